/*
 * Runs the restarts of play: the jump ball, the fetching of a loose ball and the inbound pass.
 * `SituationPickBall` and `SituationInbounds` both draw a play through `ChooseRestartTactic`, then
 * hand players to `inboundsBall`, which picks the court mode's spot and lets `RestartMoves` queue
 * the walking. Once the owner stands near the spot, `autoPassBall` waits and either passes or
 * turns the inbound into an attack. `InboundsPass` is a separate way to the same pass, asked for
 * by side. The paths share `moveData` and the drawn tactics, which are overwritten on each use,
 * and two flags that keep a wait from being started twice.
 */
using System.Collections;
using System.Numerics;
using Courtside.Client.AI;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Client.Foundation.AI;
using Courtside.Client.Players;
using Courtside.Engine.Routines;

namespace Courtside.Client.Match;

public sealed partial class GameController
{
    public const float JumpBallTossSeconds = 0.55f;
    public const float AutoJumpBallSeconds = 5f;
    public const float InboundSpotZ = 18f;
    /// <summary>
    /// How near the spot, in court units, the owner must be before his walk counts as done and the
    /// pass wait starts.
    /// </summary>
    public const float FullInboundStart = 1.7f;
    public const float HalfInboundStart = 1.5f;
    public const float HalfInboundSpotZ = -0.2f;
    public const float AutoPassWait = 1f;
    public const float InboundPassWait = 1.5f;
    public const float InboundReceiverReach = 10f;

    /// <summary>
    /// Raised by `TryTossJumpBall` at the first toss, which makes it refuse a second one.
    /// </summary>
    public bool IsJumpBall { get; private set; }
    /// <summary>
    /// Scratch move, refilled for each target; it must be cleared first, or a speed-up or catcher
    /// flag of the previous move would carry over.
    /// </summary>
    public TMoveData moveData;
    public TTacticalData attackTactical;
    public TTacticalData defTactical;
    public TTacticalAction[]? tacticalActions;

    /// <summary>
    /// Both flags guard a coroutine that is requested again and again while it waits; without them
    /// each request would add another pass attempt.
    /// </summary>
    private bool autoPassRunning;
    private bool inboundPassWaiting;

    /// <summary>The toss of the jump ball, then the touch: the AI's jump-ball state answers the touch message.</summary>
    public IEnumerator playerJumpBall()
    {
        if (CourtMgr.IsExist)
        {
            var ball = CourtMgr.Get.RealBall;
            ball.SetBallState(EPlayerState.Reset);
            ball.SetJumpBallPathUp();
        }
        // The ball needs this time to rise before anyone touches it.
        yield return new WaitForSeconds(JumpBallTossSeconds);
        // With one or two players there is no contest: the first in the list simply receives the
        // ball.
        if (PlayerList.Count > 2)
        {
            GameMsgDispatcher.Ins.SendMesssage(EGameMsg.PlayerTouchBallWhenJumpBall, getJumpTeam);
        }
        else if (PlayerList.Count > 0)
        {
            SetBall(PlayerList[0], true);
        }
    }

    /// <summary>The jump-ball player of the side with the better rebound rating; Self wins ties.</summary>
    public PlayerBehaviour? getJumpTeam
    {
        get
        {
            var self = 0f;
            var npc = 0f;
            foreach (var p in PlayerList)
            {
                if (p.IsJumpBallPlayer)
                {
                    if (p.Team == ETeamKind.Self)
                    {
                        self = p.Attribute.Rebound;
                    }
                    else
                    {
                        npc = p.Attribute.Rebound;
                    }
                }
            }
            // A side without a jump-ball player keeps a rating of 0. Ratings of 70 and 70 give
            // Self, 70 and 71 give Npc.
            var side = self >= npc ? ETeamKind.Self : ETeamKind.Npc;
            // Falls back to the first player in the list when the chosen side has no jump-ball
            // player, and to null when the list is empty.
            return PlayerList.Find(p => p.Team == side && p.IsJumpBallPlayer) ?? PlayerList.FirstOrDefault();
        }
    }

    /// <summary>The jump ball of a player-versus-player start: five seconds, then play begins.</summary>
    public IEnumerator autoJumpball()
    {
        yield return new WaitForSeconds(AutoJumpBallSeconds);
        StartGame(true);
    }

    /// <summary>Every step of a pick-ball situation: the side's player nearest the ball fetches it, the rest line up.</summary>
    public void SituationPickBall(ETeamKind team)
    {
        // A fetcher with moves still queued keeps his task, so the choice does not flip between
        // players on each step; once his queue is empty the nearest is looked up again.
        if ((PickBallPlayer is { } fetching && fetching.TargetPosNum > 0) || HasBallOwner || PlayerList.Count == 0 || !CourtMgr.IsExist)
        {
            return;
        }
        if (AIController.Get.GetTeam(team).FindNearBallPlayer(CourtMgr.Get.RealBall.Transform)?.Player is { } near)
        {
            PickBallPlayer = near;
        }
        // Nobody was found now or earlier, so waiting for a fetch would stall the match; the side
        // goes straight to its attack.
        if (PickBallPlayer is not { } picker)
        {
            var attack = team == ETeamKind.Npc ? EGameSituation.NPCAttack : EGameSituation.GamerAttack;
            ChangeSituation(attack);
            return;
        }
        ChooseRestartTactic(picker.Index);
        var ball = CourtMgr.Get.RealBall.Transform.Position;
        foreach (var p in PlayerList)
        {
            if (p.Team != team)
            {
                continue;
            }
            if (p != picker)
            {
                inboundsBall(p, team, attackTactical);
            }
            else if (p.CanMove)
            {
                // The fetcher drops his route and heads for the ball's ground position. The queued
                // target then makes the guard at the top return on the following steps.
                p.ResetMove(true);
                p.SetToAI();
                moveData.Clear();
                moveData.SetTarget(ball.X, ball.Z);
                p.TargetPos = moveData;
            }
        }
    }

    /// <summary>Every step of an inbound situation: the owner walks to the inbound spot, his teammates to their routes.</summary>
    public void SituationInbounds(ETeamKind team)
    {
        if (PlayerList.Count == 0 || BallOwner is not { } owner)
        {
            return;
        }
        ChooseRestartTactic(owner.Index);
        foreach (var p in PlayerList)
        {
            if (isPassing)
            {
                return;
            }
            if (p.Team == team)
            {
                inboundsBall(p, team, attackTactical);
            }
        }
    }

    /// <summary>The restart moves of one player, once he stands idle with an empty queue.</summary>
    public void inboundsBall(PlayerBehaviour someone, ETeamKind team, TTacticalData data)
    {
        // The idle test lets a whole route be queued once and walked to its end, although this is
        // called on every step.
        if ((someone.CanMove || someone.CanMoveFirstDribble) && !someone.isMoving && someone.TargetPosNum == 0)
        {
            moveData.Clear();
            if (CourtMgr.IsExist && CourtMgr.Get.CourtMode == ECourtMode.Half)
            {
                inboundsHalf(someone, data);
            }
            else
            {
                inboundsFull(someone, team, data);
            }
        }
        // Reached even when the player above was busy or is not the owner, so the ball stays in a
        // dribble throughout the restart.
        BallOwner?.AniState(EPlayerState.Dribble0, true);
    }

    /// <summary>
    /// The spot keeps the player's own X, so the owner walks straight along Z: Self at X 3 heads
    /// for (3, -18) and has arrived from Z -16.3. Routes are mirrored for Npc, who starts from +18.
    /// </summary>
    public void inboundsFull(PlayerBehaviour someone, ETeamKind team, TTacticalData data)
    {
        var spot = new Vector2(someone.Transform.Position.X, team == ETeamKind.Self ? -InboundSpotZ : InboundSpotZ);
        RestartMoves(someone, data, spot, FullInboundStart, team == ETeamKind.Npc);
    }

    /// <summary>
    /// Both sides attack the same hoop here, so they share one spot and no route is mirrored.
    /// </summary>
    public void inboundsHalf(PlayerBehaviour someone, TTacticalData data) =>
        RestartMoves(someone, data, new Vector2(0f, HalfInboundSpotZ), HalfInboundStart, false);

    private void RestartMoves(PlayerBehaviour someone, TTacticalData data, Vector2 spot, float startDistance, bool mirror)
    {
        if (someone == BallOwner)
        {
            var here = new Vector2(someone.Transform.Position.X, someone.Transform.Position.Z);
            if (Vector2.Distance(here, spot) <= startDistance)
            {
                // The owner remains in reach for many steps; only the first starts the wait.
                if (!autoPassRunning)
                {
                    autoPassRunning = true;
                    StartCoroutine(autoPassBall());
                }
                return;
            }
            moveData.TacticalName = data.Name ?? string.Empty;
            // `spot` is a ground point, so its Y is the court's Z.
            moveData.SetTarget(spot.X, spot.Y);
            someone.TargetPos = moveData;
            return;
        }
        // Without a drawn play the teammates stay where they are, while the owner above still
        // walks to the spot.
        if (string.IsNullOrEmpty(data.Name) || someone.Index is < 0 or > (int)EPlayerPostion.G)
        {
            return;
        }
        tacticalActions = data.GetActions((EPlayerPostion)someone.Index);
        if (tacticalActions is null)
        {
            return;
        }
        foreach (var action in tacticalActions)
        {
            moveData.Clear();
            moveData.Speedup = action.Speedup;
            moveData.Catcher = action.Catcher;
            moveData.Shooting = action.Shooting;
            // Mirroring flips Z only: an action at (4, 6) becomes (4, -6).
            moveData.SetTarget(action.X, mirror ? -action.Z : action.Z);
            moveData.TacticalName = data.Name;
            moveData.LookTarget = CourtMgr.IsExist ? CourtMgr.Get.RealBall.Transform : null;
            someone.TargetPos = moveData;
        }
    }

    /// <summary>The owner at the inbound spot faces his basket, waits a second, and passes the ball in.</summary>
    public IEnumerator autoPassBall()
    {
        if (BallOwner is { } first && CourtMgr.IsExist)
        {
            var point = CourtMgr.Get.GetShootPoint(first.Team);
            first.LookAt(point.X, point.Z);
        }
        yield return new WaitForSeconds(AutoPassWait);
        // Lowered before the pass is tried, so a later step can start a new wait if the restart is
        // still on. The owner is read again because he may have changed or lost the ball
        // meanwhile.
        autoPassRunning = false;
        if (BallOwner is { } owner && InboundPassTo(owner))
        {
            yield break;
        }
        // No pass came off, so the inbound becomes that side's attack, with referee and AI state
        // changed together. In other situations nothing happens.
        switch (Situation)
        {
            case EGameSituation.NPCInbounds:
                ChangeSituation(EGameSituation.NPCAttack);
                AIController.Get.ChangeState(EGameSituation.NPCAttack);
                break;
            case EGameSituation.GamerInbounds:
                ChangeSituation(EGameSituation.GamerAttack);
                AIController.Get.ChangeState(EGameSituation.GamerAttack);
                break;
        }
    }

    /// <summary>
    /// Tries the controlled player first if he is a teammate, else a teammate near the owner; true
    /// only when `TryPass` accepts.
    /// </summary>
    private bool InboundPassTo(PlayerBehaviour owner)
    {
        var receiver = Joysticker is { } joy && joy != owner && joy.Team == owner.Team
            ? joy
            : tryFindNearPlayer(owner, InboundReceiverReach, true);
        if (receiver is not null && TryPass(receiver, true))
        {
            return true;
        }
        var shown = PlayerList.FindAll(p => p.Team == owner.Team && p != owner && p.SceneObject.ActiveInHierarchy);
        // The draw is 0 or 1 whatever the count: with two active teammates either may be picked,
        // with one a draw of 1 gives no pass, with none it fails.
        var r = RuleRandom.Next(2);
        return r < shown.Count && TryPass(shown[r], true);
    }

    /// <summary>The special action asks for the inbound pass of the side; one wait runs per call while no receiver is set.</summary>
    /// <summary>
    /// Asks for the inbound pass after its wait; a request while one already waits is the same pass (the AI asks on
    /// each decision until the ball is in the air).
    /// </summary>
    public void InboundsPass(ETeamKind team)
    {
        if (Catcher is null && !inboundPassWaiting)
        {
            StartCoroutine(waitInboundsPass(team));
        }
    }

    /// <summary>
    /// The owner is looked up after the wait, and the coroutine ends quietly if nobody holds the
    /// ball. The receiver is the side's player at `G`, or else its first other player.
    /// </summary>
    public IEnumerator waitInboundsPass(ETeamKind team)
    {
        inboundPassWaiting = true;
        yield return new WaitForSeconds(InboundPassWait);
        inboundPassWaiting = false;
        if (BallOwner is not { } owner)
        {
            yield break;
        }
        var receiver = PlayerList.Find(p => p.Team == team && p != owner && p.Postion == (int)EPlayerPostion.G)
            ?? PlayerList.Find(p => p.Team == team && p != owner);
        if (receiver is null)
        {
            yield break;
        }
        owner.ResetFlag(true);
        owner.LookAt(receiver.Transform.Position.X, receiver.Transform.Position.Z);
        TryPass(receiver, true);
    }

    /// <summary>
    /// Draws the restart tactic for a court place: the inbound plays of the court mode, at one index drawn below both
    /// the attack and the defence row counts. An empty play when either row is missing.
    /// </summary>
    private void ChooseRestartTactic(int index)
    {
        var half = CourtMgr.IsExist && CourtMgr.Get.CourtMode == ECourtMode.Half;
        var attack = TacticKind(half ? ETacticalAuto.HalfInbounds : ETacticalAuto.Inbounds, index);
        var defence = TacticKind(half ? ETacticalAuto.HalfInboundsDef : ETacticalAuto.InboundsDef, index);
        var table = TacticalTable.Ins;
        var attackCount = table.GetCount(attack);
        var defenceCount = table.GetCount(defence);
        if (attackCount == 0 || defenceCount == 0)
        {
            // Clears the previous play, so its routes are not walked again in this restart.
            attackTactical = default;
            defTactical = default;
            return;
        }
        // The lower of two draws is valid in both tables and keeps attack and defence on the same
        // row. With 5 and 3 rows, draws of 4 and 1 give row 1; low rows come up more often.
        var row = Math.Min(RuleRandom.Next(attackCount), RuleRandom.Next(defenceCount));
        table.GetData(attack, row, out attackTactical);
        table.GetData(defence, row, out defTactical);
    }

    /// <summary>
    /// Adds the court place to the first kind of a family, so index 0 gives the `C` kind itself.
    /// This relies on each family's kinds standing in `ETacticalKind` in the order of
    /// `EPlayerPostion`; an index outside that range gives `Unknown`.
    /// </summary>
    private static ETacticalKind TacticKind(ETacticalAuto kind, int index)
    {
        var first = kind switch
        {
            ETacticalAuto.Inbounds => ETacticalKind.InboundsC,
            ETacticalAuto.InboundsDef => ETacticalKind.InboundsDefC,
            ETacticalAuto.HalfInbounds => ETacticalKind.HalfInboundsC,
            ETacticalAuto.HalfInboundsDef => ETacticalKind.HalfInboundsDefC,
            _ => ETacticalKind.Unknown,
        };
        return first == ETacticalKind.Unknown || index is < 0 or > (int)EPlayerPostion.G ? ETacticalKind.Unknown : first + index;
    }
}
