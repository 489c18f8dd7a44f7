/*
 * Builds the role-slot view beneath the role-creation root and hands its parts to
 * UICreateRoleFrameView. Build makes the backdrop, titles and back button and calls Slot once for
 * each of the UICreateRoleBuilder.SlotCount slots. Slot fills the fields of a
 * UICreateRolePlayerSlot directly, so the slot needs no search by name. Texts that depend on the
 * account start empty, and the window is left switched off until the frame view shows it.
 */
using System.Globalization;
using System.Numerics;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.Mathematics;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Sprites;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Roster.RoleSlots;

/// <summary>The role slots on the role-creation screen: the title, three slots in a row and the back button.</summary>
public static class RoleSlotsTemplate
{
    public const string ViewPath = "FrameView";
    public const float SlotWidth = 300f;
    public const float SlotHeight = 430f;
    /// <summary>
    /// Distance between slot centres: with slots 300 wide it leaves 40 between them.
    /// </summary>
    public const float SlotStep = 340f;

    public static void Build(SceneObject root)
    {
        // The component goes on the root and not on the window, so it stays active while the
        // window is off, and ShowFrameView can get it from the screen.
        var view = root.AddComponent<UICreateRoleFrameView>();
        var window = UIBuild.Child(root.Transform, ViewPath);
        view.Window = window;
        var t = window.Transform;
        FrameBuild.Backdrop(t);
        UIBuild.Sprite(t, "Glow", "glow", new Vector2(0, 0), 1200, 600, -9, UISpriteType.Simple).Color = UIStyle.Orange.WithAlpha(0.1f);
        FrameBuild.Outlined(UIBuild.Label(t, "Title", FrameTexts.Id(RoleSlotTexts.Title), new Vector2(0, 290), UIStyle.TextTitle, UIStyle.Cloud, 3));
        UIBuild.Label(t, "Hint", FrameTexts.Id(RoleSlotTexts.Hint), new Vector2(0, 246), UIStyle.TextSmall, UIStyle.Cloud, 3);
        var slots = new List<UICreateRolePlayerSlot>();
        for (var i = 0; i < UICreateRoleBuilder.SlotCount; i++)
        {
            // Subtracting 1 centres three slots: indexes 0, 1 and 2 land at x -340, 0 and 340.
            // Another slot count would need another offset.
            slots.Add(Slot(t, i, new Vector2((i - 1) * SlotStep, -20)));
        }
        view.Slots = slots.ToArray();
        var back = UIBuild.Sprite(t, "BackButton", "button_dark", new Vector2(-560, -290), 84, 84, 4);
        UIBuild.Sprite(back.Transform, "Icon", "icon_back", new Vector2(0, UIBuild.ButtonLipOffset), 44, 44, 5, UISpriteType.Simple);
        view.BackButton = back.SceneObject.AddComponent<UIButton>();
        window.SetActive(false);
    }

    private static UICreateRolePlayerSlot Slot(Transform parent, int index, Vector2 at)
    {
        var name = index.ToString(CultureInfo.InvariantCulture);
        var holder = UIBuild.Child(parent, "Slot" + name, at);
        var slot = holder.AddComponent<UICreateRolePlayerSlot>();
        // The frame view compares this index with the selected one to decide which slot is marked.
        slot.Index = index;
        var window = UIBuild.Sprite(holder.Transform, "Window", "BtnEmpty", Vector2.Zero, SlotWidth, SlotHeight, 1);
        // The background sprite is the slot's window, its only background entry and the carrier of
        // its click button, so all three refer to one object.
        slot.Window = window.SceneObject;
        slot.BGSprites = new[] { window };
        slot.Button = window.SceneObject.AddComponent<UIButton>();
        slot.CenterButton = UIBuild.Sprite(window.Transform, "CenterButton", "Icon_Create", new Vector2(0, 50), 140, 140, 3, UISpriteType.Simple);
        // Half the width less 8 puts the marks at x -142 and 142, just inside the slot's edges.
        var left = UIBuild.Sprite(window.Transform, "LeftMark", SpriteLibrary.WhiteSprite, new Vector2(-(SlotWidth / 2f) + 8, 0), 6, SlotHeight - 40, 2, UISpriteType.Simple);
        var right = UIBuild.Sprite(window.Transform, "RightMark", SpriteLibrary.WhiteSprite, new Vector2((SlotWidth / 2f) - 8, 0), 6, SlotHeight - 40, 2, UISpriteType.Simple);
        slot.LeftRightMarks = new[] { left, right };
        // The role's details share one parent, so a slot without a role can hide them with a
        // single switch.
        var info = UIBuild.Child(window.Transform, "PlayerInfo");
        slot.PlayerInfo = info;
        slot.PosBG = UIBuild.Sprite(info.Transform, "PosBG", "Nameplate_center", new Vector2(0, 180), 200, 60, 3, UISpriteType.Simple);
        // A child of the name plate, so it moves and hides together with it.
        slot.PosNameLabel = FrameBuild.Outlined(UIBuild.Label(slot.PosBG.Transform, "PosNameLabel", string.Empty, Vector2.Zero, UIStyle.TextBody, Color.White, 4));
        slot.NameLabel = FrameBuild.Outlined(UIBuild.Label(info.Transform, "NameLabel", string.Empty, new Vector2(0, -70), UIStyle.TextHeading, UIStyle.Gold, 4));
        var level = UIBuild.Sprite(info.Transform, "Level", "panel_dark", new Vector2(0, -120), 120, 40, 3);
        UIBuild.Label(level.Transform, "Lv", FrameTexts.Id(FrameTexts.Level), new Vector2(-28, 0), UIStyle.TextSmall, UIStyle.Cloud, 4);
        slot.LevelLabel = UIBuild.Label(level.Transform, "LevelLabel", "1", new Vector2(22, 0), UIStyle.TextBody, UIStyle.Gold, 4);
        // At 312 by 442 the frame stands 6 units out on each side, and its depth of 6 draws it
        // over the slot's other sprites.
        var selected = UIBuild.Sprite(window.Transform, "SelectedIcon", "frame", Vector2.Zero, SlotWidth + 12, SlotHeight + 12, 6);
        selected.Color = UIStyle.Gold;
        slot.SelectedIcon = selected.SceneObject;
        slot.MessageLabel = UIBuild.Label(window.Transform, "MessageLabel", string.Empty, new Vector2(0, -100), UIStyle.TextSmall, UIStyle.Cloud, 4);
        // Lock messages vary in length, so the text shrinks to stay within 260 by 60.
        slot.MessageLabel.Overflow = UILabelOverflow.ShrinkContent;
        slot.MessageLabel.SetSize(SlotWidth - 40, 60);
        // Centred at (120, 185) with a size of 44, the button keeps 8 units from the top and right
        // edges.
        slot.RemoveButton = UIBuild.Button(window.Transform, "RemoveButton", "button_red", "×", new Vector2((SlotWidth / 2f) - 30, (SlotHeight / 2f) - 30), 44, 44, null, 5);
        return slot;
    }
}
