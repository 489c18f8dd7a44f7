/*
 * Fills the item source popup and passes on its closing. SetMaterial, SetSkill, SetAvatar and
 * SetMercenary put the item's name and cell in place through SetItem, and AddSources builds the
 * rows and keeps them in the list behind Rows. Both close buttons raise OnCloseListener; the view
 * does not hide itself, so closing is up to the subscriber.
 */
using System.Numerics;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Engine.Core;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Frame;

/// <summary>The widgets of the item source popup: the item's cell and name, the rows, the close buttons.</summary>
public sealed class UIItemSourceView : Component
{
    public UIButton? CloseButton;
    public UIButton? TapCloseButton;
    public UILabel? NameLabel;
    public Transform? ElementParent;
    public ItemAwardGroup? itemAwardGroup;

    private readonly List<UIItemSourceElement> rows = new();

    public event Action? OnCloseListener;

    public IReadOnlyList<UIItemSourceElement> Rows => rows;

    public void SetMaterial(TItemData item)
    {
        SetItem(item);
        itemAwardGroup?.ShowAttr();
    }

    public void SetSkill(TItemData item) => SetItem(item);

    public void SetAvatar(TItemData item) => SetItem(item);

    public void SetMercenary(TItemData item)
    {
        SetItem(item);
        if (itemAwardGroup is not null)
        {
            itemAwardGroup.ShowPlayer = true;
        }
    }

    /// <summary>Replaces the rows; each stands directly under the one before, by the height of its sprite.</summary>
    public void AddSources(UIItemSourceElement.Data[] data)
    {
        foreach (var row in rows)
        {
            World.DestroyImmediate(row.SceneObject);
        }
        // Drops the references to the rows just destroyed, so Rows holds live elements only.
        rows.Clear();
        var y = 0f;
        foreach (var entry in data)
        {
            // An entry whose row cannot be loaded, or lacks the element component, is skipped
            // before y moves, so it leaves no gap.
            if (UIPrefabPath.LoadUI(UIPrefabPath.ItemSourceElement, ElementParent ?? Transform, new Vector3(0f, y, 0f)) is not { } obj
                || obj.GetComponent<UIItemSourceElement>() is not { } element)
            {
                continue;
            }
            element.Set(entry);
            rows.Add(element);
            // With sprites 80 high the rows stand at 0, -80 and -160; a row without a sprite moves
            // y by 0.
            y -= obj.GetComponent<UISprite>()?.Height ?? 0f;
        }
    }

    protected override void Awake()
    {
        CloseButton?.OnClick.Add(RaiseClose);
        TapCloseButton?.OnClick.Add(RaiseClose);
    }

    private void RaiseClose() => OnCloseListener?.Invoke();

    private void SetItem(TItemData item)
    {
        if (NameLabel is not null)
        {
            NameLabel.Text = item.Name;
            NameLabel.Color = TextConst.Color(item.Quality);
        }
        if (itemAwardGroup is not null)
        {
            itemAwardGroup.Show(item, false);
            itemAwardGroup.ShowKind();
        }
    }
}
