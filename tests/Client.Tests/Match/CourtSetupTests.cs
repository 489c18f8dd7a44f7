/*
 * Builds the court scene through CourtMgr.InitCourtScene and checks what its per-side arrays hold
 * afterwards. The first index is the side, 0 for the hoop at positive Z and 1 for the one at
 * negative Z.
 */
using Courtside.Client.Match;
using Xunit;

namespace Courtside.Client.Tests.Match;

public class CourtSetupTests
{
    [Fact]
    public void A_full_court_binds_each_side_to_its_own_hoop_and_marks_the_lower_volumes()
    {
        var court = new MatchFixture().Court;
        Assert.True(court.InitCourtScene(1));
        Assert.True(court.ShootPoint[0]!.Transform.Position.Z > 0f);
        Assert.True(court.ShootPoint[1]!.Transform.Position.Z < 0f);
        // The second index tells the two scoring volumes of a hoop apart: 0 is the entry and 1 the
        // lower one.
        Assert.NotSame(court.BasketEntra[0, 0], court.BasketEntra[1, 0]);
        Assert.Equal(ScoreTrigger.Entry, court.BasketEntra[1, 0]!.IntTrigger);
        Assert.Equal(ScoreTrigger.Lower, court.BasketEntra[1, 1]!.IntTrigger);
        Assert.Equal(1, court.BasketAirBall[1]!.Team);
        Assert.NotNull(court.BasketRangeCenter[1]);
        Assert.All(court.EndPlayerPosition, Assert.NotNull);
        Assert.NotNull(court.BasketHoopDummy[1]);
    }

    [Fact]
    public void A_half_court_gives_both_sides_hoop_A()
    {
        var court = new MatchFixture().Court;
        // The mode has to be set before the scene is built, because the binding of the sides
        // happens there. Both sides then share the same objects, not equal copies.
        court.CourtMode = ECourtMode.Half;
        Assert.True(court.InitCourtScene(2));
        Assert.Same(court.Hood[0], court.Hood[1]);
        Assert.Same(court.BasketEntra[0, 1], court.BasketEntra[1, 1]);
        Assert.Same(court.Walls[0], court.Walls[1]);
        Assert.Same(court.Distance3Pos[0, 4], court.Distance3Pos[1, 4]);
        Assert.Null(court.BasketRangeCenter[0]);
        Assert.Null(court.BasketRangeCenter[1]);
    }

    [Fact]
    public void The_same_court_number_keeps_its_basket_model_and_a_new_one_replaces_it()
    {
        var fixture = new MatchFixture();
        var court = fixture.Court;
        Assert.True(court.InitCourtScene(1));
        var hoop = court.BasketHoop[0];
        Assert.True(court.InitCourtScene(1));
        Assert.Same(hoop, court.BasketHoop[0]);
        Assert.True(court.InitCourtScene(3));
        Assert.NotSame(hoop, court.BasketHoop[0]);
        // An unknown court number is answered with false, not with an exception.
        Assert.False(court.InitCourtScene(9));
    }
}
