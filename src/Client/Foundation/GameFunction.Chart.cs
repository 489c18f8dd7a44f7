using Courtside.Client.Data.Account;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation.Display;

namespace Courtside.Client.Foundation;

/// <summary>Attribute sums, potential limits and the six-axis attribute chart.</summary>
public static partial class GameFunction
{
    /// <summary>Each attribute plus the addition at its index in <paramref name="adds"/> (0 beyond its end or without it), as a new dictionary.</summary>
    public static Dictionary<EAttribute, int> SumAttribute(Dictionary<EAttribute, int> attData, int[]? adds)
    {
        var sum = new Dictionary<EAttribute, int>(attData.Count);
        foreach (var (att, value) in attData)
        {
            sum[att] = value + AdditionAt(adds, att);
        }
        return sum;
    }

    /// <summary>The potential limit of a body type for potential index 0 to 5; -1 without a row or outside the indexes.</summary>
    public static int GetPotentialRule(int bodytype, int index) => PotentialTable.Ins.GetRule(bodytype, index);

    /// <summary>The potential limit of a body type for an attribute; -1 for an attribute that takes no potential points.</summary>
    public static int GetPotentialRule(int boydkind, EAttribute kind)
    {
        var index = GetAttributeIndex(kind);
        return index < 0 || index >= GameConst.PotentialCount ? TPotentital.NoRule : GetPotentialRule(boydkind, index);
    }

    /// <summary>
    /// Shows a player on the chart: the axes named by the keys of the player's potential points (their values are not
    /// read), each with its addition; a player without potential entries shows the six potential attributes.
    /// </summary>
    public static void UpdateAttrHexagon(IAttributeChart attHexagon, TPlayer player, int[]? potentialAdds)
    {
        if (player.Potential is { Count: > 0 } potential)
        {
            foreach (var att in potential.Keys)
            {
                SetAttrHexagon(attHexagon, att, AdditionAt(potentialAdds, att), player);
            }
            return;
        }
        for (var i = 0; i < GameConst.PotentialCount; i++)
        {
            SetAttrHexagon(attHexagon, GetAttributeKind(i), 0f, player);
        }
    }

    /// <summary>Sets the chart axis of a chart attribute to (the player's attribute + add) / 100; other attributes change nothing.</summary>
    public static void SetAttrHexagon(IAttributeChart attHexagon, EAttribute att, float add, TPlayer player)
    {
        if (ChartAxis(att) is { } axis)
        {
            attHexagon.SetValue(axis, (ChartValue(player, att) + add) / GameConst.AttributeMax, false);
        }
    }

    /// <summary>Shows an attribute dictionary on the chart, each chart attribute at (value + its addition) / 100.</summary>
    public static void UpdateAttrHexagon(IAttributeChart attHexagon, Dictionary<EAttribute, int> attData, int[]? adds)
    {
        foreach (var (att, value) in attData)
        {
            if (ChartAxis(att) is { } axis)
            {
                attHexagon.SetValue(axis, (value + AdditionAt(adds, att)) / GameConst.AttributeMax, false);
            }
        }
    }

    private static int AdditionAt(int[]? adds, EAttribute att)
    {
        var index = GetAttributeIndex(att);
        return adds is not null && index >= 0 && index < adds.Length ? adds[index] : 0;
    }

    private static float ChartValue(TPlayer player, EAttribute att) => att switch
    {
        EAttribute.Point2 => player.Point2,
        EAttribute.Point3 => player.Point3,
        EAttribute.Dunk => player.Dunk,
        EAttribute.Rebound => player.Rebound,
        EAttribute.Block => player.Block,
        _ => player.Steal,
    };

    private static EAttributeGroup? ChartAxis(EAttribute att) => att switch
    {
        EAttribute.Point2 => EAttributeGroup.Point2,
        EAttribute.Point3 => EAttributeGroup.Point3,
        EAttribute.Dunk => EAttributeGroup.Dunk,
        EAttribute.Rebound => EAttributeGroup.Rebound,
        EAttribute.Block => EAttributeGroup.Block,
        EAttribute.Steal => EAttributeGroup.Steal,
        _ => null,
    };
}
