using Courtside.Client.Foundation;

namespace Courtside.Client.Match;

/// <summary>
/// The match tutorial of each world. The tutorials put their own here when they start; until then the stand-in
/// shows nothing, so a stage with a tutorial row plays as a plain match.
/// </summary>
public static class MatchTutorial
{
    private static readonly WorldLocal<Holder> Holders = new(() => new Holder());

    public static IMatchTutorial Current
    {
        get => Holders.Value.Tutorial;
        set => Holders.Value.Tutorial = value;
    }

    private sealed class Holder
    {
        public IMatchTutorial Tutorial = new NoTutorial();
    }

    private sealed class NoTutorial : IMatchTutorial;
}
