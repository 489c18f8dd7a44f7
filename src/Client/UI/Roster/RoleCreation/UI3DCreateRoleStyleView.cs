/*
 * Runs the dressing stage for one figure: Show builds it on its position's anchor and gives it a
 * ball, the update methods change its parts, and SetCamera and ShowHero tween the stage camera.
 * Camera moves are accepted from Show until Hide, which also puts the camera back home. The shot
 * last chosen decides whether the ball is visible, so each path that moves the camera or replaces
 * the ball applies BallShown again.
 */
using System.Collections;
using System.Numerics;
using Courtside.Client.Avatar;
using Courtside.Client.Avatar.Content;
using Courtside.Client.Data.Tables;
using Courtside.Engine.Core;
using Courtside.Engine.Routines;
using Courtside.Engine.Tweens;

namespace Courtside.Client.UI.Roster.RoleCreation;

/// <summary>
/// The style side of the stage: the chosen candidate alone, dressed part by part, with the stage camera moving to
/// the part being edited.
/// </summary>
public sealed class UI3DCreateRoleStyleView : Component
{
    public const string PlayerName = "StyleViewPlayer";
    public const string CameraName = "Camera";

    /// <summary>
    /// Where the camera looks at a part of each position's figure (local position; local Euler angles), for a figure
    /// of <see cref="StageLayout.ShotFigureHeight"/>; the heights follow the figure's build.
    /// </summary>
    public static readonly IReadOnlyDictionary<EPlayerPostion, IReadOnlyDictionary<UICreateRole.EPart, CamTransform>> Cameras =
        new Dictionary<EPlayerPostion, IReadOnlyDictionary<UICreateRole.EPart, CamTransform>>
        {
            [EPlayerPostion.G] = Shots(StageLayout.GuardX, 0f),
            [EPlayerPostion.F] = Shots(StageLayout.ForwardX, 0f),
            [EPlayerPostion.C] = Shots(StageLayout.CenterX, 0f),
        };

    /// <summary>How long after the figure appears its ball shows, by position.</summary>
    public static readonly IReadOnlyDictionary<EPlayerPostion, float> BallDelays = new Dictionary<EPlayerPostion, float>
    {
        [EPlayerPostion.G] = 0.5f, [EPlayerPostion.F] = 0.5f, [EPlayerPostion.C] = 1.0f,
    };

    private AvatarPlayer? mAvatarPlayer;
    private EPlayerPostion mPos;
    /// <summary>
    /// Part of the last accepted shot; Body at first, so the ball may show before the camera has
    /// moved.
    /// </summary>
    private UICreateRole.EPart mShot = UICreateRole.EPart.Body;

    /// <summary>
    /// The ball in the figure's hand shows in every shot but the shoes', where the low camera puts it at the top of the
    /// view, behind the screen's title.
    /// </summary>
    public bool BallShown => mShot != UICreateRole.EPart.Shoes;
    private Transform? mCamera;
    /// <summary>
    /// True from Show to Hide; outside that span SetCamera and ShowHero leave the camera where it
    /// is.
    /// </summary>
    private bool mCameraMoves;

    public AvatarPlayer? Player => mAvatarPlayer;

    public void Show(EPlayerPostion pos, int playerID, Dictionary<UICreateRole.EPart, int> appearance)
    {
        mPos = pos;
        mCameraMoves = true;
        // The old figure goes first, and its ball with it, so two figures can't stand on the stage
        // together.
        mAvatarPlayer?.Destroy();
        var common = GetComponent<UI3DCreateRoleCommon>();
        if (common?.GetParent(pos) is not { } parent)
        {
            return;
        }
        var player = new AvatarPlayer(parent, common.GetShadow(pos), PlayerName, playerID, pos, appearance);
        mAvatarPlayer = player;
        if (common.SFXBall is { } template)
        {
            player.SetBall(World.Instantiate(template));
        }
        player.EnableSelfRotationByTouch(true);
        player.PlayAnimation(RoleCreationConst.GetBallTrigger);
        // The ball appears after the position's delay, for example 1.0 s for a centre, to go with
        // the get-ball animation started just above.
        StartCoroutine(ShowBall(player, BallDelays[pos]));
    }

    /// <summary>
    /// The figure is hidden but kept, so PartItemID still answers from it until the next Show or
    /// the component's end.
    /// </summary>
    public void Hide()
    {
        if (mAvatarPlayer is { } player)
        {
            player.Visible = false;
        }
        mCameraMoves = false;
        if (mCamera is { } camera)
        {
            camera.LocalPosition = StageLayout.CameraHome;
            camera.LocalEulerAngles = StageLayout.CameraHomeAngles;
        }
    }

    public void SetCamera(UICreateRole.EPart part)
    {
        // A part without a shot leaves the camera, the remembered shot and the ball as they were.
        if (!mCameraMoves || mCamera is not { } camera || !Cameras[mPos].TryGetValue(part, out var shot))
        {
            return;
        }
        // Stored before the next line because BallShown reads it.
        mShot = part;
        mAvatarPlayer?.SetBallVisible(BallShown);
        // Without a live model or loader the forward's build stands in.
        var build = mAvatarPlayer?.Model?.GetComponent<TAvatarLoader>()?.BodyType ?? BodyBuild.Forward;
        // Only the camera's height follows the build. A 2.2 m figure gives 1.1, which lifts the
        // hair shot from 1.84 to 2.024 while the sideways shift and the distance stay the same.
        var scale = BodyBuild.Of(build).Height / StageLayout.ShotFigureHeight;
        Tween.LocalMove(camera, shot.Position with { Y = shot.Position.Y * scale }, RoleCreationConst.CameraTweenSeconds);
        Tween.LocalRotateEuler(camera, shot.EulerAngle, RoleCreationConst.CameraTweenSeconds);
    }

    /// <summary>The finished figure in the middle of the view, whole.</summary>
    public void ShowHero()
    {
        // Set ahead of the camera check, so a ball hidden by the shoes shot comes back even when
        // the camera can't move.
        mShot = UICreateRole.EPart.Body;
        mAvatarPlayer?.SetBallVisible(BallShown);
        if (!mCameraMoves || mCamera is not { } camera || !Cameras[mPos].TryGetValue(UICreateRole.EPart.Body, out var shot))
        {
            return;
        }
        // Drops the sideways shift made for the part lists. For a guard the body shot's X of about
        // -2.28 becomes the anchor's -1.2; without an anchor the shifted X stays.
        var centred = shot.Position with { X = GetComponent<UI3DCreateRoleCommon>()?.GetParent(mPos)?.LocalPosition.X ?? shot.Position.X };
        Tween.LocalMove(camera, centred, RoleCreationConst.CameraTweenSeconds);
        Tween.LocalRotateEuler(camera, shot.EulerAngle, RoleCreationConst.CameraTweenSeconds);
    }

    public void UpdateModel(UICreateRole.EPart part, int itemID)
    {
        if (mAvatarPlayer is { } player && player.ChangePart(part, itemID))
        {
            // Reached only after a real change: the rebuild looks up the hand point again, so the
            // ball has to be attached anew.
            GiveBall(player);
        }
    }

    public void UpdateModels(IReadOnlyList<UICreateRole.EPart> parts, IReadOnlyList<int> itemIDs)
    {
        if (mAvatarPlayer is not { } player)
        {
            return;
        }
        // Parts and items pair up by index, and the surplus of the longer list is ignored.
        for (var i = 0; i < parts.Count && i < itemIDs.Count; i++)
        {
            player.ChangePart(parts[i], itemIDs[i]);
        }
        // One new ball after the loop, rather than one for each changed part.
        GiveBall(player);
        player.PlayAnimation(RoleCreationConst.StyleIdleTrigger);
    }

    public int PartItemID(UICreateRole.EPart part) => mAvatarPlayer?.PartItemID(part) ?? 0;

    protected override void Awake() => mCamera = Transform.Find(CameraName);

    protected override void OnDestroy() => mAvatarPlayer?.Destroy();

    private static IReadOnlyDictionary<UICreateRole.EPart, CamTransform> Shots(float x, float yaw)
    {
        var angles = new Vector3(0f, yaw, 0f);
        // The shift grows with the distance, which keeps the figure at the same place across the
        // view. A forward's body shot at 5.8 m shifts by 0.186 * 5.8, about 1.08, and gives
        // (-1.08, 1.08, -5.8).
        CamTransform Shot(float height, float distance) =>
            new(new Vector3(x - (StageLayout.StyleShiftPerMetre * distance), height, -distance), angles);
        return new Dictionary<UICreateRole.EPart, CamTransform>
        {
            [UICreateRole.EPart.Body] = Shot(1.08f, 5.8f),
            [UICreateRole.EPart.Hair] = Shot(1.84f, 2.5f),
            [UICreateRole.EPart.Cloth] = Shot(1.45f, 2.6f),
            [UICreateRole.EPart.Pants] = Shot(0.95f, 2.6f),
            [UICreateRole.EPart.Shoes] = Shot(0.42f, 2.3f),
        };
    }

    /// <summary>
    /// SetBall destroys the ball held before, so the figure ends up with one; applying BallShown
    /// keeps the new one hidden during the shoes shot.
    /// </summary>
    private void GiveBall(AvatarPlayer player)
    {
        if (GetComponent<UI3DCreateRoleCommon>()?.Ball is { } template)
        {
            player.SetBall(World.Instantiate(template));
            player.SetBallVisible(BallShown);
        }
    }

    /// <summary>
    /// Works on the figure it was started for, not on the field: if that figure has been destroyed
    /// during the wait, its ball is gone and the call does nothing. BallShown is read after the
    /// wait, so a change of shot in between counts.
    /// </summary>
    private IEnumerator ShowBall(AvatarPlayer player, float delay)
    {
        yield return new WaitForSeconds(delay);
        player.SetBallVisible(BallShown);
    }

    /// <summary>A camera pose: local position and local Euler angles in degrees.</summary>
    public readonly record struct CamTransform(Vector3 Position, Vector3 EulerAngle);
}
