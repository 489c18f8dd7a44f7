namespace Courtside.Drivers.Smoke;

/// <summary>
/// The smoke road's legs by name. Each leg starts as a new player in its own window and data folder, so CI plays the
/// legs side by side; the names are listed one a line in .ci/road-legs.
/// </summary>
public static class RoadLegs
{
    public const string First = "first";

    private static readonly Dictionary<string, Func<IReadOnlyList<RoadStep>>> Legs = new(StringComparer.Ordinal)
    {
        [First] = RoadSteps.All,
        [ScreenSteps.Name] = ScreenSteps.All,
        [ClubSteps.Name] = ClubSteps.All,
        [ProfileSteps.Name] = ProfileSteps.All,
        [RosterSteps.Name] = RosterSteps.All,
        [SocialSteps.Name] = SocialSteps.All,
        [GroupSteps.Name] = GroupSteps.All,
        [PracticeSteps.Name] = PracticeSteps.All,
        [CardSteps.Name] = CardSteps.All,
        [ShopSteps.Name] = ShopSteps.All,
        [RechargeSteps.Name] = RechargeSteps.All,
        [MailSteps.Name] = MailSteps.All,
        [LotterySteps.Name] = LotterySteps.All,
        [WardrobeSteps.Name] = WardrobeSteps.All,
        [AlbumSteps.Name] = AlbumSteps.All,
        [MissionSteps.Name] = MissionSteps.All,
        [ResumeSteps.KillLeg] = ResumeSteps.Kill,
        [ResumeSteps.FinishLeg] = ResumeSteps.Finish,
    };

    public static IEnumerable<string> Names => Legs.Keys;

    public static bool Exists(string name) => Legs.ContainsKey(name);

    /// <summary>The leg goes on with the player an earlier leg left in the data folder, rather than a new one.</summary>
    public static bool KeepsPlayer(string name) => name == ResumeSteps.FinishLeg;

    public static IReadOnlyList<RoadStep> Steps(string name) => Legs[name]();
}
