using System.Numerics;
using Courtside.Client.Foundation;
using Courtside.Client.Match;
using Courtside.Client.Players;

namespace Courtside.Client.AI;

/// <summary>
/// The abilities of a player without a skill controller of its own: the given rates, the referee's plain action
/// for a skill situation, and timed changes handed to the object's skill player when it has one.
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
    /// A steal needs a way to the point: a point straight above or below the player gives no direction on the
    /// floor, so no steal starts.
    /// </summary>
    public bool DoPassiveSkill(ESkillSituation situation, Vector3 target)
    {
        if (situation == ESkillSituation.Steal0 && MathUtils.Convert2D(target - mPlayer.Transform.Position) == Vector2.Zero)
        {
            return false;
        }
        return GameController.Get.DoPassiveSkill(mPlayer, situation, target);
    }

    public void AddSkillAttribute(int skillID, int kind, int attrKind, float value, float lifetime) =>
        mPlayer.GetComponent<ISkillPlayer>()?.AddSkillAttribute(skillID, kind, attrKind, value, lifetime);
}
