namespace Courtside.Engine.Tests;

/// <summary>The tests that open the one real window a process can have run one after another.</summary>
[CollectionDefinition(Collection, DisableParallelization = true)]
public sealed class WindowTests
{
    public const string Collection = "Window";
}
