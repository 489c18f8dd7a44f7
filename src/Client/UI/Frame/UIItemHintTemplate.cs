/*
 * Builds the object tree that UIItemHint.InitCom searches by path, so names and nesting here must
 * change together with the paths there. Build makes the root, window and centre nodes; HintView
 * then adds the cell, texts and lower buttons, and BuyItem adds the two offers. Texts start empty
 * and click handlers are attached later by UIItemHint, which also decides which groups are
 * visible.
 */
using System.Numerics;
using Courtside.Engine.Core;
using Courtside.Engine.Mathematics;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Layout;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Frame;

/// <summary>The item hint: the cell and name at the top, the explanation in a scroll box, the buy or source buttons below.</summary>
public static class UIItemHintTemplate
{
    /// <summary>Above every screen that opens the hint (the result screens, the next-stage bar, the got-item and level-up notices), below messages.</summary>
    public const int PanelDepth = 280;
    /// <summary>
    /// The explanation widths and the corner button follow from this size; the remaining positions
    /// are fixed numbers and need moving by hand when it changes.
    /// </summary>
    private const float Width = 660f;
    private const float Height = 470f;

    public static SceneObject Build()
    {
        var root = FrameBuild.Root(UIItemHint.UIName, PanelDepth);
        var window = UIBuild.Child(root.Transform, "Window");
        var center = UIBuild.Child(window.Transform, "Center");
        // Clickable because InitCom wires it to OnClose.
        FrameBuild.Cover(center.Transform, "CoverBackground", clickable: true);
        FrameBuild.Window(center.Transform, "Frame", Vector2.Zero, Width, Height);
        HintView(center.Transform);
        BuyItem(center.Transform);
        return root;
    }

    private static void HintView(Transform center)
    {
        var view = UIBuild.Child(center, "HintView");
        var cell = ItemAwardGroupTemplate.Build();
        cell.Transform.SetParent(view.Transform, false);
        cell.Transform.LocalPosition = new Vector3(-224, 130, 0);
        // The hint's own cell shows the item it explains; only its player mode makes it take a press.
        cell.GetComponent<UIButton>()!.Enabled = false;
        // The hint names the item beside the cell; the cell's own name line would run into the explanation.
        cell.GetComponent<ItemAwardGroup>()!.LabelName!.SceneObject.SetActive(false);
        // Relative to the cell at (-224, 130), which puts the attributes at (136, 140) in the
        // view.
        cell.Transform.Find("UIAttr")!.LocalPosition = new Vector3(360, 10, 0);
        var name = UIBuild.Label(view.Transform, "NameLabel", string.Empty, new Vector2(-146, 160), UIStyle.TextHeading, Color.White, 3);
        name.Pivot = UIPivot.Left;
        name.Effect = UILabelEffect.Shadow;
        var have = UIBuild.Label(view.Transform, "Have", string.Empty, new Vector2(-146, 116), UIStyle.TextSmall, UIStyle.Mist, 3);
        have.Pivot = UIPivot.Left;
        // The box is 604 by 150 and the clip area over it 580 by 136, leaving a margin of 12 at
        // the sides and 7 above and below.
        var box = UIBuild.Sprite(view.Transform, "ExplainBox", "panel_dark", new Vector2(0, -16), Width - 56, 150, 1);
        box.Alpha = 0.85f;
        // The clip panel has its own depth, 281, one above the hint's panel.
        var scroll = UIBuild.ClipPanel(view.Transform, "Explain", new Vector2(0, -16), Width - 80, 136, PanelDepth + 1);
        scroll.SceneObject.AddComponent<UIScrollView>().Movement = UIScrollMovement.Vertical;
        // The left edge is -(660 - 96) / 2 = -282 and the top 60, so the text starts 8 inside the
        // clip area's edges at -290 and 68.
        var explain = UIBuild.Label(scroll.Transform, "ExplainLabel", string.Empty, new Vector2(-(Width - 96) / 2f, 60), UIStyle.TextSmall, UIStyle.Cloud, 3);
        explain.Pivot = UIPivot.TopLeft;
        // The width stays 564 and the height grows with the text, which is what gives the scroll
        // view something to scroll.
        explain.Overflow = UILabelOverflow.ResizeHeight;
        explain.Alignment = UITextAlignment.Left;
        explain.SetSize(Width - 96, 40);
        // Shares its row with the centred close button, which OnShowForSuit shifts left whenever
        // this one is shown.
        FrameBuild.Button(view.Transform, "SourceButton", "button_blue1", FrameTexts.Sources, new Vector2(130, -174), 240);
        FrameBuild.Button(view.Transform, "CloseBtn", "button_dark", FrameTexts.Close, new Vector2(0, -174), 200);
        FrameBuild.CloseButton(view.Transform, "NoBtn", new Vector2((Width / 2f) - 24, (Height / 2f) - 24));
    }

    /// <summary>
    /// The two offers stand 150 to each side of the middle; UIItemHint centres the first when there
    /// is no buy-all.
    /// </summary>
    private static void BuyItem(Transform center)
    {
        var buy = UIBuild.Child(center, "BuyItem", new Vector2(0, -170));
        Offer(buy.Transform, "One", -150);
        Offer(buy.Transform, "All", 150);
    }

    /// <summary>
    /// Both offers use the same child names, since InitCom reads the same paths under One and All.
    /// </summary>
    private static void Offer(Transform parent, string name, float x)
    {
        var group = UIBuild.Child(parent, name, new Vector2(x, 0));
        // The coin icon is only a start value; OpenBuyUI sets the sprite for the shop row's coin
        // kind.
        UIBuild.Sprite(group.Transform, "SpendKind", "Icon_Coin", new Vector2(-40, 26), 32, 32, 4, UISpriteType.Simple);
        var price = UIBuild.Label(group.Transform, "Price", string.Empty, new Vector2(-18, 26), UIStyle.TextBody, Color.White, 4);
        price.Pivot = UIPivot.Left;
        price.Effect = UILabelEffect.Shadow;
        var button = UIBuild.Sprite(group.Transform, "Buy", "button_green", new Vector2(0, -20), 230, 56, 3);
        button.SceneObject.AddComponent<UIButton>();
        // Hangs under the button, not the group, as the path One/Buy/Count expects.
        var count = UIBuild.Label(button.Transform, "Count", string.Empty, new Vector2(0, UIBuild.ButtonLipOffset), UIStyle.TextSmall, Color.White, 4);
        count.Effect = UILabelEffect.Shadow;
    }
}
