namespace Courtside.Drivers.Tests.Support;

/// <summary>
/// Tests that start the game, or leave a match, with the process-wide developer switch run alone: a start without
/// --dev turns the switch off under a match that a developer is leaving.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class DeveloperSwitch
{
    public const string Name = "developer switch";
}
