using Courtside.Client.Foundation.Sound;
using Courtside.Engine.Core;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Frame;

/// <summary>Gives every button of a built screen its press sound, unless the template chose one.</summary>
public static class ButtonSounds
{
    public static void Attach(SceneObject root)
    {
        foreach (var button in root.GetComponentsInChildren<UIButton>(true))
        {
            if (button.GetComponent<UISound>() is null)
            {
                button.SceneObject.AddComponent<UISound>();
            }
        }
    }
}
