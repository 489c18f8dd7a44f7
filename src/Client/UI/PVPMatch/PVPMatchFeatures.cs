using Courtside.Client.UI.Frame;

namespace Courtside.Client.UI.PVPMatch;

/// <summary>The feature screens as far as they are built: the league's matchmaking screen.</summary>
public sealed class PVPMatchFeatures : IFeatureScreens
{
    /// <summary>
    /// Puts the matchmaking screen into the current world's screen services; the shared popups are laid over it again
    /// by whoever installs this (they pass on what they do not show themselves).
    /// </summary>
    public static void Install() => ScreenServices.Features = new PVPMatchFeatures();

    public void ShowPVPMatch()
    {
        UIPVPMatch.Visible = true;
        UIPVPMatch.Get?.findOpponent();
    }
}
