using Courtside.Client.Foundation.AI;

namespace Courtside.Client.AI;

/// <summary>
/// A state's actions: the current one runs on until it is done; then one of the valid actions is drawn by weight
/// and performed at once. Actions are entered in the order they were added.
/// </summary>
public sealed class ActionRandomizer
{
    private readonly List<PlayerAIAction> mActions = new();
    private readonly WeightedRandomizer<PlayerAIAction> mRandomizer = new();
    private readonly NullAction mNullAction = new();
    private PlayerAIAction mCurrentAction;

    public ActionRandomizer() => mCurrentAction = mNullAction;

    public PlayerAIAction CurrentAction => mCurrentAction;

    /// <summary>The random source of the draws; the game's own unless set.</summary>
    public Foundation.Chanceloom.IRandomizationProvider? Provider
    {
        get => mRandomizer.Provider;
        set => mRandomizer.Provider = value;
    }

    public void Add(PlayerAIAction action) => mActions.Add(action);

    public void Clear() => mActions.Clear();

    /// <summary>One decision.</summary>
    public void Do()
    {
        if (!mCurrentAction.IsDone)
        {
            return;
        }
        mRandomizer.Clear();
        foreach (var action in mActions)
        {
            if (action.IsValid())
            {
                mRandomizer.AddOrUpdate(action, action.Probability);
            }
        }
        mCurrentAction = mRandomizer.IsEmpty ? mNullAction : mRandomizer.GetNext();
        mCurrentAction.Do();
    }

    public override string ToString() => string.Format("Action:{0}", mCurrentAction.GetType().Name);
}
