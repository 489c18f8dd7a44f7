using System.Numerics;
using Courtside.Engine.Core;
using Courtside.Engine.UI;

namespace Courtside.Client.UI.Lobby;

/// <summary>
/// Lays the shown mode cards of a mode window out in rows of two and fits the window around them, so a window that
/// offers fewer ways to play never shows empty room.
/// </summary>
public static class ModeLayout
{
    public const float CardWidth = 440f;
    public const float CardHeight = 132f;
    private const float GapX = 32f;
    private const float GapY = 28f;
    private const float Margin = 48f;
    private const float HeaderHeight = 96f;
    private const float FooterHeight = 88f;
    private const float MinWidth = 560f;
    private const float CloseInset = 34f;
    private const float TitleInset = 34f;
    private const float RuleInset = 62f;
    private const int Columns = 2;

    /// <summary>Places the active cards, then the footer button under them when it shows, and resizes the window.</summary>
    public static void Arrange(UIWidget window, IEnumerable<SceneObject?> cards, SceneObject? footer)
    {
        var shown = cards.OfType<SceneObject>().Where(c => c.ActiveSelf).ToArray();
        var columns = Math.Clamp(shown.Length, 1, Columns);
        var rows = Math.Max(1, (shown.Length + Columns - 1) / Columns);
        var hasFooter = footer is { ActiveSelf: true };
        var width = Math.Max(MinWidth, (columns * CardWidth) + ((columns - 1) * GapX) + (2 * Margin));
        var height = HeaderHeight + (rows * CardHeight) + ((rows - 1) * GapY) + Margin + (hasFooter ? FooterHeight : 0f);
        window.SetSize(width, height);
        var top = (height / 2f) - HeaderHeight - (CardHeight / 2f);
        for (var i = 0; i < shown.Length; i++)
        {
            var row = i / Columns;
            var inRow = Math.Min(Columns, shown.Length - (row * Columns));
            var column = i % Columns;
            var x = (column - ((inRow - 1) / 2f)) * (CardWidth + GapX);
            shown[i].Transform.LocalPosition = new Vector3(x, top - (row * (CardHeight + GapY)), 0f);
        }
        if (hasFooter)
        {
            footer!.Transform.LocalPosition = new Vector3(0f, (-height / 2f) + (FooterHeight / 2f) + (Margin / 2f), 0f);
        }
        Place(window.Transform, "Title", new Vector2(0f, (height / 2f) - TitleInset));
        Place(window.Transform, "TitleRule", new Vector2(0f, (height / 2f) - RuleInset));
        Place(window.Transform, "ButtonExit", new Vector2((width / 2f) - CloseInset, (height / 2f) - CloseInset));
        var rule = window.Transform.Find("TitleRule")?.SceneObject.GetComponent<UIWidget>();
        rule?.SetSize(width - Margin, rule.Height);
    }

    private static void Place(Transform window, string name, Vector2 at)
    {
        if (window.Find(name) is { } child)
        {
            child.LocalPosition = new Vector3(at, 0f);
        }
    }
}
