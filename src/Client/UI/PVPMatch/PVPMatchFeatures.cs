using Courtside.Client.UI.Frame;
using Courtside.Client.UI.League;

namespace Courtside.Client.UI.PVPMatch;

/// <summary>The feature screens as far as they are built: the league screen, its matchmaking screen and the rankings.</summary>
public sealed class PVPMatchFeatures : IFeatureScreens
{
    /// <summary>
    /// Puts the league screens into the current world's screen services; the shared popups are laid over them again
    /// by whoever installs this (they pass on what they do not show themselves).
    /// </summary>
    public static void Install() => ScreenServices.Features = new PVPMatchFeatures();

    public void ShowPVP(bool show) => UIPVP.UIShow(show);

    public void ShowRank(int page) => UIRank.ShowView(page);

    public void ShowPVPMatch()
    {
        UIPVPMatch.Visible = true;
        UIPVPMatch.Get?.findOpponent();
    }
}
