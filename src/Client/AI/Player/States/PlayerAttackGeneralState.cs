/*
 * Decides for an attacker by running down a ladder of cases, the urgent ones first; a case that
 * applies ends the decision. When none does, a weighted action is drawn from the set for the
 * holder or the set for the others. Only then is an empty move queue filled, from the tactic last
 * received by message or, for a holder still in the back court, with a run over the half line.
 * Finished tactic moves call back here, and the last one reports the player's slot through a game
 * message.
 */
using Courtside.Client.Data.Account;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation.AI;
using Courtside.Client.Match;
using Courtside.Client.Players;

namespace Courtside.Client.AI;

/// <summary>
/// Where an attacker decides on every tick: run for a loose ball, shoot at the buzzer or before the shot clock runs out, avoid a pusher,
/// break fast, fire a skill, draw a weighted action, walk the ordered tactic, and bring the ball over the half line.
/// </summary>
public sealed class PlayerAttackGeneralState : AIState<EPlayerAttackState>
{
    public const string BringUpName = "BringBallUp";

    /// <summary>
    /// Replaced by each coach message that carries a TTacticalData; entering or leaving the state
    /// does not clear it.
    /// </summary>
    private TTacticalData mTactical;
    private readonly PlayerAI mPlayerAI;
    private readonly PlayerBehaviour mPlayer;
    private readonly ISkillFiringAction mFireActiveSkillAction;
    private readonly ActionRandomizer mBallActions = new();
    private readonly ActionRandomizer mNoBallActions = new();
    /// <summary>
    /// One delegate made in the constructor and shared by the tactic moves, which saves an
    /// allocation for each move queued.
    /// </summary>
    private readonly Action<PlayerBehaviour, bool> mOneMoveDone;

    public PlayerAttackGeneralState(PlayerAI playerAI, PlayerBehaviour player, ISkillFiringAction fireActiveSkillAction)
    {
        mPlayerAI = playerAI;
        mPlayer = player;
        mFireActiveSkillAction = fireActiveSkillAction;
        mOneMoveDone = oneMoveDone;
        mBallActions.Add(new TacticalAction(playerAI, player));
        mBallActions.Add(new IdleAction(playerAI, player, EPlayerState.Dribble0));
        mBallActions.Add(new PassAction(playerAI, player));
        mBallActions.Add(new Shoot2Action(playerAI, player));
        mBallActions.Add(new Shoot3Action(playerAI, player));
        mBallActions.Add(new ElbowAction(playerAI, player));
        mBallActions.Add(new FakeShootAction(playerAI, player));
        mNoBallActions.Add(new TacticalAction(playerAI, player));
        mNoBallActions.Add(new IdleAction(playerAI, player, EPlayerState.Idle));
        mNoBallActions.Add(new PushAction(playerAI, player));
    }

    public override EPlayerAttackState ID => EPlayerAttackState.General;

    public TTacticalData Tactical => mTactical;

    public ActionRandomizer BallActions => mBallActions;

    public ActionRandomizer NoBallActions => mNoBallActions;

    public void Init(PlayerBehaviour[]? players) => _ = players;

    public override void HandleMessage(Telegram<EGameMsg> msg)
    {
        if (msg.Msg == EGameMsg.CoachOrderAttackTactical && msg.ExtraInfo is TTacticalData tactical)
        {
            mTactical = tactical;
        }
    }

    public override void UpdateAI()
    {
        if (!mPlayer.AIing)
        {
            return;
        }
        if (LooseBallChase.Chase(mPlayerAI, mPlayer))
        {
            return;
        }
        var game = GameController.Get;
        var holdsBall = game.BallOwner == mPlayer;
        if (holdsBall && AIMatch.IsBuzzerTime)
        {
            Parent?.ChangeState(EPlayerAttackState.BuzzerBeater);
            return;
        }
        if (holdsBall && AIMatch.IsShotClockOut)
        {
            game.DoShoot();
            return;
        }
        // The first opponent in range found pushing is the one avoided, and General is handed over
        // as the state to come back to.
        foreach (var opponent in mPlayerAI.FindOpponentPlayers(PlayerAIConst.AvoidPushDistance))
        {
            if (opponent.Player is { IsPush: true } pusher)
            {
                Parent?.ChangeState(EPlayerAttackState.AvoidPush,
                    new PlayerAttackAvoidPushState.ChangeData(pusher, EPlayerAttackState.General));
                return;
            }
        }
        if (holdsBall && mPlayerAI.Team is { } team && team.IsAllOpponentsBehindMe(mPlayer.Transform.Position))
        {
            if (!(mPlayer.Team == ETeamKind.Self && AIController.Get.PlayerAttackTactical == ETacticalAuto.AttackShoot3))
            {
                Parent?.ChangeState(EPlayerAttackState.FastBreak);
            }
            return;
        }
        if (mFireActiveSkillAction.Do())
        {
            return;
        }
        if (holdsBall)
        {
            mBallActions.Do();
        }
        else if (!IsCatch)
        {
            mNoBallActions.Do();
        }
        // Checked after the actions have run: an action that queued moves leaves the count above
        // zero and so puts the tactic off. Tactics also wait while nobody holds the ball.
        if (game.HasBallOwner && mPlayer.TargetPosNum == 0 && mTactical.IsValid)
        {
            RunTactical();
        }
        // The queue is still empty here only if the tactic added nothing, for instance because it
        // is not valid or has no actions for this slot, so a tactic takes precedence over the
        // plain run forward.
        if (holdsBall && mPlayer.TargetPosNum == 0 && AICourt.IsFullCourt && game.BallOwnerInBackCourt)
        {
            BringBallUp();
        }
    }

    public override string ToString() =>
        string.Format("{0}, {1}", ID, GameController.Get.BallOwner == mPlayer ? mBallActions : mNoBallActions);

    /// <summary>The finish of each tactic move: the last one done reports the player's slot.</summary>
    public void oneMoveDone(PlayerBehaviour player, bool speedup)
    {
        if (mPlayer.TargetPosNum == 0)
        {
            GameMsgDispatcher.Ins.SendMesssage(EGameMsg.PlayerTacticalDone, (EPlayerPostion)mPlayer.Index);
        }
    }

    /// <summary>A holder left behind the half line of a full court with nowhere to go dribbles into the front court.</summary>
    private void BringBallUp()
    {
        // Self attacks towards positive Z and Npc towards negative Z, so the same entry depth
        // gives a target on opposite sides of the half line. X is kept, which makes the run a
        // straight one up the court.
        var forward = mPlayer.Team == ETeamKind.Self ? 1f : -1f;
        var move = new TMoveData { Speedup = true, TacticalName = BringUpName };
        move.SetTarget(mPlayer.Transform.Position.X, forward * PlayerAIConst.FrontCourtEntryDepth);
        mPlayer.TargetPos = move;
    }

    /// <summary>
    /// A player without the ball draws no action during these states, so an idle or a push is not
    /// started in the middle of a catch.
    /// </summary>
    private bool IsCatch => mPlayer.CurrentState is EPlayerState.CatchFlat or EPlayerState.CatchParabola or EPlayerState.CatchFloor;

    private void RunTactical()
    {
        // A slot without actions gives an empty array, and nothing is queued.
        var actions = mTactical.GetActions((EPlayerPostion)mPlayer.Index) ?? Array.Empty<TTacticalAction>();
        // Tactic points are laid out for an attack towards positive Z. On a full court the Npc
        // side has Z negated, so a point at X 3, Z 8 becomes X 3, Z -8; X is not mirrored.
        // Otherwise both sides use the points as they are.
        var sign = !AICourt.IsFullCourt || mPlayer.Team == ETeamKind.Self ? 1f : -1f;
        var owner = GameController.Get.BallOwner;
        foreach (var action in actions)
        {
            // Players off the ball face the holder as they move. The holder himself gets no look
            // target, since he would be looking at his own transform.
            var move = new TMoveData
            {
                Speedup = action.Speedup,
                Catcher = action.Catcher,
                Shooting = action.Shooting,
                LookTarget = owner is not null && owner != mPlayer ? owner.Transform : null,
                MoveFinish = mOneMoveDone,
                TacticalName = mTactical.Name ?? string.Empty,
            };
            move.SetTarget(action.X, sign * action.Z);
            mPlayer.TargetPos = move;
        }
    }
}
