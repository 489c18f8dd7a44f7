using Courtside.Client.Data;
using Courtside.Client.Foundation.AI;
using Courtside.Client.Match;
using Courtside.Client.Players;
using Courtside.Engine.Logging;

namespace Courtside.Client.AI.Situations;

/// <summary>
/// The jump ball: each side's jump player jumps; when the referee says the ball is touched, one of them taps it to a
/// team-mate, who runs for it.
/// </summary>
public sealed class JumpBallState : SituationState
{
    private const int SelfSlot = 0;
    private const int NpcSlot = 1;
    private const int NpcFirstIndex = 3;
    private static readonly ETeamKind[] Sides = [ETeamKind.Self, ETeamKind.Npc];

    private readonly AIController mController;
    private readonly PlayerBehaviour?[] mJumpBallPlayers = new PlayerBehaviour?[2];
    private readonly WeightedRandomizer<int> mTapDraw = new();
    private PlayerBehaviour? mReceiveBallPlayer;

    public JumpBallState(AIController controller) => mController = controller;

    public override EGameSituation ID => EGameSituation.JumpBall;

    public PlayerBehaviour? ReceiveBallPlayer => mReceiveBallPlayer;

    public override void Enter(object? extraInfo)
    {
        GameController.Get.BeginPlay();
        mJumpBallPlayers[SelfSlot] = findJumpBallPlayer(ETeamKind.Self);
        mJumpBallPlayers[SelfSlot]?.AniState(EPlayerState.JumpBall, true);
        mJumpBallPlayers[NpcSlot] = findJumpBallPlayer(ETeamKind.Npc);
        mJumpBallPlayers[NpcSlot]?.AniState(EPlayerState.JumpBall, true);
    }

    public override void Exit() => mReceiveBallPlayer = null;

    /// <summary>
    /// A tapped ball come down loose while its receiver does not run for it (his user took him from the AI during
    /// his run, and the stick moves nobody in a jump ball) is any loose ball: each side's nearest player under the AI
    /// goes for it. Both clients of a live match send only the receiver, so a live match is left to him.
    /// </summary>
    public override void UpdateAI()
    {
        if (mReceiveBallPlayer is not { } receiver || IsFetching(receiver) || GameData.IsRealTimeGame
            || !LooseBallChase.IsLoose || AICourt.Ball is not { } ball || ball.Position.Y > RealBall.FloorRestHeight)
        {
            return;
        }
        // Only the controlled player can be out of the AI's hands.
        var inHand = GameController.Get.Joysticker is { AIing: false } me ? me.GetComponent<PlayerAI>() : null;
        foreach (var side in Sides)
        {
            if (mController.GetTeam(side).FindNearBallPlayer(ball, inHand) is { State: not EPlayerAIState.PickBall } chaser)
            {
                chaser.ChangeState(EPlayerAIState.PickBall);
            }
        }
    }

    private static bool IsFetching(PlayerBehaviour player) =>
        player.AIing && player.GetComponent<PlayerAI>()?.State == EPlayerAIState.PickBall;

    public override void HandleMessage(Telegram<EGameMsg> msg)
    {
        if (msg.Msg != EGameMsg.PlayerTouchBallWhenJumpBall || mReceiveBallPlayer is not null)
        {
            return;
        }
        var tapper = randomTouchBallPlayer();
        if (tapper is null)
        {
            Log.Warning("Can't found any jump player!");
            return;
        }
        mReceiveBallPlayer = GameData.IsRealTimeGame ? realtimeReceiveBallPlayer() : randomReceiveBallPlayer(tapper);
        mReceiveBallPlayer?.GetComponent<PlayerAI>()?.ChangeState(EPlayerAIState.PickBall);
        CourtMgr.Get.RealBall.SetBallState(EPlayerState.JumpBall, mReceiveBallPlayer);
    }

    /// <summary>The side's last active flagged jump player; the side's first list place when none is flagged.</summary>
    private static PlayerBehaviour? findJumpBallPlayer(ETeamKind team)
    {
        var players = GameController.Get.PlayerList;
        var index = team == ETeamKind.Self ? 0 : NpcFirstIndex;
        for (var i = 0; i < players.Count; i++)
        {
            var player = players[i];
            if (player.SceneObject.ActiveInHierarchy && player.Team == team && player.IsJumpBallPlayer)
            {
                index = i;
            }
        }
        return index < players.Count ? players[index] : null;
    }

    /// <summary>The player who taps: the only jump player, or one drawn by the rebound attributes.</summary>
    private PlayerBehaviour? randomTouchBallPlayer()
    {
        var self = mJumpBallPlayers[SelfSlot];
        var npc = mJumpBallPlayers[NpcSlot];
        if (self is null || npc is null)
        {
            return self ?? npc;
        }
        mTapDraw.Clear();
        mTapDraw.AddOrUpdate(SelfSlot, self.Attribute.Rebound);
        mTapDraw.AddOrUpdate(NpcSlot, npc.Attribute.Rebound);
        // Two jump players without any rebound skill tap with equal chances.
        var slot = mTapDraw.IsEmpty ? AIRandom.Index(mJumpBallPlayers.Length) : mTapDraw.GetNext();
        return mJumpBallPlayers[slot];
    }

    /// <summary>Both clients of a live match choose alike: the last active player of the list who did not jump.</summary>
    private static PlayerBehaviour? realtimeReceiveBallPlayer()
    {
        var players = GameController.Get.PlayerList;
        for (var i = players.Count - 1; i >= 0; i--)
        {
            if (players[i].SceneObject.ActiveInHierarchy && !players[i].IsJumpBallPlayer)
            {
                return players[i];
            }
        }
        return null;
    }

    private PlayerBehaviour? randomReceiveBallPlayer(PlayerBehaviour tapper)
    {
        var tapperAI = tapper.GetComponent<PlayerAI>();
        return mController.GetTeam(tapper.Team).RandomSameTeamPlayer(tapperAI)?.Player;
    }
}
