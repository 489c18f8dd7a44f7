/*
 * Supplies the parts that the mercenary cells have in common: red badge, head, progress bar and
 * team mark. Head creates a quality frame and passes it to Dress, which adds the button and all
 * inner parts and stores them in the UIMercenaryHead fields; a cell that already is a frame goes
 * to Dress directly. Positions in a head derive from its size and layers from its depth, so both
 * must match the frame passed in.
 */
using System.Numerics;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.Mathematics;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Roster.Mercenary;

/// <summary>Small building blocks the mercenary templates share.</summary>
public static class MercenaryBuild
{
    public const float HeadSize = 96f;

    /// <summary>
    /// Starts hidden; the caller keeps the returned object to switch it on. The depth is fixed at
    /// 12, above a head's topmost layer (depth + 4) only while the head's depth stays below 8.
    /// </summary>
    public static SceneObject Badge(Transform parent, Vector2 at)
    {
        var badge = UIBuild.Sprite(parent, "RedPoint", "badge_red", at, 26, 26, 12, UISpriteType.Simple).SceneObject;
        badge.SetActive(false);
        return badge;
    }

    /// <summary>A head: the quality frame as its button, the picture, the position icon, the level and the slot marks.</summary>
    public static UIMercenaryHead Head(Transform parent, string name, Vector2 at, float size, bool withName, int depth = 4) =>
        Dress(UIBuild.Sprite(parent, name, UIMercenaryHead.QualityFrame + "3", at, size, size, depth), size, withName, depth);

    /// <summary>Makes a quality-frame sprite a head.</summary>
    public static UIMercenaryHead Dress(UISprite frame, float size, bool withName, int depth)
    {
        // Head and button components go on the frame object itself, so Dress may run only once for
        // a frame.
        var head = frame.SceneObject.AddComponent<UIMercenaryHead>();
        head.Button = frame.SceneObject.AddComponent<UIButton>();
        // Leaves 7 units of the quality frame visible on each side; a head of 96 gets a picture of
        // 82.
        head.HeadSprite = UIBuild.Sprite(frame.Transform, "HeadSprite", "1s", Vector2.Zero, size - 14, size - 14, depth + 1, UISpriteType.Simple);
        head.PosSprite = UIBuild.Sprite(frame.Transform, "PosSprite", "IconCenter", new Vector2(-(size / 2f) + 16, (size / 2f) - 16), 30, 30, depth + 2, UISpriteType.Simple);
        var lv = UIBuild.Sprite(frame.Transform, "Level", "panel_dark", new Vector2((size / 2f) - 20, -(size / 2f) + 14), 38, 24, depth + 2);
        head.LevellLabel = FrameBuild.Outlined(UIBuild.Label(lv.Transform, "LevellLabel", "1", Vector2.Zero, UIStyle.TextCaption, UIStyle.Gold, depth + 3));
        // Both marks take the same place in the top-right corner and start hidden. TeamBObj would
        // cover TeamAObj if both were shown, so show one at a time.
        head.TeamAObj = Mark(frame.Transform, "TeamAObj", "1", UIStyle.Orange, size, depth);
        head.TeamBObj = Mark(frame.Transform, "TeamBObj", "2", UIStyle.Blue, size, depth);
        // Reaches 5 units past the frame on each side, so the quality colour stays visible inside
        // the selection.
        var selected = UIBuild.Sprite(frame.Transform, "Selected", "frame", Vector2.Zero, size + 10, size + 10, depth + 4);
        selected.Color = UIStyle.Gold;
        head.SelectedObj = selected.SceneObject;
        head.SelectedObj.SetActive(false);
        head.RedPointObj = Badge(frame.Transform, new Vector2((size / 2f) - 6, (size / 2f) - 6));
        // Without a name, NameLabel stays unset, and users of the head must allow for that.
        if (withName)
        {
            // The name lies below the frame, so the cell needs 26 free units there: for a size of
            // 96 it is centred at -62 and ends at -74.
            var label = UIBuild.Label(frame.Transform, "NameLabel", string.Empty, new Vector2(0, -(size / 2f) - 14), UIStyle.TextCaption, Color.White, depth + 1);
            label.Overflow = UILabelOverflow.ShrinkContent;
            // As wide as the head and a little more, so a long name shrinks rather than leaving the cell.
            label.SetSize(size + 12, 24);
            head.NameLabel = FrameBuild.Outlined(label);
        }
        return head;
    }

    /// <summary>
    /// The fill is built at full width and handed over as Foreground, through which the progress
    /// bar shows its value.
    /// </summary>
    public static UIProgressBar Bar(Transform parent, string name, Vector2 at, float width, int depth)
    {
        var back = UIBuild.Sprite(parent, name, "progress_track", at, width, 18, depth);
        var fill = UIBuild.Sprite(back.Transform, "Fill", "progress_fill_orange", Vector2.Zero, width, 18, depth + 1);
        var bar = back.SceneObject.AddComponent<UIProgressBar>();
        bar.Foreground = fill;
        return bar;
    }

    /// <summary>
    /// Hidden at first. The colour tints only the disc; the letter stays white.
    /// </summary>
    private static SceneObject Mark(Transform parent, string name, string letter, Color color, float size, int depth)
    {
        var mark = UIBuild.Sprite(parent, name, "button_round_orange", new Vector2((size / 2f) - 14, (size / 2f) - 14), 28, 28, depth + 3, UISpriteType.Simple);
        mark.Color = color;
        FrameBuild.Outlined(UIBuild.Label(mark.Transform, "Label", letter, Vector2.Zero, UIStyle.TextCaption, Color.White, depth + 4));
        mark.SceneObject.SetActive(false);
        return mark.SceneObject;
    }
}
