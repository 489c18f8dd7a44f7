namespace Courtside.Client.Match;

/// <summary>The match camera's zoom kinds.</summary>
public enum EZoomType
{
    Normal = 0,
    In = 1,
    Out = 2,
}
