/*
 * Loads a material widget under each anchor and fills the widgets from the selected item's
 * records. Init has to run before Set, since it finds the anchors and subscribes
 * main.NotifyMaterialClick, which adds the current slot to a touch. GetPosition gives the inlay
 * animation its starting point.
 */
using System.Globalization;
using System.Numerics;
using Courtside.Engine.Core;

namespace Courtside.Client.UI.Profile.Equipment;

/// <summary>The material slots of the selected item, one per anchor, and the note shown when the item needs none.</summary>
public sealed class UIEquipMaterialList : Component
{
    public const string RootPath = "Window/Materials/";
    public const int AnchorCount = 4;

    public Transform[] ItemParents = Array.Empty<Transform>();
    public SceneObject? WarningMsg;
    private UIEquipMaterialItem[] mMaterialItems = Array.Empty<UIEquipMaterialItem>();

    public IReadOnlyList<UIEquipMaterialItem> Items => mMaterialItems;

    public void Init(UIEquipmentMain main)
    {
        ItemParents = Enumerable.Range(0, AnchorCount).Select(i => Transform.Find(RootPath + i.ToString(CultureInfo.InvariantCulture))).OfType<Transform>().ToArray();
        WarningMsg = Transform.Find(RootPath + "WarningMsg")?.SceneObject;
        var items = new List<UIEquipMaterialItem>();
        for (var i = 0; i < ItemParents.Length; i++)
        {
            if (Frame.UIPrefabPath.LoadUI(Frame.UIPrefabPath.EquipMaterialItem, ItemParents[i])?.GetComponent<UIEquipMaterialItem>() is { } item)
            {
                item.Init(i);
                item.ClickListener += main.NotifyMaterialClick;
                items.Add(item);
            }
        }
        mMaterialItems = items.ToArray();
    }

    public void Set(IReadOnlyList<UIEquipMaterialItemData> rows)
    {
        // Row i goes to anchor i: two rows leave anchors 0 and 1 on and switch the others off.
        // Rows beyond the last anchor are not drawn.
        for (var i = 0; i < ItemParents.Length; i++)
        {
            ItemParents[i].SceneObject.SetActive(i < rows.Count);
            if (i < rows.Count && i < mMaterialItems.Length)
            {
                mMaterialItems[i].Set(rows[i]);
            }
        }
        WarningMsg?.SetActive(rows.Count == 0);
    }

    /// <summary>
    /// A position outside the anchors found gives the zero vector instead of throwing.
    /// </summary>
    public Vector3 GetPosition(int position) => position >= 0 && position < ItemParents.Length ? ItemParents[position].Position : Vector3.Zero;
}
