using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Match;
using Courtside.Client.Players;
using Courtside.Client.Players.AngerPoints;
using Courtside.Client.UI.Match.HeadTop;
using Courtside.Engine.Core;

namespace Courtside.Client.UI.Match.Skills;

/// <summary>
/// Skill moments as the match's screens show them: the skill banner, or only the passive card when the close-up is
/// off or the match is against another player; passive cards; buff icons and bubbles over the players; anger points
/// flying to the gauge; the small banner goes when a close-up takes its place.
/// </summary>
public sealed class SkillHudDisplay : ISkillDisplay
{
    /// <summary>The message of a skill refused for want of anger.</summary>
    public const int NoAngerMessage = 0;

    public void SkillShown(PlayerBehaviour player, TSkill skill)
    {
        if (GameData.Setting.CloseSkillCamera || GameData.IsPVP)
        {
            UIPassiveEffect.Get?.ShowView(skill, player.SceneObject);
            return;
        }
        if (UIPassiveEffect.Visible)
        {
            UIPassiveEffect.UIShow(false);
        }
        UISkillEffect.Get?.ShowView(skill);
    }

    public void PassiveFired(PlayerBehaviour player, TSkill skill) => UIPassiveEffect.Get?.ShowView(skill, player.SceneObject);

    public void SmallBannerHidden() => UIPassiveEffect.UIShow(false);

    public void AttributeChangeStarted(PlayerBehaviour player, int skillID, int attrKind, float value, float lifeTime) =>
        ViewOf(player).AddBuff(skillID, attrKind, lifeTime, value);

    public void AttributeChangeRefreshed(PlayerBehaviour player, int attrKind, float value, float lifeTime) =>
        ViewOf(player).RefreshBuffCD(attrKind, lifeTime, value);

    public void AttributeChangeEnded(PlayerBehaviour player, int attrKind, float value) => ViewOf(player).RemoveBuff(attrKind, value);

    public void AngerPointsEarned(PlayerBehaviour player, int count, SceneObject source, SceneObject? parent)
    {
        if (!CameraMgr.IsExist || CameraMgr.Get.SkillDCTarget is not { } target)
        {
            return;
        }
        var burst = SkillDCExplosion.Get;
        burst.OnArrive = ArrivedAtGauge;
        burst.BornDC(count, source, target, parent);
    }

    public void ShowDialog(PlayerBehaviour player, int textid, int kind) => ViewOf(player).ShowDialog(textid, kind);

    public void SkillRefused(PlayerBehaviour player, int index, int kind)
    {
        if (player.NearestTeammate(player.Transform.Position) is { } mate)
        {
            ShowDialog(mate, index, kind);
        }
    }

    /// <summary>The player's head-top view, built the first time it is needed; the opponents' views show no name.</summary>
    public static SkillBuff ViewOf(PlayerBehaviour player)
    {
        if (player.GetComponent<SkillBuff>() is { } view)
        {
            return view;
        }
        var made = player.SceneObject.AddComponent<SkillBuff>();
        made.InitBuff(player);
        made.SetVIPIcon(player.VIPIcon);
        if (player.Team == ETeamKind.Npc)
        {
            made.HideName();
        }
        return made;
    }

    private static void ArrivedAtGauge()
    {
        if (UIGame.Visible && UIGame.Instance?.onSkillDCComplete is { } arrive)
        {
            arrive();
        }
    }
}
