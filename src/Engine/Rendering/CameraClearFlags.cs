namespace Courtside.Engine.Rendering;

/// <summary>What a camera wipes in its rectangle before it draws.</summary>
public enum CameraClearFlags
{
    /// <summary>Colour and depth: the camera's background colour.</summary>
    SolidColor,

    /// <summary>Depth only: the camera draws over the cameras before it.</summary>
    Depth,

    /// <summary>Nothing: the camera's objects also meet the depth of earlier cameras.</summary>
    Nothing,
}
