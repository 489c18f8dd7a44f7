using Courtside.Engine.Core;

namespace Courtside.Engine.Scenes;

/// <summary>A loaded scene: the root objects built by its builder or created while it was active.</summary>
public sealed class Scene
{
    internal readonly List<SceneObject> roots = new();

    internal Scene(string name) => Name = name;

    public string Name { get; }

    public bool IsLoaded { get; internal set; }

    public IReadOnlyList<SceneObject> RootObjects => roots;

    public override string ToString() => Name;
}
