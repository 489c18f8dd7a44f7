/*
 * Keeps a chosen string and builds its drop-down on demand. A click goes to Open or Close; Open
 * creates a temporary object tree under the UIRoot, with a blocker that closes it and one row per
 * item. A row's click closes the tree and then sets Value, which updates the label before running
 * the change handlers. The popup field is the only link to that tree, so Close destroys it before
 * dropping the reference.
 */
using System.Numerics;
using Courtside.Engine.Core;
using Courtside.Engine.Mathematics;

namespace Courtside.Engine.UI.Widgets;

/// <summary>
/// A drop-down list: clicking it opens the options below it over everything else; picking one sets the value, and a
/// tap anywhere else closes it.
/// </summary>
public class UIPopupList : Component, IUIEventReceiver
{
    public const int PopupDepth = 5000;
    private const float RowHeight = 44f;
    private const float Margin = 6f;

    private UIEventList onChange = new();
    private List<string> items = new();
    private string value = string.Empty;
    private SceneObject? popup;

    [ThreadStatic] private static UIPopupList? current;

    public static UIPopupList? Current => current;

    /// <summary>
    /// The live list, not a copy: edits made while the popup is open show only after it is opened
    /// again.
    /// </summary>
    public List<string> Items => items;

    /// <summary>The label that shows the chosen option.</summary>
    public UILabel? TextLabel { get; set; }

    public int FontSize { get; set; } = UIStyle.TextSmall;

    public string BackgroundSprite { get; set; } = "panel_dark";

    public string HighlightSprite { get; set; } = "button_orange1";

    public UIEventList OnChange => onChange;

    /// <summary>
    /// A popup destroyed by other code also counts as closed, so the next click opens a new one.
    /// </summary>
    public bool IsOpen => popup is { IsDestroyed: false };

    public string Value
    {
        get => value;
        set
        {
            value ??= string.Empty;
            if (this.value == value)
            {
                return;
            }
            this.value = value;
            if (TextLabel is not null)
            {
                TextLabel.Text = value;
            }
            // Saved and put back in the finally block, so a handler that sets another list's
            // value, or throws, leaves Current as it was.
            var previous = current;
            current = this;
            try
            {
                onChange.Invoke();
            }
            finally
            {
                current = previous;
            }
        }
    }

    public void AddItem(string item) => items.Add(item);

    void IUIEventReceiver.OnClick()
    {
        if (IsOpen)
        {
            Close();
        }
        else
        {
            Open();
        }
    }

    public void Open()
    {
        // Drops any popup already showing, so a repeated call rebuilds it instead of leaving two.
        Close();
        var root = GetComponentInParent<UIRoot>();
        var widget = GetComponent<UIWidget>();
        if (root is null || widget is null || items.Count == 0)
        {
            return;
        }
        popup = UIBuild.Child(root.Transform, "PopupList");
        var panel = popup.AddComponent<UIPanel>();
        panel.Depth = PopupDepth;
        var blocker = UIBuild.Child(popup.Transform, "Blocker").AddComponent<UIInputBlocker>();
        blocker.OnClick.Add(Close);

        var rect = widget.RootRect;
        var width = rect.Width;
        // Three items give 3 * 44 + 12 = 144 units.
        var height = (items.Count * RowHeight) + (2 * Margin);
        var top = rect.Min.Y - 4f;
        var bg = UIBuild.Sprite(popup.Transform, "Background", BackgroundSprite, new Vector2(rect.Center.X, top - (height / 2f)), width, height, 1);
        bg.CatchesInput = true;
        for (var i = 0; i < items.Count; i++)
        {
            var item = items[i];
            // Y grows upwards, so rows step down from the top: the first centre is 6 + 22 = 28
            // below it, the second 72.
            var y = top - Margin - (RowHeight * (i + 0.5f));
            var row = UIBuild.Sprite(popup.Transform, item, HighlightSprite, new Vector2(rect.Center.X, y), width - (2 * Margin), RowHeight - 4f, 2);
            row.Alpha = item == value ? 0.55f : 0f;
            UIBuild.Label(row.Transform, "Label", Text.TextMarkup.Escape(item), Vector2.Zero, FontSize, Color.White, 3);
            var listener = UIEventListener.Get(row.SceneObject);
            var chosen = item;
            // Reads the value field when the pointer moves, so leaving a row restores the
            // highlight for the current choice.
            listener.Hover = (o, over) => row.Alpha = over ? 1f : (chosen == value ? 0.55f : 0f);
            listener.Click = _ =>
            {
                // Closes first, so change handlers see IsOpen as false and may open the list
                // again.
                Close();
                Value = chosen;
            };
        }
    }

    public void Close()
    {
        if (popup is { IsDestroyed: false } p)
        {
            World.Destroy(p);
        }
        popup = null;
    }

    protected internal override void Awake() => TextLabel ??= GetComponentInChildren<UILabel>(true);

    /// <summary>
    /// The popup hangs under the root rather than this object, so it has to be removed explicitly.
    /// </summary>
    protected internal override void OnDisable() => Close();

    protected internal override void OnCloned(CloneMap map)
    {
        // A clone needs its own handlers and items, its own label, and no popup, or closing the
        // clone would destroy the source's open list.
        onChange = onChange.Copy();
        items = new List<string>(items);
        TextLabel = TextLabel is null ? null : map.Map(TextLabel);
        popup = null;
    }
}
