namespace Courtside.Client.Tests.Support;

/// <summary>Tests that turn the process-wide developer switch run alone, so that no other test sees it flipped.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class DeveloperSwitch
{
    public const string Name = "developer switch";
}
