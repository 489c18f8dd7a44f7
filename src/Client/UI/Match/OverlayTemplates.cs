/*
 * Builds the scene trees of the small layers over the court, from the skip button to the goal
 * panel. Each public method makes one tree, starting from a FrameBuild root that carries the
 * screen's UIName and a depth, and returns that root. Possession and Line build the parts that
 * repeat within a tree; Corner, Number and Banner come from the static import of HudBuild. Many
 * children start empty or inactive, to be filled and shown later. Names taken from the screen
 * classes' constants tie the two sides together, so they must change together.
 */
using System.Numerics;
using Courtside.Client.Avatar;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.Mathematics;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Widgets;
using static Courtside.Client.UI.Match.HudBuild;

namespace Courtside.Client.UI.Match;

/// <summary>The small screens over the court: skip, ready, possession banner, end banners, goal notice and goal panel.</summary>
public static class OverlayTemplates
{
    /// <summary>
    /// Higher than PanelDepth, so that banners, notices and the skip and ready screens lie above
    /// the goal panel.
    /// </summary>
    public const int BannerDepth = 150;
    public const int PanelDepth = 120;

    /// <summary>How long a court notice stays before it goes, until the next one replays it.</summary>
    public const float CourtNoticeSeconds = 3f;

    public static SceneObject Skip()
    {
        var root = FrameBuild.Root(UISkip.UIName, BannerDepth);
        var window = Corner(root.Transform, "Window", UIPivot.TopRight);
        // Dims the court without taking presses, and starts inactive, so at first only the button
        // shows.
        var cover = FrameBuild.Cover(window.Transform, "Cover", clickable: false, alpha: 0.3f);
        cover.SceneObject.SetActive(false);
        var button = UIBuild.Button(window.Transform, "SkipButton", "button_dark", MatchTexts.Id(MatchTexts.Skip), new Vector2(-110, -50), 160, 56, null, 4);
        UIBuild.Sprite(button.Transform, "Icon", "play", new Vector2(54, 2), 26, 26, 5, UISpriteType.Simple);
        return root;
    }

    public static SceneObject Ready()
    {
        var root = FrameBuild.Root(UIReady.UIName, BannerDepth);
        FrameBuild.Cover(root.Transform, "Cover", clickable: false, alpha: 0.45f);
        var center = UIBuild.Child(root.Transform, "Center");
        Number(center.Transform, "Title", MatchTexts.Id(MatchTexts.Ready), new Vector2(0, 40), UIStyle.TextTitle + 16, UIStyle.Gold);
        FrameBuild.Body(center.Transform, "Warning", string.Empty, new Vector2(0, -40), 640, 80, UIStyle.TextBody);
        return root;
    }

    public static SceneObject Transition()
    {
        var root = FrameBuild.Root(UITransition.UIName, BannerDepth);
        var banner = UIBuild.Child(root.Transform, "Banner", new Vector2(0, 150));
        banner.AddComponent<UIShowAnimator>().HoldSeconds = 1.2f;
        // The banner's trigger names the side that is left to defend: "AwayOffense" plays when side 0 (the scoreboard's
        // left board) gets the ball, "HomeOffense" when side 1 does; the words are those of a user on side 0 until the
        // banner learns his side. Each picture is drawn in the colours of the side holding the ball as the controlled
        // player sees them: his own or the opponent's.
        Possession(banner.Transform, UITransition.AwayOffense, MatchTexts.Id(MatchTexts.HomeBall), TeamLooks.OwnHud, TeamLooks.OpponentHud);
        Possession(banner.Transform, UITransition.HomeOffense, MatchTexts.Id(MatchTexts.AwayBall), TeamLooks.OpponentHud, TeamLooks.OwnHud);
        return root;
    }

    /// <summary>
    /// Builds one possession banner with a ball icon for each way the player can see the holder.
    /// Self and Npc share place and depth, so one covers the other unless only one is active.
    /// </summary>
    private static void Possession(Transform parent, string name, string text, Color self, Color npc)
    {
        var label = Banner(parent, name, text, Color.White, 420);
        // Banner returns the label, not the object around it; the icons go beside the label, under
        // its parent, so that they show and hide with the whole banner.
        var group = label.Transform.Parent!;
        UIBuild.Sprite(group, "Self", "icon_ball", new Vector2(-170, 0), 56, 56, 4, UISpriteType.Simple).Color = self;
        UIBuild.Sprite(group, "Npc", "icon_ball", new Vector2(-170, 0), 56, 56, 4, UISpriteType.Simple).Color = npc;
    }

    public static SceneObject EndGame()
    {
        var root = FrameBuild.Root(UIEndGame.UIName, BannerDepth);
        var window = UIBuild.Child(UIBuild.Child(root.Transform, "Center").Transform, "Window", new Vector2(0, 60));
        window.AddComponent<UIShowAnimator>().HoldSeconds = 0f;
        // Built without words, unlike the two banners below, so its text has to be set before it
        // is shown.
        Banner(window.Transform, UIEndGame.TimeUp, string.Empty, UIStyle.Gold, 560);
        Banner(window.Transform, UIEndGame.OneMinute, MatchTexts.Id(MatchTexts.LastMinute), UIStyle.Red, 520);
        Banner(window.Transform, UIEndGame.Overtime, MatchTexts.Id(MatchTexts.Overtime), UIStyle.Orange, 520);
        // Only the one minute and overtime banners get a timeout; the time-up banner gets none.
        // The lookups rely on the names just passed to Banner: if they differed, FindChild would
        // find nothing and the call after it would fail.
        window.Transform.FindChild(UIEndGame.OneMinute)!.SceneObject.AddComponent<BannerTimeout>();
        window.Transform.FindChild(UIEndGame.Overtime)!.SceneObject.AddComponent<BannerTimeout>();
        return root;
    }

    public static SceneObject CourtInstant()
    {
        var root = FrameBuild.Root(UICourtInstant.UIName, BannerDepth);
        var top = Corner(root.Transform, "Top", UIPivot.Top);
        var label = UIBuild.Label(top.Transform, "InstantLabel", string.Empty, new Vector2(0, -150), UIStyle.TextBody, UIStyle.Gold, 5);
        FrameBuild.Outlined(label);
        // A child of the label, one depth below it, so the back appears and goes together with the
        // text.
        UIBuild.Sprite(label.Transform, "Back", "panel_glass", Vector2.Zero, 560, 52, 4);
        label.SceneObject.AddComponent<PopOnEnable>();
        // Sits on the label's own object, like PopOnEnable, so the root and its corner are not
        // what it times.
        label.SceneObject.AddComponent<BannerTimeout>().Seconds = CourtNoticeSeconds;
        return root;
    }

    public static SceneObject InGameMission()
    {
        var root = FrameBuild.Root(UIInGameMission.UIName, PanelDepth);
        var corner = Corner(root.Transform, "TopLeft", UIPivot.TopLeft);
        var fold = UIBuild.Sprite(corner.Transform, "ButtomMission", "button_round_gray", new Vector2(44, -128), 48, 48, 4, UISpriteType.Simple);
        fold.SceneObject.AddComponent<UIButton>();
        UIBuild.Sprite(fold.Transform, "SpriteBG", "icon_trophy", Vector2.Zero, 30, 30, 5, UISpriteType.Simple);
        var info = UIBuild.Child(corner.Transform, "MissionInfo", new Vector2(80, -110));
        // Builds Line0 to Line2, so the panel has room for three goals at once.
        for (var i = 0; i < 3; i++)
        {
            Line(info.Transform, i);
        }
        return root;
    }

    /// <summary>
    /// Builds one goal row and hands its parts to the row's view, which then needs no lookup by
    /// name. Rows are 42 apart and their backs 38 high, which leaves a gap of 4: row 2 lies at y =
    /// -84.
    /// </summary>
    private static void Line(Transform parent, int i)
    {
        var line = UIBuild.Child(parent, "Line" + i, new Vector2(0, -i * 42));
        var view = line.AddComponent<UIInGameMissionView>();
        // Holds the row's whole visible content, so the view can act on all of it through one
        // object.
        var action = UIBuild.Child(line.Transform, "Action");
        view.UIAction = action;
        var back = UIBuild.Sprite(action.Transform, "Back", "panel_dark", new Vector2(150, -16), 300, 38, 1);
        back.Alpha = 0.8f;
        var label = UIBuild.Label(action.Transform, "DescLabel", string.Empty, new Vector2(14, -16), UIStyle.TextCaption, UIStyle.Cloud, 3);
        label.Pivot = UIPivot.Left;
        // A long description shrinks to fit 240 units instead of running on: it starts at 14 and
        // so ends at 254, before the finish mark centred at 282.
        label.Overflow = UILabelOverflow.ShrinkContent;
        label.SetSize(240, 30);
        view.DescLabel = label;
        // Lies at depth 0 behind the back but is larger, 320 by 60 against 300 by 38, so it shows
        // as a glow around the row.
        var flash = UIBuild.Sprite(action.Transform, "AddTarget", "glow", new Vector2(150, -16), 320, 60, 0, UISpriteType.Simple);
        flash.Color = UIStyle.Gold.WithAlpha(0.5f);
        flash.SceneObject.SetActive(false);
        view.AddTarget = flash.SceneObject;
        var finish = UIBuild.Child(action.Transform, "Finish");
        UIBuild.Sprite(finish.Transform, UIInGameMissionView.FinishTrigger, "Success", new Vector2(282, -16), 30, 30, 4, UISpriteType.Simple);
        // The animator sits on the holder, which stays active within the row, while the mark below
        // it starts inactive under the trigger's name.
        var animator = finish.AddComponent<UIShowAnimator>();
        animator.HoldSeconds = 0f;
        finish.Transform.FindChild(UIInGameMissionView.FinishTrigger)!.SceneObject.SetActive(false);
        view.UIAnimator = animator;
        // Switched off last, once the view has its references; a row without a goal can simply
        // stay this way.
        line.SetActive(false);
    }
}
