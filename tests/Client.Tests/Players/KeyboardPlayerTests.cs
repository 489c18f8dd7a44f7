/*
 * Feeds key presses into a headless world and checks the movement, the requested state and the
 * stick they produce. The first class runs a KeyboardPlayer component beside its player and
 * confirms states by hand after each frame. The second plays timed keys through the KeyScript
 * system and reads them back from GameInput. Input is only seen once a frame has run, so each
 * check follows at least one frame.
 */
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

    /// <summary>
    /// The player is created first because the keyboard component is handed a reference to it.
    /// </summary>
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

        // Letting go must bring the request back to idle, or the player would go on running
        // without a key.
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
        // Back to the origin, so that the second position is again a pure displacement and the dot
        // product compares directions only.
        player.Transform.Position = Vector3.Zero;
        host.Input.Press(KeyCode.S);
        Frames(10);
        var down = Flat(player.Transform.Position);

        Assert.True(Vector2.Dot(up, down) < 0f);
        // S is still held from above, so adding W presses both and the stick must read exactly
        // zero.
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
        // Two keys at right angles still give the walking length, so a diagonal is no faster than
        // a straight walk.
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
        // A refused shot must not leave the player locked in a state he cannot leave.
        Assert.True(player.StateChangable);
    }

    private void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            host.RunFrame();
            // Must follow the frame, which is where the request is made. A state without an
            // animator entry is confirmed as Idle.
            player.SetCurrentState(player.todoState, AnimatorMgr.Lookup(player.todoState)?.AnimatorState ?? EAnimatorState.Idle);
        }
    }

    /// <summary>
    /// Drops the height, so that only movement across the court counts.
    /// </summary>
    private static Vector2 Flat(Vector3 p) => new(p.X, p.Z);
}

/// <summary>A key script played into the frame's input, over whatever the device reports.</summary>
public sealed class KeyScriptTests
{
    [Fact]
    public void A_scripted_key_is_held_from_its_press_to_its_release_and_goes_down_once()
    {
        var host = new HeadlessHost(null, 0.1f);
        var script = host.World.GetSystem<KeyScript>();
        // Pressed at 0.25 s and released at 0.55 s. With frames of 0.1 s, the key is first seen at
        // 0.3 s and last at 0.5 s, which gives the three held frames expected below.
        script.Play([.. KeyScript.Hold(KeyCode.J, 0.25f, 0.3f)]);
        var held = new List<bool>();
        var downs = 0;
        for (var i = 0; i < 8; i++)
        {
            host.RunFrame();
            held.Add(GameInput.GetKey(KeyCode.J));
            // Counts the frames that report a fresh press, which must be one however long the key
            // is held.
            downs += GameInput.GetKeyDown(KeyCode.J) ? 1 : 0;
        }

        Assert.Equal([false, false, true, true, true, false, false, false], held);
        Assert.Equal(1, downs);
        Assert.True(script.Finished);
    }

    [Fact]
    public void A_key_the_device_holds_stays_held_beside_the_script()
    {
        var host = new HeadlessHost(null, 0.1f);
        host.World.GetSystem<KeyScript>().Play([.. KeyScript.Hold(KeyCode.A, 0f, 1f)]);
        host.Input.Press(KeyCode.LeftShift);
        host.RunFrame();

        Assert.True(GameInput.GetKey(KeyCode.A) && GameInput.GetKey(KeyCode.LeftShift));
        // Needs both sources at once: the script's A gives the direction and the device's Shift
        // lifts the length above a walk.
        Assert.True(KeyboardPlayer.ReadStick().Length() > KeyboardPlayer.WalkLength);
    }
}
