using Courtside.Client.Foundation.Scene;
using Courtside.Client.Match;
using Courtside.Client.Players;
using Courtside.Client.Tests.Match;
using Courtside.Wire;
using Xunit;

namespace Courtside.Client.Tests.Players;

/// <summary>
/// A grounded player in play whose animator shows something else than his state for half a second without a break
/// is put back to rest; a skill of his, a frozen match time or a situation outside play leave him alone.
/// </summary>
public sealed class AnimationWatchdogTests
{
    /// <summary>A step that adds up exactly, so that half a second is four of them.</summary>
    private const float Step = 0.125f;

    private readonly LiveCourt court = new(figures: true);
    private readonly PlayerBehaviour player;

    public AnimationWatchdogTests()
    {
        court.Play(EGameSituation.GamerAttack);
        // The animator settles in its idle state.
        court.Step(5);
        court.Game.SetAllPlayerAI(false);
        player = court.Self(1);
        player.situation = PlayerSituation.GamerAttack;
    }

    /// <summary>The player's state says he pushes while his animator still stands idle.</summary>
    private void Mismatch()
    {
        LiveCourt.Enter(player, EPlayerState.Push0);
        player.CurrentAnimatorState = EAnimatorState.Push;
        player.todoState = EPlayerState.Push0;
    }

    private void Watch(float seconds)
    {
        for (var t = 0f; t < seconds; t += Step)
        {
            player.tryReviseAnimation(Step);
        }
    }

    [Fact]
    public void Half_a_second_of_mismatch_puts_the_player_back_to_rest()
    {
        Mismatch();
        Watch(0.375f);
        Assert.Equal(EPlayerState.Push0, player.ToDoState);

        Watch(Step);

        Assert.Equal(EPlayerState.Idle, player.ToDoState);
    }

    [Fact]
    public void A_ball_owner_is_put_back_holding_the_ball()
    {
        court.Give(player);
        Mismatch();

        Watch(PlayerBehaviour.ReviseAnimationInterval);

        Assert.Equal(EPlayerState.HoldBall, player.ToDoState);
    }

    [Fact]
    public void A_mismatch_that_ends_before_half_a_second_starts_the_delay_again()
    {
        Mismatch();
        Watch(0.375f);
        LiveCourt.Enter(player, EPlayerState.Idle);
        player.CurrentAnimatorState = EAnimatorState.Idle;
        Watch(Step);
        Mismatch();

        Watch(0.375f);

        Assert.Equal(EPlayerState.Push0, player.ToDoState);
    }

    public static TheoryData<string> Exemptions => new() { "active skill", "frozen time", "pick-ball", "in the air", "loop state" };

    [Theory]
    [MemberData(nameof(Exemptions))]
    public void The_watchdog_leaves_the_player_alone(string exemption)
    {
        Mismatch();
        switch (exemption)
        {
            case "active skill":
                player.PlayerSkillController.SetActiveSkillUsed(new TSkill { ID = 10001 });
                break;
            case "frozen time":
                TimerMgr.Get.ChangeTime(0, 0f);
                break;
            case "pick-ball":
                player.situation = PlayerSituation.GamerPickBall;
                break;
            case "in the air":
                player.Transform.Position = player.Transform.Position with { Y = 2f };
                break;
            case "loop state":
                LiveCourt.Enter(player, EPlayerState.Run0);
                player.CurrentAnimatorState = EAnimatorState.Run;
                break;
        }

        Watch(1f);

        Assert.NotEqual(EPlayerState.Idle, player.ToDoState);
    }
}
