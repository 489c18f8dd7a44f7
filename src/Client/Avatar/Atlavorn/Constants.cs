namespace Courtside.Client.Avatar.Atlavorn;

/// <summary>The fixed values of the atlas combiner.</summary>
public static class Constants
{
    /// <summary>Side of the block made for a material without a main texture, also its area in the size estimate.</summary>
    public const int NullTextureSize = 32;

    /// <summary>Growth of the atlas side after a failed packing, as a share of the first side per attempt.</summary>
    public const float AtlasResizeFactor = 0.025f;

    /// <summary>No atlas side, and no texture enlarged for tiling, grows past this.</summary>
    public const int MaxAtlasSize = 4096;

    /// <summary>Packing attempts at one texture scale before the textures are halved.</summary>
    public const int MaxPackAttempts = 64;

    /// <summary>Tiling scales are taken as at least this, so a zero scale cannot ask for an endless texture.</summary>
    public const float MinTilingScale = 0.01f;

    public const string OptimizedObjIdentifier = ".CombinedObj";
}
