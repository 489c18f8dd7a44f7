/*
 * Holds the layers, parameters and clips of a controller and turns the names used by its
 * transitions, conditions and states into direct references and indices. Changes to the structure
 * clear the compiled flag through MarkChanged, and EnsureCompiled rebuilds the derived lists in
 * one pass when clips or a state lookup are asked for. Within that pass Collect gives machines and
 * states their paths, hashes and indices, then ResolveLayer links transitions, defaults, speed
 * parameters and clip tracks. A name that leads nowhere logs a warning and leaves null or -1
 * instead of throwing.
 */
using Courtside.Engine.Logging;

namespace Courtside.Engine.Animation;

/// <summary>
/// A controller asset: parameters and layers of states. Built from content (see docs/ANIMATION.md) or by code; its
/// structure is settled the first time an animator uses it, so build it first.
/// </summary>
public sealed partial class AnimatorController : RuntimeAnimatorController
{
    private readonly List<AnimatorControllerLayer> layers = new();
    private readonly List<AnimatorControllerParameter> parameters = new();
    private readonly List<AnimationClip> extraClips = new();
    private readonly List<AnimatorState> allStates = new();
    private readonly List<AnimatorStateMachine> allMachines = new();
    private readonly List<string> bonePaths = new();
    /// <summary>
    /// One dictionary per layer, at the layer's Index. Hashes of full paths and of short names are
    /// keys in the same dictionary.
    /// </summary>
    private Dictionary<int, AnimatorState>[] stateLookups = Array.Empty<Dictionary<int, AnimatorState>>();
    private AnimationClip[] clips = Array.Empty<AnimationClip>();
    /// <summary>
    /// While this is false, the derived lists are empty or describe an earlier structure.
    /// </summary>
    private bool compiled;

    public AnimatorController(string name)
        : base(name)
    {
    }

    public IReadOnlyList<AnimatorControllerLayer> Layers => layers;

    public IReadOnlyList<AnimatorControllerParameter> Parameters => parameters;

    public override AnimationClip[] AnimationClips
    {
        get
        {
            EnsureCompiled();
            // The caller gets a copy, so editing the returned array leaves the controller's own
            // one intact.
            return (AnimationClip[])clips.Clone();
        }
    }

    /// <summary>
    /// Filled by EnsureCompiled, which this property does not call, so compile before reading it. A
    /// state's Index is its position here.
    /// </summary>
    internal IReadOnlyList<AnimatorState> AllStates => allStates;

    internal IReadOnlyList<AnimatorStateMachine> AllMachines => allMachines;

    /// <summary>The bone paths any clip animates, each once; animators bind them by index.</summary>
    internal IReadOnlyList<string> BonePaths => bonePaths;

    /// <summary>The controller at a content path, read once per world; null (and one log line) when missing or malformed.</summary>
    public static AnimatorController? Load(string path) => AnimationContent.LoadController(Core.World.Current.Resources, path);

    public AnimatorControllerLayer AddLayer(string name)
    {
        // The index is the layer's position in the list; the compile step relies on that to place
        // its lookup.
        var layer = new AnimatorControllerLayer(name, this, layers.Count);
        layers.Add(layer);
        MarkChanged();
        return layer;
    }

    public AnimatorControllerParameter AddParameter(string name, AnimatorControllerParameterType type)
    {
        // Names are unique: a second call with the same name returns the first parameter with the
        // type it already has, and the type argument is ignored.
        var existing = parameters.Find(p => p.Name == name);
        if (existing is not null)
        {
            return existing;
        }
        var parameter = new AnimatorControllerParameter(name, type);
        parameters.Add(parameter);
        MarkChanged();
        return parameter;
    }

    /// <summary>Lists a clip among <see cref="AnimationClips"/> even when no state plays it.</summary>
    public void AddClip(AnimationClip clip)
    {
        extraClips.Add(clip);
        MarkChanged();
    }

    /// <summary>
    /// Returns the first parameter with this hash, or -1. It reads the authored list directly, so
    /// it needs no compile.
    /// </summary>
    public int ParameterIndex(int nameHash)
    {
        for (var i = 0; i < parameters.Count; i++)
        {
            if (parameters[i].NameHash == nameHash)
            {
                return i;
            }
        }
        return -1;
    }

    /// <summary>A state of a layer by the hash of its full path or of its name; null when there is none.</summary>
    public AnimatorState? FindState(int layer, int hash)
    {
        // Must come before the range check: stateLookups is empty until the first compile, so any
        // layer would count as out of range.
        EnsureCompiled();
        if (layer < 0 || layer >= stateLookups.Length)
        {
            return null;
        }
        return stateLookups[layer].TryGetValue(hash, out var state) ? state : null;
    }

    /// <summary>
    /// Layers and states call this as well, through their machine's controller. The next
    /// EnsureCompiled rebuilds everything rather than patching the old result.
    /// </summary>
    internal void MarkChanged() => compiled = false;

    internal void EnsureCompiled()
    {
        if (compiled)
        {
            return;
        }
        compiled = true;
        // Indices are handed out as positions in these lists, so entries left from an earlier pass
        // would shift them.
        allStates.Clear();
        allMachines.Clear();
        bonePaths.Clear();
        var lookups = new Dictionary<int, AnimatorState>[layers.Count];
        foreach (var layer in layers)
        {
            var lookup = lookups[layer.Index] = new Dictionary<int, AnimatorState>();
            Collect(layer.StateMachine, layer.Name, lookup);
        }
        stateLookups = lookups;
        // ResolveLayer picks its machines out of allMachines, so it can only run once Collect has
        // listed them.
        foreach (var layer in layers)
        {
            ResolveLayer(layer);
        }
        var clipList = new List<AnimationClip>();
        // Clips played by states come first, in state order, then the added ones; the Contains
        // checks list a clip shared by two states once.
        foreach (var state in allStates)
        {
            if (state.Clip is { } clip && !clipList.Contains(clip))
            {
                clipList.Add(clip);
            }
        }
        foreach (var clip in extraClips)
        {
            if (!clipList.Contains(clip))
            {
                clipList.Add(clip);
            }
        }
        clips = clipList.ToArray();
    }

    /// <summary>
    /// Goes depth first: a machine's own states, then its children, each path growing by a dot and
    /// a name. State Up in machine Jump of layer Base gets the path "Base.Jump.Up".
    /// </summary>
    private void Collect(AnimatorStateMachine machine, string path, Dictionary<int, AnimatorState> lookup)
    {
        machine.FullPath = path;
        machine.FullPathHash = Animator.StringToHash(path);
        machine.Index = allMachines.Count;
        allMachines.Add(machine);
        foreach (var state in machine.States)
        {
            state.FullPath = path + "." + state.Name;
            state.FullPathHash = Animator.StringToHash(state.FullPath);
            state.TagHash = Animator.StringToHash(state.Tag);
            state.Index = allStates.Count;
            allStates.Add(state);
            if (!lookup.TryAdd(state.FullPathHash, state))
            {
                Log.Warning($"Animator controller {Name}: two states at '{state.FullPath}'; the first one is used.");
            }
            // A short name may occur in several machines, and the first one collected keeps it
            // without a warning. With "Base.Idle" and "Base.Jump.Idle", the hash of "Idle" finds
            // "Base.Idle", because a machine's states are added before its children's; the other
            // needs its full path.
            lookup.TryAdd(state.NameHash, state);
        }
        foreach (var child in machine.StateMachines)
        {
            Collect(child, path + "." + child.Name, lookup);
        }
    }

    private void ResolveLayer(AnimatorControllerLayer layer)
    {
        var root = layer.StateMachine;
        foreach (var t in layer.AnyStateTransitions)
        {
            ResolveTransition(t, root, root, true);
        }
        var channels = new Dictionary<int, BoneChannels>();
        // allMachines spans all layers; comparing roots limits the pass to the machines of this
        // one.
        foreach (var machine in allMachines.Where(m => ReferenceEquals(MachineRoot(m), root)))
        {
            ResolveDefault(machine);
            foreach (var t in machine.EntryTransitions)
            {
                ResolveTransition(t, machine, machine, false);
            }
            foreach (var t in machine.ExitTransitions)
            {
                // An exit transition leads out of its machine, so its destination is sought first
                // in the parent, among the machine's siblings, and then from the root.
                ResolveTransition(t, machine.Parent ?? root, root, false);
            }
            foreach (var state in machine.States)
            {
                foreach (var t in state.Transitions)
                {
                    ResolveTransition(t, machine, root, true);
                }
                ResolveSpeedParameter(state);
                BindTracks(state, channels);
            }
        }
        // Bones is sorted ascending and Channels follows the same order, so Channels[i] is the
        // mask of Bones[i]; keep the two parallel.
        var bones = channels.Keys.Order().ToArray();
        layer.Bones = bones;
        layer.Channels = bones.Select(b => channels[b]).ToArray();
    }

    /// <summary>
    /// The default is a path relative to the machine itself. When it is empty and the machine has
    /// only sub-machines, the first sub-machine is the default; otherwise an empty one leaves both
    /// results null.
    /// </summary>
    private void ResolveDefault(AnimatorStateMachine machine)
    {
        machine.ResolvedDefault = null;
        machine.ResolvedDefaultMachine = null;
        if (machine.DefaultState.Length == 0)
        {
            if (machine.States.Count == 0 && machine.StateMachines.Count > 0)
            {
                machine.ResolvedDefaultMachine = machine.StateMachines[0];
            }
            return;
        }
        if (!Find(machine, machine.DefaultState, out var state, out var sub))
        {
            Log.Warning($"Animator controller {Name}: the default '{machine.DefaultState}' of {machine.FullPath} does not exist.");
        }
        // Find leaves both out values null when it fails, so a wrong name ends up as no default at
        // all.
        machine.ResolvedDefault = state;
        machine.ResolvedDefaultMachine = sub;
    }

    /// <summary>
    /// Clears the previous result, then looks the destination up from the nearer machine and,
    /// failing that, from the fallback, so a sibling wins over an equal path at the root. "Exit"
    /// sets only IsExit. After a failed lookup both destinations stay null.
    /// </summary>
    private void ResolveTransition(AnimatorStateTransition t, AnimatorStateMachine primary, AnimatorStateMachine fallback, bool testedEachUpdate)
    {
        t.IsExit = t.DestinationPath == AnimatorStateMachine.ExitName;
        t.DestinationState = null;
        t.DestinationStateMachine = null;
        if (!t.IsExit)
        {
            var path = WithoutLayerName(t.DestinationPath, MachineRoot(primary));
            if (Find(primary, path, out var state, out var machine) || Find(fallback, path, out state, out machine))
            {
                t.DestinationState = state;
                t.DestinationStateMachine = machine;
            }
            else
            {
                Log.Warning($"Animator controller {Name}: a transition leads to '{t.DestinationPath}', which does not exist in {primary.FullPath}.");
            }
        }
        // Entry and exit transitions pass false here because they may be unconditional; for the
        // others, having no condition and no exit time means nothing could ever trigger them.
        if (testedEachUpdate && !t.HasExitTime && t.Conditions.Count == 0)
        {
            Log.Warning($"Animator controller {Name}: the transition to '{t.DestinationPath}' has neither conditions nor an exit time and is never taken.");
        }
        foreach (var c in t.Conditions)
        {
            // Positions are looked up by name again at each compile, and a missing parameter
            // leaves -1.
            c.ParameterIndex = parameters.FindIndex(p => p.Name == c.Parameter);
            if (c.ParameterIndex < 0)
            {
                Log.Warning($"Animator controller {Name}: a condition tests the parameter '{c.Parameter}', which does not exist.");
            }
        }
    }

    private void ResolveSpeedParameter(AnimatorState state)
    {
        state.SpeedParameterIndex = -1;
        if (state.SpeedParameter.Length == 0)
        {
            return;
        }
        // The type must match too: an int parameter of the right name still gives -1 and the
        // warning.
        state.SpeedParameterIndex = parameters.FindIndex(p => p.Name == state.SpeedParameter && p.Type == AnimatorControllerParameterType.Float);
        if (state.SpeedParameterIndex < 0)
        {
            Log.Warning($"Animator controller {Name}: the state {state.FullPath} takes its speed from '{state.SpeedParameter}', which is no float parameter.");
        }
    }

    /// <summary>
    /// Maps each track of the state's clip to an index in bonePaths, adding paths not seen before.
    /// The indices are shared by all layers, while the channel masks are gathered per layer.
    /// </summary>
    private void BindTracks(AnimatorState state, Dictionary<int, BoneChannels> channels)
    {
        if (state.Clip is not { } clip)
        {
            state.TrackBones = Array.Empty<int>();
            return;
        }
        var bones = new int[clip.Tracks.Count];
        for (var i = 0; i < bones.Length; i++)
        {
            var track = clip.Tracks[i];
            var index = bonePaths.IndexOf(track.Path);
            if (index < 0)
            {
                index = bonePaths.Count;
                bonePaths.Add(track.Path);
            }
            bones[i] = index;
            // A bone new to this layer starts from an empty mask. If one clip moves a bone (1) and
            // another rotates it (2), the mask becomes 3, so the layer covers both channels.
            channels.TryGetValue(index, out var set);
            if (track.HasPosition)
            {
                set |= BoneChannels.Position;
            }
            if (track.HasRotation)
            {
                set |= BoneChannels.Rotation;
            }
            if (track.HasScale)
            {
                set |= BoneChannels.Scale;
            }
            channels[index] = set;
        }
        state.TrackBones = bones;
    }

    /// <summary>
    /// Lets a path be written with or without its layer: under root "Base", "Base.Jump.Up" becomes
    /// "Jump.Up", and "Jump.Up" is returned unchanged.
    /// </summary>
    private static string WithoutLayerName(string path, AnimatorStateMachine root) =>
        path.StartsWith(root.Name + ".", StringComparison.Ordinal) ? path[(root.Name.Length + 1)..] : path;

    private static AnimatorStateMachine MachineRoot(AnimatorStateMachine machine)
    {
        var m = machine;
        while (m.Parent is not null)
        {
            m = m.Parent;
        }
        return m;
    }

    /// <summary>Walks a dotted path of machine names from a machine; the last part names a state or a machine.</summary>
    private static bool Find(AnimatorStateMachine from, string path, out AnimatorState? state, out AnimatorStateMachine? machine)
    {
        state = null;
        machine = null;
        // A path without dots yields one part, so the loop is skipped and the name is sought
        // directly in the starting machine.
        var parts = path.Split('.');
        var current = from;
        for (var i = 0; i < parts.Length - 1; i++)
        {
            var next = current.StateMachines.FirstOrDefault(m => m.Name == parts[i]);
            if (next is null)
            {
                return false;
            }
            current = next;
        }
        var last = parts[^1];
        // A state is preferred to a sub-machine of the same name, and on success exactly one of
        // the two out values is set.
        state = current.States.FirstOrDefault(s => s.Name == last);
        if (state is not null)
        {
            return true;
        }
        machine = current.StateMachines.FirstOrDefault(m => m.Name == last);
        return machine is not null;
    }
}
