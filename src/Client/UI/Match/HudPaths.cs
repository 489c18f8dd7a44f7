/*
 * Holds the slash-separated object names by which the display's widgets are found, in the form
 * HudWidgets hands to Transform.Find. Each step of a path is one object in the template, so
 * renaming or moving an object there means changing every constant that runs through it. A path
 * that matches nothing raises no error in HudWidgets: the lookup gives null and the widget simply
 * stays unset.
 */
namespace Courtside.Client.UI.Match;

/// <summary>The widget paths of the heads-up display, relative to its root object "UIGame".</summary>
public static class HudPaths
{
    public const string Top = "Top";
    public const string ScoreHome = "Top/ScoreBoard/Home";
    public const string ScoreAway = "Top/ScoreBoard/Away";
    public const string HomeArrow = "Top/ScoreBoard/Home/HomeArrow";
    public const string AwayArrow = "Top/ScoreBoard/Away/AwayArrow";
    /// <summary>
    /// The score labels sit directly under ScoreBoard, beside Home and Away, so switching those two
    /// off hides the arrows and names but not the scores.
    /// </summary>
    public const string HomeScore = "Top/ScoreBoard/HomeScore";
    public const string AwayScore = "Top/ScoreBoard/AwayScore";
    public const string HomeLabel = "Top/ScoreBoard/Home/HomeLabel";
    public const string AwayLabel = "Top/ScoreBoard/Away/AwayLabel";
    public const string Countdown = "Top/Countdown";
    /// <summary>
    /// Read step by step: from the root to Top, then its child Countdown, then TimeLabel. Hiding
    /// Countdown therefore hides this label and AttackTime together.
    /// </summary>
    public const string TimeLabel = "Top/Countdown/TimeLabel";
    public const string AttackTime = "Top/Countdown/AttackTime";

    public const string TopLeft = "TopLeft";
    public const string Skip = "TopLeft/Skip";
    public const string Pause = "TopLeft/Pause";
    public const string SwitchStrategy = "TopLeft/SwitchStrategy";
    public const string StrategyLabel = "TopLeft/SwitchStrategy/StrategyLabel";

    public const string Bottom = "Bottom";
    public const string ButtonSpeed = "Bottom/ButtonSpeed";
    public const string ButtonAI = "Bottom/ButtonAI";
    /// <summary>
    /// Lock and open marks are children of their button and vanish with it; the same name, Lock, is
    /// told apart only by the parent in the path.
    /// </summary>
    public const string SpeedLock = "Bottom/ButtonSpeed/Lock";
    public const string AILock = "Bottom/ButtonAI/Lock";
    public const string SpeedOpen = "Bottom/ButtonSpeed/SpeedOpen";
    public const string AIOpen = "Bottom/ButtonAI/AIOpen";
    public const string SpeedLabel = "Bottom/ButtonSpeed/SpeedLabel";

    public const string BottomRight = "BottomRight";
    public const string ViewAttack = "BottomRight/ViewAttack";
    public const string ButtonShoot = "BottomRight/ViewAttack/ButtonShoot";
    public const string SpriteShoot = "BottomRight/ViewAttack/ButtonShoot/SpriteShoot";
    /// <summary>
    /// The pass buttons are nested in ViewAttack, so they show only while both it and ViewPass are
    /// active.
    /// </summary>
    public const string ViewPass = "BottomRight/ViewAttack/ViewPass";
    public const string ButtonPass = "BottomRight/ViewAttack/ViewPass/ButtonPass";
    public const string ButtonObjectA = "BottomRight/ViewAttack/ViewPass/ButtonObjectA";
    public const string ButtonObjectB = "BottomRight/ViewAttack/ViewPass/ButtonObjectB";
    /// <summary>
    /// These lie beside the pass buttons, not inside them, so they are switched separately from
    /// ButtonObjectA and ButtonObjectB.
    /// </summary>
    public const string AlleyoopA = "BottomRight/ViewAttack/ViewPass/AlleyoopA";
    public const string AlleyoopB = "BottomRight/ViewAttack/ViewPass/AlleyoopB";
    public const string SpriteMe = "BottomRight/ViewAttack/ViewPass/ButtonPass/SpriteMe";
    public const string SpriteA = "BottomRight/ViewAttack/ViewPass/ButtonObjectA/SpriteA";
    public const string SpriteB = "BottomRight/ViewAttack/ViewPass/ButtonObjectB/SpriteB";
    /// <summary>
    /// A sibling of ViewAttack and ViewDefance, so it stays visible when either view is switched
    /// off.
    /// </summary>
    public const string ButtonAttack = "BottomRight/ButtonAttack";
    public const string SpriteAttack = "BottomRight/ButtonAttack/SpriteAttack";
    public const string AttackLabel = "BottomRight/ButtonAttack/BtnLabel";
    public const string ViewDefance = "BottomRight/ViewDefance";
    public const string ButtonSteal = "BottomRight/ViewDefance/ButtonSteal";
    public const string ButtonBlock = "BottomRight/ViewDefance/ButtonBlock";
    public const string SpriteSteal = "BottomRight/ViewDefance/ButtonSteal/SpriteSteal";
    public const string SpriteBlock = "BottomRight/ViewDefance/ButtonBlock/SpriteBlock";

    public const string TopRight = "TopRight";
    public const string ButtonSkill = "TopRight/ButtonSkill";
    /// <summary>
    /// This name and the four after it have no parent path, unlike their neighbours. They have to
    /// be looked up from the object that holds them, or joined to its path, not used from the
    /// display's root.
    /// </summary>
    public const string SkillCDDone = "CDDone";
    public const string SkillFull = "SpriteFull";
    public const string SkillIcon = "SpriteSkill";
    public const string SkillEmpty = "SkillEmpty";
    public const string SkillUseCount = "UseCount";
    public const string ViewForceBar = "TopRight/ViewForceBar";
    public const string SpriteForce = "TopRight/ViewForceBar/Forcebar/SpriteForce";
    /// <summary>
    /// The lookup goes by the string, not by the constant's name, and here the two are spelled
    /// differently. The string has to equal the template's object name letter for letter.
    /// </summary>
    public const string SpriteForceFirst = "TopRight/ViewForceBar/Forcebar/SpriteForceFrist";
    /// <summary>
    /// Lies next to Forcebar, not within it, so the two can be switched independently.
    /// </summary>
    public const string ForcebarFull = "TopRight/ViewForceBar/ForcebarFull";
    public const string ForceNum = "TopRight/ViewForceBar/ForceNum";
    public const string ForceDouble = "TopRight/ViewForceBar/Double";
    public const string GetDCSoul = "TopRight/ViewForceBar/GetDCSoul";
    public const string ShowMoraleBtn = "TopRight/ViewForceBar/ShowMoraleBtn";
    /// <summary>
    /// Outside ViewForceBar, so hiding the force bar leaves this hint as it is.
    /// </summary>
    public const string MoraleHint = "TopRight/MoraleHint";
    public const string MoraleLabel = "TopRight/MoraleHint/MoraleLabel";
    public const string ItemSkillHint = "TopRight/ItemSkillHint";

    public const string ViewStart = "Center/ViewStart";
    public const string ButtonStart = "Center/ViewStart/ButtonStart";
    /// <summary>
    /// The object is called Right and hangs directly below the root; the arrow is its child and
    /// hides with it.
    /// </summary>
    public const string Marker = "Right";
    public const string MarkerArrow = "Right/Arrow";
    public const string Joystick = "BottomLeft/GameJoystick";
}
