using Courtside.Client.Data.Account;
using Courtside.Engine.Core;

namespace Courtside.Client.Players;

/// <summary>
/// The skill moments the match's displays show: the skill logic reports each one here, and the heads-up display, its
/// banners and the players' head-top views follow. <see cref="SkillDisplay.Get"/> is the one the logic reports to.
/// </summary>
public interface ISkillDisplay
{
    /// <summary>An active skill's show starts on a player: with its close-up, or only as a banner when the close-up is off.</summary>
    void SkillShown(PlayerBehaviour player, TSkill skill);

    /// <summary>A passive skill of a player fired.</summary>
    void PassiveFired(PlayerBehaviour player, TSkill skill);

    /// <summary>A timed change of one attribute started on a player (a buff for a positive value, a debuff otherwise).</summary>
    void AttributeChangeStarted(PlayerBehaviour player, int skillID, int attrKind, float value, float lifeTime);

    /// <summary>The running change of (attribute kind, value) on a player starts its time again.</summary>
    void AttributeChangeRefreshed(PlayerBehaviour player, int attrKind, float value, float lifeTime);

    /// <summary>The change of (attribute kind, value) on a player ended before its time ran out.</summary>
    void AttributeChangeEnded(PlayerBehaviour player, int attrKind, float value);

    /// <summary>
    /// The controlled player earned anger: <paramref name="count"/> points fly from the source (or the parent's
    /// origin) to the gauge.
    /// </summary>
    void AngerPointsEarned(PlayerBehaviour player, int count, SceneObject source, SceneObject? parent);

    /// <summary>Shows text <paramref name="textid"/> + <paramref name="kind"/> × 10 + 110000 in the player's speech bubble.</summary>
    void ShowDialog(PlayerBehaviour player, int textid, int kind);

    /// <summary>
    /// A skill use of the controlled player was refused: message <paramref name="index"/> of skill kind
    /// <paramref name="kind"/> over his nearest teammate.
    /// </summary>
    void SkillRefused(PlayerBehaviour player, int index, int kind);
}
