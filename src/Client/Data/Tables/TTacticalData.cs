namespace Courtside.Client.Data.Tables;

/// <summary>One set play: its name, whose beginning gives its kind, and the points of each court position.</summary>
public struct TTacticalData
{
    public string? Name;
    public TTacticalAction[]? CActions;
    public TTacticalAction[]? FActions;
    public TTacticalAction[]? GActions;
    private ETacticalKind kind;

    public readonly bool IsValid => !string.IsNullOrEmpty(Name);

    /// <summary>The kind found from the name; a name no prefix begins stays <see cref="ETacticalKind.Unknown"/>.</summary>
    public ETacticalKind Kind
    {
        get
        {
            if (kind == ETacticalKind.Unknown)
            {
                kind = TacticalTable.KindOfName(Name);
            }
            return kind;
        }
    }

    public readonly TTacticalAction[]? GetActions(EPlayerPostion pos) => pos switch
    {
        EPlayerPostion.C => CActions,
        EPlayerPostion.F => FActions,
        EPlayerPostion.G => GActions,
        _ => throw new NotImplementedException($"No actions for position {pos}."),
    };

    public override readonly string ToString() => string.Format("Name:{0}", Name);
}
