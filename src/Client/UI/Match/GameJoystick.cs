using System.Numerics;
using Courtside.Client.Players;
using Courtside.Engine.Mathematics;
using Courtside.Engine.UI.Controls;

namespace Courtside.Client.UI.Match;

/// <summary>The on-screen stick of a match: it steers the player attached to it and dims while a move runs.</summary>
public sealed class GameJoystick : TouchJoystick
{
    public const float MovingAlpha = 100f / 255f;

    /// <summary>Binds the stick to a player; earlier listeners are dropped. The camera's yaw turns the stick directions.</summary>
    public void AttachPlayer(PlayerBehaviour player, float cameraYaw) =>
        Attach(() => player.OnJoystickStart(cameraYaw), player.OnJoystickMove, player.OnJoystickMoveEnd);

    public void Attach(Action moveStart, Action<Vector2> move, Action moveEnd)
    {
        OnMoveStart.Clear();
        OnMove.Clear();
        OnMoveEnd.Clear();
        OnTouchUp.Clear();
        OnMoveStart.Add(OnMoveStarted);
        OnMoveStart.Add(moveStart);
        OnMove.Add(move);
        OnMoveEnd.Add(moveEnd);
        OnTouchUp.Add(OnTouchEnded);
    }

    private void OnMoveStarted() => Tint(MovingAlpha);

    private void OnTouchEnded()
    {
        Visible = true;
        Tint(1f);
    }

    private void Tint(float alpha)
    {
        if (BaseSprite is not null)
        {
            BaseSprite.Color = Color.White.WithAlpha(alpha);
        }
        if (ThumbSprite is not null)
        {
            ThumbSprite.Color = Color.White.WithAlpha(alpha);
        }
    }
}
