using System.Numerics;
using Courtside.Engine.Core;
using Courtside.Engine.Input;

namespace Courtside.Client.Players;

/// <summary>
/// Steers the controlled player from the keyboard until the match screens bring the on-screen stick: WASD or the
/// arrows move (walking; with Shift held, sprinting), J shoots and K passes to the next team-mate. It feeds the same
/// handlers as the stick and, in a match, the referee's shoot and pass entries as the buttons do.
/// </summary>
public sealed class KeyboardPlayer : Component
{
    public const float WalkLength = 0.4f;
    public const float SprintLength = 1f;
    public const KeyCode ShootKey = KeyCode.J;
    public const KeyCode PassKey = KeyCode.K;

    private bool moving;

    /// <summary>The player steered; none leaves the keys unread.</summary>
    public PlayerBehaviour? Player;

    /// <summary>The camera's yaw in degrees, given to the player when a move starts so that "up" is away from the camera.</summary>
    public float CameraYaw = 90f;

    /// <summary>The stick vector of the keys held now: x to the right, y up, of walking or sprinting length.</summary>
    public static Vector2 ReadStick()
    {
        var x = Axis(KeyCode.D, KeyCode.Right) - Axis(KeyCode.A, KeyCode.Left);
        var y = Axis(KeyCode.W, KeyCode.Up) - Axis(KeyCode.S, KeyCode.Down);
        var v = new Vector2(x, y);
        if (v == Vector2.Zero)
        {
            return v;
        }
        var sprint = GameInput.GetKey(KeyCode.LeftShift) || GameInput.GetKey(KeyCode.RightShift);
        return Vector2.Normalize(v) * (sprint ? SprintLength : WalkLength);
    }

    /// <summary>
    /// The stick is fed once per physics step: a move covers one step's distance, so the player runs as fast at any
    /// frame rate.
    /// </summary>
    protected override void FixedUpdate()
    {
        if (Player is not { IsDestroyed: false } player)
        {
            return;
        }
        var stick = ReadStick();
        if (stick != Vector2.Zero)
        {
            if (!moving)
            {
                player.OnJoystickStart(CameraYaw);
                moving = true;
            }
            player.OnJoystickMove(stick);
        }
        else if (moving)
        {
            moving = false;
            player.OnJoystickMoveEnd();
        }
    }

    protected override void Update()
    {
        if (Player is not { IsDestroyed: false } player)
        {
            return;
        }
        if (GameInput.GetKeyDown(ShootKey))
        {
            Shoot(player);
        }
        else if (GameInput.GetKeyDown(PassKey))
        {
            Pass(player);
        }
    }

    /// <summary>
    /// In a match the key is the shoot button held down, with the button's rules: nothing before play starts or while
    /// a side brings the ball in; the shot of the distance with the ball, a teammate's shot or the rebound jump
    /// without it. Elsewhere a plain shot.
    /// </summary>
    private static void Shoot(PlayerBehaviour player)
    {
        if (player.Match is Match.GameController game)
        {
            if (game.Joysticker == player)
            {
                game.DoShoot(true);
            }
            return;
        }
        player.AniState(EPlayerState.Shoot0);
    }

    /// <summary>In a match the ball goes to the next team-mate through the referee's pass rules; elsewhere a plain pass.</summary>
    private static void Pass(PlayerBehaviour player)
    {
        if (player.Match is Match.GameController game)
        {
            var list = game.PlayerList;
            var me = list.IndexOf(player);
            for (var step = 1; me >= 0 && step < list.Count; step++)
            {
                var mate = list[(me + step) % list.Count];
                if (mate.Team == player.Team)
                {
                    game.DoPass(mate.PlayerIndex);
                    return;
                }
            }
            return;
        }
        player.AniState(EPlayerState.Pass0);
    }

    private static float Axis(KeyCode key, KeyCode arrow) => GameInput.GetKey(key) || GameInput.GetKey(arrow) ? 1f : 0f;
}
