using Courtside.Server.Accounts.Rewards;

namespace Courtside.Server.Commands.Lottery;

/// <summary>
/// "picklottery": one, five or ten draws ("Type" 1 to 3) from the box at a position of the "pickcost" file ("Index"),
/// open today. A single draw is free once the box's free time has passed (the next one <c>FreeTime</c> seconds on);
/// any other draw costs the box's price in its own currency. A draw the client means as the free one ("Free" 1) is
/// refused rather than charged when it is not due, so a clock a little ahead never spends without a prompt. The
/// drawn items are given by the shared reward rule.
/// </summary>
public sealed class PickLotteryCommand : ICommandHandler
{
    public string Word => "picklottery";

    public CommandAccess Access => CommandAccess.Session;

    public Task<CommandReply> HandleAsync(CommandContext context)
    {
        if (!context.Form.TryInt("Type", 1, 3, out var type))
        {
            return Task.FromResult(CommandReply.Error(ServerErrors.BadField("Type")));
        }
        if (!context.Form.TryInt("Index", 0, int.MaxValue, out var index))
        {
            return Task.FromResult(CommandReply.Error(ServerErrors.BadField("Index")));
        }
        var meantFree = context.Form.Has("Free");
        if (meantFree && !context.Form.TryInt("Free", 1, 1, out _))
        {
            return Task.FromResult(CommandReply.Error(ServerErrors.BadField("Free")));
        }
        var boxes = context.Tables.PickCosts();
        if (index >= boxes.Count)
        {
            return Task.FromResult(CommandReply.Error(LotteryErrors.NoBox));
        }
        var box = boxes[index];
        var now = context.Now;
        if (!LotteryBox.IsOpen(box, now))
        {
            return Task.FromResult(CommandReply.Error(LotteryErrors.Closed));
        }
        var pool = LotteryPool.Of(boxes, index, context.Tables);
        if (pool.Count == 0)
        {
            return Task.FromResult(CommandReply.Error(LotteryErrors.EmptyPool));
        }
        if (meantFree && (type != 1 || box.FreeTime < 1))
        {
            return Task.FromResult(CommandReply.Error(LotteryErrors.NoFreeDraw));
        }
        return context.UpdateAccountAsync(team =>
        {
            var free = type == 1 && LotteryBox.IsFree(box, index, team.LotteryFreeTime, now);
            if (meantFree && !free)
            {
                return CommandReply.Error(LotteryErrors.NotFreeYet);
            }
            if (free)
            {
                team.LotteryFreeTime = LotteryBox.AfterFreeDraw(team.LotteryFreeTime, index, boxes.Count, box.FreeTime, now);
            }
            else if (LotteryPayment.Pay(team, box.SpendKind, LotteryBox.Price(box, type)) is { } refusal)
            {
                return CommandReply.Error(refusal);
            }
            var drawn = pool.Draw(LotteryBox.Draws(type), context.Services.Options.Dice);
            foreach (var id in drawn)
            {
                RewardGrant.Give(team, context.Tables, id, 1, now);
            }
            return CommandReply.Json(new TPickLotteryResult
            {
                ItemIDs = drawn,
                Items = team.Items ?? [],
                SkillCards = team.SkillCards ?? [],
                Diamond = team.mDiamond,
                Money = team.mMoney,
                LotteryFreeTime = team.LotteryFreeTime ?? [],
                GotItemCount = team.GotItemCount ?? [],
                MaterialItems = team.MaterialItems ?? [],
                MercenaryIDs = team.MercenaryIDs ?? [],
                FragmentItems = team.FragmentItems ?? [],
                PVPCoin = team.mPVPCoin,
                SocialCoin = team.mSocialCoin,
                GotAvatar = team.GotAvatar ?? [],
            });
        });
    }
}
