/*
 * Builds the widget trees of the win and lose screens, the lucky-draw baskets and the next-stage
 * bar, and the rows that show statistics and ranks. The screen methods return only a root, so
 * their parts are reached by name, while the statistics board, the goal lines, the baskets and the
 * rank row carry components whose fields are wired here. Win and Lose share the score labels, the
 * BottomView block and the tap buttons. Several views overlap and start inactive, so they are
 * meant to be activated in turn. The baskets have a root of their own, whose depth and spacing
 * must agree with the price labels in Win.
 */
using System.Globalization;
using System.Numerics;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.Mathematics;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Layout;
using Courtside.Engine.UI.Sprites;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Match;

/// <summary>The result screens, the lucky-draw baskets, the next-stage bar, and the statistics and rank rows.</summary>
public static class ResultTemplates
{
    /// <summary>
    /// The roots are stacked by these depths: baskets (210) over the result screens (200), and the
    /// next-stage bar (240) over both. Win also uses 201 for the reward list and 211 for the basket
    /// prices, so a change must keep those within the gaps.
    /// </summary>
    public const int ResultDepth = 200;
    public const int BasketDepth = 210;
    public const int NextDepth = 240;
    private const float BoardWidth = 1100f;
    private const float StatsBoardHeight = 250f;
    private const float RowButtonWidth = 260f;
    private const float StatsViewY = -10f;

    /// <summary>The heading over the statistics sits this far above the board's top edge, its middle to the edge.</summary>
    private const float HeadingLift = 16f;
    /// <summary>
    /// Works out to -10 + 125 + 16 = 131. It assumes a board centred on StatsViewY, so changing the
    /// board's height or position moves the heading along with it.
    /// </summary>
    private const float HeadingY = StatsViewY + (StatsBoardHeight / 2f) + HeadingLift;
    /// <summary>
    /// The order must match PlayerStats.Counter, which picks the number for each column by index: 0
    /// is goals, 2 is dunks, 6 is blocks. There must be one caption for each of the
    /// PlayerStats.Columns, or the loop in PlayerStatsBoard runs past the end.
    /// </summary>
    private static readonly int[] ColumnNames =
    {
        MatchTexts.FieldGoals, MatchTexts.ThreePointers, MatchTexts.Dunks, MatchTexts.Rebounds, MatchTexts.Steals, MatchTexts.Assists, MatchTexts.Blocks,
    };

    public static SceneObject Win()
    {
        var root = FrameBuild.Root(UIGameResult.UIName, ResultDepth);
        FrameBuild.Cover(root.Transform, "Cover", clickable: false, alpha: 0.7f);
        var center = UIBuild.Child(root.Transform, "Center");
        var top = UIBuild.Child(center.Transform, "TopView", new Vector2(0, 236));
        Banner(top.Transform, MatchTexts.Id(MatchTexts.Victory), UIStyle.Gold);
        ScoreBoard(top.Transform);
        var stars = UIBuild.Child(top.Transform, "StageStars", new Vector2(0, -84));
        for (var i = 0; i < 3; i++)
        {
            var n = i.ToString(CultureInfo.InvariantCulture);
            // The stars stand at -64, 0 and 64, with the middle one raised by 8 to form a slight
            // arch.
            var at = new Vector2((i - 1) * 64, i == 1 ? 8 : 0);
            // The steel star lies at depth 3 under the earned star at depth 4 in the same spot, so
            // hiding "Star" plus the number leaves a grey one in its place.
            UIBuild.Sprite(stars.Transform, "StarBG" + n, "Staricon3", at, 56, 56, 3, UISpriteType.Simple).Color = UIStyle.Steel;
            UIBuild.Sprite(stars.Transform, "Star" + n, "Staricon3", at, 56, 56, 4, UISpriteType.Simple);
        }
        BottomView(center.Transform, "BottomView", new Vector2(0, -80));
        // The panel reaches from -255 to -65 and so lies over the area of the statistics block,
        // which is why it starts inactive at the end of its setup.
        var awards = UIBuild.Child(root.Transform, "AwardsView", new Vector2(0, -160));
        UIBuild.Sprite(awards.Transform, "Back", "panel_dark", Vector2.Zero, BoardWidth, 190, 1).Alpha = 0.95f;
        Caption(awards.Transform, "Title", MatchTexts.Id(MatchTexts.Rewards), new Vector2(-480, 76), UIStyle.Gold);
        // The cells sit high in the panel: a cell's name under it stays clear of the button bar that rises over the panel's foot.
        var list = UIBuild.Child(awards.Transform, "AwardsList", new Vector2(0, 6));
        // The clip is 40 narrower than the panel behind it, so cells scrolled sideways disappear
        // 20 before the panel's edges.
        var clip = UIBuild.ClipPanel(list.Transform, "ScrollView", Vector2.Zero, BoardWidth - 40, 170, ResultDepth + 1);
        var scroll = clip.SceneObject.AddComponent<UIScrollView>();
        scroll.Movement = UIScrollMovement.Horizontal;
        UIBuild.Child(clip.Transform, "ScaleView");
        awards.SetActive(false);
        var exp = UIBuild.Child(root.Transform, "EXPView", new Vector2(0, 85));
        var track = UIBuild.Sprite(exp.Transform, "ProgressBar", "progress_track", Vector2.Zero, 600, 30, 3);
        // The fill is a Filled sprite exactly as large as its track, and the progress bar drives
        // it through Foreground; without that link the bar would have no sprite to fill.
        var fill = UIBuild.Sprite(track.Transform, "Fill", "progress_fill_green", Vector2.Zero, 600, 30, 4, UISpriteType.Filled);
        var bar = track.SceneObject.AddComponent<UIProgressBar>();
        bar.Foreground = fill;
        Caption(exp.Transform, "ExpLabel", string.Empty, new Vector2(0, 0), Color.White);
        Caption(exp.Transform, "GetExpNumLabel", string.Empty, new Vector2(350, 0), UIStyle.Green);
        UIBuild.Sprite(exp.Transform, "Icon", "Icon_EXP", new Vector2(-340, 0), 44, 44, 5, UISpriteType.Simple);
        // Hidden together with the whole experience view, so both this label and the view must be
        // active for the level-up caption to be seen.
        var fx = UIBuild.Label(exp.Transform, "LvUpFX", FrameTexts.Id(FrameTexts.LevelUp), new Vector2(0, 38), UIStyle.TextHeading, UIStyle.Gold, 6);
        FrameBuild.Outlined(fx).SceneObject.SetActive(false);
        exp.SetActive(false);
        LeagueRankTemplate.Build(root.Transform, new Vector2(0, 40), isLost: false);
        var three = UIBuild.Child(root.Transform, "ThreeAward", new Vector2(0, 0));
        var words = UIBuild.Child(root.Transform, "ShowWords", new Vector2(0, 0));
        // The price labels belong to this root at depth 200, yet must be readable over the
        // baskets, which have a root at 210. A panel of their own at 211 lifts them above; without
        // it the baskets would cover them.
        words.AddComponent<UIPanel>().Depth = BasketDepth + 1;
        for (var i = 0; i < 3; i++)
        {
            var n = i.ToString(CultureInfo.InvariantCulture);
            // The slot and the price label of a basket both bear its number, but under different
            // parents: the won item goes under ThreeAward, the price under ShowWords. Each starts
            // inactive and is shown on its own.
            var slot = UIBuild.Child(three.Transform, n);
            var cell = ItemAwardGroupTemplate.Build();
            cell.Transform.SetParent(slot.Transform, false);
            slot.SetActive(false);
            // The spacing of 300 repeats that of the baskets in Baskets, which puts each price
            // over its own basket; change the two together.
            var price = UIBuild.Child(words.Transform, n, new Vector2((i - 1) * 300, 40));
            UIBuild.Sprite(price.Transform, "Gem", "Icon_Gem", new Vector2(-30, 0), 32, 32, 5, UISpriteType.Simple);
            FrameBuild.Outlined(UIBuild.Label(price.Transform, "GemLabel", string.Empty, new Vector2(16, 0), UIStyle.TextBody, UIStyle.Gold, 6));
            price.SetActive(false);
        }
        var tip = FrameBuild.Outlined(UIBuild.Label(three.Transform, "ClickLabel", MatchTexts.Id(MatchTexts.PickABasket), new Vector2(0, 108), UIStyle.TextBody, UIStyle.Gold, 6));
        tip.SceneObject.SetActive(false);
        var corner = UIBuild.Child(root.Transform, "BottomRight");
        corner.AddComponent<UIAnchor>().Side = UIPivot.BottomRight;
        // Both tap buttons are built at the same place and start hidden. Only one should be active
        // at a time, since they would cover each other.
        TapLabel(corner.Transform, "StatsNextLabel", MatchTexts.Id(MatchTexts.TapToContinue));
        TapLabel(corner.Transform, "AwardSkipLabel", MatchTexts.Id(MatchTexts.BackToLobby));
        return root;
    }

    public static SceneObject Lose()
    {
        var root = FrameBuild.Root(UIGameLoseResult.UIName, ResultDepth);
        FrameBuild.Cover(root.Transform, "Cover", clickable: false, alpha: 0.7f);
        var center = UIBuild.Child(root.Transform, "Center");
        var top = UIBuild.Child(center.Transform, "Top", new Vector2(0, 226));
        Banner(top.Transform, MatchTexts.Id(MatchTexts.Defeat), UIStyle.Red);
        // Lose places its score board directly under Center, whereas Win hangs it under the
        // banner's TopView; the labels inside come from the same ScoreLabels.
        var board = UIBuild.Child(center.Transform, "ScoreBoard", new Vector2(0, 160));
        ScoreLabels(board.Transform);
        var goals = UIBuild.Child(center.Transform, "StageTarget", new Vector2(0, -60));
        UIBuild.Sprite(goals.Transform, "Back", "panel_dark", Vector2.Zero, 820, 320, 1).Alpha = 0.95f;
        Caption(goals.Transform, "Title", MatchTexts.Id(MatchTexts.StageGoals), new Vector2(0, 132), UIStyle.Gold);
        // The four lines lie at 76, 14, -48 and -110, each 52 high with 10 between them. A fifth
        // at -172 would fall below the panel, whose lower edge is at -160.
        for (var i = 0; i < 4; i++)
        {
            var line = UIBuild.Child(goals.Transform, "Target" + i.ToString(CultureInfo.InvariantCulture), new Vector2(0, 76 - (i * 62)));
            UIBuild.Sprite(line.Transform, "Back", "panel_row", Vector2.Zero, 760, 52, 2);
            // The component receives its label and both marks here, so the line can be filled
            // without searching the tree by name.
            var target = line.AddComponent<GameStageTargetLose>();
            var desc = UIBuild.Label(line.Transform, "Desc", string.Empty, new Vector2(-350, 0), UIStyle.TextSmall, UIStyle.Cloud, 3);
            desc.Pivot = UIPivot.Left;
            target.DescLabel = desc;
            var fin = UIBuild.Sprite(line.Transform, "Fin", "Success", new Vector2(340, 0), 40, 40, 4, UISpriteType.Simple);
            fin.SceneObject.SetActive(false);
            target.FinTarget = fin.SceneObject;
            // The tick and the cross share one spot and both start hidden, so a goal shows neither
            // until its outcome is set; just one of them may be activated.
            var miss = UIBuild.Sprite(line.Transform, "Miss", "icon_close", new Vector2(340, 0), 40, 40, 4, UISpriteType.Simple);
            miss.SceneObject.SetActive(false);
            target.LoseTarget = miss.SceneObject;
            line.SetActive(false);
        }
        // The statistics block lies over the same area as the stage goals, so it starts hidden and
        // the goals are what shows first.
        BottomView(center.Transform, "PlayerView", new Vector2(0, -70)).SetActive(false);
        LeagueRankTemplate.Build(center.Transform, new Vector2(0, -40), isLost: true);
        var corner = UIBuild.Child(root.Transform, "BottomRight");
        corner.AddComponent<UIAnchor>().Side = UIPivot.BottomRight;
        TapLabel(corner.Transform, "StatsNextLabel", MatchTexts.Id(MatchTexts.TapToContinue));
        return root;
    }

    public static SceneObject Baskets()
    {
        var root = FrameBuild.Root(UI3DGameResult.UIName, BasketDepth);
        var baskets = UIBuild.Child(UIBuild.Child(root.Transform, "UI3DGameResultCamera").Transform, "ShowAward", new Vector2(0, 0));
        for (var i = 0; i < 3; i++)
        {
            // The widget itself is the click area, 200 by 170, and leaves 100 between neighbours.
            // Its name is the basket's index, counted from the left as in the slots and prices of
            // Win.
            var hit = UIBuild.Widget<UIWidget>(baskets.Transform, i.ToString(CultureInfo.InvariantCulture), new Vector2((i - 1) * 300, 0), 200, 170, 3);
            hit.CatchesInput = true;
            var basket = hit.SceneObject.AddComponent<AwardBasket>();
            UIBuild.Sprite(hit.Transform, "Glow", "glow", Vector2.Zero, 280, 240, 2, UISpriteType.Simple).Color = UIStyle.Orange.WithAlpha(0.35f);
            // Depths build the basket from back to front: the finish effect at 1, the glow at 2,
            // the body at 4, the ball at 5 and the lid at 6. The parts that change are handed to
            // the AwardBasket component.
            basket.Face = UIBuild.Sprite(hit.Transform, "Body", "panel_header", new Vector2(0, -28), 170, 110, 4);
            basket.Ball = UIBuild.Sprite(hit.Transform, "Ball", "icon_ball", new Vector2(0, -26), 76, 76, 5, UISpriteType.Simple).SceneObject;
            var lid = UIBuild.Sprite(hit.Transform, "Lid", "button_orange1", new Vector2(0, 44), 190, 40, 6);
            basket.Lid = lid.SceneObject;
            var fx = UIBuild.Sprite(hit.Transform, "FinishFX", "glow", new Vector2(0, 40), 320, 200, 1, UISpriteType.Simple);
            fx.Color = UIStyle.Gold.WithAlpha(0.8f);
            basket.FinishFX = fx.SceneObject;
            // Only the finish effect starts hidden; the body, ball and lid are active from the
            // start.
            fx.SceneObject.SetActive(false);
        }
        return root;
    }

    public static SceneObject Next()
    {
        var root = FrameBuild.Root(UIGameNext.UIName, NextDepth);
        var bottom = UIBuild.Child(root.Transform, "Bottom");
        bottom.AddComponent<UIAnchor>().Side = UIPivot.Bottom;
        var bar = UIBuild.Sprite(bottom.Transform, "Bar", "panel_dark", new Vector2(0, 70), 1180, 120, 0);
        bar.Alpha = 0.95f;
        // Exit is built directly, not through NextButton, because it has no stamina price and must
        // show at once; the other three stay hidden until they are activated.
        UIBuild.Button(bottom.Transform, "Exit", "button_dark", MatchTexts.Id(MatchTexts.Lobby), new Vector2(-420, 78), 220, UIStyle.ButtonHeight, null, 4);
        NextButton(bottom.Transform, "Again", "button_blue1", MatchTexts.Id(MatchTexts.Again), -140);
        // The lookup needs the Again button to exist already, so this line must follow the call
        // that builds it. At depth 3 and 300 by 140, the glow lies behind the 240 wide button and
        // shows around its edges; as its child it is hidden along with it.
        var power = UIBuild.Sprite(bottom.Transform.FindChild("Again")!, "PowerFull", "glow", Vector2.Zero, 300, 140, 3, UISpriteType.Simple);
        power.Color = UIStyle.Orange.WithAlpha(0.6f);
        NextButton(bottom.Transform, "Continue", "button_green", MatchTexts.Id(MatchTexts.Continue), 140);
        NextButton(bottom.Transform, "Next", "button_orange1", MatchTexts.Id(MatchTexts.NextStage), 420);
        return root;
    }

    public static SceneObject PlayerStatsBoard()
    {
        var root = new SceneObject("ItemPlayerStats");
        var stats = root.AddComponent<PlayerStats>();
        UIBuild.Sprite(root.Transform, "Back", "panel_dark", Vector2.Zero, BoardWidth, StatsBoardHeight, 1).Alpha = 0.95f;
        // SetPlayerStat writes no counters at all unless this array has exactly
        // PlayerStats.Columns entries, so its length comes from that constant.
        var labels = new UILabel?[PlayerStats.Columns];
        for (var j = 0; j < PlayerStats.Columns; j++)
        {
            var x = -20 + (j * 84);
            Caption(root.Transform, "Head" + j, MatchTexts.Id(ColumnNames[j]), new Vector2(x, 104), UIStyle.Mist);
            // One label holds a whole column, with every player's value on its own line. The top
            // pivot pins the first line at 88, so text added for later rows grows downwards and
            // doesn't shift the earlier ones.
            var column = UIBuild.Label(root.Transform, "Stat" + j, string.Empty, new Vector2(x, 88), UIStyle.TextCaption, Color.White, 3);
            column.Pivot = UIPivot.Top;
            // The line spacing has to fit the row positions below: SetPlayerStat ends each value
            // with two line breaks, which must add up to the row step of 26. A change of text size
            // or spacing calls for new row positions.
            column.SpacingY = -3f;
            labels[j] = column;
        }
        stats.LabelStats = labels;
        for (var i = 0; i < PlayerStats.Slots; i++)
        {
            // Rows step down by 26, and the opponents get 13 more as a gap between the teams: row
            // 2 is at 26, row 3 at -13. The 13 stands for the single extra line break that
            // SetPlayerStat adds after row 2.
            var y = 88 - (i < 3 ? i * 26 : (i * 26) + 13) - 10;
            var row = UIBuild.Child(root.Transform, "Row" + i.ToString(CultureInfo.InvariantCulture), new Vector2(-240, y));
            stats.PlayerNameView[i] = row;
            stats.PlayerIcon[i] = UIBuild.Sprite(row.Transform, "PlayerIcon", "1s", new Vector2(-200, 0), 24, 24, 3, UISpriteType.Simple);
            // Lay puts the hair on the portrait sprite, so the icon must be stored first.
            stats.PlayerHair[i] = PortraitHair.Lay(stats.PlayerIcon[i]!);
            stats.PositionIcon[i] = UIBuild.Sprite(row.Transform, "PositionIcon", "IconGuard", new Vector2(-176, 0), 20, 20, 3, UISpriteType.Simple);
            var name = UIBuild.Label(row.Transform, "PlayerName", string.Empty, new Vector2(-160, 0), UIStyle.TextCaption, i < 3 ? UIStyle.Cloud : UIStyle.Mist, 3);
            name.Pivot = UIPivot.Left;
            stats.PlayerName[i] = name;
            // The click handler needs its own copy: a for loop has one variable for all passes,
            // which would be 6 by the time of a click, and OnShowPlayerInfo ignores that slot.
            var slot = i;
            var info = UIBuild.Sprite(row.Transform, PlayerStats.InfoButton, SpriteLibrary.WhiteSprite, new Vector2(-90, 0), RowButtonWidth, 24, 2, UISpriteType.Simple);
            // Fully transparent, the sprite serves only as a click area over portrait and name. It
            // ends at x 40, before the like button, which begins at 48, so the two do not compete
            // for a click.
            info.Alpha = 0f;
            info.SceneObject.AddComponent<UIButton>().OnClick.Add(() => stats.OnShowPlayerInfo(slot));
            var like = UIBuild.Sprite(row.Transform, "AddFriendBtn", "IconLike", new Vector2(60, 0), 24, 24, 3, UISpriteType.Simple);
            like.SceneObject.SetActive(false);
            stats.AddFriendBtn[i] = like;
            // Rows start hidden and appear through PlayerStats.SetPlayerStat; the like buttons are
            // switched separately, by CheckFriend.
            row.SetActive(false);
        }
        return root;
    }

    public static SceneObject RankRow()
    {
        var root = new SceneObject("ItemGameRank");
        var row = root.AddComponent<VGameRank>();
        UIBuild.Sprite(root.Transform, "Back", "panel_row", Vector2.Zero, 900, 60, 2);
        row.LabelRank = Number(root.Transform, "LabelRank", new Vector2(-400, 0), UIStyle.Gold);
        row.SpriteFace = UIBuild.Sprite(root.Transform, "SpriteFace", "1s", new Vector2(-330, 0), 48, 48, 3, UISpriteType.Simple);
        // Placed at the portrait's lower right and one depth above it, so the badge overlaps the
        // face.
        row.SpritePosition = UIBuild.Sprite(root.Transform, "SpritePosition", "IconGuard", new Vector2(-300, -16), 22, 22, 4, UISpriteType.Simple);
        row.LabelLv = Number(root.Transform, "LabelLv", new Vector2(-250, 0), UIStyle.Mist);
        var name = UIBuild.Label(root.Transform, "LabelName", string.Empty, new Vector2(-200, 0), UIStyle.TextSmall, Color.White, 3);
        // The left pivot keeps names of any length starting at -200, clear of the level label on
        // their left.
        name.Pivot = UIPivot.Left;
        row.LabelName = name;
        row.LabelValue = Number(root.Transform, "LabelValue", new Vector2(300, 0), UIStyle.Cloud);
        var good = UIBuild.Sprite(root.Transform, "ButtonGood", "IconLike", new Vector2(400, 0), 36, 36, 3, UISpriteType.Simple);
        row.ButtonGood = good.SceneObject;
        return root;
    }

    private static void Banner(Transform parent, string text, Color colour)
    {
        UIBuild.Sprite(parent, "Glow", "glow", new Vector2(0, 40), 760, 220, 0, UISpriteType.Simple).Color = colour.WithAlpha(0.3f);
        FrameBuild.Outlined(UIBuild.Label(parent, "Banner", text, new Vector2(0, 40), UIStyle.TextTitle + 24, colour, 3));
    }

    private static void ScoreBoard(Transform parent)
    {
        var board = UIBuild.Child(parent, "ScoreBoard", new Vector2(0, -24));
        ScoreLabels(board.Transform);
    }

    /// <summary>
    /// Home and Away hold the scores, while HomeName and AwayName are the captions outside the
    /// panel. The scores read 0 until they are set.
    /// </summary>
    private static void ScoreLabels(Transform board)
    {
        UIBuild.Sprite(board, "Back", "panel_dark", Vector2.Zero, 420, 72, 1).Alpha = 0.95f;
        FrameBuild.Outlined(UIBuild.Label(board, "Home", "0", new Vector2(-100, 0), UIStyle.TextTitle, UIStyle.Blue, 3));
        UIBuild.Label(board, "Dash", ":", Vector2.Zero, UIStyle.TextTitle, UIStyle.Mist, 3);
        FrameBuild.Outlined(UIBuild.Label(board, "Away", "0", new Vector2(100, 0), UIStyle.TextTitle, UIStyle.Red, 3));
        Caption(board, "HomeName", MatchTexts.Id(MatchTexts.Home), new Vector2(-260, 0), UIStyle.Cloud);
        Caption(board, "AwayName", MatchTexts.Id(MatchTexts.Away), new Vector2(260, 0), UIStyle.Cloud);
    }

    /// <summary>
    /// Builds the heading, an empty StatsView to hold a board, and the hidden rank view. Win leaves
    /// the block active; the returned object lets Lose hide it.
    /// </summary>
    private static SceneObject BottomView(Transform parent, string name, Vector2 at)
    {
        var bottom = UIBuild.Child(parent, name, at);
        var head = UIBuild.Child(bottom.Transform, "SubheadBG", new Vector2(0, HeadingY));
        Caption(head.Transform, "TitleLabel", string.Empty, Vector2.Zero, UIStyle.Gold);
        var sw = UIBuild.Button(head.Transform, "Switch", "button_dark", MatchTexts.Id(MatchTexts.Switch), new Vector2(480, 0), 130, 40, null, 4);
        sw.SceneObject.SetActive(false);
        // Uses the same constant that HeadingY is derived from, so the heading keeps its distance
        // from a board placed here.
        UIBuild.Child(bottom.Transform, "StatsView", new Vector2(0, StatsViewY));
        var board = UIBuild.Child(bottom.Transform, "Board");
        var rank = UIBuild.Child(board.Transform, "RankView");
        Caption(rank.Transform, "RankKind", string.Empty, new Vector2(300, HeadingY), UIStyle.Mist);
        UIBuild.Sprite(rank.Transform, "SpriteLoading", "icon_ball", Vector2.Zero, 60, 60, 5, UISpriteType.Simple);
        UIBuild.Child(rank.Transform, "ScrollView", new Vector2(0, -160));
        rank.SetActive(false);
        return bottom;
    }

    private static UILabel TapLabel(Transform parent, string name, string text)
    {
        var button = UIBuild.Button(parent, name, "button_orange1", text, new Vector2(-190, 60), 320, UIStyle.ButtonHeight, null, 6);
        button.SceneObject.SetActive(false);
        // Hiding the button beforehand does no harm, as the label is looked up by name in the
        // tree. The lookup relies on UIBuild.Button naming its caption "Label".
        return button.SceneObject.Transform.FindChild("Label")!.SceneObject.GetComponent<UILabel>()!;
    }

    private static void NextButton(Transform parent, string name, string sprite, string text, float x)
    {
        var button = UIBuild.Button(parent, name, sprite, text, new Vector2(x, 78), 240, UIStyle.ButtonHeight, null, 4);
        // The price is a child of the button, so it appears and disappears with it. Its label is
        // left-pivoted, which lets the number grow to the right, away from the stamina icon.
        var price = UIBuild.Child(button.Transform, "Price", new Vector2(0, -46));
        UIBuild.Sprite(price.Transform, "Icon", "Icon_Stamina", new Vector2(-26, 0), 26, 26, 5, UISpriteType.Simple);
        var label = UIBuild.Label(price.Transform, "Label", string.Empty, new Vector2(4, 0), UIStyle.TextCaption, Color.White, 5);
        label.Pivot = UIPivot.Left;
        FrameBuild.Outlined(label);
        button.SceneObject.SetActive(false);
    }

    private static UILabel Caption(Transform parent, string name, string text, Vector2 at, Color colour) =>
        UIBuild.Label(parent, name, text, at, UIStyle.TextSmall, colour, 4);

    private static UILabel Number(Transform parent, string name, Vector2 at, Color colour) =>
        FrameBuild.Outlined(UIBuild.Label(parent, name, string.Empty, at, UIStyle.TextBody, colour, 4));
}
