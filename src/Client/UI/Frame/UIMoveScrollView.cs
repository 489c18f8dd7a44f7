/*
 * Moves a scroll view by a coroutine that works out the wanted position from elapsed time each
 * frame. Move stores the start position and callbacks in fields that the running coroutine reads,
 * so one component carries one move at a time.
 */
using System.Collections;
using System.Numerics;
using Courtside.Engine.Core;
using Courtside.Engine.Routines;
using Courtside.Engine.UI.Layout;

namespace Courtside.Client.UI.Frame;

/// <summary>Scrolls a scroll view smoothly to a position in 0.3 s, whatever the frame rate.</summary>
public sealed class UIMoveScrollView : Component
{
    public const float MoveSeconds = 0.3f;

    private UIScrollView? mScrollView;
    private Vector3 mScrollViewStartPos;
    private Action? mOnMoveFinish;
    private Action? mOnMoving;

    public void Move(UIScrollView scrollView, Vector3 targetPos, Action? onMoveFinish, Action? onMoving)
    {
        mScrollView = scrollView;
        mScrollViewStartPos = scrollView.Transform.LocalPosition;
        mOnMoveFinish = onMoveFinish;
        mOnMoving = onMoving;
        StartCoroutine(Moving(targetPos - mScrollViewStartPos));
    }

    private IEnumerator Moving(Vector3 move)
    {
        var view = mScrollView!;
        var centre = view.GetComponentInChildren<UICenterOnChild>();
        if (centre is not null)
        {
            // Centring is off during the move and comes back before the finish callback runs.
            centre.Enabled = false;
        }
        var elapsed = 0f;
        yield return WaitForEndOfFrame.Instance;
        while (true)
        {
            elapsed += World.Clock.DeltaTime;
            var f = MathF.Min(elapsed / MoveSeconds, 1f);
            var desired = mScrollViewStartPos + (move * f);
            // MoveRelative gets the difference from the current position, not a fixed step, so
            // rounding cannot add up; at 0.15 s f is 0.5, and the cap at 1 makes the last step
            // land on the target.
            view.MoveRelative(desired - view.Transform.LocalPosition);
            mOnMoving?.Invoke();
            if (elapsed > MoveSeconds)
            {
                if (centre is not null)
                {
                    centre.Enabled = true;
                }
                mOnMoveFinish?.Invoke();
                yield break;
            }
            yield return WaitForEndOfFrame.Instance;
        }
    }
}
