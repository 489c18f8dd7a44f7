/*
 * Builds animator controllers as JSON trees from one table of families. Match, Avatar and Talk
 * each choose a set of families and pass it to Controller, which writes the parameters, the clip
 * paths and one state machine per family. LoopTransitions and Exits link those machines through
 * the action flags, naming only families present in the same controller. Talk then extends the
 * finished tree in place with further triggers and loose states. Names tie it all together: a
 * transition finds its target by text, so a renamed state or machine must change wherever it is
 * named.
 */
using System.Text.Json.Nodes;

namespace Courtside.Tools.AvatarGen;

/// <summary>
/// Writes the three animator state machines of a body type. The match one has a sub-state machine per family with a
/// state per variant, chosen by "StateNo" on entry; triggered families are entered from any state by their
/// "&lt;Family&gt;Trigger"; looping families follow the action-flag bools; Fall, Pass and KnockDown are played by name.
/// Every state carries the player's state-entry behaviour and every family machine the family-exit behaviour.
/// </summary>
public static class ControllerWriter
{
    /// <summary>
    /// Name of the machine built for the "Idle" family, and the target of every fallback. Each
    /// family set passed to Controller must therefore include "Idle".
    /// </summary>
    public const string Standing = "Standing";

    private const float Blend = 0.12f;
    private const float LoopBlend = 0.18f;

    /// <summary>The families: name, state numbers, how they are entered, and the player state of each number.</summary>
    public static readonly (string Family, int[] Numbers, Entry Entry)[] Families =
    {
        ("Block", new[] { 0, 1, 2, 20 }, Entry.Trigger),
        ("Catch", new[] { 0, 1, 2 }, Entry.Trigger),
        ("Defence", new[] { 0, 1 }, Entry.Flag),
        ("Dribble", new[] { 0, 1, 2, 3 }, Entry.Flag),
        ("Dunk", new[] { 0, 1, 2, 3, 4, 5, 6, 7, 20, 21, 22 }, Entry.Trigger),
        ("Elbow", new[] { 0, 1, 2, 20, 21 }, Entry.Trigger),
        ("Fall", new[] { 0, 1, 2 }, Entry.Direct),
        ("FakeShoot", new[] { 0 }, Entry.Trigger),
        ("GotSteal", new[] { 0 }, Entry.Trigger),
        ("HoldBall", new[] { 0 }, Entry.Flag),
        ("Idle", new[] { 0 }, Entry.Flag),
        ("Intercept", new[] { 0, 1 }, Entry.Trigger),
        ("Layup", new[] { 0, 1, 2, 3 }, Entry.Trigger),
        ("MoveDodge", new[] { 0, 1 }, Entry.Trigger),
        ("Push", new[] { 0, 1, 2, 20, 21 }, Entry.Trigger),
        ("Pick", new[] { 0, 1, 2 }, Entry.Trigger),
        ("Pass", new[] { 0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 50 }, Entry.Direct),
        ("Rebound", new[] { 0, 20 }, Entry.Trigger),
        ("Run", new[] { 0, 1, 2 }, Entry.Flag),
        ("Shoot", new[] { 0, 1, 2, 3, 4, 5, 6, 7, 20 }, Entry.Trigger),
        ("Steal", new[] { 0, 1, 2, 20 }, Entry.Trigger),
        ("Buff", new[] { 20, 21 }, Entry.Trigger),
        ("BlockCatch", new[] { 0 }, Entry.Trigger),
        ("End", new[] { 0, 10 }, Entry.Trigger),
        ("KnockDown", new[] { 0, 1 }, Entry.Direct),
        ("JumpBall", new[] { 0 }, Entry.Trigger),
        ("Show", new[] { 1, 101, 102, 103, 104, 201, 202, 1001, 1003 }, Entry.Trigger),
        ("TipIn", new[] { 0 }, Entry.Trigger),
        ("Alleyoop", new[] { 0 }, Entry.Direct),
    };

    /// <summary>
    /// Trigger adds a parameter and an any-state transition for the family; Flag gives its states
    /// the looping transitions; Direct adds neither, so only a call by name or an extra transition
    /// reaches it.
    /// </summary>
    public enum Entry
    {
        Trigger,
        Flag,
        Direct,
    }

    /// <summary>
    /// Transitions are written in this order, both between looping states and on leaving a family.
    /// Idle has no flag because it is where a figure lands when none is set.
    /// </summary>
    private static readonly (string Flag, string Family)[] LoopFlags =
    {
        ("IsDribble", "Dribble"), ("IsHoldBall", "HoldBall"), ("IsDefence", "Defence"), ("IsRun", "Run"),
    };

    /// <summary>The animator state name of a family variant, which is also its clip's name.</summary>
    public static string StateName(string family, int number) => family switch
    {
        "Idle" => "Idle",
        "Alleyoop" => "Alleyoop",
        "End" => number == 0 ? "Ending0" : "Ending10",
        _ => family + number,
    };

    /// <summary>The player state a family variant confirms.</summary>
    public static string PlayerState(string family, int number) => (family, number) switch
    {
        ("Catch", 0) => "CatchFlat",
        ("Catch", 1) => "CatchParabola",
        ("Catch", 2) => "CatchFloor",
        ("Idle" or "Alleyoop" or "BlockCatch" or "FakeShoot" or "GotSteal" or "HoldBall" or "JumpBall" or "TipIn", _) => family,
        ("End", _) => number == 0 ? "Ending0" : "Ending10",
        _ => family + number,
    };

    /// <summary>
    /// The only one of the three controllers that takes the whole table and writes behaviours.
    /// </summary>
    public static JsonObject Match(int bodyType) => Controller("AnimationControl", bodyType, Families, withBehaviours: true);

    /// <summary>The figures of the suit screen and the galleries: standing, the ball-handling loops, the scoring moves and the shows.</summary>
    public static JsonObject Avatar(int bodyType) =>
        Controller("AvatarControl", bodyType, Families.Where(f => f.Family is "Idle" or "Show" or "Dribble" or "HoldBall" or "Run" or "Shoot" or "Layup" or "Dunk").ToArray(), withBehaviours: false);

    /// <summary>
    /// The talking figures of screens, tutorials and line-ups: standing, the talk loops played by name, the shows, and
    /// the line-up's moves. A line-up names its moves as triggers: "Show" (the first show), every show and talk by its
    /// state name, "SelectDown" (the drop-in), "Walk" (the walk-on) and "Sit" (the club court's bench), each entered from
    /// any state.
    /// </summary>
    public static JsonObject Talk(int bodyType)
    {
        // The range includes TalkClips itself: a value of 3 gives talks 0, 1, 2 and 3.
        var talks = Enumerable.Range(0, ClipLibrary.TalkClips + 1).ToArray();
        // Only Idle is taken from the shared table. Show uses the clip library's numbers here, so
        // a change to the table's Show row does not reach this controller.
        var families = Families.Where(f => f.Family is "Idle").Append(("Show", ClipLibrary.ShowNumbers, Entry.Trigger)).Append(("Talk", talks, Entry.Direct)).ToArray();
        var controller = Controller("TalkControl", bodyType, families, withBehaviours: false);
        // These are the live nodes inside the controller, not copies, so whatever is added to them
        // below appears in the returned tree.
        var clips = (JsonArray)controller["clips"]!;
        var parameters = (JsonArray)controller["parameters"]!;
        var layer = (JsonObject)((JsonArray)controller["layers"]!)[0]!;
        var anyState = (JsonArray)layer["anyState"]!;
        // Adds a trigger and its any-state transition as a pair, so that neither exists without
        // the other.
        void Move(string trigger, string to)
        {
            parameters.Add(Parameter(trigger, "Trigger", null));
            anyState.Add(new JsonObject
            {
                ["to"] = to,
                ["duration"] = Blend,
                ["canTransitionToSelf"] = true,
                ["conditions"] = new JsonArray(Condition(trigger, "If")),
            });
        }
        // The target is the machine, so its entry rules pick the show: the first number unless
        // "StateNo" equals one of the others. The dotted targets below, such as "Show.Show101" for
        // number 101, name a state inside the machine and bypass that choice.
        Move("Show", "Show");
        foreach (var n in ClipLibrary.ShowNumbers)
        {
            Move(StateName("Show", n), "Show." + StateName("Show", n));
        }
        foreach (var n in talks)
        {
            Move("Talk" + n, "Talk.Talk" + n);
        }
        var states = new JsonArray();
        // These states sit directly in the layer, outside any family, so Controller has not listed
        // their clips and they are added here. The looping ones get no transitions and hold until
        // another trigger fires, while the drop-in returns to standing once its clip has played
        // through.
        foreach (var (name, loops) in new[] { (SelectDown, false), (Walk, true), (Sit, true) })
        {
            clips.Add($"Animation/PlayerModel_{bodyType}/{name}");
            states.Add(new JsonObject
            {
                ["name"] = name,
                ["clip"] = name,
                ["transitions"] = loops ? new JsonArray() : new JsonArray(new JsonObject { ["to"] = Standing, ["exitTime"] = 1f, ["duration"] = Blend }),
            });
            Move(name, name);
        }
        layer["states"] = states;
        return controller;
    }

    /// <summary>
    /// This name serves as state, clip and trigger alike, as do the two below, so changing it also
    /// changes the clip path that is looked for.
    /// </summary>
    public const string SelectDown = "SelectDown";
    public const string Walk = "Walk";

    /// <summary>The seated loop of the club court's bench, entered by its trigger.</summary>
    public const string Sit = "Sit";

    /// <summary>
    /// Shared builder behind all three controllers. Every family needs at least one number, because
    /// the first one becomes its machine's default state.
    /// </summary>
    private static JsonObject Controller(string name, int bodyType, (string Family, int[] Numbers, Entry Entry)[] families, bool withBehaviours)
    {
        // These are written for every controller, even where no transition reads them; the family
        // triggers are appended after them.
        var parameters = new JsonArray
        {
            Parameter("StateNo", "Int", 0), Parameter("IsRun", "Bool", false), Parameter("IsDefence", "Bool", false),
            Parameter("IsDribble", "Bool", false), Parameter("IsHoldBall", "Bool", false), Parameter("IsBallOwner", "Bool", false),
            Parameter("MoveSpeed", "Float", 1f), Parameter("CrtHight", "Float", 0f),
        };
        var anyState = new JsonArray();
        var machines = new JsonArray();
        var clips = new JsonArray();
        // Limits flag transitions to machines that exist here. The Avatar set has no Defence, for
        // example, so nothing in it reacts to "IsDefence".
        var present = families.Select(f => f.Family).ToHashSet();
        foreach (var (family, numbers, entry) in families)
        {
            if (entry == Entry.Trigger)
            {
                parameters.Add(Parameter(family + "Trigger", "Trigger", null));
                anyState.Add(new JsonObject
                {
                    ["to"] = family,
                    ["duration"] = Blend,
                    ["canTransitionToSelf"] = true,
                    ["conditions"] = new JsonArray(Condition(family + "Trigger", "If")),
                });
            }
            var states = new JsonArray();
            var entries = new JsonArray();
            foreach (var number in numbers)
            {
                var stateName = family == "Talk" ? "Talk" + number : StateName(family, number);
                clips.Add($"Animation/PlayerModel_{bodyType}/{stateName}");
                var state = new JsonObject { ["name"] = stateName, ["clip"] = stateName };
                // Only these two families have their playback speed driven by a parameter; its
                // default of 1 leaves the clip at authored speed.
                if (family == "Run" || family == "Dribble")
                {
                    state["speedParameter"] = "MoveSpeed";
                }
                if (withBehaviours)
                {
                    // The two names can differ from the state's own: Catch number 1 is the state
                    // "Catch1" but reports "CatchParabola".
                    state["behaviours"] = new JsonArray(new JsonObject { ["type"] = "PlayerAnimatorState", ["State"] = family, ["PlayerState"] = PlayerState(family, number) });
                }
                // Looping states leave only when a condition holds. All others, directly played
                // ones included, play to the end and go to "Exit", where the machine's exit list
                // decides what follows.
                state["transitions"] = entry == Entry.Flag || family == "Talk"
                    ? LoopTransitions(family, number, numbers, present)
                    : new JsonArray(new JsonObject { ["to"] = "Exit", ["exitTime"] = 1f, ["duration"] = Blend });
                states.Add(state);
                // The first number is the default state and needs no condition, so a "StateNo"
                // that matches nothing lands on it. Buff has 20 and 21: 21 enters Buff21, anything
                // else Buff20.
                if (number != numbers[0])
                {
                    entries.Add(new JsonObject { ["to"] = stateName, ["conditions"] = new JsonArray(Condition("StateNo", "Equals", number)) });
                }
            }
            var machine = new JsonObject
            {
                ["name"] = family == "Idle" ? Standing : family,
                ["defaultState"] = family == "Talk" ? "Talk0" : StateName(family, numbers[0]),
                ["entry"] = entries,
                ["exit"] = Exits(present),
                ["states"] = states,
            };
            // The behaviour carries the family name, so the machine called "Standing" still
            // reports "Idle".
            if (withBehaviours)
            {
                machine["behaviours"] = new JsonArray(new JsonObject { ["type"] = "GamePlayerEvents", ["State"] = family });
            }
            machines.Add(machine);
        }
        return new JsonObject
        {
            ["name"] = name,
            ["clips"] = clips,
            ["parameters"] = parameters,
            ["layers"] = new JsonArray(new JsonObject
            {
                ["name"] = "Base Layer",
                ["weight"] = 1f,
                ["defaultState"] = Standing,
                ["stateMachines"] = machines,
                ["anyState"] = anyState,
            }),
        };
    }

    /// <summary>A looping state changes variant when "StateNo" does, and family when the action flags do.</summary>
    private static JsonArray LoopTransitions(string family, int number, int[] numbers, HashSet<string> present)
    {
        // In the match controller, state 1 of Run gets six transitions: three to the other flagged
        // families, one to standing when "IsRun" drops, and two to Run0 and Run2. Talk states get
        // none, since their controller holds no flagged family, and so loop until a trigger moves
        // them.
        var list = new JsonArray();
        foreach (var (flag, target) in LoopFlags.Where(l => present.Contains(l.Family)))
        {
            // A state's own flag is normally on while it plays, so a transition on it would keep
            // re-entering the family.
            if (target != family)
            {
                list.Add(new JsonObject { ["to"] = target, ["duration"] = LoopBlend, ["conditions"] = new JsonArray(Condition(flag, "If")) });
            }
        }
        // Idle has no flag of its own to lose. The Any test also guarantees that First below finds
        // an entry.
        if (family != "Idle" && family != "Talk" && LoopFlags.Any(l => l.Family == family))
        {
            var own = LoopFlags.First(l => l.Family == family).Flag;
            list.Add(new JsonObject { ["to"] = Standing, ["duration"] = LoopBlend, ["conditions"] = new JsonArray(Condition(own, "IfNot")) });
        }
        foreach (var other in numbers.Where(o => o != number && family != "Talk"))
        {
            list.Add(new JsonObject { ["to"] = StateName(family, other), ["duration"] = LoopBlend, ["conditions"] = new JsonArray(Condition("StateNo", "Equals", other)) });
        }
        return list;
    }

    /// <summary>Leaving a family goes to the looping family its flags ask for, else to standing.</summary>
    private static JsonArray Exits(HashSet<string> present)
    {
        var list = new JsonArray();
        foreach (var (flag, target) in LoopFlags.Where(l => present.Contains(l.Family)))
        {
            list.Add(new JsonObject { ["to"] = target, ["conditions"] = new JsonArray(Condition(flag, "If")) });
        }
        // This has no condition, so it must stay last or it would come ahead of the flag checks.
        list.Add(new JsonObject { ["to"] = Standing });
        return list;
    }

    private static JsonObject Parameter(string name, string type, object? value)
    {
        var p = new JsonObject { ["name"] = name, ["type"] = type };
        // The runtime type of the value decides what is stored. Triggers pass null and get no
        // "default" entry, and a type not listed here would also be left out without an error.
        switch (value)
        {
            case int i:
                p["default"] = i;
                break;
            case float f:
                p["default"] = f;
                break;
            case bool b:
                p["default"] = b;
                break;
        }
        return p;
    }

    private static JsonObject Condition(string parameter, string mode, int? threshold = null)
    {
        var c = new JsonObject { ["parameter"] = parameter, ["mode"] = mode };
        // Tests for presence, not for zero, so "StateNo" equal to 0 still writes its threshold.
        if (threshold is { } t)
        {
            c["threshold"] = t;
        }
        return c;
    }
}
