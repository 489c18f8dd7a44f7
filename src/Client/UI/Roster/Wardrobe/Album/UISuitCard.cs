/*
 * Builds and runs the album tab for suit cards. InitCom must come first: it finds the widgets,
 * reads cost and budget and empties the group list; InitSuitCard then makes a group for each row
 * of the suit-card table and sorts them. Sorting separates a group's place in the list from its
 * Index, so presses, which carry the index as the button's name, look the group up by Index. A
 * launch or removal goes to the server, and the cost and group colours change only after a good
 * reply. RunStar moves the star animation on by one frame per call.
 */
using System.Globalization;
using System.Numerics;
using Courtside.Client.Data;
using Courtside.Client.Foundation;
using Courtside.Client.Net;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Lobby;
using Courtside.Client.UI.SkillCards.Info;
using Courtside.Client.UI.SkillCards.Views;
using Courtside.Engine.Core;
using Courtside.Engine.Logging;
using Courtside.Engine.Mathematics;
using Courtside.Engine.UI.Layout;
using Courtside.Engine.UI.Widgets;
using Courtside.Wire;

namespace Courtside.Client.UI.Roster.Wardrobe.Album;

/// <summary>What a press of a suit card's launch button does.</summary>
public enum ESuitCardLaunch
{
    NotComplete,
    Remove,
    Add,
    OverBudget,
}

/// <summary>
/// The album's suit-card tab: every set as a group with its three cards, bonuses, star total and next threshold,
/// launched and taken off within the budget (the start points plus 10); a caption lists the set's bonus levels.
/// </summary>
public sealed class UISuitCard
{
    public const string ItemSuitCardGroup = "Prefab/UI/Items/ItemSuitCardGroup";
    public const string ItemSuitCardLaunch = "Prefab/UI/Items/ItemSuitCardLaunch";
    public const string IndexField = "Index";
    public const string StarSprite = "Staricon";
    public const string LaunchedSprite = "button_blue1";
    public const string LaunchSprite = "button_orange1";
    public const string IncompleteSprite = "button_gray";
    public const string CaptionOpenSprite = "MissionBoard";
    public const string CaptionRowSprite = "panel_row";
    public const int BaseBudget = 10;
    public const int CaptionRows = 4;
    public const int StarFrames = 5;
    public const float FirstY = 15f;
    public const float ClipMargin = 20f;

    private UISuitAvatar? mSelf;
    private SceneObject? itemSuitCardGroup;
    private SceneObject? itemSuitCardLaunch;
    private UILabel? labelSuitCost;
    private UIScrollView? scrollView;
    private SceneObject? grid;
    private SceneObject? viewCaption;
    private UILabel? labelCaptionSuitName;
    private SceneObject? scrollViewCaption;
    /// <summary>
    /// Filled in table order and then sorted, so the list position gives the place on screen while
    /// a group's Index keeps its table number.
    /// </summary>
    private readonly List<TSuitCardGroup> itemSuitCards = [];
    /// <summary>
    /// Stays null until the first caption press builds the rows, which later presses reuse.
    /// </summary>
    private TSuitCardLaunch[]? suitCardCaption;
    /// <summary>
    /// A copy of the team's cost, read in InitCom and again after a good server reply; Decide is
    /// given this copy.
    /// </summary>
    private int costNow;
    private int costMax;
    private int starIndex = 1;
    /// <summary>
    /// Combat power before and after the last accepted launch or removal, for the hint that shows
    /// the change.
    /// </summary>
    private float bCombatPower;
    private float aCombatPower;

    public int CostNow => costNow;

    public int CostMax => costMax;

    public string CostText => labelSuitCost?.Text ?? string.Empty;

    public bool CaptionVisible => viewCaption is { ActiveSelf: true };

    /// <summary>A launched set comes off; a complete one goes on when its power fits the budget.</summary>
    public static ESuitCardLaunch Decide(bool isAllGet, bool isExecute, int costNow, int cardPower, int costMax) =>
        !isAllGet ? ESuitCardLaunch.NotComplete
        : isExecute ? ESuitCardLaunch.Remove
        : costMax >= costNow + cardPower ? ESuitCardLaunch.Add
        : ESuitCardLaunch.OverBudget;

    /// <summary>The budget: the account's start points plus 10.</summary>
    public static int Budget => GameData.GetStartPoint + BaseBudget;

    public void InitCom(UISuitAvatar album, string root)
    {
        mSelf = album;
        costNow = GameData.Team.SuitCardExecuteCost;
        costMax = Budget;
        itemSuitCardGroup = Courtside.Engine.Resources.Assets.Load<SceneObject>(ItemSuitCardGroup);
        itemSuitCardLaunch = Courtside.Engine.Resources.Assets.Load<SceneObject>(ItemSuitCardLaunch);
        var view = root + "/Center/Window0/SuitCardsView";
        labelSuitCost = SceneObject.Find(view + "/Top/SuitCostLabel")?.GetComponent<UILabel>();
        scrollView = SceneObject.Find(view + "/MainView/ScrollView")?.GetComponent<UIScrollView>();
        grid = SceneObject.Find(view + "/MainView/ScrollView/Grid");
        viewCaption = SceneObject.Find(view + "/CaptionView");
        labelCaptionSuitName = SceneObject.Find(view + "/CaptionView/View/SuitNameLabel")?.GetComponent<UILabel>();
        scrollViewCaption = SceneObject.Find(view + "/CaptionView/View/ScrollView");
        UIBase.SetBtnFun(view + "/CaptionView/CoverCollider", () => HideCaption(null));
        viewCaption?.SetActive(false);
        itemSuitCards.Clear();
    }

    /// <summary>
    /// Appends to the list without emptying it, so a rebuild has to go through InitCom first.
    /// </summary>
    public void InitSuitCard()
    {
        if (mSelf is null || grid is null)
        {
            return;
        }
        var team = GameData.Team;
        var i = 0;
        foreach (var row in GameData.DSuitCard.Values)
        {
            if (mSelf.Duplicate(itemSuitCardGroup) is not { } instance)
            {
                // Without an instance there is nothing to bind, so building stops; the groups made
                // so far are still sorted and placed.
                break;
            }
            var group = new TSuitCardGroup();
            group.Init();
            group.Bind(instance, ClickCard);
            if (group.LaunchButton?.GetComponent<UIButton>() is { } launch)
            {
                // Declared inside the loop, so each handler keeps its own group's button.
                var button = group.LaunchButton;
                launch.OnClick.Add(() => OnLaunch(button));
            }
            if (group.MoreButton is { } more)
            {
                // OnCaption parses this name back into the table number when the button is
                // pressed.
                more.Name = CardTemplates.Number(i);
                more.GetComponent<UIButton>()?.OnClick.Add(() => OnCaption(more));
            }
            group.UpdateView(instance, grid.Transform, TSuitCardGroupValue.Of(i, row, team));
            itemSuitCards.Add(group);
            i++;
        }
        // Launched sets come first, then complete ones, then the rest. The sort is stable, so ties
        // keep table order: with set 0 incomplete, 1 and 3 complete and 2 launched, the order
        // becomes 2, 1, 3, 0.
        var ordered = itemSuitCards.OrderByDescending(g => g.IsExcute).ThenByDescending(g => g.IsAllGet).ToList();
        itemSuitCards.Clear();
        itemSuitCards.AddRange(ordered);
        refreshPosition();
        WriteCost();
    }

    public void MoveToID(int suitCardID)
    {
        if (suitCardID <= 0 || scrollView is null)
        {
            return;
        }
        // FindIndex gives -1 for an ID without a group, which becomes 0 here, so the view goes to
        // the top.
        var k = Math.Max(0, itemSuitCards.FindIndex(g => g.SuitCard.ID == suitCardID));
        // Group k is placed at FirstY - Height * k, so adding this offset cancels the k part and
        // brings the chosen group to the same height, 30, whatever k is.
        var y = (TSuitCardGroup.Height * k) + FirstY;
        scrollView.Transform.LocalPosition = new Vector3(0, y, 0);
        // The clip offset moves against the view, so that the two add up to ClipMargin: for k = 0,
        // y is 15 and the offset is 5.
        scrollView.Panel.ClipOffset = new Vector2(0, -(y - ClipMargin));
    }

    public void RunStar()
    {
        // Steps from 1 to 5 and back to 1: 5 leaves the remainder 0, and the added 1 keeps the
        // frame from ever being 0.
        starIndex = (starIndex % StarFrames) + 1;
        if (viewCaption is { ActiveSelf: true } && suitCardCaption is not null)
        {
            foreach (var row in suitCardCaption)
            {
                row.UpdateStar(starIndex);
            }
        }
        foreach (var group in itemSuitCards)
        {
            group.UpdateStar(starIndex);
        }
    }

    public void ClickCard(SceneObject card)
    {
        // A card's name holds the item ID and level joined by an underscore, so 12_3 opens item 12
        // at level 3; a name of another shape is ignored.
        var parts = card.Name.Split('_');
        if (parts.Length == 2 && int.TryParse(parts[0], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var itemID)
            && int.TryParse(parts[1], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var lv))
        {
            UISkillInfo.Get?.ShowFromSuit(itemID, lv, null, () => mSelf?.ClickInfoSource());
        }
    }

    public void OnLaunch(SceneObject button)
    {
        if (!int.TryParse(button.Name, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var index) || index < 0 || index >= itemSuitCards.Count)
        {
            return;
        }
        var found = itemSuitCards.FindIndex(g => g.Index == index);
        var group = itemSuitCards[Math.Max(0, found)];
        var team = GameData.Team;
        // Asks the team, not the group's own flag, whether the set is launched. With costNow 25
        // and costMax 30, a card power of 5 gives Add, since reaching the budget exactly is
        // allowed, and 6 gives OverBudget.
        switch (Decide(group.IsAllGet, team.IsExecuteSuitCard(group.SuitCard.ID), costNow, group.SuitCard.CardPower, costMax))
        {
            case ESuitCardLaunch.NotComplete:
                UIHint.ShowHint(TextConst.S(AlbumTexts.NotComplete), Color.Black, true);
                break;
            case ESuitCardLaunch.Remove:
                // Removal sends the index the team gives for the launched set, while adding sends
                // the group's own Index; the two must not be swapped.
                Send(URLConst.RemoveSuitCardExecute, team.GetExecuteSuitCardIndex(group.SuitCard.ID));
                break;
            case ESuitCardLaunch.Add:
                Send(URLConst.AddSuitCardExecute, group.Index);
                break;
            default:
                UIHint.ShowHint(TextConst.S(AlbumTexts.NoBudget), Color.Black, true);
                break;
        }
    }

    public void OnCaption(SceneObject button)
    {
        if (!int.TryParse(button.Name, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var index))
        {
            return;
        }
        if (suitCardCaption is null && mSelf is not null && scrollViewCaption is not null)
        {
            suitCardCaption = new TSuitCardLaunch[CaptionRows];
            for (var r = 0; r < CaptionRows; r++)
            {
                if (mSelf.Duplicate(itemSuitCardLaunch) is { } row)
                {
                    // Called on the array element itself and not on a local copy, so what Init
                    // stores stays in the array.
                    suitCardCaption[r].Init(row, scrollViewCaption.Transform);
                }
            }
        }
        refreshCaption(index);
    }

    public void HideCaption(SceneObject? cover) => viewCaption?.SetActive(false);

    /// <summary>The caption shows as many levels as the set has thresholds, up to its four rows; the rest are hidden.</summary>
    private void refreshCaption(int index)
    {
        if (index < 0 || index >= itemSuitCards.Count || suitCardCaption is null)
        {
            return;
        }
        // The list is sorted, so the index is matched against Index and not used as a position.
        // First throws when nothing matches; the range check above relies on the indices running
        // from 0 to Count - 1.
        var group = itemSuitCards.First(g => g.Index == index);
        var row = group.SuitCard;
        if (labelCaptionSuitName is not null)
        {
            labelCaptionSuitName.Text = row.SuitName;
        }
        var levels = CaptionLevels(row);
        for (var r = 0; r < suitCardCaption.Length; r++)
        {
            if (r >= levels)
            {
                suitCardCaption[r].Hide();
                continue;
            }
            // r is below the threshold count, so StarNum cannot be null or too short here; the
            // bonus arrays may be shorter, and At then gives 0.
            suitCardCaption[r].UpdateView(r, row.StarNum![r], At(row.AttrKind1, r), At(row.Value1, r), At(row.AttrKind2, r), At(row.Value2, r));
            suitCardCaption[r].SetNowOpen(group.IsAllGet && r == group.SuitCardGroupValue.ExecuteLevel);
        }
        viewCaption?.SetActive(true);
    }

    /// <summary>The levels a set's caption shows: its thresholds, at most the four caption rows.</summary>
    public static int CaptionLevels(TSuitCard row) => Math.Min(CaptionRows, row.StarNum?.Length ?? 0);

    /// <summary>
    /// Changes nothing on screen itself: cost and colours wait for waitSuitCardExecute, passed here
    /// as the callback.
    /// </summary>
    private void Send(string command, int index)
    {
        var form = new Dictionary<string, string> { [IndexField] = CardTemplates.Number(index) };
        ScreenServices.Server.Command(command, waitSuitCardExecute, form, true);
    }

    private void waitSuitCardExecute(bool ok, string reply)
    {
        // A failed call or a reply that yields no result is logged, and team data and screen stay
        // as they were.
        if (!ok || JsonConvertWrapper.DeserializeObject<TSuitCardResult>(reply) is not { } result)
        {
            Log.Error("text:" + reply);
            return;
        }
        // The ref makes the changes below land in GameData.Team itself and not in a copy.
        ref var team = ref GameData.Team;
        // This reading must come before the new SuitCardCost and PlayerInit, and the second one
        // after both, or the hint would compare the same state with itself.
        bCombatPower = team.Player.CombatPower();
        team.SuitCardCost = result.SuitCardCost;
        team.PlayerInit();
        aCombatPower = team.Player.CombatPower();
        UIOverallHint.Get?.ShowView(bCombatPower, aCombatPower);
        refreshUI();
    }

    /// <summary>
    /// Recolours the groups where they stand; the list is not sorted again, so a newly launched set
    /// keeps its place until the tab is rebuilt.
    /// </summary>
    private void refreshUI()
    {
        mSelf?.RefreshRedPoint();
        if (UIMainLobby.Visible)
        {
            UIMainLobby.Instance?.UpdateButtonStatus();
        }
        costNow = GameData.Team.SuitCardExecuteCost;
        WriteCost();
        var team = GameData.Team;
        for (var i = 0; i < itemSuitCards.Count; i++)
        {
            var group = itemSuitCards[i];
            group.SetUseColor(group.IsAllGet, team.IsExecuteSuitCard(group.SuitCard.ID));
            // Written back so that what SetUseColor changes also reaches the list if the group is
            // a value copy.
            itemSuitCards[i] = group;
        }
    }

    private void refreshPosition()
    {
        for (var k = 0; k < itemSuitCards.Count; k++)
        {
            // List position 0 lies at 15 and each next group one Height lower, which MoveToID
            // counts on.
            itemSuitCards[k].mSelf?.Transform.LocalPosition = new Vector3(0, FirstY - (TSuitCardGroup.Height * k), 0);
        }
    }

    private void WriteCost()
    {
        if (labelSuitCost is not null)
        {
            labelSuitCost.Text = costNow.ToString(CultureInfo.InvariantCulture) + " / " + costMax.ToString(CultureInfo.InvariantCulture);
        }
    }

    private static int At(int[]? values, int index) => values is not null && index >= 0 && index < values.Length ? values[index] : 0;
}
