using System.Numerics;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Client.Match;
using Courtside.Client.Players;
using Courtside.Engine.Logging;
using Courtside.Engine.Timing;

namespace Courtside.Client.AI.Situations;

/// <summary>
/// The stoppage after a score or a shot-clock violation: the defenders run home, the attackers to their start spots
/// past the half line, and one attacker takes the ball behind the end line and throws it in. The attack situation
/// it carries follows 1.5 s after that player is back on its spot, or 8 s after entry at the latest.
/// </summary>
public sealed class SpecialActionState : SituationState
{
    /// <summary>The longest the stoppage lasts, in seconds.</summary>
    public const float NextStateTime = 8f;

    /// <summary>The wait once the pick player is back on its start spot.</summary>
    public const float AfterStartPositionTime = 1.5f;

    public const float PassBallPositionDis = 1.4f;
    public const float StartPositionDis = 1.3f;
    public const float PassBallZ = 17.5f;
    public const string MoveName = "Attack start.";

    private const float StartWingX = 7.3f;
    private const float StartZ = 2f;
    private const int MinPlayersForInbound = 2;

    private readonly AIController mController;

    private readonly Dictionary<ETeamKind, Dictionary<EPlayerPostion, Vector2>> mStartPositions = new()
    {
        [ETeamKind.Npc] = new()
        {
            [EPlayerPostion.F] = new(-StartWingX, -StartZ),
            [EPlayerPostion.C] = new(StartWingX, -StartZ),
            [EPlayerPostion.G] = new(0f, -StartZ),
        },
        [ETeamKind.Self] = new()
        {
            [EPlayerPostion.F] = new(-StartWingX, StartZ),
            [EPlayerPostion.C] = new(StartWingX, StartZ),
            [EPlayerPostion.G] = new(0f, StartZ),
        },
    };

    private float mChangeStateTime;
    private ETeamKind attackerTeam;
    private Vector2 passBallPosition;
    private PlayerBehaviour? pickPlayer;
    private bool controlByServer;
    private EGameSituation mNextState;
    private bool mPickerWasStill;

    public SpecialActionState(AIController controller) => mController = controller;

    public override EGameSituation ID => EGameSituation.SpecialAction;

    /// <summary>The attacker who takes the ball out; none once it is back on its start spot.</summary>
    public PlayerBehaviour? PickPlayer => pickPlayer;

    public Vector2 PassBallPosition => passBallPosition;

    public override void Enter(object? extraInfo)
    {
        var game = GameController.Get;
        mController.AIRemainTime = game.Joysticker?.AIControlRemainTime ?? 0f;
        mChangeStateTime = Time.GameTime + NextStateTime;
        mNextState = (EGameSituation)extraInfo!;
        if (mNextState == EGameSituation.GamerAttack)
        {
            attackerTeam = ETeamKind.Self;
            passBallPosition = new Vector2(0f, -PassBallZ);
        }
        else
        {
            attackerTeam = ETeamKind.Npc;
            passBallPosition = new Vector2(0f, PassBallZ);
        }
        var joystickSide = game.Joysticker?.Team ?? ETeamKind.Self;
        controlByServer = game.InRealTime
            && ((mNextState == EGameSituation.NPCAttack && joystickSide == ETeamKind.Self)
                || (mNextState == EGameSituation.GamerAttack && joystickSide == ETeamKind.Npc));
        foreach (var player in game.PlayerList)
        {
            player.ResetFlag(true);
            player.ResetMove(true);
            player.SetToAI();
        }
        defensePlayerTryFireSkillBuff();
        defensePlayerGoHomePosition();
        attackerPlayerIdle();
        attackerRun();
    }

    public override void UpdateAI()
    {
        var game = GameController.Get;
        if (pickPlayer is { } picker)
        {
            // The end of his pass clears the walk back he was given in flight: once another player has the ball, the
            // stoppage would otherwise stand until its longest time.
            if (game.isPassing || (game.BallOwner is { } holder && holder != picker))
            {
                var start = StartPosition(picker);
                if (!IsMovingTo(picker, start))
                {
                    moveTo(picker, start);
                }
            }
            else if (game.BallOwner is not null)
            {
                if (!controlByServer)
                {
                    game.InboundsPass(attackerTeam);
                }
            }
            else if (inPassballPosition())
            {
                if (!controlByServer)
                {
                    GiveBall(game, picker);
                }
            }
            else if (!picker.isMoving && mPickerWasStill && !controlByServer)
            {
                GiveBall(game, picker);
            }
            else if (!IsMovingTo(picker, passBallPosition))
            {
                moveTo(picker, passBallPosition);
            }
            // A picker counts as blocked once it has stood still over a whole decision, not before its first step.
            mPickerWasStill = !picker.isMoving;
            if (inStartPosition(picker))
            {
                pickPlayer = null;
                mChangeStateTime = Time.GameTime + AfterStartPositionTime;
            }
        }
        if (Time.GameTime < mChangeStateTime)
        {
            return;
        }
        // A team-mate may already hold the inbound pass: the pick player is handed the ball only while it is loose.
        if (pickPlayer is { } late && !controlByServer && game.BallOwner is null)
        {
            game.SetBall(late, true);
        }
        // A defender who took the ball during the stoppage (an inbound pass picked off, a loose ball) has it: play
        // resumes as his side's attack, as any change of hands in play would have it.
        var attacker = game.BallOwner?.Team ?? attackerTeam;
        var next = attacker == attackerTeam ? mNextState : AttackOf(attacker);
        Parent?.ChangeState(next);
        game.ChangeSituation(next);
        mController.Display.ShowTransition(attacker == (game.Joysticker?.Team ?? ETeamKind.Self));
    }

    private static EGameSituation AttackOf(ETeamKind side) => side == ETeamKind.Self ? EGameSituation.GamerAttack : EGameSituation.NPCAttack;

    private void GiveBall(GameController game, PlayerBehaviour picker)
    {
        game.SetBall(picker, true);
        var attackers = 0;
        foreach (var player in game.PlayerList)
        {
            if (player.Team == attackerTeam)
            {
                attackers++;
            }
        }
        if (attackers >= MinPlayersForInbound)
        {
            game.InboundsPass(attackerTeam);
        }
        else
        {
            moveTo(picker, StartPosition(picker));
        }
    }

    private bool TryDefendingTeam(out Team team)
    {
        switch (mNextState)
        {
            case EGameSituation.GamerAttack:
                team = mController.GetTeam(ETeamKind.Npc);
                return true;
            case EGameSituation.NPCAttack:
                team = mController.GetTeam(ETeamKind.Self);
                return true;
            default:
                Log.Warning("Next State must be APickBallAfterScore or BPickBallAfterScore.");
                team = null!;
                return false;
        }
    }

    private void defensePlayerTryFireSkillBuff()
    {
        if (!TryDefendingTeam(out var team))
        {
            return;
        }
        var game = GameController.Get;
        foreach (var ai in team.Players)
        {
            if (ai.Player is { } player)
            {
                game.DoPassiveSkill(player, ESkillSituation.ShowOwnIn, Vector3.Zero);
            }
        }
    }

    private void defensePlayerGoHomePosition()
    {
        if (!TryDefendingTeam(out var team))
        {
            return;
        }
        foreach (var ai in team.Players)
        {
            ai.ChangeState(EPlayerAIState.ReturnToHome, EPlayerAIState.None);
        }
    }

    private void attackerPlayerIdle()
    {
        var attacker = mNextState switch
        {
            EGameSituation.GamerAttack => ETeamKind.Self,
            EGameSituation.NPCAttack => ETeamKind.Npc,
            _ => (ETeamKind?)null,
        };
        if (attacker is not { } side)
        {
            Log.Warning("Next State must be APickBallAfterScore or BPickBallAfterScore.");
            return;
        }
        foreach (var ai in mController.GetTeam(side).Players)
        {
            ai.ChangeState(EPlayerAIState.None);
        }
    }

    private void attackerRun()
    {
        var players = GameController.Get.PlayerList;
        pickPlayer = null;
        mPickerWasStill = false;
        foreach (var player in players)
        {
            if (player.Team == attackerTeam && player.Postion == (int)EPlayerPostion.F)
            {
                pickPlayer = player;
                break;
            }
        }
        if (pickPlayer is null)
        {
            foreach (var player in players)
            {
                if (player.Team == attackerTeam)
                {
                    pickPlayer = player;
                    break;
                }
            }
        }
        foreach (var player in players)
        {
            if (player.Team == attackerTeam && player != pickPlayer)
            {
                moveTo(player, StartPosition(player));
            }
        }
        if (pickPlayer is { } picker)
        {
            moveTo(picker, passBallPosition);
        }
    }

    private void moveTo(PlayerBehaviour player, Vector2 point)
    {
        player.SetToAI();
        // A player caught in a shot, fall or other fixed state is freed to walk at once. One that can walk already
        // keeps its state: written over a run the animator is playing, the run would never be confirmed again.
        if (!player.CanMove)
        {
            player.CurrentState = EPlayerState.Idle;
        }
        player.ResetFlag(true);
        var hoops = CourtMgr.Get.BasketHoop;
        var move = new TMoveData
        {
            Target = point,
            Speedup = true,
            LookTarget = hoops[attackerTeam == ETeamKind.Npc ? 1 : 0],
            TacticalName = MoveName,
        };
        player.TargetPos = move;
    }

    /// <summary>The player walks towards the point: it is moving and the order it walks leads there.</summary>
    private static bool IsMovingTo(PlayerBehaviour player, Vector2 point)
    {
        if (!player.isMoving || player.TargetPosNum == 0)
        {
            return false;
        }
        return player.GetAllMoveData()[0].Target == point;
    }

    private bool inPassballPosition() =>
        pickPlayer is { } picker
        && Vector2.Distance(MathUtils.Convert2D(picker.Transform.Position), passBallPosition) <= PassBallPositionDis;

    private Vector2 StartPosition(PlayerBehaviour player) => mStartPositions[player.Team][(EPlayerPostion)player.Postion];

    private bool inStartPosition(PlayerBehaviour player) =>
        Vector2.Distance(MathUtils.Convert2D(player.Transform.Position), StartPosition(player)) <= StartPositionDis;
}
