using System.Numerics;
using Courtside.Engine.Core;
using Courtside.Engine.Mathematics;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Layout;
using Courtside.Engine.UI.Sprites;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Frame;

/// <summary>The pieces the shared popups' templates are made of, in the look of docs/UI-STYLE.md.</summary>
public static class FrameBuild
{
    public const int CoverDepth = -10;
    public const int BackdropDepth = -10;
    public const float CoverAlpha = 0.62f;
    public const float WindowCorner = 24f;
    public const float HeadingTop = 30f;

    /// <summary>A template's root object: its own panel so the popup draws above the screens built before it.</summary>
    public static SceneObject Root(string name, int panelDepth)
    {
        var root = new SceneObject(name);
        root.AddComponent<UIPanel>().Depth = panelDepth;
        return root;
    }

    /// <summary>A layer of views under the 2D display's root (the names and bars over the players), made once by name.</summary>
    public static Transform DisplayLayer(string name, int panelDepth)
    {
        var root = UI2D.Get.Transform;
        if (root.FindChild(name) is { } layer)
        {
            return layer;
        }
        var made = Root(name, panelDepth);
        made.Transform.SetParent(root, false);
        return made.Transform;
    }

    /// <summary>A full-screen dark cover that swallows touches; a button on it when it should close the popup.</summary>
    public static UISprite Cover(Transform parent, string name, bool clickable, float alpha = CoverAlpha)
    {
        var cover = UIBuild.Sprite(parent, name, SpriteLibrary.WhiteSprite, Vector2.Zero, 10, 10, CoverDepth, UISpriteType.Simple);
        cover.Color = Color.Black.WithAlpha(alpha);
        cover.SetAnchor(null, 0, 0, 0, 0);
        cover.CatchesInput = true;
        if (clickable)
        {
            cover.SceneObject.AddComponent<UIButton>().DefaultColor = cover.Color;
        }
        return cover;
    }

    /// <summary>A full-screen screen's night backdrop under all its widgets, swallowing the touches that miss them.</summary>
    public static UISprite Backdrop(Transform parent, string name = "Backdrop")
    {
        var bg = UIBuild.Sprite(parent, name, SpriteLibrary.WhiteSprite, Vector2.Zero, 10, 10, BackdropDepth, UISpriteType.Simple);
        bg.Color = UIStyle.Night;
        bg.SetAnchor(null, 0, 0, 0, 0);
        bg.CatchesInput = true;
        return bg;
    }

    public static UISprite Window(Transform parent, string name, Vector2 at, float width, float height, string sprite = "panel")
    {
        var window = UIBuild.Sprite(parent, name, sprite, at, width, height, 0);
        return window;
    }

    /// <summary>A popup's dark cover and its centred window "Window", headed by the title "Title".</summary>
    public static UISprite TitledWindow(Transform root, float width, float height, string title, string coverName = "Cover", bool clickableCover = false)
    {
        Cover(root, coverName, clickableCover);
        var window = Window(root, "Window", Vector2.Zero, width, height);
        Heading(window.Transform, "Title", title, width, height);
        return window;
    }

    /// <summary>A heading label with the rule under it, at the top of a window of that size centred at <paramref name="windowCentre"/>.</summary>
    public static UILabel Heading(Transform parent, string name, string text, float windowWidth, float windowHeight, Vector2 windowCentre = default)
    {
        var label = UIBuild.Label(parent, name, text, windowCentre + new Vector2(0, (windowHeight / 2f) - HeadingTop - 4), UIStyle.TextHeading, UIStyle.Cloud, 3);
        label.Effect = UILabelEffect.Shadow;
        label.EffectColor = Color.Black.WithAlpha(0.45f);
        label.EffectDistance = new Vector2(0, 2);
        var rule = UIBuild.Sprite(parent, name + "Rule", SpriteLibrary.WhiteSprite, windowCentre + new Vector2(0, (windowHeight / 2f) - 62), windowWidth - 48, 2, 1, UISpriteType.Simple);
        rule.Color = UIStyle.Steel;
        return label;
    }

    /// <summary>A body text box that wraps and shrinks to fit.</summary>
    public static UILabel Body(Transform parent, string name, string text, Vector2 at, float width, float height, int size = UIStyle.TextSmall, Color? color = null)
    {
        var label = UIBuild.Label(parent, name, text, at, size, color ?? UIStyle.Cloud, 3);
        label.Overflow = UILabelOverflow.ShrinkContent;
        label.SetSize(width, height);
        return label;
    }

    /// <summary>A button whose label carries a text identifier.</summary>
    public static UIButton Button(Transform parent, string name, string sprite, int textId, Vector2 at, float width, float height = UIStyle.ButtonHeight, int depth = 4)
    {
        var button = UIBuild.Button(parent, name, sprite, FrameTexts.Id(textId), at, width, height, null, depth);
        var pressed = sprite switch
        {
            "button_orange1" => "button_orange2",
            "button_blue1" => "button_blue2",
            "button_green" => "button_green2",
            "button_red" => "button_red2",
            _ => sprite,
        };
        button.PressedSprite = pressed;
        return button;
    }

    /// <summary>A round close button with a cross.</summary>
    public static UIButton CloseButton(Transform parent, string name, Vector2 at)
    {
        var bg = UIBuild.Sprite(parent, name, "button_round_red", at, 52, 52, 6, UISpriteType.Simple);
        UIBuild.Sprite(bg.Transform, "Icon", "icon_close", Vector2.Zero, 26, 26, 7, UISpriteType.Simple);
        return bg.SceneObject.AddComponent<UIButton>();
    }

    /// <summary>The root of a scroll list's cell template: a sliced sprite that drags the scroll view it is put in.</summary>
    public static UISprite Cell(string name, string sprite, float width, float height, int depth)
    {
        var face = CellFace(name, sprite, width, height, depth);
        face.SceneObject.AddComponent<UIDragScrollView>();
        return face;
    }

    /// <summary>A cell that is a button: it takes the touch and answers a tap, and a drag on it still scrolls its list.</summary>
    public static UISprite ButtonCell(string name, string sprite, float width, float height, int depth)
    {
        var face = CellFace(name, sprite, width, height, depth);
        face.CatchesInput = true;
        face.SceneObject.AddComponent<UIButton>();
        face.SceneObject.AddComponent<UIDragScrollView>();
        return face;
    }

    public static UILabel Outlined(UILabel label)
    {
        label.Effect = UILabelEffect.Outline;
        label.EffectColor = Color.Black.WithAlpha(0.7f);
        return label;
    }

    private static UISprite CellFace(string name, string sprite, float width, float height, int depth)
    {
        var face = new SceneObject(name).AddComponent<UISprite>();
        face.SpriteName = sprite;
        face.Type = UISpriteType.Sliced;
        face.SetSize(width, height);
        face.Depth = depth;
        return face;
    }
}
