using System.Numerics;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Engine.Core;
using Courtside.Engine.Tweens;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Roster.RoleCreation;

/// <summary>One part tab of the style choice: its rows, the row picked last, and the list it fills when it opens.</summary>
public sealed class UICreateRolePartButton : Component
{
    public const string ButtonName = "Button";
    public const float SlideSeconds = 0.15f;
    public static readonly Vector3 OnPosition = new(35f, 0f, 0f);
    public static readonly Vector3 OffPosition = new(-35f, 0f, 0f);

    private TItemData[] mItems = Array.Empty<TItemData>();
    private UIToggle? toggle;
    private Transform? Button;

    public UICreateRole.EPart Part { get; set; }

    /// <summary>The list this tab fills when it opens.</summary>
    public UICreateRoleStyleViewPartsWindow? Window { get; set; }

    public int SelectedIndex { get; private set; }

    public IReadOnlyList<TItemData> Items => mItems;

    public bool IsOn => toggle is { Value: true };

    public event Action<UICreateRole.EPart>? SelectedListener;

    /// <summary>Takes the rows and marks the one worn (the first row when none of them is).</summary>
    public void SetData(IEnumerable<TItemData> items, int wornID)
    {
        mItems = items.ToArray();
        SelectedIndex = RowOf(wornID);
    }

    /// <summary>Marks the row of an item put on from outside the list (a random style); an open list shows the mark.</summary>
    public void MarkWorn(int itemID)
    {
        SelectedIndex = RowOf(itemID);
        if (IsOn && Window is { Part: var shown } window && shown == Part)
        {
            window.UpdateData(Part, mItems, SelectedIndex);
        }
    }

    public void SetSelected()
    {
        Bind();
        if (toggle is { Value: false } off)
        {
            off.Set(true, true);
            return;
        }
        Window?.UpdateData(Part, mItems, SelectedIndex);
        SelectedListener?.Invoke(Part);
    }

    public void OnPartItemSelected(UICreateRole.EPart part, int index, int itemID)
    {
        if (part == Part)
        {
            SelectedIndex = index;
        }
    }

    private int RowOf(int itemID) => Math.Max(0, Array.FindIndex(mItems, item => item.ID == itemID));

    /// <summary>A row drawn uniformly from the tab's rows.</summary>
    public TItemData RandomItemData() => mItems[Math.Min(mItems.Length - 1, (int)(GameRandom.Value * mItems.Length))];

    public void OnToggleChange()
    {
        if (toggle is not { } t)
        {
            return;
        }
        if (t.Value)
        {
            Slide(OnPosition);
            Window?.UpdateData(Part, mItems, SelectedIndex);
            SelectedListener?.Invoke(Part);
        }
        else
        {
            Slide(OffPosition);
        }
    }

    protected override void Awake()
    {
        Bind();
        toggle?.OnChange.Add(OnToggleChange);
    }

    private void Bind()
    {
        toggle ??= GetComponent<UIToggle>();
        Button ??= Transform.Find(ButtonName);
    }

    private void Slide(Vector3 to)
    {
        if (Button is { } button)
        {
            Tween.LocalMove(button, to, SlideSeconds);
        }
    }
}
