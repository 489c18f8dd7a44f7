/*
 * Checks the anger points that fly from a scorer to the gauge, first through SkillDCExplosion
 * alone and then through a player's SetAnger. The explosion is a shared object, so the constructor
 * hooks its arrival callback to this test's own counter and places the target away from the
 * source. Time advances only through the fixture's Seconds.
 */
using System.Numerics;
using Courtside.Client.Players.AngerPoints;
using Courtside.Engine.Core;

namespace Courtside.Client.Tests.UI.Match.Skills;

public sealed class AngerPointTests
{
    private readonly SkillHudFixture f = new();
    private readonly SceneObject source = new("Scorer");
    private readonly SceneObject target = new("Gauge");
    private int arrivals;

    public AngerPointTests()
    {
        target.Transform.Position = new Vector3(0f, 4f, 8f);
        SkillDCExplosion.Get.OnArrive = () => arrivals++;
    }

    [Fact]
    public void Seven_points_spring_from_over_a_floor_source_and_each_arrival_is_reported_once()
    {
        SkillDCExplosion.Get.BornDC(7, source, target.Transform, null);

        // The source stands at height zero, so the burst is raised by LowSourceLift.
        Assert.Equal(new Vector3(0f, SkillDCExplosion.LowSourceLift, 0f), SkillDCExplosion.Get.Transform.Position);
        Assert.True(SkillDCExplosion.Get.IsHaveDC);
        f.Seconds(2f);
        Assert.Equal(7, arrivals);
        Assert.False(SkillDCExplosion.Get.IsHaveDC);
    }

    [Fact]
    public void A_second_burst_in_flight_takes_only_free_points_and_reuses_them_once_landed()
    {
        SkillDCExplosion.Get.BornDC(3, source, target.Transform, null);
        SkillDCExplosion.Get.BornDC(2, source, target.Transform, null);
        // The first three points are still flying, so the second burst needs two new ones and the
        // pool grows to 5.
        Assert.Equal(5, SkillDCExplosion.Get.PoolSize);

        f.Seconds(2f);
        SkillDCExplosion.Get.BornDC(4, source, target.Transform, null);
        Assert.Equal(5, SkillDCExplosion.Get.PoolSize);
        // A burst of zero adds no arrival, so the total stays 3 + 2 + 4 = 9.
        SkillDCExplosion.Get.BornDC(0, source, target.Transform, null);
        f.Seconds(2f);
        Assert.Equal(9, arrivals);
    }

    [Fact]
    public void Earned_anger_of_the_controlled_player_moves_the_gauge_point_by_point()
    {
        f.Anger(30f);
        f.Seconds(1.1f);
        var before = f.Panel.Fill;
        f.Me.IsGameJoysticker = true;
        Client.Match.CameraMgr.Get.SkillDCTarget = target.Transform;

        // A gain of 7.9 sends 7 whole points. The gauge waits for them, yet ends at 37.9 of 150,
        // so the fraction is not lost.
        f.Me.SetAnger(7.9f, source);

        Assert.Equal(7, f.Game.dcCount);
        Assert.Equal(before, f.Panel.Fill, 3);
        f.Seconds(0.6f);
        Assert.InRange(f.Panel.Fill, before, 37.9f / 150f);
        f.Seconds(2.4f);
        Assert.Equal(0, f.Game.dcCount);
        Assert.Equal(37.9f / 150f, f.Panel.Fill, 3);
    }

    [Fact]
    public void Points_that_could_not_fly_are_not_waited_for_by_the_next_gain()
    {
        // No gauge target is set here, so the first gain's five points have nowhere to fly.
        f.Me.IsGameJoysticker = true;
        f.Me.SetAnger(5f, source);
        f.Seconds(1.1f);

        f.Me.SetAnger(3f, source);

        Assert.Equal(3, f.Game.dcCount);
        // Each of the three points carries a third of the rise from 5 to 8 out of 150, which is
        // 1/150. Had the first five still been awaited, the count would be 8.
        Assert.Equal(((8f / 150f) - (5f / 150f)) / 3f, f.Game.baseForceValue, 4);
    }
}
