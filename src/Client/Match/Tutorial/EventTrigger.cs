using Courtside.Client.Players;
using Courtside.Engine.Core;
using Courtside.Engine.Physics;
using Time = Courtside.Engine.Timing.Time;

namespace Courtside.Client.Match;

/// <summary>The move-to circle of a match tutorial: a player who walks in (or stays a second) runs its event.</summary>
public sealed class EventTrigger : Component
{
    public const float StayInterval = 1f;

    /// <summary>The event to run when the awaited player arrives.</summary>
    public int NextEventID;

    private float timer;

    public float Timer => timer;

    protected override void FixedUpdate() => timer += Time.FixedDeltaTime;

    protected override void OnTriggerEnter(Collider other) => Touch(other.SceneObject);

    protected override void OnTriggerStay(Collider other)
    {
        if (timer >= StayInterval)
        {
            Touch(other.SceneObject);
        }
    }

    /// <summary>A player object touched the circle.</summary>
    public void Touch(SceneObject player)
    {
        if (player.Tag != WallTrigger.PlayerTag || !GamePlayTutorial.IsExist)
        {
            return;
        }
        timer = 0f;
        if (GamePlayTutorial.Get.CheckTriggerEvent(NextEventID, player))
        {
            SceneObject.SetActive(false);
        }
    }
}
