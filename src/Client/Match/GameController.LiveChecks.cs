using Courtside.Client.Foundation;
using Courtside.Client.Players;

namespace Courtside.Client.Match;

/// <summary>
/// What the other client of a live match may ask of this one: it drives only its own side's players, uses only the
/// cards its players hold, at their level, with a use left and the anger to pay for them, and may put one of this
/// side's players into a fall, knock-down or intercept only when one of its own players stands within an action's
/// reach of him. Every field is read before anything is done, so a bad message is dropped whole.
/// </summary>
public sealed partial class GameController
{
    /// <summary>The longest reach of an action that can topple or intercept a player: a block's.</summary>
    public const float LiveActionReach = GameConst.BlockDistance;

    /// <summary>The player at that list position, when the other client drives him.</summary>
    public PlayerBehaviour? ServerControlPlayer(int index) =>
        isServerControlPlayer(index) ? PlayerList[index] : null;

    public bool isServerControlPlayer(int index) =>
        index >= 0 && index < PlayerList.Count && PlayerList[index].rtKind == ERTPlayerKind.ServerControl;

    /// <summary>A state name the other client sent, when it names a state.</summary>
    public static EPlayerState? LiveState(string? name) =>
        name is not null && Enum.TryParse<EPlayerState>(name, false, out var state) && Enum.IsDefined(state) && !int.TryParse(name, out _)
            ? state
            : null;

    /// <summary>
    /// The active card the other client's player may use: one he holds with that identifier at that level, with a
    /// use left and his anger covering its cost; none otherwise.
    /// </summary>
    public static TSkill? LiveActiveCard(PlayerBehaviour player, int skillID, int skillLv)
    {
        if (player.Attribute.ActiveSkills is not { } actives)
        {
            return null;
        }
        foreach (var card in actives)
        {
            if (card.ID == skillID && card.Lv == skillLv && card.UseCount > 0 && player.IsAngerFull(card))
            {
                return card;
            }
        }
        return null;
    }

    /// <summary>The passive card the other client's player fired: one he holds with that identifier at that level.</summary>
    public static TSkill? LivePassiveCard(PlayerBehaviour player, int skillID, int skillLv) =>
        Array.Find(player.Attribute.SkillCards ?? [], c => c.ID == skillID && c.Lv == skillLv) is { ID: > 0 } card ? card : null;

    /// <summary>An opponent-sync state may be put on the player only with one of the other client's players within reach.</summary>
    public bool LiveSenderWithinReach(PlayerBehaviour target) =>
        PlayerList.Exists(p => p.rtKind == ERTPlayerKind.ServerControl && p != target
            && MathUtils.Find2DDis(p.Transform.Position, target.Transform.Position) <= LiveActionReach);
}
