using Courtside.Client.Data.Account;
using Courtside.Client.Foundation;
using Courtside.Engine.Core;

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

    private sealed class Unseen : ISkillDisplay
    {
        public void SkillShown(PlayerBehaviour player, TSkill skill)
        {
        }

        public void PassiveFired(PlayerBehaviour player, TSkill skill)
        {
        }

        public void AttributeChangeStarted(PlayerBehaviour player, int skillID, int attrKind, float value, float lifeTime)
        {
        }

        public void AttributeChangeRefreshed(PlayerBehaviour player, int attrKind, float value, float lifeTime)
        {
        }

        public void AttributeChangeEnded(PlayerBehaviour player, int attrKind, float value)
        {
        }

        public void AngerPointsEarned(PlayerBehaviour player, int count, SceneObject source, SceneObject? parent)
        {
        }

        public void ShowDialog(PlayerBehaviour player, int textid, int kind)
        {
        }

        public void SkillRefused(PlayerBehaviour player, int index, int kind)
        {
        }
    }
}
