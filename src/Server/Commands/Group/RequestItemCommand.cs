using Courtside.Server.Store;

namespace Courtside.Server.Commands.Group;

/// <summary>
/// "requestitem" ("ItemID"): a member whose request cool-down is over asks the group for an item the request window
/// offers it. The server sets how many are asked and the next request time, and posts the request. Answers
/// <c>{RequestTime}</c>.
/// </summary>
public sealed class RequestItemCommand : ICommandHandler
{
    public const string ItemField = "ItemID";

    public string Word => "requestitem";

    public CommandAccess Access => CommandAccess.Session;

    public Task<CommandReply> HandleAsync(CommandContext context)
    {
        if (!context.Form.TryInt(ItemField, 1, int.MaxValue, out var itemId))
        {
            return Task.FromResult(CommandReply.Error(ServerErrors.BadField(ItemField)));
        }
        return context.UpdateAccountAsync((team, scope) =>
        {
            if (GroupCaller.Membership(context, scope, team) is not { } membership)
            {
                return CommandReply.Error(GroupReplies.NotInGroup);
            }
            if (context.Now < DateTime.SpecifyKind(team.RequestTime, DateTimeKind.Utc))
            {
                return CommandReply.Error(GroupReplies.CoolDown);
            }
            if (!GroupRequestOffers.For(team, context.Tables).TryGetValue(itemId, out var offer) || context.Tables.Item(itemId) is not { } item)
            {
                return CommandReply.Error(GroupReplies.NotOffered);
            }
            Post(scope, membership.GroupId, team, item, GroupRequestOffers.Asked(item, offer), context.Now);
            return CommandReply.Json(new RequestReply { RequestTime = team.RequestTime });
        });
    }

    /// <summary>Posts a request of the account and starts its cool-down; shared with the computer-run members.</summary>
    public static void Post(WriteScope scope, int groupId, Accounts.Records.TTeam team, TItemData item, int asked, DateTime now)
    {
        var request = GroupCaller.EventOf(team, GroupEventKinds.Request, asked);
        request.Value = item.ID;
        GroupStore.Post(scope, groupId, request, now);
        team.RequestTime = now + GroupRules.RequestCoolDown;
    }
}
