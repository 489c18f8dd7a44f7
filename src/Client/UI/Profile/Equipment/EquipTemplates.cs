/*
 * Builds the widget trees for the value-item icon and for the equipment slot that holds one, and
 * registers them under their prefab paths. The part names come from constants on UIEquipItem and
 * UIEquipPartSlot, so builder and component agree on them. In both trees the component is added
 * last, once the parts it belongs with exist.
 */
using System.Numerics;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.Mathematics;
using Courtside.Engine.Resources;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Profile.Equipment;

/// <summary>The templates of the value-item icon and the equipment slot.</summary>
public sealed class EquipTemplates : IScreenTemplates
{
    /// <summary>
    /// The other sizes follow from this: the quality plate is 96, the picture 80 and the slot's
    /// selection ring 165.
    /// </summary>
    public const float IconSize = 110f;
    private const float InlayStep = 24f;

    public void Register(ResourceRegistry resources)
    {
        resources.RegisterTemplate(UIPrefabPath.UIEquipItem, EquipItem);
        resources.RegisterTemplate(UIPrefabPath.EquipPartSlot, PartSlot);
    }

    public static SceneObject EquipItem()
    {
        var root = new SceneObject("UIEquipItem");
        var sprite = root.AddComponent<UISprite>();
        sprite.SpriteName = "MercenaryTrim_1";
        sprite.Type = UISpriteType.Sliced;
        sprite.SetSize(IconSize, IconSize);
        sprite.Depth = 3;
        sprite.CatchesInput = true;
        root.AddComponent<UIButton>();
        // Depth 2 puts the plate behind the frame at 3, and the picture at 4 lies in front of
        // both.
        var quality = UIBuild.Sprite(root.Transform, UIEquipItem.QualityName, "panel_light", Vector2.Zero, IconSize - 14, IconSize - 14, 2);
        quality.Color = UIStyle.Slate;
        UIBuild.Sprite(root.Transform, UIEquipItem.IconName, "Item_1", new Vector2(0, 4), IconSize - 30, IconSize - 30, 4, UISpriteType.Simple);
        UIBuild.Sprite(root.Transform, UIEquipItem.EmptyIconName, "Icon_Create", Vector2.Zero, 48, 48, 4, UISpriteType.Simple).Color = UIStyle.Mist;
        // Starts hidden, unlike the empty icon above, which uses the same sprite at the centre.
        UIBuild.Sprite(root.Transform, UIEquipItem.PlusName, "Icon_Create", new Vector2(36, 36), 28, 28, 6, UISpriteType.Simple).SceneObject.SetActive(false);
        var amount = UIBuild.Label(root.Transform, UIEquipItem.AmountName, "0", new Vector2(38, -36), UIStyle.TextCaption, UIStyle.Cloud, 7);
        amount.Pivot = UIPivot.Right;
        FrameBuild.Outlined(amount);
        // Centred 14 below the frame's lower edge, at -69, so it lies outside the icon's own
        // square.
        UIBuild.Label(root.Transform, UIEquipItem.TextName, string.Empty, new Vector2(0, -(IconSize / 2f) - 14), UIStyle.TextCaption, UIStyle.Cloud, 5);
        UIBuild.Sprite(root.Transform, UIEquipItem.RedPointName, "badge_red", new Vector2(44, 44), 22, 22, 8, UISpriteType.Simple);
        for (var i = 0; i < UIEquipItem.InlayCount; i++)
        {
            // Subtracting 1.5 centres a row of four: indexes 0 to 3 give -36, -12, 12 and 36.
            // Another count would need another offset to stay centred.
            var at = new Vector2(((i - 1.5f) * InlayStep), -(IconSize / 2f) + 10);
            var slot = UIBuild.Sprite(root.Transform, UIEquipItem.InlaySlotName + i, "Staricon3", at, 20, 20, 6, UISpriteType.Simple);
            slot.Color = Color.Black.WithAlpha(0.6f);
            // The mark has its slot's size and lies one depth above, so while it is active it
            // covers the dark shape that stands for the place.
            UIBuild.Sprite(slot.Transform, UIEquipItem.InlayMarkName, "Staricon3", Vector2.Zero, 20, 20, 7, UISpriteType.Simple);
        }
        root.AddComponent<UIEquipItem>();
        return root;
    }

    private static SceneObject PartSlot()
    {
        var root = new SceneObject("EquipPartSlot");
        var toggle = root.AddComponent<UIToggle>();
        // The shared group ties the slots together, so that selecting one releases the others.
        toggle.Group = UIEquipPartSlot.SlotGroup;
        // Half as large again as the icon, so 27.5 shows on each side, and at depth 1 it stays
        // behind every part of the icon.
        var ring = UIBuild.Sprite(root.Transform, UIEquipPartSlot.SelectedName, "glow", Vector2.Zero, IconSize * 1.5f, IconSize * 1.5f, 1, UISpriteType.Simple);
        ring.Color = UIStyle.Gold.WithAlpha(0.8f);
        toggle.ActiveSprite = ring;
        toggle.InstantTween = true;
        // Left empty here: a bare anchor for the slot's icon.
        UIBuild.Child(root.Transform, UIEquipPartSlot.IconAnchor);
        root.AddComponent<UIEquipPartSlot>();
        return root;
    }
}
