using Courtside.Client.Data;

namespace Courtside.Client.Net.Protocols;

/// <summary>"gmsetstagedailychallengenum" (developer): sets a stage's daily challenge count; the reply's counts replace the role's.</summary>
public sealed class GMSetStageDailyChallengeNumProtocol : Protocol
{
    private Action<bool>? mCallback;

    public void Send(int stageID, int value, Action<bool> callback)
    {
        mCallback = callback;
        var form = new WWWForm();
        form.AddField("StageID", stageID);
        form.AddField("Value", value);
        Send(URLConst.GMSetStageDailyChallengeNum, waitGMSetStageDailyChallengeNum, form);
    }

    private void waitGMSetStageDailyChallengeNum(bool ok, HttpReply reply)
    {
        ok = TryRead<Data>(URLConst.GMSetStageDailyChallengeNum, ok, reply, out var data);
        if (ok)
        {
            GameData.Team.Player.StageDailyChallengeNums = data.StageDailyChallengeNums;
        }
        mCallback?.Invoke(ok);
    }

    /// <summary>The reply: the role's daily challenge counts by stage.</summary>
    public sealed class Data
    {
        public Dictionary<int, int>? StageDailyChallengeNums;
    }
}
