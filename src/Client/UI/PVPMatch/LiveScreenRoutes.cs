/*
 * Connects the live socket's lobby and match messages to the screens that show them. Install fills
 * the socket's handler table, and each handler decodes its text and passes the result to the
 * matchmaking screen, the heads-up display or the game controller. No state is kept here: which
 * screen is visible when a message arrives decides what happens, and a message that fails to
 * decode or finds no screen is dropped. A departure and a match result also change the account or
 * match data in GameData.
 */
using Courtside.Client.Data;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Client.Match;
using Courtside.Client.Net.RealTime;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Match;
using Courtside.Engine.Logging;
using G = Courtside.Client.Net.RealTime.RealTimeGroups;

namespace Courtside.Client.UI.PVPMatch;

/// <summary>
/// The live lobby's messages to the matchmaking screen, a member who left (on the matchmaking screen, the loading
/// screen or the court), and the live match's score and result to the heads-up display and the account; each acts
/// only when its screen exists.
/// </summary>
public static class LiveScreenRoutes
{
    /// <summary>
    /// Handlers are keyed by message group and kind, and installing again on the same socket
    /// replaces them. Only ChangeRoom captures the socket, since it may have to close it.
    /// </summary>
    public static void Install(GSocket socket)
    {
        var procs = socket.NetMsgProcs;
        procs[G.Lobby, G.AddPlayer] = AddPlayer;
        procs[G.Lobby, G.DeletePlayer] = DeletePlayer;
        procs[G.Lobby, G.ChangeRoom] = data => ChangeRoom(socket, data);
        procs[G.Lobby, G.PlayerList] = PlayerList;
        procs[G.Lobby, G.Challenge] = Challenge;
        procs[G.Lobby, G.Start] = Start;
        procs[G.Match, G.Score] = Score;
        procs[G.Match, G.Result] = Result;
    }

    private static void AddPlayer(string data)
    {
        // Visibility is tested before decoding, and the handlers rely on it when they use Get
        // without a null check.
        if (UIPVPMatch.Visible && GSocket.Decode<TRec2_1>(data) is { } r)
        {
            UIPVPMatch.Get!.Rec_AddPlayer(r.LobbyPlayer);
        }
    }

    private static void DeletePlayer(string data)
    {
        // The pattern also demands an identifier, so a message without one is dropped.
        if (UIPVPMatch.Visible && GSocket.Decode<TRec2_2>(data) is { Identifier: { } id })
        {
            UIPVPMatch.Get!.Rec_DelPlayer(id);
        }
    }

    private static void ChangeRoom(GSocket socket, string data)
    {
        if (GSocket.Decode<TRec2_3>(data) is not { } r)
        {
            return;
        }
        // The room change is passed on for any identified member, before the departure check
        // below, so the screen has the new state before it may be told to exit.
        if (UIPVPMatch.Visible && r.Identifier is { } id)
        {
            UIPVPMatch.Get!.Rec_ChangeState(id, r.RoomIndex);
        }
        // Only a change to NoRoom by a member of this match counts as a departure; other moves end
        // here. The branches below are exclusive, tried in the order matchmaking, loading, court.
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
            // Leaving from the loading screen undoes the match by hand: the connection is closed
            // and the battle players cleared before the lobby level is requested, and the main
            // screen is set to open there.
            socket.Close();
            GameData.ClearBattlePlayerData();
            SceneMgr.Get.ChangeLevel(SceneMgr.Lobby);
            UILoading.OpenUI = UILoading.OpenMainUI;
        }
        else if (GameController.Visible)
        {
            GameController.Get.Rec_UserExitGame(r.Identifier!);
        }
    }

    /// <summary>
    /// Compares only the first member of each side, and the length checks allow for empty lists. An
    /// empty identifier never matches, so a member entry without one can't be taken for the leaver.
    /// </summary>
    private static bool IsMatchMember(string? identifier) =>
        !string.IsNullOrEmpty(identifier)
        && (GameData.TeamMembers.Length > 0 && GameData.TeamMembers[0].Identifier == identifier
            || GameData.EnemyMembers.Length > 0 && GameData.EnemyMembers[0].Identifier == identifier);

    private static void PlayerList(string data)
    {
        if (UIPVPMatch.Visible && GSocket.Decode<TRec2_4>(data) is { } r)
        {
            UIPVPMatch.Get!.Rec_PlayerList(r.LobbyPlayers ?? []);
        }
    }

    private static void Challenge(string data)
    {
        if (UIPVPMatch.Visible && GSocket.Decode<TRec2_5>(data) is { } r)
        {
            UIPVPMatch.Get!.Rec_ChallengeResult(r.Result);
        }
    }

    /// <summary>2-6: the live match starts, only on the matchmaking screen; anywhere else the start is stale and dropped.</summary>
    private static void Start(string data)
    {
        // An unknown live stage drops the start first, without the log line that a closed
        // matchmaking screen gets.
        if (JsonConvertWrapper.DeserializeObject<TRec2_6>(data) is not { } r || !StageTable.Ins.HasByID(G.LiveStage))
        {
            return;
        }
        if (!UIPVPMatch.Visible)
        {
            Log.Message("A live start arrived with matchmaking closed; dropped.");
            return;
        }
        // Raised before the start is handed over, so that whatever Rec_RTStart does to the screen
        // already finds the flag set.
        UIPVPMatch.Get!.NotCloseSocket = true;
        UIPVPMatch.Get.Rec_RTStart(r);
    }

    private static void Score(string data)
    {
        if (UIGame.Visible && GSocket.Decode<TRec3_13>(data) is { } r)
        {
            UIGame.Get!.Rec_Score(r.Team, r.Score, r.S1, r.S2);
        }
    }

    private static void Result(string data)
    {
        if (!UIGame.Visible || GSocket.Decode<TRec3_14>(data) is not { } r)
        {
            return;
        }
        // On the court the controller receives the whole result; without one the rank, coins and
        // points are written straight to the account. The ref local matters here, as it makes the
        // writes reach GameData.Team itself.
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
        // Runs on both paths, after the controller or the direct writes have had the result.
        LiveResultLists.Apply(ref GameData.Team, r);
    }
}
