using System.Collections;
using System.Numerics;
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Players;
using Courtside.Engine.Routines;

namespace Courtside.Client.Match;

public sealed partial class GameController
{
    public const int RulePercent = 100;
    public const float SkillCountDelay = 2f;
    public const float LongestSkillClip = 8f;

    /// <summary>Rolls the action contests: steals, interceptions, rebounds, blocks, falls, alley-oops.</summary>
    public Random RuleRandom = new();

    /// <summary>Active skills that started, by side (Self, Npc).</summary>
    public readonly int[] ActiveSkillUses = new int[2];

    /// <summary>A chance roll: a uniform whole number from 0 to 99; a rate R wins when it is above the roll.</summary>
    public int Roll() => RuleRandom.Next(RulePercent);

    /// <summary>
    /// Asks a player for the action of a situation through his skill logic, which may play a passive skill in its
    /// place; shots carry their distance. True when a state started.
    /// </summary>
    public bool DoPassiveSkill(PlayerBehaviour player, ESkillSituation situation, Vector3 target) =>
        player.PlayerSkillController.DoPassiveSkill(situation, target, ShootDistance);

    /// <summary>The HUD's skill button for the controlled player; refused while a side brings the ball in.</summary>
    public bool OnSkill(TSkill skill) =>
        CandoBtn && Joysticker is { } me && DoSkill(me, skill, false, false);

    /// <summary>
    /// Starts an active skill of a player. The decision and the spending are made on the player's own card (his
    /// active card at the skill's index with the same identifier), never on the caller's copy, so a stale copy cannot
    /// fire past the card's uses; a card the player does not hold is refused. A refusal spends nothing.
    /// </summary>
    public bool DoSkill(PlayerBehaviour player, TSkill skill, bool isAI, bool isRT)
    {
        var actives = player.Attribute.ActiveSkills;
        if (actives is null || skill.Index < 0 || skill.Index >= actives.Count || actives[skill.Index].ID != skill.ID)
        {
            return false;
        }
        var card = actives[skill.Index];
        if (!isRT && !player.CanUseActiveSkill(card, isAI) && TestMode != EGameTest.Skill)
        {
            return false;
        }
        if (GameData.DSkillData.TryGetValue(card.ID, out var row) && row.Kind == ESkillKind.NearShoot && BallOwner is { } owner)
        {
            ShootDistance = DistanceToShootPoint(owner);
        }
        foreach (var p in PlayerList)
        {
            p.PlayerSkillController.ClearShootDunk();
        }
        if (!player.DoActiveSkill(card, !isRT))
        {
            return false;
        }
        card.UseCount--;
        actives[card.Index] = card;
        ReportActiveSkill(player, card);
        ActiveSkillUses[(int)player.Team]++;
        if (player == Joysticker)
        {
            SkillDisplay.Get.SkillUsed(player, card);
        }
        if (TestMode == EGameTest.None)
        {
            StartCoroutine(waitAnimation(player));
        }
        return true;
    }

    /// <summary>The skill counts for the player two seconds after its clip (at most 8 s) has played, unless the match has ended by then.</summary>
    private IEnumerator waitAnimation(PlayerBehaviour player)
    {
        yield return new WaitForEndOfFrame();
        var clip = MathF.Min(player.AnimatorControl.CurrentClipLength, LongestSkillClip);
        yield return new WaitForSeconds(clip + SkillCountDelay);
        if (player.IsDestroyed || !PlayerList.Contains(player) || IsFinish)
        {
            yield break;
        }
        RecordOf(player).Skill++;
        IsGameFinish();
    }
}
