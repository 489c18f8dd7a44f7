using Courtside.Client.Data.GameStruct;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Lobby.Club;
using Courtside.Client.UI.Naming;
using Courtside.Client.UI.Preferences;

namespace Courtside.Client.UI.Popups;

/// <summary>
/// The shared popups as the other screens reach them: the player card, the quit dialog, the settings, the naming
/// dialog and the after-match choice bar. Everything else goes on to the feature screens registered before this set (<see cref="Inner"/>).
/// </summary>
public sealed class PopupScreens : FeatureScreensLayer
{
    private PopupScreens(IFeatureScreens inner)
        : base(inner)
    {
    }

    /// <summary>The feature screens behind the popups of the current world.</summary>
    public static IFeatureScreens Inner => ScreenServices.Features is PopupScreens popups ? popups.Below : ScreenServices.Features;

    public static void Install()
    {
        if (ScreenServices.Features is not PopupScreens)
        {
            ScreenServices.Features = new PopupScreens(ScreenServices.Features);
        }
    }

    public override bool HasPlayerInfo => true;

    /// <summary>The after-match choice bar, which the level-up and unlock notices of a match lead back to.</summary>
    public override bool GameNextVisible => UI.Match.UIGameNext.Visible;

    public override void ShowGameNext(int stageID, bool fromResult) => UI.Match.UIGameNext.Init(stageID, fromResult);

    public override bool PlayerInfoVisible => UIGamePlayerInfo.Visible;

    public override void ShowPlayerInfo(int playerID) => UIGamePlayerInfo.Get?.ShowView(playerID);

    public override void ShowPlayerInfo(TTeam team) => Profile.ProfileScreens.ShowPlayerInfo(team);

    public override void ShowPlayerCard(TTeam team, bool isPlayer) => UIGamePlayerInfo.Get?.ShowView(team, isPlayer);

    public override void ShowMatchPlayerCard(TTeam team, float anger, int maxAnger)
    {
        if (UIGamePlayerInfo.Get is not { } card)
        {
            return;
        }
        card.ShowView(team, false);
        card.SetViewPosition(UIGamePlayerInfo.MatchPanelPlace);
        card.ShowAnger(anger, maxAnger);
    }

    public override void ClosePlayerInfo() => UIGamePlayerInfo.Visible = false;

    public override bool AvatarPreviewVisible => UIPlayerAvatar.Visible;

    public override void CloseAvatarPreview() => UIPlayerAvatar.Visible = false;

    public override bool ExitVisible => UIExit.Visible;

    public override void ShowExit() => UIExit.Get?.ShowView();

    /// <summary>The settings' video switch plays or pauses the club court's billboard.</summary>
    public override void SetVideo(bool play) => ClubVideoSwitch.Set(play);

    public override void ShowSetting() => UISetting.UIShow(true, !Match.UIGamePause.Visible);

    public override void ShowNamed() => UINamed.ShowView(string.IsNullOrEmpty(Data.GameData.Team.Player.Name));

    public override void ShowHelp(int titleText, int contentText) => UIHelp.Get?.ShowHelp(Foundation.TextConst.S(titleText), Foundation.TextConst.S(contentText));

    public override void ShowEquipment() => Profile.ProfileScreens.ShowEquipment();

    public override void ShowGroup() => Groups.UIGroup.Visible = true;

    public override void ShowPotential() => Profile.ProfileScreens.ShowPotential();

    public override void ShowAttributeHint(int kind) => Profile.ProfileScreens.ShowAttributeHint(kind);
}
