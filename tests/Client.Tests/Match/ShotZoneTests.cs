/*
 * Places a shooter around the hoop, stores his measured distance on the game and checks which zone
 * `judgeShootAngle` assigns him.
 */
using Courtside.Client.Match;
using Xunit;

namespace Courtside.Client.Tests.Match;

public class ShotZoneTests
{
    [Theory]
    [InlineData(0f, 6f, EBasketDistanceAngle.ShortCenter)]
    [InlineData(0f, 10f, EBasketDistanceAngle.MediumCenter)]
    [InlineData(0f, 12.5f, EBasketDistanceAngle.LongCenter)]
    [InlineData(6f, 1f, EBasketDistanceAngle.ShortRightWing)]
    [InlineData(-6f, 1f, EBasketDistanceAngle.ShortLeftWing)]
    [InlineData(5f, 5f, EBasketDistanceAngle.ShortRight)]
    [InlineData(-9f, 9f, EBasketDistanceAngle.LongLeft)]
    [InlineData(1f, -2f, EBasketDistanceAngle.ShortCenter)]
    public void The_zone_of_a_shot_follows_its_distance_band_and_its_angle_from_the_hoop(float x, float inFront, EBasketDistanceAngle zone)
    {
        var fixture = new MatchFixture();
        Assert.True(fixture.Court.InitCourtScene(1));
        var shooter = fixture.Self0;
        // `inFront` is subtracted from the hoop's z, so a positive value lies on the court side
        // and -2 behind the hoop. At (-9, 9) the shooter is about 12.7 units away, hence
        // `LongLeft`.
        shooter.Transform.Position = new System.Numerics.Vector3(x, 0f, CourtGeometry.HoopZ - inFront);
        fixture.Game.ShootDistance = fixture.Game.DistanceToShootPoint(shooter);
        Assert.Equal(zone, fixture.Game.judgeShootAngle(shooter));
    }
}
