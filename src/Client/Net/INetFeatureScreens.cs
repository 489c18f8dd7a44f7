using Courtside.Client.Data.GameStruct;

namespace Courtside.Client.Net;

/// <summary>
/// What the connection's wrappers and polls ask of the later feature screens: the player card, the lobby's marks,
/// the social window's pages, the mail window's flags and the gym's building marks. Until a feature puts its own
/// implementation in <see cref="NetFeatureScreens.Current"/>, nothing is open and nothing is drawn.
/// </summary>
public interface INetFeatureScreens
{
    /// <summary>The main lobby is showing.</summary>
    bool LobbyVisible => false;

    /// <summary>Shows or hides the lobby's social mark (it stays off while the social feature is locked).</summary>
    void SetSocialNotice(bool show)
    {
    }

    /// <summary>Refreshes the lobby's live mark from the account record.</summary>
    void UpdateLiveRedPoint()
    {
    }

    bool SocialVisible => false;

    /// <summary>Rebuilds the social window's event list when that page is shown (0 events).</summary>
    void FreshSocialEvent(int page)
    {
    }

    /// <summary>Rebuilds the social window's friend list when that page is shown (1 followers, 2 search, 3 friends).</summary>
    void FreshFriend(int page)
    {
    }

    /// <summary>Unread items wait in the mail window's first and second box.</summary>
    void SetNewMail(bool firstBox, bool secondBox)
    {
    }

    bool GymVisible => false;

    /// <summary>Redraws the club buildings' labels and marks.</summary>
    void RefreshGymBuild()
    {
    }

    /// <summary>Opens the player card of another team; with the mercenary list when asked.</summary>
    void ShowPlayerCard(TTeam team, bool showMercenaries)
    {
    }
}
