using Courtside.Engine.Core;
using Courtside.Engine.Logging;

namespace Courtside.Engine.Animation;

/// <summary>
/// Plays a controller on its object: parameters, states and transitions per layer, clip events delivered to the
/// object's components by method name, behaviours on states and sub-state machines, and the pose written to the
/// bones found by path under the object. The <see cref="AnimationSystem"/> advances every enabled animator after the
/// components' Update. Plays and cross-fades asked for by code take effect at the animator's next update.
/// </summary>
public sealed partial class Animator : Component
{
    private RuntimeAnimatorController? asset;
    private AnimatorController? controller;
    private float[] values = Array.Empty<float>();

    // Grows whenever a parameter's value changes, so the transitions that test only conditions are tested again.
    private int valuesVersion;
    private LayerPlayback[] layers = Array.Empty<LayerPlayback>();
    private StateMachineBehaviour[]?[] stateBehaviours = Array.Empty<StateMachineBehaviour[]?>();
    private StateMachineBehaviour[]?[] machineBehaviours = Array.Empty<StateMachineBehaviour[]?>();
    private HashSet<int>? warnedParameters;
    private int generation;

    /// <summary>Playback rate of every layer; 0 freezes time, transitions and events.</summary>
    public float Speed { get; set; } = 1f;

    public AnimatorUpdateMode UpdateMode { get; set; }

    /// <summary>When false (the default), disabling the animator or its object puts it back to its default states and parameter values.</summary>
    public bool KeepAnimatorStateOnDisable { get; set; }

    /// <summary>The controller played; setting another keeps the values of the parameters both have (same name and type).</summary>
    public RuntimeAnimatorController? RuntimeAnimatorController
    {
        get => asset;
        set
        {
            if (ReferenceEquals(asset, value))
            {
                return;
            }
            asset = value;
            Build(value as AnimatorController, keepValues: true);
            if (value is not null and not AnimatorController)
            {
                Log.Warning($"Animator on {SceneObjectName}: a {value.GetType().Name} cannot be played.");
            }
        }
    }

    public bool HasController => controller is not null;

    public int LayerCount => layers.Length;

    public IReadOnlyList<AnimatorControllerParameter> Parameters =>
        controller?.Parameters ?? (IReadOnlyList<AnimatorControllerParameter>)Array.Empty<AnimatorControllerParameter>();

    public int ParameterCount => values.Length;

    private string SceneObjectName => owner?.Name ?? "(detached)";

    /// <summary>The stable 32-bit hash of a state, parameter or tag name (FNV-1a over the UTF-16 text).</summary>
    public static int StringToHash(string name)
    {
        unchecked
        {
            var hash = 2166136261u;
            foreach (var c in name)
            {
                hash = (hash ^ c) * 16777619u;
            }
            return (int)hash;
        }
    }

    public string GetLayerName(int layer) => layer >= 0 && layer < layers.Length ? layers[layer].Layer.Name : "";

    public int GetLayerIndex(string name)
    {
        for (var i = 0; i < layers.Length; i++)
        {
            if (layers[i].Layer.Name == name)
            {
                return i;
            }
        }
        return -1;
    }

    public float GetLayerWeight(int layer) => layer >= 0 && layer < layers.Length ? layers[layer].Weight : 0f;

    /// <summary>The base layer always has the weight 1.</summary>
    public void SetLayerWeight(int layer, float weight)
    {
        if (layer > 0 && layer < layers.Length)
        {
            layers[layer].Weight = Math.Clamp(weight, 0f, 1f);
        }
    }

    public void SetFloat(string name, float value) => Write(StringToHash(name), name, AnimatorControllerParameterType.Float, value);

    public void SetFloat(int hash, float value) => Write(hash, null, AnimatorControllerParameterType.Float, value);

    public void SetInteger(string name, int value) => Write(StringToHash(name), name, AnimatorControllerParameterType.Int, value);

    public void SetInteger(int hash, int value) => Write(hash, null, AnimatorControllerParameterType.Int, value);

    public void SetBool(string name, bool value) => Write(StringToHash(name), name, AnimatorControllerParameterType.Bool, value ? 1f : 0f);

    public void SetBool(int hash, bool value) => Write(hash, null, AnimatorControllerParameterType.Bool, value ? 1f : 0f);

    /// <summary>Sets a trigger; it stays set until a transition testing it is taken or it is reset.</summary>
    public void SetTrigger(string name) => Write(StringToHash(name), name, AnimatorControllerParameterType.Trigger, 1f);

    public void SetTrigger(int hash) => Write(hash, null, AnimatorControllerParameterType.Trigger, 1f);

    public void ResetTrigger(string name) => Write(StringToHash(name), name, AnimatorControllerParameterType.Trigger, 0f);

    public void ResetTrigger(int hash) => Write(hash, null, AnimatorControllerParameterType.Trigger, 0f);

    public float GetFloat(string name) => Read(StringToHash(name), name, AnimatorControllerParameterType.Float);

    public float GetFloat(int hash) => Read(hash, null, AnimatorControllerParameterType.Float);

    public int GetInteger(string name) => (int)Read(StringToHash(name), name, AnimatorControllerParameterType.Int);

    public int GetInteger(int hash) => (int)Read(hash, null, AnimatorControllerParameterType.Int);

    public bool GetBool(string name) => Read(StringToHash(name), name, AnimatorControllerParameterType.Bool) != 0f;

    public bool GetBool(int hash) => Read(hash, null, AnimatorControllerParameterType.Bool) != 0f;

    /// <summary>Whether a trigger is set and not consumed yet.</summary>
    public bool IsTriggerSet(string name) => Read(StringToHash(name), name, AnimatorControllerParameterType.Trigger) != 0f;

    /// <summary>
    /// Switches a layer to a state (by name or full path) without a blend at the next update. Layer -1 takes the first
    /// layer that has the state. With the default time a state that already plays keeps its time; otherwise it starts
    /// at <paramref name="normalizedTime"/>.
    /// </summary>
    public void Play(string stateName, int layer = -1, float normalizedTime = AnimationConstants.KeepTime) =>
        Request(StringToHash(stateName), stateName, layer, normalizedTime, 0f, fadeIsNormalised: false);

    public void Play(int stateHash, int layer = -1, float normalizedTime = AnimationConstants.KeepTime) =>
        Request(stateHash, null, layer, normalizedTime, 0f, fadeIsNormalised: false);

    /// <summary>Cross-fades into a state over a share of the current state's length.</summary>
    public void CrossFade(string stateName, float normalizedDuration, int layer = -1, float normalizedTime = AnimationConstants.KeepTime) =>
        Request(StringToHash(stateName), stateName, layer, normalizedTime, normalizedDuration, fadeIsNormalised: true);

    public void CrossFade(int stateHash, float normalizedDuration, int layer = -1, float normalizedTime = AnimationConstants.KeepTime) =>
        Request(stateHash, null, layer, normalizedTime, normalizedDuration, fadeIsNormalised: true);

    /// <summary>Cross-fades into a state over a number of seconds.</summary>
    public void CrossFadeInFixedTime(string stateName, float seconds, int layer = -1, float normalizedTime = AnimationConstants.KeepTime) =>
        Request(StringToHash(stateName), stateName, layer, normalizedTime, seconds, fadeIsNormalised: false);

    public bool HasState(int layer, int stateHash) => controller?.FindState(layer, stateHash) is not null;

    public AnimatorStateInfo GetCurrentAnimatorStateInfo(int layer) =>
        layer >= 0 && layer < layers.Length && layers[layer].Current is { } s ? Info(s, layers[layer].CurrentTime) : default;

    /// <summary>The state a layer cross-fades into; the default value when it is not in a transition.</summary>
    public AnimatorStateInfo GetNextAnimatorStateInfo(int layer) =>
        layer >= 0 && layer < layers.Length && layers[layer].Next is { } s ? Info(s, layers[layer].NextTime) : default;

    public bool IsInTransition(int layer) => layer >= 0 && layer < layers.Length && layers[layer].Next is not null;

    public AnimatorClipInfo[] GetCurrentAnimatorClipInfo(int layer)
    {
        var list = new List<AnimatorClipInfo>(1);
        GetCurrentAnimatorClipInfo(layer, list);
        return list.ToArray();
    }

    /// <summary>Fills a list (cleared first) with the clip of the layer's current state and its weight.</summary>
    public void GetCurrentAnimatorClipInfo(int layer, List<AnimatorClipInfo> clips)
    {
        clips.Clear();
        if (layer >= 0 && layer < layers.Length && layers[layer] is { Current.Clip: { } clip } playback)
        {
            clips.Add(new AnimatorClipInfo(clip, 1f - playback.FadeWeight));
        }
    }

    public AnimatorClipInfo[] GetNextAnimatorClipInfo(int layer) =>
        layer >= 0 && layer < layers.Length && layers[layer] is { Next.Clip: { } clip } playback
            ? new[] { new AnimatorClipInfo(clip, playback.FadeWeight) }
            : Array.Empty<AnimatorClipInfo>();

    /// <summary>This animator's copy of the first behaviour of a kind on any state or sub-state machine.</summary>
    public T? GetBehaviour<T>()
        where T : StateMachineBehaviour
    {
        foreach (var set in stateBehaviours.Concat(machineBehaviours))
        {
            if (set?.OfType<T>().FirstOrDefault() is { } found)
            {
                return found;
            }
        }
        return null;
    }

    public List<T> GetBehaviours<T>()
        where T : StateMachineBehaviour =>
        stateBehaviours.Concat(machineBehaviours).Where(s => s is not null).SelectMany(s => s!.OfType<T>()).ToList();

    protected internal override void OnEnable() => World.GetSystem<AnimationSystem>().Add(this);

    protected internal override void OnDisable()
    {
        World.FindSystem<AnimationSystem>()?.Remove(this);
        if (!KeepAnimatorStateOnDisable && controller is not null)
        {
            ResetPlayback();
        }
    }

    protected internal override void OnCloned(CloneMap map)
    {
        var kept = values;
        Build(controller, keepValues: false);
        Array.Copy(kept, values, Math.Min(kept.Length, values.Length));
        valuesVersion++;
        bones = Array.Empty<Transform?>();
        boundHierarchy = -1;
        warnedParameters = null;
        warnedEvents = null;
    }

    private void Build(AnimatorController? next, bool keepValues)
    {
        var previous = controller;
        var previousValues = values;
        generation++;
        valuesVersion++;
        controller = next;
        bones = Array.Empty<Transform?>();
        boundHierarchy = -1;
        if (next is null)
        {
            values = Array.Empty<float>();
            layers = Array.Empty<LayerPlayback>();
            stateBehaviours = Array.Empty<StateMachineBehaviour[]?>();
            machineBehaviours = Array.Empty<StateMachineBehaviour[]?>();
            return;
        }
        next.EnsureCompiled();
        values = next.Parameters.Select(p => p.DefaultValue).ToArray();
        if (keepValues && previous is not null)
        {
            for (var i = 0; i < values.Length; i++)
            {
                var p = next.Parameters[i];
                var old = previous.ParameterIndex(p.NameHash);
                if (old >= 0 && previous.Parameters[old].Type == p.Type)
                {
                    values[i] = previousValues[old];
                }
            }
        }
        layers = next.Layers.Select(l => new LayerPlayback(l)).ToArray();
        stateBehaviours = next.AllStates.Select(s => Copies(s.Behaviours)).ToArray();
        machineBehaviours = next.AllMachines.Select(m => Copies(m.Behaviours)).ToArray();
        AllocatePose(next);
    }

    private void ResetPlayback()
    {
        generation++;
        valuesVersion++;
        for (var i = 0; i < values.Length; i++)
        {
            values[i] = controller!.Parameters[i].DefaultValue;
        }
        layers = controller!.Layers.Select(l => new LayerPlayback(l)).ToArray();
    }

    private static StateMachineBehaviour[]? Copies(IReadOnlyList<StateMachineBehaviour> authored) =>
        authored.Count == 0 ? null : authored.Select(b => b.Copy()).ToArray();

    private void Request(int hash, string? name, int layer, float normalizedTime, float fade, bool fadeIsNormalised)
    {
        if (controller is null)
        {
            Log.Warning($"Animator on {SceneObjectName}: no controller to play '{name ?? hash.ToString()}'.");
            return;
        }
        var index = layer;
        AnimatorState? state = null;
        if (layer < 0)
        {
            for (index = 0; index < layers.Length && state is null; index++)
            {
                state = controller.FindState(index, hash);
            }
            index--;
        }
        else
        {
            state = controller.FindState(layer, hash);
        }
        if (state is null)
        {
            Log.Warning($"Animator on {SceneObjectName}: no state '{name ?? hash.ToString()}'{(layer >= 0 ? $" on layer {layer}" : "")}.");
            return;
        }
        var playback = layers[index];
        var seconds = fadeIsNormalised ? fade * (playback.Current?.Length ?? state.Length) : fade;
        playback.HasRequest = true;
        playback.RequestState = state;
        playback.RequestNormalizedTime = normalizedTime;
        playback.RequestFade = MathF.Max(0f, seconds);
    }

    private void Write(int hash, string? name, AnimatorControllerParameterType type, float value)
    {
        var index = Lookup(hash, name, type);
        if (index >= 0 && BitConverter.SingleToInt32Bits(values[index]) != BitConverter.SingleToInt32Bits(value))
        {
            values[index] = value;
            valuesVersion++;
        }
    }

    private float Read(int hash, string? name, AnimatorControllerParameterType type)
    {
        var index = Lookup(hash, name, type);
        return index >= 0 ? values[index] : 0f;
    }

    private int Lookup(int hash, string? name, AnimatorControllerParameterType type)
    {
        var index = controller?.ParameterIndex(hash) ?? -1;
        if (index >= 0 && controller!.Parameters[index].Type == type)
        {
            return index;
        }
        if ((warnedParameters ??= new HashSet<int>()).Add(hash))
        {
            var label = name ?? hash.ToString();
            Log.Warning(index < 0
                ? $"Animator on {SceneObjectName}: the parameter '{label}' does not exist."
                : $"Animator on {SceneObjectName}: the parameter '{label}' is a {controller!.Parameters[index].Type}, not a {type}.");
        }
        return -1;
    }

    private AnimatorStateInfo Info(AnimatorState state, float time) => new(state, time / state.Length, SpeedMultiplier(state));

    private float SpeedMultiplier(AnimatorState state) => state.SpeedParameterIndex >= 0 ? values[state.SpeedParameterIndex] : 1f;
}
