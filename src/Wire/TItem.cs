namespace Courtside.Wire;

/// <summary>An avatar item owned by an account or worn by a player; a timed item is usable until its use time.</summary>
public struct TItem
{
    public int ID;
    public int UseKind;
    public DateTime UseTime;

    public override readonly string ToString() => $"ID: {ID}, UseKind: {UseKind}, UseTime: {UseTime}";
}
