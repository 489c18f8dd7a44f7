using Courtside.Client.Match;
using Courtside.Client.Players;
using Courtside.Engine.Timing;

namespace Courtside.Drivers.Simulation;

/// <summary>
/// What a simulated match's record does not hold, watched step by step: possessions, shots by distance and whether
/// they went in, violations that gave the ball away, and the longest time any player stayed in one state during play.
/// </summary>
public sealed class MatchTally
{
    /// <summary>The upper bounds of the shot distance bands, in court metres; a last band holds the rest.</summary>
    public static readonly float[] DistanceBands = [3f, 6f, ShotRules.ThreePointDistance];

    /// <summary>A player in one state for longer than this during play counts as stuck.</summary>
    public const float StuckSeconds = 10f;

    public readonly int[] Shots = new int[DistanceBands.Length + 1];
    public readonly int[] Made = new int[DistanceBands.Length + 1];
    public readonly int[] Violations = new int[2];
    public int Possessions;

    /// <summary>Active skills started and passive skills fired, by side (Self, Npc).</summary>
    public readonly int[] ActiveUses = new int[2];
    public readonly int[] PassiveFires = new int[2];
    public int StuckPlayers;
    public float LongestState;

    /// <summary>The state each stuck player was held in, in the order they were found.</summary>
    public readonly List<EPlayerState> StuckStates = new();

    private readonly float[] stateSince = new float[GameController.MaxPlayers];
    private readonly EPlayerState[] states = new EPlayerState[GameController.MaxPlayers];
    private readonly bool[] stuck = new bool[GameController.MaxPlayers];
    private int attackingTeam = -1;
    private int lastShots;
    private int pendingBand = -1;
    private int pendingScore;

    /// <summary>One look at the match after a frame.</summary>
    public void Observe(GameController game)
    {
        if (!game.IsStart || game.IsFinish)
        {
            return;
        }
        var now = Time.GameTime;
        var attack = game.Situation switch
        {
            EGameSituation.GamerAttack or EGameSituation.GamerInbounds or EGameSituation.GamerPickBall => 0,
            EGameSituation.NPCAttack or EGameSituation.NPCInbounds or EGameSituation.NPCPickBall => 1,
            _ => -1,
        };
        if (attack >= 0 && attack != attackingTeam)
        {
            Possessions++;
            attackingTeam = attack;
        }
        if (game.Situation == EGameSituation.SpecialAction && game.OldSituation != EGameSituation.SpecialAction && attackingTeam >= 0)
        {
            // A special action without a new basket is a violation of the side that had the ball.
            if (game.Score.Scores[0] + game.Score.Scores[1] == pendingScore && pendingBand < 0)
            {
                Violations[attackingTeam]++;
            }
            attackingTeam = -1;
        }
        CountShots(game);
        CountSkills(game);
        for (var i = 0; i < game.PlayerList.Count && i < states.Length; i++)
        {
            var state = game.PlayerList[i].CurrentState;
            if (state != states[i] || stateSince[i] == 0f)
            {
                states[i] = state;
                stateSince[i] = now;
                stuck[i] = false;
                continue;
            }
            var held = now - stateSince[i];
            LongestState = MathF.Max(LongestState, held);
            if (held > StuckSeconds && !stuck[i])
            {
                stuck[i] = true;
                StuckPlayers++;
                StuckStates.Add(state);
            }
        }
    }

    private void CountSkills(GameController game)
    {
        Array.Copy(game.ActiveSkillUses, ActiveUses, ActiveUses.Length);
        Array.Clear(PassiveFires);
        foreach (var player in game.PlayerList)
        {
            PassiveFires[(int)player.Team] += player.GameRecord.PassiveSkill;
        }
    }

    private void CountShots(GameController game)
    {
        var shots = 0;
        foreach (var player in game.PlayerList)
        {
            var record = game.RecordOf(player);
            shots += record.FG + record.FG3;
        }
        var total = game.Score.Scores[0] + game.Score.Scores[1];
        if (pendingBand >= 0 && total > pendingScore)
        {
            Made[pendingBand]++;
            pendingBand = -1;
        }
        if (shots > lastShots && game.Shooter is not null)
        {
            pendingBand = Band(game.ShootDistance);
            Shots[pendingBand]++;
        }
        else if (pendingBand >= 0 && game.Shooter is null && game.Situation != EGameSituation.SpecialAction && game.BallOwner is not null)
        {
            pendingBand = -1;
        }
        lastShots = shots;
        pendingScore = total;
    }

    private static int Band(float distance)
    {
        for (var i = 0; i < DistanceBands.Length; i++)
        {
            if (distance < DistanceBands[i])
            {
                return i;
            }
        }
        return DistanceBands.Length;
    }
}
