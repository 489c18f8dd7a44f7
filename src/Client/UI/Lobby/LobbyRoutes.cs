using Courtside.Client.Data.Tables;
using Courtside.Client.UI.Frame;

namespace Courtside.Client.UI.Lobby;

/// <summary>
/// The screens the lobby's buttons lead to, by screen class. A button whose screen is not part of the client stays
/// hidden, so the menu never offers a way into nothing.
/// </summary>
public static class LobbyRoutes
{
    public const string GameMode = "UIGameMode";
    public const string MainStage = "UIMainStage";
    public const string Matchmaking = "UIPVPMatch";
    public const string League = "UIPVP";
    /// <summary>The king ladder is the line-up's king face.</summary>
    public const string KingLadder = "UISelectRole";
    public const string Instance = "UIInstance";
    public const string Setting = "UISetting";
    public const string Potential = "UIPlayerPotential";
    public const string Skill = "UISkillFormation";
    public const string Avatar = "UIAvatarFitted";
    public const string Equipment = "UIEquipment";
    public const string Social = "UISocial";
    public const string Shop = "UIShop";
    public const string Mall = "UIMall";
    public const string Mission = "UIMission";
    public const string DailyLogin = "UIDailyLogin";
    public const string Event = "UIEvent";
    public const string Mercenary = "UIMercenary";

    public const string Rank = "UIRank";
    public const string Group = "UIGroup";
    public const string SuitAlbum = "UISuitAvatar";
    public const string Gym = "UIGym";
    public const string FirstBuy = "UIFirstBuy";
    public const string VIP = "UIVIP";
    public const string PlayerInfo = "UIPlayerInfo";
    public const string Help = "UIHelp";
    public const string Practice = "UIStadium";
    public const string Mail = "UIMail";

    /// <summary>The club court with its buildings, which the zoomed-out menu leaves in view.</summary>
    public const string ClubCourt = "UI3DMainLobby";

    /// <summary>The screen each lobby feature lives on; features played inside a match or a line-up have none here.</summary>
    private static readonly Dictionary<EOpenID, string> FeatureScreens = new()
    {
        [EOpenID.Equipment] = Equipment,
        [EOpenID.Avatar] = Avatar,
        [EOpenID.Shop] = Shop,
        [EOpenID.Social] = Social,
        [EOpenID.Ability] = Skill,
        [EOpenID.SkillEvolution] = Skill,
        [EOpenID.SkillReinforce] = Skill,
        [EOpenID.CardPage3] = Skill,
        [EOpenID.CardPage4] = Skill,
        [EOpenID.CardPage5] = Skill,
        [EOpenID.Mission] = Mission,
        [EOpenID.DailyQuest] = Mission,
        [EOpenID.WeeklyQuest] = Mission,
        [EOpenID.MonthlyQuest] = Mission,
        [EOpenID.Mall] = Mall,
        [EOpenID.PVP] = Matchmaking,
        [EOpenID.Instance] = Instance,
        [EOpenID.DailyLogin] = DailyLogin,
        [EOpenID.Potential] = Potential,
        [EOpenID.Mencenary] = Mercenary,
        [EOpenID.Rank] = Rank,
        [EOpenID.SuitCard] = SuitAlbum,
        [EOpenID.SuitItem] = SuitAlbum,
        [EOpenID.Album] = SuitAlbum,
        [EOpenID.King] = KingLadder,
        [EOpenID.Event] = Event,
        [EOpenID.Group] = Group,
        [EOpenID.OperateQueue] = Gym,
        [EOpenID.OperateBasket] = Practice,
        [EOpenID.OperateAdvertisement] = Gym,
        [EOpenID.OperateStore] = Gym,
        [EOpenID.OperateGym] = Gym,
        [EOpenID.OperateDoor] = Matchmaking,
        [EOpenID.OperateLogo] = Gym,
        [EOpenID.OperateChair] = Gym,
        [EOpenID.OperateCalendar] = Gym,
        [EOpenID.OperateMail] = Mail,
    };

    /// <summary>The screen of a route exists in the client.</summary>
    public static bool ScreenExists(string screen) => ScreenTypes.Find(screen) is not null;

    /// <summary>A player can get to the feature: it needs no lobby screen, or its screen is part of the client.</summary>
    public static bool Reachable(EOpenID feature) => !FeatureScreens.TryGetValue(feature, out var screen) || ScreenExists(screen);
}
