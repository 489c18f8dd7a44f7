namespace Courtside.Client.Data.Tables;

/// <summary>An effect the effect pool loads once when it first prepares the match effects.</summary>
public struct TPreloadEffect
{
    public string Name;
}
