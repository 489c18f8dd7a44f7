/*
 * Checks the floor markers that RangeMagager keeps for each player: a sector, a skill circle, an
 * arrow and a circle at the basket. The Show calls hang a marker under the player or a given
 * anchor, while the SetGlobal calls detach it and leave it fixed in the world until a later
 * preview takes it back. Reset hides a marker unless a skill in use still needs it. One more test
 * goes through HeldButtonRange, which aims the sector at the ball owner.
 */
using System.Numerics;
using Courtside.Client.Foundation.Scene;
using Courtside.Client.Match;
using Courtside.Client.Players;
using Courtside.Client.UI.Match;
using Courtside.Engine.Core;
using Courtside.Engine.Rendering;
using Courtside.Wire;
using Xunit;

namespace Courtside.Client.Tests.Match;

/// <summary>The floor indicators of a player: where they hang, what a global call leaves behind, what a reset keeps.</summary>
public sealed class RangeIndicatorTests
{
    /// <summary>
    /// Used as a local offset for attached markers and added to a world position for detached ones.
    /// </summary>
    private static readonly Vector3 Lift = new(0f, 0.1f, 0f);

    private readonly MatchFixture court = new();

    public RangeIndicatorTests() => StateChecker.InitState();

    private static RangeMagager Range(PlayerBehaviour player) => player.GetComponent<RangeMagager>()!;

    /// <summary>
    /// Compares the local position, so the check holds wherever the parent stands and however it is
    /// turned.
    /// </summary>
    private static void AssertOn(SceneObject? indicator, Transform parent)
    {
        Assert.NotNull(indicator);
        Assert.Same(parent, indicator!.Transform.Parent);
        Assert.Equal(Lift, indicator.Transform.LocalPosition);
    }

    /// <summary>
    /// Looks at the marker's own switch and not at its parents, and a missing marker counts as
    /// hidden.
    /// </summary>
    private static bool Shown(SceneObject? indicator) => indicator is { ActiveSelf: true };

    /// <summary>The indicator object that holds a sector renderer (the template's root).</summary>
    private static SceneObject Sector(CircularSectorMeshRenderer? renderer) => renderer!.SceneObject.Transform.Parent!.SceneObject;

    /// <summary>
    /// Searches inactive children as well, since the enemy's markers are read below without ever
    /// being shown.
    /// </summary>
    private static Material Look(SceneObject indicator) => indicator.GetComponentInChildren<MeshRenderer>(true)!.SharedMaterial!;

    [Fact]
    public void EveryIndicatorSitsATenthAboveItsParentInItsSidesLooks()
    {
        var range = Range(court.Self0);
        range.ShowRange(true, 90f, 2f, 30f);
        range.ShowCircleRange(true, 3f);
        range.ShowArrowRange(true, 4f);
        // The basket circle hangs on this separate object and must not follow the player.
        var anchor = new SceneObject("RangeOfActionCenterL");
        anchor.Transform.Position = new Vector3(0f, 0f, 13f);
        range.ShowBasketRange(true, anchor.Transform, 5f);

        AssertOn(Sector(range.normalRange), court.Self0.Transform);
        // The last argument of ShowRange turns the sector about the vertical axis, here by 30
        // degrees.
        Assert.Equal(new Vector3(0f, 30f, 0f), Sector(range.normalRange).Transform.LocalEulerAngles, new Vector3Comparer());
        AssertOn(Sector(range.skillRange), court.Self0.Transform);
        AssertOn(range.skillArrow, court.Self0.Transform);
        AssertOn(Sector(range.skillRangeBasket), anchor.Transform);
        Assert.All(new[] { Sector(range.normalRange), Sector(range.skillRange), range.skillArrow!, Sector(range.skillRangeBasket) }, o => Assert.True(Shown(o)));
        Assert.Equal(360f, range.skillRangeBasket!.degree);
        Assert.Equal(5f, range.skillRangeBasket.radius);

        var enemy = Range(court.Npc0);
        Assert.Equal("RangeOfAction", Look(Sector(range.normalRange)).Name);
        Assert.Equal("RangeOfAction_Enemy", Look(Sector(enemy.normalRange)).Name);
        Assert.Equal("RangeOfAction_Enemy", Look(Sector(enemy.skillRange)).Name);
        // The arrows are told apart by colour, whereas the sectors above differ in the name of
        // their material.
        Assert.NotEqual(Look(range.skillArrow!).Color, Look(enemy.skillArrow!).Color);
    }

    [Fact]
    public void AGlobalCircleStaysWhereTheSkillBeganUntilTheNextPreviewTakesItBack()
    {
        var player = court.Self0;
        var range = Range(player);
        var start = player.Transform.Position;
        range.SetCircleGlobal(4f);
        var circle = Sector(range.skillRange);
        Assert.Null(circle.Transform.Parent);
        Assert.Equal(start + Lift, circle.Transform.Position);
        Assert.True(Shown(circle));

        // Moves the player after the circle was detached. It would move along if it were still his
        // child.
        player.Transform.Position = start + new Vector3(3f, 0f, 2f);
        Assert.Equal(start + Lift, circle.Transform.Position);

        // The same object is taken back under the player, so a preview does not leave a second
        // circle on the floor.
        range.ShowCircleRange(true, 4f);
        AssertOn(circle, player.Transform);
    }

    [Fact]
    public void AGlobalArrowStaysOnTheFloorWhileItsTargetRunsAheadOfThePlayer()
    {
        var player = court.Self0;
        var range = Range(player);
        player.Transform.Position = new Vector3(1f, 0f, -2f);
        player.Transform.EulerAngles = Vector3.Zero;
        range.SetArrowGlobal(5f);
        Assert.Null(range.skillArrow!.Transform.Parent);
        Assert.Equal(new Vector3(1f, 0.1f, -2f), range.skillArrow.Transform.Position);
        // With the player at z = -2, facing +z, a length of 5 puts the target at z = 3. It is on
        // the floor, without the marker's lift.
        Assert.Equal(new Vector3(1f, 0f, 3f), range.GetArrowTarget);

        player.Transform.Position = new Vector3(-2f, 0f, 0f);
        // The target is worked out from the player's present place, (-2, 0, 0) plus 5 ahead,
        // although the drawn arrow has not moved.
        Assert.Equal(new Vector3(-2f, 0f, 5f), range.GetArrowTarget);
        Assert.Equal(new Vector3(1f, 0.1f, -2f), range.skillArrow.Transform.Position);
    }

    [Fact]
    public void AResetDuringASkillKeepsTheSkillsIndicatorsAndHidesTheRest()
    {
        var player = court.Self0;
        var range = Range(player);
        var skills = (SkillController)player.PlayerSkillController;
        range.SetCircleGlobal(4f);
        range.ShowRange(true, 90f, 2f, 0f);
        // While a skill is in use, Reset spares the circle but still hides the ordinary sector.
        // Once ResetUseActive has ended the skill, the same call hides the circle too.
        skills.SetActiveSkillUsed(new TSkill { ID = 1 });
        range.Reset();
        Assert.True(Shown(Sector(range.skillRange)));
        Assert.False(Shown(Sector(range.normalRange)));

        skills.ResetUseActive();
        range.Reset();
        Assert.False(Shown(Sector(range.skillRange)));
    }

    [Fact]
    public void TheCirclePreviewOutsideALoopingStateNeitherShowsNorHides()
    {
        var player = court.Self0;
        var range = Range(player);
        // In the shooting state a request to show is ignored, and further down a request to hide
        // is ignored as well. A circle shown in Idle therefore stays on if the player starts to
        // shoot before it is switched off.
        player.SetCurrentState(EPlayerState.Shoot0, EAnimatorState.Shoot);
        range.ShowCircleRange(true, 3f);
        Assert.False(Shown(Sector(range.skillRange)));

        player.SetCurrentState(EPlayerState.Idle, EAnimatorState.Idle);
        range.ShowCircleRange(true, 3f);
        player.SetCurrentState(EPlayerState.Shoot0, EAnimatorState.Shoot);
        range.ShowCircleRange(false, 3f);
        Assert.True(Shown(Sector(range.skillRange)));
    }

    [Fact]
    public void DetachedIndicatorsGoWithTheirPlayer()
    {
        var range = Range(court.Self0);
        range.SetCircleGlobal(4f);
        range.SetArrowGlobal(3f);
        var circle = Sector(range.skillRange);
        var arrow = range.skillArrow!;
        // Destroys at once, so the result can be read on the next line. The detached markers have
        // no parent, so they do not go with the player's hierarchy and need their own clean-up.
        EngineObject.DestroyImmediate(court.Self0.SceneObject);
        Assert.True(circle.IsDestroyed);
        Assert.True(arrow.IsDestroyed);
    }

    [Fact]
    public void AHeldStealButtonTurnsTheSectorToTheBallOwnerWithThePlayersStealReach()
    {
        var me = court.Self0;
        me.Transform.Position = Vector3.Zero;
        me.Transform.EulerAngles = Vector3.Zero;
        // Equal steps in x and z from a player at the origin who faces +z, so the ball owner is 45
        // degrees to the side.
        court.Npc0.Transform.Position = new Vector3(2f, 0f, 2f);
        court.Game.SetBall(court.Npc0);
        Assert.True(HeldButtonRange.Show(me, EUIRangeType.Steal, default, new GameControllerHud(court.Game), EGameTest.None));

        var sector = Range(me).normalRange!;
        Assert.True(Shown(Sector(sector)));
        Assert.Equal(45f, Sector(sector).Transform.LocalEulerAngles.Y, 0.01f);
        Assert.Equal(me.Attr.StealDistance, sector.radius);
        Assert.Equal(me.Attr.StealExtraAngle, sector.degree);
    }

    private sealed class Vector3Comparer : IEqualityComparer<Vector3>
    {
        /// <summary>
        /// Allows for rounding in the angles. Vectors that count as equal may differ slightly, so
        /// the hash is the same for all of them, as equal values must share one.
        /// </summary>
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 1e-3f;

        public int GetHashCode(Vector3 v) => 0;
    }
}
