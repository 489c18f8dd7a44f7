namespace Courtside.Engine.Rendering;

/// <summary>How a camera's frame is drawn by the still-scene cache.</summary>
internal enum StillPass
{
    /// <summary>The usual way, every draw straight onto the screen: the view has just changed.</summary>
    Direct,

    /// <summary>The still picture is drawn again from the settled solid draws, then the whole kept frame.</summary>
    Rebuild,

    /// <summary>Only the changed rectangle of the kept frame is drawn again, over the still picture.</summary>
    Patch,
}
