/*
 * Builds the animation clips one at a time from poses placed at shares of a clip's length, with
 * events that fire at such shares. All walks through the families and calls one builder per
 * variant number; a builder picks its poses by that number, adds keys and events and returns the
 * clip. Because keys and events are given as shares, changing a length moves them all with it.
 * Looping clips end on the pose they began with, so that the repeat has no jump. Events are tied
 * to nearby keys, such as a ball leaving the hand, so the two have to be moved together.
 */
namespace Courtside.Tools.AvatarGen;

/// <summary>
/// The player clips: one per animator state, named after the state. Poses are written from a few stances (standing,
/// ready, crouched, airborne) with arm and leg angles; variants of a family change the arms, the turn or the timing.
/// </summary>
public static class ClipLibrary
{
    /// <summary>
    /// An iterator: a clip is built only when the caller reaches it, and going through the sequence
    /// again builds new clips. A variant that is missing from the number lists here is not
    /// produced, even if its builder has a case for it.
    /// </summary>
    public static IEnumerable<Clip> All()
    {
        yield return Idle();
        foreach (var c in Runs()) yield return c;
        foreach (var c in Defences()) yield return c;
        foreach (var c in Dribbles()) yield return c;
        yield return HoldBall();
        foreach (var n in new[] { 0, 1, 2, 3, 4, 5, 6, 7, 20 }) yield return Shoot(n);
        foreach (var n in new[] { 0, 1, 2, 3 }) yield return Layup(n);
        // 20, 21 and 22 are longer skill versions that borrow the movements of 3, 4 and 5.
        foreach (var n in new[] { 0, 1, 2, 3, 4, 5, 6, 7, 20, 21, 22 }) yield return Dunk(n, "Dunk");
        yield return Dunk(0, "Alleyoop");
        foreach (var n in new[] { 0, 1, 2, 20 }) yield return Block(n);
        yield return BlockCatch();
        foreach (var n in new[] { 0, 1, 2 }) yield return Catch(n);
        foreach (var n in new[] { 0, 1, 2, 20, 21 }) yield return Elbow(n);
        foreach (var n in new[] { 0, 1, 2 }) yield return Fall(n, "Fall", 1.6f);
        // The pose variant and the clip's number differ here: KnockDown0 falls like variant 1 and
        // KnockDown1 like variant 2. The length of 2.2 seconds also selects the flatter lying
        // pose.
        foreach (var n in new[] { 0, 1 }) yield return Fall(n + 1, "KnockDown", 2.2f, n);
        yield return FakeShoot();
        yield return GotSteal();
        foreach (var n in new[] { 0, 1 }) yield return Intercept(n);
        foreach (var n in new[] { 0, 1 }) yield return MoveDodge(n);
        foreach (var n in new[] { 0, 1, 2 }) yield return Pick(n);
        foreach (var n in new[] { 0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 50 }) yield return Pass(n);
        foreach (var n in new[] { 0, 1, 2, 20, 21 }) yield return Push(n);
        foreach (var n in new[] { 0, 20 }) yield return Rebound(n);
        foreach (var n in new[] { 0, 1, 2, 20 }) yield return Steal(n);
        foreach (var n in new[] { 20, 21 }) yield return Buff(n);
        yield return End(0);
        yield return End(10);
        yield return JumpBall();
        foreach (var n in ShowNumbers) yield return Show(n);
        yield return TipIn();
        // The bound is included, so TalkClips is the last number and not the count: 6 gives the
        // seven clips Talk0 to Talk6.
        for (var n = 0; n <= TalkClips; n++) yield return Talk(n);
        yield return SelectDown();
        yield return Walk();
        yield return Sit();
    }

    /// <summary>The show variants: the match's, and 2, which only the line-up's figures strike.</summary>
    public static readonly int[] ShowNumbers = { 1, 2, 101, 102, 103, 104, 201, 202, 1001, 1003 };

    public const int TalkClips = 6;

    /// <summary>
    /// The name is the family followed by the number, such as Shoot20, unless one is given. Family
    /// is set either way, so a clip named plainly, like Idle, can still be traced to its family.
    /// </summary>
    private static Clip New(string family, int number, float length, bool loop = false, string? name = null) =>
        new(name ?? family + number, length, loop) { Family = family };

    private static Clip Idle()
    {
        var a = Pose.Stand();
        var b = Pose.Stand().Trunk(5f, 2f, 1f).Look(0f, 4f).Arm('L', 10f, 11f, 18f).Arm('R', 6f, 8f, 12f).Leg('L', 6f, 10f, -2f, 5f);
        // The same pose opens and closes the loop, with the shifted one halfway, at 1.2 seconds.
        return New("Idle", 0, 2.4f, true, "Idle").Key(0f, a).Key(0.5f, b).Key(1f, a);
    }

    /// <summary>
    /// One end of a step, with the left leg in front, or the right if mirrored. The arm opposite
    /// the front leg swings forward with it. The other limbs get smaller shares: a swing of 28 puts
    /// the back leg at -19.6, and an arm swing of 32 puts the front side's arm at -25.6.
    /// </summary>
    private static Pose Stride(float lean, float swing, float knee, float armSwing, float elbow, bool mirror)
    {
        char front = mirror ? 'R' : 'L', back = mirror ? 'L' : 'R';
        return new Pose().Trunk(lean, mirror ? -4f : 4f).Look(-4f)
            .Leg(front, swing, 12f, -6f).Leg(back, -swing * 0.7f, knee * 0.55f, 18f)
            .Arm(back, armSwing, 10f, elbow).Arm(front, -armSwing * 0.8f, 12f, elbow * 0.8f).Fingers(40f);
    }

    /// <summary>
    /// The moment between two strides, when one leg carries and the other passes it with a bent
    /// knee. Unmirrored, the left leg carries, which is the front leg of the unmirrored stride.
    /// </summary>
    private static Pose Passing(float lean, float knee, float elbow, bool mirror)
    {
        char stance = mirror ? 'R' : 'L', swing = mirror ? 'L' : 'R';
        return new Pose().Trunk(lean).Look(-4f)
            .Leg(stance, 4f, 22f, -14f).Leg(swing, 38f, knee, 6f)
            .Arm('L', 6f, 11f, elbow).Arm('R', 6f, 11f, elbow).Fingers(40f).Hips(0.03f);
    }

    /// <summary>
    /// Fills a clip that has no keys yet with five, a quarter of the length apart: a stride, the
    /// passing pose, then both mirrored, then the first stride again. The right leg that swings
    /// through at 0.25 is the front leg at 0.5, so the mirror flags must keep this order. The keyed
    /// dribbles rely on these exact shares.
    /// </summary>
    private static Clip RunCycle(Clip clip, float lean, float swing, float knee, float armSwing, float elbow)
    {
        var first = Stride(lean, swing, knee, armSwing, elbow, false);
        return clip.Key(0f, first).Key(0.25f, Passing(lean, knee, elbow, false))
            .Key(0.5f, Stride(lean, swing, knee, armSwing, elbow, true)).Key(0.75f, Passing(lean, knee, elbow, true)).Key(1f, first);
    }

    private static IEnumerable<Clip> Runs()
    {
        // The variants differ in pace and reach together: 1 is the shortest cycle with the widest
        // swing, 0 the longest with the smallest, and 2 lies between them.
        yield return RunCycle(New("Run", 0, 0.72f, true), 9f, 28f, 80f, 32f, 80f);
        yield return RunCycle(New("Run", 1, 0.56f, true), 18f, 42f, 110f, 50f, 90f);
        yield return RunCycle(New("Run", 2, 0.64f, true), 13f, 34f, 95f, 40f, 85f);
    }

    private static IEnumerable<Clip> Defences()
    {
        // Makes a new pose on each call, so the keys and the two leg variants below do not share
        // one.
        Pose Guard(float bob, float shift) => Pose.Ready(1.15f).Arm('L', 45f, 55f, 35f).Arm('R', 45f, 55f, 35f).Look(-16f).Hips(bob).Move(shift, 0f);
        yield return New("Defence", 0, 1f, true).Key(0f, Guard(0f, 0f)).Key(0.5f, Guard(-0.025f, 0f)).Key(1f, Guard(0f, 0f));
        // The wide and narrow stances differ mainly in the last leg value, 22 against 6.
        // Alternating them moves the feet apart and together while the arms stay up.
        var wide = Guard(0f, 0f).Leg('L', 20f, 40f, -20f, 22f).Leg('R', 20f, 40f, -20f, 22f);
        var narrow = Guard(0.01f, 0f).Leg('L', 22f, 44f, -22f, 6f).Leg('R', 22f, 44f, -22f, 6f);
        yield return New("Defence", 1, 0.6f, true).Key(0f, wide).Key(0.5f, narrow).Key(1f, wide);
    }

    /// <summary>
    /// Poses the dribbling arm for a push from 0, hand drawn up, to 1, fully pushed down. The elbow
    /// goes from 75 to 30 and the last value from -15 to 20; a push of 0.6 gives 48 and 6.
    /// </summary>
    private static Pose DribbleArm(Pose p, float push, BallHold hold) =>
        p.Arm('R', 32f + (push * 10f), 18f, 75f - (push * 45f), 0f, push * 35f - 15f).Holding(hold);

    private static IEnumerable<Clip> Dribbles()
    {
        Pose Stance() => Pose.Ready(0.85f).Arm('L', 48f, 28f, 70f).Look(-6f);
        // The push is complete at 0.25 while the ball is still in the hand. It is on the floor at
        // 0.5 and back in the hand at the end, as the arm rises again.
        yield return New("Dribble", 0, 0.6f, true)
            .Key(0f, DribbleArm(Stance(), 0f, BallHold.RightHand))
            .Key(0.25f, DribbleArm(Stance().Hips(-0.02f), 1f, BallHold.RightHand))
            .Key(0.5f, DribbleArm(Stance().Hips(-0.03f), 0.6f, BallHold.Floor))
            .Key(1f, DribbleArm(Stance(), 0f, BallHold.RightHand));
        foreach (var (n, length, lean, swing, knee, arm) in new[] { (1, 0.72f, 12f, 26f, 75f, 10f), (2, 0.58f, 20f, 38f, 100f, 20f) })
        {
            var clip = RunCycle(New("Dribble", n, length, true), lean, swing, knee, arm, 80f);
            // Goes over the five keys of the run cycle and replaces each with one that has a
            // dribbling arm and a ball. The list holds value tuples, so a key is written back
            // whole and keeps its time.
            for (var i = 0; i < clip.Keys.Count; i++)
            {
                // Turns the stored seconds back into a share. The comparisons below are exact,
                // which works because 0.5 and 0.25 are powers of two: multiplying by the length
                // and dividing again returns the same float. Other shares might not survive that
                // and would fall through to the default.
                var share = clip.Keys[i].Time / length;
                // Gives one bounce per cycle: down at 0.25, on the floor at 0.5 and a raised hand
                // at 0, 0.75 and 1.
                var phase = share is 0.5f ? 0.6f : share is 0.25f ? 1f : 0f;
                clip.Keys[i] = (clip.Keys[i].Time, DribbleArm(clip.Keys[i].Pose.Arm('L', 40f, 25f, 70f), phase, share is 0.5f ? BallHold.Floor : BallHold.RightHand));
            }
            yield return clip;
        }
        // Side 1 has the ball on the right, -1 on the left and 0 in the middle. At 0 neither
        // comparison holds, so both arms take their second values and the trunk is not twisted.
        Pose Cross(float side) => Pose.Ready(0.95f).Trunk(16f, -18f * side).Look(-8f)
            .Arm('R', side > 0 ? 35f : 48f, side > 0 ? 20f : 10f, side > 0 ? 70f : 60f).Arm('L', side < 0 ? 35f : 48f, side < 0 ? 20f : 10f, side < 0 ? 70f : 60f);
        // The ball touches the floor between the hands on the way over and again on the way back,
        // so the loop holds two bounces.
        yield return New("Dribble", 3, 0.8f, true)
            .Key(0f, Cross(1f).Holding(BallHold.RightHand)).Key(0.25f, Cross(0f).Holding(BallHold.Floor))
            .Key(0.5f, Cross(-1f).Holding(BallHold.LeftHand)).Key(0.75f, Cross(0f).Holding(BallHold.Floor))
            .Key(1f, Cross(1f).Holding(BallHold.RightHand));
    }

    private static Clip HoldBall()
    {
        // Only the hips change with the argument, by 0.015 at the middle of the loop, which gives
        // a slow breath while the ball stays in both hands.
        Pose Hold(float breathe) => Pose.Ready(0.9f).Trunk(12f, 8f).Arm('L', 42f, 6f, 100f).Arm('R', 36f, 14f, 95f).Holding(BallHold.BothHands).Hips(breathe);
        return New("HoldBall", 0, 1.2f, true).Key(0f, Hold(0f)).Key(0.5f, Hold(-0.015f)).Key(1f, Hold(0f));
    }

    /// <summary>
    /// The two-handed hold at the chest that many ball clips start from or return to. It builds a
    /// new pose on each call, so callers can go on changing the result.
    /// </summary>
    private static Pose Chest() => Pose.Ready(0.7f).Arm('L', 48f, 8f, 110f).Arm('R', 44f, 12f, 110f).Holding(BallHold.BothHands);

    /// <summary>
    /// Variant 1 is a quicker, lower shot, 2 a one-armed hook, 3 a two-handed throw from below, 4
    /// leans back and drifts, 7 starts turned away and 20 is a skill. The others use the plain
    /// overhead shot, with 6 taking longer.
    /// </summary>
    private static Clip Shoot(int n)
    {
        var clip = New("Shoot", n, n is 1 ? 1.0f : n is 6 ? 1.45f : 1.3f);
        var lean = n == 4 ? -14f : 0f;
        // The turn unwinds through the jump: -70 at the start, -49 in the crouch, -14 while rising
        // and 0 at the release.
        var yaw = n == 7 ? -70f : 0f;
        // Scales the height of the jump, so the rising key of variant 1 is at 0.03 instead of
        // 0.05.
        var up = n is 1 ? 0.6f : 1f;
        // The lean reaches only the default pose, so it has no effect on the hook or the throw
        // from below. As a local function it makes a new pose for each key.
        Pose Rise() => n switch
        {
            2 => new Pose().Trunk(4f, 0f, -18f).Arm('R', 20f, 165f, 30f).Arm('L', 80f, 20f, 70f).Holding(BallHold.RightHand),
            3 => new Pose().Trunk(10f).Arm('L', 60f, 10f, 40f).Arm('R', 60f, 10f, 40f).Holding(BallHold.BothHands),
            _ => new Pose().Trunk(lean).Look(-14f).Arm('R', 150f, 14f, 110f, 0f, -30f).Arm('L', 140f, 24f, 95f).Holding(BallHold.Overhead),
        };
        Pose Release() => n switch
        {
            2 => new Pose().Trunk(2f, 0f, -22f).Arm('R', 10f, 178f, 5f, 0f, 40f).Arm('L', 70f, 20f, 80f).Holding(BallHold.Away),
            3 => new Pose().Trunk(2f).Arm('L', 120f, 10f, 10f).Arm('R', 120f, 10f, 10f, 0f, 40f).Holding(BallHold.Away),
            _ => new Pose().Trunk(lean).Look(-16f).Arm('R', 168f, 8f, 12f, 0f, 65f).Arm('L', 140f, 22f, 45f).Holding(BallHold.Away),
        };
        var start = Chest().Turn(yaw);
        // The ball leaves the hands at 0.5 and stays away to the end. For variant 4 the drift
        // grows from -0.1 to -0.32 and is kept in the last key, so the clip does not slide back to
        // where it began.
        clip.Key(0f, start)
            .Key(0.18f, Chest().Crouch(62f).Trunk(18f).Arm('L', 34f, 8f, 100f).Arm('R', 30f, 12f, 100f).Turn(yaw * 0.7f))
            .Key(0.35f, Rise().Leg('L', 6f, 8f, 25f).Leg('R', 6f, 8f, 25f).Air(0.05f * up).Turn(yaw * 0.2f).Move(0f, n == 4 ? -0.1f : 0f))
            .Key(0.5f, Release().Leg('L', 10f, 16f, 22f).Leg('R', 6f, 10f, 25f).Air(0.06f * up).Turn(0f).Move(0f, n == 4 ? -0.2f : 0f))
            .Key(0.7f, Release().Leg('L', 16f, 32f, 10f).Leg('R', 12f, 26f, 12f).Air(0.04f * up).Move(0f, n == 4 ? -0.3f : 0f))
            .Key(0.86f, Pose.Ready(0.9f).Arm('R', 70f, 10f, 30f).Arm('L', 60f, 20f, 40f).Holding(BallHold.Away).Move(0f, n == 4 ? -0.32f : 0f))
            .Key(1f, Pose.Stand().Holding(BallHold.Away).Move(0f, n == 4 ? -0.32f : 0f));
        // Both moments come before the shot, at 0.325 and 0.416 seconds of a clip of 1.3 seconds.
        clip.On(0.25f, "DoubleClickMoment").On(0.32f, "BlockMoment");
        // The skill raises its shot as a SkillEvent instead of an AnimationEvent, so a clip has
        // one or the other and never both. Either way it comes at 0.48, just before the key where
        // the ball is gone.
        if (n == 20)
        {
            clip.Zoom(0.1f, true, 0.3f).Skill(0.48f, "Shooting").Zoom(0.6f, false, 0.3f).Skill(0.95f, "ActiveSkillEnd");
        }
        else
        {
            clip.On(0.48f, "Shooting");
        }
        return clip;
    }

    /// <summary>
    /// Variant 1 turns by 90 while in the air, 2 lays the ball up from below and 3 drifts 0.35 to
    /// the side; 0 does none of these.
    /// </summary>
    private static Clip Layup(int n)
    {
        var clip = New("Layup", n, 1.25f);
        var yaw = n == 1 ? 90f : 0f;
        var drift = n == 3 ? 0.35f : 0f;
        var underhand = n == 2;
        var reach = underhand
            ? new Pose().Trunk(6f).Arm('R', 120f, 8f, 8f, 0f, -20f).Arm('L', 60f, 25f, 60f)
            : new Pose().Trunk(4f).Look(-20f).Arm('R', 172f, 8f, 8f, 0f, 40f).Arm('L', 90f, 30f, 60f);
        // The turn is half done at 0.42 and complete at 0.55, where the ball has left the hand.
        // Turn and drift are then held, so the clip ends away from where it started.
        clip.Key(0f, Stride(12f, 28f, 80f, 0f, 90f, false).Arm('L', 45f, 10f, 100f).Arm('R', 40f, 14f, 100f).Holding(BallHold.BothHands))
            .Key(0.22f, Chest().Crouch(40f).Leg('R', 30f, 70f).Move(drift * 0.3f, 0.2f))
            .Key(0.42f, reach.Copy().Leg('R', 85f, 95f, 10f).Leg('L', -5f, 10f, 30f).Holding(BallHold.RightHand).Air(0.08f).Turn(yaw * 0.5f).Move(drift, 0.45f))
            .Key(0.55f, reach.Copy().Leg('R', 70f, 80f, 10f).Leg('L', 0f, 12f, 25f).Holding(BallHold.Away).Air(0.08f).Turn(yaw).Move(drift, 0.55f))
            .Key(0.8f, Pose.Ready(1f).Holding(BallHold.Away).Turn(yaw).Move(drift, 0.6f))
            .Key(1f, Pose.Stand().Holding(BallHold.Away).Turn(yaw).Move(drift, 0.6f));
        // The shot comes at 0.5, between the key that still holds the ball and the one where it is
        // away.
        return clip.On(0.2f, "DoubleClickMoment").On(0.35f, "BlockMoment").On(0.5f, "Shooting");
    }

    private static Clip Dunk(int n, string family)
    {
        // The alley-oop is dunk 0 under its own family and name; giving the name avoids a trailing
        // number.
        var clip = family == "Alleyoop" ? New(family, 0, 1.6f, name: "Alleyoop") : New(family, n, n >= 20 ? 1.9f : 1.6f);
        // Maps the skill numbers onto the plain movements: 20 becomes 3, 21 becomes 4 and 22
        // becomes 5. From here on the poses depend on the design, while the length and the extra
        // events depend on n.
        var design = n >= 20 ? n - 17 : n;
        var oneHand = design is 1 or 3 or 4;
        var spin = design == 5 ? 360f : design == 2 ? 180f : 0f;
        // The order of the cases matters. Designs 3 and 4 are one-handed too and must be matched
        // before the general one-handed case, which leaves that one to design 1.
        var cocked = design switch
        {
            3 => new Pose().Arm('R', 10f, 40f, 10f).Arm('L', 120f, 30f, 40f),
            4 => new Pose().Arm('R', 175f, 5f, 110f).Arm('L', 90f, 40f, 40f),
            _ when oneHand => new Pose().Arm('R', 170f, 10f, 70f).Arm('L', 80f, 40f, 40f),
            _ => new Pose().Arm('R', 165f, 14f, 80f).Arm('L', 165f, 14f, 80f),
        };
        var slam = oneHand
            ? new Pose().Trunk(18f).Look(10f).Arm('R', 125f, 8f, 8f, 0f, 50f).Arm('L', 70f, 45f, 30f)
            : new Pose().Trunk(22f).Look(12f).Arm('R', 120f, 12f, 10f, 0f, 50f).Arm('L', 120f, 12f, 10f, 0f, 50f);
        var hang = new Pose().Trunk(2f).Look(-6f).Arm('R', 172f, 6f, 8f).Arm('L', oneHand ? 30f : 172f, oneHand ? 30f : 6f, 10f).Leg('L', 12f, 25f, 20f).Leg('R', 18f, 35f, 20f).Fingers(70f);
        // The turn is spread over the flight: design 5 is at 108, 288 and then 360, and design 2
        // ends at 180. The last keys keep the final turn and the full distance of 1, so the figure
        // lands where the jump took it. The hang from 0.74 to 0.88 has the ball already on the
        // floor.
        clip.Key(0f, Stride(14f, 30f, 85f, 0f, 90f, false).Arm('L', 45f, 10f, 100f).Arm('R', 40f, 14f, 100f).Holding(BallHold.BothHands))
            .Key(0.18f, Chest().Crouch(70f).Trunk(24f).Move(0f, 0.3f))
            .Key(0.32f, cocked.Copy().Trunk(-4f).Leg('L', 4f, 6f, 30f).Leg('R', 10f, 10f, 30f).Holding(oneHand ? BallHold.RightHand : BallHold.Overhead).Air(0.1f).Turn(spin * 0.3f).Move(0f, 0.6f))
            .Key(0.55f, cocked.Copy().Trunk(-10f).Leg('L', 45f, 85f, 20f).Leg('R', 35f, 70f, 20f).Holding(oneHand ? BallHold.RightHand : BallHold.Overhead).Air(0.12f).Turn(spin * 0.8f).Move(0f, 0.9f))
            .Key(0.7f, slam.Copy().Leg('L', 30f, 60f, 20f).Leg('R', 20f, 45f, 20f).Holding(BallHold.RightHand).Air(0.1f).Turn(spin).Move(0f, 1f))
            .Key(0.74f, hang.Copy().Holding(BallHold.Floor).Air(0.12f).Turn(spin).Move(0f, 1f))
            .Key(0.88f, hang.Copy().Holding(BallHold.Floor).Air(0.1f).Turn(spin).Move(0f, 1f))
            .Key(0.96f, Pose.Ready(1.2f).Holding(BallHold.Floor).Turn(spin).Move(0f, 1f))
            .Key(1f, Pose.Ready(0.8f).Holding(BallHold.Floor).Turn(spin).Move(0f, 1f));
        // DunkBasketStart comes just before the slam key at 0.7, and DunkFallBall falls between
        // the slam and the first hanging key at 0.74, where the ball is down. Moving those keys
        // means moving these events as well.
        clip.Effect(0.3f, "JumpFX").On(0.34f, "CloneMesh").On(0.67f, "DunkBasketStart").Effect(0.7f, "ShakeFX_0").On(0.72f, "DunkFallBall");
        if (n >= 20)
        {
            // The camera action is numbered from 1: dunk 20 gives 1, 21 gives 2 and 22 gives 3.
            clip.Zoom(0.28f, true, 0.4f).On(0.7f, "OnlyScore").Skill(0.7f, "CameraAction", n - 19).Zoom(0.8f, false, 0.3f).Skill(0.97f, "ActiveSkillEnd");
        }
        return clip;
    }

    private static Clip Block(int n)
    {
        var clip = New("Block", n, n == 20 ? 1.5f : 1.2f);
        // Variant 1 reaches up with one arm, 2 swings an arm out to the side, and 0 and 20 raise
        // both.
        var arms = n switch
        {
            1 => new Pose().Arm('R', 178f, 6f, 4f, 0f, 30f).Arm('L', 60f, 40f, 30f),
            2 => new Pose().Trunk(0f, 0f, -14f).Arm('R', 40f, 150f, 6f).Arm('L', 70f, 40f, 40f),
            _ => new Pose().Arm('R', 176f, 10f, 6f, 0f, 20f).Arm('L', 176f, 10f, 6f, 0f, 20f),
        };
        clip.Key(0f, Pose.Ready(1f))
            .Key(0.12f, Pose.Ready(1.4f).Arm('L', 60f, 20f, 60f).Arm('R', 60f, 20f, 60f))
            .Key(0.3f, arms.Copy().Trunk(-4f).Look(-25f).Leg('L', 8f, 10f, 30f).Leg('R', 8f, 10f, 30f).Air(0.05f))
            .Key(0.55f, arms.Copy().Trunk(4f).Look(-15f).Leg('L', 20f, 40f, 20f).Leg('R', 20f, 40f, 20f).Air(0.04f))
            .Key(0.75f, Pose.Ready(1.2f))
            .Key(1f, Pose.Ready(0.8f));
        // The block counts between the start and end events, which frame the raised arms. That is
        // 0.24 to 0.66 seconds in a clip of 1.2 seconds, and 0.3 to 0.825 in the skill's 1.5.
        clip.On(0.12f, "BlockJump").Effect(0.12f, "JumpFX").On(0.2f, "BlockCalculateStart").On(0.55f, "BlockCalculateEnd");
        if (n == 20)
        {
            clip.Zoom(0.15f, true, 0.3f).Zoom(0.6f, false, 0.3f).Skill(0.95f, "ActiveSkillEnd");
        }
        return clip;
    }

    private static Clip BlockCatch()
    {
        // Shared by the two airborne keys, each of which takes a copy and adds its own legs and
        // ball. The ball is away at 0.3 and held overhead at 0.5, inside the catching window of
        // 0.2 to 0.55.
        var up = new Pose().Arm('R', 170f, 14f, 30f).Arm('L', 170f, 14f, 30f).Look(-25f);
        return New("BlockCatch", 0, 1.2f)
            .Key(0f, Pose.Ready(1f)).Key(0.12f, Pose.Ready(1.4f))
            .Key(0.3f, up.Copy().Leg('L', 8f, 10f, 30f).Leg('R', 8f, 10f, 30f).Holding(BallHold.Away).Air(0.05f))
            .Key(0.5f, up.Copy().Leg('L', 25f, 45f, 20f).Leg('R', 25f, 45f, 20f).Holding(BallHold.Overhead).Air(0.05f))
            .Key(0.75f, Chest().Crouch(50f)).Key(1f, Chest())
            .On(0.2f, "BlockCatchMomentStart").On(0.55f, "BlockCatchMomentEnd").On(0.88f, "BlockCatchingEnd");
    }

    private static Clip Catch(int n)
    {
        // Variant 1 reaches high, 2 bends low and the default takes the ball at chest height. All
        // end in the same chest hold, so whatever follows need not know which catch it was.
        var reach = n switch
        {
            1 => new Pose().Trunk(-4f).Look(-24f).Arm('R', 150f, 16f, 20f).Arm('L', 150f, 16f, 20f).Crouch(15f),
            2 => Pose.Ready(1.5f).Trunk(40f).Look(10f).Arm('R', 50f, 10f, 10f).Arm('L', 50f, 10f, 10f),
            _ => Pose.Ready(0.6f).Arm('R', 75f, 14f, 30f).Arm('L', 75f, 14f, 30f),
        };
        return New("Catch", n, 0.6f).Key(0f, Pose.Ready(0.7f).Holding(BallHold.Away)).Key(0.35f, reach.Holding(BallHold.BothHands)).Key(1f, Chest());
    }

    private static Clip Elbow(int n)
    {
        // Mirrors the twist of the trunk for variant 1. The trunk first winds up to the opposite
        // side, then swings through within the window from 0.2 to 0.5.
        var side = n == 1 ? -1f : 1f;
        var swing = Chest().Trunk(18f, 38f * side).Arm('L', 80f, 70f, 140f).Arm('R', 80f, 70f, 140f).Crouch(30f).Move(0f, 0.1f);
        var clip = New("Elbow", n, 0.9f).Key(0f, Chest()).Key(0.2f, Chest().Trunk(14f, -20f * side).Crouch(40f)).Key(0.4f, swing).Key(0.6f, swing.Copy().Trunk(14f, 20f * side)).Key(1f, Chest().Move(0f, 0.1f));
        clip.On(0.2f, "ElbowCalculateStart").On(0.5f, "ElbowCalculateEnd");
        if (n >= 20)
        {
            clip.Skill(0.4f, "PushDistancePlayer").Skill(0.95f, "ActiveSkillEnd");
        }
        return clip;
    }

    /// <summary>
    /// Serves both the falls and the knock-downs. n chooses the poses, and number, when it is 0 or
    /// more, replaces n in the clip's name.
    /// </summary>
    private static Clip Fall(int n, string family, float length, int number = -1)
    {
        var clip = New(family, number >= 0 ? number : n, length);
        var side = n == 2 ? 1f : 0f;
        var stumble = new Pose().Trunk(-22f, 0f, side * 20f).Look(-20f).Arm('R', 80f, 60f, 30f).Arm('L', 70f, 70f, 30f).Leg('L', 20f, 30f).Leg('R', -10f, 20f).Move(side * 0.15f, -0.2f).Holding(BallHold.Away);
        // Variant 0 stays more upright on the ground, with a trunk of -20 against -55, and only
        // variant 2 tips and moves to the side.
        var down = new Pose().Trunk(n == 0 ? -20f : -55f, 0f, side * 30f).Look(n == 0 ? -10f : -30f).Arm('R', 40f, 45f, 20f).Arm('L', 40f, 45f, 20f)
            .Leg('L', 80f, 20f, 10f, 8f).Leg('R', 70f, 35f, 10f, 8f).Air(-0.78f).Move(side * 0.35f, -0.5f).Holding(BallHold.Away);
        // A clip of more than 2 seconds goes on from the fall to lying flat. A shorter one holds
        // the same pose until it gets up.
        var lying = length > 2f ? down.Copy().Trunk(-80f).Look(-10f).Air(-0.86f) : down.Copy();
        clip.Key(0f, Pose.Ready(0.6f)).Key(0.15f, stumble).Key(0.32f, down).Key(0.55f, lying)
            .Key(0.72f, Pose.Ready(1.6f).Trunk(35f).Arm('R', 40f, 30f, 30f).Arm('L', 40f, 30f, 30f).Move(side * 0.35f, -0.5f).Holding(BallHold.Away))
            .Key(1f, Pose.Stand().Move(side * 0.35f, -0.5f).Holding(BallHold.Away));
        return clip.Effect(0.3f, "FallDownFX");
    }

    /// <summary>
    /// The ball stays in the hands in every key and no Shooting event is raised, which is what
    /// keeps this a feint.
    /// </summary>
    private static Clip FakeShoot() => New("FakeShoot", 0, 0.9f)
        .Key(0f, Chest()).Key(0.3f, Chest().Crouch(20f).Arm('R', 130f, 14f, 110f).Arm('L', 120f, 20f, 100f).Holding(BallHold.Overhead).Look(-14f))
        .Key(0.6f, Chest().Crouch(45f)).Key(1f, Chest())
        .On(0.28f, "FakeShootBlockMoment").On(0.9f, "FakeShootEnd");

    /// <summary>
    /// The ball is gone from the second key on, at 0.15, and the event comes shortly before that,
    /// at 0.1.
    /// </summary>
    private static Clip GotSteal() => New("GotSteal", 0, 0.8f)
        .Key(0f, Chest()).Key(0.15f, Pose.Ready(0.8f).Trunk(10f, -25f).Arm('R', 60f, 40f, 20f).Arm('L', 30f, 20f, 40f).Holding(BallHold.Away))
        .Key(0.5f, Pose.Ready(1f).Look(10f, -30f).Holding(BallHold.Away)).Key(1f, Pose.Ready(0.7f).Holding(BallHold.Away))
        .On(0.1f, "GotStealing");

    private static Clip Intercept(int n)
    {
        // Chooses the leading arm and the direction of the lunge together: the right arm with 0.5
        // for variant 0, the left arm with -0.5 for variant 1.
        var side = n == 0 ? 1f : -1f;
        var lunge = Pose.Ready(1.3f).Trunk(25f, 0f, side * 12f).Arm(side > 0 ? 'R' : 'L', 90f, 60f, 10f).Arm(side > 0 ? 'L' : 'R', 60f, 20f, 40f).Move(side * 0.5f, 0.1f);
        // The lunge is held from 0.35 to 0.55, and only the ball changes, from away to both hands.
        // The sideways distance is kept in the last key.
        return New("Intercept", n, 0.8f).Key(0f, Pose.Ready(1f).Holding(BallHold.Away)).Key(0.35f, lunge.Holding(BallHold.Away)).Key(0.55f, lunge.Copy().Holding(BallHold.BothHands)).Key(1f, Chest().Move(side * 0.5f, 0.1f));
    }

    private static Clip MoveDodge(int n)
    {
        var side = n == 0 ? 1f : -1f;
        // The body turns by 40 in the middle and straightens again, while the sideways movement
        // carries on from 0.4 to 0.6. The ball stays in the right hand for both directions.
        return New("MoveDodge", n, 0.7f).Key(0f, Pose.Ready(0.9f).Holding(BallHold.RightHand))
            .Key(0.4f, Pose.Ready(1.1f).Trunk(18f, side * 35f).Arm('L', 60f, 40f, 60f).Turn(side * 40f).Move(side * 0.4f, 0.1f).Holding(BallHold.RightHand))
            .Key(1f, Pose.Ready(0.9f).Move(side * 0.6f, 0.2f).Holding(BallHold.RightHand));
    }

    private static Clip Pick(int n)
    {
        var low = Pose.Ready(2f).Trunk(55f).Look(20f).Arm('R', 55f, 10f, 10f).Arm('L', 55f, 10f, 10f).Hips(-0.05f);
        var length = n == 2 ? 1.2f : 1f;
        // PickUp comes between the key with the ball on the floor, at 0.45, and the one with it in
        // both hands, at 0.6. Variant 2 takes longer and reaches 0.4 forward.
        return New("Pick", n, length).Key(0f, Pose.Ready(1f).Holding(BallHold.Floor)).Key(0.45f, low.Holding(BallHold.Floor).Move(0f, n == 2 ? 0.4f : 0f))
            .Key(0.6f, low.Copy().Holding(BallHold.BothHands).Move(0f, n == 2 ? 0.4f : 0f)).Key(1f, Chest().Move(0f, n == 2 ? 0.4f : 0f))
            .On(0.5f, "PickUp");
    }

    private static Clip Pass(int n)
    {
        // "and" binds tighter than "or", so this is 4 to 9. Pass 50 is thrown from the ground
        // although its number is higher.
        var air = n is 4 or >= 5 and <= 9;
        var clip = New("Pass", n, air ? 1f : 0.7f);
        // Picks the wind-up and the release as a pair. 2, 6, 9 and 50 share the overhead throw; 0,
        // 4 and 5 fall to the plain chest pass. 6 and 9 still differ from 2, because they are
        // thrown in the air.
        var (wind, release) = n switch
        {
            1 => (Chest().Crouch(30f), Pose.Ready(0.9f).Trunk(20f).Arm('R', 45f, 10f, 0f, 0f, 40f).Arm('L', 45f, 10f, 0f, 0f, 40f)),
            2 or 6 or 9 or 50 => (Chest().Arm('R', 165f, 14f, 120f).Arm('L', 165f, 14f, 120f).Holding(BallHold.Overhead), new Pose().Trunk(8f).Arm('R', 120f, 12f, 0f, 0f, 50f).Arm('L', 120f, 12f, 0f, 0f, 50f)),
            3 => (Chest().Trunk(0f, 50f).Arm('R', 100f, 70f, 100f).Arm('L', 40f, 30f, 40f).Holding(BallHold.RightHand), new Pose().Trunk(10f, -30f).Arm('R', 110f, 10f, 5f, 0f, 40f).Arm('L', 30f, 40f, 30f)),
            7 => (Chest().Trunk(0f, -25f).Arm('R', -30f, 40f, 80f).Holding(BallHold.RightHand), new Pose().Trunk(6f, 20f).Arm('R', -40f, 30f, 60f, 0f, 40f).Arm('L', 40f, 30f, 50f)),
            8 => (Chest().Look(0f, 60f), Pose.Ready(0.7f).Look(0f, 60f).Arm('R', 80f, 10f, 0f, 0f, 40f).Arm('L', 80f, 10f, 0f, 0f, 40f)),
            _ => (Chest(), Pose.Ready(0.7f).Arm('R', 88f, 8f, 0f, 0f, 40f).Arm('L', 88f, 8f, 0f, 0f, 40f)),
        };
        // Airborne passes keep the arms chosen above and get hanging legs and some height. Both
        // poses are replaced here, before the keys are made from them.
        if (air)
        {
            wind = wind.Copy().Leg('L', 8f, 12f, 25f).Leg('R', 8f, 12f, 25f).Air(0.05f);
            release = release.Copy().Leg('L', 20f, 35f, 15f).Leg('R', 15f, 30f, 15f).Air(0.05f);
        }
        clip.Key(0f, Chest()).Key(0.3f, wind).Key(0.5f, release.Copy().Holding(BallHold.Away)).Key(0.75f, release.Copy().Holding(BallHold.Away)).Key(1f, Pose.Ready(0.6f).Holding(BallHold.Away));
        if (air)
        {
            clip.On(0.25f, "AirPassMoment");
        }
        // Pass 4 raises Shooting at 0.4 and then Passing at 0.45, so it starts as a shot to those
        // who listen for the event.
        if (n == 4)
        {
            clip.On(0.4f, "Shooting");
        }
        return clip.On(0.45f, "Passing");
    }

    private static Clip Push(int n)
    {
        // Held from 0.4 to 0.6 and moved 0.25 forward. The last key keeps that distance, so the
        // figure does not slide back.
        var shove = Pose.Ready(0.8f).Trunk(25f).Arm('R', 85f, 12f, 5f, 0f, -40f).Arm('L', 85f, 12f, 5f, 0f, -40f).Leg('L', 40f, 40f, -10f).Move(0f, 0.25f);
        var clip = New("Push", n, 0.9f).Key(0f, Pose.Ready(0.9f)).Key(0.2f, Pose.Ready(1.1f).Arm('R', 70f, 20f, 100f).Arm('L', 70f, 20f, 100f)).Key(0.4f, shove).Key(0.6f, shove.Copy()).Key(1f, Pose.Ready(0.8f).Move(0f, 0.25f));
        clip.On(0.22f, "PushCalculateStart").On(0.45f, "PushCalculateEnd");
        // The skill pushes add their own event at 0.4, inside the ordinary window of 0.22 to 0.45,
        // which they keep.
        if (n >= 20)
        {
            clip.Skill(0.4f, "PushDistancePlayer").Skill(0.95f, "ActiveSkillEnd");
        }
        return clip;
    }

    private static Clip Rebound(int n)
    {
        var clip = New("Rebound", n, 1.3f);
        var up = new Pose().Look(-30f).Arm('R', 172f, 12f, 15f).Arm('L', 172f, 12f, 15f);
        // The ball is away while the arms go up and overhead from 0.5. That lies inside the window
        // below, 0.26 to 0.78 seconds of the 1.3.
        clip.Key(0f, Pose.Ready(1.1f).Holding(BallHold.Away)).Key(0.15f, Pose.Ready(1.5f).Holding(BallHold.Away))
            .Key(0.35f, up.Copy().Leg('L', 10f, 14f, 30f).Leg('R', 10f, 14f, 30f).Holding(BallHold.Away).Air(0.06f))
            .Key(0.5f, up.Copy().Leg('L', 30f, 55f, 20f).Leg('R', 25f, 50f, 20f).Holding(BallHold.Overhead).Air(0.05f))
            .Key(0.75f, Chest().Crouch(55f)).Key(1f, Chest());
        clip.Effect(0.14f, "JumpFX").On(0.2f, "ReboundCalculateStart").On(0.6f, "ReboundCalculateEnd");
        // The skill sets the ball at 0.48, just before the key that shows it overhead.
        if (n == 20)
        {
            clip.Skill(0.48f, "ReboundSetBall").Skill(0.95f, "ActiveSkillEnd");
        }
        return clip;
    }

    private static Clip Steal(int n)
    {
        // Variant 1 steals with the left hand and the others with the right; the free arm takes
        // the remaining side. Variant 2 also lunges further, 0.5 instead of 0.3.
        var side = n == 1 ? 'L' : 'R';
        var reach = Pose.Ready(1.4f).Trunk(32f).Look(10f).Arm(side, 60f, 5f, 5f).Arm(side == 'R' ? 'L' : 'R', 30f, 30f, 50f).Leg('L', 45f, 50f, -10f).Move(0f, n == 2 ? 0.5f : 0.3f).Holding(BallHold.Away);
        var clip = New("Steal", n, n == 20 ? 1.1f : 0.9f).Key(0f, Pose.Ready(1f).Holding(BallHold.Away)).Key(0.3f, reach).Key(0.55f, reach.Copy().Holding(BallHold.BothHands)).Key(1f, Chest().Move(0f, n == 2 ? 0.5f : 0.3f));
        if (n == 20)
        {
            clip.Skill(0.4f, "SetBallEvent").Skill(0.95f, "ActiveSkillEnd");
        }
        // Added after the skill's events although Stealing comes earlier, so the event list
        // follows the order of the calls and not of time.
        return clip.On(0.22f, "Stealing").On(0.55f, "StealingEnd");
    }

    private static Clip Buff(int n)
    {
        var power = new Pose().Trunk(-8f).Look(-20f).Arm('R', 60f, 100f, 80f).Arm('L', 60f, 100f, 80f).Crouch(25f, 14f).Fingers(95f);
        var roar = new Pose().Trunk(-12f).Look(-35f).Arm('R', 150f, 40f, 20f).Arm('L', 150f, 40f, 20f).Crouch(10f, 12f).Fingers(95f);
        // The two buffs differ only in the pose struck at 0.55 and held to 0.8. The zoom opens
        // before it and closes after it.
        return New("Buff", n, 1.6f).Key(0f, Pose.Ready(0.8f)).Key(0.3f, Pose.Ready(1.4f).Fingers(95f)).Key(0.55f, n == 20 ? power : roar).Key(0.8f, (n == 20 ? power : roar).Copy()).Key(1f, Pose.Ready(0.8f))
            .Zoom(0.1f, true, 0.3f).Zoom(0.85f, false, 0.3f);
    }

    /// <summary>
    /// Any number other than 0 gives the tired ending, and that clip is always named Ending10. The
    /// names are given in full because they do not follow the family.
    /// </summary>
    private static Clip End(int n)
    {
        if (n == 0)
        {
            var a = Pose.Stand().Arm('R', 160f, 30f, 60f).Arm('L', 160f, 30f, 60f).Look(-20f).Fingers(90f);
            var b = a.Copy().Arm('R', 175f, 20f, 10f).Arm('L', 175f, 20f, 10f).Hips(0.04f);
            return New("End", 0, 1f, true, "Ending0").Key(0f, a).Key(0.5f, b).Key(1f, a);
        }
        var tired = Pose.Ready(1.3f).Trunk(45f).Look(20f).Arm('R', 40f, 10f, 30f).Arm('L', 40f, 10f, 30f);
        return New("End", 10, 2.4f, true, "Ending10").Key(0f, tired).Key(0.5f, tired.Copy().Trunk(48f).Hips(-0.02f)).Key(1f, tired);
    }

    /// <summary>
    /// The ball is away throughout: the clip shows the reach for it but never a hold. One arm goes
    /// up while the other stays low.
    /// </summary>
    private static Clip JumpBall() => New("JumpBall", 0, 1.4f)
        .Key(0f, Pose.Ready(1.2f).Holding(BallHold.Away)).Key(0.2f, Pose.Ready(1.6f).Arm('R', 40f, 20f, 60f).Holding(BallHold.Away))
        .Key(0.45f, new Pose().Look(-40f).Arm('R', 178f, 4f, 4f, 0f, 30f).Arm('L', 20f, 30f, 20f).Leg('L', 6f, 10f, 30f).Leg('R', 30f, 60f, 20f).Air(0.08f).Holding(BallHold.Away))
        .Key(0.75f, Pose.Ready(1.2f).Holding(BallHold.Away)).Key(1f, Pose.Ready(0.8f).Holding(BallHold.Away))
        .Effect(0.2f, "JumpFX");

    /// <summary>
    /// One hand leads the reach at 0.4, within the window of 0.2 to 0.6. The ball is never held,
    /// since it is only tipped.
    /// </summary>
    private static Clip TipIn() => New("TipIn", 0, 1f)
        .Key(0f, Pose.Ready(1.2f).Holding(BallHold.Away)).Key(0.15f, Pose.Ready(1.5f).Holding(BallHold.Away))
        .Key(0.4f, new Pose().Look(-35f).Arm('R', 176f, 6f, 6f, 0f, 45f).Arm('L', 150f, 20f, 20f).Leg('L', 10f, 14f, 30f).Leg('R', 10f, 14f, 30f).Air(0.06f).Holding(BallHold.Away))
        .Key(0.7f, Pose.Ready(1.2f).Holding(BallHold.Away)).Key(1f, Pose.Ready(0.8f).Holding(BallHold.Away))
        .On(0.2f, "TipInStart").On(0.6f, "TipInEnd");

    private static Clip Show(int n)
    {
        // Show 1 has no case of its own and takes the default, as would a new number added to the
        // list without a case here.
        var (a, b) = n switch
        {
            101 => (Pose.Stand().Arm('R', 90f, 90f, 120f).Arm('L', 90f, 90f, 120f).Fingers(95f), Pose.Stand().Arm('R', 80f, 95f, 140f).Arm('L', 80f, 95f, 140f).Trunk(-6f).Fingers(95f)),
            102 => (Pose.Stand().Arm('R', 175f, 10f, 5f).Look(-30f), Pose.Stand().Arm('R', 178f, 5f, 0f).Look(-40f).Hips(0.02f)),
            103 => (Pose.Stand().Arm('R', 60f, -30f, 120f).Fingers(95f), Pose.Stand().Arm('R', 40f, -20f, 110f).Trunk(-8f).Fingers(95f)),
            104 => (Pose.Stand().Arm('R', 150f, 50f, 30f), Pose.Stand().Arm('R', 150f, 20f, 30f).Trunk(0f, 10f)),
            201 => (Pose.Stand().Trunk(4f, 15f, 8f).Arm('R', 60f, 50f, 90f).Arm('L', 60f, 50f, 90f).Crouch(20f), Pose.Stand().Trunk(4f, -15f, -8f).Arm('R', 60f, 50f, 90f).Arm('L', 60f, 50f, 90f).Crouch(30f)),
            202 => (Pose.Stand().Arm('R', 70f, 0f, 90f).Arm('L', 70f, 0f, 90f), Pose.Stand().Arm('R', 70f, -12f, 95f).Arm('L', 70f, -12f, 95f)),
            1001 => (Pose.Ready(0.8f).Arm('R', 90f, 110f, 20f).Arm('L', 90f, 110f, 20f).Look(-30f).Fingers(95f), Pose.Ready(1f).Arm('R', 100f, 120f, 30f).Arm('L', 100f, 120f, 30f).Look(-38f).Trunk(-10f).Fingers(95f)),
            1003 => (Pose.Stand().Arm('R', 40f, -20f, 100f).Trunk(10f), Pose.Stand().Arm('R', 40f, -20f, 100f).Trunk(45f).Look(20f)),
            2 => (Pose.Stand().Arm('R', 95f, 80f, 110f).Arm('L', 95f, 80f, 110f).Fingers(95f), Pose.Stand().Arm('R', 100f, 85f, 130f).Arm('L', 100f, 85f, 130f).Trunk(-4f).Hips(0.01f).Fingers(95f)),
            _ => (Pose.Stand().Arm('R', 110f, 30f, 120f).Fingers(95f), Pose.Stand().Arm('R', 100f, 30f, 150f).Trunk(8f).Hips(-0.03f).Fingers(95f)),
        };
        // Two poses alternate twice between standing at the start and at the end. The event comes
        // at 0.98, about 2.16 seconds, when the figure is almost back to standing.
        return New("Show", n, 2.2f).Key(0f, Pose.Stand()).Key(0.2f, a).Key(0.4f, b).Key(0.6f, a.Copy()).Key(0.8f, b.Copy()).Key(1f, Pose.Stand()).On(0.98f, "Show");
    }

    /// <summary>The line-up's drop-in: the figure comes down from a jump, lands in a deep crouch and stands up.</summary>
    private static Clip SelectDown()
    {
        // The clip starts in the air at 0.5 and is on the ground by 0.18 seconds, so most of its
        // one second goes to standing up.
        var tucked = Pose.Ready(0.9f).Leg('L', 40f, 70f, -20f).Leg('R', 40f, 70f, -20f).Arm('L', 60f, 40f, 50f).Arm('R', 60f, 40f, 50f).Air(0.5f);
        return New("SelectDown", 0, 1f, name: "SelectDown")
            .Key(0f, tucked).Key(0.18f, Pose.Ready(1.7f).Arm('L', 20f, 50f, 30f).Arm('R', 20f, 50f, 30f))
            .Key(0.5f, Pose.Ready(1.05f)).Key(1f, Pose.Stand());
    }

    /// <summary>The league line-up's walk-on: an easy stride that loops until the figures show themselves.</summary>
    private static Clip Walk() => RunCycle(New("Walk", 0, 1.1f, true, "Walk"), 3f, 18f, 30f, 16f, 20f);

    /// <summary>The club court's bench: seated, thighs level and shins upright, hands on the knees, breathing and looking about.</summary>
    private static Clip Sit()
    {
        // Builds a new seated pose on each call, so the second key can change its trunk, head and
        // right arm without touching the first. The legs stay the same in both, which keeps the
        // figure still on its seat.
        Pose Seated() => Pose.Stand().Trunk(-4f).Leg('L', 88f, 92f, -2f, 8f).Leg('R', 88f, 92f, -2f, 8f)
            .Arm('L', 38f, 12f, 48f).Arm('R', 38f, 12f, 48f).Fingers(35f);
        var a = Seated();
        var b = Seated().Trunk(-2f, 4f).Look(3f, 12f).Arm('R', 44f, 14f, 58f);
        return New("Sit", 0, 3.2f, true, "Sit").Key(0f, a).Key(0.5f, b).Key(1f, a.Copy());
    }

    private static Clip Talk(int n)
    {
        // Talk 0 takes the default. Raising TalkClips without adding a case would repeat its
        // gesture under a new number.
        var (a, b) = n switch
        {
            1 => (Pose.Stand().Arm('R', 50f, 20f, 70f).Arm('L', 50f, 20f, 70f), Pose.Stand().Arm('R', 60f, 35f, 60f).Arm('L', 60f, 35f, 60f).Look(4f)),
            2 => (Pose.Stand().Arm('R', 90f, 5f, 5f).Look(-4f), Pose.Stand().Arm('R', 95f, 10f, 10f).Look(2f)),
            3 => (Pose.Stand().Arm('R', 50f, -35f, 120f).Arm('L', 50f, -35f, 120f).Look(6f), Pose.Stand().Arm('R', 50f, -35f, 120f).Arm('L', 50f, -35f, 120f).Look(-6f)),
            4 => (Pose.Stand().Arm('R', 30f, 40f, 90f).Arm('L', 30f, 40f, 90f), Pose.Stand().Arm('R', 35f, 45f, 95f).Arm('L', 35f, 45f, 95f).Hips(0.02f).Look(0f, 10f)),
            5 => (Pose.Stand().Arm('R', 70f, 10f, 110f).Fingers(90f), Pose.Stand().Arm('R', 75f, 10f, 120f).Fingers(90f).Trunk(4f, 8f)),
            6 => (Pose.Stand().Arm('L', 60f, 15f, 95f).Look(-3f), Pose.Stand().Arm('L', 70f, 25f, 80f).Trunk(3f, -6f).Look(-5f, 8f)),
            _ => (Pose.Stand().Arm('R', 45f, 15f, 80f), Pose.Stand().Arm('R', 55f, 25f, 65f).Trunk(4f, 6f).Look(3f, 6f)),
        };
        // Each gesture goes out and back within 2 seconds and repeats, so it can last as long as
        // the talk does.
        return New("Talk", n, 2f, true).Key(0f, a).Key(0.5f, b).Key(1f, a);
    }
}
