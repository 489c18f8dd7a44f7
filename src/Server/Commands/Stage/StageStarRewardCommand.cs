/*
 * Pays out a campaign chapter's star reward, once per index. Both form fields are parsed before
 * the account update begins; inside it the checks go from the role to the chapter row, the earlier
 * claim and the star count. The item is given before the claim flag is stored, so a refused grant
 * leaves the flag unset. The flags sit on the player, keyed by chapter, and the reply returns them
 * with the account's totals.
 */
using Courtside.Server.Accounts.Rewards;
using Courtside.Server.Accounts.Stages;

namespace Courtside.Server.Commands.Stage;

/// <summary>
/// "stagestarreward": claims star reward "Index" (0 or 1) of campaign chapter "Chapter", once, when the role holds at
/// least the chapter row's threshold of stars on the chapter's stages; gives the row's reward item.
/// </summary>
public sealed class StageStarRewardCommand : ICommandHandler
{
    public const string ChapterField = "Chapter";
    public const string IndexField = "Index";

    public string Word => "stagestarreward";

    public CommandAccess Access => CommandAccess.Session;

    public Task<CommandReply> HandleAsync(CommandContext context)
    {
        if (!context.Form.TryInt(ChapterField, 1, int.MaxValue, out var chapter))
        {
            return Task.FromResult(CommandReply.Error(ServerErrors.BadField(ChapterField)));
        }
        if (!context.Form.TryInt(IndexField, 0, StageProgress.StarRewardCount - 1, out var index))
        {
            return Task.FromResult(CommandReply.Error(ServerErrors.BadField(IndexField)));
        }
        return context.UpdateAccountAsync(team =>
        {
            if (team.Player.Lv < 1)
            {
                return CommandReply.Error(StageErrors.NoRole);
            }
            if (context.Tables.MainChapter(chapter) is not { } row)
            {
                return CommandReply.Error(StageErrors.UnknownChapter);
            }
            var (threshold, item) = index == 0 ? (row.StarNum1, row.StarReward1) : (row.StarNum2, row.StarReward2);
            // A row with no positive threshold or item has no reward at this index; without this
            // check a threshold of 0 would be met with no stars.
            if (threshold <= 0 || item <= 0)
            {
                return CommandReply.Error(StageErrors.NoStarReward);
            }
            var player = team.Player;
            player.MainStageStarReceived ??= [];
            var flags = player.MainStageStarReceived.GetValueOrDefault(chapter) ?? [];
            // A stored array that is missing or too short for the index counts as not claimed.
            if (index < flags.Length && flags[index])
            {
                return CommandReply.Error(StageErrors.StarRewardReceived);
            }
            if (StageProgress.ChapterStars(player, context.Tables, chapter) < threshold)
            {
                return CommandReply.Error(StageErrors.NotEnoughStars);
            }
            if (!RewardGrant.Give(team, context.Tables, item, 1, context.Now))
            {
                return CommandReply.Error(StageErrors.UnknownItem);
            }
            // The copy is at least StarRewardCount long and keeps earlier claims: with a count of
            // 2, stored [true] and index 1 give [true, true].
            var claimed = new bool[Math.Max(StageProgress.StarRewardCount, flags.Length)];
            flags.CopyTo(claimed, 0);
            claimed[index] = true;
            player.MainStageStarReceived[chapter] = claimed;
            return CommandReply.Json(TStageStarReward.After(team, item));
        });
    }
}
