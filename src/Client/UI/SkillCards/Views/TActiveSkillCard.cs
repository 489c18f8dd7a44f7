/*
 * Drives one large card object through a view that looks up its widgets once and is then redrawn
 * as often as needed. Init must succeed first, since every UpdateView method passes through Known,
 * which refuses to draw before that or for a skill without a data row. DrawCommon then fills
 * frame, name, kind, stars and picture, and the separate methods add suit badges, cost and marks.
 * Most widgets are optional and skipped when the template lacks them; only the picture, frame,
 * name and kind icon are required. Skill and pictureSkill carry state from one draw to later
 * steps.
 */
using System.Globalization;
using Courtside.Client.Data;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Client.Foundation.Display;
using Courtside.Client.Foundation.Layers;
using Courtside.Engine.Core;
using Courtside.Engine.Logging;
using Courtside.Engine.Mathematics;
using Courtside.Engine.Tweens;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.SkillCards.Views;

/// <summary>
/// The large skill card: binds the widgets of one instance of the card template and fills them from a card, an item
/// row, the new-card reveal or a suit group, with the deck-screen marks (unavailable mask, in-deck mark, sell plate,
/// cost, red point).
/// </summary>
public sealed class TActiveSkillCard
{
    public const string ActiveIcon = "ActiveIcon";
    public const string PassiveIcon = "PassiveIcon";
    /// <summary>
    /// Passed to the star drawing here and in TPassiveSkillCard, so a change resizes the stars of
    /// both card kinds.
    /// </summary>
    public const int StarSize = 30;

    private const int UnavailableText = 7115;
    private const int InListText = 7110;
    private const int SellText = 7114;
    private const float ShineTime = 0.6f;

    /// <summary>
    /// UpdateView and UpdateViewFormation assign it before they call SuitSprites, which takes the
    /// badge sprites from its ID.
    /// </summary>
    public TSkill Skill;
    public SceneObject? self;
    public UITexture? SkillPic;
    public UISprite? SkillCard;
    public UILabel? SkillName;
    public SkillCardStar?[] SkillStars = new SkillCardStar?[CardTemplates.Stars];
    public UISprite? SuitCard;
    public UISprite? SuitCardFinish;
    public UISprite? SuitItem;
    public UISprite? SuitItemStarBg;
    public SceneObject?[] SuitItemFinish = new SceneObject?[CardTemplates.SuitLights];
    public UISprite? SkillKind;
    public UISprite? SkillKindBg;
    public SceneObject? UnavailableMask;
    public UILabel? UnavailableMaskLabel;
    public SceneObject? DragMask;
    public SceneObject? InListCard;
    public SceneObject? SellSelect;
    public UILabel? SellLabel;
    public SceneObject? SellSelectCover;
    public UISprite? LightAnimation;
    public SceneObject? RedPoint;
    public Transform? tCost;
    public UILabel? labelCost;
    /// <summary>
    /// Becomes true only when the four required widgets were found. Known tests it, which is what
    /// lets the drawing code use those widgets without null checks.
    /// </summary>
    public bool isInit;
    public UIButton? btn;

    /// <summary>
    /// Id of the skill drawn last. A picture load still under way compares its own id with this one
    /// to learn whether it is out of date.
    /// </summary>
    private int pictureSkill;

    /// <summary>
    /// Reads the state straight from the in-deck mark, so there is no separate flag to keep in
    /// step; a template without the mark always reads false.
    /// </summary>
    public bool IsInstall
    {
        get => InListCard is { ActiveSelf: true };
        set => InListCard?.SetActive(value);
    }

    /// <summary>Set true shows the unavailable mask; reads true while the mask is hidden.</summary>
    public bool IsCanUse
    {
        get => UnavailableMask is { ActiveSelf: false };
        set => UnavailableMask?.SetActive(value);
    }

    /// <summary>
    /// Works in the same direction as IsCanUse, so true shows the mask, but it also hides the
    /// caption on it. No method of this class shows that caption again, so the card keeps a bare
    /// mask from then on.
    /// </summary>
    public bool IsCanUseForSuit
    {
        get => IsCanUse;
        set
        {
            UnavailableMaskLabel?.SceneObject.SetActive(false);
            UnavailableMask?.SetActive(value);
        }
    }

    public bool IsSold
    {
        get => SellSelectCover is { ActiveSelf: true };
        set => SellSelectCover?.SetActive(value);
    }

    public bool ShowSell
    {
        set => SellSelect?.SetActive(value);
    }

    public bool DragCard
    {
        set => DragMask?.SetActive(value);
    }

    public bool CheckRedPoint
    {
        get => RedPoint is { ActiveSelf: true };
        set => RedPoint?.SetActive(value);
    }

    public bool Enable
    {
        set => self?.SetActive(value);
    }

    /// <summary>The padlock on a suit badge whose album is not open yet: the badge shows, and a tap tells the level.</summary>
    public const string SuitLockName = "Lock";

    /// <summary>
    /// The padlock is refreshed on each set, whichever value is given, because it depends on
    /// whether the album is open and not on whether the badge shows.
    /// </summary>
    public bool SuitCardEnable
    {
        set
        {
            SuitCard?.SceneObject.SetActive(value);
            MarkLocked(SuitCard, EOpenID.SuitCard);
        }
    }

    public bool SuitItemEnable
    {
        set => SuitItem?.SceneObject.SetActive(value);
    }

    public SceneObject? MySkillCard => self;

    /// <summary>
    /// Binds by child path, sets the fixed captions and puts the marks in their starting state. A
    /// second call after success does nothing, while a call after a failure binds again because
    /// isInit is still false. With isFormation the cost, unavailable mask, in-deck mark and sell
    /// plate all start visible, and UpdateViewFormation then settles which of them stay.
    /// </summary>
    public void Init(SceneObject? go, Action? btnFunc, bool isFormation)
    {
        if (isInit || go is null)
        {
            return;
        }
        self = go;
        var t = go.Transform;
        SkillPic = Widget<UITexture>(t, "SkillPic");
        SkillCard = Widget<UISprite>(t, "SkillCard");
        SkillName = Widget<UILabel>(t, "SkillName");
        for (var i = 0; i < SkillStars.Length; i++)
        {
            SkillStars[i] = t.Find("SkillStar/StarBG" + CardTemplates.Number(i))?.SceneObject.GetComponent<SkillCardStar>();
        }
        SuitCard = Widget<UISprite>(t, "SuitCard");
        // The finish light is a child of the badge, so it is only looked for when the badge
        // exists; the item badge below follows the same rule.
        if (SuitCard is not null)
        {
            SuitCardFinish = Widget<UISprite>(t, "SuitCard/SuitFinish");
        }
        SuitItem = Widget<UISprite>(t, "SuitItem");
        if (SuitItem is not null)
        {
            SuitItemStarBg = Widget<UISprite>(t, "SuitItem/ItemBottom");
            for (var i = 0; i < SuitItemFinish.Length; i++)
            {
                SuitItemFinish[i] = t.Find("SuitItem/Light/" + CardTemplates.Number(i))?.SceneObject;
            }
        }
        SkillKind = Widget<UISprite>(t, "SkillKind");
        SkillKindBg = Widget<UISprite>(t, "SkillKind/KindBg");
        UnavailableMask = t.Find("UnavailableMask")?.SceneObject;
        UnavailableMaskLabel = Widget<UILabel>(t, "UnavailableMask/UnavailableLabel");
        DragMask = t.Find("DragMask")?.SceneObject;
        InListCard = t.Find("InListCard")?.SceneObject;
        SellSelect = t.Find("SellSelect")?.SceneObject;
        SellLabel = Widget<UILabel>(t, "SellSelect/SellLabel");
        SellSelectCover = t.Find("SellSelect/SellCover")?.SceneObject;
        LightAnimation = Widget<UISprite>(t, "InListCard/SpriteAnim/Shine");
        RedPoint = t.Find("RedPoint")?.SceneObject;
        tCost = t.Find("Cost");
        if (tCost is not null)
        {
            labelCost = Widget<UILabel>(t, "Cost/InlistLabel");
        }
        SetText(UnavailableMaskLabel, UnavailableText);
        SetText(Widget<UILabel>(t, "InListCard/InlistLabel"), InListText);
        SetText(Widget<UILabel>(t, "SellSelect/SellCover/SellLabel"), SellText);
        RedPoint?.SetActive(false);
        tCost?.SceneObject.SetActive(isFormation);
        UnavailableMask?.SetActive(isFormation);
        InListCard?.SetActive(isFormation);
        SellSelect?.SetActive(isFormation);
        DragMask?.SetActive(false);
        btn = go.GetComponent<UIButton>();
        // Only these four decide success, because DrawCommon and DrawPicture rely on them for
        // every card; all other widgets may be missing.
        isInit = SkillPic is not null && SkillCard is not null && SkillName is not null && SkillKind is not null;
        if (!isInit)
        {
            Log.Error("TActive Init Fail!");
            return;
        }
        // Reached only after a successful bind, so a failed Init that is repeated cannot leave the
        // same click action on the button twice.
        if (btnFunc is not null)
        {
            btn?.OnClick.Add(btnFunc);
        }
    }

    /// <summary>
    /// Names the object after its index, so the position in the list can be read back from the
    /// object. The marks for deck, sale and dragging are left as they were.
    /// </summary>
    public void UpdateView(int index, TSkill skill)
    {
        if (!Known(skill.ID, out var row))
        {
            return;
        }
        self!.Name = CardTemplates.Number(index);
        Skill = skill;
        DrawCommon(skill.ID, row, skill.Lv, false);
        SuitSprites();
        ShowCost(row, skill.Lv);
    }

    /// <summary>
    /// Leaves the object's name alone and resets the marks: both masks, the sell plate and its
    /// cover go off, and the in-deck mark follows isEquip. Any sale or drag state must therefore be
    /// set again after this call.
    /// </summary>
    public void UpdateViewFormation(TSkill skill, bool isEquip)
    {
        if (!Known(skill.ID, out var row))
        {
            return;
        }
        Skill = skill;
        DrawCommon(skill.ID, row, skill.Lv, false);
        SuitSprites();
        UnavailableMask?.SetActive(false);
        DragMask?.SetActive(false);
        SellSelect?.SetActive(false);
        SellSelectCover?.SetActive(false);
        InListCard?.SetActive(isEquip);
        ShowCost(row, skill.Lv);
    }

    /// <summary>
    /// For an item row the Avatar is the skill id that gets drawn, while the object is named after
    /// the item's own ID. Both suit badges are hidden, so their sprites need no update.
    /// </summary>
    public void UpdateViewItemData(TItemData itemData)
    {
        if (!Known(itemData.Avatar, out var row))
        {
            return;
        }
        self!.Name = CardTemplates.Number(itemData.ID);
        DrawCommon(itemData.Avatar, row, itemData.LV, false);
        SuitCard?.SceneObject.SetActive(false);
        SuitItem?.SceneObject.SetActive(false);
    }

    /// <summary>
    /// Loads the picture at once instead of in the background, so the revealed card never appears
    /// with an empty picture.
    /// </summary>
    public void UpdateViewGetNewCard(TItemData itemData)
    {
        if (!Known(itemData.Avatar, out var row))
        {
            return;
        }
        self!.Name = CardTemplates.Number(itemData.ID);
        DrawCommon(itemData.Avatar, row, itemData.LV, true);
        SuitSprites();
    }

    /// <summary>
    /// The star count comes from lv and not from the item row. The name joins item id and lv with
    /// an underscore, so item 501 at 3 differs from the same item at 4.
    /// </summary>
    public void UpdateViewItemDataForSuit(TItemData itemData, int lv)
    {
        if (!Known(itemData.Avatar, out var row))
        {
            return;
        }
        self!.Name = CardTemplates.Number(itemData.ID) + "_" + CardTemplates.Number(lv);
        DrawCommon(itemData.Avatar, row, lv, false);
        SuitSprites();
    }

    /// <summary>The ball's light follows the pieces of its suit card that the account holds; the ball is named after the suit card.</summary>
    public void UpdateSuitCardLight(int suitcardID)
    {
        if (SuitCardFinish is null || SuitCard is null)
        {
            return;
        }
        // The click handler set by UpdateSuitCardButton receives this object, so the name tells it
        // which suit was tapped. Init finds the badge by its template name and so has to run
        // before this rename.
        SuitCard.SceneObject.Name = CardTemplates.Number(suitcardID);
        SuitCardFinish.SpriteName = GameFunction.CardSuitLightName(GameData.Team.SuitCardCompleteCount(suitcardID));
    }

    /// <summary>
    /// Takes the count from the caller instead of asking the team data, and leaves the badge's name
    /// unchanged.
    /// </summary>
    public void UpdateSuitCardLightForNewCard(int count)
    {
        if (SuitCardFinish is not null)
        {
            SuitCardFinish.SpriteName = GameFunction.CardSuitLightName(count);
        }
    }

    public void UpdateSuitItem(int suitItemID)
    {
        // The result is kept because it is needed twice: an unknown id skips the sprites and
        // lights, and further down it also hides the badge.
        var known = GameData.DSuitItem.TryGetValue(suitItemID, out var suit);
        if (SuitItem is not null && known)
        {
            SuitItem.SceneObject.Name = CardTemplates.Number(suitItemID);
            if (SuitItemStarBg is not null)
            {
                SuitItemStarBg.SpriteName = GameFunction.CardSuitItemStarBg(suit.ItemLength);
            }
            GameFunction.CardSuitItemStar(SuitItemFinish, suit.ItemLength, GameData.Team.SuitItemCompleteCount(suitItemID));
        }
        // Two separate conditions apply: a visible album lets the badge show, and an album that is
        // not yet enabled puts the padlock on it. A badge can thus be shown and locked together.
        SuitItem?.SceneObject.SetActive(known && GameData.IsOpenUIVisible(EOpenID.SuitItem));
        MarkLocked(SuitItem, EOpenID.SuitItem);
    }

    /// <summary>
    /// A badge without a padlock child, or no badge at all, is passed over silently.
    /// </summary>
    private static void MarkLocked(UISprite? badge, EOpenID album) =>
        badge?.Transform.Find(SuitLockName)?.SceneObject.SetActive(!GameData.IsOpenUIEnable(album));

    public void UpdateSuitCardButton(Action<SceneObject> btnFun) => ReplaceClick(SuitCard, btnFun);

    public void UpdateSuitItemButton(Action<SceneObject> btnFun) => ReplaceClick(SuitItem, btnFun);

    /// <summary>Previews the stars the chosen materials would add, from the card's present stars on.</summary>
    public void ShowStarForRein(int oriStar, int count)
    {
        for (var i = 0; i < SkillStars.Length; i++)
        {
            if (SkillStars[i] is not { } star || i < oriStar)
            {
                continue;
            }
            // Slots count from 0, so the first added star sits at index oriStar. With 2 present
            // stars and 2 added, slots 2 and 3 get the preview and slot 4 is cleared. Once the sum
            // reaches the full star count, every slot from oriStar on is previewed.
            if (oriStar + count >= CardTemplates.Stars || i <= oriStar + count - 1)
            {
                // Hidden first so that a star already in preview starts again from the same state
                // as one newly added.
                star.HideStarPreview();
                star.ShowStarPreview();
            }
            else
            {
                star.HideStarPreview();
            }
        }
    }

    public void HideAllPreviewStar()
    {
        foreach (var star in SkillStars)
        {
            star?.HideStarPreview();
        }
    }

    /// <summary>Marks the star of a new star count (1 to 5) as just gained.</summary>
    public void ShowGetStar(int index)
    {
        // The count starts at 1 and the array at 0, so count 3 marks slot 2. Counts outside the
        // range and unbound slots are ignored.
        if (index is < 1 or > CardTemplates.Stars || SkillStars[index - 1] is not { } star)
        {
            return;
        }
        star.ShowGetStar();
        star.ShowStar();
    }

    /// <summary>
    /// Takes away the mark that ShowGetStar sets; the stars themselves are not hidden here.
    /// </summary>
    public void HideAllGetStar()
    {
        foreach (var star in SkillStars)
        {
            star?.HideGetStar();
        }
    }

    public void SetCoin(int money)
    {
        if (SellLabel is not null)
        {
            SellLabel.Text = CardTemplates.Number(money);
        }
    }

    /// <summary>
    /// Colours the mask caption and the cost alike, white when there is enough and red when not, so
    /// the two never disagree.
    /// </summary>
    public void RefreshInListColor(bool isEnough)
    {
        var colour = isEnough ? Color.White : Color.Red;
        if (UnavailableMaskLabel is not null)
        {
            UnavailableMaskLabel.Color = colour;
        }
        if (labelCost is not null)
        {
            labelCost.Color = colour;
        }
    }

    /// <summary>The shine over the in-deck mark: a flash that fades.</summary>
    public void PlayShine()
    {
        if (LightAnimation is not { } light)
        {
            return;
        }
        // The previous flash ended at alpha 0, so full alpha has to be restored before each new
        // fade.
        light.Alpha = 1f;
        Tween.Fade(() => light.Color, c => light.Color = c, 0f, ShineTime);
    }

    /// <summary>
    /// Gate for all the UpdateView methods: it logs the reason and returns false, and the caller
    /// then leaves the card as it was. After true, the required widgets exist and row is filled.
    /// </summary>
    private bool Known(int skillID, out TSkillData row)
    {
        row = default;
        if (!isInit)
        {
            Log.Error("You needed to Init()");
            return false;
        }
        if (!GameData.DSkillData.TryGetValue(skillID, out row))
        {
            Log.Error("TActiveSkillCard.UpdateView skill id error " + skillID.ToString(CultureInfo.InvariantCulture));
            return false;
        }
        return true;
    }

    /// <summary>
    /// Common part of every draw; it must run after Known, since the required widgets are used here
    /// without checks. The stars are set first and then centred by the row's MaxStar, so a card
    /// with fewer possible stars still sits in the middle.
    /// </summary>
    private void DrawCommon(int skillID, TSkillData row, int stars, bool pictureAtOnce)
    {
        SkillCard!.SpriteName = GameFunction.CardLevelName(skillID, SkillName, false);
        SkillName!.Text = row.Name;
        SkillKind!.SpriteName = GameFunction.IsActiveSkill(skillID) ? ActiveIcon : PassiveIcon;
        if (SkillKindBg is not null)
        {
            SkillKindBg.SpriteName = GameFunction.GetSkillAPSprite(skillID);
        }
        GameFunction.ShowStar(SkillStars, stars, row.Quality, row.MaxStar, StarSize);
        CardTemplates.CentreStars(SkillStars, row.MaxStar);
        DrawPicture(skillID, pictureAtOnce);
    }

    /// <summary>The picture of the last skill drawn wins: a slower load of an earlier one is not let through.</summary>
    private void DrawPicture(int skillID, bool atOnce)
    {
        // Set before either branch, so a picture loaded at once also outdates a background load
        // for another skill. If 10 is drawn and then 20, the check for 10 compares 20 with 10 and
        // fails.
        pictureSkill = skillID;
        if (SkillPic is null)
        {
            return;
        }
        var textures = TextureManager.Get;
        if (atOnce)
        {
            SkillPic.MainTexture = textures.CardTexture(skillID);
            return;
        }
        // Cleared so that a reused card does not show the former skill's picture while the new one
        // loads.
        SkillPic.MainTexture = null;
        textures.AsyncCardTexture(skillID, SkillPic, () => pictureSkill == skillID);
    }

    private void SuitSprites()
    {
        if (SuitCard is not null)
        {
            SuitCard.SpriteName = GameFunction.CardLevelBallName(Skill.ID);
        }
        if (SuitItem is not null)
        {
            SuitItem.SpriteName = GameFunction.CardSuitItemBg(Skill.ID);
        }
    }

    private void ShowCost(TSkillData row, int lv)
    {
        if (labelCost is not null)
        {
            labelCost.Text = CardTemplates.Number(row.Space(lv));
        }
    }

    /// <summary>
    /// Clears all handlers before adding one, so repeated calls do not stack up and one tap runs
    /// one action. The handler is given the badge's own object, whose name carries the suit id.
    /// </summary>
    private static void ReplaceClick(UISprite? mark, Action<SceneObject> btnFun)
    {
        if (mark?.SceneObject.GetComponent<UIButton>() is not { } button)
        {
            return;
        }
        button.OnClick.Clear();
        var obj = mark.SceneObject;
        button.OnClick.Add(() => btnFun(obj));
    }

    private static void SetText(UILabel? label, int textID)
    {
        if (label is not null)
        {
            label.Text = TextConst.S(textID);
        }
    }

    /// <summary>
    /// Yields null both when the path is missing and when the object lacks the component, so
    /// callers test one result for both cases.
    /// </summary>
    private static T? Widget<T>(Transform t, string path)
        where T : Component => t.Find(path)?.SceneObject.GetComponent<T>();
}
