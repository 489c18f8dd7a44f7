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
    public const string KingLadder = "UIKingLadder";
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

    public static bool Built(string screen) => ScreenTypes.Find(screen) is not null;
}
