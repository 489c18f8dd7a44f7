using System.Numerics;

namespace Courtside.Client.Foundation.AI;

/// <summary>Settings of the AI's on-screen debug overlay; the overlay draws only while <see cref="ShowStatus"/> is on.</summary>
public sealed class AIDebugger : TSingleton<AIDebugger>
{
    public Vector2 StartPos = new(200f, 100f);
    public float YInterval = 100f;
    public bool ShowStatus;
}
