using System.Numerics;
using Courtside.Engine.Mathematics;

namespace Courtside.Engine.Physics;

public sealed partial class PhysicsWorld
{
    /// <summary>Every layer but "Ignore Raycast", the mask of a query that does not give one.</summary>
    public const int DefaultRaycastLayers = ~(1 << LayerMask.IgnoreRaycastLayer);

    public const int AllLayers = -1;

    private readonly List<RaycastHit> hitBuffer = new();

    /// <summary>The nearest collider a ray enters within a distance; colliders the ray starts inside are not hit.</summary>
    public bool Raycast(Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers, QueryTriggerInteraction triggers = QueryTriggerInteraction.UseGlobal)
    {
        hit = default;
        var found = false;
        var nearest = maxDistance;
        foreach (var c in colliders)
        {
            if (Passes(c, layerMask, triggers) && ShapeRaycast.Cast(c.WorldShape, ray.Origin, ray.Direction, nearest, out var distance, out var normal))
            {
                nearest = distance;
                hit = new RaycastHit(ray.GetPoint(distance), normal, distance, c);
                found = true;
            }
        }
        return found;
    }

    /// <summary>Every collider a ray enters within a distance, nearest first.</summary>
    public RaycastHit[] RaycastAll(Ray ray, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers, QueryTriggerInteraction triggers = QueryTriggerInteraction.UseGlobal)
    {
        hitBuffer.Clear();
        foreach (var c in colliders)
        {
            if (Passes(c, layerMask, triggers) && ShapeRaycast.Cast(c.WorldShape, ray.Origin, ray.Direction, maxDistance, out var distance, out var normal))
            {
                hitBuffer.Add(new RaycastHit(ray.GetPoint(distance), normal, distance, c));
            }
        }
        hitBuffer.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        return hitBuffer.ToArray();
    }

    /// <summary>
    /// The nearest collider a sphere meets when moved along a ray; colliders it overlaps at the start are not hit.
    /// The hit point is on the collider's surface and the distance is how far the sphere's centre travelled.
    /// </summary>
    public bool SphereCast(Ray ray, float radius, out RaycastHit hit, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers, QueryTriggerInteraction triggers = QueryTriggerInteraction.UseGlobal)
    {
        hit = default;
        var found = false;
        var nearest = maxDistance;
        var sphere = WorldShape.Sphere(ray.Origin, radius);
        foreach (var c in colliders)
        {
            if (!Passes(c, layerMask, triggers))
            {
                continue;
            }
            if (ShapeDistance.Sweep(sphere, ray.Direction, nearest, c.WorldShape, false, out var distance, out var normal))
            {
                nearest = distance;
                var centre = ray.GetPoint(distance);
                hit = new RaycastHit(centre - (normal * radius), normal, distance, c);
                found = true;
            }
        }
        return found;
    }

    /// <summary>The colliders that overlap a sphere.</summary>
    public Collider[] OverlapSphere(Vector3 center, float radius, int layerMask = AllLayers, QueryTriggerInteraction triggers = QueryTriggerInteraction.UseGlobal)
    {
        var found = new List<Collider>();
        var sphere = WorldShape.Sphere(center, radius);
        foreach (var c in colliders)
        {
            if (Passes(c, layerMask, triggers) && Overlaps(sphere, c))
            {
                found.Add(c);
            }
        }
        return found.ToArray();
    }

    /// <summary>Fills a buffer with colliders that overlap a sphere; returns how many it wrote.</summary>
    public int OverlapSphereNonAlloc(Vector3 center, float radius, Collider[] results, int layerMask = AllLayers, QueryTriggerInteraction triggers = QueryTriggerInteraction.UseGlobal)
    {
        var count = 0;
        var sphere = WorldShape.Sphere(center, radius);
        foreach (var c in colliders)
        {
            if (count == results.Length)
            {
                break;
            }
            if (Passes(c, layerMask, triggers) && Overlaps(sphere, c))
            {
                results[count++] = c;
            }
        }
        return count;
    }

    public bool CheckSphere(Vector3 center, float radius, int layerMask = AllLayers, QueryTriggerInteraction triggers = QueryTriggerInteraction.UseGlobal)
    {
        var sphere = WorldShape.Sphere(center, radius);
        foreach (var c in colliders)
        {
            if (Passes(c, layerMask, triggers) && Overlaps(sphere, c))
            {
                return true;
            }
        }
        return false;
    }

    private static bool Overlaps(in WorldShape sphere, Collider c) =>
        c.WorldShape.BoundsOverlap(sphere.Min, sphere.Max) && ShapeDistance.Between(sphere, c.WorldShape, out _) < 0f;

    private bool Passes(Collider c, int layerMask, QueryTriggerInteraction triggers)
    {
        if ((layerMask & (1 << c.Layer)) == 0)
        {
            return false;
        }
        if (!c.IsTrigger)
        {
            return true;
        }
        return triggers switch
        {
            QueryTriggerInteraction.Ignore => false,
            QueryTriggerInteraction.Collide => true,
            _ => QueriesHitTriggers,
        };
    }
}
