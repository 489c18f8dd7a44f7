/*
 * Asks for another random reward of a stage and writes the answer into GameData.Team. Send keeps
 * the stage and callback for the reply handler, which logs the analytics event, replaces the
 * account's values and calls back last, so the callback sees the updated account. A failed or
 * unreadable reply skips the update and passes on an empty reward.
 */
using Courtside.Client.Data;

namespace Courtside.Client.Net.Protocols;

/// <summary>"stagerewardagain": a second draw of a won stage's random reward; the reply's totals, role level and collections replace the account's.</summary>
public sealed class StageRewardAgainProtocol : Protocol
{
    private Action<bool, TStageRewardAgain>? mCallback;
    /// <summary>
    /// Kept from Send because the reply does not name its stage, which the analytics event needs.
    /// </summary>
    private int mStageID;

    public void Send(int stageID, Action<bool, TStageRewardAgain> callback)
    {
        mCallback = callback;
        mStageID = stageID;
        var form = new WWWForm();
        form.AddField("StageID", stageID);
        Send(URLConst.StageRewardAgain, waitStageRewardAgain, form);
    }

    /// <summary>Only the drawn reward's event (60 or 61) is reported for a second draw.</summary>
    public void trySendStatisticEvents(TStageRewardAgain reward) => StageWinProtocol.SendRandomRewardEvent(mStageID, reward.RandomItemID);

    private void waitStageRewardAgain(bool ok, HttpReply reply)
    {
        if (!TryRead<TStageRewardAgain>(URLConst.StageRewardAgain, ok, reply, out var reward))
        {
            FailureHint(ok, reply, ProtocolConst.StageRewardFailed);
            mCallback?.Invoke(false, new TStageRewardAgain());
            return;
        }
        trySendStatisticEvents(reward);
        ref var team = ref GameData.Team;
        team.Power = reward.Power;
        team.Money = reward.Money;
        team.Diamond = reward.Diamond;
        team.Player.Lv = reward.PlayerLv;
        team.Player.Exp = reward.PlayerExp;
        team.Items = reward.Items;
        team.ValueItems = reward.ValueItems;
        team.MaterialItems = reward.MaterialItems;
        team.SkillCards = reward.SkillCards;
        team.FragmentItems = reward.FragmentItems;
        team.MercenaryIDs = reward.MercenaryIDs;
        // A reply without avatars keeps the account's current ones.
        team.GotAvatar = reward.GotAvatar ?? team.GotAvatar;
        // Comes after SkillCards is replaced, so it works on the new cards.
        team.InitSkillCardCount();
        mCallback?.Invoke(true, reward);
    }
}
