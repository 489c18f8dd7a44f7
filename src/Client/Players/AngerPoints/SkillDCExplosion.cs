using System.Globalization;
using System.Numerics;
using Courtside.Client.Foundation;
using Courtside.Client.Foundation.Effects;
using Courtside.Engine.Core;

namespace Courtside.Client.Players.AngerPoints;

/// <summary>
/// The pool and launcher of anger points: a burst springs out where anger was earned, each point is then pulled to
/// the gauge, and every arrival is reported. Points are never destroyed in play; the pool grows to the most in flight.
/// </summary>
public sealed class SkillDCExplosion : TSingleton<SkillDCExplosion>
{
    public const string PointTemplate = "Effect/DC_Soul";
    public const string TrailName = "Trail";
    public const float LowSourceHeight = 1f;
    public const float LowSourceLift = 1.5f;

    private readonly List<TDCValue> pooledObjects = new();

    /// <summary>Called once for each point that reaches its target.</summary>
    public Action? OnArrive { get; set; }

    /// <summary>Some point is still in flight.</summary>
    public bool IsHaveDC
    {
        get
        {
            foreach (var p in pooledObjects)
            {
                if (p.ObjVisible)
                {
                    return true;
                }
            }
            return false;
        }
    }

    public int PoolSize => pooledObjects.Count;

    /// <summary>
    /// Launches <paramref name="count"/> points toward the target: from the parent's origin when one is given, else from
    /// the source, raised when the source is near the floor.
    /// </summary>
    public void BornDC(int count, SceneObject? position, Transform target, SceneObject? parent)
    {
        if (count < 1 || (parent is null && position is null))
        {
            return;
        }
        var root = Transform;
        if (parent is not null)
        {
            root.SetParent(parent.Transform, false);
            root.LocalPosition = Vector3.Zero;
        }
        else
        {
            root.SetParent(null, true);
            var at = position!.Transform.Position;
            root.Position = at.Y <= LowSourceHeight ? at + new Vector3(0f, LowSourceLift, 0f) : at;
        }
        for (var i = 0; i < count; i++)
        {
            if (TakePoint() is not { } point)
            {
                return;
            }
            var obj = point.Obj;
            obj.Name = i.ToString(CultureInfo.InvariantCulture);
            var trail = obj.Transform.FindChild(TrailName)?.SceneObject;
            trail?.SetActive(false);
            obj.Transform.SetParent(root, false);
            obj.Transform.LocalPosition = Vector3.Zero;
            obj.SetActive(true);
            point.DCMove.Launch(root, target, Arrived);
            trail?.SetActive(true);
        }
    }

    private void Arrived() => OnArrive?.Invoke();

    private TDCValue? TakePoint()
    {
        foreach (var p in pooledObjects)
        {
            if (!p.ObjVisible)
            {
                return p;
            }
        }
        EffectTemplates.EnsureRegistered(World.Resources);
        if (!World.Resources.Exists(PointTemplate) || World.Resources.Load<SceneObject>(PointTemplate) is not { } template)
        {
            return null;
        }
        var made = World.Instantiate(template);
        var value = new TDCValue { Obj = made, DCMove = made.GetComponent<SkillDCMove>() ?? made.AddComponent<SkillDCMove>() };
        pooledObjects.Add(value);
        return value;
    }
}
