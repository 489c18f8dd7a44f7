using Courtside.Engine.Core;
using Courtside.Engine.Timing;

namespace Courtside.Client.Foundation.Scene;

/// <summary>Destroys its object once its time has run out.</summary>
public sealed class DelayDestory : Component
{
    public float AliveTimeInSeconds;

    protected override void Update()
    {
        AliveTimeInSeconds -= Time.DeltaTime;
        if (AliveTimeInSeconds <= 0f)
        {
            Destroy(SceneObject);
        }
    }
}
