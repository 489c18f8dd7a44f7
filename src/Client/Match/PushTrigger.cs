using Courtside.Client.Players;
using Courtside.Engine.Core;
using Courtside.Engine.Physics;
using Courtside.Engine.Rendering;

namespace Courtside.Client.Match;

/// <summary>
/// A volume of a pusher's body that makes an opposing player it touches fall: lightly when his strength roll wins,
/// else knocked down. It stays closed unless something opens it during a push.
/// </summary>
public sealed class PushTrigger : Component
{
    public const string BodyVolumeTag = "PlayerTrigger";

    private bool isSetUp;
    private PlayerBehaviour? pusher;
    private PlayerBehaviour? faller;

    public PlayerBehaviour? Pusher => pusher;

    public PlayerBehaviour? Faller => faller;

    protected override void OnEnable()
    {
        if (isSetUp)
        {
            return;
        }
        isSetUp = true;
        pusher = PlayerTwoLevelsAbove(SceneObject);
        if (GetComponent<MeshRenderer>() is { } renderer)
        {
            renderer.Enabled = false;
        }
        SceneObject.SetActive(false);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!GameController.IsExist || !GameController.Get.IsStart || other.SceneObject.Tag != BodyVolumeTag || pusher is null)
        {
            return;
        }
        var touched = PlayerTwoLevelsAbove(other.SceneObject);
        if (touched is null || touched == pusher)
        {
            return;
        }
        faller = touched;
        if (faller.Team == pusher.Team || faller.IsBlock)
        {
            return;
        }
        var game = GameController.Get;
        game.ApplyFall(pusher, faller, false);
        game.IsGameFinish();
    }

    /// <summary>The player whose object sits two levels above a body volume.</summary>
    public static PlayerBehaviour? PlayerTwoLevelsAbove(SceneObject volume) =>
        volume.Transform.Parent?.Parent?.SceneObject.GetComponent<PlayerBehaviour>();
}
