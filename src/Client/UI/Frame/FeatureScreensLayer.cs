/*
 * Forwards each member of the feature-screen interface to the layer beneath, so a derived layer
 * overrides just the screens it provides. Layers form a chain: a call enters at the top and moves
 * down until some layer's override handles it without passing it on. A query about visibility
 * travels the same way as the command that shows the screen, so a layer that takes over a screen
 * should override its related members together.
 */
using Courtside.Client.Data.GameStruct;

namespace Courtside.Client.UI.Frame;

/// <summary>
/// A layer of feature screens laid over the ones installed before it: everything it does not show itself goes on
/// to the layer below.
/// </summary>
public abstract class FeatureScreensLayer(IFeatureScreens inner) : IFeatureScreens
{
    /// <summary>
    /// Set once at construction and needed by each default below, so inner must be a real layer. An
    /// override can call it to pass on the cases it does not handle; calls made through it start
    /// one layer down and do not come back to this layer's overrides.
    /// </summary>
    protected IFeatureScreens Below { get; } = inner;

    public virtual void ShowEquipment() => Below.ShowEquipment();

    /// <summary>
    /// Goes with ShowAvatarFitted: if only the show method is overridden, this still reports the
    /// state of the layer below.
    /// </summary>
    public virtual bool AvatarFittedVisible => Below.AvatarFittedVisible;

    public virtual void ShowAvatarFitted(bool show) => Below.ShowAvatarFitted(show);

    public virtual bool SkillFormationVisible => Below.SkillFormationVisible;

    public virtual void ShowSkillFormation(bool show) => Below.ShowSkillFormation(show);

    /// <summary>
    /// Separate from SkillInfoVisible and forwarded on its own, so a layer with its own skill info
    /// must answer both.
    /// </summary>
    public virtual bool HasSkillInfo => Below.HasSkillInfo;

    public virtual bool SkillInfoVisible => Below.SkillInfoVisible;

    public virtual void CloseSkillInfo() => Below.CloseSkillInfo();

    public virtual void ShowSkillInfo(int skillID, int lv) => Below.ShowSkillInfo(skillID, lv);

    public virtual bool SuitAvatarVisible => Below.SuitAvatarVisible;

    public virtual void CloseSuitAvatar() => Below.CloseSuitAvatar();

    /// <summary>
    /// The callback is handed down untouched; this layer neither calls nor keeps it.
    /// </summary>
    public virtual void ShowSuitAvatar(int suitItemID, int tab, int suitID, Action sourceCallback) => Below.ShowSuitAvatar(suitItemID, tab, suitID, sourceCallback);

    public virtual void RaiseSuitAvatar() => Below.RaiseSuitAvatar();

    public virtual void ShowGetSkillCard(int itemID) => Below.ShowGetSkillCard(itemID);

    public virtual void CloseGetSkillCard() => Below.CloseGetSkillCard();

    public virtual void ShowSocial() => Below.ShowSocial();

    public virtual void ShowGroup() => Below.ShowGroup();

    public virtual void ShowRank(int page) => Below.ShowRank(page);

    public virtual void ShowSuitAlbum() => Below.ShowSuitAlbum();

    public virtual void ShowGym(bool visible) => Below.ShowGym(visible);

    public virtual void ShowHelp(int titleText, int contentText) => Below.ShowHelp(titleText, contentText);

    public virtual void ShowPVP(bool show) => Below.ShowPVP(show);

    public virtual void ShowPVPMatch() => Below.ShowPVPMatch();

    public virtual void ShowPotential() => Below.ShowPotential();

    public virtual void GymActionStart() => Below.GymActionStart();

    public virtual bool GymEngageVisible => Below.GymEngageVisible;

    public virtual void CloseGymEngage() => Below.CloseGymEngage();

    public virtual bool HasPlayerInfo => Below.HasPlayerInfo;

    public virtual bool PlayerInfoVisible => Below.PlayerInfoVisible;

    /// <summary>
    /// The two overloads are forwarded independently. Overriding the one by player ID leaves the
    /// one by team going to the layer below.
    /// </summary>
    public virtual void ShowPlayerInfo(int playerID) => Below.ShowPlayerInfo(playerID);

    public virtual void ShowPlayerInfo(TTeam team) => Below.ShowPlayerInfo(team);

    public virtual void ShowPlayerCard(TTeam team, bool isPlayer) => Below.ShowPlayerCard(team, isPlayer);

    public virtual void ShowMatchPlayerCard(TTeam team, float anger, int maxAnger) => Below.ShowMatchPlayerCard(team, anger, maxAnger);

    public virtual void ClosePlayerInfo() => Below.ClosePlayerInfo();

    public virtual bool AvatarPreviewVisible => Below.AvatarPreviewVisible;

    public virtual void CloseAvatarPreview() => Below.CloseAvatarPreview();

    public virtual bool ExitVisible => Below.ExitVisible;

    public virtual void ShowExit() => Below.ShowExit();

    public virtual void SetVideo(bool play) => Below.SetVideo(play);

    public virtual void ShowSetting() => Below.ShowSetting();

    public virtual void ShowNamed() => Below.ShowNamed();

    public virtual bool GameNextVisible => Below.GameNextVisible;

    public virtual void ShowGameNext(int stageID, bool fromResult) => Below.ShowGameNext(stageID, fromResult);

    public virtual void ShowAttributeHint(int kind) => Below.ShowAttributeHint(kind);
}
