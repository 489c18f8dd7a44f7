/*
 * Exercises the volumes and points a player carries for contact and reach: how InitTrigger builds
 * them from templates, how they scale with attributes, and which contacts they report. Figure
 * makes a player with just the bones and capsule InitTrigger looks for, and Template supplies the
 * registered source objects. Size and lookup tests read the player directly, while contact tests
 * place overlapping bodies, run frames on the headless host, and then read the fake match's
 * Touches or a ContactProbe. The timing bar and the sprint bar are checked here too, on plain
 * fixture players. xUnit creates the class anew for each test case, so the host, match and
 * recorded touches are never shared.
 */
using System.Numerics;
using Courtside.Client.Avatar;
using Courtside.Client.Foundation.Layers;
using Courtside.Client.Match;
using Courtside.Client.Players;
using Courtside.Engine.Animation;
using Courtside.Engine.Core;
using Courtside.Engine.Hosting;
using Courtside.Engine.Physics;
using Courtside.Engine.UI.Widgets;
using PlayerTrigger = Courtside.Client.Players.PlayerTrigger;
using T = Courtside.Client.Players.PlayerTriggerTemplates;

namespace Courtside.Client.Tests.Players;

public sealed class PlayerTriggerTests
{
    private readonly HeadlessHost host = new();
    private readonly FakeMatch match = new();

    /// <summary>A figure with a capsule of height 3, the hand point and the finger bone of the right hand.</summary>
    private PlayerBehaviour Figure(ETeamKind team = ETeamKind.Self, int index = 0, Vector3 position = default)
    {
        var p = PlayerFixture.Create(match, team: team, position: position);
        p.Index = index;
        var capsule = p.SceneObject.AddComponent<CapsuleCollider>();
        // The height feeds the BodyHeight point, which ends up 0.2 above it, at 3.2.
        capsule.Height = 3f;
        var bone = p.Transform;
        // Each path segment becomes a child of the one before, so Find with the whole
        // FingerBonePath resolves to the last bone.
        foreach (var name in PlayerBehaviour.FingerBonePath.Split('/'))
        {
            var child = new SceneObject(name);
            child.Transform.SetParent(bone, false);
            bone = child.Transform;
        }
        // The spine exists only because the loop has just built it as part of the finger path, so
        // this line must stay after the loop.
        new SceneObject(PlayerBehaviour.DummyBallName).Transform.SetParent(p.Transform.Find("Bip01/Bip01 Spine")!, false);
        return p;
    }

    private SceneObject Template(string path)
    {
        // Registration must come before the load, because the templates are built in code and the
        // load finds them by path.
        T.EnsureRegistered(host.World.Resources);
        return host.World.Resources.Load<SceneObject>(path)!;
    }

    [Fact]
    public void The_templates_build_the_named_children_under_the_player()
    {
        var p = Figure(ETeamKind.Self, 1);
        p.InitTrigger(Template(T.DefPointPath), Template(T.BodyTriggerPath(0)));

        Assert.Same(p.Transform, p.bodyTrigger!.Transform.Parent);
        Assert.Equal("BodyTrigger", p.bodyTrigger.Name);
        // The fields are compared by name in this fixed order, so a field bound to the wrong child
        // fails even when every child exists.
        Assert.Equal(["Intercept", "Block", "TriggerPushThrough", "TriggerRebound", "ShowWord", "DefRange", "TriggerTop", "CatchBall", "CatchFloorBall"],
            new[] { p.interceptTrigger, p.blockTrigger, p.pushThroughTigger, p.reboundTrigger, p.ShowWord, p.DefPoint, p.TopPoint, p.CatchBallPoint, p.CatchFloorBallPoint }
                .Select(o => o!.Name));
        // The true argument takes in inactive children as well, which matters because three
        // volumes start switched off.
        Assert.All(p.bodyTrigger.GetComponentsInChildren<PlayerTrigger>(true), t => Assert.Same(p, t.Player));
        Assert.Equal([1, 2, 3], p.bodyTrigger.GetComponentsInChildren<PlayerTrigger>(true).Select(t => t.Direction).Order());
        Assert.False(p.blockTrigger!.ActiveSelf || p.pushThroughTigger!.ActiveSelf || p.reboundTrigger!.ActiveSelf);

        // The prefix is a team digit followed by the index: Self with index 1 gives 01, and Npc
        // with index 2 gives 12 in the next test.
        var finger = p.Transform.Find(PlayerBehaviour.FingerBonePath + "/01TriggerFinger");
        Assert.NotNull(finger);
        Assert.Equal(Vector3.Zero, finger.LocalPosition);

        Assert.Equal("DefPoint", p.defPointCopy!.Name);
        // The array follows the order of the enum, which is what lets other code index it with a
        // cast EDefPointKind.
        Assert.Equal(Enum.GetNames<EDefPointKind>(), p.DefPointAy.Select(o => o!.Name));
        Assert.Equal(new Vector3(0f, 3.2f, 0f), p.BodyHeight!.Transform.LocalPosition);
        Assert.Same(p.Transform.FindChild("Bip01")!.SceneObject, p.Pelvis);
        Assert.False(p.blockCatchTrigger!.IsOpen);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void On_a_real_figure_the_finger_volume_rides_the_right_hand_and_the_hand_point_gets_a_closed_block_catch_box(int bodyType)
    {
        // The avatar loader reads the real model content, so the root has to be set before Load is
        // called.
        host.World.Resources.ContentRoot = Support.ClientHost.RepositoryContent();
        SceneObject? model = null;
        // The loaded model brings its own bones and capsule, and addDummyBall asks for the hand
        // point, which Figure otherwise adds by hand.
        TAvatarLoader.Load(bodyType, Avatar.AvatarFixture.Outfit(), ref model, null,
            new TLoadParameter(Courtside.Client.Foundation.Layers.ELayer.Player, "Npc2", addDummyBall: true));
        var p = model!.AddComponent<PlayerBehaviour>();
        p.Team = ETeamKind.Npc;
        p.Index = 2;
        p.InitTrigger(Template(T.DefPointPath), Template(T.BodyTriggerPath(bodyType)));
        Assert.NotNull(p.Transform.Find(PlayerBehaviour.FingerBonePath + "/12TriggerFinger"));
        Assert.NotNull(p.Pelvis);
        Assert.False(p.blockCatchTrigger!.IsOpen);
        // The rule is the same as for the made-up figure, capsule height plus 0.2, but the height
        // now comes from the body type.
        Assert.Equal(TAvatarLoader.CapsuleHeight(bodyType) + 0.2f, p.BodyHeight!.Transform.LocalPosition.Y, 4);
    }

    [Fact]
    public void Building_the_triggers_again_replaces_the_earlier_ones()
    {
        var p = Figure();
        p.InitTrigger(Template(T.DefPointPath), Template(T.BodyTriggerPath(0)));
        // The second build uses another body type, so a leftover from the first would show up as a
        // duplicate below.
        p.InitTrigger(Template(T.DefPointPath), Template(T.BodyTriggerPath(1)));
        Assert.Single(p.Transform.Children, c => c.Name == T.BodyTriggerName);
        Assert.Single(p.Transform.Children, c => c.Name == T.DefPointName);
        Assert.Single(p.SceneObject.GetComponentsInChildren<PlayerTrigger>(true), t => t.Direction == T.FrontDirection);
        // The finger volume hangs on the hand bone and not under the body trigger, so replacing
        // the body trigger alone would leave the old one behind. Its name starts with team and
        // index, hence the match on the ending.
        Assert.Single(p.SceneObject.GetComponentsInChildren<BoxCollider>(true), b => b.SceneObject.Name.EndsWith(T.FingerName, StringComparison.Ordinal));
    }

    [Fact]
    public void Absent_templates_skip_their_parts()
    {
        // This player comes without the bones and hand point that Figure adds, so neither the
        // templates nor a ball point are available.
        var p = PlayerFixture.Create(match);
        p.InitTrigger(null, null);
        Assert.Null(p.bodyTrigger);
        Assert.Null(p.defPointCopy);
        Assert.Null(p.DummyBall);
        Assert.NotNull(p.BodyHeight);
        // Without steal points the search falls back to the player's own position, and the
        // push-through width reads 0 when there is no such volume.
        Assert.Equal(p.Transform.Position, p.FindNearBlockPoint(p.Transform.Position));
        Assert.Equal(0f, p.GetPushThroughW);
    }

    /// <summary>
    /// The third row has both rebound reaches at zero and the last has a block reach of zero, yet
    /// their volumes keep a size above zero.
    /// </summary>
    [Theory]
    [InlineData(0, 10f, 10f, 10f, 2.3f, 0.9f, 0.7f, 1.25f, 1.4f, 3.5f, 0.9f, 1.5f)]
    [InlineData(1, 10f, 10f, 10f, 2.2f, 0.8f, 0.6f, 1.15f, 1.2f, 3.3f, 0.8f, 1.4f)]
    [InlineData(2, 0f, 0f, 10f, 2f, 0.5f, 0.65f, 1.2f, 1.3f, 3.4f, 0.5f, 1f)]
    [InlineData(5, 20f, 30f, 0f, 2.2f, 0.9f, 0.5f, 1f, 1f, 3f, 1.1f, 1.9f)]
    public void The_volumes_grow_with_the_reaches_by_body_type(int bodyType, float rh, float rhand, float bd,
        float topW, float topH, float blockW, float blockH, float pushW, float pushH, float reboundW, float reboundH)
    {
        var s = TriggerSizes.For(bodyType, rh, rhand, bd);
        // The width serves for both x and z in the top, push-through and rebound volumes, while
        // the block volume has a fixed depth of 0.5.
        AssertNear(new Vector3(topW, topH, topW), s.Top);
        AssertNear(new Vector3(blockW, blockH, 0.5f), s.Block);
        AssertNear(new Vector3(pushW, pushH, pushW), s.PushThrough);
        AssertNear(new Vector3(reboundW, reboundH, reboundW), s.Rebound);
    }

    [Fact]
    public void A_derivation_rescales_the_volumes_and_the_defence_range()
    {
        var p = Figure();
        // The defence range checked below belongs to the body template, so it exists although the
        // def point template is null.
        p.InitTrigger(null, Template(T.BodyTriggerPath(2)));
        p.Attribute.BodyType = 2;
        p.Attribute.Block = 10f;
        p.Attribute.Defence = 50f;
        // The attributes must be set before this call, which derives the scales from them. Body
        // type 2 with block 10 gives the same block and push-through widths as its row in the size
        // test, and defence 50 gives a range of 5 on each axis.
        p.initAttr();
        AssertNear(new Vector3(0.65f, 1.2f, 0.5f), p.blockTrigger!.Transform.LocalScale);
        Assert.Equal(1.3f, p.GetPushThroughW, 4);
        AssertNear(new Vector3(5f), p.DefPoint!.Transform.LocalScale);
    }

    [Fact]
    public void The_nearest_steal_point_wins_and_a_tie_goes_to_the_earlier_one()
    {
        var p = Figure();
        p.InitTrigger(Template(T.DefPointPath), null);
        var front = p.DefPointAy[(int)EDefPointKind.FrontSteal]!.Transform.Position;
        var right = p.DefPointAy[(int)EDefPointKind.RightSteal]!.Transform.Position;
        // Tripling the position stays in the same direction but beyond the point, and the answer
        // is the point itself, not the position passed in.
        Assert.Equal(right, p.FindNearBlockPoint(right * 3f));
        // Equal x and z lie as far from the front point as from the right one, and the front point
        // comes first in the order.
        Assert.Equal(front, p.FindNearBlockPoint(new Vector3(5f, 0f, 5f)));
        // The figure stands at the origin with its steal points around it, so this is a tie as
        // well.
        Assert.Equal(front, p.FindNearBlockPoint(Vector3.Zero));
    }

    /// <summary>
    /// With kind None the team decides, and the other kinds listed overrule the team: MyAI and
    /// Myself get a bar even as Npc, and ServerControl gets none even as Self.
    /// </summary>
    [Theory]
    [InlineData(ETeamKind.Self, ERTPlayerKind.None, true)]
    [InlineData(ETeamKind.Npc, ERTPlayerKind.None, false)]
    [InlineData(ETeamKind.Npc, ERTPlayerKind.MyAI, true)]
    [InlineData(ETeamKind.Npc, ERTPlayerKind.Myself, true)]
    [InlineData(ETeamKind.Self, ERTPlayerKind.ServerControl, false)]
    public void Only_the_players_whose_prompts_this_client_shows_get_a_timing_bar(ETeamKind team, int rtKind, bool expected)
    {
        var p = PlayerFixture.Create(match, team: team);
        p.rtKind = rtKind;
        p.InitDoubleClick();
        Assert.Equal(expected, p.DoubleClick is not null);
        if (expected)
        {
            Assert.Same(p.Transform, p.DoubleClick!.Transform.Parent);
            Assert.Equal("QTEGroup", p.QTEGroup!.Name);
            Assert.False(p.IsDoubleClick);
            var first = p.DoubleClick;
            // A repeated call keeps the existing bar, unlike InitTrigger, which replaces what it
            // built.
            p.InitDoubleClick();
            Assert.Same(first, p.DoubleClick);
        }
    }

    [Fact]
    public void The_sprint_bar_fades_to_red_and_changes_its_look_only_across_a_fifth()
    {
        var p = PlayerFixture.Create(match);
        var marker = new SceneObject("Marker").AddComponent<Animator>();
        var bar = new SceneObject("Bar").AddComponent<UISprite>();
        p.SpeedUpView = bar;
        p.SpeedAnimator = marker;
        p.IsGameJoysticker = true;
        // This sets the full power to 10, so a fifth is 2; the loop then changes only the current
        // power.
        p.setMovePower(10f);
        var triggers = new List<string>();
        var looks = new List<bool>();
        foreach (var power in new[] { 10f, 3f, 2f, 2.5f, 1f, 2.01f, 2f })
        {
            p.mMovePower = power;
            p.speedBarColor();
            looks.Add(p.isSpeedStay);
        }
        // Exactly 2 already counts as low and 2.01 does not, so the flag switches at the fifth
        // itself, in both directions.
        Assert.Equal([true, true, false, true, false, true, false], looks);
        p.mMovePower = 10f;
        p.speedBarColor();
        Assert.Equal(new Engine.Mathematics.Color32(255, 200, 15), bar.Color.ToColor32());
        p.mMovePower = 0f;
        p.speedBarColor();
        Assert.Equal(0f, bar.FillAmount);
        Assert.Equal(new Engine.Mathematics.Color32(255, 0, 0), bar.Color.ToColor32());
    }

    [Fact]
    public void Two_touching_bodies_built_from_one_template_report_the_contact_from_both_sides()
    {
        var a = Figure(ETeamKind.Self, 0, new Vector3(0f, 0f, 0f));
        var b = Figure(ETeamKind.Npc, 0, new Vector3(0f, 0f, 5f));
        a.InitTrigger(null, Template(T.BodyTriggerPath(0)));
        b.InitTrigger(null, Template(T.BodyTriggerPath(0)));
        host.RunFrames(3);
        // At 5 apart the bodies do not reach each other, which shows that the later touches come
        // from the move alone.
        Assert.Empty(match.Touches);

        b.Transform.Position = new Vector3(0.1f, 0f, 0.5f);
        host.RunFrames(3);
        Assert.Contains((a, b, T.FrontDirection), match.Touches);
        // The second figure stands ahead of the first and both face the same way, so one is
        // touched at its front and the other at its back.
        Assert.Contains((b, a, T.BackDirection), match.Touches);
        Assert.DoesNotContain(match.Touches, t => t.A == t.B);
    }

    [Fact]
    public void A_figures_own_volumes_do_not_touch_each_other_but_still_touch_another_figure_and_the_ball()
    {
        var (a, b) = TwoFiguresAndTheBall();
        // The probes sit on the volume objects themselves and are added before any frame runs,
        // because an enter event comes only when an overlap begins.
        var front = a.bodyTrigger!.Transform.FindChild(T.FrontName)!.SceneObject.AddComponent<ContactProbe>();
        var top = a.TopPoint!.AddComponent<ContactProbe>();

        host.RunFrames(2);

        Assert.Contains(front.Heard, o => o.Transform.Root == b.Transform);
        Assert.Contains(front.Heard, o => o.Tag == BallTrigger.TriggerTag);
        Assert.Contains(top.Heard, o => o.Transform.Root == b.Transform);
        Assert.DoesNotContain(front.Heard.Concat(top.Heard), o => o.Transform.Root == a.Transform);
    }

    [Fact]
    public void The_defence_range_hears_the_ball_but_not_the_players_volumes()
    {
        var (a, _) = TwoFiguresAndTheBall();
        var range = a.DefPoint!.AddComponent<ContactProbe>();

        host.RunFrames(2);

        // Comparing the whole list also proves that the other figure, which overlaps this one,
        // adds no entry.
        Assert.Equal([BallTrigger.TriggerTag], range.Heard.Select(o => o.Tag));
    }

    [Fact]
    public void Contacts_without_a_match_are_ignored()
    {
        var a = Figure();
        var b = Figure(ETeamKind.Npc, 0, new Vector3(0f, 0f, 0.5f));
        a.InitTrigger(null, Template(T.BodyTriggerPath(0)));
        b.InitTrigger(null, Template(T.BodyTriggerPath(0)));
        // The figures overlap from the start, but no frame has run yet, so their first contacts
        // already find no match.
        a.Match = null;
        b.Match = null;
        host.RunFrames(3);
        Assert.Empty(match.Touches);
    }

    /// <summary>A figure whose body another figure's body and the ball overlap.</summary>
    private (PlayerBehaviour Touched, PlayerBehaviour Other) TwoFiguresAndTheBall()
    {
        var a = Figure(ETeamKind.Self, 0, Vector3.Zero);
        var b = Figure(ETeamKind.Npc, 0, new Vector3(0.1f, 0f, 0.5f));
        a.InitTrigger(null, Template(T.BodyTriggerPath(0)));
        b.InitTrigger(null, Template(T.BodyTriggerPath(0)));
        // As the avatar loader puts a match figure's capsule.
        a.SceneObject.Layer = b.SceneObject.Layer = GameLayers.Of(ELayer.Player);
        var ball = RealBall.Create(null);
        // A kinematic body is not moved by gravity, so the ball still overlaps the figure when the
        // frames run.
        ball.Body.IsKinematic = true;
        ball.Transform.Position = new Vector3(0f, 1f, 0.2f);
        return (a, b);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual)
    {
        // Scales are float sums and products, so a distance below 0.0001 counts as equal.
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
    }
}

/// <summary>Keeps the objects whose colliders began to touch its own.</summary>
internal sealed class ContactProbe : Component
{
    public List<SceneObject> Heard { get; } = [];

    /// <summary>
    /// The object kept is the one that carries the collider, often a child volume, so tests compare
    /// Transform.Root to learn which figure it belongs to.
    /// </summary>
    protected override void OnTriggerEnter(Collider other) => Heard.Add(other.SceneObject);
}
