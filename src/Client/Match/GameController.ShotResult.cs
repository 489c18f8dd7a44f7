using Courtside.Client.Foundation;
using Courtside.Client.Players;

namespace Courtside.Client.Match;

public sealed partial class GameController
{
    public const float ShortZoneLimit = 9f;
    public const float MediumZoneLimit = 12f;
    public const float StraightAngle = 90f;
    public const float CenterAngle = 60f;
    public const float SideAngle = 10f;
    public const float WingAngle = -30f;
    public const float MissReactionDistance = 11f;

    /// <summary>The ball sits on a hoop path or bounces off the rim: free-ball rebounds are open.</summary>
    public bool IsReboundTime { get; internal set; }

    public float angleByPlayerHoop;

    /// <summary>Somebody is dunking.</summary>
    public bool IsDunk => PlayerList.Exists(p => p.IsDunk);

    /// <summary>Somebody is in the alley-oop state.</summary>
    public bool IsAlleyoop => PlayerList.Exists(p => p.CurrentState == EPlayerState.Alleyoop);

    /// <summary>The result of the last shot the court played out: in, or missed, and the side of the hoop.</summary>
    public (bool IsIn, int Team)? LastShotResult { get; private set; }

    /// <summary>The players of the side who stood idle far from the hoop when the last shot missed: they react to it.</summary>
    public IReadOnlyList<PlayerBehaviour> MissWatchers => missWatchers;

    private readonly List<PlayerBehaviour> missWatchers = new();

    /// <summary>The court tells how a shot ended; on a miss the far idle players of the side react.</summary>
    public void ShowShootSate(bool isIn, int team)
    {
        if (CourtMgr.IsExist && CourtMgr.Get.CourtMode == ECourtMode.Half && Shooter is { } shooter)
        {
            team = (int)shooter.Team;
        }
        LastShotResult = (isIn, team);
        missWatchers.Clear();
        if (isIn)
        {
            return;
        }
        foreach (var player in PlayerList)
        {
            if ((int)player.Team == team && player != PickBallPlayer && !player.IsDunk && player.CurrentState == EPlayerState.Idle
                && DistanceToShootPoint(player) > MissReactionDistance)
            {
                missWatchers.Add(player);
            }
        }
    }

    /// <summary>The hoop zone of a shot from the player's place: distance band and the angle seen from his hoop.</summary>
    public EBasketDistanceAngle judgeShootAngle(PlayerBehaviour player)
    {
        var side = player.SceneObject.Name.Contains("Self", StringComparison.Ordinal) ? 0 : 1;
        angleByPlayerHoop = CourtMgr.IsExist && CourtMgr.Get.Hood[CourtMgr.Get.SideIndex(side)] is { } hood
            ? MathUtils.FindAngle(hood.Transform, player.Transform.Position)
            : StraightAngle * 2f;
        var band = ShootDistance < ShortZoneLimit ? 0 : ShootDistance < MediumZoneLimit ? 1 : 2;
        var a = MathF.Abs(angleByPlayerHoop) - StraightAngle;
        var right = angleByPlayerHoop > 0f;
        int angleClass;
        if (a > CenterAngle)
        {
            angleClass = 2;
        }
        else if (a > SideAngle)
        {
            angleClass = right ? 1 : 3;
        }
        else if (a >= WingAngle)
        {
            angleClass = right ? 0 : 4;
        }
        else
        {
            return EBasketDistanceAngle.ShortCenter;
        }
        return (EBasketDistanceAngle)((5 * band) + angleClass);
    }
}
