/*
 * Checks how CourtMgr sorts hoop clips into lists per shot zone and how it draws from them.
 * InitBasketAnimator fills one list for made and one for missed shots, and
 * JudgeBasketAnimationName then picks a path by zone and the game's BasketSituation. The lists
 * must be filled before a path can be drawn.
 */
using Courtside.Client.Match;
using Xunit;

namespace Courtside.Client.Tests.Match;

public class HoopAnimationChoiceTests
{
    /// <summary>
    /// The numbers are clip suffixes, made paths first and missed ones second. For ShortRightWing,
    /// "0,3" expands to BasketballAction_0 and BasketballAction_3. Order counts, as the lists are
    /// compared item by item.
    /// </summary>
    [Theory]
    [InlineData(EBasketDistanceAngle.ShortRightWing, "0,3", "103,104,112")]
    [InlineData(EBasketDistanceAngle.ShortRight, "0,3,4,6,11", "101,102,103,106,112")]
    [InlineData(EBasketDistanceAngle.ShortCenter, "0,1,2,3,4", "100,101,102,103,104")]
    [InlineData(EBasketDistanceAngle.MediumRight, "0,3,4,6,8", "101,102,103,106,108,110,112")]
    [InlineData(EBasketDistanceAngle.MediumLeft, "0,3,5,7,9", "101,102,103,105,107,109,111")]
    [InlineData(EBasketDistanceAngle.MediumLeftWing, "0,3,10", "103,104,109,111")]
    [InlineData(EBasketDistanceAngle.LongCenter, "0,2,3,4", "101,102,103,104")]
    [InlineData(EBasketDistanceAngle.LongLeft, "0,3", "101,102,103")]
    public void The_standard_clips_sort_into_the_zone_lists(EBasketDistanceAngle zone, string made, string missed)
    {
        var court = new MatchFixture().Court;
        court.InitBasketAnimator(CourtMgr.StandardClipNames());
        Assert.Equal(Names(made), court.DBasketAnimationName[(int)zone]);
        Assert.Equal(Names(missed), court.DBasketAnimationNoneState[(int)zone]);
    }

    [Theory]
    [InlineData(EBasketSituation.Swish)]
    [InlineData(EBasketSituation.AirBall)]
    public void A_swish_or_an_air_ball_keeps_the_last_path(EBasketSituation outcome)
    {
        var fixture = new MatchFixture();
        fixture.Court.InitBasketAnimator(CourtMgr.StandardClipNames());
        // Path 7 is not in the short centre list, which holds 0 to 4, so finding it unchanged
        // shows that nothing was drawn.
        fixture.Court.BasketAnimationName = "BasketballAction_7";
        fixture.Game.BasketSituation = outcome;
        fixture.Court.JudgeBasketAnimationName(EBasketDistanceAngle.ShortCenter);
        Assert.Equal("BasketballAction_7", fixture.Court.BasketAnimationName);
    }

    [Fact]
    public void A_made_shot_from_the_short_centre_draws_every_path_of_its_list()
    {
        var fixture = new MatchFixture();
        fixture.Court.InitBasketAnimator(CourtMgr.StandardClipNames());
        // The fixed seed makes the 200 draws the same in each run. Comparing sets proves two
        // things: all five paths turn up, and no path from outside the list does.
        fixture.Court.AnimationRandom = new Random(5);
        fixture.Game.BasketSituation = EBasketSituation.Score;
        var drawn = new HashSet<string>();
        for (var i = 0; i < 200; i++)
        {
            fixture.Court.JudgeBasketAnimationName(EBasketDistanceAngle.ShortCenter);
            drawn.Add(fixture.Court.BasketAnimationName);
        }
        Assert.Equal(Names("0,1,2,3,4").ToHashSet(), drawn);
    }

    [Fact]
    public void Clip_lists_without_missing_paths_keep_the_missing_lists()
    {
        var court = new MatchFixture().Court;
        court.InitBasketAnimator(CourtMgr.StandardClipNames());
        // The second call brings one made path and a name that is no path. The made list shrinks
        // to that one clip, while the missing lists, for which nothing new came, keep their five.
        court.InitBasketAnimator(new[] { "BasketballAction_0", "Idle" });
        Assert.Equal(Names("0"), court.DBasketAnimationName[(int)EBasketDistanceAngle.ShortCenter]);
        Assert.Equal(Names("100,101,102,103,104"), court.DBasketAnimationNoneState[(int)EBasketDistanceAngle.ShortCenter]);
    }

    private static List<string> Names(string numbers) => numbers.Split(',').Select(n => "BasketballAction_" + n).ToList();
}
