/*
 * Keeps the overlay's object paths in one place; they must match the hierarchy that
 * TutorialTemplates.Overlay builds, or lookups by them find nothing.
 */
namespace Courtside.Client.UI.Tutorial;

/// <summary>The object paths of the tutorial overlay, below its screen object.</summary>
public static class TutorialPaths
{
    public const string Next = "Center/Next";
    public const string Bottom = "Bottom";
    public const string BottomLabel = "Bottom/Hint/ScrollView/Label";
    public const string CenterHint = "Center/Hint";
    public const string CenterHintLabel = "Center/Hint/ScrollView/Label";
    public const string Message = "Center/Message";
    public const string MessageLabel = "Center/Message/Text";
    public const string CenterBg = "CenterBg";
    public const string Figures = "Figures";
    public const string Center = "Center";
    public const string HintArrow = "Hint/SpriteHint";
    public const string ClickProxy = "Hint/Click";
    public const string Talk = "Center/Talk";
    /// <summary>
    /// Goes after Talk and a speaker number: "Center/Talk", "0" and "/Name" join to
    /// "Center/Talk0/Name".
    /// </summary>
    public const string TalkName = "/Name";
}
