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
/// flying to the gauge. It hears the referee's skill moments as well: a close-up shows the skill, a small banner the
/// passive card, and earned anger flies as points.
/// </summary>
public sealed class SkillHudDisplay : ISkillDisplay, ISkillShowListener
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

    public void OnSkillCloseUp(PlayerBehaviour player, TSkill skill, float seconds) => SkillShown(player, skill);

    public void OnSmallBanner(PlayerBehaviour player, TSkill skill) => PassiveFired(player, skill);

    public void OnHideSmallBanner() => UIPassiveEffect.UIShow(false);

    public void OnAngerPoints(PlayerBehaviour player, int count, SceneObject source, SceneObject? parent) =>
        AngerPointsEarned(player, count, source, parent);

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
        if (NearestTeammate(player) is { } mate)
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

    /// <summary>Of the player's side, the one nearest to him on the floor other than himself; the first in list order wins ties.</summary>
    public static PlayerBehaviour? NearestTeammate(PlayerBehaviour player)
    {
        PlayerBehaviour? nearest = null;
        var best = float.MaxValue;
        var at = player.Transform.Position;
        foreach (var p in player.GamePlayers)
        {
            if (p == player || p.Team != player.Team)
            {
                continue;
            }
            var d = System.Numerics.Vector2.Distance(new(at.X, at.Z), new(p.Transform.Position.X, p.Transform.Position.Z));
            if (d < best)
            {
                best = d;
                nearest = p;
            }
        }
        return nearest;
    }

    private static void ArrivedAtGauge()
    {
        if (UIGame.Visible && UIGame.Instance?.onSkillDCComplete is { } arrive)
        {
            arrive();
        }
    }
}
