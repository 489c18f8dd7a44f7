using Courtside.Server.Accounts.Records;

namespace Courtside.Server.Commands.Social;

/// <summary>
/// "lookwatchfriend" ("Time" optional, a date text, only checked for shape): the watch events of the account, one
/// per other account that follows it and is not yet a friend entry of kind 4: <c>Value</c> 4 (friend, which the client
/// confirms) when the account follows it too, else 5 (asks to be a friend); <c>TargetID</c> and <c>Name</c> name the
/// follower, <c>Time</c> is when it followed.
/// </summary>
public sealed class LookWatchFriendCommand : ICommandHandler
{
    public const string TimeField = "Time";
    public const int AskValue = 5;
    private const int TimeTextLimit = 64;

    public string Word => "lookwatchfriend";

    public CommandAccess Access => CommandAccess.Session;

    public async Task<CommandReply> HandleAsync(CommandContext context)
    {
        if (!context.Form.OptionalText(TimeField, TimeTextLimit))
        {
            return CommandReply.Error(ServerErrors.BadField(TimeField));
        }
        if (await context.ReadAccountAsync().ConfigureAwait(false) is not { } team)
        {
            return CommandReply.Error(ServerErrors.TeamNotFound);
        }
        var followers = await context.Services.Accounts
            .FollowersAsync(context.Session.AccountId, team.Identifier, context.Cancellation)
            .ConfigureAwait(false);
        var friends = team.Friends ?? [];
        var events = followers.Where(f => !(friends.TryGetValue(f.Team.Identifier, out var entry) && entry.Kind == SocialRules.FriendKind)).Select(f => new TSocialEvent
        {
            _id = f.Team.Identifier + ":" + team.Identifier,
            Identifier = team.Identifier,
            TargetID = f.Team.Identifier,
            Name = f.Team.Player.Name,
            Player = f.Team.Player,
            Time = f.Since,
            Value = friends.ContainsKey(f.Team.Identifier) ? SocialRules.FriendKind : AskValue,
        }).ToList();
        return CommandReply.Json(events);
    }
}
