using System.Collections;
using Courtside.Engine.Core;
using Courtside.Engine.Logging;
using Courtside.Engine.Routines;

namespace Courtside.Client.UI.Profile.Actions;

/// <summary>
/// Runs a short sequence of steps one after the other across frames, stopping at the first that fails, and reports
/// the sequence's outcome once. One run at a time: a run asked for while one is going is refused.
/// </summary>
public sealed class ActionQueue : Component
{
    /// <summary>One step of a sequence: started by <see cref="Do"/>, which may finish it at once.</summary>
    public interface IAction
    {
        void Do();

        /// <summary>True once the step has ended, on every path.</summary>
        bool IsDone();

        /// <summary>Read once the step is done: true for success.</summary>
        bool DoneResult();
    }

    private readonly List<IAction> mActions = new();
    private readonly Queue<IAction> mQueue = new();

    /// <summary>A run has started and not reached its end.</summary>
    public bool IsRunning { get; private set; }

    public void AddAction(IAction action) => mActions.Add(action);

    public void Clear() => mActions.Clear();

    /// <summary>
    /// Runs the steps added, calling back with the outcome; with no steps calls back with true at once. False when a
    /// run is still going: nothing starts and the callback is not called.
    /// </summary>
    public bool Execute(Action<bool> callback)
    {
        if (IsRunning)
        {
            Log.Warning("A sequence of steps is still running; the new one is refused.");
            return false;
        }
        if (mActions.Count == 0)
        {
            callback(true);
            return true;
        }
        mQueue.Clear();
        foreach (var action in mActions)
        {
            mQueue.Enqueue(action);
        }
        IsRunning = true;
        StartCoroutine(execute(callback));
        return true;
    }

    private IEnumerator execute(Action<bool> callback)
    {
        var current = mQueue.Dequeue();
        current.Do();
        while (true)
        {
            if (!current.IsDone())
            {
                yield return WaitForEndOfFrame.Instance;
                continue;
            }
            if (!current.DoneResult())
            {
                Finish(callback, false);
                yield break;
            }
            if (mQueue.Count == 0)
            {
                Finish(callback, true);
                yield break;
            }
            current = mQueue.Dequeue();
            current.Do();
        }
    }

    private void Finish(Action<bool> callback, bool result)
    {
        IsRunning = false;
        mQueue.Clear();
        callback(result);
    }
}
