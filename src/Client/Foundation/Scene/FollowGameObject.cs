using System.Numerics;
using Courtside.Engine.Core;
using Courtside.Engine.Mathematics;
using Courtside.Engine.Rendering;

namespace Courtside.Client.Foundation.Scene;

/// <summary>Keeps its object just above the floor under a target, every physics step; its ring is recoloured for AI control.</summary>
public sealed class FollowGameObject : Component
{
    public const float FloorOffset = 0.05f;

    /// <summary>The child whose particles draw the ring.</summary>
    public const string RingPath = "View/1";

    public static readonly Color AiRingColor = new(0.5f, 0.5f, 0.5f, 1f);
    public static readonly Color HandRingColor = new(0.43f, 1f, 0.93f, 1f);

    private bool isAI;
    public ParticleSystem? p1;
    private SceneObject? target;

    public void SetTarget(SceneObject? obj)
    {
        target = obj;
        InitCom();
    }

    /// <summary>Finds the ring's particles, when the object has them.</summary>
    public void InitCom() => p1 = Transform.Find(RingPath)?.SceneObject.GetComponent<ParticleSystem>();

    /// <summary>Grey ring for a player the AI controls, the hand colour otherwise; nothing when the control kind is unchanged.</summary>
    public void SetParticleColor(bool isAi)
    {
        if (isAi == isAI)
        {
            return;
        }
        isAI = isAi;
        if (p1 is null)
        {
            InitCom();
        }
        if (p1 is { } ring)
        {
            ring.Stop(withChildren: true);
            ring.StartColor = isAi ? AiRingColor : HandRingColor;
            ring.Play(withChildren: true);
        }
    }

    protected override void FixedUpdate()
    {
        if (target is { IsDestroyed: false } followed)
        {
            var p = followed.Transform.Position;
            Transform.Position = new Vector3(p.X, FloorOffset, p.Z);
        }
    }
}
