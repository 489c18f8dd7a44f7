using System.Numerics;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.Input;
using Courtside.Engine.Mathematics;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Controls;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Match;

/// <summary>The pieces the match screens' templates are made of, in the look of docs/UI-STYLE.md.</summary>
internal static class HudBuild
{
    public const float KeyCaptionGap = 14f;

    /// <summary>A child kept at a side or corner of the window.</summary>
    public static SceneObject Corner(Transform parent, string name, UIPivot side)
    {
        var corner = UIBuild.Child(parent, name);
        corner.AddComponent<UIAnchor>().Side = side;
        return corner;
    }

    /// <summary>A round action button with an icon and a key caption under it (a text that ends with the key); it reports presses and releases, and its key.</summary>
    public static TouchButton ActionButton(Transform parent, string name, string face, string iconName, string icon, Vector2 at, float size, KeyCode key, int captionText)
    {
        var b = UIBuild.Sprite(parent, name, face, at, size, size, 5, UISpriteType.Simple);
        b.CatchesInput = true;
        UIBuild.Sprite(b.Transform, iconName, icon, new Vector2(0, 4), size * 0.6f, size * 0.6f, 6, UISpriteType.Simple);
        var label = UIBuild.Label(b.Transform, "Key", MatchTexts.Id(captionText), new Vector2(0, (-size / 2f) - KeyCaptionGap), UIStyle.TextCaption, Color.White, 7);
        FrameBuild.Outlined(label);
        var button = b.SceneObject.AddComponent<TouchButton>();
        button.Keys.Add(key);
        button.OnDown.Add(() => b.Transform.LocalScale = new Vector3(0.92f, 0.92f, 1f));
        button.OnUp.Add(() => b.Transform.LocalScale = Vector3.One);
        return button;
    }

    /// <summary>A button that is one whole picture (the push and elbow pictures), with its key on a badge at its corner.</summary>
    public static TouchButton PictureButton(Transform parent, string name, string pictureName, string picture, Vector2 at, float size, KeyCode key)
    {
        var area = UIBuild.Widget<UIWidget>(parent, name, at, size, size, 5);
        area.CatchesInput = true;
        UIBuild.Sprite(area.Transform, pictureName, picture, Vector2.Zero, size, size, 6, UISpriteType.Simple);
        var badge = UIBuild.Sprite(area.Transform, "KeyBadge", "button_round_gray", new Vector2(size * 0.38f, size * 0.38f), 30, 30, 7, UISpriteType.Simple);
        UIBuild.Label(badge.Transform, "Key", "[FFC93C]" + key + "[-]", Vector2.Zero, UIStyle.TextCaption, Color.White, 8);
        var button = area.SceneObject.AddComponent<TouchButton>();
        button.Keys.Add(key);
        button.OnDown.Add(() => area.Transform.LocalScale = new Vector3(0.92f, 0.92f, 1f));
        button.OnUp.Add(() => area.Transform.LocalScale = Vector3.One);
        return button;
    }

    public static UILabel Number(Transform parent, string name, string text, Vector2 at, int size, Color colour)
    {
        var label = UIBuild.Label(parent, name, text, at, size, colour, 4);
        return FrameBuild.Outlined(label);
    }

    /// <summary>A banner of the court: a glass panel with a big outlined line of text, hidden until its trigger.</summary>
    public static UILabel Banner(Transform parent, string name, string text, Color colour, float width)
    {
        var group = UIBuild.Child(parent, name);
        var glow = UIBuild.Sprite(group.Transform, "Glow", "glow", Vector2.Zero, width + 200, 260, 0, UISpriteType.Simple);
        glow.Color = colour.WithAlpha(0.35f);
        UIBuild.Sprite(group.Transform, "Panel", "panel_dark", Vector2.Zero, width, 110, 1).Alpha = 0.85f;
        var label = UIBuild.Label(group.Transform, name + "Label", text, new Vector2(0, 2), UIStyle.TextTitle + 8, colour, 3);
        FrameBuild.Outlined(label);
        group.SetActive(false);
        return label;
    }
}
