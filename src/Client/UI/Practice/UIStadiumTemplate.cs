/*
 * Builds the object trees of two practice screens, the button overlay and the timing bar, and
 * registers each builder under its screen's path. A builder makes a root, adds the screen's
 * component and hangs named children below it. Those names are a contract: the timing bar's screen
 * finds "Bar/Marker", "Bar/Combo", "BottomRight" and the "Lv" children by path, and a renamed
 * child simply goes missing there without an error.
 */
using System.Numerics;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Match;
using Courtside.Engine.Core;
using Courtside.Engine.Input;
using Courtside.Engine.Mathematics;
using Courtside.Engine.Resources;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Widgets;
using static Courtside.Client.UI.Match.HudBuild;

namespace Courtside.Client.UI.Practice;

/// <summary>
/// The practice overlay's template in the match display's look: the back button, the stick, the attack view (shoot
/// and the three pass buttons), the defence view (block and steal), push, and the match's top-right anger and skill
/// panel; and the timing bar's screen with its prompt, grade effects and bar.
/// </summary>
public sealed class PracticeScreenTemplates : IScreenTemplates
{
    public const int PanelDepth = 100;
    /// <summary>
    /// Ten above PanelDepth, so the timing bar draws over the overlay.
    /// </summary>
    public const int BarDepth = 110;
    public const float ShootSize = UIGameTemplate.ShootSize;
    public const float PassSize = UIGameTemplate.PassSize;
    public const float BackSize = 72f;
    public const float Margin = 24f;
    public static readonly Vector2 ShootAt = UIGameTemplate.ShootAt;
    public static readonly Vector2 PassViewAt = UIGameTemplate.PassViewAt;
    public static readonly Vector2 PushAt = UIGameTemplate.AttackAt;
    public static readonly Vector2 StealAt = new(-290, 96);
    public static readonly Vector2 BarAt = new(0, 170);
    public const float BarWidth = 36f;
    public const float BarLength = 200f;
    /// <summary>
    /// Heights measured from the bar's centre. The marker stands at BarY times MarkerScale (2), so
    /// 0 to 70 covers a BarY of 0 to 35.
    /// </summary>
    public const float WindowLow = 0f;
    public const float WindowHigh = 70f;
    public const float GradeSize = 90f;

    public void Register(ResourceRegistry resources)
    {
        resources.RegisterTemplate(UIBase.UIPath + UIStadium.UIName, BuildStadium);
        resources.RegisterTemplate(UIBase.UIPath + UIStadiumDoubleClick.UIName, BuildDoubleClick);
    }

    private static SceneObject BuildStadium()
    {
        var root = FrameBuild.Root(UIStadium.UIName, PanelDepth);
        root.AddComponent<UIStadium>();
        var left = Corner(root.Transform, "TopLeft", UIPivot.TopLeft);
        // Margin is the gap to the button's edge: 24 + 72 / 2 puts the centre at (60, -60), y
        // being negative below the top corner.
        var back = UIBuild.Sprite(left.Transform, "BackBtn", "button_dark", new Vector2(Margin + (BackSize / 2f), -(Margin + (BackSize / 2f))), BackSize, BackSize, 4);
        UIBuild.Sprite(back.Transform, "Icon", "icon_back", new Vector2(0, UIBuild.ButtonLipOffset), 44, 44, 5, UISpriteType.Simple);
        back.SceneObject.AddComponent<UIButton>();
        UIGameTemplate.BottomLeft(root.Transform);
        var corner = Corner(root.Transform, "BottomRight", UIPivot.BottomRight);
        var attack = UIBuild.Child(corner.Transform, "ViewAttack");
        ActionButton(attack.Transform, "Shoot", "button_round_orange", "SpriteShoot", "icon_ball", ShootAt, ShootSize, KeyCode.J, MatchTexts.ShootKey);
        var pass = UIBuild.Child(attack.Transform, "ViewPass", PassViewAt);
        // Five buttons share two places: PassMe, PassA and AlleyoopA at passA, PassB and AlleyoopB
        // at moved. Each alley-oop also has the key of its pass (K or L), so buttons at one place
        // cover each other unless only one is active.
        var passA = new Vector2(TGameBottomRight.PassAPosition.X, TGameBottomRight.PassAPosition.Y);
        var moved = new Vector2(TGameBottomRight.MovedPassPosition.X, TGameBottomRight.MovedPassPosition.Y);
        ActionButton(pass.Transform, "PassMe", "button_round_green", "SpriteMe", "arrow_down", passA, PassSize, KeyCode.H, MatchTexts.BallKey);
        ActionButton(pass.Transform, "PassA", "button_round_blue", "SpriteA", "arrow_right", passA, PassSize, KeyCode.K, MatchTexts.PassAKey);
        ActionButton(pass.Transform, "PassB", "button_round_blue", "SpriteB", "arrow_left", moved, PassSize, KeyCode.L, MatchTexts.PassBKey);
        ActionButton(pass.Transform, "AlleyoopA", "button_round_orange", "Icon", "arrow_up", passA, PassSize, KeyCode.K, MatchTexts.AlleyoopAKey);
        ActionButton(pass.Transform, "AlleyoopB", "button_round_orange", "Icon", "arrow_up", moved, PassSize, KeyCode.L, MatchTexts.AlleyoopBKey);
        // Block takes Shoot's place and its key J, and Steal takes PassA's K; separate parents let
        // one view be switched off as a whole.
        var defence = UIBuild.Child(corner.Transform, "ViewDefance");
        ActionButton(defence.Transform, "Block", "button_round_orange", "SpriteBlock", "arrow_up", ShootAt, ShootSize, KeyCode.J, MatchTexts.BlockKey);
        ActionButton(defence.Transform, "Steal", "button_round_blue", "SpriteSteal", "icon_ball", StealAt, PassSize + 8, KeyCode.K, MatchTexts.StealKey);
        // A child of the corner, not of a view, so hiding either view leaves Push in place.
        PictureButton(corner.Transform, "Push", "SpritePush", TGameBottomRight.TeamPushSprite, PushAt, UIGameTemplate.AttackSize, KeyCode.I);
        TopRightTemplate.Build(root.Transform);
        return root;
    }

    private static SceneObject BuildDoubleClick()
    {
        var root = FrameBuild.Root(UIStadiumDoubleClick.UIName, BarDepth);
        root.AddComponent<UIStadiumDoubleClick>();
        var bar = UIBuild.Child(root.Transform, "Bar", BarAt);
        UIBuild.Sprite(bar.Transform, "Track", "panel_dark", Vector2.Zero, BarWidth, BarLength, 1).Alpha = 0.9f;
        // Centre (0 + 70) / 2 = 35 with height 70 spans 0 to 70, on a track that runs from -100 to
        // 100.
        var window = UIBuild.Sprite(bar.Transform, "Window", "glow", new Vector2(0, (WindowLow + WindowHigh) / 2f), BarWidth + 20, WindowHigh - WindowLow, 2, UISpriteType.Simple);
        window.Color = UIStyle.Gold.WithAlpha(0.8f);
        var marker = UIBuild.Sprite(bar.Transform, "Marker", "button_round_orange", Vector2.Zero, BarWidth + 16, 14, 3, UISpriteType.Simple);
        marker.Color = Color.White;
        // Stays empty until a stop, when the screen writes the bar's ComboSprite here.
        FrameBuild.Outlined(UIBuild.Label(bar.Transform, "Combo", string.Empty, new Vector2(0, (BarLength / 2f) + 24), UIStyle.TextHeading, UIStyle.Gold, 4));
        // The names are indexes into the screen's lvEffect: "0" glows red for a weak stop, "1"
        // gold for a good or perfect one. InitCom hides both.
        var lv = UIBuild.Child(root.Transform, "Lv", BarAt + new Vector2(80, 0));
        UIBuild.Sprite(lv.Transform, "0", "glow", Vector2.Zero, GradeSize, GradeSize, 4, UISpriteType.Simple).Color = UIStyle.Red;
        UIBuild.Sprite(lv.Transform, "1", "glow", Vector2.Zero, GradeSize, GradeSize, 4, UISpriteType.Simple).Color = UIStyle.Gold;
        // Uses the same corner and ShootAt as the overlay's Shoot button, so the glow surrounds
        // it, 45 beyond each side. SetData shows this object and the stop hides it.
        var prompt = Corner(root.Transform, "BottomRight", UIPivot.BottomRight);
        UIBuild.Sprite(prompt.Transform, "Tap", "glow", ShootAt, ShootSize + GradeSize, ShootSize + GradeSize, 4, UISpriteType.Simple).Color = UIStyle.Gold.WithAlpha(0.7f);
        return root;
    }
}
