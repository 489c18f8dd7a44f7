using Courtside.Client.Data.GameStruct;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Lobby.Club;
using Courtside.Client.UI.Naming;
using Courtside.Client.UI.Preferences;

namespace Courtside.Client.UI.Popups;

/// <summary>
/// The shared popups as the other screens reach them: the player card, the quit dialog, the settings and the naming
/// dialog. Everything else goes on to the feature screens registered before this set (<see cref="Inner"/>).
/// </summary>
public sealed class PopupScreens : IFeatureScreens
{
    private readonly IFeatureScreens inner;

    private PopupScreens(IFeatureScreens inner) => this.inner = inner;

    /// <summary>The feature screens behind the popups of the current world.</summary>
    public static IFeatureScreens Inner => ScreenServices.Features is PopupScreens popups ? popups.inner : ScreenServices.Features;

    public static void Install()
    {
        if (ScreenServices.Features is not PopupScreens)
        {
            ScreenServices.Features = new PopupScreens(ScreenServices.Features);
        }
    }

    public bool HasPlayerInfo => true;

    public bool PlayerInfoVisible => UIGamePlayerInfo.Visible;

    public void ShowPlayerInfo(int playerID) => UIGamePlayerInfo.Get?.ShowView(playerID);

    public void ShowPlayerInfo(TTeam team) => Profile.ProfileScreens.ShowPlayerInfo(team);

    public void ShowPlayerCard(TTeam team, bool isPlayer) => UIGamePlayerInfo.Get?.ShowView(team, isPlayer);

    public void ShowMatchPlayerCard(TTeam team, float anger, int maxAnger)
    {
        if (UIGamePlayerInfo.Get is not { } card)
        {
            return;
        }
        card.ShowView(team, false);
        card.SetViewPosition(UIGamePlayerInfo.MatchPanelPlace);
        card.ShowAnger(anger, maxAnger);
    }

    public void ClosePlayerInfo() => UIGamePlayerInfo.Visible = false;

    public bool AvatarPreviewVisible => UIPlayerAvatar.Visible;

    public void CloseAvatarPreview() => UIPlayerAvatar.Visible = false;

    public bool ExitVisible => UIExit.Visible;

    public void ShowExit() => UIExit.Get?.ShowView();

    /// <summary>The settings' video switch plays or pauses the club court's billboard.</summary>
    public void SetVideo(bool play) => ClubVideoSwitch.Set(play);

    public void ShowSetting() => UISetting.UIShow(true, !Match.UIGamePause.Visible);

    public void ShowNamed() => UINamed.ShowView(string.IsNullOrEmpty(Data.GameData.Team.Player.Name));

    public void ShowHelp(int titleText, int contentText) => UIHelp.Get?.ShowHelp(Foundation.TextConst.S(titleText), Foundation.TextConst.S(contentText));

    public void ShowEquipment() => Profile.ProfileScreens.ShowEquipment();

    public bool AvatarFittedVisible => inner.AvatarFittedVisible;

    public void ShowAvatarFitted(bool show) => inner.ShowAvatarFitted(show);

    public bool SkillFormationVisible => inner.SkillFormationVisible;

    public void ShowSkillFormation(bool show) => inner.ShowSkillFormation(show);

    public bool HasSkillInfo => inner.HasSkillInfo;

    public bool SkillInfoVisible => inner.SkillInfoVisible;

    public void CloseSkillInfo() => inner.CloseSkillInfo();

    public void ShowSkillInfo(int skillID, int lv) => inner.ShowSkillInfo(skillID, lv);

    public bool SuitAvatarVisible => inner.SuitAvatarVisible;

    public void CloseSuitAvatar() => inner.CloseSuitAvatar();

    public void ShowSuitAvatar(int suitItemID, int tab, int suitID, Action sourceCallback) => inner.ShowSuitAvatar(suitItemID, tab, suitID, sourceCallback);

    public void RaiseSuitAvatar() => inner.RaiseSuitAvatar();

    public void ShowGetSkillCard(int itemID) => inner.ShowGetSkillCard(itemID);

    public void CloseGetSkillCard() => inner.CloseGetSkillCard();

    public void ShowSocial() => inner.ShowSocial();

    public void ShowGroup() => Groups.UIGroup.Visible = true;

    public void ShowRank(int page) => inner.ShowRank(page);

    public void ShowSuitAlbum() => inner.ShowSuitAlbum();

    public void ShowGym(bool visible) => inner.ShowGym(visible);

    public void ShowPVP(bool show) => inner.ShowPVP(show);

    public void ShowPVPMatch() => inner.ShowPVPMatch();

    public void ShowPotential() => Profile.ProfileScreens.ShowPotential();

    public void GymActionStart() => inner.GymActionStart();

    public bool GymEngageVisible => inner.GymEngageVisible;

    public void CloseGymEngage() => inner.CloseGymEngage();

    public bool GameNextVisible => inner.GameNextVisible;

    public void ShowGameNext(int stageID, bool fromResult) => inner.ShowGameNext(stageID, fromResult);

    public void ShowAttributeHint(int kind) => Profile.ProfileScreens.ShowAttributeHint(kind);
}
