using Courtside.Engine.Physics;
using Courtside.Engine.Core;

namespace Courtside.Client.Match;

/// <summary>A score volume of a hoop: the entry volume above the rim (0) or the lower volume under it (1).</summary>
public sealed class ScoreTrigger : Component
{
    public const int Entry = 0;
    public const int Lower = 1;

    public int Team;
    public int IntTrigger = Entry;
    public bool Into;
    public Action<int, int>? ScoreDel;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Tag == RealBall.BallTag)
        {
            ScoreDel?.Invoke(Team, IntTrigger);
        }
    }
}
