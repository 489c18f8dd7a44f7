using System.Globalization;
using System.Numerics;
using Courtside.Engine.Core;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Match;

/// <summary>The goal list the screens that name a stage's goals share: four lines, each with its text and reached mark.</summary>
public static class StageHintTemplate
{
    public const int LineCount = 4;

    /// <summary>A goal list whose window is <paramref name="window"/>; the lines hang from the child "Lines" at <paramref name="at"/>.</summary>
    public static UIStageHint List(SceneObject window, Vector2 at, float width, float lineHeight, float spacing, int textSize)
    {
        var hint = window.AddComponent<UIStageHint>();
        hint.Window = window;
        var lines = UIBuild.Child(window.Transform, "Lines", at);
        var found = new UIStageHintTarget[LineCount];
        for (var i = 0; i < LineCount; i++)
        {
            var line = UIBuild.Child(lines.Transform, "Line" + i.ToString(CultureInfo.InvariantCulture), new Vector2(0, -i * spacing));
            UIBuild.Sprite(line.Transform, "Back", "panel_row", Vector2.Zero, width, lineHeight, 2);
            var t = line.AddComponent<UIStageHintTarget>();
            var desc = UIBuild.Label(line.Transform, "Desc", string.Empty, new Vector2((-width / 2f) + 30, 0), textSize, UIStyle.Cloud, 3);
            desc.Pivot = UIPivot.Left;
            desc.Overflow = UILabelOverflow.ShrinkContent;
            desc.SetSize(width - 100, lineHeight - 8);
            t.DescLabel = desc;
            var mark = lineHeight * 0.72f;
            var fin = UIBuild.Sprite(line.Transform, "Fin", "Success", new Vector2((width / 2f) - 34, 0), mark, mark, 4, UISpriteType.Simple);
            fin.SceneObject.SetActive(false);
            t.FinTarget = fin.SceneObject;
            found[i] = t;
            line.SetActive(false);
        }
        hint.mTargets = found;
        return hint;
    }
}
