using Courtside.Engine.Core;
using Courtside.Engine.UI;

namespace Courtside.Client.UI.Frame;

/// <summary>Switches whether touches that land on widgets still reach the joystick kit under them.</summary>
public sealed class UICompatibility : Component
{
    public void SetCompatibility(bool value) => World.GetSystem<UISystem>().JoystickCompatibility = value;
}
