/*
 * Checks the club's rules by direct calls: the order of building queues, countdowns, the coin
 * collector, upgrade texts and clip lookup. Time-based rules read ClubClock.Now, which the
 * constructor fixes at one moment and Dispose sets back to the real clock. The tests that need
 * texts load them from the repository's content and set the language. The class also names the
 * collection that the billboard and video screen tests join, since xUnit runs the classes of one
 * collection one after another.
 */
using Courtside.Client.Data.GameStruct;
using Courtside.Client.Data;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Client.UI.Lobby.Gym;
using Courtside.Client.UI.Lobby.Video;

namespace Courtside.Client.Tests.UI.Lobby.Club;

/// <summary>Tests that set the club's clock or its clip folder run one at a time.</summary>
[Collection(ClubRulesTests.ClubStatics)]
public class ClubRulesTests : IDisposable
{
    /// <summary>
    /// A constant because attribute arguments must be known at compile time.
    /// </summary>
    public const string ClubStatics = "club statics";

    /// <summary>
    /// Marked as universal time, so the conversions in the countdown test start from a known kind.
    /// </summary>
    private static readonly DateTime Now = new(2025, 3, 1, 12, 0, 0, DateTimeKind.Utc);

    public ClubRulesTests() => ClubClock.Now = () => Now;

    /// <summary>
    /// The clock is static, so a fixed moment left behind would stop time for later tests.
    /// </summary>
    public void Dispose() => ClubClock.Now = () => DateTime.UtcNow;

    private static TGymQueue Q(int index, bool open, int build = TGymQueue.Free) => new() { Index = index, IsOpen = open, BuildIndex = build };

    [Fact]
    public void The_strip_shows_a_third_queue_bought_before_the_second_as_its_second_row_and_the_locked_one_last()
    {
        // Queue 2 is open and moves ahead of the closed queue 1, yet each row keeps the index of
        // its queue. A row with nothing being built carries -1.
        Assert.Equal(
            [new QueueRow(0, EQueueRow.Running, 3), new QueueRow(2, EQueueRow.Empty, -1), new QueueRow(1, EQueueRow.LockedByLevel, -1)],
            QueueRows.Build([Q(0, true, 3), Q(1, false), Q(2, true)]));
        // A running queue comes before empty ones, even when it has the highest index.
        Assert.Equal(
            [new QueueRow(2, EQueueRow.Running, 5), new QueueRow(0, EQueueRow.Empty, -1), new QueueRow(1, EQueueRow.Empty, -1)],
            QueueRows.Build([Q(0, true), Q(1, true), Q(2, true, 5)]));
        // With both closed, queue 1 waits for a level and queue 2 is offered for sale.
        Assert.Equal(
            [new QueueRow(0, EQueueRow.Empty, -1), new QueueRow(1, EQueueRow.LockedByLevel, -1), new QueueRow(2, EQueueRow.ForSale, -1)],
            QueueRows.Build([Q(0, true), Q(1, false), Q(2, false)]));
    }

    [Fact]
    public void Countdowns_run_in_universal_time_whatever_the_kind_of_the_stored_moment()
    {
        var finish = Now.AddMinutes(30);
        Assert.Equal(1800, ClubClock.SecondsLeft(finish));
        // A moment without a kind is taken as universal time and gives the same 30 × 60 seconds.
        Assert.Equal(1800, ClubClock.SecondsLeft(DateTime.SpecifyKind(finish, DateTimeKind.Unspecified)));
        // A local moment is converted first; subtracting it as it stands would be off by the time
        // zone.
        Assert.Equal(1800, ClubClock.SecondsLeft(finish.ToLocalTime()));
        Assert.False(ClubClock.IsDue(finish));
        // Due starts at the exact moment, not one second later.
        Assert.True(ClubClock.IsDue(Now));
        // A moment in the past counts as 0 and not as -5.
        Assert.Equal(0, ClubClock.SecondsLeft(Now.AddSeconds(-5)));
        // 90 of 120 minutes have passed, which is 0.75.
        Assert.Equal(0.75f, ClubClock.Share(Now.AddMinutes(-90), finish));
    }

    /// <summary>
    /// Exactly 100 coins are not enough and 101 are. With a cap of 40 the mark shows at 40, because
    /// full counts on its own, and a locked collector shows none.
    /// </summary>
    [Theory]
    [InlineData(100, 600, true, false)]
    [InlineData(101, 600, true, true)]
    [InlineData(101, 600, false, false)]
    [InlineData(40, 40, true, true)]
    public void The_collectors_mark_shows_above_a_hundred_coins_or_when_full_while_unlocked(int money, int cap, bool unlocked, bool mark) =>
        Assert.Equal(mark, CollectorRules.Mark(money, cap, unlocked));

    [Fact]
    public void The_collector_counts_whole_coins_at_its_speed_and_its_bar_is_full_at_the_cap()
    {
        // The speed is coins per hour: 150 seconds at 60 make 2.5, cut down to 2.
        Assert.Equal(2, CollectorRules.Money(Now.AddSeconds(-150), 60));
        Assert.Equal(0, CollectorRules.Money(Now.AddDays(-1), 0));
        // 900 of 600 would be 1.5; the bar stops at 1.
        Assert.Equal(1f, CollectorRules.Bar(900, 600));
        Assert.Equal(0.5f, CollectorRules.Bar(300, 600));
    }

    [Fact]
    public void An_upgrade_of_an_hour_and_a_half_is_listed_as_one_hour_one_of_half_an_hour_as_thirty_minutes_and_a_short_material_is_red()
    {
        // From one hour up the part of an hour is dropped, so 1.5 is shown as 3600 seconds, while
        // 0.5 keeps its 1800.
        Assert.Equal(3600, new TBuildingValue { Time = 1.5f }.ShownSeconds);
        Assert.Equal(1800, new TBuildingValue { Time = 0.5f }.ShownSeconds);
        // The red tags go round the amount held, not the amount needed, and fall away once the two
        // are equal.
        Assert.Equal("[FF0000]3[-] / 5", UIGymEngage.MaterialAmount(3, 5));
        Assert.Equal("5 / 5", UIGymEngage.MaterialAmount(5, 5));
    }

    [Theory]
    [InlineData(1, "Upgrade for 1000 coins?")]
    [InlineData(0, "Upgrade for 10 diamonds?")]
    public void The_upgrade_question_names_the_currency_the_upgrade_costs(int spendKind, string question)
    {
        _ = new Courtside.Engine.Hosting.HeadlessHost();
        // Reads the repository's own text table, so a change to its wording has to be matched in
        // the expected lines.
        TextConst.LoadText(Newtonsoft.Json.JsonConvert.DeserializeObject<TTextConst[]>(
            File.ReadAllText(Path.Combine(Support.ClientHost.RepositoryContent(), "GameData", "textconst.json"))));
        GameData.Setting.Language = ELanguage.EN;
        // Kind 1 asks in coins and kind 0 in diamonds; the amount is passed in and not looked up.
        Assert.Equal(question, UIGymEngage.UpgradeQuestion(spendKind, spendKind == 1 ? 1000 : 10));
    }

    [Theory]
    [InlineData(ELanguage.EN, 3, "Stamina +0.5")]
    [InlineData(ELanguage.EN, 0, "Shooting +0.5")]
    [InlineData(ELanguage.TW, 3, "體力 +0.5")]
    [InlineData(ELanguage.CN, 7, "每日加成 +0.5")]
    public void A_buildings_effect_line_names_its_attribute_once_before_the_value(ELanguage language, int building, string line)
    {
        _ = new Courtside.Engine.Hosting.HeadlessHost();
        var rows = Newtonsoft.Json.JsonConvert.DeserializeObject<TTextConst[]>(
            File.ReadAllText(Path.Combine(Support.ClientHost.RepositoryContent(), "GameData", "textconst.json")));
        TextConst.LoadText(rows);
        GameData.Setting.Language = language;
        // The building number picks the attribute and the language its wording; the value is added
        // behind it with a plus sign.
        Assert.Equal(line, UIGymEngage.EffectLine(building, 0.5f));
    }

    /// <summary>
    /// 3725 seconds are 1 hour, 2 minutes and 5 seconds. The hour has no leading zero and is left
    /// out when it is 0, while minutes and seconds keep two digits.
    /// </summary>
    [Theory]
    [InlineData(75, "01:15")]
    [InlineData(3725, "1:02:05")]
    [InlineData(50, "00:50")]
    public void The_players_time_text_shows_hours_only_when_there_are_any(double seconds, string text) =>
        Assert.Equal(text, UIVideo.secondToTimeString(seconds));

    /// <summary>
    /// Ids come from playlist data and are turned into a file path, so one with a slash or a step
    /// to the parent folder must give null, as must an empty one.
    /// </summary>
    [Theory]
    [InlineData("courtside-trailer", true)]
    [InlineData("../secrets", false)]
    [InlineData("a/b", false)]
    [InlineData("", false)]
    public void Only_plain_names_of_the_playlist_name_a_clip(string id, bool found)
    {
        _ = new Courtside.Engine.Hosting.HeadlessHost();
        var root = Path.Combine(Path.GetTempPath(), "courtside-clips", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path.Combine(root, VideoClips.Folder));
        File.WriteAllText(Path.Combine(root, VideoClips.Folder, "courtside-trailer.mp4"), "clip");
        VideoClips.ContentRoot = root;
        try
        {
            Assert.Equal(found, VideoClips.PathOf(id) is not null);
        }
        finally
        {
            // Runs even when the assertion fails, so no folder stays behind.
            Directory.Delete(root, true);
        }
    }
}
