using Courtside.Client.Data.Account;

namespace Courtside.Client.Players;

/// <summary>
/// What the skill logic tells the match display: the ready state and use count of the controlled player's skill
/// buttons, the start and end of a skill close-up with its large card banner, the small card banner of a passive skill
/// (or of an active skill shown without close-up), and the court-effect hint. The display (heads-up display, camera
/// banners) sets itself on the referee as its listener; without one the logic runs unseen.
/// </summary>
public interface ISkillShowListener
{
    /// <summary>
    /// Once per physics step while play runs, for each active card of the controlled player by its index: whether
    /// the anger pays its cost and whether the skill fits the moment (the button glows when both hold).
    /// </summary>
    void OnSkillReady(PlayerBehaviour player, int index, bool isAngerFull, bool canUse)
    {
    }

    /// <summary>A card of the controlled player was spent: its button shows the uses left and the gauge is redrawn.</summary>
    void OnSkillUsed(PlayerBehaviour player, TSkill card)
    {
    }

    /// <summary>A skill close-up starts for <paramref name="seconds"/>: the large card banner of the skill shows.</summary>
    void OnSkillCloseUp(PlayerBehaviour player, TSkill skill, float seconds)
    {
    }

    /// <summary>The close-up of the player ended; play resumes.</summary>
    void OnSkillCloseUpEnd(PlayerBehaviour player)
    {
    }

    /// <summary>The small card banner slides in over the player: a passive skill fired, or an active one shows without close-up.</summary>
    void OnSmallBanner(PlayerBehaviour player, TSkill skill)
    {
    }

    /// <summary>The small card banner is hidden (a close-up takes its place).</summary>
    void OnHideSmallBanner()
    {
    }

    /// <summary>
    /// The controlled player earned anger at <paramref name="source"/> (under <paramref name="parent"/> when given):
    /// <paramref name="count"/> points fly from there to the force gauge, each moving it one share.
    /// </summary>
    void OnAngerPoints(PlayerBehaviour player, int count, Engine.Core.SceneObject source, Engine.Core.SceneObject? parent)
    {
    }
}
