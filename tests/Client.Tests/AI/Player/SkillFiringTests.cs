/*
 * Covers how the AI chooses an active skill and fires it. ActiveSkillHelper.FindSkills gathers
 * candidates from a priority row, and the attack and defence actions fire from such rows. The
 * constructor loads the skill and minimum tables, then gives Self0 the ball, a dribble and three
 * cards with two uses each. The tables are shared singletons, so each test loads its own priority
 * rows through Rows before it searches or fires. A successful firing shows up as one use less on
 * the card.
 */
using Courtside.Client.AI;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.Tables;
using Courtside.Client.Match;
using Courtside.Client.Players;
using Courtside.Client.Tests.Match;
using Courtside.Client.Tests.Players;
using Xunit;

namespace Courtside.Client.Tests.AIPlayer;

public sealed class SkillFiringTests
{
    private const int ShotSkill = 10400;
    private const int BuffSkill = 12100;
    private const int StealSkill = 11500;
    private const int AttackMinimum = 3;

    private readonly MatchFixture court = new();

    public SkillFiringTests()
    {
        // Kind ties a card to its priority column: 40 is looked up as Shoot40, 210 as Buff210 and
        // 150 as Steal150.
        SkillTable.Ins.Load($$"""
            [
              {"ID": {{ShotSkill}}, "Kind": 40, "TargetKind": 0, "UseCount": 2, "Animation": "Shoot20"},
              {"ID": {{BuffSkill}}, "Kind": 210, "TargetKind": 0, "UseCount": 2, "Animation": "Buff21"},
              {"ID": {{StealSkill}}, "Kind": 150, "TargetKind": 5, "UseCount": 2, "Animation": "Steal20"}
            ]
            """);
        // Attack gets a minimum of 3 and defence one of 0, so a priority of 2 is refused by the
        // first action and accepted by the second.
        BaseAttrTable.Ins.Load($$"""[{"AIFireSkillAttack": {{AttackMinimum}}, "AIFireSkillDef": 0}]""");
        court.Game.BeginPlay();
        court.Game.ChangeSituation(EGameSituation.GamerAttack);
        court.Game.SetBall(Me, true);
        // The shot can start only from a dribble, so without this state the tests that fire
        // ShotSkill would fail.
        Me.Put(EPlayerState.Dribble0);
        Me.Attribute.AILevel = 0;
        Me.Attribute.ActiveSkills =
        [
            new TSkill { ID = ShotSkill, UseCount = 2, Index = 0 },
            new TSkill { ID = BuffSkill, UseCount = 2, Index = 1 },
            new TSkill { ID = StealSkill, UseCount = 2, Index = 2 },
        ];
        // A later test reads this value back to show that a firing that did not happen cost
        // nothing.
        Me.angerValue = 100f;
    }

    private PlayerBehaviour Me => court.Self0;

    private static void Rows(string json) => AIFireActiveSkillTable.Ins.Load(json);

    /// <summary>
    /// With 3, 3 and 2 the top value 3 is shared, so shot and buff are found in card order; a
    /// minimum of 4 leaves none. Dunk60 at 5 matches no card the player owns, so the search falls
    /// to Steal150 at 2 instead of stopping at the highest column.
    /// </summary>
    public static TheoryData<string, int, int[]> Searches => new()
    {
        // the row's priorities, the minimum, the candidates in order
        { """{"Shoot40": 3, "Buff210": 3, "Steal150": 2}""", 0, [ShotSkill, BuffSkill] },
        { """{"Shoot40": 3, "Buff210": 3, "Steal150": 2}""", 3, [ShotSkill, BuffSkill] },
        { """{"Shoot40": 3, "Buff210": 3, "Steal150": 2}""", 4, [] },
        { """{"Shoot40": 1, "Steal150": 2}""", 2, [StealSkill] },
        { """{"Dunk60": 5, "Steal150": 2}""", 0, [StealSkill] },
        { """{"Dunk60": 5}""", 0, [] },
    };

    [Theory]
    [MemberData(nameof(Searches))]
    public void The_candidates_share_the_highest_priority_the_player_owns_at_or_above_the_minimum(string priorities, int minimum, int[] expected)
    {
        // The outer braces are cut off so that the priorities can be spliced in behind the
        // situation key: {"Dunk60": 5} becomes a Win row with Dunk60 at 5.
        Rows($"[{{\"StageWinSituation\": \"Win\", {priorities.Trim('{', '}')}}}]");
        var found = new List<TSkill>();
        ActiveSkillHelper.FindSkills(Me, "Win", minimum, found);
        Assert.Equal(expected, found.Select(s => s.ID));
    }

    [Fact]
    public void A_card_without_uses_left_is_never_a_candidate()
    {
        Rows("""[{"StageWinSituation": "Win", "Shoot40": 3}]""");
        // The shot is the one card this row gives a priority, so once its uses are 0 nothing else
        // can fill the list.
        Me.Attribute.ActiveSkills![0] = Me.Attribute.ActiveSkills[0] with { UseCount = 0 };
        var found = new List<TSkill>();
        ActiveSkillHelper.FindSkills(Me, "Win", 0, found);
        Assert.Empty(found);
    }

    [Fact]
    public void Without_stage_goals_the_reverse_pass_decides_starting_with_win()
    {
        // Block carries the higher priority, 5 against 3, yet the buff from Win fires: the order
        // of the situations decides first, and priorities are compared only inside a row.
        Rows("""[{"StageWinSituation": "Win", "Buff210": 3}, {"StageWinSituation": "Block", "Shoot40": 5}]""");
        var fire = new FireAttackSkillAction(Me);
        Assert.True(fire.Do());
        Assert.Equal(BuffSkill, fire.UsedSkill.ID);
        Assert.Equal(1, Me.Attribute.ActiveSkills![1].UseCount);
    }

    [Fact]
    public void An_open_stage_goal_is_served_first()
    {
        // This stage data opens a goal that is served from the Steal row. The Win row also holds a
        // usable card, so firing the shot proves that the goal is asked first.
        court.Game.StageData = new TStageData { Hint = "0500", Bit2Num = 3 };
        Rows("""[{"StageWinSituation": "Win", "Buff210": 3}, {"StageWinSituation": "Steal", "Shoot40": 5}]""");
        var fire = new FireAttackSkillAction(Me);
        Assert.True(fire.Do());
        Assert.Equal(ShotSkill, fire.UsedSkill.ID);
    }

    [Fact]
    public void A_priority_below_the_levels_minimum_is_not_fired_one_equal_to_it_is()
    {
        Rows("""[{"StageWinSituation": "Win", "Buff210": 2}]""");
        Assert.False(new FireAttackSkillAction(Me).Do());
        // The defence action reads the WinDef row, where a priority of 2 passes the minimum of 0.
        Rows("""[{"StageWinSituation": "WinDef", "Buff210": 2}]""");
        Assert.True(new FireDefenseSkillAction(Me).Do());
        // Clears the skill just fired, so that it cannot block the attack below. A new action is
        // used there too, because one that has fired stays disarmed.
        Me.PlayerSkillController.ResetUseSkill();
        Rows($$"""[{"StageWinSituation": "Win", "Buff210": {{AttackMinimum}}}]""");
        Assert.True(new FireAttackSkillAction(Me).Do());
    }

    [Fact]
    public void After_one_firing_the_action_waits_until_its_state_is_entered_again()
    {
        Rows("""[{"StageWinSituation": "Win", "Buff210": 3}]""");
        var fire = new FireAttackSkillAction(Me);
        Assert.True(fire.Do());
        // With the used skill cleared, the refusal on the next call comes from the action itself
        // and not from a skill still running.
        Me.PlayerSkillController.ResetUseSkill();
        Assert.False(fire.Do());
        fire.Reset();
        Assert.True(fire.Do());
        // Two firings take the count from 2 to 0; the refused call in between spends nothing.
        Assert.Equal(0, Me.Attribute.ActiveSkills![1].UseCount);
    }

    [Fact]
    public void A_card_the_player_could_use_but_whose_move_cannot_start_yet_waits_and_the_action_stays_armed()
    {
        Rows("""[{"StageWinSituation": "Win", "Shoot40": 3}]""");
        var fire = new FireAttackSkillAction(Me);
        // The ball has just been caught on the run: the shot may be used, but only from a dribble.
        Me.Put(EPlayerState.Run0);
        Assert.True(Me.CanUseActiveSkill(Me.Attribute.ActiveSkills![0], true));
        Assert.False(fire.Do());
        Assert.Equal(100f, Me.angerValue);
        Me.Put(EPlayerState.Dribble0);
        // The same action fires without a Reset in between, so the failed attempt did not count as
        // its one firing.
        Assert.True(fire.Do());
        Assert.Equal(1, Me.Attribute.ActiveSkills[0].UseCount);
    }

    /// <summary>
    /// One use is spent first, leaving 1. Reset(false) brings the card back to 2, while Reset(true)
    /// leaves it at 1.
    /// </summary>
    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 1)]
    public void A_retry_gives_the_cards_their_uses_again_a_continued_match_keeps_what_was_spent(bool keepCondition, int usesAfter)
    {
        Rows("""[{"StageWinSituation": "Win", "Buff210": 3}]""");
        Assert.True(new FireAttackSkillAction(Me).Do());
        Assert.Equal(1, Me.Attribute.ActiveSkills![1].UseCount);

        court.Game.Reset(keepCondition);

        Assert.Equal(usesAfter, Me.Attribute.ActiveSkills![1].UseCount);
        // The unspent shot card reads 2 in both cases, so a reset restores uses but does not add
        // to them.
        Assert.Equal(2, Me.Attribute.ActiveSkills[0].UseCount);
    }
}
