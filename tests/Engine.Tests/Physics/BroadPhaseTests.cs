using System.Numerics;
using Courtside.Engine.Core;
using Courtside.Engine.Physics;

namespace Courtside.Engine.Tests.Physics;

public class BroadPhaseTests
{
    /// <summary>
    /// A crowd of spheres of every kind (heard or not, trigger or solid) spread along one axis, a third of them moved
    /// each step: the contacts heard each step are exactly the pairs a test of every pair finds.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void EveryStepHearsExactlyTheOverlappingPairsOfATriggerAndAHeardObject(int seed) =>
        RunCrowd(seed, switching: false, (spheres, journal) =>
        {
            var heard = journal.Where(e => !e.Contains(":Exit ")).Select(e => Pair(e.Split(':')[0], e.Split(' ')[1])).ToHashSet();
            Assert.Equal(Overlapping(spheres).OrderBy(p => p), heard.OrderBy(p => p));
        });

    /// <summary>
    /// The same crowd with some spheres switched off and on again: each step's enters and stays are heard pair by pair
    /// in the order of the pair's first sphere along the axis of widest spread (ties by instance id), then of its other
    /// sphere, and within a pair the sphere with the lower instance id hears first.
    /// </summary>
    [Theory]
    [InlineData(4)]
    [InlineData(5)]
    public void EachStepsContactsAreHeardInTheOrderOfTheSweep(int seed) =>
        RunCrowd(seed, switching: true, (spheres, journal) =>
        {
            var heard = journal.Where(e => !e.Contains(":Exit ")).Select(e => e.Split(':')[0] + " " + e.Split(' ')[1]);
            Assert.Equal(InSweepOrder(spheres.Where(s => s.Enabled).ToList()), heard);
        });

    /// <summary>
    /// Forty spheres of every kind (a trigger every second one, heard two in every four) for 30 steps, checked after
    /// each; between steps a third of them move and, when switching, an eighth are switched off or on again.
    /// </summary>
    private static void RunCrowd(int seed, bool switching, Action<List<SphereCollider>, List<string>> check)
    {
        var fixture = new PhysicsFixture();
        var random = new Random(seed);
        var journal = new List<string>();
        var spheres = new List<SphereCollider>();
        for (var i = 0; i < 40; i++)
        {
            var o = new SceneObject($"S{i}");
            o.Transform.Position = Place(random);
            var sphere = o.AddComponent<SphereCollider>();
            sphere.Radius = 0.3f + (0.5f * random.NextSingle());
            sphere.IsTrigger = i % 2 == 0;
            if (i % 4 < 2)
            {
                o.AddComponent<TriggerJournal>().Set(journal, o.Name);
            }
            spheres.Add(sphere);
        }

        for (var step = 0; step < 30; step++)
        {
            journal.Clear();
            fixture.Run(1);

            check(spheres, journal);
            foreach (var s in spheres.Where(_ => random.Next(3) == 0))
            {
                s.Transform.Position = Place(random);
            }
            foreach (var s in spheres.Where(_ => switching && random.Next(8) == 0))
            {
                s.Enabled = !s.Enabled;
            }
        }
    }

    private static IEnumerable<string> InSweepOrder(List<SphereCollider> spheres)
    {
        var sorted = spheres.OrderBy(s => s.WorldShape.Min.X).ThenBy(s => s.InstanceId).ToList();
        for (var i = 0; i < sorted.Count; i++)
        {
            for (var j = i + 1; j < sorted.Count; j++)
            {
                var (a, b) = sorted[i].InstanceId < sorted[j].InstanceId ? (sorted[i], sorted[j]) : (sorted[j], sorted[i]);
                var trigger = a.IsTrigger || b.IsTrigger;
                var (heardA, heardB) = (a.SceneObject.GetComponent<TriggerJournal>() is not null, b.SceneObject.GetComponent<TriggerJournal>() is not null);
                if (!trigger || !(heardA || heardB) || !ShapeDistance.Overlaps(sorted[i].WorldShape, sorted[j].WorldShape))
                {
                    continue;
                }
                if (heardA)
                {
                    yield return $"{a.SceneObject.Name} {b.SceneObject.Name}";
                }
                if (heardB)
                {
                    yield return $"{b.SceneObject.Name} {a.SceneObject.Name}";
                }
            }
        }
    }

    private static Vector3 Place(Random random) => new(12f * random.NextSingle(), 2f * random.NextSingle(), 2f * random.NextSingle());

    private static string Pair(string a, string b) => string.CompareOrdinal(a, b) < 0 ? $"{a}|{b}" : $"{b}|{a}";

    private static IEnumerable<string> Overlapping(List<SphereCollider> spheres)
    {
        for (var i = 0; i < spheres.Count; i++)
        {
            for (var j = i + 1; j < spheres.Count; j++)
            {
                var (a, b) = (spheres[i], spheres[j]);
                var trigger = a.IsTrigger || b.IsTrigger;
                var heard = a.SceneObject.GetComponent<TriggerJournal>() is not null || b.SceneObject.GetComponent<TriggerJournal>() is not null;
                if (trigger && heard && ShapeDistance.Overlaps(a.WorldShape, b.WorldShape))
                {
                    yield return Pair(a.SceneObject.Name, b.SceneObject.Name);
                }
            }
        }
    }
}
