namespace Courtside.Client.UI.Lobby;

/// <summary>The text identifiers of the lobby, the unlock buttons and the game-mode screens.</summary>
public static class LobbyTexts
{
    public const int OpensAtLevel = 9156;

    public const int KingTickets = 9728;
    public const int BuyTicketAsk = 9751;
    public const int ExpMax = 7250;

    // The captions of the lobby's cards and buttons and of the game-mode screens.
    public const int Play = 17001;
    public const int PlayCaption = 17002;
    public const int Campaign = 17003;
    public const int CampaignCaption = 17004;
    public const int League = 17005;
    public const int LeagueCaption = 17006;
    public const int King = 17007;
    public const int KingCaption = 17008;
    public const int Missions = 17009;
    public const int Daily = 17010;
    public const int Events = 17011;
    public const int Wardrobe = 17012;
    public const int Gear = 17013;
    public const int Cards = 17014;
    public const int Potential = 17015;
    public const int Friends = 17016;
    public const int Shop = 17017;
    public const int Mall = 17018;
    public const int GameModes = 17020;
    public const int Story = 17021;
    public const int StoryCaption = 17022;
    public const int Training = 17023;
    public const int TrainingCaption = 17024;
    public const int LeagueModeCaption = 17025;
    public const int KingLadder = 17026;
    public const int KingLadderCaption = 17027;
    public const int Rankings = 17028;
    public const int LeagueLobbyCaption = 17029;
    public const int Instances = 17030;
    public const int InstancesCaption = 17031;
    public const int NextStage = 17040;
    public const int Group = 17060;
    public const int Album = 17061;
    public const int Gym = 17062;
    public const int FirstBuy = 17063;
    public const int VIP = 17064;
    public const int HelpMark = 17065;

    // The help popup of the king card: its title and its text.
    public const int KingHelpTitle = 9759;
    public const int KingHelpContent = 9760;
}
