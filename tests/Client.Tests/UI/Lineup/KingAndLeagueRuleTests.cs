/*
 * Checks the arithmetic of the king thrones and of the league points by calling the static rules
 * directly, with no screen or server involved. Held builds an occupied throne relative to the
 * fixed Now, and the same Now is passed to the time-dependent rules, so the results do not depend
 * on the clock.
 */
using Courtside.Client.Data.Account;
using Courtside.Client.UI.Roster.Lineup;
using Courtside.Engine.Hosting;

namespace Courtside.Client.Tests.UI.Lineup;

public class KingAndLeagueRuleTests
{
    private static readonly DateTime Now = new(2026, 3, 1, 12, 0, 0, DateTimeKind.Utc);

    public KingAndLeagueRuleTests() => new HeadlessHost().World.MakeCurrent();

    private static TKing Held(int wins, double hours, double fightSeconds = -60) => new()
    {
        Player = new TFriend { Player = new TPlayer(0) { Identifier = "holder" } },
        WinCount = wins,
        BecomeTime = Now.AddHours(-hours),
        FightTime = Now.AddSeconds(fightSeconds),
    };

    [Fact]
    public void A_held_throne_costs_its_base_price_plus_defences_and_pays_by_the_hours_held()
    {
        var king = Held(wins: 4, hours: 2.5);
        Assert.Equal(29, KingRules.Price(king, 0));
        Assert.Equal(225, KingRules.Award(king, 0, Now, KingRules.ShownRate));
        Assert.Equal(150, KingRules.ChallengeAward(king, 0, Now));
        // The award does not shrink in proportion to the time: a third of the 2.5 hours would give
        // 75 of the 225, yet 50 minutes pay 100.
        Assert.Equal(100, KingRules.Award(Held(wins: 4, hours: 50 / 60d), 0, Now, KingRules.ShownRate));
        Assert.Equal(0, KingRules.Award(king, 5, Now, KingRules.ShownRate));
    }

    [Fact]
    public void A_vacant_throne_pays_its_base_price_and_a_throne_is_busy_until_its_fight_time()
    {
        // BecomeTime is left unset, so the 5 expected below cannot come from hours held.
        var vacant = new TKing { Player = new TFriend { Player = new TPlayer(0) }, WinCount = 0 };
        Assert.True(KingRules.IsVacant(vacant));
        Assert.Equal((5, 5), (KingRules.Price(vacant, 2), KingRules.ChallengeAward(vacant, 2, Now)));

        Assert.True(KingRules.IsBusy(Held(0, 1, fightSeconds: 30), Now));
        Assert.False(KingRules.IsBusy(Held(0, 1, fightSeconds: 30), Now.AddSeconds(31)));
        var unspecified = Held(0, 1, fightSeconds: 30);
        // A time without a kind must compare like the same UTC time, with no shift by the local
        // zone.
        unspecified.FightTime = DateTime.SpecifyKind(unspecified.FightTime, DateTimeKind.Unspecified);
        Assert.True(KingRules.IsBusy(unspecified, Now));
    }

    /// <summary>
    /// The gap is divided by calculate and cut to whole steps: 300 / 50 = 6, so the favourite wins
    /// 20 - 6 = 14 and loses 20 + 6 = 26. A gap of 49 is no step, and a calculate of 0 leaves both
    /// at basic.
    /// </summary>
    [Theory]
    [InlineData(1500, 1200, 20, 50, 14, 26)]
    [InlineData(1200, 1500, 20, 50, 26, 14)]
    [InlineData(1249, 1200, 20, 50, 20, 20)]
    [InlineData(1500, 1500, 20, 50, 20, 20)]
    [InlineData(1500, 1200, 20, 0, 20, 20)]
    public void League_points_move_one_point_per_step_of_gap_from_the_favourites_win_to_his_loss(int own, int enemy, int basic, int calculate, int win, int loss) =>
        Assert.Equal((win, loss), LeaguePoints.Compute(own, enemy, basic, calculate));
}
