using Courtside.Client.Data.Account;
using Courtside.Client.Foundation;
using Courtside.Client.Match;
using Courtside.Client.Players;

namespace Courtside.Client.AI;

/// <summary>
/// The match AI's situation machine as the referee sees it: it follows every situation change and holds the two
/// teams; the decisions themselves come with the match AI.
/// </summary>
public sealed class AIController : TSingleton<AIController>
{
    private readonly Team[] mTeams = { new(), new() };

    public EGameSituation State { get; private set; } = EGameSituation.None;

    public object? StateExtraInfo { get; private set; }

    public ETacticalAuto PlayerAttackTactical { get; set; }

    public float AIRemainTime { get; set; }

    public void ChangeState(EGameSituation situation, object? extraInfo = null)
    {
        State = situation;
        StateExtraInfo = extraInfo;
    }

    public Team GetTeam(ETeamKind team) => mTeams[(int)team];

    /// <summary>Fills both teams from the match players: each side's own players, and the other side's as opponents.</summary>
    public void OnPlayersCreated(IReadOnlyList<PlayerAI> players, IReadOnlyList<ETeamKind> sides)
    {
        foreach (var team in mTeams)
        {
            team.Clear();
        }
        for (var i = 0; i < players.Count; i++)
        {
            var side = (int)sides[i];
            mTeams[side].AddPlayer(players[i]);
            mTeams[1 - side].AddOpponent(players[i]);
        }
    }
}
