using Courtside.Client.Foundation;
using Courtside.Engine.Logging;

namespace Courtside.Client.Data.Tables;

/// <summary>The set plays of the match AI, listed by kind in file order.</summary>
public sealed class TacticalTable
{
    private static readonly WorldLocal<TacticalTable> INSTANCE = new(() => new TacticalTable());

    private static readonly (string Prefix, ETacticalKind Kind)[] Prefixes =
    {
        ("AttackNormalC", ETacticalKind.AttackNormalC), ("AttackNormalF", ETacticalKind.AttackNormalF),
        ("AttackNormalG", ETacticalKind.AttackNormalG), ("AttackShoot2C", ETacticalKind.AttackShoot2C),
        ("AttackShoot2F", ETacticalKind.AttackShoot2F), ("AttackShoot2G", ETacticalKind.AttackShoot2G),
        ("AttackShoot3C", ETacticalKind.AttackShoot3C), ("AttackShoot3F", ETacticalKind.AttackShoot3F),
        ("AttackShoot3G", ETacticalKind.AttackShoot3G), ("InboundsC", ETacticalKind.InboundsC),
        ("InboundsF", ETacticalKind.InboundsF), ("InboundsG", ETacticalKind.InboundsG),
        ("InboundsDefC", ETacticalKind.InboundsDefC), ("InboundsDefF", ETacticalKind.InboundsDefF),
        ("InboundsDefG", ETacticalKind.InboundsDefG), ("MoveFrontCourtC", ETacticalKind.MoveFrontCourtC),
        ("MoveFrontCourtF", ETacticalKind.MoveFrontCourtF), ("MoveFrontCourtG", ETacticalKind.MoveFrontCourtG),
        ("HalfInboundsC", ETacticalKind.HalfInboundsC), ("HalfInboundsF", ETacticalKind.HalfInboundsF),
        ("HalfInboundsG", ETacticalKind.HalfInboundsG), ("HalfInboundsDefC", ETacticalKind.HalfInboundsDefC),
        ("HalfInboundsDefF", ETacticalKind.HalfInboundsDefF), ("HalfInboundsDefG", ETacticalKind.HalfInboundsDefG),
    };

    private readonly Dictionary<ETacticalKind, List<TTacticalData>> mTacticals = new();
    private readonly TTacticalData mEmpty = default;

    private TacticalTable()
    {
    }

    public static TacticalTable Ins => INSTANCE.Value;

    /// <summary>The kind whose prefix begins the name; of several, the last in the prefix table.</summary>
    public static ETacticalKind KindOfName(string? name)
    {
        var kind = ETacticalKind.Unknown;
        if (string.IsNullOrEmpty(name))
        {
            return kind;
        }
        foreach (var (prefix, prefixKind) in Prefixes)
        {
            if (name.StartsWith(prefix, StringComparison.Ordinal))
            {
                kind = prefixKind;
            }
        }
        return kind;
    }

    /// <summary>Rebuilds every list from "tactical"; fails (all lists empty) when the text holds no array or does not decode.</summary>
    public void Load(string jsonText)
    {
        mTacticals.Clear();
        foreach (var kind in Enum.GetValues<ETacticalKind>())
        {
            mTacticals[kind] = new List<TTacticalData>();
        }
        foreach (var row in TableLoading.DecodeRows<TTacticalData>(jsonText, unquoteEmbedded: false))
        {
            var play = row;
            mTacticals[play.Kind].Add(play);
        }
        Log.Message("[tactical parsed finished.]");
    }

    /// <summary>The number of plays of the kind; 0 before the first load.</summary>
    public int GetCount(ETacticalKind tactical) => mTacticals.TryGetValue(tactical, out var list) ? list.Count : 0;

    /// <summary>A copy of the play at the index, or the empty play and false for an index out of range.</summary>
    public bool GetData(ETacticalKind tactical, int index, out TTacticalData data)
    {
        if (mTacticals.TryGetValue(tactical, out var list) && index >= 0 && index < list.Count)
        {
            data = list[index];
            return true;
        }
        data = mEmpty;
        return false;
    }
}
