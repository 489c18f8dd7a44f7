/*
 * Shows one suit-card group on a scene instance from the state computed in a TSuitCardGroupValue.
 * The order is Init, which makes the arrays, then Bind, which finds the widgets, then UpdateView,
 * which places and fills them; UpdateStar sets the star sprites separately. SetUseColor can also
 * run alone when only the launched state changes. Because this is a mutable struct, a call on a
 * copy changes that copy's fields only, although the widgets and arrays are shared with the
 * source.
 */
using System.Globalization;
using System.Numerics;
using Courtside.Client.Data;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Client.UI.SkillCards.Views;
using Courtside.Engine.Core;
using Courtside.Engine.Mathematics;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Roster.Wardrobe.Album;

/// <summary>One suit-card group bound to its instance: the name, three cards, two bonuses, the star counts and the launch button.</summary>
public struct TSuitCardGroup
{
    /// <summary>
    /// Vertical distance between groups in the list.
    /// </summary>
    public const float Height = 345f;

    public static readonly Color colorNo = new(184 / 255f, 184 / 255f, 184 / 255f);
    public static readonly Color colorNormal = Color.White;
    public static readonly Color colorLaunch = new(30 / 255f, 170 / 255f, 220 / 255f);

    public SceneObject? mSelf;
    public SceneObject? LaunchSelect;
    public UISprite? Background;
    public UILabel? SuitNameLabel;
    public SceneObject? LaunchButton;
    public UILabel? LabelButton;
    public UISprite? LabelButtonBG;
    public UILabel? LabelDemand;
    /// <summary>
    /// Null in a default value until Init runs, and so is AttrBonus; Bind and UpdateView both loop
    /// over their lengths and would throw.
    /// </summary>
    public TActiveSkillCard[] SuitCards;
    public UILabel?[] AttrBonus;
    public UILabel? NowCountLabel;
    public UISprite? NowStarSprite;
    public UILabel? NextCountLabel;
    public UISprite? NextStarSprite;
    public SceneObject? MoreButton;
    public int Index;
    /// <summary>
    /// The current launched state. SetUseColor updates this but not the copy inside
    /// SuitCardGroupValue, so read it here or through IsExcute.
    /// </summary>
    public bool isExecute;
    public TSuitCard mSuitCard;
    public TSuitCardGroupValue SuitCardGroupValue;

    public readonly bool IsAllGet => SuitCardGroupValue.IsGetAllCard;

    public readonly bool IsExcute => isExecute;

    public readonly TSuitCard SuitCard => mSuitCard;

    public void Init()
    {
        // The sizes come from the value type, so slot s and bonus b mean the same thing in both
        // structs.
        SuitCards = new TActiveSkillCard[TSuitCardGroupValue.Slots];
        AttrBonus = new UILabel?[TSuitCardGroupValue.Bonuses];
    }

    /// <summary>Binds the group's widgets below its instance.</summary>
    public void Bind(SceneObject instance, Action<SceneObject> onCard)
    {
        mSelf = instance;
        var t = instance.Transform;
        LaunchSelect = t.Find("LaunchSelect")?.SceneObject;
        Background = t.Find("Background")?.SceneObject.GetComponent<UISprite>();
        SuitNameLabel = t.Find("SuitNameLabel")?.SceneObject.GetComponent<UILabel>();
        LaunchButton = t.Find("LaunchBtn")?.SceneObject;
        LabelButton = t.Find("LaunchBtn/LabelBG/Label")?.SceneObject.GetComponent<UILabel>();
        LabelButtonBG = t.Find("LaunchBtn/LabelBG")?.SceneObject.GetComponent<UISprite>();
        LabelDemand = t.Find("LaunchBtn/DemandLabel")?.SceneObject.GetComponent<UILabel>();
        for (var s = 0; s < SuitCards.Length; s++)
        {
            var card = new TActiveSkillCard();
            var go = t.Find("SuitGroup/" + CardTemplates.Number(s) + "/View/ItemSkillCard")?.SceneObject;
            card.Init(go, null, false);
            if (go?.GetComponent<UIButton>() is { } button)
            {
                // The captured variable is declared inside the loop, so each button reports its
                // own card and not the last one.
                button.OnClick.Add(() => onCard(go));
            }
            SuitCards[s] = card;
        }
        for (var b = 0; b < AttrBonus.Length; b++)
        {
            AttrBonus[b] = t.Find("AttriGroup/BonusLabel" + CardTemplates.Number(b))?.SceneObject.GetComponent<UILabel>();
        }
        NowCountLabel = t.Find("AttriGroup/NowLaunch/CountLabel")?.SceneObject.GetComponent<UILabel>();
        NowStarSprite = t.Find("AttriGroup/NowLaunch/LabelIcon")?.SceneObject.GetComponent<UISprite>();
        NextCountLabel = t.Find("AttriGroup/NextLaunch/CountLabel")?.SceneObject.GetComponent<UILabel>();
        NextStarSprite = t.Find("AttriGroup/NextLaunch/LabelIcon")?.SceneObject.GetComponent<UISprite>();
        MoreButton = t.Find("More/MoreBtn")?.SceneObject;
    }

    public void UpdateView(SceneObject instance, Transform parent, TSuitCardGroupValue value)
    {
        // The value must have been initialised, as TSuitCardGroupValue.Of does: its arrays are
        // otherwise empty and the slot loop would throw. The instance should be the one given to
        // Bind, since the widgets are not looked up again here.
        SuitCardGroupValue = value;
        mSelf = instance;
        Index = value.Index;
        instance.Transform.SetParent(parent, false);
        instance.Transform.LocalScale = Vector3.One;
        // Groups stack downwards from their index: index 0 is at 0 and index 2 at -690.
        instance.Transform.LocalPosition = new Vector3(0, -Height * Index, 0);
        mSuitCard = value.SuitCard;
        instance.Name = CardTemplates.Number(mSuitCard.ID);
        if (LaunchButton is not null)
        {
            // The button's name now carries the group index, while the instance's name carries the
            // card id. Since Bind searches for "LaunchBtn" by name, it has to run before this
            // rename.
            LaunchButton.Name = CardTemplates.Number(Index);
        }
        if (SuitNameLabel is not null)
        {
            SuitNameLabel.Text = mSuitCard.SuitName;
        }
        var lists = mSuitCard.Items;
        for (var s = 0; s < SuitCards.Length; s++)
        {
            var card = SuitCards[s];
            // A slot without a list is switched off. A slot with a list stays on even when nothing
            // in it is owned, and then shows the list's first card at level 0.
            card.Enable = lists[s] is not null;
            // When the list's first item is unknown too, the value holds a default item with ID 0,
            // which has nothing to draw.
            if (lists[s] is not null && value.Items[s].ID > 0)
            {
                card.UpdateViewItemDataForSuit(value.Items[s], value.ItemsLv[s]);
                // Set to true when no card of this slot is owned, the reverse of the ownership
                // flag.
                card.IsCanUseForSuit = !value.IsGetItem[s];
            }
        }
        for (var b = 0; b < AttrBonus.Length; b++)
        {
            BonusText(AttrBonus[b], value.AttrKinds[b], value.AttrValues[b]);
        }
        isExecute = value.IsExecute;
        SetUseColor(value.IsGetAllCard, value.IsExecute);
        SetText(NowCountLabel, value.NowStar);
        SetText(NextCountLabel, value.NextStar);
        if (LabelDemand is not null)
        {
            // The number over the button is what the suit takes of the suit cost the head counts, so it says so.
            LabelDemand.Text = TextConst.S(AlbumTexts.SuitCost) + " " + mSuitCard.CardPower.ToString(CultureInfo.InvariantCulture);
        }
        // At the highest level there is no next threshold and NextStar stays 0, so the label is
        // hidden instead of showing that zero.
        NextCountLabel?.SceneObject.SetActive(!value.IsHighLevel);
    }

    /// <summary>A bonus line: the attribute's name, then the value in red when it is below 1, else in green with a plus.</summary>
    public static void BonusText(UILabel? label, int kind, int value)
    {
        if (label is null)
        {
            return;
        }
        // Kind 0 means no bonus at the current level; it is also what the value holds when the
        // level lies beyond the table's arrays. The label is hidden and its old text left in
        // place.
        label.SceneObject.SetActive(kind != 0);
        if (kind != 0)
        {
            label.Text = BonusLine(kind, value);
        }
    }

    /// <summary>
    /// Kind 3 with value 5 gives text 10503 followed by "[00ff00] + 5[-]"; value -2 gives "[ff0000]
    /// -2[-]", bringing its own minus sign. Zero counts as below 1 and is red. The closing "[-]"
    /// ends the colour.
    /// </summary>
    public static string BonusLine(int kind, int value) =>
        TextConst.S(kind + AlbumTexts.AttrNameBase) + (value < 1 ? "[ff0000] " : "[00ff00] + ") + value.ToString(CultureInfo.InvariantCulture) + "[-]";

    public void SetUseColor(bool isHave, bool isExecute)
    {
        // Completeness is decided first: without all cards the group is grey and marked
        // incomplete, whatever isExecute says. Only a complete group distinguishes between in use
        // and ready to use.
        var (text, background, sprite, label) = (isHave, isExecute) switch
        {
            (true, true) => (colorNormal, colorLaunch, UISuitCard.LaunchedSprite, AlbumTexts.InUse),
            (true, false) => (colorNormal, colorNormal, UISuitCard.LaunchSprite, AlbumTexts.Use),
            _ => (colorNo, colorNo, UISuitCard.IncompleteSprite, AlbumTexts.Incomplete),
        };
        // Stores the flag as passed, even for an incomplete group, so IsExcute can be true while
        // the button reads incomplete.
        this.isExecute = isExecute;
        if (SuitNameLabel is not null)
        {
            SuitNameLabel.Color = text;
        }
        if (Background is not null)
        {
            Background.Color = background;
        }
        if (LabelButtonBG is not null)
        {
            LabelButtonBG.SpriteName = sprite;
        }
        if (LabelButton is not null)
        {
            LabelButton.Text = TextConst.S(label);
        }
        // Needs both conditions, in line with the only case that uses the launched colour.
        LaunchSelect?.SetActive(isHave && isExecute);
        foreach (var bonus in AttrBonus)
        {
            if (bonus is not null)
            {
                bonus.Color = text;
            }
        }
    }

    /// <summary>
    /// Both icons get the same sprite, named by the prefix plus the number, so star 2 ends in "2".
    /// UpdateView writes the counts but does not call this, so the owner must. It can be readonly
    /// because it changes the sprites and not the struct.
    /// </summary>
    public readonly void UpdateStar(int star)
    {
        var name = UISuitCard.StarSprite + CardTemplates.Number(star);
        if (NowStarSprite is not null)
        {
            NowStarSprite.SpriteName = name;
        }
        if (NextStarSprite is not null)
        {
            NextStarSprite.SpriteName = name;
        }
    }

    private static void SetText(UILabel? label, int value)
    {
        if (label is not null)
        {
            label.Text = value.ToString(CultureInfo.InvariantCulture);
        }
    }
}
