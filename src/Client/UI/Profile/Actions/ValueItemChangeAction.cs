namespace Courtside.Client.UI.Profile.Actions;

/// <summary>Sends the exchanges made on screen: per kind 11 to 18 keep (−2), take off (−1) or wear a storage entry.</summary>
public sealed class ValueItemChangeAction : ActionQueue.IAction
{
    private readonly int[] mExChange;
    private readonly int[] mStackIndices;
    private bool mIsDone;
    private bool mDoneResult;

    public ValueItemChangeAction(int[] exchange, int[] stackIndices)
    {
        mExChange = exchange;
        mStackIndices = stackIndices;
    }

    public void Do()
    {
        mIsDone = false;
        ValueItemCommands.Current.Exchange(mExChange, mStackIndices, onChangeValueItem);
    }

    public bool IsDone() => mIsDone;

    public bool DoneResult() => mDoneResult;

    private void onChangeValueItem(bool ok)
    {
        mDoneResult = ok;
        mIsDone = true;
    }
}
