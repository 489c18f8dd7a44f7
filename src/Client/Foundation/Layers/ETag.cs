namespace Courtside.Client.Foundation.Layers;

/// <summary>The tags of the client; a value's name is the engine tag.</summary>
public enum ETag
{
    Player = 0,
}
