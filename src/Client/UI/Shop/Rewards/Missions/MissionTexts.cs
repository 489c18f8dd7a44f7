namespace Courtside.Client.UI.Shop.Rewards.Missions;

/// <summary>The text identifiers and analytics identifiers of the missions window.</summary>
public static class MissionTexts
{
    public const int LifetimeTab = 3701;
    public const int DailyTab = 3702;
    public const int WeeklyTab = 3703;
    public const int MonthlyTab = 3704;
    public const int Completed = 3707;
    public const int Back = 3708;
    public const int Go = 3705;
    public const int Claim = 3706;
    public const int AllClaimed = 3714;
    public const int ClaimFailed = 3715;
    public const int ResetsIn = 3719;
    public const int OpensAtLevel = 512;

    public const int Screen = 20;
    public const int OpenEvent = 451;

    /// <summary>The analytics events of the gains of a claim: diamonds, money, league coins, social coins, experience (by coin kind).</summary>
    public const int FirstGainEvent = 452;
}
