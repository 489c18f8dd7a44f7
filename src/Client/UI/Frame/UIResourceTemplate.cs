/*
 * Builds the object tree of the currency bar and hands its parts to the components on the root.
 * Build adds UIResourceView and UIResourceAnimation, creates the touch blocker, the five currency
 * chips, the home button and the layer for flying icons, and stores the references in their
 * fields. Chip makes the four plain currencies, while Power makes the stamina chip with its bar,
 * countdown and hint. Icon stands apart from Build and makes one loose flying icon.
 */
using System.Numerics;
using Courtside.Engine.Core;
using Courtside.Engine.Mathematics;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Frame;

/// <summary>The resource bar: currency chips along the top right, home at the top left, the flying icons' layer.</summary>
public static class UIResourceTemplate
{
    public const int PanelDepth = 50;
    private const float ChipWidth = 176f;
    private const float ChipHeight = 46f;
    private const float TopY = -38f;
    /// <summary>
    /// Chips are placed from right to left: 530, 340, 150, -40 and -230 for diamonds, coins,
    /// stamina, PVP and social.
    /// </summary>
    private const float FirstChipX = 530f;
    private const float ChipStep = 190f;
    /// <summary>
    /// Public because UIResource looks the plus sign up by this name in order to hide it.
    /// </summary>
    public const string AddSignName = "Add";

    public static SceneObject Build()
    {
        var root = FrameBuild.Root(UIResource.UIName, PanelDepth);
        // UIResource fetches both components with GetComponent, so they have to sit on the root
        // and not on a child.
        var view = root.AddComponent<UIResourceView>();
        var animation = root.AddComponent<UIResourceAnimation>();
        var block = FrameBuild.Cover(root.Transform, "FullScreenBlock", clickable: false, alpha: 0f);
        // Starts switched off; UIResourceView turns it on only for the length of a block.
        block.SceneObject.SetActive(false);
        view.FullScreenBlock = block.SceneObject;

        var top = UIBuild.Child(root.Transform, "Top");
        top.AddComponent<UIAnchor>().Side = UIPivot.Top;
        // The view gets the same start and step used for building, because it lines the visible
        // chips up again on each show.
        view.FirstChipX = FirstChipX;
        view.ChipStep = ChipStep;
        (view.DiamondObj, view.DiamondLabel, view.DiamondIcon) = Chip(top.Transform, "Diamond", "Icon_Gem", new Vector2(FirstChipX, TopY), true);
        (view.MoneyObj, view.MoneyLabel, view.MoneyIcon) = Chip(top.Transform, "Money", "Icon_Coin", new Vector2(FirstChipX - ChipStep, TopY), true);
        Power(top.Transform, view, new Vector2(FirstChipX - (2 * ChipStep), TopY));
        (view.PVPObj, view.PVPLabel, view.PVPIcon) = Chip(top.Transform, "PVP", "Icon_TokenPvp", new Vector2(FirstChipX - (3 * ChipStep), TopY), false);
        (view.SocialObj, view.SocialLabel, view.SocialIcon) = Chip(top.Transform, "Social", "Icon_TokenSocial", new Vector2(FirstChipX - (4 * ChipStep), TopY), false);

        // Home is anchored to the left corner on its own, so it keeps its place whatever chips are
        // shown.
        var topLeft = UIBuild.Child(root.Transform, "TopLeft");
        topLeft.AddComponent<UIAnchor>().Side = UIPivot.TopLeft;
        var home = UIBuild.Sprite(topLeft.Transform, "HomeButton", "button_round_orange", new Vector2(50, TopY), 60, 60, 2, UISpriteType.Simple);
        UIBuild.Sprite(home.Transform, "Icon", "icon_home", Vector2.Zero, 30, 30, 3, UISpriteType.Simple);
        view.HomeButton = home.SceneObject.AddComponent<UIButton>();

        // Created last and separate from the chips, so hiding a chip does not hide icons flying
        // towards it.
        var fly = UIBuild.Child(root.Transform, "FlyIcons");
        animation.UIParent = fly.Transform;
        return root;
    }

    /// <summary>A flying currency icon.</summary>
    public static SceneObject Icon(string name, string sprite)
    {
        var icon = UIBuild.Sprite(new SceneObject(name).Transform, "Icon", sprite, Vector2.Zero, 40, 40, 20, UISpriteType.Simple).SceneObject;
        // The outer object was created inline above, so it is fetched back as the sprite's parent,
        // which cannot be null here. Callers get this outer object, with the sprite as its child.
        var root = icon.Transform.Parent!.SceneObject;
        root.AddComponent<ResourceIconPop>();
        return root;
    }

    private static (SceneObject, UILabel, UIWidget) Chip(Transform parent, string name, string icon, Vector2 at, bool canBuy)
    {
        var pill = UIBuild.Sprite(parent, name, "LabelIcon", at, ChipWidth, ChipHeight, 2);
        var sprite = UIBuild.Sprite(pill.Transform, "Icon", icon, new Vector2(-68, 0), 50, 50, 3, UISpriteType.Simple);
        // The amount sits further left, at 6 instead of 16, when a plus sign has to fit at the
        // right end of the pill. The 0 is replaced by the first amount set.
        var label = UIBuild.Label(pill.Transform, "Label", "0", new Vector2(canBuy ? 6 : 16, 0), UIStyle.TextSmall, Color.White, 3);
        label.Effect = UILabelEffect.Shadow;
        if (canBuy)
        {
            UIBuild.Sprite(pill.Transform, AddSignName, "Icon_Create", new Vector2(74, 0), 34, 34, 3, UISpriteType.Simple);
        }
        return (pill.SceneObject, label, sprite);
    }

    /// <summary>
    /// Writes directly into the view instead of returning a tuple, since this chip has more parts
    /// than the others.
    /// </summary>
    private static void Power(Transform parent, UIResourceView view, Vector2 at)
    {
        var pill = UIBuild.Sprite(parent, "Power", "LabelIcon", at, ChipWidth, ChipHeight, 2);
        view.PowerObj = pill.SceneObject;
        view.PowerIcon = UIBuild.Sprite(pill.Transform, "Icon", "Icon_Stamina", new Vector2(-68, 0), 50, 50, 3, UISpriteType.Simple);
        var track = UIBuild.Sprite(pill.Transform, "Slider", "progress_track", new Vector2(12, -16), 110, 10, 3);
        // Two units smaller than the track on each side, 106 by 6 inside 110 by 10, so the track
        // shows as a rim.
        var fill = UIBuild.Sprite(track.Transform, "Fill", "progress_fill_green", Vector2.Zero, 106, 6, 4);
        var slider = track.SceneObject.AddComponent<UIProgressBar>();
        slider.Foreground = fill;
        view.PowerSlider = slider;
        view.PowerLabel = UIBuild.Label(pill.Transform, "Label", "0/20", new Vector2(12, 4), UIStyle.TextSmall, Color.White, 3);
        // At x = -(176 / 2) - 14 = -102, which is 14 beyond the pill's left edge. The right pivot
        // keeps that end fixed, so longer times grow to the left and away from the pill.
        var countDown = UIBuild.Label(pill.Transform, "CountDown", string.Empty, new Vector2(-(ChipWidth / 2f) - 14, 0), UIStyle.TextSmall, UIStyle.Cloud, 3);
        countDown.Pivot = UIPivot.Right;
        countDown.Effect = UILabelEffect.Shadow;
        view.PowerCountDownLabel = countDown;
        var hint = UIBuild.Sprite(pill.Transform, "PowerHint", "badge_red", new Vector2(84, 18), 18, 18, 4, UISpriteType.Simple);
        view.PowerHint = hint.SceneObject;
    }
}
