using Courtside.Engine.Core;

namespace Courtside.Engine.Hosting;

/// <summary>The draw phase of a frame.</summary>
public interface IRenderer
{
    void Render(World world);
}

/// <summary>Draws nothing and touches no GPU: the headless host's renderer.</summary>
public sealed class NullRenderer : IRenderer
{
    public static readonly NullRenderer Instance = new();

    public void Render(World world)
    {
    }
}
