using Courtside.Client.UI.Frame;
using Courtside.Client.UI.SkillCards.Formation;
using Courtside.Client.UI.SkillCards.Info;
using Courtside.Client.UI.SkillCards.Reveal;

namespace Courtside.Client.UI.SkillCards;

/// <summary>
/// The card screens as the other screens reach them: the deck screen, the card popup and the new-card reveal.
/// Everything else goes on to the feature screens installed before this set.
/// </summary>
public sealed class SkillCardScreens : IFeatureScreens
{
    private readonly IFeatureScreens inner;

    private SkillCardScreens(IFeatureScreens inner) => this.inner = inner;

    /// <summary>Lays the card screens over the current world's feature screens, once.</summary>
    public static void Install()
    {
        if (ScreenServices.Features is not SkillCardScreens)
        {
            ScreenServices.Features = new SkillCardScreens(ScreenServices.Features);
        }
    }

    public bool SkillFormationVisible => UISkillFormation.Visible;

    public void ShowSkillFormation(bool show)
    {
        if (show)
        {
            UISkillFormation.Get?.ShowView(UISkillFormation.DefaultScroll);
        }
        else
        {
            UISkillFormation.Visible = false;
        }
    }

    public bool HasSkillInfo => true;

    public bool SkillInfoVisible => UISkillInfo.Visible;

    public void CloseSkillInfo() => UISkillInfo.Visible = false;

    public void ShowSkillInfo(int skillID, int lv) => UISkillInfo.Get?.ShowFromNewCard(new TSkill { ID = skillID, Lv = lv }, null);

    public void ShowGetSkillCard(int itemID) => UIGetSkillCard.Get?.ShowView(itemID);

    public void CloseGetSkillCard() => UIGetSkillCard.Visible = false;

    public void ShowEquipment() => inner.ShowEquipment();

    public bool AvatarFittedVisible => inner.AvatarFittedVisible;

    public void ShowAvatarFitted(bool show) => inner.ShowAvatarFitted(show);

    public bool SuitAvatarVisible => inner.SuitAvatarVisible;

    public void CloseSuitAvatar() => inner.CloseSuitAvatar();

    public void ShowSuitAvatar(int suitItemID, int tab, int suitID, Action sourceCallback) => inner.ShowSuitAvatar(suitItemID, tab, suitID, sourceCallback);

    public void RaiseSuitAvatar() => inner.RaiseSuitAvatar();

    public void ShowSocial() => inner.ShowSocial();

    public void ShowGroup() => inner.ShowGroup();

    public void ShowRank(int page) => inner.ShowRank(page);

    public void ShowSuitAlbum() => inner.ShowSuitAlbum();

    public void ShowGym(bool visible) => inner.ShowGym(visible);

    public void ShowHelp(int titleText, int contentText) => inner.ShowHelp(titleText, contentText);

    public void ShowPVP(bool show) => inner.ShowPVP(show);

    public void ShowPVPMatch() => inner.ShowPVPMatch();

    public void ShowPotential() => inner.ShowPotential();

    public void GymActionStart() => inner.GymActionStart();

    public bool GymEngageVisible => inner.GymEngageVisible;

    public void CloseGymEngage() => inner.CloseGymEngage();

    public bool HasPlayerInfo => inner.HasPlayerInfo;

    public bool PlayerInfoVisible => inner.PlayerInfoVisible;

    public void ShowPlayerInfo(int playerID) => inner.ShowPlayerInfo(playerID);

    public void ShowPlayerInfo(Data.GameStruct.TTeam team) => inner.ShowPlayerInfo(team);

    public void ShowPlayerCard(Data.GameStruct.TTeam team, bool isPlayer) => inner.ShowPlayerCard(team, isPlayer);

    public void ShowMatchPlayerCard(Data.GameStruct.TTeam team, float anger, int maxAnger) => inner.ShowMatchPlayerCard(team, anger, maxAnger);

    public void ClosePlayerInfo() => inner.ClosePlayerInfo();

    public bool AvatarPreviewVisible => inner.AvatarPreviewVisible;

    public void CloseAvatarPreview() => inner.CloseAvatarPreview();

    public bool ExitVisible => inner.ExitVisible;

    public void ShowExit() => inner.ShowExit();

    public void SetVideo(bool play) => inner.SetVideo(play);

    public void ShowSetting() => inner.ShowSetting();

    public void ShowNamed() => inner.ShowNamed();

    public bool GameNextVisible => inner.GameNextVisible;

    public void ShowGameNext(int stageID, bool fromResult) => inner.ShowGameNext(stageID, fromResult);

    public void ShowAttributeHint(int kind) => inner.ShowAttributeHint(kind);
}
