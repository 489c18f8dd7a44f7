/*
 * Builds the popup's object tree in code: a clickable background, the left group with card,
 * values, effects and explanation, the action buttons and the back button. Build calls one helper
 * for each larger group and returns the root. Object names matter as much as positions, because
 * UISkillInfo.InitCom finds its widgets by path; a name changed here must change there too. Many
 * labels start empty and get their text when a card is drawn.
 */
using System.Numerics;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.SkillCards.Views;
using Courtside.Engine.Core;
using Courtside.Engine.Mathematics;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Sprites;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.SkillCards.Info;

/// <summary>The card popup: the large card on the left, the values and effect lines beside it, the actions on the right.</summary>
public static class UISkillInfoTemplate
{
    public const int PanelDepth = 120;
    public const float WindowWidth = 1040f;
    public const float WindowHeight = 600f;

    /// <summary>
    /// Groups under Left that belong to the middle of the window are placed at -LeftX, which
    /// cancels this shift: -650 + 650 = 0.
    /// </summary>
    private const float LeftX = -650f;
    /// <summary>
    /// The card's resting place, at -650 + 325 = -325 from the centre. UISkillInfo.ClosedX must
    /// stay equal to it, as the closing tween returns the card there.
    /// </summary>
    private const float CardX = 325f;
    /// <summary>
    /// The left edges of the caption and value columns, measured from the middle of the window.
    /// </summary>
    private const float CaptionX = -130f;
    private const float ValueX = 30f;
    /// <summary>
    /// Rows count down from here by RowStep: row 0 lies at 236 and row 3 at 236 - 126 = 110.
    /// </summary>
    private const float RowTop = 236f;
    private const float RowStep = 42f;
    private const float ButtonX = 390f;
    private const float ButtonWidth = 200f;
    private const float ButtonHeight = 60f;

    public static SceneObject Build()
    {
        var root = FrameBuild.Root(UISkillInfo.UIName, PanelDepth);
        var center = UIBuild.Child(root.Transform, "Center");
        FrameBuild.Cover(center.Transform, "BG", clickable: true);
        var left = UIBuild.Child(center.Transform, "Left", new Vector2(LeftX, 0));
        var bg = UIBuild.Child(left.Transform, "BG", new Vector2(-LeftX, 0));
        FrameBuild.Window(bg.Transform, "Window", Vector2.Zero, WindowWidth, WindowHeight);
        // 8 larger than the window each way, 1048 by 608, so that it shows as a border. The sprite
        // name is only a start; refreshInfo replaces it with the card's own.
        UIBuild.Sprite(bg.Transform, "Trim", "MercenaryTrim_L1", Vector2.Zero, WindowWidth + 8, WindowHeight + 8, 1).Alpha = 0.6f;
        Card(left.Transform);
        Values(left.Transform);
        Effects(left.Transform);
        var explain = UIBuild.Child(left.Transform, "Explain", new Vector2(-LeftX, -170));
        var area = UIBuild.Child(explain.Transform, "SkillArea");
        var text = CardScreenBuild.Left(area.Transform, "SkillExplain", string.Empty, new Vector2(CaptionX, 0), UIStyle.TextCaption, UIStyle.Cloud, 3);
        // The text hangs from its top left corner and shrinks to stay inside the 420 by 110 box,
        // so a long explanation does not run out of the window.
        text.Pivot = UIPivot.TopLeft;
        text.Overflow = UILabelOverflow.ShrinkContent;
        text.SetSize(420, 110);
        Actions(center.Transform);
        // Hung on the root and not on Center, because BackPath looks for it directly under the
        // root.
        CardScreenBuild.BackButton(root.Transform, 6);
        return root;
    }

    private static void Card(Transform left)
    {
        var medium = UIBuild.Child(left, "BtnMediumCard", new Vector2(CardX, 0));
        // A panel of its own, one depth above the popup's, draws the zoomed card over the values
        // it moves across.
        medium.AddComponent<UIPanel>().Depth = PanelDepth + 1;
        var card = CardTemplates.LargeCard();
        // InitCom expects the large card under this object with the name ItemSkillCard, as
        // CardPath says.
        card.Transform.SetParent(medium.Transform, false);
        // Sits 20 above the card's upper edge. InitCom hides it until the card is zoomed.
        var top = UIBuild.Label(medium.Transform, "Top", FrameTexts.Id(CardTexts.TurnBack), new Vector2(0, (CardTemplates.LargeHeight / 2f) + 20), UIStyle.TextCaption, UIStyle.Mist, 14);
        top.Effect = UILabelEffect.Shadow;
    }

    private static void Values(Transform left)
    {
        var info = UIBuild.Child(left, "SkillInfo", new Vector2(-LeftX, 0));
        var t = info.Transform;
        Row(t, "SkillKind", CardTexts.Kind, 0);
        Row(t, "SkillQuality", CardTexts.Quality, 1).Color = UIStyle.Gold;
        // The space at the end of the name is needed: InitCom looks for "SkillSpace " with it.
        Row(t, "SkillSpace ", CardTexts.Cost, 2);
        Row(t, "SkillExp", CardTexts.Experience, 3);
        // Lies 20 below the experience row: 236 - 126 - 20 = 90.
        var bar = UIBuild.Sprite(t, "SkillExpBar", "progress_track", new Vector2(ValueX + 110, RowTop - (3 * RowStep) - 20), 220, 10, 3);
        var fill = UIBuild.Sprite(bar.Transform, "Fill", "progress_fill", Vector2.Zero, 220, 10, 4);
        var progress = bar.SceneObject.AddComponent<UIProgressBar>();
        progress.Foreground = fill;
        progress.Background = bar;
        // The last two rows sit 8 lower than the grid to leave room for the bar, at 60 and 18.
        var demand = CardScreenBuild.Left(t, "SkillDemandValue", string.Empty, new Vector2(ValueX, RowTop - (4 * RowStep) - 8), UIStyle.TextSmall, Color.White, 3);
        // A child of the value label, so its place is relative: -130 - 30 = -160 puts it back in
        // the caption column. Its text depends on the skill, so refreshInfo sets it.
        CardScreenBuild.Left(demand.Transform, "LabelKind4", string.Empty, new Vector2(CaptionX - ValueX, 0), UIStyle.TextSmall, UIStyle.Mist, 3);
        var uses = CardScreenBuild.Left(t, "UseCount", string.Empty, new Vector2(ValueX, RowTop - (5 * RowStep) - 8), UIStyle.TextSmall, Color.White, 3);
        // As a child of the count it disappears with it when refreshInfo hides a count of 0.
        CardScreenBuild.Left(uses.Transform, "Caption", FrameTexts.Id(CardTexts.Uses), new Vector2(CaptionX - ValueX, 0), UIStyle.TextSmall, UIStyle.Mist, 3);
    }

    /// <summary>
    /// Builds a fixed caption and an empty value on one line, and returns the value so that the
    /// caller can colour it. The value takes the plain name, the one InitCom looks for.
    /// </summary>
    private static UILabel Row(Transform t, string name, int caption, int row)
    {
        var y = RowTop - (row * RowStep);
        CardScreenBuild.Left(t, name + "Caption", FrameTexts.Id(caption), new Vector2(CaptionX, y), UIStyle.TextSmall, UIStyle.Mist, 3);
        return CardScreenBuild.Left(t, name, string.Empty, new Vector2(ValueX, y), UIStyle.TextSmall, Color.White, 3);
    }

    private static void Effects(Transform left)
    {
        var buffs = UIBuild.Child(left, "BuffAbility", new Vector2(-LeftX, -40));
        CardScreenBuild.Left(buffs.Transform, "LabelSubhead", FrameTexts.Id(CardTexts.Effects), new Vector2(CaptionX, 0), UIStyle.TextSmall, UIStyle.Gold, 3);
        // Two lines are enough for DrawEffects, which shows at most one range and one attribute.
        // They lie at -34 and -68 below the heading.
        for (var i = 0; i < 2; i++)
        {
            Buff(buffs.Transform, "BuffView" + CardTemplates.Number(i), new Vector2(0, -34 - (i * 34)));
        }
    }

    private static void Buff(Transform parent, string name, Vector2 at)
    {
        var obj = UIBuild.Child(parent, name, at);
        // The view's fields are still null at this point, which its null checks allow. DrawEffects
        // calls Clear again before each card, and that sets the captions once the labels exist.
        var view = obj.AddComponent<BuffView>();
        var distance = UIBuild.Child(obj.Transform, "Distance");
        view.Distance = distance;
        view.LabelTitle = CardScreenBuild.Left(distance.Transform, "LabelTitle", string.Empty, new Vector2(CaptionX, 0), UIStyle.TextCaption, UIStyle.Mist, 3);
        view.LabelDistance = CardScreenBuild.Left(distance.Transform, "LabelDistance", string.Empty, new Vector2(ValueX, 0), UIStyle.TextCaption, Color.White, 3);
        var life = UIBuild.Child(obj.Transform, "LifeTime");
        view.LifeTime = life;
        // The icon is a placeholder until ShowTime names the one for the card's attribute.
        view.AttrKind = UIBuild.Sprite(life.Transform, "AttrKind", "AttrKind_1", new Vector2(CaptionX + 12, 0), 26, 26, 3, UISpriteType.Simple);
        // The icon and the name each need to catch input and have a button, because ListenForHint
        // attaches the hint to the buttons on these two objects.
        view.AttrKind.CatchesInput = true;
        view.AttrKind.SceneObject.AddComponent<UIButton>();
        view.KindLabel = CardScreenBuild.Left(life.Transform, "KindLabel", string.Empty, new Vector2(CaptionX + 30, 0), UIStyle.TextCaption, UIStyle.Cloud, 3);
        view.KindLabel.CatchesInput = true;
        view.KindLabel.SceneObject.AddComponent<UIButton>();
        view.LabelAttrKind = CardScreenBuild.Left(life.Transform, "LabelAttrKind", string.Empty, new Vector2(ValueX + 20, 0), UIStyle.TextCaption, UIStyle.Green, 3);
        view.LabelTime = CardScreenBuild.Left(life.Transform, "LabelTime", string.Empty, new Vector2(ValueX + 90, 0), UIStyle.TextCaption, UIStyle.Mist, 3);
        view.LabelTimeValue = CardScreenBuild.Left(life.Transform, "LabelTimeValue", string.Empty, new Vector2(ValueX + 190, 0), UIStyle.TextCaption, Color.White, 3);
    }

    /// <summary>
    /// Stacks the buttons in one column: steps of 80 with a height of 60 leave gaps of 20, and the
    /// link button stands further down at -200. ShowFromSkill and the other modes decide which are
    /// visible.
    /// </summary>
    private static void Actions(Transform center)
    {
        var right = UIBuild.Child(center, "TopRight");
        var t = right.Transform;
        var equip = Action(t, "EquipBtn", "button_orange1", CardTexts.Equip, 200);
        CardScreenBuild.UnUse(equip, ButtonWidth, ButtonHeight, CardTexts.Locked, 8);
        // Near the upper right corner: 100 - 8 = 92 across and 30 - 8 = 22 up from the button's
        // middle.
        CardScreenBuild.RedPoint(equip, new Vector2((ButtonWidth / 2f) - 8, (ButtonHeight / 2f) - 8), 9);
        var upgrade = Action(t, "UpgradeBtn", "button_blue1", CardTexts.Reinforce, 120);
        CardScreenBuild.UnUse(upgrade, ButtonWidth, ButtonHeight, CardTexts.TopLevel, 8);
        CardScreenBuild.RedPoint(upgrade, new Vector2((ButtonWidth / 2f) - 8, (ButtonHeight / 2f) - 8), 9);
        // Only the reinforce and evolve buttons get a lock, the two that ShowFromSkill checks
        // against an enabled feature.
        CardScreenBuild.Lock(upgrade, new Vector2(-(ButtonWidth / 2f) + 20, 0), 9);
        var crafting = Action(t, "CraftingBtn", "button_green", CardTexts.Evolve, 40);
        CardScreenBuild.UnUse(crafting, ButtonWidth, ButtonHeight, CardTexts.NoEvolution, 8);
        CardScreenBuild.RedPoint(crafting, new Vector2((ButtonWidth / 2f) - 8, (ButtonHeight / 2f) - 8), 9);
        CardScreenBuild.Lock(crafting, new Vector2(-(ButtonWidth / 2f) + 20, 0), 9);
        Action(t, "SourceButton", "button_blue1", CardTexts.Source, -40);
        Action(t, "ViewSkillBtn", "button_dark", CardTexts.Link, -200);
    }

    /// <summary>
    /// Returns the button's transform so that its marks can be hung on it, which puts them on the
    /// paths InitCom reads.
    /// </summary>
    private static Transform Action(Transform parent, string name, string sprite, int text, float y) =>
        FrameBuild.Button(parent, name, sprite, text, new Vector2(ButtonX, y), ButtonWidth, ButtonHeight, 6).Transform;
}
