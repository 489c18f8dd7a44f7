namespace Courtside.Client.UI.Profile.Portraits;

/// <summary>The reply of "changeheadtexture": the portrait the role now wears.</summary>
public struct TChangeHeadTextureResult
{
    public int HeadTextureNo;
}
