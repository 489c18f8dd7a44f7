/*
 * Turns refresh requests into text lines in Calls, so a test can check which came and in what
 * order. The visibility flags are plain values that the test sets.
 */
using Courtside.Client.Data.GameStruct;
using Courtside.Client.Net;

namespace Courtside.Client.Tests.Net;

/// <summary>Stands in for the feature screens the connection refreshes and records every request, in order.</summary>
public sealed class RecordingFeatureScreens : INetFeatureScreens
{
    public bool LobbyVisible { get; set; }

    public bool SocialVisible { get; set; }

    public bool GymVisible { get; set; }

    public List<string> Calls { get; } = new();

    public List<TTeam> PlayerCards { get; } = new();

    /// <summary>
    /// Null until the first SetNewMail, which tells "not asked" from "asked with two false values".
    /// Only the latest pair is kept, and nothing is added to Calls.
    /// </summary>
    public (bool First, bool Second)? NewMail { get; private set; }

    public void SetSocialNotice(bool show) => Calls.Add($"SocialNotice:{show}");

    public void UpdateLiveRedPoint() => Calls.Add("UpdateLiveRedPoint");

    public void FreshSocialEvent(int page) => Calls.Add($"FreshSocialEvent:{page}");

    public void FreshFriend(int page) => Calls.Add($"FreshFriend:{page}");

    public void SetNewMail(bool firstBox, bool secondBox) => NewMail = (firstBox, secondBox);

    public void RefreshGymBuild() => Calls.Add("RefreshGymBuild");

    public void ShowPlayerCard(TTeam team, bool showMercenaries)
    {
        Calls.Add($"PlayerCard:{showMercenaries}");
        PlayerCards.Add(team);
    }
}
