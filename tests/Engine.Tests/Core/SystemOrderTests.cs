/*
 * Checks that a system first requested inside another system's Update exists by the end of that
 * frame but is first updated in the next one. Two private systems count their own updates, and the
 * test compares the counts after each frame.
 */
using Courtside.Engine.Core;
using Courtside.Engine.Hosting;

namespace Courtside.Engine.Tests.Core;

public class SystemOrderTests
{
    private readonly HeadlessHost host = new(frameTime: 0.02f);

    [Fact]
    public void A_system_created_by_another_systems_update_joins_from_the_next_frame()
    {
        var creator = World.Current.GetSystem<CreatingSystem>();

        host.RunFrame();
        var created = World.Current.FindSystem<CreatedSystem>();
        Assert.NotNull(created);
        Assert.Equal(0, created.Updates);

        host.RunFrame();
        // The creator has run in both frames and the created system only in the second; the missed
        // update is not made up for.
        Assert.Equal((2, 1), (creator.Updates, created.Updates));
    }

    private sealed class CreatingSystem : EngineSystem
    {
        public int Updates { get; private set; }

        protected internal override void Update()
        {
            Updates++;
            World.Current.GetSystem<CreatedSystem>();
        }
    }

    private sealed class CreatedSystem : EngineSystem
    {
        public override int Order => 10;

        public int Updates { get; private set; }

        protected internal override void Update() => Updates++;
    }
}
