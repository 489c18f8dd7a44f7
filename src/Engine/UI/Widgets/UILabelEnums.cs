namespace Courtside.Engine.UI.Widgets;

public enum UILabelOverflow
{
    /// <summary>Wraps inside the widget and scales the text down until it fits.</summary>
    ShrinkContent,

    /// <summary>Wraps inside the widget and drops the lines that do not fit.</summary>
    ClampContent,

    /// <summary>One line per paragraph; the widget takes the text's size.</summary>
    ResizeFreely,

    /// <summary>Wraps at the widget's width; the widget takes the text's height.</summary>
    ResizeHeight,
}

public enum UITextAlignment
{
    /// <summary>Follows the pivot: left, centre or right.</summary>
    Automatic,
    Left,
    Center,
    Right,
}

public enum UILabelEffect
{
    None,
    Shadow,
    Outline,

    /// <summary>An outline drawn from eight directions: heavier, for titles over busy backgrounds.</summary>
    Outline8,
}
