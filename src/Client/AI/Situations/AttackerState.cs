using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation.AI;
using Courtside.Client.Match;
using Courtside.Client.Players;

namespace Courtside.Client.AI.Situations;

/// <summary>
/// An attack situation of one side: every player is set to attack or to run home and defend, and the attacking
/// side is coached with tactic rows, a new one each time an attacker has walked its moves.
/// </summary>
public abstract class AttackerState : SituationState
{
    private readonly List<PlayerBehaviour> mPlayers = new();

    protected AttackerState(AIController controller) => Controller = controller;

    /// <summary>The attacking side's players, filled on the first entry.</summary>
    public IReadOnlyList<PlayerBehaviour> Players => mPlayers;

    /// <summary>The kind of the side's tactic draws.</summary>
    public ETacticalAuto Tactical { get; protected set; } = ETacticalAuto.AttackNormal;

    protected AIController Controller { get; }

    protected abstract ETeamKind AttackSide { get; }

    public override void Enter(object? extraInfo)
    {
        clearPlayerTacticals();
        var game = GameController.Get;
        if (game.Catcher is { } catcher && game.OldSituation is EGameSituation.GamerInbounds or EGameSituation.NPCInbounds)
        {
            randomTacticalToAllPlayer(ETacticalAuto.MoveFrontCourt, (EPlayerPostion)catcher.Index);
        }
        else
        {
            randomTacticalToAllPlayer(Tactical, EPlayerPostion.C);
        }
    }

    public override void HandleMessage(Telegram<EGameMsg> msg)
    {
        if (msg.Msg != EGameMsg.PlayerTacticalDone)
        {
            return;
        }
        clearPlayerTacticals();
        if (GameController.Get.BallOwner is { } owner)
        {
            randomTacticalToAllPlayer(Tactical, (EPlayerPostion)owner.Index);
        }
    }

    /// <summary>The attacking side's players, taken once from the referee's list.</summary>
    protected void FillPlayers()
    {
        if (mPlayers.Count > 0)
        {
            return;
        }
        foreach (var player in GameController.Get.PlayerList)
        {
            if (player.Team == AttackSide)
            {
                mPlayers.Add(player);
            }
        }
    }

    /// <summary>The joystick player's manual-control window opens unless the AI plays for the user.</summary>
    protected static void StartManualWindow()
    {
        if (GameController.Get.Joysticker is { } joysticker && !GameData.Setting.AIAuto)
        {
            joysticker.SetManually(0f);
        }
    }

    /// <summary>Attackers attack; defenders run to their home spots, then defend.</summary>
    protected void setPlayerStates()
    {
        foreach (var player in GameController.Get.PlayerList)
        {
            var ai = player.GetComponent<PlayerAI>();
            if (player.Team == AttackSide)
            {
                ai?.ChangeState(EPlayerAIState.Attack);
            }
            else
            {
                ai?.ChangeState(EPlayerAIState.ReturnToHome, EPlayerAIState.Defense);
            }
        }
    }

    private void randomTacticalToAllPlayer(ETacticalAuto tactical, EPlayerPostion pos)
    {
        if (AITools.RandomTactical(tactical, pos, out var data))
        {
            GameMsgDispatcher.Ins.SendMesssage(EGameMsg.CoachOrderAttackTactical, data);
        }
    }

    private void clearPlayerTacticals()
    {
        foreach (var player in mPlayers)
        {
            player.ResetMove(true);
        }
    }
}
