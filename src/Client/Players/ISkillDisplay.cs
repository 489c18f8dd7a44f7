using Courtside.Client.Data.Account;
using Courtside.Engine.Core;

namespace Courtside.Client.Players;

/// <summary>
/// The skill moments the match's displays show: the skill logic reports each one here, and the heads-up display, its
/// banners, the camera's card banners and the players' head-top views follow. <see cref="SkillDisplay.Get"/> is the one
/// the logic reports to; a display shows only the moments it cares for, the others change nothing.
/// </summary>
public interface ISkillDisplay
{
    /// <summary>A card of the controlled player was spent: its button shows the uses left and the gauge is redrawn.</summary>
    void SkillUsed(PlayerBehaviour player, TSkill card)
    {
    }

    /// <summary>An active skill's close-up starts on a player: the large card banner of the skill shows.</summary>
    void SkillShown(PlayerBehaviour player, TSkill skill)
    {
    }

    /// <summary>The close-up of the player ended; play resumes.</summary>
    void CloseUpEnded(PlayerBehaviour player)
    {
    }

    /// <summary>The small card banner slides in over the player: a passive skill fired, or an active one shows without close-up.</summary>
    void PassiveFired(PlayerBehaviour player, TSkill skill)
    {
    }

    /// <summary>The small card banner is hidden (a close-up takes its place).</summary>
    void SmallBannerHidden()
    {
    }

    /// <summary>A timed change of one attribute started on a player (a buff for a positive value, a debuff otherwise).</summary>
    void AttributeChangeStarted(PlayerBehaviour player, int skillID, int attrKind, float value, float lifeTime)
    {
    }

    /// <summary>The running change of (attribute kind, value) on a player starts its time again.</summary>
    void AttributeChangeRefreshed(PlayerBehaviour player, int attrKind, float value, float lifeTime)
    {
    }

    /// <summary>The change of (attribute kind, value) on a player ended before its time ran out.</summary>
    void AttributeChangeEnded(PlayerBehaviour player, int attrKind, float value)
    {
    }

    /// <summary>
    /// The controlled player earned anger at <paramref name="source"/> (under <paramref name="parent"/> when given):
    /// <paramref name="count"/> points fly from there to the force gauge, each moving it one share.
    /// </summary>
    void AngerPointsEarned(PlayerBehaviour player, int count, SceneObject source, SceneObject? parent)
    {
    }

    /// <summary>Shows text <paramref name="textid"/> + <paramref name="kind"/> × 10 + 110000 in the player's speech bubble.</summary>
    void ShowDialog(PlayerBehaviour player, int textid, int kind)
    {
    }

    /// <summary>
    /// A skill use of the controlled player was refused: message <paramref name="index"/> of skill kind
    /// <paramref name="kind"/> over his nearest teammate.
    /// </summary>
    void SkillRefused(PlayerBehaviour player, int index, int kind)
    {
    }
}
