/*
 * Checks punch tweens, which swing a value and bring it back, and path tweens, which carry a
 * transform through points. xUnit builds a new instance of the class for each test, so tests share
 * no host or ball. A test starts tweens on the ball, steps the host by fixed frames and reads the
 * transform; the elasticity theory instead samples PunchTween.Swing directly and runs no frames.
 */
using System.Numerics;
using Courtside.Engine.Core;
using Courtside.Engine.Hosting;
using Courtside.Engine.Tweens;

namespace Courtside.Engine.Tests.Tweens;

public class PunchAndPathTests
{
    /// <summary>
    /// Eight frames make exactly the one second that the tweens here last.
    /// </summary>
    private const float Frame = 0.125f;

    private readonly HeadlessHost host = new(frameTime: Frame);
    private readonly Transform ball = new SceneObject("ball").Transform;

    [Fact]
    public void PunchesSwingAwayAndReturnExactlyToTheStart()
    {
        ball.LocalPosition = new Vector3(1f, 2f, 3f);
        ball.LocalEulerAngles = new Vector3(0f, 30f, 0f);
        ball.LocalScale = Vector3.One;
        var startRotation = ball.LocalRotation;
        Tween.PunchPosition(ball, new Vector3(0f, 1f, 0f), 1f);
        Tween.PunchRotation(ball, new Vector3(0f, 0f, 720f), 1f);
        Tween.PunchScale(ball, new Vector3(0.5f), 1f);
        var moved = false;
        for (var i = 0; i < 7; i++)
        {
            host.RunFrame();
            moved |= MathF.Abs(ball.LocalPosition.Y - 2f) > 0.05f;
        }
        Assert.True(moved);

        // The seventh frame ends at 0.875 s, so two more carry the tweens past their end at 1 s.
        host.RunFrames(2);

        Assert.Equal(new Vector3(1f, 2f, 3f), ball.LocalPosition);
        Assert.Equal(Vector3.One, ball.LocalScale);
        // A quaternion and its negative are the same rotation, so the sign of the dot product is
        // dropped.
        Assert.True(MathF.Abs(Quaternion.Dot(startRotation, ball.LocalRotation)) > 0.9999f);
    }

    [Theory]
    [InlineData(1f, true)]
    [InlineData(0f, false)]
    public void ElasticityDecidesWhetherThePunchSwingsPastTheStart(float elasticity, bool expectedBelow)
    {
        var below = false;
        for (var t = 0.01f; t < 1f; t += 0.01f)
        {
            below |= PunchTween.Swing(t, 10, elasticity) < -0.01f;
        }
        Assert.Equal(expectedBelow, below);
        Assert.Equal(0f, PunchTween.Swing(1f, 10, elasticity));
    }

    [Fact]
    public void ALinearPathMovesAtAnEvenSpeedThroughItsPoints()
    {
        var points = new[] { new Vector3(2f, 0f, 0f), new Vector3(2f, 2f, 0f) };
        var tween = Tween.Path(ball, points, 1f).SetEase(Ease.Linear);

        // The path starts from the ball at the origin and is 2 + 2 = 4 units long, so 0.5 s covers
        // 2 units and lands on the first point.
        host.RunFrames(4);
        Assert.Equal(4f, tween.PathLength, 4);
        Assert.True(Vector3.Distance(new Vector3(2f, 0f, 0f), ball.Position) < 1e-4f);
        host.RunFrames(2);
        Assert.True(Vector3.Distance(new Vector3(2f, 1f, 0f), ball.Position) < 1e-4f);
        host.RunFrames(3);
        Assert.Equal(new Vector3(2f, 2f, 0f), ball.Position);
    }

    [Fact]
    public void ACurvedPathPassesThroughItsMiddlePointAndEndsOnTheLast()
    {
        var points = new[] { new Vector3(1f, 1f, 0f), new Vector3(2f, 0f, 0f) };
        Tween.Path(ball, points, 1f, PathType.CatmullRom).SetEase(Ease.Linear);
        var maxHeight = 0f;
        for (var i = 0; i < 9; i++)
        {
            host.RunFrame();
            maxHeight = MathF.Max(maxHeight, ball.Position.Y);
        }

        // The three points are symmetric about x = 1, so the fourth frame of eight falls on the
        // middle point, at height 1.
        Assert.Equal(1f, maxHeight, 2);
        Assert.True(Vector3.Distance(new Vector3(2f, 0f, 0f), ball.Position) < 1e-4f);
    }
}
