using Courtside.Engine.Core;
using Courtside.Engine.Physics;

namespace Courtside.Engine.Tests.Physics;

public class ContactTableTests
{
    private readonly PhysicsFixture fixture = new();

    /// <summary>
    /// Keys crowded into runs of the index, taken out from the front, the middle and the end of their runs, through
    /// growth: every pair left is found at its place with its colliders and its memory, and none taken out is.
    /// </summary>
    [Theory]
    [InlineData(1, 40)]
    [InlineData(7, 300)]
    [InlineData(3, 1000)]
    public void PairsLeftAreFoundWithTheirMemoryAfterOthersAreTakenOut(int seed, int pairs)
    {
        var colliders = Enumerable.Range(0, 8).Select(i => new SceneObject($"C{i}").AddComponent<SphereCollider>()).ToArray();
        var table = new ContactTable();
        var random = new Random(seed);
        var expected = new Dictionary<long, (Collider Low, Collider High, int Serial)>();
        for (var i = 0; i < pairs; i++)
        {
            var key = ContactTable.Key(random.Next(1, 60), random.Next(60, 120));
            if (expected.ContainsKey(key))
            {
                continue;
            }
            var low = colliders[random.Next(colliders.Length)];
            var high = colliders[random.Next(colliders.Length)];
            Assert.Equal(-1, table.IndexOf(key));
            table.Pair(table.Add(key, low, high)).Serial = i;
            expected[key] = (low, high, i);
            if (random.Next(3) == 0)
            {
                var gone = expected.Keys.ElementAt(random.Next(expected.Count));
                table.RemoveAt(table.IndexOf(gone));
                expected.Remove(gone);
                Assert.Equal(-1, table.IndexOf(gone));
            }
        }

        Assert.Equal(expected.Count, table.Count);
        foreach (var (key, (low, high, serial)) in expected)
        {
            var place = table.IndexOf(key);
            Assert.True(place >= 0);
            Assert.Same(low, table.Low(place));
            Assert.Same(high, table.High(place));
            Assert.Equal(serial, table.Pair(place).Serial);
        }
    }
}
