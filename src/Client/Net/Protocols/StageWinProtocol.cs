using Courtside.Client.Data;
using Courtside.Client.Data.Tables;
using Courtside.Engine.Storage;

namespace Courtside.Client.Net.Protocols;

/// <summary>
/// "stagewin" ("ActionWin" for the action stages): reports a won stage with both scores; the reply's totals, role,
/// daily counters and collections replace the account's, and the campaign map's stored chapter follows the role.
/// </summary>
public sealed class StageWinProtocol : Protocol
{
    private Action<bool, TStageReward>? mCallback;
    private int mStageID;

    /// <summary>The word a stage's win is reported with.</summary>
    public static string WordOf(int stageID) =>
        StageTable.Ins.GetByID(stageID).IDKind == TStageData.EKind.Action ? URLConst.ActionWin : URLConst.StageWin;

    public void Send(int stageID, int points, int lostPoints, Action<bool, TStageReward> callback)
    {
        mCallback = callback;
        mStageID = stageID;
        var form = new WWWForm();
        form.AddField("StageID", stageID);
        form.AddField("Points", points);
        form.AddField("LostPoints", lostPoints);
        Send(WordOf(stageID), waitMainStageWin, form);
    }

    /// <summary>The analytics of a win, read before the account changes: random rewards offered and drawn, and the power the stage used.</summary>
    public void trySendStatisticEvents(TStageReward reward)
    {
        var stage = StageTable.Ins.GetByID(mStageID);
        if (stage.IsValid && stage.HasRandomRewards)
        {
            LogEvent(ProtocolConst.EventStageHasRandomReward, mStageID, 0);
        }
        SendRandomRewardEvent(mStageID, reward.RandomItemID);
        SendPowerEvent(mStageID, GameData.Team.Power - reward.Power);
    }

    /// <summary>Event 60 or 61 for a drawn reward of item kind 31 or 32, with the item's value.</summary>
    internal static void SendRandomRewardEvent(int stageID, int randomItemID)
    {
        if (!GameData.DItemData.TryGetValue(randomItemID, out var item))
        {
            return;
        }
        var id = item.Kind switch
        {
            ProtocolConst.RandomRewardKind31 => ProtocolConst.EventRandomRewardKind31,
            ProtocolConst.RandomRewardKind32 => ProtocolConst.EventRandomRewardKind32,
            _ => 0,
        };
        if (id != 0)
        {
            LogEvent(id, stageID, item.Value);
        }
    }

    /// <summary>Event 63 for a main stage or 113 for an instance, with the power used.</summary>
    internal static void SendPowerEvent(int stageID, int powerUsed)
    {
        if (TStageData.IsMainStage(stageID))
        {
            LogEvent(ProtocolConst.EventMainStagePower, stageID, powerUsed);
        }
        else if (TStageData.IsInstance(stageID))
        {
            LogEvent(ProtocolConst.EventInstancePower, stageID, powerUsed);
        }
    }

    private void waitMainStageWin(bool ok, HttpReply reply)
    {
        if (!TryRead<TStageReward>(WordOf(mStageID), ok, reply, out var reward))
        {
            FailureHint(ok, reply, ProtocolConst.StageRewardFailed);
            mCallback?.Invoke(false, new TStageReward());
            return;
        }
        trySendStatisticEvents(reward);
        ref var team = ref GameData.Team;
        team.Power = reward.Power;
        team.Money = reward.Money;
        team.Diamond = reward.Diamond;
        team.Player = reward.Player;
        team.PlayerInit();
        team.DailyCount.ActionCount = reward.DailyCount.ActionCount;
        team.DailyCount.ExtremeNo = reward.DailyCount.ExtremeNo;
        team.Items = reward.Items ?? team.Items;
        team.ValueItems = reward.ValueItems ?? team.ValueItems;
        team.MaterialItems = reward.MaterialItems ?? team.MaterialItems;
        team.FragmentItems = reward.FragmentItems ?? team.FragmentItems;
        team.MercenaryIDs = reward.MercenaryIDs ?? team.MercenaryIDs;
        team.GotAvatar = reward.GotAvatar ?? team.GotAvatar;
        var next = team.Player.NextMainStageID;
        Settings.SetInt(ProtocolConst.MainStageSelectChapterKey, StageTable.Ins.GetByID(next).Chapter);
        Settings.SetInt(ProtocolConst.MainStagePlayerNextStageIDKey, next);
        Settings.Save();
        mCallback?.Invoke(true, reward);
    }
}
