using Courtside.Engine.Core;
using Courtside.Engine.Physics;

namespace Courtside.Engine.Tests.Physics;

/// <summary>Writes every trigger contact it hears as "label:Kind other-object".</summary>
public sealed class TriggerJournal : Component
{
    public List<string> Entries { get; set; } = new();

    public string Label { get; set; } = "?";

    public Action<Collider>? OnEnter { get; set; }

    protected internal override void OnTriggerEnter(Collider other)
    {
        Entries.Add($"{Label}:Enter {other.SceneObject.Name}");
        OnEnter?.Invoke(other);
    }

    protected internal override void OnTriggerStay(Collider other) => Entries.Add($"{Label}:Stay {other.SceneObject.Name}");

    protected internal override void OnTriggerExit(Collider other) => Entries.Add($"{Label}:Exit {other.SceneObject.Name}");
}

/// <summary>Hears only that contacts begin, so the stays of its pairs reach nobody on its side.</summary>
public sealed class EnterListener : Component
{
    public int Enters { get; private set; }

    protected internal override void OnTriggerEnter(Collider other) => Enters++;
}
