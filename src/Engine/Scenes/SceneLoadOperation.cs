using Courtside.Engine.Routines;

namespace Courtside.Engine.Scenes;

/// <summary>A scene being loaded step by step; a routine may yield it to wait until the scene is in place.</summary>
public sealed class SceneLoadOperation : CustomYieldInstruction
{
    internal SceneLoadOperation(string sceneName) => SceneName = sceneName;

    public string SceneName { get; }

    /// <summary>From 0 when asked to 1 once loaded.</summary>
    public float Progress { get; internal set; }

    public bool IsDone { get; internal set; }

    /// <summary>False when no scene of that name is registered.</summary>
    public bool Succeeded { get; internal set; } = true;

    public override bool KeepWaiting => !IsDone;

    public event Action<SceneLoadOperation>? Completed;

    internal void Finish(bool succeeded)
    {
        Succeeded = succeeded;
        Progress = 1f;
        IsDone = true;
        Completed?.Invoke(this);
    }
}
