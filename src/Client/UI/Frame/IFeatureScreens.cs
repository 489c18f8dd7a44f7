using Courtside.Client.Data.GameStruct;

namespace Courtside.Client.UI.Frame;

/// <summary>
/// What the shared screens ask of the screens of the later features: profile and equipment, cards and wardrobe,
/// friends and groups, the league and the gym, and the shared popups built with them (player card, avatar preview,
/// exit dialog, settings, naming, next stage).
/// </summary>
public interface IFeatureScreens
{
    void ShowEquipment()
    {
    }

    bool AvatarFittedVisible => false;

    void ShowAvatarFitted(bool show)
    {
    }

    bool SkillFormationVisible => false;

    void ShowSkillFormation(bool show)
    {
    }

    /// <summary>The card view exists: until it does, a card's cell explains the card in the item hint.</summary>
    bool HasSkillInfo => false;

    bool SkillInfoVisible => false;

    void CloseSkillInfo()
    {
    }

    /// <summary>A read-only card view of a skill card (identifier and level).</summary>
    void ShowSkillInfo(int skillID, int lv)
    {
    }

    bool SuitAvatarVisible => false;

    void CloseSuitAvatar()
    {
    }

    void ShowSuitAvatar(int suitItemID, int tab, int suitID, Action sourceCallback)
    {
    }

    /// <summary>Lifts the suit screen above the others again.</summary>
    void RaiseSuitAvatar()
    {
    }

    /// <summary>Presents a skill-card item the account never had before.</summary>
    void ShowGetSkillCard(int itemID)
    {
    }

    void CloseGetSkillCard()
    {
    }

    void ShowSocial()
    {
    }

    void ShowGroup()
    {
    }

    /// <summary>The rankings, on one of their pages.</summary>
    void ShowRank(int page)
    {
    }

    /// <summary>The suit album as the lobby opens it: on its album tab, with no suit chosen.</summary>
    void ShowSuitAlbum()
    {
    }

    /// <summary>Shows or hides the gym overlay of the club court.</summary>
    void ShowGym(bool visible)
    {
    }

    /// <summary>A help popup with a title and a text, both text identifiers.</summary>
    void ShowHelp(int titleText, int contentText)
    {
    }

    void ShowPVP(bool show)
    {
    }

    /// <summary>The league's matchmaking screen.</summary>
    void ShowPVPMatch()
    {
    }

    void ShowPotential()
    {
    }

    void GymActionStart()
    {
    }

    bool GymEngageVisible => false;

    void CloseGymEngage()
    {
    }

    /// <summary>The player card exists: until it does, a mercenary's cell explains it in the item hint.</summary>
    bool HasPlayerInfo => false;

    bool PlayerInfoVisible => false;

    void ShowPlayerInfo(int playerID)
    {
    }

    /// <summary>The information screen of an account: the player's own from the lobby.</summary>
    void ShowPlayerInfo(TTeam team)
    {
    }

    /// <summary>The player card of a team record; with the player's three cells when <paramref name="isPlayer"/>.</summary>
    void ShowPlayerCard(TTeam team, bool isPlayer)
    {
    }

    /// <summary>The player card as the pause screen's side panel, with the player's anger bar.</summary>
    void ShowMatchPlayerCard(TTeam team, float anger, int maxAnger)
    {
    }

    void ClosePlayerInfo()
    {
    }

    bool AvatarPreviewVisible => false;

    void CloseAvatarPreview()
    {
    }

    bool ExitVisible => false;

    void ShowExit()
    {
    }

    /// <summary>Plays or pauses the lobby's video billboard, as the settings' video switch sets it.</summary>
    void SetVideo(bool play)
    {
    }

    void ShowSetting()
    {
    }

    void ShowNamed()
    {
    }

    bool GameNextVisible => false;

    void ShowGameNext(int stageID, bool fromResult)
    {
    }

    void ShowAttributeHint(int kind)
    {
    }
}
