using System.Numerics;
using Courtside.Client.Foundation;
using Courtside.Client.Players;

namespace Courtside.Client.AI;

/// <summary>
/// The abilities of a player read from its player component alone: the given rates, a passive-skill act that
/// requests the named state itself, and timed changes handed to the object's skill player when it has one.
/// </summary>
public sealed class PlayerAbilities : IAIPlayerAbilities
{
    private readonly PlayerBehaviour mPlayer;

    public PlayerAbilities(PlayerBehaviour player, AIRates rates)
    {
        mPlayer = player;
        Rates = rates;
    }

    public AIRates Rates { get; set; }

    /// <summary>
    /// A steal needs a way to the point: a point straight above or below the player gives no direction, so no steal
    /// starts. Other situations turn to a non-zero point and start plain without one.
    /// </summary>
    public bool DoPassiveSkill(EPlayerState situation, Vector3 target)
    {
        if (situation == EPlayerState.Steal0)
        {
            var way = MathUtils.Convert2D(target - mPlayer.Transform.Position);
            return way != Vector2.Zero && mPlayer.AniState(situation, target);
        }
        return target == Vector3.Zero ? mPlayer.AniState(situation, true) : mPlayer.AniState(situation, target);
    }

    public void AddSkillAttribute(int skillID, int kind, int attrKind, float value, float lifetime) =>
        mPlayer.GetComponent<ISkillPlayer>()?.AddSkillAttribute(skillID, kind, attrKind, value, lifetime);
}
