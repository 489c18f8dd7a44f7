using System.Collections;
using Courtside.Engine.Core;
using Courtside.Engine.Logging;

namespace Courtside.Engine.Scenes;

/// <summary>
/// Scenes by name, each built by code. Loading a scene replaces the loaded one: its objects are destroyed except
/// those marked to persist across scene loads. Names are matched without regard to case.
/// </summary>
public sealed class SceneManager
{
    public const string PersistentSceneName = "DontDestroyOnLoad";

    private readonly World world;
    private readonly Dictionary<string, (string Name, Func<Scene, IEnumerable<float>> Build)> builders = new(StringComparer.OrdinalIgnoreCase);
    private readonly List<Scene> loaded = new();
    private readonly Scene persistent = new(PersistentSceneName) { IsLoaded = true };
    private readonly Queue<IEnumerator> loads = new();

    internal SceneManager(World world)
    {
        this.world = world;
        ActiveScene = new Scene(string.Empty) { IsLoaded = true };
        loaded.Add(ActiveScene);
    }

    /// <summary>The scene that new objects join.</summary>
    public Scene ActiveScene { get; private set; }

    /// <summary>The loaded scenes, the persistent one included.</summary>
    public IEnumerable<Scene> LoadedScenes
    {
        get
        {
            foreach (var s in loaded)
            {
                yield return s;
            }
            yield return persistent;
        }
    }

    public event Action<Scene>? SceneLoaded;

    public bool IsRegistered(string name) => builders.ContainsKey(name);

    public void Register(string name, Action<Scene> build) => Register(name, scene =>
    {
        build(scene);
        return Array.Empty<float>();
    });

    /// <summary>Registers a scene built in steps; each value yielded is the part of the build done so far (0 to 1).</summary>
    public void Register(string name, Func<Scene, IEnumerable<float>> buildSteps) => builders[name] = (name, buildSteps);

    /// <summary>Replaces the loaded scene at once; false (and one log line) when no such scene is registered.</summary>
    public bool LoadScene(string name)
    {
        if (!builders.TryGetValue(name, out var entry))
        {
            Log.Error($"No scene named '{name}' is registered.");
            return false;
        }
        var scene = BeginScene(entry.Name);
        foreach (var _ in entry.Build(scene))
        {
        }
        EndScene(scene);
        return true;
    }

    /// <summary>Replaces the loaded scene over several frames, one build step per frame; loads asked meanwhile wait their turn.</summary>
    public SceneLoadOperation LoadSceneAsync(string name)
    {
        var operation = new SceneLoadOperation(name);
        if (!builders.TryGetValue(name, out var entry))
        {
            Log.Error($"No scene named '{name}' is registered.");
            operation.Finish(false);
            return operation;
        }
        loads.Enqueue(LoadSteps(entry.Name, entry.Build, operation));
        return operation;
    }

    internal void DontDestroyOnLoad(EngineObject target)
    {
        var o = target switch
        {
            SceneObject so => so,
            Component c => c.SceneObject,
            Transform t => t.SceneObject,
            _ => null,
        };
        if (o is null || o.destroyed)
        {
            return;
        }
        var root = o.Transform.Root.SceneObject;
        if (root.scene != persistent)
        {
            world.MoveToScene(root, persistent);
        }
    }

    internal void AdvanceLoading()
    {
        if (loads.TryPeek(out var head) && !head.MoveNext())
        {
            loads.Dequeue();
        }
    }

    private IEnumerator LoadSteps(string name, Func<Scene, IEnumerable<float>> build, SceneLoadOperation operation)
    {
        operation.Progress = 0.05f;
        yield return null;
        var scene = BeginScene(name);
        operation.Progress = 0.1f;
        foreach (var part in build(scene))
        {
            operation.Progress = 0.1f + (0.8f * Math.Clamp(part, 0f, 1f));
            yield return null;
        }
        EndScene(scene);
        operation.Finish(true);
    }

    private Scene BeginScene(string name)
    {
        foreach (var old in loaded)
        {
            old.IsLoaded = false;
            foreach (var root in old.roots.ToArray())
            {
                world.DestroyImmediate(root);
            }
        }
        loaded.Clear();
        var scene = new Scene(name) { IsLoaded = true };
        loaded.Add(scene);
        ActiveScene = scene;
        return scene;
    }

    private void EndScene(Scene scene) => SceneLoaded?.Invoke(scene);
}
