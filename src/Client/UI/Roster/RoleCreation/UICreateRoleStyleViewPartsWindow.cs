/*
 * Shows the items offered for one body part as a vertical list of buttons inside a child scroll
 * view. UpdateData is the way in: it throws away the old rows, loads one button per item, scrolls
 * to the top, marks the chosen row and then makes the scroll view lay itself out again. Each
 * button reports its click to OnButtonClick, which adds the part held in mPart and passes all
 * three values on through SelectListener.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation.Layers;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.Logging;
using Courtside.Engine.Routines;
using Courtside.Engine.UI.Layout;

namespace Courtside.Client.UI.Roster.RoleCreation;

/// <summary>The scrolling list of the items offered for one part; a click reports the part, the row and the item.</summary>
public sealed class UICreateRoleStyleViewPartsWindow : Component
{
    public const string ScrollViewName = "ScrollView";
    public const float UIHeightInterval = 120f;
    public static readonly Vector3 FirstPosition = new(3f, 200f, 0f);
    private const float RelayoutSeconds = 0.01f;

    private readonly List<UICreateRoleStyleViewPartsWindowButton> mButtons = new();
    private SceneObject? ScrollView;
    private UIScrollView? mScrollView;
    private UICreateRole.EPart mPart;

    public event Action<UICreateRole.EPart, int, int>? SelectListener;

    public IReadOnlyList<UICreateRoleStyleViewPartsWindowButton> Buttons => mButtons;

    public UICreateRole.EPart Part => mPart;

    public void UpdateData(UICreateRole.EPart part, IReadOnlyList<TItemData> items, int selectedIndex)
    {
        // Awake binds too; repeating it here lets the method work before Awake has run, and ??=
        // keeps what was already found.
        Bind();
        mPart = part;
        foreach (var button in mButtons)
        {
            // The handler is taken off before the row is destroyed, so a discarded row can't
            // report a click for the new part.
            button.ClickListener -= OnButtonClick;
            World.DestroyImmediate(button.SceneObject);
        }
        mButtons.Clear();
        if (ScrollView is null)
        {
            return;
        }
        for (var i = 0; i < items.Count; i++)
        {
            var item = items[i];
            // Rows run downwards from FirstPosition: row 0 lies at y 200, row 1 at 80, row 2 at
            // -40.
            var at = new Vector3(FirstPosition.X, FirstPosition.Y - (UIHeightInterval * i), FirstPosition.Z);
            if (UIPrefabPath.LoadUI(UIPrefabPath.UICreateRoleStyleViewPartsWindowButton, ScrollView.Transform, at)?.GetComponent<UICreateRoleStyleViewPartsWindowButton>() is not { } button)
            {
                continue;
            }
            button.ItemName = item.Name;
            button.Atlas = TextureManager.Get.ItemAtlas(item.Atlas);
            // The table keeps the icon as text. One that isn't a whole number is logged and
            // becomes 0, so the row still appears, with the sprite "Item_0".
            if (!int.TryParse(item.Icon, NumberStyles.Integer, CultureInfo.InvariantCulture, out var icon))
            {
                Log.Error($"Can't parse Icon to integer, Item:{item.ID}");
                icon = 0;
            }
            button.Icon = icon;
            button.Index = i;
            button.ItemID = item.ID;
            button.ClickListener += OnButtonClick;
            mButtons.Add(button);
        }
        // The list starts at its top; measured on the new rows, since an empty list has no top to show.
        mScrollView?.ResetPosition();
        // An index outside the rows, such as -1 or any index on an empty list, is only logged, and
        // no row is marked.
        if (selectedIndex >= 0 && selectedIndex < mButtons.Count)
        {
            mButtons[selectedIndex].SetSelected();
        }
        else
        {
            Log.Error($"Button.Count:{mButtons.Count}, SelectedIndex:{selectedIndex}");
        }
        if (ScrollView.ActiveInHierarchy)
        {
            StartCoroutine(Relayout());
        }
    }

    protected override void Awake() => Bind();

    private void Bind()
    {
        ScrollView ??= Transform.Find(ScrollViewName)?.SceneObject;
        mScrollView ??= ScrollView?.GetComponent<UIScrollView>();
    }

    private void OnButtonClick(int index, int itemID) => SelectListener?.Invoke(mPart, index, itemID);

    private IEnumerator Relayout()
    {
        // The coroutine runs on this component, the parent of the scroll view, so switching the
        // child off doesn't stop it before it switches the child on again.
        ScrollView?.SetActive(false);
        yield return new WaitForSeconds(RelayoutSeconds);
        ScrollView?.SetActive(true);
    }
}
