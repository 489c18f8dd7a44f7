using Courtside.Client.Data.Account;
using Courtside.Client.Foundation;
using Courtside.Client.UI.Roster.Attributes;

namespace Courtside.Client.UI.Profile.Potential;

/// <summary>
/// The staged potential points of the six attributes, the step and the rules of staging: a point costs its
/// attribute's price for the body type, the staged cost stays within the unspent points, and a body type without a
/// price list stages nothing.
/// </summary>
public sealed class UpgradeView
{
    public const int MaxPerAttribute = 40;
    public static readonly int[] Steps = { 1, 5, 10 };

    public readonly int[] AddPotential = new int[GameConst.PotentialCount];
    public readonly TUpgradeBtn[] upgradeBtns;
    public int useLvPotential;
    public int bodytype;
    public int AddLevel = Steps[0];

    public UpgradeView(TUpgradeBtn[] rows) => upgradeBtns = rows;

    public UIAttributes? hexagon { get; set; }

    /// <summary>The price of one point on an attribute for the body type; −1 when the body type has no price list.</summary>
    public int Cost(int index) => GameFunction.GetPotentialRule(bodytype, index);

    public bool Priced(int index) => Cost(index) >= 0;

    public int StagedCost()
    {
        var sum = 0;
        for (var i = 0; i < AddPotential.Length; i++)
        {
            sum += AddPotential[i] * Math.Max(0, Cost(i));
        }
        return sum;
    }

    /// <summary>Another step on the attribute fits the unspent points (a body type without prices stages nothing).</summary>
    public bool CanAdd(int index, int unspent) => Priced(index) && unspent >= StagedCost() + (Cost(index) * AddLevel);

    public bool CanMinus(int index) => AddPotential[index] > 0;

    /// <summary>Fills the rows from the player: prices, saved and staged points; a missing map gets the six attributes at 0.</summary>
    public void UpdatePotential(ref TPlayer player)
    {
        bodytype = player.BodyType;
        if (player.Potential is not { Count: > 0 })
        {
            player.Potential = new Dictionary<EAttribute, int>();
            for (var i = 0; i < GameConst.PotentialCount; i++)
            {
                player.Potential[GameFunction.GetAttributeKind(i)] = 0;
            }
        }
        for (var i = 0; i < upgradeBtns.Length; i++)
        {
            upgradeBtns[i].demandValue = Cost(i);
            upgradeBtns[i].ShowDemand();
        }
        foreach (var (attribute, points) in player.Potential)
        {
            var index = GameFunction.GetAttributeIndex(attribute);
            if (index >= 0 && index < upgradeBtns.Length)
            {
                upgradeBtns[index].ShowValue(points, AddPotential[index]);
            }
        }
    }

    /// <summary>Stages a step on the attribute; false (nothing staged) when the saved and staged points would pass 40.</summary>
    public bool Add(int index, int saved)
    {
        if (saved + AddPotential[index] + AddLevel > MaxPerAttribute)
        {
            return false;
        }
        AddPotential[index] += AddLevel;
        return true;
    }

    public void Minus(int index) => AddPotential[index] = Math.Max(0, AddPotential[index] - AddLevel);

    public void NextStep()
    {
        var at = Array.IndexOf(Steps, AddLevel);
        AddLevel = at < 0 || at == Steps.Length - 1 ? Steps[0] : Steps[at + 1];
    }

    public void OnCancel()
    {
        Array.Clear(AddPotential);
        useLvPotential = StagedCost();
    }
}
