using Courtside.Engine.Core;
using Courtside.Engine.Physics;

namespace Courtside.Client.Match;

/// <summary>The perfect-block-catch box on a player's hand point, closed unless opened.</summary>
public sealed class BlockCatchTrigger : Component
{
    public bool IsOpen { get; private set; }

    public void SetEnable(bool open)
    {
        IsOpen = open;
        if (GetComponent<BoxCollider>() is { } box)
        {
            box.Enabled = open;
        }
    }
}
