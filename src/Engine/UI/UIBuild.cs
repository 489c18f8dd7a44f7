using System.Numerics;
using Courtside.Engine.Core;
using Courtside.Engine.Mathematics;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Engine.UI;

/// <summary>Short ways to build widget trees in code (screen templates, the gallery, popups).</summary>
public static class UIBuild
{
    /// <summary>Button sprites have a lip below their face; labels sit this much higher to centre on the face.</summary>
    public const float ButtonLipOffset = 2f;

    /// <summary>A new root object with a <see cref="UIRoot"/> (and its panel).</summary>
    public static UIRoot Root(string name = "UI2D") => new SceneObject(name).AddComponent<UIRoot>();

    /// <summary>An empty child object at a local position.</summary>
    public static SceneObject Child(Transform parent, string name, Vector2 position = default)
    {
        var o = new SceneObject(name);
        o.Transform.SetParent(parent, false);
        o.Transform.LocalPosition = new Vector3(position, 0f);
        return o;
    }

    public static T Widget<T>(Transform parent, string name, Vector2 position, float width, float height, int depth = 0)
        where T : UIWidget, new()
    {
        var w = Child(parent, name, position).AddComponent<T>();
        w.SetSize(width, height);
        w.Depth = depth;
        return w;
    }

    public static UISprite Sprite(Transform parent, string name, string sprite, Vector2 position, float width, float height, int depth = 0, UISpriteType type = UISpriteType.Sliced)
    {
        var s = Widget<UISprite>(parent, name, position, width, height, depth);
        s.SpriteName = sprite;
        s.Type = type;
        return s;
    }

    public static UILabel Label(Transform parent, string name, string text, Vector2 position, int fontSize = UIStyle.TextBody, Color? color = null, int depth = 1)
    {
        var l = Child(parent, name, position).AddComponent<UILabel>();
        l.FontSize = fontSize;
        l.Color = color ?? Color.White;
        l.Depth = depth;
        l.Text = text;
        return l;
    }

    /// <summary>A sliced sprite button with a centred label child named "Label".</summary>
    public static UIButton Button(Transform parent, string name, string sprite, string text, Vector2 position, float width, float height = UIStyle.ButtonHeight, Action? onClick = null, int depth = 2)
    {
        var bg = Sprite(parent, name, sprite, position, width, height, depth);
        var button = bg.SceneObject.AddComponent<UIButton>();
        if (text.Length > 0)
        {
            var label = Label(bg.Transform, "Label", text, new Vector2(0f, ButtonLipOffset), UIStyle.TextBody, Color.White, depth + 1);
            label.Effect = UILabelEffect.Shadow;
            label.EffectColor = Color.Black.WithAlpha(0.35f);
            label.EffectDistance = new Vector2(0f, 2f);
        }
        if (onClick is not null)
        {
            button.OnClick.Add(onClick);
        }
        return button;
    }

    /// <summary>A clipping panel child with its own depth.</summary>
    public static UIPanel ClipPanel(Transform parent, string name, Vector2 position, float width, float height, int depth, UIClipping clipping = UIClipping.SoftClip)
    {
        var p = Child(parent, name, position).AddComponent<UIPanel>();
        p.Depth = depth;
        p.Clipping = clipping;
        p.SetClipRegion(0f, 0f, width, height);
        return p;
    }
}
