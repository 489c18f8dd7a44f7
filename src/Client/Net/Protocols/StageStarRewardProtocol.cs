/*
 * Claims a star reward by chapter and index and merges the answer into GameData.Team. Send keeps
 * both numbers for the reply handler, which logs the event, updates the account and only then
 * calls back. A failed or unreadable reply skips the update and passes on an empty reward.
 */
using Courtside.Client.Data;
using Courtside.Client.Data.Account;

namespace Courtside.Client.Net.Protocols;

/// <summary>"stagestarreward": collects one of a chapter's star rewards; the reply's totals and, where present, its collections replace the account's.</summary>
public sealed class StageStarRewardProtocol : Protocol
{
    private Action<bool, TStageStarReward>? mCallback;
    private int mChapter;
    private int mIndex;

    public void Send(int chapter, int index, Action<bool, TStageStarReward>? callback)
    {
        mCallback = callback;
        mChapter = chapter;
        mIndex = index;
        var form = new WWWForm();
        form.AddField("Chapter", chapter);
        form.AddField("Index", index);
        Send(URLConst.StageStarReward, waitStageStarReward, form);
    }

    private void waitStageStarReward(bool ok, HttpReply reply)
    {
        if (!TryRead<TStageStarReward>(URLConst.StageStarReward, ok, reply, out var reward))
        {
            FailureHint(ok, reply, ProtocolConst.StageStarRewardFailed);
            mCallback?.Invoke(false, new TStageStarReward());
            return;
        }
        // The reply does not say which reward was collected, so the index kept by Send picks the
        // event: 0 logs 68, 1 logs 69, another index logs nothing.
        switch (mIndex)
        {
            case 0:
                LogEvent(ProtocolConst.EventStarRewardFirst, mChapter);
                break;
            case 1:
                LogEvent(ProtocolConst.EventStarRewardSecond, mChapter);
                break;
        }
        ref var team = ref GameData.Team;
        team.Power = reward.Power;
        team.Money = reward.Money;
        team.Diamond = reward.Diamond;
        team.Player.MainStageStarReceived = reward.MainStageStarReceived ?? team.Player.MainStageStarReceived;
        // Both calls take the team by reference, so they write to GameData.Team itself.
        reward.PutListsInto(ref team);
        reward.PutObtainedInto(ref team);
        mCallback?.Invoke(true, reward);
    }
}
