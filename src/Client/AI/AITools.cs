using Courtside.Client.Data.Account;
using Courtside.Client.Data.Tables;

namespace Courtside.Client.AI;

/// <summary>Tactic rows for the AI: a team-level kind and a slot make a table kind, from which rows are drawn.</summary>
public static class AITools
{
    private const int KindsPerTactic = 3;

    /// <summary>The table kind of a team-level kind for a slot (C, F, G); anything else is a programming error.</summary>
    public static ETacticalKind convert(ETacticalAuto tactical, EPlayerPostion pos)
    {
        if (tactical is < ETacticalAuto.AttackNormal or > ETacticalAuto.MoveFrontCourt
            || pos is < EPlayerPostion.C or > EPlayerPostion.G)
        {
            throw new NotImplementedException(string.Format("Tactical:{0}, Pos:{1}", tactical, pos));
        }
        return (ETacticalKind)((KindsPerTactic * (int)tactical) + (int)pos + 1);
    }

    public static bool RandomTactical(ETacticalAuto tactical, EPlayerPostion pos, out TTacticalData data) =>
        RandomTactical(convert(tactical, pos), out data);

    /// <summary>A row of the kind drawn uniformly; the empty row and false when the kind has none.</summary>
    public static bool RandomTactical(ETacticalKind kind, out TTacticalData data)
    {
        var table = TacticalTable.Ins;
        return table.GetData(kind, AIRandom.Index(table.GetCount(kind)), out data);
    }

    /// <summary>
    /// An attack row and the defence row of the same index: two uniform draws, the smaller one used for both, so the
    /// index stays inside the shorter list. True only when both rows exist.
    /// </summary>
    public static bool RandomCorrespondingTactical(ETacticalAuto attackTactical, ETacticalAuto defTactical, EPlayerPostion pos,
        out TTacticalData attackData, out TTacticalData defData)
    {
        var attackKind = convert(attackTactical, pos);
        var defKind = convert(defTactical, pos);
        var table = TacticalTable.Ins;
        var attackIndex = AIRandom.Index(table.GetCount(attackKind));
        var defIndex = AIRandom.Index(table.GetCount(defKind));
        var index = Math.Min(attackIndex, defIndex);
        var hasAttack = table.GetData(attackKind, index, out attackData);
        var hasDef = table.GetData(defKind, index, out defData);
        return hasAttack && hasDef;
    }
}
