/*
 * Builds a controller from JSON in one pass: clips, parameters, then layers with their nested
 * machines, states and transitions. Clips must come first, because a state finds its clip by name
 * in the dictionary that ReadClips fills. Destinations and condition parameters are only stored as
 * text; the closing EnsureCompiled links them. Missing required names and an empty layer list
 * throw, whereas an unknown clip is logged and reading goes on.
 */
using System.Text.Json;
using Courtside.Engine.Logging;
using Courtside.Engine.Resources;
using static Courtside.Engine.Animation.JsonReading;

namespace Courtside.Engine.Animation;

/// <summary>Turns the JSON of a controller into an <see cref="AnimatorController"/>; malformed content throws <see cref="AnimationFormatException"/>.</summary>
internal sealed class AnimatorControllerReader
{
    private readonly AnimatorController controller;
    private readonly Dictionary<string, AnimationClip> clips = new(StringComparer.Ordinal);

    private AnimatorControllerReader(AnimatorController controller) => this.controller = controller;

    /// <summary>Reads a controller; the clips it names by path are loaded through the resources and listed, found or not, in <paramref name="clipPaths"/> when given.</summary>
    public static AnimatorController Read(JsonElement root, string defaultName, ResourceRegistry? resources, List<(string Path, AnimationClip? Clip)>? clipPaths)
    {
        var reader = new AnimatorControllerReader(new AnimatorController(String(root, "name", defaultName)));
        reader.ReadClips(root, resources, clipPaths);
        reader.ReadParameters(root);
        var layers = Array(root, "layers").ToList();
        if (layers.Count == 0)
        {
            throw new AnimationFormatException($"controller {reader.controller.Name} has no layers.");
        }
        foreach (var layer in layers)
        {
            reader.ReadLayer(layer);
        }
        // Compiling here makes warnings about unknown destinations and parameters appear while the
        // content loads, not at first use.
        reader.controller.EnsureCompiled();
        return reader.controller;
    }

    /// <summary>
    /// An entry is either a string, the path of a clip to load, or a clip written in place. Without
    /// resources, paths yield no clip and are skipped with a warning.
    /// </summary>
    private void ReadClips(JsonElement root, ResourceRegistry? resources, List<(string Path, AnimationClip? Clip)>? clipPaths)
    {
        foreach (var entry in Array(root, "clips"))
        {
            AnimationClip? clip;
            if (entry.ValueKind == JsonValueKind.String)
            {
                var path = entry.GetString()!;
                clip = resources is null ? null : AnimationContent.LoadClip(resources, path);
                clipPaths?.Add((path, clip));
                if (clip is null)
                {
                    Log.Warning($"Animator controller {controller.Name}: the clip '{path}' could not be loaded.");
                    continue;
                }
            }
            else
            {
                clip = AnimationClipReader.Read(entry, $"{controller.Name} clip {clips.Count}");
            }
            // Of two clips with the same name, states get the later one, though both are handed to
            // the controller.
            clips[clip.Name] = clip;
            controller.AddClip(clip);
        }
    }

    private void ReadParameters(JsonElement root)
    {
        foreach (var p in Array(root, "parameters"))
        {
            var name = RequiredString(p, "name", $"controller {controller.Name}, a parameter");
            var type = Enum(p, "type", AnimatorControllerParameterType.Float, $"parameter {name}");
            var parameter = controller.AddParameter(name, type);
            // The JSON kind decides which default is set, not the declared type. A number fills
            // both numeric defaults, so 2.7 gives 2.7 as float and 2 as int, and the type later
            // picks one. Other kinds, such as a string, are ignored.
            if (p.TryGetProperty("default", out var value))
            {
                switch (value.ValueKind)
                {
                    case JsonValueKind.Number:
                        parameter.DefaultFloat = value.GetSingle();
                        parameter.DefaultInt = (int)value.GetDouble();
                        break;
                    case JsonValueKind.True or JsonValueKind.False:
                        parameter.DefaultBool = value.GetBoolean();
                        break;
                }
            }
        }
    }

    private void ReadLayer(JsonElement e)
    {
        var layer = controller.AddLayer(RequiredString(e, "name", $"controller {controller.Name}, a layer"));
        layer.DefaultWeight = Float(e, "weight", 1f);
        ReadMachineBody(e, layer.StateMachine);
        foreach (var t in Array(e, "anyState"))
        {
            ReadTransition(t, layer.AddAnyStateTransition(Destination(t, layer.Name)));
        }
    }

    /// <summary>
    /// Reads what a layer's root and a sub-machine have in common and calls itself for nested
    /// machines. Entry and exit transitions and behaviours are read only from a sub-machine's
    /// element, by the call for its parent.
    /// </summary>
    private void ReadMachineBody(JsonElement e, AnimatorStateMachine machine)
    {
        foreach (var s in Array(e, "states"))
        {
            ReadState(s, machine);
        }
        foreach (var m in Array(e, "stateMachines"))
        {
            var sub = machine.AddStateMachine(RequiredString(m, "name", $"{machine.Name}, a sub-state machine"));
            ReadMachineBody(m, sub);
            foreach (var t in Array(m, "entry"))
            {
                ReadTransition(t, sub.AddEntryTransition(Destination(t, sub.Name)));
            }
            foreach (var t in Array(m, "exit"))
            {
                ReadTransition(t, sub.AddExitTransition(Destination(t, sub.Name)));
            }
            foreach (var b in Array(m, "behaviours"))
            {
                // The factory can return null, in which case the entry is skipped.
                if (BehaviourFactory.Create(b, sub.Name) is { } behaviour)
                {
                    sub.AddStateMachineBehaviour(behaviour);
                }
            }
        }
        // Read after the states and sub-machines are added; the value the machine has by then
        // stands when the JSON names no default.
        var fallback = machine.DefaultState;
        machine.DefaultState = String(e, "defaultState", fallback);
    }

    private void ReadState(JsonElement e, AnimatorStateMachine machine)
    {
        var name = RequiredString(e, "name", $"{machine.Name}, a state");
        var state = machine.AddState(name);
        var clipName = String(e, "clip");
        // An empty name is a valid state without a clip. An unknown name warns and leaves the
        // state in the same condition, with the length of an empty state.
        if (clipName.Length > 0)
        {
            if (clips.TryGetValue(clipName, out var clip))
            {
                state.Clip = clip;
            }
            else
            {
                Log.Warning($"Animator controller {controller.Name}: the state {name} plays the clip '{clipName}', which is not among its clips.");
            }
        }
        state.Speed = Float(e, "speed", 1f);
        state.SpeedParameter = String(e, "speedParameter");
        state.Tag = String(e, "tag");
        foreach (var t in Array(e, "transitions"))
        {
            // The destination may be a state that comes later in the JSON, since it is looked up
            // only when the controller compiles.
            ReadTransition(t, state.AddTransition(Destination(t, name)));
        }
        foreach (var b in Array(e, "behaviours"))
        {
            if (BehaviourFactory.Create(b, name) is { } behaviour)
            {
                state.AddStateMachineBehaviour(behaviour);
            }
        }
    }

    private static string Destination(JsonElement t, string owner) => RequiredString(t, "to", $"{owner}, a transition");

    private static void ReadTransition(JsonElement e, AnimatorStateTransition transition)
    {
        // The presence of a number turns the exit time on, so 0 is different from leaving it out;
        // a value of another kind is ignored.
        if (e.TryGetProperty("exitTime", out var exit) && exit.ValueKind == JsonValueKind.Number)
        {
            transition.HasExitTime = true;
            transition.ExitTime = exit.GetSingle();
        }
        // A negative duration is raised to 0, so -0.2 gives an instant change.
        transition.Duration = MathF.Max(0f, Float(e, "duration"));
        transition.Offset = Float(e, "offset");
        transition.CanTransitionToSelf = Bool(e, "canTransitionToSelf");
        foreach (var c in Array(e, "conditions"))
        {
            var parameter = RequiredString(c, "parameter", $"a transition to {transition.DestinationPath}, a condition");
            // If is the fallback mode, so a condition that gives just a parameter tests whether it
            // is set.
            var mode = Enum(c, "mode", AnimatorConditionMode.If, $"the condition on {parameter}");
            transition.AddCondition(mode, Float(c, "threshold"), parameter);
        }
    }
}
