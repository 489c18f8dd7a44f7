using System.Text.Json.Nodes;
using static Courtside.Server.RealTime.RealTimeMessages;

namespace Courtside.Server.RealTime;

/// <summary>Which match messages the server passes on to the other client of the match.</summary>
public static class RealTimeRules
{
    /// <summary>The league level from which an account may wait for a live match.</summary>
    public const int LiveLeagueLevel = 2;

    /// <summary>A live match plays at the normal speed: its clients offer no faster one.</summary>
    public const double FastestSpeed = 1;

    /// <summary>
    /// How long after the start (both ready) a client's end is taken at the earliest: the match's game time at the
    /// fastest speed, less the clocks' slack. An earlier end cannot be honest and is refused.
    /// </summary>
    public static TimeSpan EarliestEnd(RealTimeOptions options) =>
        options.MatchTime / FastestSpeed - TimeSpan.FromSeconds(Commands.Match.MatchPlausibility.ClockSlackSeconds);

    /// <summary>The match messages a client sends that are relayed; 3-1 and 3-13 the server answers itself.</summary>
    private static readonly IReadOnlySet<int> Relayed =
        new HashSet<int> { Pass, Move, Position, Shoot, NormalAction, BallOwner, Situation, Ball, PassiveSkill, ActiveSkill, BoxScore };

    /// <summary>
    /// A relayed message acting for a player names only players of the sender's side; an action that is one of the
    /// opponent-sync states may name any player. A box score is only of the sender's own side.
    /// </summary>
    public static bool MayRelay(int command, int side, int perSide, JsonObject message)
    {
        if (!Relayed.Contains(command))
        {
            return false;
        }
        return command switch
        {
            Pass => Own(message, "a", side, perSide) && Own(message, "b", side, perSide),
            NormalAction => Int(message, "i") is { } i && (LiveSides.IsOnSide(i, side, perSide)
                || (LiveSides.IsPlayer(i, perSide) && Text(message, "Ani") is { } state && LiveSides.OpponentSyncStates.Contains(state))),
            Move or Position or Shoot or PassiveSkill or ActiveSkill => Own(message, "i", side, perSide),
            BoxScore => Int(message, "Side") == side,
            _ => true,
        };
    }

    /// <summary>
    /// An event the server's count of a match reads (ready, a shot, an active skill, a shot's state, a basket or the
    /// end), or the box score sent with the end, which both result screens show.
    /// </summary>
    public static bool IsCounted(JsonObject message) =>
        Int(message, "K1") == MatchGroup && Int(message, "K2") switch
        {
            Ready or Shoot or ActiveSkill or Score or BoxScore => true,
            Situation => Text(message, "Situation") == EndSituation,
            NormalAction => Text(message, "Ani") is { } state && LiveSides.ShotStates.Contains(state),
            _ => false,
        };

    private static bool Own(JsonObject message, string name, int side, int perSide) =>
        Int(message, name) is { } index && LiveSides.IsOnSide(index, side, perSide);
}
