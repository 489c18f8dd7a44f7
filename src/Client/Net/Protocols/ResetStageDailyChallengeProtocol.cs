using Courtside.Client.Data;

namespace Courtside.Client.Net.Protocols;

/// <summary>"resetstagedailychallenge": buys a stage's daily challenges back for diamonds; the reply's diamonds and the role's challenge counters replace the account's.</summary>
public sealed class ResetStageDailyChallengeProtocol : Protocol
{
    private Action<bool>? mCallback;
    private int mStageID;

    public void Send(int stageID, Action<bool> callback)
    {
        mCallback = callback;
        mStageID = stageID;
        var form = new WWWForm();
        form.AddField("StageID", stageID);
        Send(URLConst.ResetStageDailyChallenge, waitResetStageDailyChallenge, form);
    }

    private void waitResetStageDailyChallenge(bool ok, HttpReply reply)
    {
        if (!TryRead<Data>(URLConst.ResetStageDailyChallenge, ok, reply, out var data))
        {
            mCallback?.Invoke(false);
            return;
        }
        ref var team = ref GameData.Team;
        LogEvent(ProtocolConst.EventResetDailyChallenge, mStageID, team.Diamond - data.Diamond);
        team.Diamond = data.Diamond;
        team.Player.StageDailyChallengeNums = data.StageDailyChallengeNums;
        team.Player.ResetStageDailyChallengeNums = data.ResetStageDailyChallengeNums;
        mCallback?.Invoke(true);
    }

    /// <summary>The reply: the new diamonds and the role's daily challenge and reset counters by stage.</summary>
    public sealed class Data
    {
        public int Diamond;
        public Dictionary<int, int>? StageDailyChallengeNums;
        public Dictionary<int, int>? ResetStageDailyChallengeNums;
    }
}
