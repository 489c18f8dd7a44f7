using Courtside.Engine.Core;
using Courtside.Engine.Timing;

namespace Courtside.Client.Foundation.Sound;

/// <summary>Removes its object once the time written through <see cref="SetDestoryTime"/> has run out.</summary>
public sealed class AutoDestoryAudio : Component
{
    public float DestoryDelayTime;
    private bool startDestory;

    /// <summary>The time left; writing a time above 0 arms the count-down.</summary>
    public float SetDestoryTime
    {
        get => DestoryDelayTime;
        set
        {
            DestoryDelayTime = value;
            if (value > 0f)
            {
                startDestory = true;
            }
        }
    }

    protected override void Update()
    {
        if (!startDestory)
        {
            return;
        }
        DestoryDelayTime -= Time.DeltaTime;
        if (DestoryDelayTime <= 0f)
        {
            Destroy(SceneObject);
        }
    }
}
