using Courtside.Client.Players;
using Courtside.Engine.Core;
using Courtside.Engine.Physics;
using Courtside.Engine.Rendering;

namespace Courtside.Client.Match;

/// <summary>
/// A volume of a pusher's body that makes an opposing player it touches fall: lightly when his strength roll wins,
/// else knocked down, once per opening however many of his body volumes it meets. The player's template keeps it
/// switched off until a push opens it.
/// </summary>
public sealed class PushTrigger : Component
{
    public const string BodyVolumeTag = "PlayerTrigger";

    private PlayerBehaviour? pusher;
    private PlayerBehaviour? faller;
    private readonly HashSet<PlayerBehaviour> fallen = new();

    public PlayerBehaviour? Pusher => pusher ??= PlayerTwoLevelsAbove(SceneObject);

    public PlayerBehaviour? Faller => faller;

    protected override void OnEnable() => fallen.Clear();

    protected override void Awake()
    {
        if (GetComponent<MeshRenderer>() is { } renderer)
        {
            renderer.Enabled = false;
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!GameController.IsExist || !GameController.Get.IsStart || other.SceneObject.Tag != BodyVolumeTag || Pusher is not { } me)
        {
            return;
        }
        var touched = PlayerTwoLevelsAbove(other.SceneObject);
        if (touched is null || touched == me)
        {
            return;
        }
        faller = touched;
        if (faller.Team == me.Team || faller.IsBlock || !fallen.Add(faller))
        {
            return;
        }
        var game = GameController.Get;
        game.ApplyFall(me, faller, false);
        game.IsGameFinish();
    }

    /// <summary>The player whose object sits two levels above a body volume.</summary>
    public static PlayerBehaviour? PlayerTwoLevelsAbove(SceneObject volume) =>
        volume.Transform.Parent?.Parent?.SceneObject.GetComponent<PlayerBehaviour>();
}
