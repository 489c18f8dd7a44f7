/*
 * Keeps the shared state of a running match and answers questions about it without changing it.
 * Situation and OldSituation are read as a pair, and the team of Joysticker decides from whose
 * point of view the two situation tests speak. The distance and opponent searches work from the
 * players' positions at the moment of the call, so their results go stale as soon as someone
 * moves.
 */
using System.Numerics;
using Courtside.Client.AI;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation.AI;
using Courtside.Client.Foundation;
using Courtside.Client.Players;

namespace Courtside.Client.Match;

/// <summary>
/// The referee of a match, one per court scene: it holds the six players, the ball owner and the pass participants,
/// the match situation and the clocks, and resolves what the players and the AI ask of it.
/// </summary>
public sealed partial class GameController : TSingleton<GameController>
{
    public const int PlayersPerSide = 3;
    public const float PassCoolDown = 2f;

    public readonly List<PlayerBehaviour> PlayerList = new();
    public readonly CountDownTimer PassCD = new(PassCoolDown);

    public bool IsStart { get; private set; }
    public EGameSituation Situation { get; private set; } = EGameSituation.None;
    public EGameSituation OldSituation { get; private set; } = EGameSituation.None;
    public PlayerBehaviour? Shooter { get; internal set; }
    public PlayerBehaviour? Catcher;
    public PlayerBehaviour? Passer { get; private set; }
    public PlayerBehaviour? PickBallPlayer { get; private set; }
    public bool isPassing { get; internal set; }
    public bool IsCatcherAlleyoop;
    public PlayerBehaviour? Joysticker;
    public EBallState ballState { get; internal set; } = EBallState.None;
    public float ShootDistance;
    public TStageData StageData = new();
    public float GameWinTime;
    public EGameTest TestMode = EGameTest.None;
    public bool IsDebugAnimation;
    public bool IsRealTime;
    public bool IsOpponentLeft;

    public PlayerBehaviour? BallOwner { get; private set; }

    public bool HasBallOwner => BallOwner is not null;

    public bool InRealTime => IsRealTime && !IsOpponentLeft;

    /// <summary>
    /// Without a controlled player the side falls back to Self, so the situation tests below still
    /// give an answer.
    /// </summary>
    private ETeamKind JoystickSide => Joysticker?.Team ?? ETeamKind.Self;

    /// <summary>
    /// GamingPickBall names no side, so OldSituation tells who was attacking before the ball came
    /// loose. For a controlled player on Self, GamerAttack followed by GamingPickBall stays true,
    /// while NPCAttack followed by it gives false.
    /// </summary>
    public bool IsPlayerSituation => JoystickSide == ETeamKind.Self
        ? Situation is EGameSituation.GamerAttack or EGameSituation.GamerPickBall or EGameSituation.GamerInbounds
            || (Situation == EGameSituation.GamingPickBall && OldSituation == EGameSituation.GamerAttack)
        : Situation is EGameSituation.NPCAttack or EGameSituation.NPCPickBall or EGameSituation.NPCInbounds
            || (Situation == EGameSituation.GamingPickBall && OldSituation == EGameSituation.NPCAttack);

    /// <summary>
    /// Not the negation of IsPlayerSituation: the other side's inbounds is left out and its pick-up
    /// counts only straight after SpecialAction. For a Self player in NPCInbounds both properties
    /// are false.
    /// </summary>
    public bool IsNPCSituation => JoystickSide == ETeamKind.Self
        ? Situation == EGameSituation.NPCAttack
            || (Situation == EGameSituation.NPCPickBall && OldSituation == EGameSituation.SpecialAction)
            || (Situation == EGameSituation.GamingPickBall && OldSituation == EGameSituation.NPCAttack)
        : Situation == EGameSituation.GamerAttack
            || (Situation == EGameSituation.GamerPickBall && OldSituation == EGameSituation.SpecialAction)
            || (Situation == EGameSituation.GamingPickBall && OldSituation == EGameSituation.GamerAttack);

    /// <summary>The floor distance between the player (at its height) and the point; -1 for a missing player or the point (0, 0).</summary>
    public float GetDis(PlayerBehaviour? player, Vector2 point)
    {
        if (player is null || point == Vector2.Zero)
        {
            // A negative result also passes a plain "closer than" test, so callers must rule it
            // out first.
            return -1f;
        }
        var position = player.Transform.Position;
        // The point's Y is the court's Z. A player at (3, 1, 0) and the point (0, 4) give 5.
        return Vector3.Distance(position, new Vector3(point.X, position.Y, point.Y));
    }

    /// <summary>The first active opponent within dis: 1 when seen on the player's right within angle, 2 on the left, else 0.</summary>
    public int HasDefPlayer(PlayerBehaviour player, float dis, float angle)
    {
        // List order decides, not nearness: the search stops at the first opponent who fits.
        foreach (var other in PlayerList)
        {
            if (other.Team == player.Team || !other.SceneObject.ActiveInHierarchy)
            {
                continue;
            }
            if (MathUtils.Find2DDis(player.Transform.Position, other.Transform.Position) > dis)
            {
                continue;
            }
            var seen = MathUtils.FindAngle(player.Transform, other.Transform.Position);
            // Dead ahead (0) fits both tests and counts as right because this one runs first. With
            // angle 90, a seen value of 30 gives 1, -30 gives 2, and 120 moves on to the next
            // player.
            if (seen >= 0f && seen <= angle)
            {
                return 1;
            }
            if (seen <= 0f && seen >= -angle)
            {
                return 2;
            }
        }
        return 0;
    }

    public PlayerAI? AIOf(PlayerBehaviour player) => player.GetComponent<PlayerAI>();
}
