using System.Numerics;
using Courtside.Client.Players;
using Courtside.Engine.Core;
using Courtside.Engine.Hosting;
using Courtside.Engine.Input;
using Xunit;

namespace Courtside.Client.Tests.Players;

/// <summary>
/// The keyboard steering the controlled player through the stick handlers, with scripted keys. There is no animator,
/// so each frame confirms the requested state as the animator's state entry would.
/// </summary>
public sealed class KeyboardPlayerTests
{
    private readonly HeadlessHost host = new(null, 0.02f);
    private readonly PlayerBehaviour player;

    public KeyboardPlayerTests()
    {
        player = new SceneObject("Player").AddComponent<PlayerBehaviour>();
        player.TestMode = 1;
        player.IsGameJoysticker = true;
        new SceneObject("Keys").AddComponent<KeyboardPlayer>().Player = player;
    }

    [Theory]
    [InlineData(KeyCode.W)]
    [InlineData(KeyCode.Up)]
    [InlineData(KeyCode.A)]
    public void Held_keys_move_the_player_and_request_a_run(KeyCode key)
    {
        host.Input.Press(key);
        Frames(10);

        Assert.True(Flat(player.Transform.Position).Length() > 0f);
        Assert.Equal(EPlayerState.Run0, player.todoState);
        Assert.True(player.isMoving);

        host.Input.ReleaseAll();
        Frames(2);
        Assert.Equal(EPlayerState.Idle, player.todoState);
    }

    [Fact]
    public void Opposite_keys_move_opposite_ways_and_together_cancel()
    {
        host.Input.Press(KeyCode.W);
        Frames(10);
        var up = Flat(player.Transform.Position);
        host.Input.ReleaseAll();
        player.Transform.Position = Vector3.Zero;
        host.Input.Press(KeyCode.S);
        Frames(10);
        var down = Flat(player.Transform.Position);

        Assert.True(Vector2.Dot(up, down) < 0f);
        host.Input.Press(KeyCode.W);
        host.RunFrame();
        Assert.Equal(Vector2.Zero, KeyboardPlayer.ReadStick());
    }

    [Fact]
    public void Shift_turns_a_walk_into_a_full_stick()
    {
        host.Input.Press(KeyCode.D);
        host.Input.Press(KeyCode.W);
        host.RunFrame();
        Assert.Equal(KeyboardPlayer.WalkLength, KeyboardPlayer.ReadStick().Length(), 1e-4f);
        host.Input.Press(KeyCode.LeftShift);
        host.RunFrame();
        Assert.Equal(KeyboardPlayer.SprintLength, KeyboardPlayer.ReadStick().Length(), 1e-4f);
    }

    [Fact]
    public void The_shoot_key_without_the_ball_is_refused()
    {
        host.Input.Press(KeyboardPlayer.ShootKey);
        Frames(2);

        Assert.NotEqual(EPlayerState.Shoot0, player.todoState);
        Assert.True(player.StateChangable);
    }

    private void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            host.RunFrame();
            player.SetCurrentState(player.todoState, AnimatorMgr.Lookup(player.todoState)?.AnimatorState ?? EAnimatorState.Idle);
        }
    }

    private static Vector2 Flat(Vector3 p) => new(p.X, p.Z);
}
