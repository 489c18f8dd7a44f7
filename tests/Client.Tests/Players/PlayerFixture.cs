/*
 * Replaces the match for the player tests and builds players that run without a real court.
 * FakeMatch answers a player's questions from values a test sets beforehand and records the calls
 * he makes, so a test arranges properties, drives the player and then reads the logs and counters.
 * PlayerFixture.Create links a new player to such a match, and Put places him in a confirmed state
 * directly, where AniState would first check the request.
 */
using System.Numerics;
using Courtside.Client.Players;
using Courtside.Engine.Core;
using Courtside.Engine.Hosting;

namespace Courtside.Client.Tests.Players;

/// <summary>A court seam with fixed shoot points, a settable ball owner and a log of the ball states it was given.</summary>
internal sealed class FakeMatch : IPlayerMatch
{
    public bool IsStart { get; set; } = true;
    public PlayerBehaviour? BallOwner { get; set; }
    public PlayerBehaviour? Shooter { get; set; }
    public PlayerBehaviour? Joysticker { get; set; }
    public bool IsPlayerSituation { get; set; }
    public bool IsNPCSituation { get; set; }
    public bool CanDunkBlock { get; set; }
    public Vector3 BallPosition { get; set; }
    public Vector3 ShootPoint { get; set; } = new(0f, 0f, 15f);
    public Vector3 Hoop { get; set; } = new(0f, 3f, 15f);
    public PlayerBehaviour? Catcher { get; set; }
    public bool IsCatcherAlleyoop { get; set; }
    public bool CanBlock { get; set; }
    public bool IsBallOffensive { get; set; }
    public bool BallStateCleared;
    public int FinishChecks;
    public int Shakes;
    public Vector3 BallForce;
    public readonly List<int> Passes = [];
    public readonly List<int> CameraActions = [];
    public readonly List<PlayerBehaviour> Resisted = [];
    /// <summary>
    /// Null entries count too, since SetBall logs its argument whether or not there is a new
    /// holder.
    /// </summary>
    public readonly List<PlayerBehaviour?> BallGiven = [];
    public int StealCalls;
    public int PushCalls;
    public readonly List<EPlayerState> BallStates = [];
    public readonly List<(PlayerBehaviour A, PlayerBehaviour B, int Dir)> Touches = [];

    public int OldSituation { get; set; }
    public bool CanRebound { get; set; }
    public bool CanUseStealSkill { get; set; }
    public bool CanStealBall { get; set; }
    public int DefenderSide { get; set; }
    private SceneObject? shootAnchor;

    /// <summary>
    /// Distance and angle are ignored, so a test picks the answer directly through DefenderSide.
    /// </summary>
    public int HasDefPlayer(PlayerBehaviour player, float dis, float angle) => DefenderSide;

    /// <summary>One anchor at the shoot point serves both sides.</summary>
    public SceneObject? ShootPointObject(int index)
    {
        // The anchor is created on the first call and reused, but its position is set again on
        // each call, so a ShootPoint changed by a test shows at the next query.
        shootAnchor ??= new SceneObject("ShootPoint");
        shootAnchor.Transform.Position = ShootPoint;
        return shootAnchor;
    }

    public Vector3 GetShootPoint(ETeamKind team) => ShootPoint;
    public Vector3 GetDunkPoint(ETeamKind team) => ShootPoint;
    public Vector3 GetBasketHoop(ETeamKind team) => Hoop;
    /// <summary>
    /// False means the attempt is counted without a steal, and BallOwner stays as the test left it.
    /// </summary>
    public bool OnStealMoment(PlayerBehaviour player, float dis, float angle) { StealCalls++; return false; }
    public void PushCalculate(PlayerBehaviour player, float dis, float angle) => PushCalls++;
    public void SetBallState(EPlayerState state, PlayerBehaviour? holder) => BallStates.Add(state);
    public void TakeBall() => BallOwner = null;
    public bool PassBall(int kind) { Passes.Add(kind); return true; }
    /// <summary>
    /// Null leaves the ball without an owner, and that is the one case that returns false.
    /// </summary>
    public bool SetBall(PlayerBehaviour? player, bool sync) { BallGiven.Add(player); BallOwner = player; return player is not null; }
    public void ClearPassAndShot() => Catcher = Shooter = null;
    /// <summary>
    /// Both block chances close here, so a test that blocks twice must open CanBlock again in
    /// between.
    /// </summary>
    public void ClearBallState() { BallStateCleared = true; CanBlock = CanDunkBlock = false; }
    public void AddBallForce(Vector3 velocityChange) => BallForce = velocityChange;
    /// <summary>
    /// False keeps the game going, while the counter shows that the player asked.
    /// </summary>
    public bool IsGameFinish() { FinishChecks++; return false; }
    public void ShowResistWord(PlayerBehaviour player) => Resisted.Add(player);
    public void ShowActiveShake() => Shakes++;
    public void CameraAction(int skillInt) => CameraActions.Add(skillInt);
    public void PlayerTouchPlayer(PlayerBehaviour player1, PlayerBehaviour player2, int dir) => Touches.Add((player1, player2, dir));
}

/// <summary>A player without an animator asset: requests are confirmed by hand, as the animator's entry would.</summary>
internal static class PlayerFixture
{
    public static PlayerBehaviour Create(FakeMatch match, int situation = PlayerSituation.GamerAttack,
        ETeamKind team = ETeamKind.Self, Vector3 position = default)
    {
        // The state sets are static and filled by this call, so it comes before the player can
        // make a request.
        StateChecker.InitState();
        var obj = new SceneObject("Player");
        obj.Transform.Position = position;
        var p = obj.AddComponent<PlayerBehaviour>();
        p.Match = match;
        p.situation = situation;
        p.Team = team;
        // The roster holds just the new player; a test with opponents must assign a larger list.
        p.GamePlayers = [p];
        return p;
    }

    /// <summary>Requests without checks and confirms the state at once.</summary>
    public static void Put(this PlayerBehaviour p, EPlayerState state)
    {
        // Lookup gives null for a state without an animator family, such as Shooting, and Idle
        // then serves as the family.
        p.SetCurrentState(state, AnimatorMgr.Lookup(state)?.AnimatorState ?? EAnimatorState.Idle);
    }

    public static HeadlessHost Host() => new();
}
