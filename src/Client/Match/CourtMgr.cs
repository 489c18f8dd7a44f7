using System.Numerics;
using Courtside.Client.Foundation;
using Courtside.Client.Players;
using Courtside.Engine.Animation;
using Courtside.Engine.Core;

namespace Courtside.Client.Match;

/// <summary>
/// The court scene's manager: the ball, the baskets, the named court anchors indexed by the attacking side, the
/// walls and the shot launch.
/// </summary>
public sealed partial class CourtMgr : TSingleton<CourtMgr>
{
    public const int SideCount = 2;
    public const int LayupSectors = 3;

    public SceneObject?[] ShootPoint = new SceneObject?[SideCount];
    public SceneObject?[] Hood = new SceneObject?[SideCount];
    public Transform?[] BasketHoop = new Transform?[SideCount];
    public SceneObject?[] DunkPoint = new SceneObject?[SideCount];
    public SceneObject?[,] LayupPoint = new SceneObject?[SideCount, LayupSectors];
    public SceneObject?[] Walls = new SceneObject?[SideCount];
    public Animator?[] BasketAnimator = new Animator?[SideCount];
    public ECourtMode CourtMode = ECourtMode.Full;
    public bool isBallOffensive;

    private RealBall? mRealBall;

    /// <summary>The match ball; created from its template when the court has none.</summary>
    public RealBall RealBall => mRealBall ??= RealBall.Create(SceneObject);

    public Vector3 GetShootPoint(ETeamKind team) => team switch
    {
        ETeamKind.Self or ETeamKind.Npc => GetShootPointPosition((int)team),
        _ => throw new NotImplementedException(team.ToString()),
    };

    public Vector3 GetShootPointPosition(int side) => ShootPoint[SideIndex(side)]?.Transform.Position ?? Vector3.Zero;

    /// <summary>The court list entry a side uses: in half-court mode both sides use hoop A.</summary>
    public int SideIndex(int side) => CourtMode == ECourtMode.Half ? 0 : side;

    public void ShowEnd(bool immediately)
    {
        if (CameraMgr.IsExist)
        {
            CameraMgr.Get.SetCameraSituation(ECameraSituation.JumpBall, false);
            if (immediately)
            {
                CameraMgr.Get.ShowCameraEnable(false);
            }
        }
    }

    /// <summary>The rim moment of a dunk: the basket of that side plays the dunk and shows its hood.</summary>
    public void PlayDunk(int side, int stateNo)
    {
        var index = SideIndex(side);
        BasketAnimator[index]?.SetTrigger("Dunk_" + stateNo);
        Hood[index]?.SetActive(true);
    }
}
