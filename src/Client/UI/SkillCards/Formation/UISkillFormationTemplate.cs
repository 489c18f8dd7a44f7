/*
 * Builds the object tree of the deck screen in code and publishes the paths by which
 * UISkillFormation finds its parts. Build creates the root and the centre, then hands the
 * right-hand node to Pages, Slots, Passives and Filters, each of which adds one named branch.
 * Names are the contract between the two classes: a node renamed or moved here must change in the
 * path constants and in the relative paths of InitRight too. Many of those lookups tolerate null,
 * so a mismatch tends to show as a dead control and not as an exception.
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

namespace Courtside.Client.UI.SkillCards.Formation;

/// <summary>
/// The deck screen: the card list on the left (two rows that scroll sideways, with the two filter boxes above), and on
/// the right the page buttons, the cost, the three active slots and the passive column.
/// </summary>
public static class UISkillFormationTemplate
{
    /// <summary>Below the resource bar, so the bar shows over the screen; the line-up makes way while it is open.</summary>
    public const int PanelDepth = 45;
    /// <summary>
    /// Each path repeats the node names given in Build and its helpers, from the root down.
    /// </summary>
    public const string Center = UISkillFormation.UIName + "/Center/";
    public const string RightPath = Center + "MainView/Right/";
    public const string CostValuePath = Center + "LabelCost/CostValue";
    public const string CardListPath = Center + "CardsView/Left/CardsGroup/CardList";
    public const string GridPath = CardListPath + "/Grid";
    public const string ExplainPath = Center + "ExplainBtn";
    public const string BackPath = UISkillFormation.UIName + "/BottomLeft/BackBtn";

    /// <summary>
    /// The x origin of the right-hand column; nodes under Right are placed relative to it, while
    /// the cost and the help button hang from Center and add it themselves.
    /// </summary>
    public const float RightX = 430f;
    public const float ListX = -180f;
    public const float ListWidth = 770f;
    public const float ListHeight = 630f;
    /// <summary>
    /// Slightly larger than a small card, so the slot's frame stays visible around the card lying
    /// in it.
    /// </summary>
    public const float SlotWidth = CardTemplates.SmallWidth + 16;
    public const float SlotHeight = CardTemplates.SmallHeight + 12;
    private const int PageGroup = 71;
    private const float PageStep = 76f;
    private const float PagesY = 272f;
    private const float CostY = 226f;
    /// <summary>
    /// Slot centres fall at y 140, 56 and -28. The passive column is centred on -228 and 244 high,
    /// so it runs from -106 to -350; a change to one of these values has to leave room for the
    /// others.
    /// </summary>
    private const float SlotTop = 140f;
    private const float SlotStep = 84f;
    private const float PassiveTop = -228f;
    private const float PassiveHeight = 244f;

    /// <summary>
    /// Valid only until InitCom has run, since that renames each button to its bare index.
    /// </summary>
    public static string PageButton(int page) => RightPath + "DecksList/DecksBtn" + CardTemplates.Number(page);

    public static SceneObject Build()
    {
        var root = FrameBuild.Root(UISkillFormation.UIName, PanelDepth);
        CardScreenBuild.Backdrop(root.Transform, -10);
        var center = UIBuild.Child(root.Transform, "Center");
        CardList(center.Transform);
        // The empty MainView node exists so that the tree matches RightPath.
        var right = UIBuild.Child(UIBuild.Child(center.Transform, "MainView").Transform, "Right", new Vector2(RightX, 0));
        Pages(right.Transform);
        Slots(right.Transform);
        Passives(right.Transform);
        Filters(right.Transform);
        var cost = UIBuild.Child(center.Transform, "LabelCost", new Vector2(RightX - 60, CostY));
        CardScreenBuild.Left(cost.Transform, "Caption", FrameTexts.Id(CardTexts.DeckCost), new Vector2(-100, 0), UIStyle.TextSmall, UIStyle.Mist, 3);
        // Starts empty; the screen finds this label through CostValuePath and keeps it as
        // labelCostValue.
        CardScreenBuild.Left(cost.Transform, "CostValue", string.Empty, new Vector2(30, 0), UIStyle.TextBody, UIStyle.Gold, 3);
        var explain = UIBuild.Button(center.Transform, "ExplainBtn", "button_round_blue", "?", new Vector2(RightX + 150, CostY), 44, 44, null, 4);
        explain.SceneObject.Name = "ExplainBtn";
        CardScreenBuild.BackButton(root.Transform, 6);
        return root;
    }

    private static void CardList(Transform center)
    {
        var left = UIBuild.Child(UIBuild.Child(center, "CardsView").Transform, "Left");
        var group = UIBuild.Child(left.Transform, "CardsGroup", new Vector2(ListX, 0));
        var list = UIBuild.ClipPanel(group.Transform, "CardList", new Vector2(UISkillFormation.DefaultScroll, -25), ListWidth, ListHeight, PanelDepth + 1);
        // Panel position and clip offset must add up to 40, so that the window stays still while
        // its content scrolls: 15 + 25 here, and -185 + 225 after scrolling 200 to the left.
        // ShowView keeps the same sum through ClipBase, and its ScrollY repeats the -25 above, so
        // change them together.
        list.ClipOffset = new Vector2(40 - UISkillFormation.DefaultScroll, 0);
        var scroll = list.SceneObject.AddComponent<UIScrollView>();
        scroll.Movement = UIScrollMovement.Horizontal;
        UIBuild.Child(list.Transform, "Grid");
    }

    private static void Pages(Transform right)
    {
        var decks = UIBuild.Child(right, "DecksList", new Vector2(0, PagesY));
        for (var p = 0; p < UISkillFormation.Pages; p++)
        {
            // Subtracting 2 centres five buttons, at x -152, -76, 0, 76 and 152; another page
            // count needs another middle index. The name counts from 0, while the label below
            // counts from 1.
            var button = UIBuild.Sprite(decks.Transform, "DecksBtn" + CardTemplates.Number(p), "button_dark", new Vector2((p - 2) * PageStep, 0), 68, 48, 4);
            button.CatchesInput = true;
            var on = UIBuild.Sprite(button.Transform, "Selected", "button_orange1", Vector2.Zero, 68, 48, 5);
            var toggle = button.SceneObject.AddComponent<UIToggle>();
            toggle.ActiveSprite = on;
            toggle.InstantTween = true;
            // One group shared by the page toggles; the filter boxes set none.
            toggle.Group = PageGroup;
            button.SceneObject.AddComponent<UIButton>();
            FrameBuild.Outlined(UIBuild.Label(button.Transform, "Label", CardTemplates.Number(p + 1), new Vector2(0, UIBuild.ButtonLipOffset), UIStyle.TextBody, Color.White, 6));
        }
    }

    private static void Slots(Transform right)
    {
        CardScreenBuild.Left(right, "ActiveTitle", FrameTexts.Id(CardTexts.ActiveSlots), new Vector2(-(SlotWidth / 2f), SlotTop + 54), UIStyle.TextCaption, UIStyle.Mist, 3);
        for (var i = 0; i < UISkillFormation.ActiveSlots; i++)
        {
            // The index in the name matters: InitRight looks for the lock under ActiveCardBase2.
            var slot = UIBuild.Child(right, "ActiveCardBase" + CardTemplates.Number(i), new Vector2(0, SlotTop - (i * SlotStep)));
            var field = UIBuild.Sprite(slot.Transform, "ActiveField", "panel_row", Vector2.Zero, SlotWidth, SlotHeight, 1);
            field.Alpha = 0.6f;
            UIBuild.Sprite(field.Transform, "Icon", "ActiveIcon", Vector2.Zero, 44, 44, 2, UISpriteType.Simple).Alpha = 0.4f;
            UIBuild.Sprite(field.Transform, "Selected", "frame", Vector2.Zero, SlotWidth, SlotHeight, 2);
        }
        // Relies on the loop above having made a slot with index 2, so ActiveSlots must not drop
        // below 3.
        var third = right.Find("ActiveCardBase2")!;
        // Depth 8 puts the cover above the slot's field, icon and frame at 1 and 2, with its own
        // icon and label at 9. The label is left empty for the screen, which keeps it as
        // LabelLock.
        var lockCover = UIBuild.Sprite(third, "Lock", "panel_dark", Vector2.Zero, SlotWidth, SlotHeight, 8);
        lockCover.Alpha = 0.85f;
        UIBuild.Sprite(lockCover.Transform, "Icon", "Icon_lock", new Vector2(-(SlotWidth / 2f) + 30, 0), 30, 30, 9, UISpriteType.Simple);
        UIBuild.Label(lockCover.Transform, "TabLabel", string.Empty, Vector2.Zero, UIStyle.TextSmall, UIStyle.Mist, 9);
    }

    private static void Passives(Transform right)
    {
        var passive = UIBuild.Child(right, "PassiveCardBase", new Vector2(0, PassiveTop));
        CardScreenBuild.Left(passive.Transform, "Title", FrameTexts.Id(CardTexts.PassiveCards), new Vector2(-(SlotWidth / 2f), (PassiveHeight / 2f) + 14), UIStyle.TextCaption, UIStyle.Mist, 3);
        // InitRight looks up Icon and Selected under this name and then renames the node to "4",
        // so a later lookup by PassiveField would find nothing.
        var field = UIBuild.Child(passive.Transform, "PassiveField");
        var icon = UIBuild.Sprite(field.Transform, "Icon", "PassiveIcon", Vector2.Zero, 56, 56, 2, UISpriteType.Simple);
        icon.Alpha = 0.4f;
        UIBuild.Sprite(field.Transform, "Selected", "frame", Vector2.Zero, SlotWidth, PassiveHeight, 2);
        var back = UIBuild.Sprite(passive.Transform, "Back", "panel_row", Vector2.Zero, SlotWidth, PassiveHeight, 1);
        back.Alpha = 0.4f;
        // One depth above the card list's panel, so the two clip panels do not share a depth.
        var list = UIBuild.ClipPanel(passive.Transform, "PassiveList", Vector2.Zero, SlotWidth, PassiveHeight, PanelDepth + 2);
        list.SceneObject.AddComponent<UIScrollView>().Movement = UIScrollMovement.Vertical;
        // The grid's origin lies half a slot below the window's top edge, so a row of SlotHeight
        // centred on it ends flush with that edge.
        UIBuild.Child(list.Transform, "UIGrid", new Vector2(0, (PassiveHeight / 2f) - (SlotHeight / 2f))).AddComponent<UIGrid>().Arrangement = UIGridArrangement.Vertical;
        // Fetched again because the chained assignment above yields the arrangement and not the
        // grid.
        var grid = list.Transform.Find("UIGrid")!.SceneObject.GetComponent<UIGrid>()!;
        grid.CellHeight = UISkillFormation.PassiveRowStep;
        grid.CellWidth = SlotWidth;
        grid.Pivot = UIPivot.Top;
    }

    private static void Filters(Transform right)
    {
        // The boxes belong above the list on the left but hang under Right, where InitRight looks
        // for them. Subtracting RightX cancels that parent's offset: -430 - 180 - 240 = -850,
        // which is -420 measured from Center.
        var title = UIBuild.Child(right, "STitle", new Vector2(-RightX + ListX - 240, PagesY));
        Box(title.Transform, "ActiveCheck", CardTexts.ActiveBox, new Vector2(0, 0));
        Box(title.Transform, "PassiveCheck", CardTexts.PassiveBox, new Vector2(170, 0));
    }

    /// <summary>A filter box: the toggle comes before the button on the object, so the screen's handler has the last word.</summary>
    private static void Box(Transform parent, string name, int text, Vector2 at)
    {
        // This outer sprite takes the input and carries both toggle and button, while the visible
        // parts are its children.
        var hit = UIBuild.Sprite(parent, name, "BtnEmpty", at, 150, 44, 3);
        hit.CatchesInput = true;
        var box = hit.SceneObject;
        var background = UIBuild.Child(box.Transform, "Background");
        // InitRight fetches this sprite by the path Background/Btn, so the plain Background node
        // in between has to stay.
        var button = UIBuild.Sprite(background.Transform, "Btn", TSkillFormationRight.OnSprite, Vector2.Zero, 150, 44, 4);
        var check = UIBuild.Sprite(button.Transform, "Check", "toggle_check", new Vector2(-52, UIBuild.ButtonLipOffset), 26, 26, 6, UISpriteType.Simple);
        var toggle = box.AddComponent<UIToggle>();
        // The toggle governs only the check mark; the box's background is a separate sprite that
        // the screen holds as ActiveCheck or PassiveCheck.
        toggle.ActiveSprite = check;
        toggle.InstantTween = true;
        box.AddComponent<UIButton>();
        FrameBuild.Outlined(UIBuild.Label(button.Transform, "Label", FrameTexts.Id(text), new Vector2(14, UIBuild.ButtonLipOffset), UIStyle.TextSmall, Color.White, 6));
    }
}
