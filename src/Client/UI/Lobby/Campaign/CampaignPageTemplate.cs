/*
 * Builds one chapter page as a detached object tree, which the caller must parent and fill with
 * chapter data. Build puts the page, star bar and stage panel components on the same root object,
 * and the helpers wire each widget into the component that drives it. StarBlock lays out the star
 * bar and calls Reward twice, while Panel lays out the bottom window and calls StarConditions,
 * Price and Mission. Positions are local to the parent, so moving a group or the window carries
 * its contents along.
 */
using System.Globalization;
using System.Numerics;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Match;
using Courtside.Engine.Core;
using Courtside.Engine.Mathematics;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Lobby.Campaign;

/// <summary>
/// A chapter page: the chapter's court picture with its title, the stage track, the star bar with its two rewards,
/// the lock cover of a chapter not yet reached, and the stage panel along the bottom.
/// </summary>
public static class CampaignPageTemplate
{
    private const float PanelWidth = 1140f;
    private const float PanelHeight = 300f;
    private const float PanelY = -150f;
    private const float StarBarY = 62f;
    private const float StarBarWidth = 480f;
    private const float StarBarX = -60f;
    /// <summary>
    /// Shared by the star rewards and the stage's reward slots, so item cells look the same size in
    /// both; the 80-unit slot spacing in Panel depends on it.
    /// </summary>
    private const float RewardScale = 0.62f;

    public static SceneObject Build()
    {
        var root = new SceneObject("UIMainStageChapter");
        var page = root.AddComponent<UIMainStageChapter>();
        var texture = UIBuild.Sprite(root.Transform, "Texture", "panel_glass", new Vector2(0, -10), CampaignMapTemplate.PageWidth - 40, CampaignMapTemplate.PageHeight - 20, 0);
        // Sets the final size, 1280 by 600: the full width of the clip window and 20 units less
        // than its height.
        texture.SetSize(CampaignMapTemplate.PageWidth, CampaignMapTemplate.PageHeight - 20);
        page.Texture = texture;
        var court = UIBuild.Sprite(root.Transform, "Court", "panel_dark", new Vector2(0, 150), 900, 150, 1);
        court.Alpha = 0.6f;
        var name = UIBuild.Label(root.Transform, "ChapterNameLabel", string.Empty, new Vector2(0, 262), UIStyle.TextHeading, UIStyle.Gold, 3);
        name.Effect = UILabelEffect.Shadow;
        page.ChapterNameLabel = name;
        page.ChapterValueLabel = UIBuild.Label(root.Transform, "ChapterValueLabel", string.Empty, new Vector2(380, 262), UIStyle.TextSmall, UIStyle.Mist, 3);

        var open = UIBuild.Child(root.Transform, "Open");
        // Height comes from the shared StageButtonY and not from a local number, so that a change
        // to the constant moves the track as well.
        var track = UIBuild.Sprite(open.Transform, "Track", "progress_track", new Vector2(0, CampaignConst.StageButtonY), 760, 10, 2);
        track.Alpha = 0.8f;
        page.Open = open;

        var locked = UIBuild.Child(root.Transform, "Lock");
        UIBuild.Sprite(locked.Transform, "Icon", "Icon_lock", new Vector2(0, 60), 120, 120, 3, UISpriteType.Simple);
        UIBuild.Label(locked.Transform, "LockNameLabel", CampaignConst.LockedChapterText.ToString(CultureInfo.InvariantCulture), new Vector2(0, -40), UIStyle.TextHeading, UIStyle.Mist, 3);
        // A new page therefore looks open. Open and Lock are separate groups, and whoever fills
        // the page has to switch both, because nothing here ties one to the other.
        locked.SetActive(false);
        page.Lock = locked;

        page.StarBlock = StarBlock(root);
        page.Info = Panel(root);
        return root;
    }

    /// <summary>
    /// Adds the star component to the page root but hangs the widgets under StarGroup, so the whole
    /// bar can be hidden or moved without touching the rest of the page.
    /// </summary>
    private static UIMainStageChapterStars StarBlock(SceneObject root)
    {
        var block = root.AddComponent<UIMainStageChapterStars>();
        var group = UIBuild.Child(root.Transform, "StarGroup", new Vector2(0, StarBarY));
        block.StarGroup = group;
        // The bar is centred on -60 and 480 wide, so it runs from -300 to 180. The star icon lands
        // at -430 and the count starts at -408, and both follow if the bar is moved or resized.
        const float barLeft = StarBarX - (StarBarWidth / 2f);
        UIBuild.Sprite(group.Transform, "StarIcon", "Staricon3", new Vector2(barLeft - 130, 0), 34, 34, 3, UISpriteType.Simple);
        var status = UIBuild.Label(group.Transform, "StarStatusLabel", string.Empty, new Vector2(barLeft - 108, 0), UIStyle.TextBody, UIStyle.Gold, 3);
        status.Pivot = UIPivot.Left;
        block.StarStatusLabel = FrameBuild.Outlined(status);
        var back = UIBuild.Sprite(group.Transform, "StarSlider", "progress_track", new Vector2(StarBarX, 0), StarBarWidth, 18, 2);
        // A child of the track with the same size, drawn one depth above it; the progress bar
        // component on the track uses it as its foreground.
        var fill = UIBuild.Sprite(back.Transform, "Fill", "progress_fill_orange", Vector2.Zero, StarBarWidth, 18, 3);
        var bar = back.SceneObject.AddComponent<UIProgressBar>();
        bar.Foreground = fill;
        block.StarSlider = bar;
        // The first star threshold is written under the middle of the bar (-60) and the second
        // under its right end (180). The labels are fixed there and do not move with the threshold
        // values.
        block.RewardStarNum1Label = UIBuild.Label(group.Transform, "RewardStarNum1Label", string.Empty, new Vector2(StarBarX, -24), UIStyle.TextCaption, UIStyle.Cloud, 3);
        block.RewardStarNum2Label = UIBuild.Label(group.Transform, "RewardStarNum2Label", string.Empty, new Vector2(StarBarX + (StarBarWidth / 2f), -24), UIStyle.TextCaption, UIStyle.Cloud, 3);
        // Both rewards sit past the bar's right end, at 250 and 340. The 90-unit step leaves room
        // for two scaled cells side by side.
        block.Reward1 = Reward(group.Transform, "Reward1", new Vector2(StarBarX + (StarBarWidth / 2f) + 70, 0));
        block.Reward2 = Reward(group.Transform, "Reward2", new Vector2(StarBarX + (StarBarWidth / 2f) + 160, 0));
        return block;
    }

    /// <summary>
    /// Stacks three things on one spot: the item cell, a glow for a reward that can be collected
    /// and a tick for one already collected. Both markers are left active, so the caller must
    /// choose which of them to show.
    /// </summary>
    private static UIMainStageChapterStarReward Reward(Transform parent, string name, Vector2 at)
    {
        var holder = UIBuild.Child(parent, name, at);
        var reward = holder.AddComponent<UIMainStageChapterStarReward>();
        var cell = ItemAwardGroupTemplate.Build();
        // Passing false keeps the cell's own local values instead of preserving its world
        // placement, so it follows the holder; the scale is set afterwards and applies within the
        // holder.
        cell.Transform.SetParent(holder.Transform, false);
        cell.Transform.LocalScale = new Vector3(RewardScale, RewardScale, 1f);
        reward.ItemAward = cell.GetComponent<ItemAwardGroup>();
        var due = UIBuild.Sprite(holder.Transform, "ReceivableObj", "glow", Vector2.Zero, 110, 110, 9, UISpriteType.Simple);
        due.Color = UIStyle.Gold.WithAlpha(0.6f);
        UIBuild.Sprite(due.Transform, "Badge", "badge_red", new Vector2(26, 26), 22, 22, 10, UISpriteType.Simple);
        // The button sits on the marker object itself, so it disappears along with the marker. The
        // tick below has a button of its own in the same way.
        due.SceneObject.AddComponent<UIButton>();
        reward.ReceivableObj = due.SceneObject;
        var got = UIBuild.Sprite(holder.Transform, "ReceivedObj", "Success", new Vector2(0, 0), 44, 44, 10, UISpriteType.Simple);
        got.SceneObject.AddComponent<UIButton>();
        reward.ReceivedObj = got.SceneObject;
        return reward;
    }

    /// <summary>
    /// Fills the window in three columns: title and goals on the left, rewards and star conditions
    /// in the middle, and the start or mission controls on the right. Coordinates count from the
    /// window's centre, so x runs from -570 to 570 and y from -150 to 150.
    /// </summary>
    private static UIMainStageInfo Panel(SceneObject root)
    {
        var info = root.AddComponent<UIMainStageInfo>();
        var window = FrameBuild.Window(root.Transform, "Window", new Vector2(0, PanelY), PanelWidth, PanelHeight, "panel");
        info.Window = window.SceneObject;
        var w = window.Transform;
        // Gives -542, a 28-unit margin inside the window's left edge; top below gives 120, 30
        // units under the upper edge.
        const float left = -(PanelWidth / 2f) + 28;
        const float top = (PanelHeight / 2f) - 30;
        var title = UIBuild.Label(w, "TitleLabel", string.Empty, new Vector2(left, top), UIStyle.TextHeading, UIStyle.Cloud, 3);
        title.Pivot = UIPivot.Left;
        info.TitleLabel = title;
        var desc = FrameBuild.Body(w, "DescriptionLabel", string.Empty, new Vector2(left, top - 44), 420, 40, UIStyle.TextCaption, UIStyle.Mist);
        desc.Pivot = UIPivot.Left;
        desc.Alignment = UITextAlignment.Left;
        info.DescriptionLabel = desc;
        var target = UIBuild.Label(w, "TargetTitle", string.Empty, new Vector2(left, top - 86), UIStyle.TextSmall, UIStyle.Gold, 3);
        target.Pivot = UIPivot.Left;
        info.TargetTitle = target;
        for (var i = 0; i < 3; i++)
        {
            // Rows are 400 wide and centred on their x, so left + 200 lines their left edge up
            // with the title. Their y values are -2, -38 and -74, leaving 4 units between rows 32
            // high.
            var line = UIBuild.Child(w, "Target" + i.ToString(CultureInfo.InvariantCulture), new Vector2(left + 200, top - 122 - (i * 36)));
            UIBuild.Sprite(line.Transform, "Back", "panel_row", Vector2.Zero, 400, 32, 2);
            var t = line.AddComponent<UIStageHintTarget>();
            var label = UIBuild.Label(line.Transform, "Desc", string.Empty, new Vector2(-188, 0), UIStyle.TextCaption, UIStyle.Cloud, 3);
            label.Pivot = UIPivot.Left;
            t.DescLabel = label;
            var fin = UIBuild.Sprite(line.Transform, "Fin", "Success", new Vector2(184, 0), 24, 24, 4, UISpriteType.Simple);
            fin.SceneObject.SetActive(false);
            t.FinTarget = fin.SceneObject;
            // Order of adding is order on screen: index 0 is the top goal line.
            info.StageTargets.Add(t);
        }

        const float mid = -40f;
        var rewardTitle = UIBuild.Label(w, "RewardTitle", string.Empty, new Vector2(mid + 130, top), UIStyle.TextSmall, UIStyle.Gold, 3);
        info.RewardTitle = rewardTitle;
        info.RewardBGObj = UIBuild.Sprite(w, "RewardBG", "panel_dark", new Vector2(mid + 130, top - 70), 300, 90, 1).SceneObject;
        for (var i = 0; i < CampaignConst.MaxRewardItems; i++)
        {
            // Four slots land at x -30, 50, 130 and 210, centred on 90 like the 300-wide
            // background, which ends at 240. A fifth would land at 290, outside it, so raising
            // MaxRewardItems means changing this layout too.
            var slot = UIBuild.Child(w, "Reward" + i.ToString(CultureInfo.InvariantCulture), new Vector2(mid + 10 + (i * 80), top - 70));
            // The scale is on the slot, so an item parented here without keeping its world scale
            // is shrunk by it.
            slot.Transform.LocalScale = new Vector3(RewardScale, RewardScale, 1f);
            info.RewardParents.Add(slot.Transform);
        }
        UIBuild.Sprite(w, "MoneyIcon", "Icon_Coin", new Vector2(mid + 10, top - 140), 30, 30, 3, UISpriteType.Simple);
        var money = UIBuild.Label(w, "RewardMoney", string.Empty, new Vector2(mid + 32, top - 140), UIStyle.TextSmall, Color.White, 3);
        money.Pivot = UIPivot.Left;
        info.RewardMoney = money;
        var exp = UIBuild.Child(w, "ExpObj", new Vector2(mid + 150, top - 140));
        UIBuild.Sprite(exp.Transform, "Icon", "Icon_EXP", Vector2.Zero, 30, 30, 3, UISpriteType.Simple);
        var expLabel = UIBuild.Label(exp.Transform, "RewardExp", string.Empty, new Vector2(22, 0), UIStyle.TextSmall, Color.White, 3);
        expLabel.Pivot = UIPivot.Left;
        info.ExpObj = exp;
        info.RewardExp = expLabel;

        StarConditions(info, w, mid + 10, top - 184);
        // The two places the star group can take. Beside the goals it is at (-30, -64), the same
        // spot StarConditions gives it; instead of the goals it is at (-530, -2), level with the
        // first goal line. Keep the first in step with the call above.
        info.StarsBesideGoals = new Vector3(mid + 10, top - 184, 0f);
        info.StarsInsteadOfGoals = new Vector3(left + 12, top - 122, 0f);

        const float right = (PanelWidth / 2f) - 150;
        var daily = UIBuild.Label(w, "DailyCount", string.Empty, new Vector2(right, top), UIStyle.TextCaption, UIStyle.Mist, 3);
        info.DailyCount = daily;
        var start = UIBuild.Child(w, "StartButtonGroup", new Vector2(right, -60));
        info.StartButtonGroup = start;
        var button = FrameBuild.Button(start.Transform, "StartButton", "button_orange1", CampaignConst.StartText, Vector2.Zero, 220, 72);
        info.StartButton = button;
        // Found by child name, so it depends on the button template naming its text "Label";
        // without such a child the field is left null.
        info.StartButtonLabel = button.Transform.Find("Label")?.SceneObject.GetComponent<UILabel>();
        // The stamina and gem prices are built at the same position above the button, so showing
        // both at once would overlap them. Neither is hidden here.
        info.PowerObj = Price(start.Transform, "PowerObj", "Icon_Stamina", out var power);
        info.PowerLabel = power;
        info.DiamondObj = Price(start.Transform, "DiamondObj", "Icon_Gem", out var gem);
        info.DiamondLabel = gem;
        Mission(info, w, right);
        return info;
    }

    /// <summary>
    /// Builds three rows 28 units apart and keeps marks and labels in parallel arrays, so one index
    /// always means one condition: 0 is win points, 1 lost points and 2 the point difference.
    /// </summary>
    private static void StarConditions(UIMainStageInfo info, Transform w, float x, float y)
    {
        var stars = UIBuild.Child(w, "Stars", new Vector2(x, y));
        info.Stars = stars;
        var labels = new UILabel[3];
        var marks = new SceneObject[3];
        for (var i = 0; i < 3; i++)
        {
            var at = new Vector2(0, -i * 28f);
            UIBuild.Sprite(stars.Transform, "StarBack" + i.ToString(CultureInfo.InvariantCulture), "Staricon0", at, 24, 24, 3, UISpriteType.Simple);
            // Drawn one depth above the Staricon0 sprite at the same place, so hiding the mark
            // uncovers that one and the row keeps its star.
            marks[i] = UIBuild.Sprite(stars.Transform, "Star" + i.ToString(CultureInfo.InvariantCulture), "Staricon3", at, 24, 24, 4, UISpriteType.Simple).SceneObject;
            labels[i] = UIBuild.Label(stars.Transform, "Condition" + i.ToString(CultureInfo.InvariantCulture), string.Empty, at + new Vector2(20, 0), UIStyle.TextCaption, UIStyle.Cloud, 3);
            labels[i].Pivot = UIPivot.Left;
        }
        info.StarWin = marks[0];
        info.StarLost = marks[1];
        info.StarDiff = marks[2];
        info.WinPointsLabel = labels[0];
        info.LostPointsLabel = labels[1];
        info.WinDiffPointsLabel = labels[2];
    }

    /// <summary>
    /// Returns the group so that icon and amount can be toggled together, and passes the label out
    /// separately for its text. The label starts at 0 with a left pivot, so longer amounts grow
    /// away from the icon.
    /// </summary>
    private static SceneObject Price(Transform parent, string name, string icon, out UILabel label)
    {
        var group = UIBuild.Child(parent, name, new Vector2(0, 60));
        UIBuild.Sprite(group.Transform, "Icon", icon, new Vector2(-22, 0), 30, 30, 5, UISpriteType.Simple);
        label = UIBuild.Label(group.Transform, "Label", string.Empty, new Vector2(0, 0), UIStyle.TextBody, Color.White, 5);
        label.Pivot = UIPivot.Left;
        FrameBuild.Outlined(label);
        return group;
    }

    /// <summary>
    /// Builds the mission box over the start button's area: centred at x 400 and 300 wide, it
    /// covers 250 to 550, while the start button covers 310 to 530.
    /// </summary>
    private static void Mission(UIMainStageInfo info, Transform w, float x)
    {
        var mission = UIBuild.Child(w, "MissionObj", new Vector2(x - 20, -20));
        // Hidden at first because of that overlap; code that shows the mission should hide the
        // start group, and the reverse.
        mission.SetActive(false);
        info.MissionObj = mission;
        UIBuild.Sprite(mission.Transform, "Back", "panel_dark", Vector2.Zero, 300, 180, 1);
        info.MissionTitle = UIBuild.Label(mission.Transform, "MissionTitle", string.Empty, new Vector2(0, 64), UIStyle.TextSmall, UIStyle.Gold, 3);
        info.MissionDesc = FrameBuild.Body(mission.Transform, "MissionDesc", string.Empty, new Vector2(0, 26), 270, 40, UIStyle.TextCaption, UIStyle.Mist);
        var back = UIBuild.Sprite(mission.Transform, "MissionProgress", "progress_track", new Vector2(0, -14), 240, 16, 2);
        var fill = UIBuild.Sprite(back.Transform, "Fill", "progress_fill_green", Vector2.Zero, 240, 16, 3);
        var bar = back.SceneObject.AddComponent<UIProgressBar>();
        bar.Foreground = fill;
        info.MissionProgress = bar;
        // Parented to the track at depth 4, above the fill at 3, so the figures stay readable
        // however full the bar is.
        info.MissionValue = FrameBuild.Outlined(UIBuild.Label(back.Transform, "MissionValue", string.Empty, Vector2.Zero, UIStyle.TextCaption, Color.White, 4));
        info.MissionButton = FrameBuild.Button(mission.Transform, "MissionButton", "button_blue1", CampaignConst.StartText, new Vector2(0, -60), 160, 48);
    }
}
