/*
 * Runs the popup for one skill card in three modes: from the deck, read-only, or as an item with a
 * source. Each mode shows the popup, chooses its buttons and has refreshInfo draw the values from
 * the skill's table row and level. The deck mode gets there through RefreshUICard and Refresh,
 * which also update mUICard and the marks on the buttons. Click handlers then work from mUICard,
 * mItemID or mSkillID. Closing clears the callbacks, so a handler copies the one it still needs
 * before it sets Visible to false.
 */
using System.Globalization;
using System.Numerics;
using Courtside.Client.Data;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Client.Foundation.Display;
using Courtside.Client.Foundation.Layers;
using Courtside.Client.Net;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Lobby;
using Courtside.Client.UI.Match;
using Courtside.Client.UI.SkillCards.Formation;
using Courtside.Client.UI.SkillCards.Views;
using Courtside.Engine.Core;
using Courtside.Engine.Mathematics;
using Courtside.Engine.Tweens;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.SkillCards.Info;

/// <summary>Called when the card popup closes.</summary>
public delegate void OnCloseSkillInfo();

/// <summary>Called when the player follows an item source from the card popup.</summary>
public delegate void OnClickSource();

/// <summary>
/// Everything about one skill card: the large card (which zooms), quality, cost, experience, use count, anger or
/// trigger rate, up to two effect lines and the explanation. Opened from the deck (with equip, evolution and
/// reinforcement), read-only, or for an item with its source button.
/// </summary>
public sealed partial class UISkillInfo : UIBase
{
    public const string UIName = "UISkillInfo";
    public const string Root = "UISkillInfo/Center/";
    public const string CardPath = Root + "Left/BtnMediumCard/ItemSkillCard";

    private const int EquipText = 7214;
    private const int UnEquipText = 7215;
    private const int NoCostText = 558;
    private const int NoEvolutionText = 7654;
    private const int StarFullText = 553;
    private const int ActiveKindText = 7002;
    private const int PassiveKindText = 7003;
    private const int AngerText = 7207;
    private const int RateText = 7206;
    private const int TopExpText = 7250;
    /// <summary>
    /// Handed to each tween as its duration, so a larger number makes the zoom slower.
    /// </summary>
    private const float openCardSpeed = 0.1f;
    private const float OpenX = 690f;
    private const float OpenY = 15f;
    private const float OpenScale = 1.5f;
    private const float OpenTurn = 90f;
    /// <summary>
    /// Has to equal CardX in UISkillInfoTemplate, 325 in both; otherwise the card would come to
    /// rest somewhere else after its first zoom.
    /// </summary>
    private const float ClosedX = 325f;

    /// <summary>
    /// Holds the popup's instance; Get, Instance, Visible and UIShow all go through it.
    /// </summary>
    private static readonly ScreenSlot<UISkillInfo> Slot = new(UIName);

    /// <summary>
    /// Passing null to a Show method keeps the callback already set; OnDestroy clears it.
    /// </summary>
    private OnCloseSkillInfo? onCloseSkillInfo;
    private OnClickSource? onClickSource;
    private UILabel? labelSkillQuality;
    private UILabel? labelSkillSpace;
    private UILabel? labelSkillExp;
    private UILabel? labelSkillDemandValue;
    private UILabel? labelUseCount;
    private UIProgressBar? sliderSkillExpBar;
    private UILabel? labelSubhead;
    private BuffView[] buffViews = [];
    private UILabel? labelSkillExplain;
    private SceneObject? btnMedium;
    private SceneObject? btnMediumTop;
    private UISprite? spriteSkillCard;
    private UITexture? textureSkillPic;
    private UILabel? labelSkillCardName;
    private readonly SkillCardStar?[] skillStars = new SkillCardStar?[CardTemplates.Stars];
    private UISprite? spriteSkillKind;
    private UISprite? spriteSkillKindBg;
    private UILabel? labelSkillKind;
    private UILabel? labelSkillInfoKind4;
    private UISprite? goSuitCard;
    private UISprite? suitCardFinish;
    private UISprite? goSuitItem;
    private UISprite? suitItemStarBg;
    private readonly SceneObject?[] suitItemFinish = new SceneObject?[CardTemplates.SuitLights];
    private UILabel? labelEquip;
    private SceneObject? btnEquip;
    private SceneObject? btnCrafting;
    private SceneObject? btnUpgrade;
    private UIButton? btnSource;
    private SceneObject? goEquipUnuse;
    private SceneObject? goCraftUnuse;
    private SceneObject? goUpgradeUnuse;
    private SceneObject? goEquipRedPoint;
    private SceneObject? goCraftRedPoint;
    private SceneObject? goUpgradeRedPoint;
    private SceneObject? goCraftLock;
    private SceneObject? goUpgradeLock;
    private UIButton? btnViewSkillUrl;
    private UISprite? infoTrim;
    /// <summary>
    /// Whether the card is zoomed, not whether the popup is visible.
    /// </summary>
    private bool isOpen;
    /// <summary>
    /// The item given to ShowFromSuit, kept for the source button.
    /// </summary>
    private int mItemID;
    /// <summary>
    /// The deck card on show, set by RefreshUICard and kept current by Refresh. ShowFromNewCard and
    /// ShowFromSuit do not set it, so code that needs a deck card checks skillCard first.
    /// </summary>
    private TUICard mUICard;
    /// <summary>
    /// True makes the equip button take the card off, which also skips the cost check.
    /// </summary>
    private bool isAlreadyEquip;
    /// <summary>
    /// The skill whose page OnOpenUrl opens; ShowLink sets it.
    /// </summary>
    private int mSkillID;

    public static UISkillInfo? Get => Slot.Get;

    public static UISkillInfo? Instance => Slot.Instance;

    /// <summary>True shows (building when needed); false destroys the popup and forgets its callbacks.</summary>
    public static bool Visible
    {
        get => Slot.Visible;
        set => Slot.SetVisible(value);
    }

    public TUICard MyUICard => mUICard;

    public bool IsEquip => isAlreadyEquip;

    public bool IsOpen => isOpen;

    public string EquipCaption => labelEquip?.Text ?? string.Empty;

    public string QualityText => labelSkillQuality?.Text ?? string.Empty;

    public string SpaceText => labelSkillSpace?.Text ?? string.Empty;

    public string ExpText => labelSkillExp?.Text ?? string.Empty;

    public string DemandText => labelSkillDemandValue?.Text ?? string.Empty;

    /// <summary>
    /// Reads the mark's own active flag, and is false as well when the mark was not found. The
    /// properties after it work the same way.
    /// </summary>
    public bool EquipUnusable => goEquipUnuse is { ActiveSelf: true };

    public bool EquipRedPoint => goEquipRedPoint is { ActiveSelf: true };

    public bool CraftRedPoint => goCraftRedPoint is { ActiveSelf: true };

    public bool CraftUnusable => goCraftUnuse is { ActiveSelf: true };

    public bool UpgradeUnusable => goUpgradeUnuse is { ActiveSelf: true };

    public bool DeckButtonsShown => btnEquip is { ActiveSelf: true };

    public bool SourceShown => btnSource is { SceneObject.ActiveSelf: true };

    public bool LinkShown => btnViewSkillUrl is { SceneObject.ActiveSelf: true };

    /// <summary>Shows or hides the popup without destroying it; builds it only to show it.</summary>
    public static void UIShow(bool isShow) => Slot.UIShow(isShow);

    /// <summary>The deck's card, with equip or take off, evolution and reinforcement.</summary>
    public void ShowFromSkill(TUICard uicard, bool isEquip, bool isMaskOpen)
    {
        Show(true);
        // Must be set before RefreshUICard, because Refresh reads it to choose the marks on the
        // equip button.
        isAlreadyEquip = isEquip;
        btnEquip?.SetActive(true);
        btnSource?.SceneObject.SetActive(false);
        // Visible and enabled are separate questions: a feature can be visible but not yet
        // enabled, and then its button shows with a lock and a click gives the reason as a hint.
        btnUpgrade?.SetActive(GameData.IsOpenUIVisible(EOpenID.SkillReinforce));
        goUpgradeLock?.SetActive(!GameData.IsOpenUIEnable(EOpenID.SkillReinforce));
        btnCrafting?.SetActive(GameData.IsOpenUIVisible(EOpenID.SkillEvolution));
        goCraftLock?.SetActive(!GameData.IsOpenUIEnable(EOpenID.SkillEvolution));
        if (labelEquip is not null)
        {
            labelEquip.Text = TextConst.S(isEquip ? UnEquipText : EquipText);
        }
        // Without a card view or a table row the buttons are already set, but the card's values
        // are not redrawn.
        if (uicard.skillCard is not { } view || !GameData.DSkillData.TryGetValue(view.Skill.ID, out var row))
        {
            return;
        }
        RefreshUICard(uicard);
        // Comes after RefreshUICard on purpose: drawing the card sets the suit marks from the row
        // alone, and this call then also applies whether each suit feature is visible.
        ShowSuitMarks(row);
        ShowLink(view.Skill.ID);
    }

    /// <summary>A card the player may not own, without any action.</summary>
    public void ShowFromNewCard(TSkill skill, OnCloseSkillInfo? callback)
    {
        Show(true);
        onCloseSkillInfo = callback ?? onCloseSkillInfo;
        HideActions();
        btnSource?.SceneObject.SetActive(false);
        ShowLink(skill.ID);
        refreshInfo(skill);
        // Drawing a known skill may have turned the suit marks on, so they are hidden after
        // refreshInfo and not before. For an unknown id refreshInfo returns without touching them.
        if (GameData.DSkillData.ContainsKey(skill.ID))
        {
            HideSuitMarks();
        }
    }

    /// <summary>A card given as an item, with the button that lists where it can be had.</summary>
    public void ShowFromSuit(int itemID, int lv, OnCloseSkillInfo? callback, OnClickSource? source)
    {
        // Checked before anything changes, so an unknown item neither opens the popup nor replaces
        // the callbacks.
        if (!GameData.DItemData.TryGetValue(itemID, out var item))
        {
            return;
        }
        onCloseSkillInfo = callback ?? onCloseSkillInfo;
        onClickSource = source ?? onClickSource;
        Show(true);
        HideActions();
        btnSource?.SceneObject.SetActive(true);
        mItemID = itemID;
        // The item's Avatar number is used as the skill id. The level comes from the caller, since
        // the item row describes no owned card.
        refreshInfo(new TSkill { ID = item.Avatar, Lv = lv });
        // Has to follow refreshInfo, which may turn the marks on.
        HideSuitMarks();
        ShowLink(item.Avatar);
    }

    public void RefreshUICard(TUICard uicard)
    {
        // Stored before Refresh, which writes the skill, index and cost into this field. A card
        // without a view is stored but not drawn.
        mUICard = uicard;
        if (uicard.skillCard is { } view)
        {
            Refresh(view.Skill, uicard.CardIndex);
        }
    }

    /// <summary>
    /// Redraws the card after its skill changed and, with a deck open, sets the marks on the action
    /// buttons. An index of -1 skips the marks and only redraws the values. An unknown skill
    /// changes nothing.
    /// </summary>
    public void Refresh(TSkill skill, int cardIndex)
    {
        if (!GameData.DSkillData.TryGetValue(skill.ID, out var row))
        {
            return;
        }
        if (mUICard.skillCard is { } view)
        {
            // Written back to the view because OnCrafting, OnUpgrade and closeCardTurn read the
            // skill from there.
            view.Skill = skill;
            mUICard.CardIndex = cardIndex;
            // A card takes up at least 1 space, even if the table says 0. This must be set before
            // the comparison with the free space below.
            mUICard.Cost = Math.Max(1, row.Space(skill.Lv));
        }
        if (cardIndex != -1 && UISkillFormation.Instance is { } deck)
        {
            // With a maximum of 20 and 17 in use, 3 is free: a card of cost 3 fits and one of cost
            // 4 does not.
            var free = deck.CostSpaceMax - deck.CostSpace;
            var fits = mUICard.Cost <= free;
            // Shown only for a card that is not equipped, does not fit and also passes the deck's
            // own check on the card object's name. The red point below needs just the first
            // condition and a fit, so the two marks are never on together.
            goEquipUnuse?.SetActive(!isAlreadyEquip && !fits && deck.CheckCardnoInstallIgnoreSelf(mUICard.Card?.Name ?? string.Empty));
            // An EvolutionSkill of 0 means that the card has no evolution.
            goCraftUnuse?.SetActive(row.EvolutionSkill == 0);
            goUpgradeUnuse?.SetActive(skill.Lv == row.MaxStar);
            goEquipRedPoint?.SetActive(!isAlreadyEquip && fits);
            // Needs all four: an evolution, the top level, the feature enabled and enough
            // material. With a MaxStar of 5, a card at level 4 gets no point however much material
            // there is.
            goCraftRedPoint?.SetActive(row.EvolutionSkill != 0 && skill.Lv == row.MaxStar && GameData.IsOpenUIEnable(EOpenID.SkillEvolution)
                && GameData.Team.IsEnoughMaterial(skill));
            goUpgradeRedPoint?.SetActive(false);
            ShowLink(skill.ID);
        }
        // Outside the deck block, so the values are drawn whatever the index and also when no deck
        // is open.
        refreshInfo(skill);
    }

    /// <summary>The close callback of this opening runs after the popup is gone; the result screen goes on with its new cards.</summary>
    public void OnClose()
    {
        // Copied first, because OnDestroy sets the field to null when the popup goes.
        var callback = onCloseSkillInfo;
        Visible = false;
        if (UIGameResult.Visible && UIGameResult.Instance is { IsShowFirstCard: true } result)
        {
            result.ShowNewCard();
        }
        callback?.Invoke();
    }

    public void OnEquip()
    {
        // Without a deck the click does nothing and the popup stays open.
        if (UISkillFormation.Instance is not { } deck)
        {
            return;
        }
        // Tested before the cost, since taking a card off needs no free space.
        if (isAlreadyEquip)
        {
            deck.DoUnEquipCard(mUICard);
        }
        else if (mUICard.Cost > deck.CostSpaceMax - deck.CostSpace)
        {
            UIHint.ShowHint(TextConst.S(NoCostText), Color.Red, false);
            // Returns before OnClose, so the player still sees the card behind the hint.
            return;
        }
        else
        {
            deck.DoEquipCard(mUICard);
        }
        OnClose();
    }

    public void OnCrafting()
    {
        if (mUICard.skillCard is not { } view || !GameData.DSkillData.TryGetValue(view.Skill.ID, out var row))
        {
            return;
        }
        // The order of the checks decides the hint: a card without evolution says so even while
        // the feature is locked. The deck is asked only when both checks pass.
        if (row.EvolutionSkill == 0)
        {
            UIHint.ShowHint(TextConst.S(NoEvolutionText), Color.Red, false);
        }
        else if (!GameData.IsOpenUIEnable(EOpenID.SkillEvolution))
        {
            UIHint.ShowHint(LimitTable.Ins.GetDisableHint(EOpenID.SkillEvolution), Color.Red, false);
        }
        else if (UISkillFormation.Instance is { } deck)
        {
            // Set before DoFinish, which takes no argument to say what the finish is for.
            // OnUpgrade does the same with IsReinforce.
            deck.IsEvolution = true;
            deck.DoFinish();
        }
    }

    public void OnUpgrade()
    {
        if (mUICard.skillCard is not { } view || !GameData.DSkillData.TryGetValue(view.Skill.ID, out var row))
        {
            return;
        }
        // The top level is reported before the lock. With a MaxStar of 5, level 5 gives the hint
        // and level 4 goes on to the next check.
        if (view.Skill.Lv >= row.MaxStar)
        {
            UIHint.ShowHint(TextConst.S(StarFullText), Color.Red, false);
        }
        else if (!GameData.IsOpenUIEnable(EOpenID.SkillReinforce))
        {
            UIHint.ShowHint(LimitTable.Ins.GetDisableHint(EOpenID.SkillReinforce), Color.Red, false);
        }
        else if (UISkillFormation.Instance is { } deck)
        {
            deck.IsReinforce = true;
            deck.DoFinish();
        }
    }

    public void OnSource()
    {
        if (!GameData.DItemData.TryGetValue(mItemID, out var item))
        {
            return;
        }
        // The popup closes only when the source list calls back with true; false leaves it as it
        // is.
        UIItemSource.Get?.ShowSkill(item, open =>
        {
            if (!open)
            {
                return;
            }
            // Copied before the popup closes, because OnDestroy clears the field. The callback
            // runs last, after the suit avatar is closed and the lobby hidden. The close callback
            // is not run on this path.
            var source = onClickSource;
            Visible = false;
            ScreenServices.Features.CloseSuitAvatar();
            UIMainLobby.Instance?.Hide(true);
            source?.Invoke();
        });
    }

    /// <summary>The card's web page, only as an http or https address handed to the desktop's opener.</summary>
    public void OnOpenUrl()
    {
        if (GameData.DSkillData.TryGetValue(mSkillID, out var row))
        {
            ExternalPage.Open(row.URL);
        }
    }

    public void OpenCard()
    {
        if (isOpen)
        {
            closeCardTurn();
        }
        else
        {
            // This is the method's one call, so the card turns by +90 degrees when it opens.
            openCardTurn(true);
        }
    }

    public void OnSuitCard(SceneObject go)
    {
        // DrawSuitMarks puts the suit id in the object's name. Before that the name is "SuitCard",
        // which does not parse, so a click does nothing.
        if (int.TryParse(go.Name, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var id))
        {
            ScreenServices.Features.ShowSuitAvatar(0, 0, id, () => { });
            // Closes without OnClose, so the close callback does not run and the result screen
            // does not move on to its next card.
            Visible = false;
        }
    }

    public void OnSuitItem(SceneObject go)
    {
        if (!int.TryParse(go.Name, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var id))
        {
            return;
        }
        // A locked feature gives its hint and leaves the popup open.
        if (!GameData.IsOpenUIEnable(EOpenID.SuitItem))
        {
            UIHint.ShowHint(LimitTable.Ins.GetDisableHint(EOpenID.SuitItem), Color.Red, false);
            return;
        }
        // The suit item's id goes in the first place, with -1 in the third; OnSuitCard passes its
        // id in the third place and 0 in the first.
        ScreenServices.Features.ShowSuitAvatar(id, 1, -1, () => { });
        Visible = false;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Lets go of the callers' delegates once the popup is destroyed.
        onCloseSkillInfo = null;
        onClickSource = null;
    }

    private void openCardTurn(bool isRight)
    {
        // Set even when the card object is missing, so the clicks keep alternating between open
        // and closed.
        isOpen = true;
        if (btnMedium is not { } card)
        {
            return;
        }
        // Stops a zoom still under way; otherwise a quick second click would leave two sets of
        // tweens pulling the same transform to different ends.
        Tween.Kill(card.Transform);
        btnMediumTop?.SetActive(true);
        var t = card.Transform;
        // The card goes from (325, 0) at scale 1 to (690, 15) at scale 1.5 while it turns by 90
        // degrees.
        Tween.LocalMove(t, new Vector3(OpenX, OpenY, 0), openCardSpeed).SetUpdate(true);
        Tween.Scale(t, new Vector3(OpenScale, OpenScale, 1), openCardSpeed).SetUpdate(true);
        Tween.LocalRotateEuler(t, new Vector3(0, 0, isRight ? OpenTurn : -OpenTurn), openCardSpeed).SetUpdate(true);
        // The suit marks stay off while the card is zoomed; closeCardTurn brings them back.
        HideSuitMarks();
    }

    private void closeCardTurn()
    {
        isOpen = false;
        if (btnMedium is not { } card)
        {
            return;
        }
        Tween.Kill(card.Transform);
        btnMediumTop?.SetActive(false);
        var t = card.Transform;
        Tween.LocalMove(t, new Vector3(ClosedX, 0, 0), openCardSpeed).SetUpdate(true);
        Tween.Scale(t, Vector3.One, openCardSpeed).SetUpdate(true);
        Tween.LocalRotateEuler(t, Vector3.Zero, openCardSpeed).SetUpdate(true);
        // The marks come back only for a card with a view, so the read-only and item modes, which
        // hide them, do not gain them by zooming.
        if (mUICard.skillCard is { } view && GameData.DSkillData.TryGetValue(view.Skill.ID, out var row))
        {
            ShowSuitMarks(row);
        }
    }

    /// <summary>
    /// The grey labels, red points and locks are children of these buttons, so they vanish with
    /// them and need no reset here.
    /// </summary>
    private void HideActions()
    {
        btnEquip?.SetActive(false);
        btnUpgrade?.SetActive(false);
        btnCrafting?.SetActive(false);
    }

    /// <summary>
    /// Only switches the marks on or off; their sprites and ids come from DrawSuitMarks. A mark
    /// needs both a visible feature and a suit id found in its table.
    /// </summary>
    private void ShowSuitMarks(TSkillData row)
    {
        goSuitCard?.SceneObject.SetActive(GameData.IsOpenUIVisible(EOpenID.SuitCard) && GameData.DSuitCard.ContainsKey(row.SuitCard));
        goSuitItem?.SceneObject.SetActive(GameData.IsOpenUIVisible(EOpenID.SuitItem) && GameData.DSuitItem.ContainsKey(row.Suititem));
    }

    private void HideSuitMarks()
    {
        goSuitCard?.SceneObject.SetActive(false);
        goSuitItem?.SceneObject.SetActive(false);
    }

    private void ShowLink(int skillID)
    {
        // Kept even when the button is then hidden, so OnOpenUrl refers to the card shown last.
        // The button needs a table row with a non-empty URL.
        mSkillID = skillID;
        btnViewSkillUrl?.SceneObject.SetActive(GameData.DSkillData.TryGetValue(skillID, out var row) && row.URL.Length > 0);
    }

    /// <summary>The card itself and its values, drawn in every mode.</summary>
    private void refreshInfo(TSkill skill)
    {
        // An unknown skill leaves the values of the card drawn before.
        if (!GameData.DSkillData.TryGetValue(skill.ID, out var row))
        {
            return;
        }
        var lv = skill.Lv;
        var frame = GameFunction.CardLevelName(skill.ID, labelSkillCardName, false);
        // The card and the trim around the window take the same sprite name, so both follow the
        // card's level.
        SetSprite(spriteSkillCard, frame);
        SetSprite(infoTrim, frame);
        if (textureSkillPic is not null)
        {
            textureSkillPic.MainTexture = TextureManager.Get.CardTexture(skill.ID);
        }
        SetText(labelSkillCardName, row.Name);
        GameFunction.ShowStar(skillStars, lv, row.Quality, row.MaxStar, 40);
        CardTemplates.CentreStars(skillStars, row.MaxStar);
        var active = GameFunction.IsActiveSkill(skill.ID);
        SetSprite(spriteSkillKind, active ? TActiveSkillCard.ActiveIcon : TActiveSkillCard.PassiveIcon);
        SetSprite(spriteSkillKindBg, GameFunction.GetSkillAPSprite(skill.ID));
        SetText(labelSkillKind, TextConst.S(active ? ActiveKindText : PassiveKindText));
        // This caption and the value set further down depend on the same flag: an active skill
        // shows its anger, any other its rate with a percent sign.
        SetText(labelSkillInfoKind4, TextConst.S(active ? AngerText : RateText));
        DrawSuitMarks(row);
        SetText(labelSkillQuality, CardStars.Text(lv, row.MaxStar));
        SetText(labelSkillSpace, CardTemplates.Number(row.Space(lv)));
        SetText(labelUseCount, CardTemplates.Number(row.UseCount));
        // The caption is a child of this label, so a count of 0 hides both.
        labelUseCount?.SceneObject.SetActive(row.UseCount > 0);
        // 0 stands for nothing left to gain, at the top level or when the table asks for less than
        // 1. The label then shows the top text and the bar is full, with no division by 0. With 50
        // of 200 gained, the label reads "50/200" and the bar stands at 0.25.
        var need = lv < row.MaxStar ? row.GetUpgradeExp(lv) : 0;
        SetText(labelSkillExp, need >= 1 ? CardTemplates.Number(skill.Exp) + "/" + CardTemplates.Number(need) : TextConst.S(TopExpText));
        sliderSkillExpBar?.Set(need >= 1 ? (float)skill.Exp / need : 1f, false);
        SetText(labelSkillDemandValue, active ? CardTemplates.Number(row.MaxAnger(lv)) : CardTemplates.Number(row.Rate(lv)) + "%");
        DrawEffects(row, lv);
        SetText(labelSkillExplain, GameFunction.GetStringExplain(row.Explain, skill.ID, lv));
    }

    private void DrawSuitMarks(TSkillData row)
    {
        goSuitCard?.SceneObject.SetActive(row.SuitCard >= 1);
        if (goSuitCard is not null && row.SuitCard >= 1)
        {
            goSuitCard.SpriteName = GameFunction.CardLevelBallName(row.ID);
            // The object's name carries the suit id to OnSuitCard; the suit item below does the
            // same for OnSuitItem.
            goSuitCard.SceneObject.Name = CardTemplates.Number(row.SuitCard);
            SetSprite(suitCardFinish, GameFunction.CardSuitLightName(GameData.Team.SuitCardCompleteCount(row.SuitCard)));
        }
        // The table is checked as well as the id, because the indexer below throws on a missing
        // key.
        var hasSuit = row.Suititem > 0 && GameData.DSuitItem.ContainsKey(row.Suititem);
        goSuitItem?.SceneObject.SetActive(hasSuit);
        if (goSuitItem is not null && hasSuit)
        {
            var suit = GameData.DSuitItem[row.Suititem];
            goSuitItem.SpriteName = GameFunction.CardSuitItemBg(row.ID);
            goSuitItem.SceneObject.Name = CardTemplates.Number(row.Suititem);
            SetSprite(suitItemStarBg, GameFunction.CardSuitItemStarBg(suit.ItemLength));
            GameFunction.CardSuitItemStar(suitItemFinish, suit.ItemLength, GameData.Team.SuitItemCompleteCount(row.Suititem));
        }
    }

    private void DrawEffects(TSkillData row, int lv)
    {
        // Every line is cleared first, so a card with fewer effects does not keep a line from the
        // card before it.
        foreach (var view in buffViews)
        {
            view.Clear();
        }
        var next = 0;
        if (row.Distance(lv) > 0 && next < buffViews.Length)
        {
            buffViews[next++].ShowDistance(row.Distance(lv));
        }
        if (row.AttrKind >= 1 && next < buffViews.Length)
        {
            buffViews[next++].ShowTime(row.AttrKind, row.LifeTime(lv), row.Value(lv));
        }
        // The heading goes away when the card has no effect to list.
        labelSubhead?.SceneObject.SetActive(next > 0);
    }

    private static void SetText(UILabel? label, string text)
    {
        if (label is not null)
        {
            label.Text = text;
        }
    }

    private static void SetSprite(UISprite? sprite, string name)
    {
        if (sprite is not null)
        {
            sprite.SpriteName = name;
        }
    }
}
