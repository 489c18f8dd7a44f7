/*
 * Lets tests check what a player would be shown without any UI, by appending started attribute
 * changes and dialogs to lists in call order and leaving the other callbacks empty.
 */
using Courtside.Client.Data.Account;
using Courtside.Client.Players;
using Courtside.Engine.Core;

namespace Courtside.Client.Tests.Players;

/// <summary>A skill display that only writes down the icons started and the bubbles shown, installed for the world.</summary>
public sealed class RecordingSkillDisplay : ISkillDisplay
{
    /// <summary>
    /// Creating the object is enough to install it, and a later SkillDisplay.Set with another
    /// display takes its place.
    /// </summary>
    public RecordingSkillDisplay() => SkillDisplay.Set(this);

    public List<(PlayerBehaviour Player, int AttrKind, float Value)> Started { get; } = [];

    public List<(PlayerBehaviour Player, int TextID, int Kind)> Dialogs { get; } = [];

    public void SkillShown(PlayerBehaviour player, TSkill skill)
    {
    }

    public void PassiveFired(PlayerBehaviour player, TSkill skill)
    {
    }

    /// <summary>
    /// The skill ID and lifetime are dropped, so tests can compare entries by player, attribute and
    /// value alone.
    /// </summary>
    public void AttributeChangeStarted(PlayerBehaviour player, int skillID, int attrKind, float value, float lifeTime) =>
        Started.Add((player, attrKind, value));

    public void AttributeChangeRefreshed(PlayerBehaviour player, int attrKind, float value, float lifeTime)
    {
    }

    public void AttributeChangeEnded(PlayerBehaviour player, int attrKind, float value)
    {
    }

    public void AngerPointsEarned(PlayerBehaviour player, int count, SceneObject source, SceneObject? parent)
    {
    }

    public void ShowDialog(PlayerBehaviour player, int textid, int kind) => Dialogs.Add((player, textid, kind));

    public void SkillRefused(PlayerBehaviour player, int index, int kind)
    {
    }
}
