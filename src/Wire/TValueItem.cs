namespace Courtside.Wire;

/// <summary>An equipment piece with its inlay slots (one entry per slot, 0 for an empty one).</summary>
public sealed class TValueItem
{
    public int ID;
    public int[]? InlayItemIDs;
    public int Num;

    public override string ToString() => $"ID: {ID}, InlayItemIDs: {InlayItemIDs}";
}
