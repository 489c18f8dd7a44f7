namespace Courtside.Client.Foundation.Developer;

/// <summary>The developer aids of a run started with the developer option; off in every player's run.</summary>
public static class DeveloperAids
{
    private static readonly WorldLocal<Flag> Flags = new(() => new Flag());

    public static bool On
    {
        get => Flags.Value.On;
        set => Flags.Value.On = value;
    }

    private sealed class Flag
    {
        public bool On;
    }
}
