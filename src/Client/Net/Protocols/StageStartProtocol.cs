using System.Globalization;
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Foundation;

namespace Courtside.Client.Net.Protocols;

/// <summary>
/// "stagestart": pays a stage's power and its value items and counts one of its plays today; the reply's power,
/// cool-down and the role's value items replace the account's.
/// </summary>
public sealed class StageStartProtocol : Protocol
{
    private Action<bool, Data>? mCallback;
    private int mStageID;

    public void Send(int stageID, Action<bool, Data> callback)
    {
        mCallback = callback;
        mStageID = stageID;
        var form = new WWWForm();
        form.AddField("StageID", stageID);
        Send(URLConst.StageStart, waitStageStart, form);
    }

    private void waitStageStart(bool ok, HttpReply reply)
    {
        if (!TryRead<Data>(URLConst.StageStart, ok, reply, out var data))
        {
            mCallback?.Invoke(false, new Data());
            return;
        }
        StageWinProtocol.SendPowerEvent(mStageID, GameData.Team.Power - data.Power);
        ref var team = ref GameData.Team;
        team.Power = data.Power;
        team.PowerCD = data.PowerCD;
        team.Player.ConsumeValueItems = data.ConsumeValueItems;
        // The server counts every start it accepts as one of the stage's plays today; its reply leaves the count out.
        var plays = team.Player.GetStageChallengeNum(mStageID);
        team.Player.StageDailyChallengeNums![mStageID] = plays + 1;
        if (data.IsPlayerValueItemChanged)
        {
            team.Player.ValueItems = data.PlayerValueItems;
        }
        mCallback?.Invoke(true, data);
    }

    /// <summary>The reply: the new power and cool-down, the value items the start used up, and the role's value items by kind after it.</summary>
    public sealed class Data
    {
        public int Power;
        public DateTime PowerCD;
        public int[]? ConsumeValueItems;
        public Dictionary<int, TValueItem>? PlayerValueItems;

        public bool IsPlayerValueItemChanged => ConsumeValueItems is { Length: > 0 };

        public int getItemID(int kind) => PlayerValueItems?.GetValueOrDefault(kind)?.ID ?? 0;

        public int getItemNum(int kind) => PlayerValueItems?.GetValueOrDefault(kind)?.Num ?? 0;

        public override string ToString() => string.Format(
            CultureInfo.InvariantCulture,
            "Power: {0}, PowerCD: {1}, ConsumeValueItems: {2}, PlayerValueItem17:[{3}:{4}], PlayerValueItem18:[{5}:{6}]",
            Power,
            PowerCD,
            DebugerString.Convert(ConsumeValueItems),
            getItemID(ProtocolConst.LogValueItemKindA),
            getItemNum(ProtocolConst.LogValueItemKindA),
            getItemID(ProtocolConst.LogValueItemKindB),
            getItemNum(ProtocolConst.LogValueItemKindB));
    }
}
