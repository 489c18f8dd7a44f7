/*
 * Compares the scroll view's local position with a box around the centre given to Init and
 * switches the focus icon to match on each update.
 */
using System.Numerics;
using Courtside.Engine.Core;
using Courtside.Engine.UI.Layout;

namespace Courtside.Client.UI.Lobby.Instance;

/// <summary>Lights a chapter card's focus icon while the chapter scroll view stands near the card's centre.</summary>
public sealed class UIInstanceChapterFocus : Component
{
    /// <summary>
    /// Half the box's size: a centre at x -900 reaches from -1200 to -600. With centres 900 apart
    /// the boxes do not touch, so two cards are not lit together.
    /// </summary>
    public static readonly Vector3 Range = new(300f, 50f, 10f);

    private SceneObject? icon;
    private UIScrollView? scrollView;
    private Vector3 mMin;
    private Vector3 mMax;

    public void Init(SceneObject? focusIcon, UIScrollView? scroll, Vector3 centre)
    {
        icon = focusIcon;
        scrollView = scroll;
        mMin = centre - Range;
        mMax = centre + Range;
    }

    protected override void Update()
    {
        // Leaves the icon as it is until Init has supplied both objects.
        if (icon is null || scrollView is null)
        {
            return;
        }
        var p = scrollView.Transform.LocalPosition;
        icon.SetActive(p.X >= mMin.X && p.X <= mMax.X && p.Y >= mMin.Y && p.Y <= mMax.Y && p.Z >= mMin.Z && p.Z <= mMax.Z);
    }
}
