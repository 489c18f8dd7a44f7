/*
 * Turns an item id into the presentation of a new card. ShowView looks up the item and its skill
 * row, opens the window, hides the slogan panels and the suit notice, fills the card and the
 * explanation, then activates the one panel that fits the card's top star count. For a further
 * suit piece it also stores the count in suitCardCount and schedules showSuitCard, which reads
 * that field later. InitCom binds the nodes by path and routes taps to OnOpenImage and OnClose,
 * which hands control back to the result screen.
 */
using Courtside.Client.Data;
using Courtside.Client.Data.GameStruct;
using Courtside.Client.Foundation;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Match;
using Courtside.Client.UI.SkillCards.Views;
using Courtside.Engine.Core;
using Courtside.Engine.Tweens;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.SkillCards.Reveal;

/// <summary>
/// Presents a card the player has just obtained for the first time: the large card, the slogan of its quality, its
/// explanation, kind and stars, and, when it brings a further piece of a suit card, the suit notice whose light counts
/// up. Each presentation starts clean, so a second card shown on an open window keeps nothing of the first.
/// </summary>
public sealed class UIGetSkillCard : UIBase
{
    public const string UIName = "UIGetSkillCard";
    public const string MainView = UIName + "/Center/Window/DownBoard/MainView/";
    public const float SuitDelay = 1.5f;
    /// <summary>
    /// The template builds this many panels, named "0" to "2", and takes a colour for each from its
    /// own array. getQuality returns an index in the same range, so all three must change together.
    /// </summary>
    public const int Panels = 3;
    public const int TopSuitLight = 3;
    public const float PictureScale = 1.15f;
    public const float TurnSeconds = 0.2f;

    /// <summary>
    /// The bracketed code opens a text colour and [-] ends it, so only the caption and its
    /// full-width colon are yellow; a value placed after the tag keeps the label's own colour.
    /// </summary>
    private const string Highlight = "[F0FF00]{0}\uFF1A[-]";
    private const string HighlightValue = "[F0FF00]{0}\uFF1A[-]{1}";
    private const string KindColour = "[23A3A3FF]";
    private const int KindText = 7221;
    private const int ActiveText = 7222;
    private const int PassiveText = 7223;
    private const int StarsText = 7203;
    private const int ActiveKindText = 7111;
    private const int PassiveKindText = 7112;
    private const int GreatStar = 4;

    private static readonly ScreenSlot<UIGetSkillCard> Slot = new(UIName);

    private readonly TActiveSkillCard skillCard = new();
    private bool isOpenImage;
    private readonly SceneObject?[] sloganView = new SceneObject?[Panels];
    private readonly UILabel?[] labelSlogan = new UILabel?[Panels];
    private readonly UILabel?[] labelKind = new UILabel?[Panels];
    private readonly UISprite?[] spriteSkillKind = new UISprite?[Panels];
    private UILabel? labelSkillExplain;
    private SceneObject? goGetSuitSkillCard;
    /// <summary>
    /// Pieces counted before this card is added. It is a field because the delayed showSuitCard
    /// takes no arguments.
    /// </summary>
    private int suitCardCount;

    public static UIGetSkillCard? Get => Slot.Get;

    public static UIGetSkillCard? Instance => Slot.Instance;

    public static bool Visible
    {
        get => Slot.Visible;
        set => Slot.SetVisible(value);
    }

    /// <summary>
    /// Gives -1 while no panel is active, since that is what FindIndex returns without a match.
    /// </summary>
    public int ShownPanel => Array.FindIndex(sloganView, panel => panel is { ActiveSelf: true });

    public int ShownPanels => sloganView.Count(panel => panel is { ActiveSelf: true });

    public bool SuitNoticeShown => goGetSuitSkillCard is { ActiveSelf: true };

    public string SloganText(int panel) => labelSlogan[panel]?.Text ?? string.Empty;

    public string Explain => labelSkillExplain?.Text ?? string.Empty;

    public TActiveSkillCard Card => skillCard;

    /// <summary>The slogan panel of a card's top star count: 0 below 4, 1 at 4, 2 at 5 and above.</summary>
    public static int getQuality(int quality) => quality < GreatStar ? 0 : quality == GreatStar ? 1 : 2;

    public void ShowView(int id)
    {
        // An id without an item row, or an item whose Avatar has no skill row, returns before
        // anything changes, so a window that is already open keeps its present card.
        if (!GameData.DItemData.TryGetValue(id, out var item) || !GameData.DSkillData.TryGetValue(item.Avatar, out var row))
        {
            return;
        }
        Visible = true;
        // A light-up still pending from the previous card would otherwise fire on this one, using
        // whatever count the field then holds.
        CancelInvoke(showSuitCard);
        foreach (var panel in sloganView)
        {
            panel?.SetActive(false);
        }
        goGetSuitSkillCard?.SetActive(false);
        skillCard.UpdateViewGetNewCard(item);
        var isSuit = GameData.DSuitCard.ContainsKey(item.SuitCard);
        skillCard.SuitCardEnable = isSuit;
        if (isSuit)
        {
            suitCardCount = GameData.Team.SuitCardCompleteCount(item.SuitCard);
            // The notice needs both an incomplete suit and a card not yet credited to it; a
            // repeated piece would not raise the count.
            if (suitCardCount < TTeam.SuitCardMax(item.SuitCard) && !GameData.Team.IsSuitCardGetCard(item.SuitCard, id))
            {
                goGetSuitSkillCard?.SetActive(true);
                // The card first shows the old count, and the delayed call then raises it. With
                // one piece owned, it shows 1 and changes to 2 after the delay.
                skillCard.UpdateSuitCardLightForNewCard(suitCardCount);
                Invoke(showSuitCard, SuitDelay);
            }
        }
        var active = GameFunction.IsActiveSkill(item.Avatar);
        if (labelSkillExplain is not null)
        {
            // Four lines: effects caption, explanation at the card's level, active or passive
            // kind, and stars. A card at LV 2 with MaxStar 4 gets two gold and two grey stars.
            labelSkillExplain.Text = string.Join("\n",
                TextFormat.Format(Highlight, TextConst.S(CardTexts.Effects)),
                GameFunction.GetStringExplain(row.Explain, item.Avatar, item.LV),
                TextFormat.Format(HighlightValue, TextConst.S(KindText), TextConst.S(active ? ActiveText : PassiveText)),
                TextFormat.Format(HighlightValue, TextConst.S(StarsText), CardStars.Text(item.LV, row.MaxStar)));
        }
        sloganView[getQuality(row.MaxStar)]?.SetActive(true);
        setSloganLabel(item.Avatar, row.MaxStar);
    }

    /// <summary>The card's tap turns it to its picture side (larger, without its name and stars) and back.</summary>
    public void OnOpenImage()
    {
        isOpenImage = !isOpenImage;
        if (skillCard.self is { } card)
        {
            Tween.Scale(card.Transform, isOpenImage ? PictureScale : 1f, TurnSeconds);
        }
        skillCard.SkillName?.SceneObject.SetActive(!isOpenImage);
        foreach (var star in skillCard.SkillStars)
        {
            star?.SceneObject.SetActive(!isOpenImage);
        }
    }

    /// <summary>The next button: the window goes, and the result screen presents its next new card.</summary>
    public void OnClose()
    {
        // Hiding comes first because ShowNewCard may present the next card in this same window,
        // and hiding afterwards would close it.
        Visible = false;
        if (UIGameResult.Visible)
        {
            UIGameResult.Instance?.ShowNewCard();
        }
    }

    protected override void InitCom()
    {
        for (var i = 0; i < Panels; i++)
        {
            sloganView[i] = SceneObject.Find(MainView + CardTemplates.Number(i));
            labelSlogan[i] = sloganView[i]?.Transform.Find("SloganLabel")?.SceneObject.GetComponent<UILabel>();
            labelKind[i] = sloganView[i]?.Transform.Find("KindLabel")?.SceneObject.GetComponent<UILabel>();
            // The capital K in "SKillKind" matches the name the template gives this sprite; the
            // large card's own child is spelled "SkillKind". A mismatch leaves the entry null, and
            // the icon is silently skipped.
            spriteSkillKind[i] = sloganView[i]?.Transform.Find("SKillKind")?.SceneObject.GetComponent<UISprite>();
            sloganView[i]?.SetActive(false);
        }
        labelSkillExplain = SceneObject.Find(MainView + "SkillArea/SkillExplain")?.GetComponent<UILabel>();
        goGetSuitSkillCard = SceneObject.Find(UIName + "/Center/Window/GetSuitSkillCard");
        goGetSuitSkillCard?.SetActive(false);
        skillCard.Init(SceneObject.Find(UIName + "/Center/Window/ItemSkillCard"), OnOpenImage, false);
        // The suit badges sit on the card and take its tap: here they turn the card like the rest of it.
        skillCard.UpdateSuitCardButton(_ => OnOpenImage());
        skillCard.UpdateSuitItemButton(_ => OnOpenImage());
        SetBtnFun(UIName + "/BottomRight/NextLabel", OnClose);
    }

    /// <summary>
    /// Takes the skill id (the item's Avatar) and the top star count, not the card's current level.
    /// It fills every panel, hidden ones included, so the texts are right whichever panel ShowView
    /// activates.
    /// </summary>
    private void setSloganLabel(int id, int quality)
    {
        var active = GameFunction.IsActiveSkill(id);
        for (var i = 0; i < Panels; i++)
        {
            if (labelSlogan[i] is { } slogan)
            {
                slogan.Text = GameFunction.QualityNameSkill(quality);
            }
            if (labelKind[i] is { } kind)
            {
                kind.Text = KindColour + TextConst.S(active ? ActiveKindText : PassiveKindText) + "[-]";
            }
            if (spriteSkillKind[i] is { } sprite)
            {
                sprite.SpriteName = active ? TActiveSkillCard.ActiveIcon : TActiveSkillCard.PassiveIcon;
            }
        }
    }

    /// <summary>
    /// Counts the new piece in and stops at TopSuitLight: a stored count of 0 gives 1, 2 gives 3,
    /// and 3 or more stays at 3.
    /// </summary>
    private void showSuitCard() =>
        skillCard.UpdateSuitCardLightForNewCard(suitCardCount > TopSuitLight - 1 ? TopSuitLight : suitCardCount + 1);
}
