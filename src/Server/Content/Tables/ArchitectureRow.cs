using System.Text.Json;
using System.Text.Json.Serialization;

namespace Courtside.Server.Content.Tables;

/// <summary>
/// A row of the "architectureexp" data file: for one level, per club building, what the upgrade from that level
/// takes. Each building's figures are named with its prefix ("GymCost", "AdMaterialNum" ...).
/// </summary>
public sealed class ArchitectureRow
{
    /// <summary>The field prefixes by building index 0 to 8.</summary>
    public static readonly string[] Prefixes = ["Basket", "Ad", "Store", "Gym", "Door", "Logo", "Chair", "Calendar", "Mail"];

    public int LV;

    [JsonExtensionData]
    public Dictionary<string, JsonElement>? Fields;

    /// <summary>The upgrade of building <paramref name="building"/> from this level; nothing outside the nine buildings.</summary>
    public BuildingUpgrade? Upgrade(int building)
    {
        if (building < 0 || building >= Prefixes.Length)
        {
            return null;
        }
        var prefix = Prefixes[building];
        return new BuildingUpgrade(Number(prefix + "Time"), (int)Number(prefix + "SpendKind"), (int)Number(prefix + "Cost"),
            (int)Number(prefix + "Material"), (int)Number(prefix + "MaterialNum"));
    }

    private double Number(string name) =>
        Fields is not null && Fields.TryGetValue(name, out var value) && value.ValueKind == JsonValueKind.Number ? value.GetDouble() : 0d;
}

/// <summary>What one upgrade of a building takes: hours, the currency (0 diamonds, 1 money), the price, and a material with its count.</summary>
public readonly record struct BuildingUpgrade(double Hours, int SpendKind, int Cost, int Material, int MaterialNum);
