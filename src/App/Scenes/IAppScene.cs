using Courtside.Engine.Scenes;

namespace Courtside.App.Scenes;

/// <summary>A scene the game can start in; every implementation in this assembly, and those a driver adds, is registered at start.</summary>
public interface IAppScene
{
    string Name { get; }

    void Build(Scene scene);
}
