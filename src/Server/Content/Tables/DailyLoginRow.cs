namespace Courtside.Server.Content.Tables;

/// <summary>A month of the "daily" data file: the reward of each login day (ItemID1..ItemID31 with their counts).</summary>
public sealed class DailyLoginRow
{
    public int Year;
    public int Month;

    /// <summary>The row's other members: "ItemID" + day and "ItemNum" + day.</summary>
    [System.Text.Json.Serialization.JsonExtensionData]
    public Dictionary<string, System.Text.Json.JsonElement>? Days;

    public (int Item, int Num) RewardOf(int day) => (Member("ItemID" + day), Member("ItemNum" + day));

    private int Member(string name) =>
        Days is not null && Days.TryGetValue(name, out var value) && value.TryGetInt32(out var number) ? number : 0;
}
