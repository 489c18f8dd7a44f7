using Courtside.Client.UI.Frame;

namespace Courtside.Client.UI.Roster.Wardrobe;

/// <summary>The wardrobe and the suit album as the other screens reach them; the rest goes on to the layer below.</summary>
public sealed partial class WardrobeScreens : FeatureScreensLayer
{
    private WardrobeScreens(IFeatureScreens below)
        : base(below)
    {
    }

    /// <summary>Lays the wardrobe screens over the current world's feature screens, once.</summary>
    public static void Install()
    {
        if (ScreenServices.Features is not WardrobeScreens)
        {
            ScreenServices.Features = new WardrobeScreens(ScreenServices.Features);
        }
    }
}
