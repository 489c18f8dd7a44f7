/*
 * Builds the league standing panel as a tree of named scene objects under the caller's parent,
 * coloured and worded for a win or a loss by one flag. Build lays out three columns: the current
 * badge and name on the left, points and bar in the middle, the next level on the right. It reads
 * no standing itself: names and scores start empty or at fixed initial texts, for other code to
 * fill in. The object names are the handles for that, so a rename here must be matched wherever
 * they are looked up.
 */
using System.Numerics;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.Mathematics;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Match;

/// <summary>The league rank view both result screens show: badge and name, points and bar, next level, league place.</summary>
public static class LeagueRankTemplate
{
    public const float Width = 860f;
    public const float Height = 190f;
    /// <summary>
    /// Shared by the track and the fill, so that a full bar covers its track exactly.
    /// </summary>
    private const float BarWidth = 380f;
    /// <summary>
    /// Distance of the outer columns from the centre: with a half width of 430 it leaves 110 units
    /// to the panel's edge, and the 200 wide glow ends at 420.
    /// </summary>
    private const float Side = 320f;

    /// <summary>Builds the hidden view "RankView" under the parent; a loss leaves out the league place.</summary>
    public static SceneObject Build(Transform parent, Vector2 at, bool isLost)
    {
        var view = UIBuild.Child(parent, "RankView", at);
        UIBuild.Sprite(view.Transform, "Back", "panel_dark", Vector2.Zero, Width, Height, 1).Alpha = 0.95f;
        Small(view.Transform, "Title", MatchTexts.Id(MatchTexts.League), new Vector2(-Side, 76), UIStyle.Gold);
        UIBuild.Sprite(view.Transform, "Glow", "glow", new Vector2(-Side, 2), 200, 170, 2, UISpriteType.Simple).Color =
            (isLost ? UIStyle.Red : UIStyle.Gold).WithAlpha(0.3f);
        UIBuild.Sprite(view.Transform, "PvPRankIcon", "IconRank1", new Vector2(-Side, 4), 104, 104, 3, UISpriteType.Simple);
        FrameOutlined(UIBuild.Label(view.Transform, "RankNameLabel", string.Empty, new Vector2(-Side, -66), UIStyle.TextSmall, UIStyle.Cloud, 4));

        Small(view.Transform, "PointsTitle", MatchTexts.Id(MatchTexts.LeaguePoints), new Vector2(0, 70), UIStyle.Mist);
        FrameOutlined(UIBuild.Label(view.Transform, "NowRankScoreLabel", "0", new Vector2(-30, 30), UIStyle.TextTitle, Color.White, 4));
        // The left pivot makes the text start at x = 60 and grow rightwards, so a longer number
        // does not run back over the score.
        var change = UIBuild.Label(view.Transform, "GetScoreLabel", string.Empty, new Vector2(60, 30), UIStyle.TextBody,
            isLost ? UIStyle.Red : UIStyle.Green, 4);
        change.Pivot = UIPivot.Left;
        FrameOutlined(change);
        var track = UIBuild.Sprite(view.Transform, "ProgressBar", "progress_track", new Vector2(0, -16), BarWidth, 26, 3);
        var fill = UIBuild.Sprite(track.Transform, "Fill", isLost ? "progress_fill_orange" : "progress_fill_green", Vector2.Zero,
            BarWidth, 26, 4, UISpriteType.Filled);
        track.SceneObject.AddComponent<UIProgressBar>().Foreground = fill;
        // Lies at the bar's own place; depth 5 keeps it readable above the track (3) and the fill
        // (4).
        UIBuild.Label(view.Transform, "RealTimeLabel", string.Empty, new Vector2(0, -16), UIStyle.TextCaption, Color.White, 5);

        // After a loss the title is empty but still built, so a lookup by name finds it in both
        // cases.
        Small(view.Transform, "NextTitle", isLost ? string.Empty : MatchTexts.Id(MatchTexts.NextRank), new Vector2(Side, 76), UIStyle.Mist);
        UIBuild.Sprite(view.Transform, "NextRankIcon", "IconRank2", new Vector2(Side, 16), 72, 72, 3, UISpriteType.Simple).Alpha = 0.85f;
        Small(view.Transform, "NextRankNameLabel", string.Empty, new Vector2(Side, -34), UIStyle.Cloud);
        Small(view.Transform, "NextRankScoreLabel", string.Empty, new Vector2(Side, -58), UIStyle.Gold);

        // Both effect labels exist after a win and a loss alike; depth 6 puts them over the icons
        // at depth 3.
        var fx = FrameOutlined(UIBuild.Label(view.Transform, "FX", FrameTexts.Id(FrameTexts.RankUp), new Vector2(-Side, 0), UIStyle.TextHeading, UIStyle.Gold, 6));
        fx.SceneObject.SetActive(false);
        var down = FrameOutlined(UIBuild.Label(view.Transform, "DownFX", MatchTexts.Id(MatchTexts.RankDown), new Vector2(Side, 0), UIStyle.TextHeading, UIStyle.Red, 6));
        down.SceneObject.SetActive(false);
        // Code that looks up HighestRank must allow for its absence after a loss.
        if (!isLost)
        {
            var place = UIBuild.Child(view.Transform, "HighestRank", new Vector2(0, -62));
            var caption = Small(place.Transform, "Caption", MatchTexts.Id(MatchTexts.LeagueRank), new Vector2(-20, 0), UIStyle.Mist);
            // The caption ends at -20 and the place starts at 0, so the gap stays 20 however long
            // either text gets.
            caption.Pivot = UIPivot.Right;
            var rank = FrameOutlined(UIBuild.Label(place.Transform, "Rank", "-", new Vector2(0, 0), UIStyle.TextBody, UIStyle.Gold, 4));
            rank.Pivot = UIPivot.Left;
            var best = UIBuild.Label(place.Transform, "LevelUp", MatchTexts.Id(MatchTexts.NewBest), new Vector2(110, 0), UIStyle.TextCaption, UIStyle.Green, 4);
            best.Pivot = UIPivot.Left;
            best.SceneObject.SetActive(false);
        }
        view.SetActive(false);
        return view;
    }

    private static UILabel Small(Transform parent, string name, string text, Vector2 at, Color colour) =>
        UIBuild.Label(parent, name, text, at, UIStyle.TextSmall, colour, 4);

    private static UILabel FrameOutlined(UILabel label) => Frame.FrameBuild.Outlined(label);
}
