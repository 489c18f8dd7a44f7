namespace Courtside.Client.Data.Tables;

/// <summary>One point of a set play for one player, with what the player does there.</summary>
public struct TTacticalAction
{
    public float X;
    public float Z;
    public bool Speedup;
    public bool Catcher;
    public bool Shooting;
}
