using System.Numerics;
using Courtside.Engine.Core;
using Courtside.Engine.Mathematics;
using Courtside.Engine.Rendering;

namespace Courtside.Client.Players;

/// <summary>
/// A developer's view of where a player is heading: while his side attacks and he has a move order queued, a sphere
/// stands on the floor at his next move point with a line to it, thin and red at the player, wide and blue at the
/// sphere. The line belongs to the sphere, so it goes when the sphere is hidden.
/// </summary>
public sealed class MovementDebugger : Component
{
    public const float SphereRadius = 0.25f;
    public const float PlayerLineWidth = 0.1f;
    public const float SphereLineWidth = 0.5f;

    private SceneObject? mSphere;
    private PlayerBehaviour? mPlayer;
    private Vector3 mSpherePos;
    private LineRenderer? mLine;

    /// <summary>The sphere on the next move point; none before the component wakes.</summary>
    public SceneObject? Sphere => mSphere;

    protected override void Awake()
    {
        mSphere = new SceneObject(nameof(MovementDebugger));
        mSphere.AddComponent<MeshFilter>().SharedMesh = Primitives.Sphere(SphereRadius);
        mSphere.AddComponent<MeshRenderer>().SharedMaterial = new Material(Shader.Unlit, nameof(MovementDebugger)) { Color = Color.Blue };
        var line = new SceneObject("Line");
        line.Transform.SetParent(mSphere.Transform, worldPositionStays: false);
        mLine = line.AddComponent<LineRenderer>();
        mLine.SharedMaterial = new Material(Shader.Unlit, "Line");
        mLine.PositionCount = 2;
        mLine.StartWidth = PlayerLineWidth;
        mLine.EndWidth = SphereLineWidth;
        mLine.StartColor = Color.Red;
        mLine.EndColor = Color.Blue;
        mSphere.SetActive(false);
        mPlayer = GetComponent<PlayerBehaviour>();
    }

    protected override void Update()
    {
        if (mSphere is null || mLine is null || mPlayer is null)
        {
            return;
        }
        var attacking = mPlayer.Team == ETeamKind.Self
            ? mPlayer.situation == PlayerSituation.GamerAttack
            : mPlayer.situation == PlayerSituation.NPCAttack;
        if (mPlayer.NextMovePoint is not { } next || !attacking)
        {
            mSphere.SetActive(false);
            return;
        }
        mSphere.SetActive(true);
        mSpherePos = new Vector3(next.X, 0f, next.Y);
        mSphere.Transform.Position = mSpherePos;
        mLine.SetPosition(0, mPlayer.Transform.Position);
        mLine.SetPosition(1, mSpherePos);
    }

    protected override void OnDestroy()
    {
        if (mSphere is not null)
        {
            Destroy(mSphere);
        }
    }
}
