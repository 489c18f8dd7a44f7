using System.Numerics;

namespace Courtside.Client.Players;

/// <summary>
/// What a player on court reads of the match and the court, and the moments it reports back. The match controller
/// gives each player one; without one a player plays its animations but touches no match.
/// </summary>
public interface IPlayerMatch
{
    bool IsStart { get; }

    /// <summary>Play stands for a tutorial's dialog or hold: the clocks stand, and the anger meters wait with them.</summary>
    bool PlayHeld => false;

    /// <summary>A state the player accepted, for a live match to report; nothing elsewhere.</summary>
    void OnLiveState(PlayerBehaviour player, EPlayerState state)
    {
    }

    /// <summary>A move order the player queued, for a live match to report; nothing elsewhere.</summary>
    void OnLiveMove(PlayerBehaviour player, Vector2 target, bool speedup)
    {
    }

    /// <summary>The user's stick moved the player from one point to another, for a live match to report; nothing elsewhere.</summary>
    void OnLiveJoystickMove(PlayerBehaviour player, Vector3 from, Vector3 to, bool speedup)
    {
    }

    /// <summary>A passive card the player fired, for a live match to report; nothing elsewhere.</summary>
    void OnLivePassive(PlayerBehaviour player, TSkill skill)
    {
    }

    PlayerBehaviour? BallOwner { get; }

    PlayerBehaviour? Shooter { get; }

    PlayerBehaviour? Joysticker { get; }

    /// <summary>The player a pass flies to; none unless the match says so.</summary>
    PlayerBehaviour? Catcher => null;

    bool IsPlayerSituation { get; }

    bool IsNPCSituation { get; }

    /// <summary>The ball may be blocked on a dunk.</summary>
    bool CanDunkBlock { get; set; }

    Vector3 BallPosition { get; }

    /// <summary>The shoot point of the basket that side <paramref name="team"/> attacks.</summary>
    Vector3 GetShootPoint(ETeamKind team);

    Vector3 GetDunkPoint(ETeamKind team);

    /// <summary>The lay-up point of the basket side <paramref name="team"/> attacks, in the column of <see cref="AnimatorController.LayupSector"/> for the player's place; the dunk point unless the court has its own.</summary>
    Vector3 GetLayupPoint(ETeamKind team, Vector3 playerPosition) => GetDunkPoint(team);

    /// <summary>The hoop that side <paramref name="team"/> attacks, for facing.</summary>
    Vector3 GetBasketHoop(ETeamKind team);

    bool OnStealMoment(PlayerBehaviour player, float dis, float angle);

    void PushCalculate(PlayerBehaviour player, float dis, float angle);

    /// <summary>Puts the ball into the holder state named by the player state (none frees it).</summary>
    void SetBallState(EPlayerState state, PlayerBehaviour? holder);

    /// <summary>Takes the ball from its owner.</summary>
    void TakeBall();

    /// <summary>The pass in flight is an alley-oop feed; the pass release reads and clears it.</summary>
    bool IsCatcherAlleyoop
    {
        get => false;
        set { }
    }

    /// <summary>Starts the pass flight of a kind from the ball owner to the catcher.</summary>
    bool PassBall(int kind) => false;

    /// <summary>Gives the ball to a player (none frees it).</summary>
    bool SetBall(PlayerBehaviour? player, bool sync) => false;

    /// <summary>Forgets the catcher, the passer and the shooter.</summary>
    void ClearPassAndShot()
    {
    }

    /// <summary>The flying ball may be blocked; setting false leaves the ball's state alone.</summary>
    bool CanBlock
    {
        get => false;
        set { }
    }

    /// <summary>The ball can no longer be stolen, blocked or rebounded.</summary>
    void ClearBallState()
    {
    }

    /// <summary>The ball in flight is an attacking shot.</summary>
    bool IsBallOffensive
    {
        get => false;
        set { }
    }

    /// <summary>Shows the ball's highlight, hidden again after the seconds when they are above 0.</summary>
    void ShowBallSFX(float seconds)
    {
    }

    /// <summary>Pauses or resumes the flying ball.</summary>
    void PauseBall(bool pause)
    {
    }

    /// <summary>Changes the ball's velocity by a vector in the ball's own frame.</summary>
    void AddBallForce(Vector3 velocityChange)
    {
    }

    /// <summary>The hoop that side <paramref name="team"/> attacks plays the dunk of the state number.</summary>
    void PlayDunk(ETeamKind team, int stateNo)
    {
    }

    /// <summary>Checks whether the match is decided; true when it ends now.</summary>
    bool IsGameFinish() => false;

    /// <summary>Shows the word that a player resisted an action.</summary>
    void ShowResistWord(PlayerBehaviour player)
    {
    }

    /// <summary>The match camera shows the player.</summary>
    void SkillShow(PlayerBehaviour player)
    {
    }

    /// <summary>The match camera zooms in or out over the seconds.</summary>
    void SetZoom(bool zoomIn, float seconds)
    {
    }

    /// <summary>Switches between the court camera and the dunk camera.</summary>
    void ShowActiveDunk(bool on)
    {
    }

    /// <summary>Shakes the match camera with the dunk sound.</summary>
    void ShowActiveShake()
    {
    }

    /// <summary>The match camera plays the camera action of a skill.</summary>
    void CameraAction(int skillInt)
    {
    }

    /// <summary>The display that shows skill use, close-ups and banners; none when nothing watches.</summary>
    ISkillDisplay? Display => null;

    /// <summary>The situation the loose-ball scramble interrupted, as a player situation number.</summary>
    int OldSituation => 0;

    /// <summary>The ball may be rebounded.</summary>
    bool CanRebound => false;

    /// <summary>The referee lets a steal skill be used now.</summary>
    bool CanUseStealSkill => false;

    /// <summary>Somebody on the ground holds the ball and it may be stolen.</summary>
    bool CanStealBall => false;

    /// <summary>The distance of the shot being made, for the skill message of live matches.</summary>
    float ShootDistance => 0f;

    /// <summary>The first opponent close to the player: 1 on his right within the angle, 2 on his left, else 0.</summary>
    int HasDefPlayer(PlayerBehaviour player, float dis, float angle) => 0;

    /// <summary>The ball's object, an effect target.</summary>
    Engine.Core.SceneObject? BallObject => null;

    /// <summary>The shoot point of the basket with the court index (0 the one side Self attacks, 1 the other).</summary>
    Engine.Core.SceneObject? ShootPointObject(int index) => null;

    /// <summary>A manual-control level that holds for this match only (a tutorial's), or none for the stored setting.</summary>
    int? MatchAIChangeTimeLv => null;

    /// <summary>Freezes every player and the ball for a skill close-up; the callback runs after the seconds.</summary>
    void PauseTimeByUseSkill(float seconds, Action? callback)
    {
    }

    /// <summary>Releases every player and the ball.</summary>
    void ResetTime()
    {
    }

    /// <summary>The camera's close-up of a skill user of the camera kind for the seconds.</summary>
    void SkillShowActive(PlayerBehaviour player, int kind, float seconds)
    {
    }

    /// <summary>Every player's model parts onto the named render layer.</summary>
    void SetAllPlayerLayer(string layer)
    {
    }

    /// <summary>A body part of <paramref name="player1"/> touched one of <paramref name="player2"/>; <paramref name="dir"/> is the part's direction.</summary>
    void PlayerTouchPlayer(PlayerBehaviour player1, PlayerBehaviour player2, int dir)
    {
    }
}
