/*
 * Builds the screen's object tree in code, giving each part a name, a place and its first look.
 * The names are a contract: UISkillReinforce.InitCom and the views it initialises find their parts
 * by path, such as "Window/Center/RightView/ReinforceBtn", so renaming or moving an object here
 * breaks that lookup. Build makes the root, then both windows and the tab bar, all of them active;
 * showWindows later picks the window to show. Value labels start empty and the material list has
 * no rows, because both are filled at run time.
 */
using System.Numerics;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.SkillCards.Views;
using Courtside.Engine.Core;
using Courtside.Engine.Mathematics;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Layout;
using Courtside.Engine.UI.Sprites;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.SkillCards.Reinforce;

/// <summary>
/// The reinforcement screen: the target card, its preview values and the material list with the reinforce button;
/// the evolution window with both cards, their values, the three material slots and the evolve button; the two tabs.
/// </summary>
public static class UISkillReinforceTemplate
{
    /// <summary>Above the deck screen and its lists, below the resource bar.</summary>
    public const int PanelDepth = 48;
    /// <summary>
    /// 20 wider than a small card, which leaves a margin around the rows.
    /// </summary>
    public const float ListWidth = CardTemplates.SmallWidth + 20;
    public const float ListHeight = 430f;

    private const float RowStep = 34f;
    private const float ButtonWidth = 230f;
    private const float ButtonHeight = 64f;
    private const float EvolutionCardScale = 0.62f;

    public static SceneObject Build()
    {
        // The root must carry UIName, since InitCom starts its paths with it.
        var root = FrameBuild.Root(UISkillReinforce.UIName, PanelDepth);
        CardScreenBuild.Backdrop(root.Transform, -10);
        Reinforcement(UIBuild.Child(root.Transform, "Window").Transform);
        Evolution(UIBuild.Child(root.Transform, "Window2").Transform);
        // The tabs sit in a third branch beside the two windows, so they and the back button stay
        // visible whichever window is hidden.
        var tabs = UIBuild.Child(UIBuild.Child(UIBuild.Child(root.Transform, "Window3").Transform, "Center").Transform, "Tabs", new Vector2(0, 266));
        Tab(tabs.Transform, 0, CardTexts.Reinforce, CardTexts.TopLevel);
        var evolutionTab = Tab(tabs.Transform, 1, CardTexts.Evolve, CardTexts.NoEvolution);
        // Only the evolution tab gets a lock; InitCom looks for it under "Tabs/1/Lock".
        CardScreenBuild.Lock(evolutionTab, new Vector2(-70, 0), 9);
        // Window3 was created a few steps above, so this lookup cannot come earlier.
        CardScreenBuild.BackButton(root.Transform.Find("Window3")!, 6);
        return root;
    }

    /// <summary>
    /// The tab is named by its index, which InitCom uses to find it and passes to OnTab. "Selected"
    /// and the unusable cover have the tab's full size, so each covers it whole when shown.
    /// </summary>
    private static Transform Tab(Transform tabs, int index, int text, int unUse)
    {
        // Centres lie at -120 and 120. With a width of 220 that leaves a gap of 20 between the
        // tabs.
        var tab = UIBuild.Sprite(tabs, CardTemplates.Number(index), "button_dark", new Vector2((index - 0.5f) * 240, 0), 220, 52, 4);
        tab.CatchesInput = true;
        tab.SceneObject.AddComponent<UIButton>();
        UIBuild.Sprite(tab.Transform, "Selected", "button_orange1", Vector2.Zero, 220, 52, 5);
        FrameBuild.Outlined(UIBuild.Label(tab.Transform, "Label", FrameTexts.Id(text), new Vector2(0, UIBuild.ButtonLipOffset), UIStyle.TextBody, Color.White, 6));
        CardScreenBuild.RedPoint(tab.Transform, new Vector2(100, 18), 8);
        CardScreenBuild.UnUse(tab.Transform, 220, 52, unUse, 7);
        return tab.Transform;
    }

    private static void Reinforcement(Transform window)
    {
        var center = UIBuild.Child(window, "Center");
        var leftView = UIBuild.Child(center.Transform, "LeftView", new Vector2(-440, -20));
        // Keeps the name that LargeCard gives it, and InitCom searches for it as "ItemSkillCard".
        // The evolution window has two such cards and has to rename them.
        var card = CardTemplates.LargeCard();
        card.Transform.SetParent(leftView.Transform, false);
        card.Transform.LocalScale = new Vector3(0.9f, 0.9f, 1);
        var values = UIBuild.Child(center.Transform, "CenterView", new Vector2(-60, 0));
        var exp = UIBuild.Child(values.Transform, "EXPView", new Vector2(0, 170));
        CardScreenBuild.Left(exp.Transform, "Caption", FrameTexts.Id(CardTexts.Experience), new Vector2(-150, 24), UIStyle.TextSmall, UIStyle.Mist, 3);
        CardScreenBuild.Left(exp.Transform, "NextLevelLabel", string.Empty, new Vector2(-150, -6), UIStyle.TextSmall, Color.White, 3);
        CardScreenBuild.Left(exp.Transform, "GetLevelLabel", string.Empty, new Vector2(-150, -36), UIStyle.TextSmall, UIStyle.Green, 3);
        Pair(values.Transform, "CostView", new Vector2(0, 80), FrameTexts.Id(CardTexts.Cost));
        Pair(values.Transform, "EnergyView", new Vector2(0, 80 - RowStep), string.Empty);
        // Continues the column with the same step: cost at 80, energy at 46, this group at 12, and
        // its own rows at 12, -22, -56 and on.
        var info = UIBuild.Child(values.Transform, "ReinforceInfo", new Vector2(0, 80 - (2 * RowStep)));
        // The count comes from the view class, so the rows built here follow its constant.
        for (var i = 0; i < TReinforceInfo.AttributeRows; i++)
        {
            Pair(info.Transform, "AttrView" + CardTemplates.Number(i), new Vector2(0, -i * RowStep), string.Empty);
        }
        var right = UIBuild.Child(center.Transform, "RightView", new Vector2(390, 0));
        CardScreenBuild.Left(right.Transform, "Title", FrameTexts.Id(CardTexts.Materials), new Vector2(-(ListWidth / 2f), (ListHeight / 2f) + 10), UIStyle.TextCaption, UIStyle.Mist, 3);
        // A panel of its own, one above the screen's depth, that clips rows scrolled beyond its
        // 430 of height.
        var list = UIBuild.ClipPanel(right.Transform, "ScrollView", new Vector2(0, -20), ListWidth, ListHeight, PanelDepth + 1);
        list.SceneObject.AddComponent<UIScrollView>().Movement = UIScrollMovement.Vertical;
        // Left empty: InitCom adds the grid component and addItem puts the material rows in.
        UIBuild.Child(list.Transform, "Grid");
        var empty = UIBuild.Label(right.Transform, "EmptyLabel", FrameTexts.Id(CardTexts.NoMaterial), new Vector2(0, 40), UIStyle.TextSmall, UIStyle.Mist, 3);
        // Shrinks a long text into the box below, whose width of ListWidth - 20 is just that of a
        // small card.
        empty.Overflow = UILabelOverflow.ShrinkContent;
        empty.SetSize(ListWidth - 20, 60);
        // Starts grey because nothing is chosen yet; RefreshPriceUI changes the sprite later. Its
        // centre is at y = -215 - 50 = -265.
        var button = FrameBuild.Button(right.Transform, "ReinforceBtn", "button_gray", CardTexts.Reinforce, new Vector2(0, -ListHeight / 2f - 50), ButtonWidth, ButtonHeight, 6);
        Price(button.Transform, "PriceLabel");
    }

    /// <summary>
    /// Adds a coin and an amount in the lower half of a button and lifts the button's caption to
    /// make room. The caption is found only as a direct child named "Label" of the transform passed
    /// in.
    /// </summary>
    private static void Price(Transform button, string name)
    {
        if (button.Find("Label") is { } caption)
        {
            caption.LocalPosition = new Vector3(0, 12, 0);
        }
        UIBuild.Sprite(button, "Coin", "Icon_Coin", new Vector2(-30, -14), 22, 22, 8, UISpriteType.Simple);
        CardScreenBuild.Left(button, name, "0", new Vector2(-14, -14), UIStyle.TextCaption, Color.White, 8);
    }

    /// <summary>
    /// One line of the preview: caption, present value, arrow and new value, at x = -150, 20, 100
    /// and 124. An empty caption leaves the text to be set at run time.
    /// </summary>
    private static void Pair(Transform parent, string name, Vector2 at, string caption)
    {
        var row = UIBuild.Child(parent, name, at);
        CardScreenBuild.Left(row.Transform, "GroupLabel", caption, new Vector2(-150, 0), UIStyle.TextSmall, UIStyle.Mist, 3);
        CardScreenBuild.Left(row.Transform, "ValueLabel0", string.Empty, new Vector2(20, 0), UIStyle.TextSmall, Color.White, 3);
        UIBuild.Label(row.Transform, "Arrow", "\u2192", new Vector2(100, 0), UIStyle.TextSmall, UIStyle.Mist, 3);
        CardScreenBuild.Left(row.Transform, "ValueLabel1", string.Empty, new Vector2(124, 0), UIStyle.TextSmall, Color.White, 3);
    }

    private static void Evolution(Transform window)
    {
        var view = UIBuild.Child(UIBuild.Child(window, "Center").Transform, "View");
        var left = UIBuild.Child(view.Transform, "LeftPart", new Vector2(-300, 0));
        for (var i = 0; i < 2; i++)
        {
            // The card before evolution stands at x = -150 and the one after it at 150; caption
            // and value rows take their place from the same x.
            var x = (i - 0.5f) * 300;
            var card = CardTemplates.LargeCard();
            // Both cards come from the same template, so each needs its own name to be told apart
            // by path.
            card.Name = "ItemSkillCard" + CardTemplates.Number(i);
            card.Transform.SetParent(left.Transform, false);
            card.Transform.LocalPosition = new Vector3(x, 66, 0);
            card.Transform.LocalScale = new Vector3(EvolutionCardScale, EvolutionCardScale, 1);
            CardScreenBuild.Left(left.Transform, "Caption" + CardTemplates.Number(i), FrameTexts.Id(i == 0 ? CardTexts.Before : CardTexts.After), new Vector2(x - 90, 214), UIStyle.TextCaption, UIStyle.Mist, 3);
            var values = UIBuild.Child(left.Transform, "ReinforceInfo" + CardTemplates.Number(i), new Vector2(x, -76));
            for (var r = 0; r < TSkillCardValue.Rows; r++)
            {
                var row = UIBuild.Child(values.Transform, "AttrView" + CardTemplates.Number(r), new Vector2(0, -r * 28));
                CardScreenBuild.Left(row.Transform, "GroupLabel", string.Empty, new Vector2(-130, 0), UIStyle.TextCaption, UIStyle.Mist, 3);
                CardScreenBuild.Left(row.Transform, "ValueLabel0", string.Empty, new Vector2(50, 0), UIStyle.TextCaption, Color.White, 3);
            }
        }
        UIBuild.Sprite(left.Transform, "CanEvolution", "Success", new Vector2(0, 66), 56, 56, 6, UISpriteType.Simple);
        UIBuild.Label(left.Transform, "Arrow", "\u2192", new Vector2(0, 66), UIStyle.TextHeading, UIStyle.Mist, 6);
        var right = UIBuild.Child(view.Transform, "RightPart", new Vector2(360, 0));
        var area = UIBuild.Child(right.Transform, "Evolution");
        CardScreenBuild.Left(area.Transform, "Title", FrameTexts.Id(CardTexts.Materials), new Vector2(-170, 210), UIStyle.TextCaption, UIStyle.Mist, 3);
        // Slots gives the number of rows, so template and panel agree on it.
        for (var k = 0; k < UISkillEvolution.Slots; k++)
        {
            Slot(area.Transform, k);
        }
        var warning = UIBuild.Label(right.Transform, "WarningLabel", FrameTexts.Id(CardTexts.NoEvolution), new Vector2(0, 60), UIStyle.TextBody, UIStyle.Red, 3);
        // Built but hidden; it has to be switched on when it is needed.
        warning.SceneObject.SetActive(false);
        var button = FrameBuild.Button(right.Transform, "DemountBtn", "button_green", CardTexts.Evolve, new Vector2(0, -250), ButtonWidth, ButtonHeight, 6);
        // The price sits in this extra child and not directly on the button as in the other
        // window, so the path to "PriceLabel" is one step longer.
        var label = UIBuild.Child(button.Transform, "BtnLabel");
        Price(label.Transform, "PriceLabel");
        // Price was given "BtnLabel", which has no "Label" child, so it could not lift the
        // caption; that is done here.
        if (button.Transform.Find("Label") is { } caption)
        {
            caption.LocalPosition = new Vector3(0, 12, 0);
        }
        // Ten units in from the top right corner: 115 - 10 = 105 and 32 - 10 = 22.
        CardScreenBuild.RedPoint(button.Transform, new Vector2((ButtonWidth / 2f) - 10, (ButtonHeight / 2f) - 10), 9);
    }

    /// <summary>
    /// Holds two forms of the same row on top of each other under "View": "MaterialItem" for an
    /// item and "SkillCardItem" for a card. Rows are 110 apart and 96 high, so 14 stays free
    /// between them: 140, 30, -80.
    /// </summary>
    private static void Slot(Transform area, int k)
    {
        var slot = UIBuild.Child(area, "ElementSlot" + CardTemplates.Number(k), new Vector2(0, 140 - (k * 110)));
        var view = UIBuild.Child(slot.Transform, "View");
        Material(view.Transform, "MaterialItem", "MercenaryTrim_1");
        var card = UIBuild.Child(view.Transform, "SkillCardItem");
        // The sprite spans the whole row and catches input, so a card slot can be clicked anywhere
        // along its width.
        var hit = card.AddComponent<UISprite>();
        hit.SpriteName = "panel_row";
        hit.Type = UISpriteType.Sliced;
        hit.SetSize(360, 96);
        hit.Depth = 2;
        hit.CatchesInput = true;
        card.AddComponent<UIButton>();
        UIBuild.Sprite(card.Transform, "Quality", "MercenaryTrim_L1", new Vector2(-130, 0), 72, 84, 4);
        MaterialParts(card.Transform);
    }

    /// <summary>
    /// The button is on the 84 by 84 icon, and the plate behind it is a sibling, not a child.
    /// Unlike the card form, only the icon has a button here.
    /// </summary>
    private static void Material(Transform view, string name, string frame)
    {
        var item = UIBuild.Sprite(view, name, frame, new Vector2(-130, 0), 84, 84, 4);
        item.CatchesInput = true;
        item.SceneObject.AddComponent<UIButton>();
        UIBuild.Sprite(view, "Plate", "panel_row", Vector2.Zero, 360, 96, 2);
        UIBuild.Sprite(item.Transform, "ElementPic", "Item_1", Vector2.Zero, 64, 64, 3, UISpriteType.Simple);
        // Offsets count from the icon at x = -130: 60 puts the name at -70 and 270 puts the plus
        // at 140, the same places MaterialParts uses. Move one form and the other has to follow.
        CardScreenBuild.Left(item.Transform, "NameLabel", string.Empty, new Vector2(60, 16), UIStyle.TextSmall, Color.White, 5);
        CardScreenBuild.Left(item.Transform, "AmountLabel", string.Empty, new Vector2(60, -16), UIStyle.TextSmall, UIStyle.Cloud, 5);
        UIBuild.Label(item.Transform, "GoTo", "+", new Vector2(270, 0), UIStyle.TextHeading, UIStyle.Green, 5);
    }

    /// <summary>
    /// The card form's picture, name, amount and plus. Its parent is centred on the row, so these
    /// offsets are row positions, not relative to an icon.
    /// </summary>
    private static void MaterialParts(Transform card)
    {
        UIBuild.Sprite(card, "ElementPic", "SkillMini_1001", new Vector2(-130, 0), 56, 56, 3, UISpriteType.Simple);
        CardScreenBuild.Left(card, "NameLabel", string.Empty, new Vector2(-70, 16), UIStyle.TextSmall, Color.White, 5);
        CardScreenBuild.Left(card, "AmountLabel", string.Empty, new Vector2(-70, -16), UIStyle.TextSmall, UIStyle.Cloud, 5);
        UIBuild.Label(card, "GoTo", "+", new Vector2(140, 0), UIStyle.TextHeading, UIStyle.Green, 5);
    }
}
