/*
 * Checks what an animator writes to the transforms of its bones. Controller supplies two clips,
 * Skeleton the bones they address by path, and Animate joins them with an animator that the tests
 * step by hand. After one or more steps the local position, rotation and scale are compared with
 * values read off the linear curves. The cases also cover what happens to channels and bones a
 * clip leaves out, to bones nobody uses, and to bones that are added, replaced or copied.
 */
using System.Numerics;
using Courtside.Engine.Animation;
using Courtside.Engine.Core;
using Courtside.Engine.Hosting;
using Courtside.Engine.Mathematics;

namespace Courtside.Engine.Tests.Animation;

public class AnimatorPoseTests
{
    /// <summary>
    /// Paths start below the figure itself and join object names with slashes, so they must match
    /// the names given in Skeleton.
    /// </summary>
    private const string Spine = "Bip01/Bip01 Spine";
    private const string Head = "Bip01/Bip01 Spine/Bip01 Head";

    private readonly HeadlessHost host = new();

    /// <summary>
    /// Bend: the spine rises 0 → 1 (linear, 1 s), the head turns 0 → 90° of yaw and the hips grow 1 → 2 in height.
    /// Hold: only the head, with a quaternion.
    /// </summary>
    private static AnimatorController Controller()
    {
        var bend = new AnimationClip("Bend", 1f);
        // Index 1 is the Y channel. X and Z get no curve, which lets the tests see that they keep
        // the bone's own values.
        bend.Track(Spine).Position[1] = AnimationCurve.Linear((0f, 0f), (1f, 1f));
        var head = bend.Track(Head);
        head.Rotation[1] = AnimationCurve.Linear((0f, 0f), (1f, 90f));
        // Tells the animator to read the rotation curves as angles in degrees; Hold below uses the
        // same array for the four parts of a quaternion.
        head.RotationKind = RotationChannels.Euler;
        bend.Track("Bip01").Scale[1] = AnimationCurve.Linear((0f, 1f), (1f, 2f));

        var hold = new AnimationClip("Hold", 1f);
        var q = Rotations.Euler(0f, 0f, 45f);
        var held = hold.Track(Head);
        // The curves are constant, so the pose of Hold does not depend on how far it has played.
        held.Rotation[0] = AnimationCurve.Constant(0f, 1f, q.X);
        held.Rotation[1] = AnimationCurve.Constant(0f, 1f, q.Y);
        held.Rotation[2] = AnimationCurve.Constant(0f, 1f, q.Z);
        held.Rotation[3] = AnimationCurve.Constant(0f, 1f, q.W);
        held.RotationKind = RotationChannels.Quaternion;

        var c = new AnimatorController("Pose");
        var root = c.AddLayer("Base").StateMachine;
        // Bend comes first and so plays from the start; Hold is reached only through Play or a
        // cross-fade.
        root.AddState("Bend", bend);
        root.AddState("Hold", hold);
        return c;
    }

    private static (SceneObject Figure, Transform Spine, Transform Head) Skeleton(string name = "figure")
    {
        var figure = new SceneObject(name);
        var bip = new SceneObject("Bip01");
        bip.Transform.SetParent(figure.Transform, false);
        var spine = new SceneObject("Bip01 Spine");
        spine.Transform.SetParent(bip.Transform, false);
        // This offset is the spine's bind position. It differs from the curve's values at the
        // times tested, so a bone that was posed can be told from one left alone or put back.
        spine.Transform.LocalPosition = new Vector3(0.5f, 0.2f, 0f);
        var head = new SceneObject("Bip01 Head");
        head.Transform.SetParent(spine.Transform, false);
        return (figure, spine.Transform, head.Transform);
    }

    private static Animator Animate(SceneObject figure)
    {
        var animator = figure.AddComponent<Animator>();
        animator.Enabled = false;
        animator.RuntimeAnimatorController = Controller();
        return animator;
    }

    private static void Near(Vector3 expected, Vector3 actual) => Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"{actual} instead of {expected}");

    /// <summary>
    /// A quaternion and its negative are the same rotation, hence the absolute value. The limit
    /// allows about half a degree of difference.
    /// </summary>
    private static void Near(Quaternion expected, Quaternion actual) =>
        Assert.True(MathF.Abs(Quaternion.Dot(expected, actual)) > 0.99999f, $"{actual} instead of {expected}");

    [Fact]
    public void BonesTakeTheValuesTheClipGivesAndKeepTheirOtherChannels()
    {
        var (figure, spine, head) = Skeleton();
        var animator = Animate(figure);
        // A quarter of the way through, y is 0.25 (it replaces the bind 0.2 and is not added to
        // it), the yaw is 90 * 0.25 = 22.5 and the hips' height is 1.25.
        animator.Advance(0.25f);
        Near(new Vector3(0.5f, 0.25f, 0f), spine.LocalPosition);
        Near(Rotations.Euler(0f, 22.5f, 0f), head.LocalRotation);
        var hips = figure.Transform.Find("Bip01")!;
        Near(new Vector3(1f, 1.25f, 1f), hips.LocalScale);
        Near(Vector3.Zero, hips.LocalPosition);
        Near(Vector3.One, head.LocalScale);
        Assert.Same(head, animator.GetBoneTransform(Head));
    }

    [Fact]
    public void AFigureNobodyDrawsPosesOnlyTheBonesThatHoldAComponentOrWereAskedFor()
    {
        var (figure, spine, head) = Skeleton();
        var hips = figure.Transform.Find("Bip01")!;
        var animator = Animate(figure);
        animator.PosesOnlyBonesInUse = true;
        // A plain child without a component does not make the head a bone in use.
        new SceneObject("Toe").Transform.SetParent(head, false);
        animator.Advance(0.25f);
        Near(new Vector3(0.5f, 0.2f, 0f), spine.LocalPosition);
        Near(Quaternion.Identity, head.LocalRotation);
        Near(Vector3.One, hips.LocalScale);

        // A collider held by the spine needs the spine and the hips above it placed; the head stays as it was.
        var ball = new SceneObject("Ball");
        ball.AddComponent<Courtside.Engine.Physics.SphereCollider>();
        ball.Transform.SetParent(spine, false);
        // Time ran on while nothing was posed: the second quarter second brings the clip to 0.5,
        // so the spine jumps straight to 0.5 and the hips to 1.5.
        animator.Advance(0.25f);
        Near(new Vector3(0.5f, 0.5f, 0f), spine.LocalPosition);
        Near(new Vector3(1f, 1.5f, 1f), hips.LocalScale);
        Near(Quaternion.Identity, head.LocalRotation);

        // Asking for the bone is what puts it in use. The next step poses it at 0.75, which is 90
        // * 0.75 = 67.5 degrees.
        Assert.Same(head, animator.GetBoneTransform(Head));
        animator.Advance(0.25f);
        Near(Rotations.Euler(0f, 67.5f, 0f), head.LocalRotation);
    }

    [Fact]
    public void ABoneThatCarriesAComponentIsPosedWithTheBonesAboveIt()
    {
        var (figure, spine, head) = Skeleton();
        var animator = Animate(figure);
        animator.PosesOnlyBonesInUse = true;
        // The collider sits on the lowest bone, and the spine above must be posed as well or the
        // head would be in the wrong place.
        head.SceneObject.AddComponent<Courtside.Engine.Physics.SphereCollider>();
        animator.Advance(0.25f);
        Near(Rotations.Euler(0f, 22.5f, 0f), head.LocalRotation);
        Near(new Vector3(0.5f, 0.25f, 0f), spine.LocalPosition);
    }

    [Fact]
    public void AStateThatLeavesABoneOutPutsItBackToItsBindPose()
    {
        var (figure, spine, head) = Skeleton();
        var animator = Animate(figure);
        animator.Advance(0.5f);
        // Hold has no track for the spine, so the 0.5 that Bend left there must give way to the
        // bind value 0.2.
        animator.Play("Hold");
        animator.Advance(0.1f);
        Near(new Vector3(0.5f, 0.2f, 0f), spine.LocalPosition);
        Near(Rotations.Euler(0f, 0f, 45f), head.LocalRotation);
    }

    [Fact]
    public void ACrossFadeBlendsTheTwoPosesByItsWeight()
    {
        var (figure, spine, _) = Skeleton();
        var animator = Animate(figure);
        animator.Advance(0.5f);
        // The duration is in seconds: 0.25 s of 0.5 s gives a weight of one half.
        animator.CrossFadeInFixedTime("Hold", 0.5f);
        animator.Advance(0.25f);
        // Bend holds at 0.75 (spine y 0.75), Hold gives the bind 0.2; half way: 0.475.
        Near(new Vector3(0.5f, 0.475f, 0f), spine.LocalPosition);
    }

    [Fact]
    public void BonesAddedOrReplacedAfterTheFirstUpdateAreFoundAgain()
    {
        var figure = new SceneObject("figure");
        // The animator starts with no bones at all, so its first lookup finds nothing; that result
        // must not be kept once the bones appear.
        var animator = Animate(figure);
        animator.Advance(0.1f);
        Assert.Null(animator.GetBoneTransform(Spine));

        var bip = new SceneObject("Bip01");
        bip.Transform.SetParent(figure.Transform, false);
        var spine = new SceneObject("Bip01 Spine");
        spine.Transform.SetParent(bip.Transform, false);
        animator.Advance(0.4f);
        Near(new Vector3(0f, 0.5f, 0f), spine.Transform.LocalPosition);

        // The old bones are gone at once, and new ones with the same names take their place. The
        // animator has to let go of the old transforms and take its bind values from the new
        // spine: x stays 1 while y follows the clip to 0.75.
        EngineObject.DestroyImmediate(bip);
        var rebuilt = new SceneObject("Bip01");
        rebuilt.Transform.SetParent(figure.Transform, false);
        var newSpine = new SceneObject("Bip01 Spine");
        newSpine.Transform.SetParent(rebuilt.Transform, false);
        newSpine.Transform.LocalPosition = new Vector3(1f, 0f, 0f);
        animator.Advance(0.25f);
        Near(new Vector3(1f, 0.75f, 0f), newSpine.Transform.LocalPosition);
    }

    [Fact]
    public void AnInstantiatedFigurePlaysOnItsOwnBones()
    {
        var (figure, spine, _) = Skeleton();
        var animator = Animate(figure);
        animator.Advance(0.5f);
        var copy = EngineObject.Instantiate(figure);
        var copyAnimator = copy.GetComponent<Animator>()!;
        var copySpine = copy.Transform.Find(Spine)!;
        // The copy starts its clip from the beginning instead of at the original's 0.5, so 0.125 s
        // gives 0.125. The original's spine must not move.
        copyAnimator.Advance(0.125f);
        Near(new Vector3(0.5f, 0.5f, 0f), spine.LocalPosition);
        Near(new Vector3(0.5f, 0.125f, 0f), copySpine.LocalPosition);
    }
}
