namespace Courtside.App.Tests.Support;

/// <summary>
/// The tests that start the game, or leave a match, with the process-wide developer switch: they run one after the
/// other, as a start without --dev turns the switch off under a match that a developer is leaving.
/// </summary>
[CollectionDefinition(Name)]
public sealed class DeveloperSwitchCollection
{
    public const string Name = "developer switch";
}
