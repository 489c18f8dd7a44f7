using System.Globalization;
using Courtside.Engine.Core;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.Foundation;

public static partial class GameFunction
{
    /// <summary>
    /// Translates the active labels under an object whose text is a known text identifier. It keeps no memory of the
    /// identifiers, so a later call finds translated texts and leaves them.
    /// </summary>
    public static void InitDefaultText(SceneObject? obj)
    {
        if (obj is null)
        {
            return;
        }
        foreach (var label in obj.GetComponentsInChildren<UILabel>())
        {
            if (label.Text.Length > 0
                && int.TryParse(label.Text, NumberStyles.None, CultureInfo.InvariantCulture, out var id)
                && TextConst.HasText(id))
            {
                label.Text = TextConst.S(id);
            }
        }
    }
}
