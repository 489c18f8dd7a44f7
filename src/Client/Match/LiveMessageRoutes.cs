/*
 * Fills the socket's table of handlers, keyed by message group and kind, with calls into the
 * referee. Install only stores the handlers; the referee is looked up anew when a message arrives,
 * so they hold no reference to one particular match.
 */
using Courtside.Client.Net.RealTime;
using G = Courtside.Client.Net.RealTime.RealTimeGroups;

namespace Courtside.Client.Match;

/// <summary>The live match's messages to the referee: each acts only while the referee exists and its record decodes.</summary>
public static class LiveMessageRoutes
{
    public static void Install(GSocket socket)
    {
        var procs = socket.NetMsgProcs;
        // Start needs no data, so the payload is ignored and only the referee's presence is
        // checked.
        procs[G.Match, G.Ready] = _ =>
        {
            if (GameController.Visible)
            {
                GameController.Get.Rec_Start();
            }
        };
        procs[G.Match, G.Pass] = Referee<TSend3_2>((game, r) => game.Rec_Pass(r));
        procs[G.Match, G.Move] = Referee<TSend3_3>((game, r) => game.Rec_Move(r));
        procs[G.Match, G.Position] = Referee<TSend3_4>((game, r) => game.Rec_PlayerPosition(r));
        procs[G.Match, G.Shoot] = Referee<TSend3_5>((game, r) => game.Rec_Shoot(r));
        // The record is decoded and then dropped, leaving the match as it is.
        procs[G.Match, G.Unused] = Referee<TSend3_6>((_, _) => { });
        procs[G.Match, G.NormalAction] = Referee<TSend3_7>((game, r) => game.Rec_NormalAction(r));
        procs[G.Match, G.BallOwner] = Referee<TSend3_8>((game, r) => game.Rec_SetBall(r));
        procs[G.Match, G.Situation] = Referee<TSend3_9>((game, r) => game.Rec_Situation(r));
        procs[G.Match, G.Ball] = Referee<TSend3_10>((game, r) => game.Rec_BallPosition(r));
        procs[G.Match, G.PassiveSkill] = Referee<TSend3_11>((game, r) => game.Rec_PassiveSkill(r));
        // Shares its record type with PassiveSkill, so only the message kind tells the two apart.
        procs[G.Match, G.ActiveSkill] = Referee<TSend3_11>((game, r) => game.Rec_ActiveSkill(r));
        procs[G.Match, G.BoxScore] = Referee<TSend3_15>((game, r) => game.Rec_BoxScore(r));
    }

    private static TNetMessageProc Referee<T>(Action<GameController, T> act)
        where T : class => data =>
    {
        // Visibility is tested first, so nothing is decoded without a referee; a null record drops
        // the message silently.
        if (GameController.Visible && GSocket.Decode<T>(data) is { } record)
        {
            act(GameController.Get, record);
        }
    };
}
