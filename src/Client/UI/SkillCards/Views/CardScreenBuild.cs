using System.Numerics;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.Mathematics;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Sprites;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.SkillCards.Views;

/// <summary>The pieces the card screens' templates share: corners, the back button, red points, locks and marks.</summary>
public static class CardScreenBuild
{
    public const float Margin = 24f;
    public const float BackSize = 72f;

    public static SceneObject Corner(Transform parent, string name, UIPivot side)
    {
        var corner = UIBuild.Child(parent, name);
        corner.AddComponent<UIAnchor>().Side = side;
        return corner;
    }

    /// <summary>"BottomLeft/BackBtn": the round back button in the lower left corner.</summary>
    public static UIButton BackButton(Transform root, int depth)
    {
        var left = Corner(root, "BottomLeft", UIPivot.BottomLeft);
        var back = UIBuild.Sprite(left.Transform, "BackBtn", "button_dark", new Vector2(Margin + (BackSize / 2f), Margin + (BackSize / 2f)), BackSize, BackSize, depth);
        UIBuild.Sprite(back.Transform, "Icon", "icon_back", new Vector2(0, UIBuild.ButtonLipOffset), 40, 40, depth + 1, UISpriteType.Simple);
        return back.SceneObject.AddComponent<UIButton>();
    }

    /// <summary>
    /// A full-screen backdrop that swallows touches. It is sliced: a simple sprite stretched this far would blend its
    /// edge texels with the atlas around them and let the screens below show through near the edges.
    /// </summary>
    public static UISprite Backdrop(Transform parent, int depth)
    {
        var cover = UIBuild.Sprite(parent, "Backdrop", SpriteLibrary.WhiteSprite, Vector2.Zero, 10, 10, depth, UISpriteType.Sliced);
        cover.Color = UIStyle.Night;
        cover.SetAnchor(null, 0, 0, 0, 0);
        cover.CatchesInput = true;
        return cover;
    }

    public static UISprite RedPoint(Transform parent, Vector2 at, int depth) =>
        UIBuild.Sprite(parent, "RedPoint", "badge_red", at, 24, 24, depth, UISpriteType.Simple);

    /// <summary>A grey plate over a button, with a caption: the button's feature is not usable for this card.</summary>
    public static void UnUse(Transform parent, float width, float height, int text, int depth)
    {
        var plate = UIBuild.Sprite(parent, "UnUseLabel", "panel_dark", Vector2.Zero, width, height, depth);
        plate.Color = UIStyle.Ink;
        UIBuild.Label(plate.Transform, "Label", FrameTexts.Id(text), Vector2.Zero, UIStyle.TextCaption, UIStyle.Mist, depth + 1);
    }

    public static UISprite Lock(Transform parent, Vector2 at, int depth) =>
        UIBuild.Sprite(parent, "Lock", "Icon_lock", at, 28, 28, depth, UISpriteType.Simple);

    /// <summary>A label anchored by its left edge.</summary>
    public static UILabel Left(Transform parent, string name, string text, Vector2 at, int size, Color colour, int depth)
    {
        var label = UIBuild.Label(parent, name, text, at, size, colour, depth);
        label.Pivot = UIPivot.Left;
        return label;
    }
}
