/*
 * Builds the scene tree of the level-up popup and wires each page's widgets into the view
 * component on that page. Build lays the window, the three pages and the "next" button; the page
 * methods share the small builders Page, Head, Cell and AttrRow. UILevelUp finds the window parts
 * by path, so the names "Window", "Bottom", "Page0" to "Page2", "BottomRight" and "NextBtn" must
 * match its path constants. Texts left empty here are places for values that arrive when a page is
 * shown.
 */
using System.Globalization;
using System.Numerics;
using Courtside.Client.UI.Profile.Equipment;
using Courtside.Engine.Core;
using Courtside.Engine.Mathematics;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Frame;

/// <summary>The level-up popup: three pages (level, item or card, league rank) over one window, "next" at the bottom right.</summary>
public static class UILevelUpTemplate
{
    public const int PanelDepth = 260;
    private const float Width = 760f;
    private const float Height = 460f;
    /// <summary>
    /// Distance of the "before" and "after" widgets from the middle: before stands at -200, after
    /// at 200, with the arrow at 0 between them.
    /// </summary>
    private const float Side = 200f;

    public static SceneObject Build()
    {
        var root = FrameBuild.Root(UILevelUp.UIName, PanelDepth);
        FrameBuild.Cover(root.Transform, "Cover", clickable: false);
        var window = UIBuild.Child(root.Transform, "Window");
        FrameBuild.Window(window.Transform, "Frame", Vector2.Zero, Width, Height);
        var burst = UIBuild.Sprite(window.Transform, "Glow", "glow", new Vector2(0, 40), 700, 360, 1, UISpriteType.Simple);
        burst.Color = UIStyle.Orange.WithAlpha(0.2f);
        var bottom = UIBuild.Child(window.Transform, "Bottom");
        PlayerPage(bottom.Transform);
        ItemPage(bottom.Transform);
        RankPage(bottom.Transform);
        // Measured from the window's centre: 760 / 2 - 140 = 240 to the right and -(460 / 2) + 54
        // = -176 down. The button sits in an object of its own because UILevelUp hides
        // "BottomRight" as a whole when the popup leads on by itself.
        var right = UIBuild.Child(window.Transform, "BottomRight", new Vector2((Width / 2f) - 140, -(Height / 2f) + 54));
        FrameBuild.Button(right.Transform, "NextBtn", "button_orange1", FrameTexts.Next, Vector2.Zero, 200);
        return root;
    }

    /// <summary>
    /// Makes the object and heading that the three pages have in common. The index becomes part of
    /// the name, which UILevelUp.InitCom rebuilds as PagePath plus 0, 1 or 2. The pages lie on top
    /// of one another and none is hidden here; UILevelUp.ShowPage turns on the wanted one and turns
    /// off the others.
    /// </summary>
    private static SceneObject Page(Transform parent, int index, int title)
    {
        var page = UIBuild.Child(parent, "Page" + index.ToString(CultureInfo.InvariantCulture));
        var heading = FrameBuild.Heading(page.Transform, "Title", FrameTexts.Id(title), Width, Height);
        heading.FontSize = UIStyle.TextTitle;
        heading.Color = UIStyle.Gold;
        return page;
    }

    private static void PlayerPage(Transform parent)
    {
        var page = Page(parent, 0, FrameTexts.LevelUp);
        var view = page.AddComponent<PlayerLevelUpView>();
        var group = UIBuild.Child(page.Transform, "LevelGroup", new Vector2(0, 60));
        view.Before = Head(group.Transform, "BeforeLevel", -Side);
        view.After = Head(group.Transform, "AfterLevel", Side);
        UIBuild.Sprite(group.Transform, "Arrow", "arrow_right", Vector2.Zero, 56, 56, 3, UISpriteType.Simple).Color = UIStyle.Gold;
        var lv = UIBuild.Label(page.Transform, "LevelUpLabel", string.Empty, new Vector2(0, 116), UIStyle.TextTitle, UIStyle.Gold, 4);
        view.LabelLevelUp = FrameBuild.Outlined(lv);
        // The text set here is a format, not just a first value: UILevelUp.InitCom reads it from
        // the label as its template, and Show then writes the formatted result over it. An empty
        // text here would leave the potential line empty.
        view.LabelGetPotential = UIBuild.Label(page.Transform, "GetPotentialLabel", FrameTexts.Id(FrameTexts.PotentialGained), new Vector2(0, -54), UIStyle.TextBody, UIStyle.Green, 3);
        var cost = UIBuild.Child(page.Transform, "CostGroup", new Vector2(0, -100));
        // Groups both costs and their arrow so that UILevelUp.Show can hide them with one call
        // when the level leaves MaxCardCost unchanged.
        view.CostGroup = cost;
        view.LabelBeforeCost = UIBuild.Label(cost.Transform, "BeforeLabel", string.Empty, new Vector2(-Side, 0), UIStyle.TextSmall, UIStyle.Cloud, 3);
        view.LabelAfterCost = UIBuild.Label(cost.Transform, "AfterLabel", string.Empty, new Vector2(Side, 0), UIStyle.TextSmall, UIStyle.Green, 3);
        UIBuild.Sprite(cost.Transform, "Arrow", "arrow_right", Vector2.Zero, 30, 30, 3, UISpriteType.Simple).Color = UIStyle.Mist;
    }

    /// <summary>
    /// Builds one portrait at the given x and hands back its PlayerHead with face, hair, position
    /// icon and level label assigned. The hair is laid on the face sprite, so the face has to exist
    /// first. The level label is a child of the badge and moves with it.
    /// </summary>
    private static PlayerHead Head(Transform parent, string name, float x)
    {
        var side = UIBuild.Child(parent, name, new Vector2(x, 0));
        var button = UIBuild.Child(side.Transform, "PlayerInGameBtn");
        var head = button.AddComponent<PlayerHead>();
        head.Face = UIBuild.Sprite(button.Transform, "PlayerIcon", "1s", Vector2.Zero, 104, 104, 3, UISpriteType.Simple);
        head.Hair = PortraitHair.Lay(head.Face);
        UIBuild.Sprite(button.Transform, "Trim", "MercenaryTrim_5", Vector2.Zero, 112, 112, 5);
        head.Position = UIBuild.Sprite(button.Transform, "PositionIcon", "IconGuard", new Vector2(40, 40), 32, 32, 6, UISpriteType.Simple);
        var badge = UIBuild.Sprite(button.Transform, "LevelBadge", "panel_header", new Vector2(0, -62), 84, 30, 6);
        head.LevelLabel = UIBuild.Label(badge.Transform, "LevelGroup", string.Empty, Vector2.Zero, UIStyle.TextSmall, UIStyle.Gold, 7);
        return head;
    }

    private static void ItemPage(Transform parent)
    {
        var page = Page(parent, 1, FrameTexts.ItemUpgraded);
        var view = page.AddComponent<ItemLevelUpView>();
        var group = UIBuild.Child(page.Transform, "LevelGroup", new Vector2(0, 70));
        view.BeforeCell = Cell(group.Transform, "BeforeLevel", -Side);
        view.AfterCell = Cell(group.Transform, "AfterLevel", Side);
        UIBuild.Sprite(group.Transform, "Arrow", "arrow_right", Vector2.Zero, 56, 56, 3, UISpriteType.Simple).Color = UIStyle.Gold;
        // The reinforce text and the equipment rows take up the same part of the page, so they are
        // separate groups that the view can switch. UILevelUp calls ShowReinforce for a skill card
        // and ShowEquipment for an item.
        var reinforce = UIBuild.Child(page.Transform, "ReinforceInfo", new Vector2(0, -70));
        view.ReinforceInfo = reinforce;
        view.ReinforceLabel = UIBuild.Label(reinforce.Transform, "Label", string.Empty, Vector2.Zero, UIStyle.TextBody, Color.White, 3);
        var equipment = UIBuild.Child(page.Transform, "EquipmentGroup", new Vector2(0, -60));
        view.EquipmentGroup = equipment;
        for (var i = 0; i < TEquipmentGroup.Rows; i++)
        {
            AttrRow(equipment.Transform, i);
        }
    }

    /// <summary>One touchable equipment row: the bonus icon and name, the value before, and the value after behind its arrow.</summary>
    private static void AttrRow(Transform parent, int index)
    {
        // Rows are 34 apart and 32 high, which leaves a gap of 2: row 0 stands at 0, row 1 at -34,
        // row 2 at -68. The name joins TEquipmentGroup.RowName and the index, so a change to it
        // has to be made in that constant.
        var row = UIBuild.Sprite(parent, TEquipmentGroup.RowName + index.ToString(CultureInfo.InvariantCulture), "panel_row", new Vector2(0, -index * 34f), 420, 32, 2);
        // Lets the row itself take a tap; UILevelUp hands OnClickAttr to the page's InitEquipment
        // for this.
        row.CatchesInput = true;
        var kind = UIBuild.Sprite(row.Transform, "AttrKind", "AttrKind_1", new Vector2(-190, 0), 28, 28, 3, UISpriteType.Simple);
        var name = UIBuild.Label(kind.Transform, "KindLabel", string.Empty, new Vector2(22, 0), UIStyle.TextSmall, UIStyle.Mist, 3);
        // The pivot on the left makes names of any length start at the same x, 22 to the right of
        // the icon's centre.
        name.Pivot = UIPivot.Left;
        UIBuild.Label(row.Transform, "ValueLabel0", string.Empty, new Vector2(70, 0), UIStyle.TextSmall, Color.White, 3);
        var after = UIBuild.Label(row.Transform, "ValueLabel1", string.Empty, new Vector2(165, 0), UIStyle.TextSmall, UIStyle.Green, 3);
        // A child of the "after" value, so it shows and hides with it. Its -50 counts from that
        // label: 165 - 50 = 115 in the row, between the two values at 70 and 165.
        UIBuild.Sprite(after.Transform, "Arrow", "arrow_right", new Vector2(-50, 0), 20, 20, 3, UISpriteType.Simple).Color = UIStyle.Mist;
    }

    private static ItemAwardGroup Cell(Transform parent, string name, float x)
    {
        var side = UIBuild.Child(parent, name, new Vector2(x, 0));
        var cell = ItemAwardGroupTemplate.Build();
        // With false the cell keeps its local position and takes its place from the side object,
        // not from where it was built.
        cell.Transform.SetParent(side.Transform, false);
        // Relies on ItemAwardGroupTemplate putting the component on its root object; the null
        // check is switched off here.
        return cell.GetComponent<ItemAwardGroup>()!;
    }

    private static void RankPage(Transform parent)
    {
        var page = Page(parent, 2, FrameTexts.RankUp);
        var view = page.AddComponent<RankLevelUpView>();
        var group = UIBuild.Child(page.Transform, "LevelGroup", new Vector2(0, 40));
        view.BeforeRank = UIBuild.Sprite(group.Transform, "BeforeRank", "IconRank1", new Vector2(-Side, 0), 120, 120, 3, UISpriteType.Simple);
        view.BeforeRankName = UIBuild.Label(view.BeforeRank.Transform, "RankNameLabel", string.Empty, new Vector2(0, -84), UIStyle.TextBody, UIStyle.Cloud, 4);
        // The new rank is drawn larger, 140 against 120. Each name hangs 24 beyond half its
        // sprite's height: 60 + 24 = 84 before, 70 + 24 = 94 here, so a new size needs a new
        // offset.
        view.AfterRank = UIBuild.Sprite(group.Transform, "AfterRank", "IconRank2", new Vector2(Side, 0), 140, 140, 3, UISpriteType.Simple);
        view.AfterRankName = UIBuild.Label(view.AfterRank.Transform, "RankNameLabel", string.Empty, new Vector2(0, -94), UIStyle.TextBody, UIStyle.Gold, 4);
        UIBuild.Sprite(group.Transform, "Arrow", "arrow_right", Vector2.Zero, 56, 56, 3, UISpriteType.Simple).Color = UIStyle.Gold;
    }
}
