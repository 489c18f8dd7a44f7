using Courtside.Server.Accounts.Records;
using Courtside.Server.Accounts.Rewards;
using Courtside.Server.Content.Tables;

namespace Courtside.Server.Commands.Recharge;

/// <summary>
/// What both event claims share: the event row "id" of the command's kind, the period of its page (UTC), its
/// one-time flag, the rewards given and the reply. The kind's own test and cost run in between.
/// </summary>
public static class EventClaim
{
    public const string IdField = "id";

    /// <summary>The rewards of a claim, or the refusal; the items and counts are read from the event row.</summary>
    public delegate string? Cost(TTeam team, TEvent row, CommandContext context, out int[] rewards, out int[] nums);

    public static Task<CommandReply> HandleAsync(CommandContext context, int kind, int page, Cost cost)
    {
        if (!context.Form.TryInt(IdField, out var id))
        {
            return Task.FromResult(CommandReply.Error(ServerErrors.BadField(IdField)));
        }
        return context.UpdateAccountAsync(team =>
        {
            var times = context.Tables.EventTimes();
            if (context.Tables.Events().Where(r => r.ID == id && r.Kind == kind).Cast<TEvent?>().FirstOrDefault() is not { } row || page < 0 || page >= times.Count)
            {
                return CommandReply.Error(RechargeErrors.NoEvent);
            }
            var time = times[page];
            var period = EventPeriod.Of(time.TimeKind, time.TimeValue, time.StartTime, time.EndTime, team.IdentifierTime);
            if (!period.HasBegun(context.Now))
            {
                return CommandReply.Error(RechargeErrors.NotBegun);
            }
            if (period.IsOver(context.Now))
            {
                return CommandReply.Error(RechargeErrors.Over);
            }
            if (row.Flag > 0 && (team.Achievements ?? []).Contains(row.Flag))
            {
                return CommandReply.Error(RechargeErrors.Claimed);
            }
            if (cost(team, row, context, out var rewards, out var nums) is { } refused)
            {
                return CommandReply.Error(refused);
            }
            for (var i = 0; i < rewards.Length; i++)
            {
                if (!RewardGrant.Give(team, context.Tables, rewards[i], nums[i], context.Now))
                {
                    return CommandReply.Error(RechargeErrors.NoReward);
                }
            }
            if (row.Flag > 0)
            {
                team.Achievements = [.. team.Achievements ?? [], row.Flag];
            }
            return CommandReply.Json(TEventResult.After(team, row.ID, rewards, nums));
        });
    }

    /// <summary>The row's items and counts, when both are present and of the same length of at least <paramref name="least"/>.</summary>
    public static bool TryItems(TEvent row, int least, out int[] ids, out int[] nums)
    {
        ids = row.ItemIDs ?? [];
        nums = row.ItemNums ?? [];
        return ids.Length >= least && ids.Length == nums.Length;
    }
}
