/*
 * Lists the items a player can ask the group for and sends the chosen one to the server. InitCom
 * has to run before InitData, because it loads the row template and finds the scroll views that
 * addItem needs. InitData gathers the items per page and builds their rows. A row's object name
 * holds its item ID, which OnRequest parses back for the server command; waitRequest then handles
 * the reply. requestList and itemList are both indexed by page.
 */
using System.Globalization;
using System.Numerics;
using Courtside.Client.Data;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.UI.Layout;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Groups;

/// <summary>
/// The request window: what the player may ask the group for, skill-card experience on page 0 and mercenary
/// fragments on page 1, gathered once when it opens; a row's button sends the request for that item.
/// </summary>
public sealed class UIRequest : UIBase
{
    public const string UIName = "UIRequest";
    /// <summary>
    /// Sizes the scroll view array and bounds the page loops. itemList and requestList spell out
    /// their two lists by hand, so a new page needs an entry there, a matching list from Gather and
    /// a View node in the scene.
    /// </summary>
    public const int pageNum = 2;
    public const string RequestItemCommand = "requestitem";
    public const string ItemField = "ItemID";
    public const float RowStep = 180f;
    /// <summary>
    /// Rows run sideways: x is -534 for the first, then -354, then -174.
    /// </summary>
    public const float RowStart = -534f;
    private static readonly Vector3 Place = new(0, 0, -1000);

    private static readonly ScreenSlot<UIRequest> Slot = new(UIName);

    private SceneObject? itemRequest;
    private readonly UIScrollView?[] pageScrollViews = new UIScrollView?[pageNum];
    private readonly List<SceneObject>[] itemList = [[], []];
    private List<TRequestItem>[] requestList = [[], []];

    public static UIRequest? Get
    {
        get
        {
            var window = Slot.Get;
            if (window is not null)
            {
                // Each read of Get moves an existing window back to Place, so the getter has a
                // side effect.
                window.Transform.LocalPosition = Place;
            }
            return window;
        }
    }

    public static bool Visible
    {
        get => Slot.Visible;
        set
        {
            if (!value && Slot.Instance is null)
            {
                return;
            }
            Slot.SetVisible(value);
            // Read only for the getter's side effect, which puts the window at Place after the
            // visibility change.
            _ = Get;
        }
    }

    /// <summary>The requestable items of a page, in shown order.</summary>
    public IReadOnlyList<TRequestItem> Items(int page) => requestList[page];

    /// <summary>
    /// An index here need not match the one in Items, since addItem builds no row for an item
    /// missing from the item table.
    /// </summary>
    public IReadOnlyList<SceneObject> RowObjects(int page) => itemList[page];

    protected override void InitCom()
    {
        SetBtnFun("UIRequest/Center/NoBtn", OnClose);
        itemRequest = World.Resources.Load<SceneObject>(GroupTemplates.ItemRequest);
        for (var p = 0; p < pageNum; p++)
        {
            pageScrollViews[p] = SceneObject.Find("UIRequest/Center/View/View" + p.ToString(CultureInfo.InvariantCulture) + "/ItemList")?.GetComponent<UIScrollView>();
        }
    }

    protected override void InitData()
    {
        // Replaces the whole array, so the result must hold a list for each page index below
        // pageNum.
        requestList = RequestGathering.Gather(GameData.Team);
        for (var p = 0; p < pageNum; p++)
        {
            foreach (var item in requestList[p])
            {
                addItem(p, item.ID, item.Num, item.Max);
            }
        }
    }

    private void addItem(int page, int itemId, int have, int need)
    {
        // Without the template, the page's scroll view or the item's table entry no row is made;
        // the item still stays in requestList.
        if (itemRequest is null || pageScrollViews[page] is not { } scroll || !GameData.DItemData.TryGetValue(itemId, out var data))
        {
            return;
        }
        var row = World.Instantiate(itemRequest);
        initDefaultText(row);
        row.Name = itemId.ToString(CultureInfo.InvariantCulture);
        var t = row.Transform;
        var cell = t.Find("ItemAwardGroup")?.SceneObject.GetComponent<ItemAwardGroup>();
        cell?.Show(data, false);
        cell?.LabelName?.SceneObject.SetActive(false);
        // Guards the division against a need of 0. The cast keeps the fraction: 3 of 10 gives 0.3,
        // where integer division would give 0.
        if (need > 0)
        {
            t.Find("Exp")?.SceneObject.GetComponent<UIProgressBar>()?.Set((float)have / need, false);
        }
        // OnRequest climbs exactly two parents from this button, through Select to the row, so
        // moving it to another depth breaks the lookup of the item ID.
        SetBtnFun(t.Find("Select/DonateBtn")?.SceneObject.GetComponent<UIButton>(), OnRequest);
        if (cell is not null)
        {
            SetBtnFun(t.Find("Select/InfoBtn")?.SceneObject.GetComponent<UIButton>(), cell.NotifyClick);
        }
        if (t.Find("ItemName")?.SceneObject.GetComponent<UILabel>() is { } name)
        {
            name.Text = data.Name;
        }
        if (t.Find("Exp/Label")?.SceneObject.GetComponent<UILabel>() is { } exp)
        {
            exp.Text = string.Format(CultureInfo.InvariantCulture, "{0} / {1}", have, need);
        }
        // Card items show an amount instead of progress: a have of 0 reads X1 and 4 reads X5.
        // Hiding Exp also hides the progress label inside it that was filled just above.
        if (data.Kind == GroupConst.CardItemKind)
        {
            if (cell?.AmountLabel is { } amount)
            {
                amount.Text = "X" + (have + 1).ToString(CultureInfo.InvariantCulture);
            }
            t.Find("Exp")?.SceneObject.SetActive(false);
        }
        t.SetParent(scroll.Transform, false);
        // The count is taken before this row is added, so it equals the number of rows already
        // placed on the page.
        t.LocalPosition = new Vector3(RowStep * itemList[page].Count + RowStart, 0, 0);
        t.LocalScale = Vector3.One;
        itemList[page].Add(row);
    }

    public void OnRequest()
    {
        var row = UIButton.Current?.Transform.Parent?.Parent;
        // A row name that is not a whole number ends the press without sending anything.
        if (row is null || !int.TryParse(row.SceneObject.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out var itemId))
        {
            return;
        }
        ScreenServices.Server.Command(RequestItemCommand, waitRequest, new Dictionary<string, string> { [ItemField] = itemId.ToString(CultureInfo.InvariantCulture) }, true);
    }

    /// <summary>
    /// A decoded success stores the new request time, refreshes the group events and closes the
    /// window. A refusal closes it with nothing stored. A success whose reply cannot be decoded
    /// returns early and leaves the window open.
    /// </summary>
    private void waitRequest(bool ok, string reply)
    {
        if (ok)
        {
            if (!GroupReply.TryDecode<TRequestResult>(reply, out var result))
            {
                return;
            }
            GameData.Team.RequestTime = result.RequestTime;
            UIGroup.LookNewEvent();
        }
        Visible = false;
    }

    public void OnClose() => Visible = false;

    protected override void OnDestroy()
    {
        foreach (var page in itemList)
        {
            // Filters out rows that are already destroyed; the page list itself is cleared only
            // after the loop, since changing it during enumeration would throw.
            foreach (var row in page.Where(r => !r.IsDestroyed))
            {
                row.World.DestroyImmediate(row);
            }
            page.Clear();
        }
        base.OnDestroy();
    }
}
