using Courtside.Engine.Scenes;

namespace Courtside.App.Scenes;

/// <summary>The empty scene every scene change passes through, so the old scene is gone before the new one loads.</summary>
public sealed class NullScene : IAppScene
{
    public string Name => "Null";

    public void Build(Scene scene)
    {
    }
}
