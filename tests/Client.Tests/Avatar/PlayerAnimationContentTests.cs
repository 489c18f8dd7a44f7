/*
 * Checks the players' animation content at two levels. Some tests parse the controller and clip
 * JSON directly and compare it with the tables of families, events and triggers declared at the
 * top; the others load the controllers through the engine. Those that play them put an Animator on
 * a bare figure, run a few frames, change parameters, run more frames and then read the current
 * state of layer 0. The content root has to be set on a new host before a controller is loaded.
 */
using System.Text.Json;
using Courtside.Client.Avatar;
using Courtside.Client.Tests.Support;
using Courtside.Engine.Animation;
using Courtside.Engine.Core;
using Courtside.Engine.Hosting;
using Courtside.Engine.Logging;

namespace Courtside.Client.Tests.Avatar;

public class PlayerAnimationContentTests
{
    /// <summary>Every player state that has an animator family, as family, state number and player state.</summary>
    private static readonly (string Family, int Number, string PlayerState)[] FamilyStates =
        Numbered("Block", 0, 1, 2, 20).Append(("Catch", 0, "CatchFlat")).Append(("Catch", 1, "CatchParabola")).Append(("Catch", 2, "CatchFloor"))
        .Concat(Numbered("Dribble", 0, 1, 2, 3)).Concat(Numbered("Dunk", 0, 1, 2, 3, 4, 5, 6, 7, 20, 21, 22)).Concat(Numbered("Defence", 0, 1))
        .Concat(Numbered("Elbow", 0, 1, 2, 20, 21)).Concat(Numbered("Fall", 0, 1, 2)).Append(("FakeShoot", 0, "FakeShoot")).Append(("GotSteal", 0, "GotSteal"))
        .Append(("HoldBall", 0, "HoldBall")).Append(("Idle", 0, "Idle")).Concat(Numbered("Intercept", 0, 1)).Concat(Numbered("Layup", 0, 1, 2, 3))
        .Concat(Numbered("MoveDodge", 0, 1)).Concat(Numbered("Pick", 0, 1, 2)).Concat(Numbered("Pass", 0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 50))
        .Concat(Numbered("Push", 0, 1, 2, 20, 21)).Concat(Numbered("Run", 0, 1, 2)).Concat(Numbered("Rebound", 0, 20))
        .Concat(Numbered("Shoot", 0, 1, 2, 3, 4, 5, 6, 7, 20)).Concat(Numbered("Steal", 0, 1, 2, 20)).Append(("TipIn", 0, "TipIn"))
        .Append(("JumpBall", 0, "JumpBall")).Concat(Numbered("Buff", 20, 21)).Concat(Numbered("Show", 1, 101, 102, 103, 104, 201, 202, 1001, 1003))
        .Append(("End", 0, "Ending0")).Append(("End", 10, "Ending10")).Concat(Numbered("KnockDown", 0, 1)).Append(("Alleyoop", 0, "Alleyoop"))
        .Append(("BlockCatch", 0, "BlockCatch")).ToArray();

    /// <summary>
    /// Texts expected on clip events whose function is AnimationEvent; the match is on the function
    /// and the text together.
    /// </summary>
    private static readonly string[] ClipEvents =
    {
        "GotStealing", "FakeShootBlockMoment", "BlockMoment", "AirPassMoment", "DoubleClickMoment", "BlockCatchMomentStart",
        "BlockCatchMomentEnd", "BlockJump", "BlockCatchingEnd", "Shooting", "Passing", "PickUp", "Stealing", "StealingEnd",
        "PushCalculateStart", "PushCalculateEnd", "ElbowCalculateStart", "ElbowCalculateEnd", "BlockCalculateStart",
        "BlockCalculateEnd", "ReboundCalculateStart", "ReboundCalculateEnd", "CloneMesh", "DunkBasketStart", "OnlyScore",
        "DunkFallBall", "FakeShootEnd", "TipInStart", "TipInEnd", "Show",
    };

    /// <summary>
    /// Texts expected on events whose function is SkillEvent. Shooting is also in the list above,
    /// so it has to occur under both functions.
    /// </summary>
    private static readonly string[] SkillEvents = { "CameraAction", "Shooting", "PushDistancePlayer", "SetBallEvent", "ActiveSkillEnd", "ReboundSetBall" };

    /// <summary>
    /// Stored without their suffix: the test turns Block into BlockTrigger before looking it up
    /// among the parameters.
    /// </summary>
    private static readonly string[] Triggers =
    {
        "Block", "Catch", "Dunk", "Elbow", "FakeShoot", "GotSteal", "Intercept", "Layup", "MoveDodge", "Push", "Pick", "Rebound",
        "Shoot", "Steal", "Buff", "BlockCatch", "End", "JumpBall", "TipIn", "Show",
    };

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void The_match_state_machine_has_every_family_state_with_its_behaviours_parameters_and_triggers(int body)
    {
        // The raw JSON is read here rather than a loaded controller, so the check covers the names
        // and the behaviour order as written in the content.
        using var document = JsonDocument.Parse(File.ReadAllText(Path.Combine(ClientHost.RepositoryContent(), "Character", $"PlayerModel_{body}", "AnimationControl.json")));
        var layer = document.RootElement.GetProperty("layers")[0];
        var machines = layer.GetProperty("stateMachines").EnumerateArray().ToList();
        // Takes the first behaviour of each state, so the player state behaviour has to come first
        // to be found. State 21 of the Dunk family must contribute (PlayerAnimatorState, Dunk,
        // Dunk21).
        var confirmed = machines.SelectMany(m => m.GetProperty("states").EnumerateArray())
            .Select(s => s.GetProperty("behaviours")[0])
            .Select(b => (b.GetProperty("type").GetString(), b.GetProperty("State").GetString(), b.GetProperty("PlayerState").GetString()))
            .ToHashSet();

        Assert.All(FamilyStates, f => Assert.Contains(("PlayerAnimatorState", f.Family, f.PlayerState), confirmed));
        // Each family machine must carry the event behaviour in first place as well; a machine
        // with an empty behaviour list fails the test.
        Assert.All(machines, m => Assert.Equal("GamePlayerEvents", m.GetProperty("behaviours")[0].GetProperty("type").GetString()));
        var parameters = document.RootElement.GetProperty("parameters").EnumerateArray().Select(p => p.GetProperty("name").GetString()!).ToHashSet();
        var required = Triggers.Select(t => t + "Trigger").Concat(new[] { "StateNo", "IsRun", "IsDefence", "IsDribble", "IsHoldBall", "IsBallOwner", "MoveSpeed", "CrtHight" });
        Assert.All(required, name => Assert.Contains(name, parameters));
    }

    [Fact]
    public void Every_clip_event_and_skill_event_occurs_in_some_clip()
    {
        // Only the clips of body 0 are searched, and one occurrence in any of them is enough.
        var folder = Path.Combine(ClientHost.RepositoryContent(), "Animation", "PlayerModel_0");
        var found = new HashSet<(string Function, string Text)>();
        foreach (var file in Directory.GetFiles(folder, "*.json"))
        {
            using var clip = JsonDocument.Parse(File.ReadAllText(file));
            foreach (var e in clip.RootElement.GetProperty("events").EnumerateArray())
            {
                // An event without a string is stored with an empty text; ZoomIn and ZoomOut are
                // looked up below by function alone, whatever their text.
                found.Add((e.GetProperty("function").GetString()!, e.TryGetProperty("string", out var s) ? s.GetString()! : ""));
            }
        }

        Assert.All(ClipEvents, name => Assert.Contains(("AnimationEvent", name), found));
        Assert.All(SkillEvents, name => Assert.Contains(("SkillEvent", name), found));
        Assert.Contains(found, f => f.Function == "ZoomIn");
        Assert.Contains(found, f => f.Function == "ZoomOut");
    }

    [Theory]
    [InlineData(EAnimatorType.AnimationControl)]
    [InlineData(EAnimatorType.AvatarControl)]
    [InlineData(EAnimatorType.TalkControl)]
    public void The_state_machines_load_with_every_clip_state_and_transition_resolved(EAnimatorType type)
    {
        var host = new HeadlessHost();
        host.World.Resources.ContentRoot = ClientHost.RepositoryContent();
        // Capture has to start before the load, because the log lines written during it are what
        // the test judges.
        using var log = Log.Capture();

        var controller = AnimatorController.Load(AvatarResourceNames.Controller(1, type));

        Assert.NotNull(controller);
        // Warnings that mention a behaviour type are tolerated; any other warning fails the test.
        Assert.DoesNotContain(log.Warnings, w => !w.Text.Contains("behaviour type", StringComparison.Ordinal));
        Assert.Empty(log.Errors);
    }

    [Theory]
    [InlineData("ShootTrigger", 3, "Shoot3")]
    [InlineData("DunkTrigger", 21, "Dunk21")]
    [InlineData("ShowTrigger", 1001, "Show1001")]
    [InlineData(null, 50, "Pass50")]
    [InlineData(null, 2, "Fall2")]
    public void Triggers_with_a_state_number_and_direct_plays_reach_their_state(string? trigger, int stateNo, string state)
    {
        var host = new HeadlessHost();
        host.World.Resources.ContentRoot = ClientHost.RepositoryContent();
        var figure = new SceneObject("Figure");
        var animator = figure.AddComponent<Animator>();
        animator.RuntimeAnimatorController = AnimatorController.Load(AvatarResourceNames.Controller(0, EAnimatorType.AnimationControl));
        // Gives the animator time to start up before its parameters change.
        host.RunFrames(2);

        // The number is set before the trigger because the trigger picks the family and the number
        // picks the member: ShootTrigger with 3 ends in Shoot3. A null trigger plays the state by
        // name instead.
        animator.SetInteger("StateNo", stateNo);
        if (trigger is null)
        {
            animator.Play(state);
        }
        else
        {
            animator.SetTrigger(trigger);
        }
        // Leaves frames for the transition to run before the current state is read.
        host.RunFrames(12);

        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName(state));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_talking_figure_sits_down_on_its_trigger_and_stays_seated(int body)
    {
        var host = new HeadlessHost();
        host.World.Resources.ContentRoot = ClientHost.RepositoryContent();
        using var log = Log.Capture();
        var figure = new SceneObject("Figure");
        var animator = figure.AddComponent<Animator>();
        animator.RuntimeAnimatorController = AnimatorController.Load(AvatarResourceNames.Controller(body, EAnimatorType.TalkControl));
        host.RunFrames(2);

        animator.SetTrigger("Sit");
        // Runs on well past the trigger, so that a figure that got up again or moved to another
        // state within eight seconds would be caught.
        host.RunSeconds(8f);

        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("Sit"));
        // Unlike the load test above, no warning at all is tolerated here.
        Assert.Empty(log.Warnings);
    }

    [Fact]
    public void The_action_flags_move_between_the_looping_families()
    {
        var host = new HeadlessHost();
        host.World.Resources.ContentRoot = ClientHost.RepositoryContent();
        var animator = new SceneObject("Figure").AddComponent<Animator>();
        animator.RuntimeAnimatorController = AnimatorController.Load(AvatarResourceNames.Controller(2, EAnimatorType.AnimationControl));
        host.RunFrames(2);

        // With IsRun set, StateNo selects the member of the run family: 1 gives Run1.
        animator.SetInteger("StateNo", 1);
        animator.SetBool("IsRun", true);
        host.RunFrames(20);
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("Run1"));

        // All three parameters change before the next frame runs, so the machine sees the switch
        // from running to dribbling at once, without a frame in which neither flag is set.
        animator.SetBool("IsRun", false);
        animator.SetBool("IsDribble", true);
        animator.SetInteger("StateNo", 0);
        host.RunFrames(20);
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("Dribble0"));

        // With no action flag left, the machine must fall back to Idle.
        animator.SetBool("IsDribble", false);
        host.RunFrames(20);
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("Idle"));
    }

    /// <summary>
    /// Builds entries whose player state is the family name followed by the number, as in (Dunk,
    /// 21, Dunk21); names outside that pattern, such as CatchFlat, are appended one by one above.
    /// </summary>
    private static IEnumerable<(string, int, string)> Numbered(string family, params int[] numbers) => numbers.Select(n => (family, n, family + n));
}
