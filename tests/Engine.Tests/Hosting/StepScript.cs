using Courtside.Engine.Core;
using Courtside.Engine.Hosting;

namespace Courtside.Engine.Tests.Hosting;

/// <summary>A window test's script: plays one step a frame, then quits.</summary>
internal sealed class StepScript : Component
{
    private int next;

    public List<Action> Steps { get; set; } = new();

    protected internal override void Update()
    {
        if (next < Steps.Count)
        {
            Steps[next++]();
        }
        else
        {
            Application.Quit();
        }
    }
}
