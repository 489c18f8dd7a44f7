using System.Reflection;
using Courtside.Engine.Core;

namespace Courtside.Engine.Animation.StateMethods;

/// <summary>
/// Watches the current state of layer 0 of the animator on its object and calls the component methods marked for
/// that state: when the state changes, the old state's exit and state-machine exit methods, then the new state's
/// enter and state-machine enter methods; then, every step, the current state's update methods.
/// </summary>
public class AnimatorStateMachineUtil : Component
{
    /// <summary>Run the update step every frame; when off, an owner calls <see cref="StateMachineUpdate"/> itself.</summary>
    public bool autoUpdate;

    private const int WatchedLayer = 0;

    private Animator? _animator;
    private readonly Dictionary<int, List<Action>> stateHashToUpdateMethod = new();
    private readonly Dictionary<int, List<Action>> stateHashToEnterMethod = new();
    private readonly Dictionary<int, List<Action>> stateHashToExitMethod = new();
    private readonly Dictionary<int, List<Action>> stateMachineHashToEnterMethod = new();
    private readonly Dictionary<int, List<Action>> stateMachineHashToExitMethod = new();
    private int _lastState;

    public Animator? Animator => _animator;

    /// <summary>One step: the callbacks of a state change, if the current state is another than at the last step, then the update callbacks.</summary>
    public void StateMachineUpdate()
    {
        var current = _animator is { } animator ? animator.GetCurrentAnimatorStateInfo(WatchedLayer).FullPathHash : 0;
        if (current != _lastState)
        {
            Run(stateHashToExitMethod, _lastState);
            Run(stateMachineHashToExitMethod, _lastState);
            Run(stateHashToEnterMethod, current);
            Run(stateMachineHashToEnterMethod, current);
        }
        Run(stateHashToUpdateMethod, current);
        _lastState = current;
    }

    protected internal override void Awake()
    {
        _animator = SceneObject.GetComponent<Animator>();
        DiscoverStateMethods();
    }

    protected internal override void Update()
    {
        if (autoUpdate)
        {
            StateMachineUpdate();
        }
    }

    /// <summary>The marked public methods that each component's own class declares, bound by kind; methods with parameters are left out.</summary>
    private void DiscoverStateMethods()
    {
        var lookups = new (Type Marker, Dictionary<int, List<Action>> Lookup)[]
        {
            (typeof(StateUpdateMethod), stateHashToUpdateMethod),
            (typeof(StateMachineEnter), stateMachineHashToEnterMethod),
            (typeof(StateMachineExit), stateMachineHashToExitMethod),
            (typeof(StateEnterMethod), stateHashToEnterMethod),
            (typeof(StateExitMethod), stateHashToExitMethod),
        };
        foreach (var (_, lookup) in lookups)
        {
            lookup.Clear();
        }
        foreach (var component in SceneObject.GetComponents<Component>())
        {
            var methods = component.GetType().GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly);
            foreach (var method in methods)
            {
                if (method.GetParameters().Length > 0)
                {
                    continue;
                }
                foreach (var (marker, lookup) in lookups)
                {
                    foreach (StateMethodMarker mark in method.GetCustomAttributes(marker, inherit: true))
                    {
                        var binding = CreateStateMethod(mark.state, method, component);
                        if (!lookup.TryGetValue(binding.stateHash, out var list))
                        {
                            lookup[binding.stateHash] = list = new List<Action>();
                        }
                        list.Add(binding.method);
                    }
                }
            }
        }
    }

    /// <summary>A method that returns a value is called for its effect; the value is dropped.</summary>
    private static StateMethod CreateStateMethod(string state, MethodInfo method, Component component) =>
        new(Animator.StringToHash(state), method.ReturnType == typeof(void)
            ? method.CreateDelegate<Action>(component)
            : () => method.Invoke(component, null));

    private static void Run(Dictionary<int, List<Action>> lookup, int hash)
    {
        if (lookup.TryGetValue(hash, out var callbacks))
        {
            foreach (var callback in callbacks)
            {
                callback();
            }
        }
    }
}
