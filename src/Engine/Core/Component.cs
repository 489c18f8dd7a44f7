using System.Collections;
using Courtside.Engine.Physics;
using Courtside.Engine.Routines;

namespace Courtside.Engine.Core;

/// <summary>
/// Behaviour attached to a scene object. The engine calls, in order: <see cref="Awake"/> when the object is first
/// active, <see cref="OnEnable"/>, <see cref="Start"/> before the first step or update, then every physics step
/// <see cref="FixedUpdate"/> and every frame <see cref="Update"/> and <see cref="LateUpdate"/>;
/// <see cref="OnDisable"/> and <see cref="OnDestroy"/> at the end. A disabled component keeps its state and gets no updates.
/// </summary>
public abstract partial class Component : EngineObject
{
    internal SceneObject? owner;
    internal bool enabled = true;
    internal bool awakened;
    internal bool running;
    internal bool started;
    internal bool startQueued;
    internal bool destroyed;
    internal bool destroyPending;
    internal int fixedSlot = -1;
    internal int updateSlot = -1;
    internal int lateSlot = -1;
    private HookMask? hookMask;
    internal List<Coroutine>? routines;

    private SceneObject NotAttached() => throw new InvalidOperationException($"{GetType().Name} is not attached to an object.");

    /// <summary>The hooks this component's type overrides.</summary>
    internal HookMask Hooks => hookMask ??= HookMasks.Of(GetType());

    // The failure is raised apart so that this getter, asked everywhere, stays small enough to be inlined.
    public SceneObject SceneObject => owner ?? NotAttached();

    public Transform Transform => SceneObject.Transform;

    public string Name
    {
        get => SceneObject.Name;
        set => SceneObject.Name = value;
    }

    public string Tag
    {
        get => SceneObject.Tag;
        set => SceneObject.Tag = value;
    }

    public override bool IsDestroyed => destroyed;

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value)
            {
                return;
            }
            enabled = value;
            owner?.world.RefreshRunning(this);
        }
    }

    public bool IsActiveAndEnabled => enabled && owner is { activeInHierarchy: true };

    protected World World => SceneObject.World;

    public bool CompareTag(string tag) => SceneObject.Tag == tag;

    public T? GetComponent<T>()
        where T : class => SceneObject.GetComponent<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class => SceneObject.GetComponentInChildren<T>(includeInactive);

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false)
        where T : class => SceneObject.GetComponentsInChildren<T>(includeInactive);

    public T? GetComponentInParent<T>(bool includeInactive = false)
        where T : class => SceneObject.GetComponentInParent<T>(includeInactive);

    /// <summary>Runs a routine to its first wait now and resumes it every frame; it dies with this component's object.</summary>
    public Coroutine StartCoroutine(IEnumerator routine) => World.Routines.Start(this, routine);

    public void StopCoroutine(Coroutine? routine) => routine?.Stop();

    public void StopCoroutine(IEnumerator routine) => World.Routines.Stop(this, routine);

    public void StopAllCoroutines() => World.Routines.StopAll(this);

    /// <summary>Calls an action after a delay in game seconds.</summary>
    public void Invoke(Action call, float delay) => World.TimedCalls.Schedule(this, call, delay, -1f);

    /// <summary>Calls an action after a delay and then every <paramref name="rate"/> game seconds.</summary>
    public void InvokeRepeating(Action call, float delay, float rate) => World.TimedCalls.Schedule(this, call, delay, rate);

    public void CancelInvoke(Action call) => World.TimedCalls.Cancel(this, call);

    public void CancelInvoke() => World.TimedCalls.CancelAll(this);

    public bool IsInvoking(Action call) => World.TimedCalls.IsScheduled(this, call);

    public bool IsInvoking() => World.TimedCalls.IsScheduled(this);

    protected internal virtual void Awake()
    {
    }

    protected internal virtual void OnEnable()
    {
    }

    protected internal virtual void Start()
    {
    }

    protected internal virtual void FixedUpdate()
    {
    }

    protected internal virtual void Update()
    {
    }

    protected internal virtual void LateUpdate()
    {
    }

    protected internal virtual void OnDisable()
    {
    }

    protected internal virtual void OnDestroy()
    {
    }

    protected internal virtual void OnApplicationPause(bool paused)
    {
    }

    protected internal virtual void OnApplicationFocus(bool focused)
    {
    }

    protected internal virtual void OnApplicationQuit()
    {
    }

    /// <summary>Another collider started touching a trigger of this object, or this object's trigger.</summary>
    protected internal virtual void OnTriggerEnter(Collider other)
    {
    }

    protected internal virtual void OnTriggerStay(Collider other)
    {
    }

    protected internal virtual void OnTriggerExit(Collider other)
    {
    }

    /// <summary>
    /// Called on a copy made by instantiation, after references to objects of the copied tree were pointed at the
    /// copies. Override to deep-copy state that must not be shared with the original.
    /// </summary>
    protected internal virtual void OnCloned(CloneMap map)
    {
    }

    internal Component CloneShallow()
    {
        var copy = (Component)MemberwiseClone();
        copy.TakeNewInstanceId();
        copy.owner = null;
        copy.awakened = false;
        copy.running = false;
        copy.started = false;
        copy.startQueued = false;
        copy.destroyed = false;
        copy.destroyPending = false;
        copy.fixedSlot = -1;
        copy.updateSlot = -1;
        copy.lateSlot = -1;
        copy.routines = null;
        return copy;
    }

    public override string ToString() => owner is null ? GetType().Name : $"{owner.Name} ({GetType().Name})";
}
