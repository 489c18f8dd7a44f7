using Courtside.Client.Foundation;

namespace Courtside.Client.Players;

/// <summary>
/// The skill display of the current engine world: the heads-up display installs its own when it is built; until then,
/// and in worlds without a screen, skill moments show nowhere.
/// </summary>
public static class SkillDisplay
{
    private static readonly WorldLocal<Holder> Holders = new(() => new Holder());

    public static ISkillDisplay Get => Holders.Value.Display;

    public static void Set(ISkillDisplay display) => Holders.Value.Display = display;

    private sealed class Holder
    {
        public ISkillDisplay Display = new Unseen();
    }

    private sealed class Unseen : ISkillDisplay;
}
