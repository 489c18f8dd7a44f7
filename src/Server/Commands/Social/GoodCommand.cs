using System.Globalization;
using Courtside.Server.Store;
using Courtside.Server.Accounts;

namespace Courtside.Server.Commands.Social;

/// <summary>
/// "good" ("Identifier" and "Name": the caller's own account and role name, "_id": the event): the caller likes another
/// account's social event that is still kept, once, at most 50 likes a day, and earns two social coins for it. Answers
/// the event with its likes and, in <c>Num</c>, the caller's new social-coin balance.
/// </summary>
public sealed class GoodCommand : ICommandHandler
{
    public const string EventField = "_id";
    public const string NoSuchEvent = "No such social event.";
    public const string OwnEvent = "An account cannot like its own event.";
    public const string AlreadyLiked = "The event is already liked.";
    public const string NoLikesLeft = "No likes are left today.";

    public string Word => "good";

    public CommandAccess Access => CommandAccess.Session;

    public Task<CommandReply> HandleAsync(CommandContext context)
    {
        if (!context.Form.TryText(EventField, out var text, MakeFriendCommand.FieldLimit)
            || !long.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var eventId))
        {
            return Task.FromResult(CommandReply.Error(ServerErrors.BadField(EventField)));
        }
        if (!context.Form.OptionalText(MakeFriendCommand.NameField, MakeFriendCommand.FieldLimit))
        {
            return Task.FromResult(CommandReply.Error(ServerErrors.BadField(MakeFriendCommand.NameField)));
        }
        return context.UpdateAccountAsync((team, scope) =>
        {
            if (SocialLikeStore.Owner(scope, eventId) is not { } owner || owner.HappenedAt < SocialRules.KeptSince(context.Now))
            {
                return CommandReply.Error(NoSuchEvent);
            }
            if (owner.AccountId == context.Session.AccountId)
            {
                return CommandReply.Error(OwnEvent);
            }
            if (team.DailyCount.GiveGood >= SocialRules.MaxDailyLikes)
            {
                return CommandReply.Error(NoLikesLeft);
            }
            if (!SocialLikeStore.Add(scope, eventId, team.Identifier, context.Now))
            {
                return CommandReply.Error(AlreadyLiked);
            }
            team.DailyCount.GiveGood++;
            MissionCounters.Count(team, (ref TTeamRecord r) => r.GoodCount++);
            team.mSocialCoin = Accounts.Rewards.Wallet.Clamp((long)team.mSocialCoin + SocialRules.CoinsPerLike);
            var liked = SocialEventStore.Find(scope, eventId)!.Value;
            liked.Num = team.mSocialCoin;
            return CommandReply.Json(liked);
        });
    }
}
