using System.Numerics;
using Courtside.Engine.Core;
using Courtside.Engine.Tweens;
using Courtside.Engine.UI;

namespace Courtside.Client.Foundation.Scene;

/// <summary>
/// Scrolls a clipped panel by fixed steps at a fixed interval while enabled: each step moves the object one step
/// further and moves the panel's clip offset the other way, so the window stays still while the content scrolls.
/// </summary>
public sealed class AutoShow : Component
{
    public EMovement Movement;
    public UIPanel? Panel;
    public float OriginalPosition;
    public float MoveTimeOfSecond;
    public float Delaytime;
    public float ItemPixels;
    private float pos;

    /// <summary>Keeps the clip window still after a horizontal step of the movement.</summary>
    public void FinX()
    {
        if (Panel is not null)
        {
            Panel.ClipOffset = new Vector2(-Transform.LocalPosition.X, 0f);
        }
    }

    /// <summary>Keeps the clip window still after a vertical step of the movement.</summary>
    public void FinY()
    {
        if (Panel is not null)
        {
            Panel.ClipOffset = new Vector2(0f, -Transform.LocalPosition.Y);
        }
    }

    protected override void OnEnable()
    {
        pos = OriginalPosition;
        InvokeRepeating(Step, 0f, Delaytime);
    }

    protected override void OnDisable() => CancelInvoke(Step);

    private void Step()
    {
        pos += ItemPixels;
        if (Movement == EMovement.Horizonal)
        {
            Tween.LocalMoveX(Transform, pos, MoveTimeOfSecond).OnUpdate(FinX);
        }
        else
        {
            Tween.LocalMoveY(Transform, pos, MoveTimeOfSecond).OnUpdate(FinY);
        }
    }
}
