/*
 * Builds the reward replies from the account's state at the moment of the call. Each extension
 * block adds a static After to one reply type, which copies the totals and then has FillLists add
 * the item lists from the same team. Callers must therefore apply the reward to the team first, or
 * the reply shows the old amounts.
 */
using Courtside.Server.Accounts.Records;
using Courtside.Server.Commands.Replies;

namespace Courtside.Server.Commands.Stage;

/// <summary>The stage rewards' replies: what was given and the account's totals and item lists after it.</summary>
public static class StageReplies
{
    /// <summary>
    /// The block names a type without a receiver variable, so its member is called on the type
    /// itself, as TStageReward.After(team).
    /// </summary>
    extension(TStageReward)
    {
        public static TStageReward After(TTeam team)
        {
            var reply = new TStageReward
            {
                Power = team.mPower,
                Money = team.mMoney,
                Diamond = team.mDiamond,
                Player = team.Player,
                DailyCount = team.DailyCount,
            };
            reply.FillLists(team);
            return reply;
        }
    }

    extension(TStageRewardAgain)
    {
        // The drawn item and the candidates come from the caller, as they are not read from the
        // team; of the player only level and experience are sent.
        public static TStageRewardAgain After(TTeam team, int drawn, int[] candidates)
        {
            var reply = new TStageRewardAgain
            {
                Power = team.mPower,
                Money = team.mMoney,
                Diamond = team.mDiamond,
                PlayerLv = team.Player.Lv,
                PlayerExp = team.Player.Exp,
                RandomItemID = drawn,
                CandidateItemIDs = candidates,
            };
            reply.FillLists(team);
            return reply;
        }
    }

    extension(TStageStarReward)
    {
        // An account without any received star rewards may hold null there, which is answered as
        // an empty collection.
        public static TStageStarReward After(TTeam team, int itemId)
        {
            var reply = new TStageStarReward
            {
                GetItemID = itemId,
                Power = team.mPower,
                Money = team.mMoney,
                Diamond = team.mDiamond,
                MainStageStarReceived = team.Player.MainStageStarReceived ?? [],
            };
            reply.FillLists(team);
            return reply;
        }
    }
}
