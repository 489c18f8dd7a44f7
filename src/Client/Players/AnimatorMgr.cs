using Courtside.Client.Foundation;
using Courtside.Engine.Logging;

namespace Courtside.Client.Players;

/// <summary>The table from player state to animator family and state number, and the states that cannot be interrupted.</summary>
public sealed class AnimatorMgr : TSingleton<AnimatorMgr>
{
    private const string NotFoundLine = "Animator state not found ";

    private readonly Dictionary<EAnimatorState, Dictionary<EPlayerState, int>> mAnimtorStates = [];
    private readonly HashSet<EPlayerState> mForciblyStates = [];

    public AnimatorMgr()
    {
        foreach (var family in Enum.GetValues<EAnimatorState>())
        {
            var inner = new Dictionary<EPlayerState, int>();
            foreach (var row in AnimatorTable.Rows)
            {
                if (row.Family == family)
                {
                    inner[row.State] = row.StateNo;
                }
            }
            mAnimtorStates[family] = inner;
        }
        foreach (var family in AnimatorTable.UninterruptibleFamilies)
        {
            mForciblyStates.UnionWith(mAnimtorStates[family].Keys);
        }
    }

    /// <summary>The answer of the last lookup.</summary>
    public TAnimatorItem animatorItem { get; private set; } = new(EAnimatorState.Idle, 0);

    /// <summary>The family and state number of a state; a state without a family is logged and answers idling.</summary>
    public TAnimatorItem GetAnimatorState(EPlayerState playerState)
    {
        animatorItem = Lookup(playerState) ?? LogMissing(playerState);
        return animatorItem;
    }

    public bool IsForciblyStates(EPlayerState state) => mForciblyStates.Contains(state);

    public bool IsLoopState(EPlayerState state) => StateChecker.LoopStates.Contains(state);

    /// <summary>The lookup without the log line and without touching <see cref="animatorItem"/>.</summary>
    public static TAnimatorItem? Lookup(EPlayerState playerState)
    {
        foreach (var row in AnimatorTable.Rows)
        {
            if (row.State == playerState)
            {
                return new TAnimatorItem(row.Family, row.StateNo);
            }
        }
        return null;
    }

    private static TAnimatorItem LogMissing(EPlayerState playerState)
    {
        Log.Warning(NotFoundLine + playerState);
        return new TAnimatorItem(EAnimatorState.Idle, 0);
    }
}
