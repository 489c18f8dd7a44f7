/*
 * Marks a player for a perfect block catch when the ball enters a trigger box. Awake sets the box
 * up and looks for the player on the parent object; SetEnable then opens and closes it, and
 * OnTriggerEnter writes the mark on that player unless he is the shooter.
 */
using System.Numerics;
using Courtside.Client.Players;
using Courtside.Engine.Core;
using Courtside.Engine.Physics;

namespace Courtside.Client.Match;

/// <summary>The perfect-block-catch box on a player's hand point: while open, the ball meeting it marks a perfect block catch.</summary>
public sealed class BlockCatchTrigger : Component
{
    public static readonly Vector3 BoxSize = new(1f, 1.5f, 2f);
    public static readonly Vector3 BoxCenter = new(0.3f, 0f, 0f);

    private BoxCollider? boxCollider;
    private PlayerBehaviour? blocker;

    public bool IsOpen { get; private set; }

    public PlayerBehaviour? Blocker => blocker;

    protected override void Awake()
    {
        boxCollider = GetComponent<BoxCollider>() ?? SceneObject.AddComponent<BoxCollider>();
        boxCollider.IsTrigger = true;
        boxCollider.Size = BoxSize;
        boxCollider.Center = BoxCenter;
        blocker = FindBlocker();
    }

    public void SetEnable(bool open)
    {
        IsOpen = open;
        if (boxCollider is not null)
        {
            boxCollider.Enabled = open;
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // IsOpen starts false while Awake leaves the collider's enabled state alone, so this test
        // is what ignores touches before the first SetEnable call.
        if (!IsOpen || !GameController.IsExist || other.SceneObject.Tag is not (RealBall.BallTag or BallTrigger.TriggerTag))
        {
            return;
        }
        if (blocker is null)
        {
            // A touch that finds no player only repeats the lookup; the mark can come from a later
            // touch.
            blocker = FindBlocker();
            return;
        }
        if (GameController.Get.Shooter != blocker)
        {
            blocker.IsPerfectBlockCatch = true;
        }
    }

    private PlayerBehaviour? FindBlocker() => Transform.Parent?.SceneObject.GetComponent<PlayerBehaviour>();
}
