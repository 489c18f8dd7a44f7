using Courtside.Engine.Core;

namespace Courtside.Engine.Tests.Core;

/// <summary>A component that writes every hook it gets into a shared journal.</summary>
public class Recorder : Component
{
    [ThreadStatic] private static List<string>? nextJournal;

    /// <summary>Recorders created after this is set write into this journal from their very first hook.</summary>
    public static List<string> NextJournal
    {
        set => nextJournal = value;
    }

    public List<string> Journal { get; set; } = nextJournal ?? new();

    public string Label { get; set; } = "r";

    public Action<Recorder, string>? OnHook { get; set; }

    protected internal override void Awake() => Note("Awake");

    protected internal override void OnEnable() => Note("OnEnable");

    protected internal override void Start() => Note("Start");

    protected internal override void FixedUpdate() => Note("FixedUpdate");

    protected internal override void Update() => Note("Update");

    protected internal override void LateUpdate() => Note("LateUpdate");

    protected internal override void OnDisable() => Note("OnDisable");

    protected internal override void OnDestroy() => Note("OnDestroy");

    protected internal override void OnApplicationPause(bool paused) => Note($"Pause:{paused}");

    protected internal override void OnApplicationQuit() => Note("Quit");

    private void Note(string hook)
    {
        Journal.Add($"{Label}.{hook}");
        OnHook?.Invoke(this, hook);
    }
}
