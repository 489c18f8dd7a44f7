using Courtside.Client.Data;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Client.Match;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Match;
using Courtside.Client.UI.PVPMatch;
using Courtside.Engine.Logging;
using Newtonsoft.Json;
using G = Courtside.Client.Net.RealTime.RealTimeGroups;

namespace Courtside.Client.Net.RealTime;

/// <summary>
/// The handlers of the real-time messages: each decodes its record whole (a message that does not fit its record
/// fails before anything is done) and passes it to the lobby screen, the referee or the heads-up display, only when
/// that exists.
/// </summary>
public sealed partial class GSocket
{
    private void InitHandlers()
    {
        NetMsgProcs[G.Login, G.LoginCommand] = netmsg_001_001;
        NetMsgProcs[G.Login, G.Heartbeat] = netmsg_001_020;
        NetMsgProcs[G.Lobby, G.AddPlayer] = netmsg_002_001;
        NetMsgProcs[G.Lobby, G.DeletePlayer] = netmsg_002_002;
        NetMsgProcs[G.Lobby, G.ChangeRoom] = netmsg_002_003;
        NetMsgProcs[G.Lobby, G.PlayerList] = netmsg_002_004;
        NetMsgProcs[G.Lobby, G.Challenge] = netmsg_002_005;
        NetMsgProcs[G.Lobby, G.Start] = netmsg_002_006;
        NetMsgProcs[G.Match, G.Ready] = netmsg_003_001;
        NetMsgProcs[G.Match, G.Pass] = Referee<TSend3_2>((game, r) => game.Rec_Pass(r));
        NetMsgProcs[G.Match, G.Move] = Referee<TSend3_3>((game, r) => game.Rec_Move(r));
        NetMsgProcs[G.Match, G.Position] = Referee<TSend3_4>((game, r) => game.Rec_PlayerPosition(r));
        NetMsgProcs[G.Match, G.Shoot] = Referee<TSend3_5>((game, r) => game.Rec_Shoot(r));
        NetMsgProcs[G.Match, G.Unused] = Referee<TSend3_6>((_, _) => { });
        NetMsgProcs[G.Match, G.NormalAction] = Referee<TSend3_7>((game, r) => game.Rec_NormalAction(r));
        NetMsgProcs[G.Match, G.BallOwner] = Referee<TSend3_8>((game, r) => game.Rec_SetBall(r));
        NetMsgProcs[G.Match, G.Situation] = Referee<TSend3_9>((game, r) => game.Rec_Situation(r));
        NetMsgProcs[G.Match, G.Ball] = Referee<TSend3_10>((game, r) => game.Rec_BallPosition(r));
        NetMsgProcs[G.Match, G.PassiveSkill] = Referee<TSend3_11>((game, r) => game.Rec_PassiveSkill(r));
        NetMsgProcs[G.Match, G.ActiveSkill] = Referee<TSend3_11>((game, r) => game.Rec_ActiveSkill(r));
        NetMsgProcs[G.Match, G.Score] = netmsg_003_013;
        NetMsgProcs[G.Match, G.Result] = netmsg_003_014;
        NetMsgProcs[G.Match, G.BoxScore] = Referee<TSend3_15>((game, r) => game.Rec_BoxScore(r));
    }

    private static T? Decode<T>(string data) => JsonConvert.DeserializeObject<T>(data);

    /// <summary>A group-3 handler that acts only while the referee exists and the record decodes.</summary>
    private static TNetMessageProc Referee<T>(Action<GameController, T> act)
        where T : class => data =>
    {
        if (GameController.Visible && Decode<T>(data) is { } record)
        {
            act(GameController.Get, record);
        }
    };

    private void netmsg_001_001(string data)
    {
    }

    private void netmsg_001_020(string data) => Send(G.Login, G.Heartbeat);

    private void netmsg_002_001(string data)
    {
        if (UIPVPMatch.Visible && Decode<TRec2_1>(data) is { } r)
        {
            UIPVPMatch.Get!.Rec_AddPlayer(r.LobbyPlayer);
        }
    }

    private void netmsg_002_002(string data)
    {
        if (UIPVPMatch.Visible && Decode<TRec2_2>(data) is { Identifier: { } id })
        {
            UIPVPMatch.Get!.Rec_DelPlayer(id);
        }
    }

    private void netmsg_002_003(string data)
    {
        if (Decode<TRec2_3>(data) is not { } r)
        {
            return;
        }
        if (UIPVPMatch.Visible && r.Identifier is { } id)
        {
            UIPVPMatch.Get!.Rec_ChangeState(id, r.RoomIndex);
        }
        if (r.RoomIndex != G.NoRoom || !IsMatchMember(r.Identifier))
        {
            return;
        }
        if (UIPVPMatch.Visible)
        {
            UIHint.ShowHint(TextConst.S(G.MemberLeftText), UIHint.Black, true);
            UIPVPMatch.Get!.OnExit();
        }
        else if (UILoading.Visible)
        {
            UIHint.ShowHint(TextConst.S(G.MemberLeftText), UIHint.Black, true);
            Close();
            GameData.ClearBattlePlayerData();
            SceneMgr.Get.ChangeLevel(SceneMgr.Lobby);
            UILoading.OpenUI = UILoading.OpenMainUI;
        }
        else if (GameController.Visible)
        {
            GameController.Get.Rec_UserExitGame(r.Identifier!);
        }
    }

    private static bool IsMatchMember(string? identifier) =>
        !string.IsNullOrEmpty(identifier)
        && (GameData.TeamMembers.Length > 0 && GameData.TeamMembers[0].Identifier == identifier
            || GameData.EnemyMembers.Length > 0 && GameData.EnemyMembers[0].Identifier == identifier);

    private void netmsg_002_004(string data)
    {
        if (UIPVPMatch.Visible && Decode<TRec2_4>(data) is { } r)
        {
            UIPVPMatch.Get!.Rec_PlayerList(r.LobbyPlayers ?? []);
        }
    }

    private void netmsg_002_005(string data)
    {
        if (UIPVPMatch.Visible && Decode<TRec2_5>(data) is { } r)
        {
            UIPVPMatch.Get!.Rec_ChallengeResult(r.Result);
        }
    }

    /// <summary>2-6: the live match starts, only on the matchmaking screen; anywhere else the start is stale and dropped.</summary>
    private void netmsg_002_006(string data)
    {
        if (JsonConvertWrapper.DeserializeObject<TRec2_6>(data) is not { } r || !StageTable.Ins.HasByID(G.LiveStage))
        {
            return;
        }
        if (!UIPVPMatch.Visible)
        {
            Log.Message("A live start arrived with matchmaking closed; dropped.");
            return;
        }
        UIPVPMatch.Get!.NotCloseSocket = true;
        UIPVPMatch.Get.Rec_RTStart(r);
    }

    private void netmsg_003_001(string data)
    {
        if (GameController.Visible)
        {
            GameController.Get.Rec_Start();
        }
    }

    private void netmsg_003_013(string data)
    {
        if (UIGame.Visible && Decode<TRec3_13>(data) is { } r)
        {
            UIGame.Get!.Rec_Score(r.Team, r.Score, r.S1, r.S2);
        }
    }

    private void netmsg_003_014(string data)
    {
        if (!UIGame.Visible || Decode<TRec3_14>(data) is not { } r)
        {
            return;
        }
        if (GameController.Visible)
        {
            GameController.Get.Rec_RealTimeResult(r);
        }
        else
        {
            ref var team = ref GameData.Team;
            team.PVPLv = r.PVPLv;
            team.PVPCoin = r.PVPCoin;
            team.PVPIntegral = r.PVPIntegral;
            team.LifetimeRecord.PickupScore = r.RTScore;
        }
        LiveResultLists.Apply(ref GameData.Team, r);
    }
}
