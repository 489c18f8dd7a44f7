/*
 * Runs the suit tab: a list of suits filtered by body type, and the chosen suit's pieces, bonuses,
 * cards and dressed model. BindSuitItems connects the widgets, and initSuitAvatar builds a cell
 * per suit on the first visit. chooseKind then filters and lays out the cells, and clickSuit fills
 * the detail views and loads the model. Cells, body-type buttons and cards carry their ids as
 * object names, which the public press handlers parse.
 */
using System.Globalization;
using System.Numerics;
using Courtside.Client.Avatar;
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.Tables;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.SkillCards.Info;
using Courtside.Client.UI.SkillCards.Views;
using Courtside.Engine.Core;
using Courtside.Engine.UI.Layout;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Roster.Wardrobe.Album;

/// <summary>Tab 1: the suits of a body type, and the chosen suit's pieces, bonuses, cards and model.</summary>
public sealed partial class UISuitAvatar
{
    public const string PlayerModelName = "PlayerModel";
    public const float SuitRowTop = -60f;
    public const float SuitRowStep = 60f;
    public static readonly Vector3 SuitModelPlace = new(1.75f, -1.6f, -3f);

    private const string SuitPage = Root + "Window1/";

    private SceneObject? suitItemTemplate;
    private readonly Dictionary<int, TItemSuitAvatarGroup> tItemSuitAvatarGroup = [];
    private UIScrollView? leftScorllView;
    /// <summary>
    /// The selection marks of the three body-type buttons, not the buttons themselves; the index is
    /// the body type.
    /// </summary>
    private readonly SceneObject?[] leftKind = new SceneObject?[3];
    private SceneObject? playerModel;
    private SceneObject? playerParent;
    private TAvatarLoader? playerLoader;
    private TAvatar tAvatar;
    private readonly TMiddleItemView middleItemView = new();
    private readonly TMiddleBonusView middleBonusView = new();
    private readonly TSuitItemRight suitItemRight = new();
    /// <summary>
    /// Stays 0 until a suit is chosen. clickSuit compares against it to skip a second load of the
    /// same suit.
    /// </summary>
    private int currentSuitItemID;
    private int chosenKind = -1;
    private bool isInitSuitAvatar;

    public int CurrentSuitItemID => currentSuitItemID;

    public int ChosenKind => chosenKind;

    public SceneObject? SuitModel => playerModel is { IsDestroyed: false } live ? live : null;

    public TMiddleItemView Pieces => middleItemView;

    public TMiddleBonusView Bonuses => middleBonusView;

    public TSuitItemRight SuitCards => suitItemRight;

    public IEnumerable<TItemSuitAvatarGroup> ShownSuits => tItemSuitAvatarGroup.Values.Where(cell => cell.Visible);

    /// <summary>The body type the suit tab opens on: the role's own without a suit, else the suit's own position.</summary>
    public static int BodyTypeFor(int suitItemID) =>
        suitItemID >= 1 && GameData.DSuitItem.TryGetValue(suitItemID, out var suit) ? suit.Position : GameData.Team.Player.BodyType;

    public void choosePosition(SceneObject button)
    {
        if (int.TryParse(button.Name, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var kind))
        {
            chooseKind(kind);
        }
    }

    public void OnClickSuit(SceneObject cell)
    {
        if (int.TryParse(cell.Name, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var id))
        {
            clickSuit(id);
        }
    }

    public void ClickCard(SceneObject card)
    {
        // Goes from the card's name to the item, and from the item's Avatar to the skill. A failed
        // lookup on the way leaves the popup closed. The skill is shown at its highest star.
        if (int.TryParse(card.Name, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var id)
            && GameData.DItemData.TryGetValue(id, out var item) && GameData.DSkillData.TryGetValue(item.Avatar, out var skill))
        {
            UISkillInfo.Get?.ShowFromSuit(id, skill.MaxStar, null, ClickInfoSource);
        }
    }

    private void BindSuitItems()
    {
        // The model parent belongs to the stage, so InitCom has to create the stage before this
        // runs. The picture below shows the same stage as the group tab, and ClickTab decides
        // whose models are active on it.
        playerParent = stage?.ModelParent;
        playerParent?.Transform.LocalPosition = SuitModelPlace;
        if (SceneObject.Find(SuitPage + "ModelView")?.GetComponent<UITexture>() is { } picture && stage is not null)
        {
            picture.Source = stage.Picture;
        }
        leftScorllView = SceneObject.Find(SuitPage + "Left/ScrollView")?.GetComponent<UIScrollView>();
        for (var i = 0; i < leftKind.Length; i++)
        {
            var path = SuitPage + "Left/Kind/" + CardTemplates.Number(i);
            leftKind[i] = SceneObject.Find(path + "/Selection");
            if (SceneObject.Find(path) is { } kind)
            {
                // The button's name is its body type, which choosePosition reads back from the
                // object passed here.
                SetBtnFun(path, () => choosePosition(kind));
            }
        }
        for (var i = 0; i < TMiddleItemView.Pieces; i++)
        {
            var path = SuitPage + "Middle/ItemsView/" + CardTemplates.Number(i);
            middleItemView.itemAwardGroup[i] = SceneObject.Find(path + "/View/ItemAwardGroup")?.GetComponent<ItemAwardGroup>();
            middleItemView.itemNameLabel[i] = SceneObject.Find(path + "/ItemNameLabel")?.GetComponent<UILabel>();
            middleItemView.SuitCover[i] = SceneObject.Find(path + "/SuitCover");
        }
        for (var i = 0; i < TMiddleBonusView.Lines; i++)
        {
            middleBonusView.BonusLabel[i] = SceneObject.Find(SuitPage + "Middle/BonusLabelView/" + CardTemplates.Number(i))?.GetComponent<UILabel>();
        }
        suitItemRight.CardView = SceneObject.Find(SuitPage + "Right/CardsView")?.GetComponent<UIScrollView>();
        suitItemRight.NoCardLabel = SceneObject.Find(SuitPage + "Right/NoCardLabel");
        suitItemRight.CostCaptionLabel = SceneObject.Find(SuitPage + "Right/CostCaptionLabel")?.GetComponent<UILabel>();
        // The first card in the column serves as the template for the suit's cards. If it is
        // missing, Init is skipped and ClickCard is never attached.
        if (SceneObject.Find(SuitPage + "Right/CardsView/0") is { } template)
        {
            suitItemRight.Init(template, ClickCard);
        }
    }

    private void initSuitAvatar(int suitItemID)
    {
        if (isInitSuitAvatar)
        {
            return;
        }
        // Runs once per album instance, so a suit id passed on a later call has no effect here.
        isInitSuitAvatar = true;
        var parent = leftScorllView?.Transform;
        foreach (var id in GameData.DSuitItem.Keys)
        {
            // Without a list or a template no cell can be made, so the loop ends instead of trying
            // the remaining suits.
            if (parent is null || Duplicate(suitItemTemplate) is not { } go)
            {
                break;
            }
            var cell = new TItemSuitAvatarGroup();
            cell.Init(go, parent, OnClickSuit);
            cell.UpdateView(id);
            tItemSuitAvatarGroup[id] = cell;
        }
        // The cells must exist by now, because chooseKind lays out what the dictionary holds. It
        // may select the first suit itself, so the requested suit is clicked afterwards and wins.
        chooseKind(BodyTypeFor(suitItemID));
        if (suitItemID >= 1)
        {
            clickSuit(suitItemID);
        }
        middleBonusView.SetColor(GameData.Team.SuitItemCompleteCount(suitItemID));
    }

    private void chooseKind(int kind)
    {
        chosenKind = kind;
        for (var i = 0; i < leftKind.Length; i++)
        {
            leftKind[i]?.SetActive(i == kind);
        }
        var n = 0;
        var first = 0;
        foreach (var cell in tItemSuitAvatarGroup.Values)
        {
            cell.Visible = cell.Position == kind;
            if (!cell.Visible)
            {
                continue;
            }
            // Counts visible cells alone, so hidden suits leave no gaps. With a list height of 470
            // the first cell lies at -60 + 235 = 175 and the second at 115.
            cell.LocalPosition = new Vector3(0, SuitRowTop - (SuitRowStep * n) + (UISuitAvatarTemplate.ListHeight / 2f), 0);
            first = n == 0 ? cell.ID : first;
            n++;
        }
        leftScorllView?.ResetPosition();
        // When opened from the lobby, changing the body type also selects its first suit. Opened
        // from elsewhere, the chosen suit stays on show. A body type without suits leaves first at
        // 0 and selects nothing.
        if (isFromLobby && first > 0)
        {
            clickSuit(first);
        }
    }

    private void clickSuit(int id)
    {
        // An unknown suit must not reach the views, and the current one would just load the same
        // model again.
        if (!GameData.DSuitItem.TryGetValue(id, out var suit) || id == currentSuitItemID)
        {
            return;
        }
        currentSuitItemID = id;
        middleItemView.UpdateView(id);
        middleBonusView.UpdateView(id);
        suitItemRight.UpdateView(id);
        middleBonusView.SetColor(GameData.Team.SuitItemCompleteCount(id));
        foreach (var cell in tItemSuitAvatarGroup.Values)
        {
            cell.SelectActive = false;
        }
        // The position in this array decides where a piece is worn, 0 for Hair up to 6 for
        // ZBackEquip. A suit without a piece list gets an array of zero ids, so the code below
        // needs no separate case.
        var items = suit.Items ?? new int[TMiddleItemView.Pieces];
        tAvatar = new TAvatar
        {
            Body = 0,
            Hair = AvatarOf(items, 0),
            MHandDress = AvatarOf(items, 1),
            Cloth = AvatarOf(items, 2),
            Pants = AvatarOf(items, 3),
            Shoes = AvatarOf(items, 4),
            AHeadDress = AvatarOf(items, 5),
            ZBackEquip = AvatarOf(items, 6),
        };
        // The old model, if still alive, makes the load asynchronous; the first model is loaded
        // synchronously. The body type is the suit's position, not the account's own.
        playerLoader = TAvatarLoader.Load(suit.Position, tAvatar, ref playerModel, playerParent, LoadParameter(SuitModel is not null, false));
        if (tItemSuitAvatarGroup.TryGetValue(id, out var chosen))
        {
            chosen.SelectActive = true;
        }
    }

    /// <summary>
    /// Yields 0 for a piece the suit does not list or the item table does not know, so a short
    /// piece list is allowed.
    /// </summary>
    private static int AvatarOf(int[] items, int piece) =>
        piece < items.Length && GameData.DItemData.TryGetValue(items[piece], out var item) ? item.Avatar : 0;
}
