using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.Tables;
using Courtside.Client.Match;
using Courtside.Client.Players;

namespace Courtside.Client.AI;

/// <summary>
/// Fires one of a player's active skills from his AI: first for the stage's goals still open (in the order block,
/// steal, push, elbow, two- and three-pointers, dunks, score, lost points, score difference, league win, win),
/// then, when no goal wants a skill, for the same situations in reverse order without goals; at or above his AI
/// level's minimum priority, a card whose move can start now. Once fired (or refused) it stays disarmed until its
/// state is entered again.
/// </summary>
public abstract class FireActiveSkillAction : ISkillFiringAction
{
    private static readonly string[] Situations =
        ["Block", "Steal", "Push", "Elbow", "Point2", "Point3", "Dunk", "Score", "LostPoints", "ScoreDiff", "PVPWin", "Win"];

    protected readonly PlayerBehaviour mPlayer;
    private readonly List<TSkill> mSkills = new();
    private readonly Func<bool>[] mGoals;
    private string[]? mSituationNames;
    private TSkill mUseSkill;
    private bool mSkillFireable = true;

    protected FireActiveSkillAction(PlayerBehaviour player)
    {
        mPlayer = player;
        mGoals =
        [
            () => StageGoals.IsBlockReach(player), () => StageGoals.IsStealReach(player), () => StageGoals.IsPushReach(player),
            () => StageGoals.IsElbowReach(player), () => StageGoals.IsPoint2Reach(player), () => StageGoals.IsPoint3Reach(player),
            () => StageGoals.IsDunkReach(player), StageGoals.IsScoreReach, StageGoals.IsLostPointReach, StageGoals.IsScoreDiffReach,
            StageGoals.IsPVPWinReach, StageGoals.IsWinReach,
        ];
    }

    /// <summary>The firing-table name of a situation for this action.</summary>
    protected abstract string SituationName(string situation);

    /// <summary>The lowest priority the player's AI level lets him fire.</summary>
    protected abstract int MinimumPriority(TPlayerAttribute row);

    /// <summary>The skill chosen by the last firing.</summary>
    public TSkill UsedSkill => mUseSkill;

    public bool Do()
    {
        if (!mSkillFireable || Usable() is not { } chosen)
        {
            return false;
        }
        mUseSkill = chosen;
        mSkillFireable = false;
        return GameController.Get.DoSkill(mPlayer, mUseSkill, true, false);
    }

    /// <summary>The skill this action would fire now if it were armed; none when it would fire nothing.</summary>
    public TSkill? Usable()
    {
        if (!FindCandidates())
        {
            return null;
        }
        var chosen = FirstUsable();
        return chosen < 0 ? null : mSkills[chosen];
    }

    public void Reset() => mSkillFireable = true;

    private int FirstUsable()
    {
        for (var i = 0; i < mSkills.Count; i++)
        {
            if (mPlayer.CanUseActiveSkill(mSkills[i], true) && CanStart(mSkills[i]))
            {
                return i;
            }
        }
        return -1;
    }

    /// <summary>
    /// The skill's move may start now. The use test leaves it to the state request, and a refused request disarms
    /// the action for the rest of its state: a dunk card tried while its owner still runs with the ball he has just
    /// caught would not come again in that whole attack.
    /// </summary>
    private bool CanStart(TSkill skill) =>
        GameData.DSkillData.TryGetValue(skill.ID, out var row) && Enum.TryParse<EPlayerState>(row.Animation, out var state)
        && Enum.IsDefined(state) && mPlayer.CanUseState(state);

    private bool FindCandidates()
    {
        var minimum = Minimum();
        // The AI asks every step it may fire: the names are made once.
        var names = mSituationNames ??= Array.ConvertAll(Situations, SituationName);
        for (var i = 0; i < Situations.Length; i++)
        {
            ActiveSkillHelper.FindSkillsByCondition(mPlayer, mGoals[i], names[i], minimum, mSkills);
            if (mSkills.Count > 0)
            {
                return true;
            }
        }
        for (var i = Situations.Length - 1; i >= 0; i--)
        {
            ActiveSkillHelper.FindSkills(mPlayer, names[i], minimum, mSkills);
            if (mSkills.Count > 0)
            {
                return true;
            }
        }
        return false;
    }

    private int Minimum()
    {
        var table = GameData.BaseAttr;
        var level = mPlayer.Attribute.AILevel;
        return table is not null && level >= 0 && level < table.Length ? MinimumPriority(table[level]) : 0;
    }
}

/// <summary>The attack fire action: the situations by their own names, from the attack minimum.</summary>
public sealed class FireAttackSkillAction(PlayerBehaviour player) : FireActiveSkillAction(player)
{
    protected override string SituationName(string situation) => situation;

    protected override int MinimumPriority(TPlayerAttribute row) => row.AIFireSkillAttack;
}

/// <summary>The defence fire action: the situations with "Def" appended, from the defence minimum.</summary>
public sealed class FireDefenseSkillAction(PlayerBehaviour player) : FireActiveSkillAction(player)
{
    public const string DefenceSuffix = "Def";

    protected override string SituationName(string situation) => situation + DefenceSuffix;

    protected override int MinimumPriority(TPlayerAttribute row) => row.AIFireSkillDef;
}
