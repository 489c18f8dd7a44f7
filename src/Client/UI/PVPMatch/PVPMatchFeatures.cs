using Courtside.Client.UI.Frame;
using Courtside.Client.Data.GameStruct;
using Courtside.Client.Net;
using Courtside.Client.UI.League;
using Courtside.Client.UI.Social;

namespace Courtside.Client.UI.PVPMatch;

/// <summary>The feature screens as far as they are built: the league screen, its matchmaking screen, the rankings and the friends screen.</summary>
public sealed class PVPMatchFeatures : IFeatureScreens
{
    /// <summary>
    /// Puts the league screens into the current world's screen services; the shared popups are laid over them again
    /// by whoever installs this (they pass on what they do not show themselves).
    /// </summary>
    public static void Install()
    {
        ScreenServices.Features = new PVPMatchFeatures();
        NetFeatureScreens.Current = new SocialPolls();
    }

    public void ShowSocial() => UISocial.Visible = true;

    public void ShowPVP(bool show) => UIPVP.UIShow(show);

    public void ShowRank(int page) => UIRank.ShowView(page);

    public void ShowPVPMatch()
    {
        UIPVPMatch.Visible = true;
        UIPVPMatch.Get?.findOpponent();
    }

    /// <summary>The friends screen as the connection's polls reach it, and the player card its look-ups open.</summary>
    private sealed class SocialPolls : INetFeatureScreens
    {
        public bool LobbyVisible => ScreenServices.Lobby.MainLobbyVisible;

        public bool SocialVisible => UISocial.Visible;

        public void FreshSocialEvent(int page) => UISocial.Get?.FreshSocialEvent(page);

        public void FreshFriend(int page) => UISocial.Get?.FreshFriend(page);

        public void SetNewMail(bool firstBox, bool secondBox) => Shop.Mail.UIMail.SetNewMail(firstBox, secondBox);

        public void ShowPlayerCard(TTeam team, bool showMercenaries) => ScreenServices.Features.ShowPlayerCard(team, showMercenaries);
    }
}
