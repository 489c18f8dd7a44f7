/*
 * Serves a donation in three steps: read the form, check the request inside the account update,
 * then move one item and record it. The form is parsed before UpdateAccountAsync, so a malformed
 * field never starts a write. Inside it the donor's team, the requester's account and the request
 * are changed through one write scope. GiveCard or GiveFragment must succeed before Reward pays
 * the donor and the request's counters rise. The counters Num and DonateID on the request are what
 * later donations are checked against.
 */
using System.Globalization;
using Courtside.Server.Accounts.Records;
using Courtside.Server.Accounts.Rewards;
using Courtside.Server.Content.Tables;
using Courtside.Server.Store;
using Courtside.Wire;

namespace Courtside.Server.Commands.Group;

/// <summary>
/// "donateitem" ("EventID": the request; "SkillIndex": optional, the bag card to give): a member of the request's
/// group gives one of the asked item to another member's open request ("5133" once it is fulfilled or gone), at most
/// one card or three fragments per donor and request. The item goes to the requester at once; the donor earns 15
/// social coins and 300 money for a card, 5 and 100 for a fragment, and counts one donation. Answers the request with
/// the donor's new balances, bag cards and fragments.
/// </summary>
public sealed class DonateItemCommand : ICommandHandler
{
    public const string EventField = "EventID";
    public const string SkillIndexField = "SkillIndex";

    public string Word => "donateitem";

    public CommandAccess Access => CommandAccess.Session;

    public Task<CommandReply> HandleAsync(CommandContext context)
    {
        // NumberStyles.None takes digits only, so a sign, blanks or a separator are refused, as is
        // a number too large for a long.
        if (!context.Form.TryText(EventField, out var text) || !long.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var eventId))
        {
            return Task.FromResult(CommandReply.Error(ServerErrors.BadField(EventField)));
        }
        // Null means the donor named no card, which must stay distinct from 0, the first card of
        // the bag.
        int? skillIndex = null;
        if (context.Form.Has(SkillIndexField))
        {
            if (!context.Form.TryInt(SkillIndexField, 0, int.MaxValue, out var index))
            {
                return Task.FromResult(CommandReply.Error(ServerErrors.BadField(SkillIndexField)));
            }
            skillIndex = index;
        }
        return context.UpdateAccountAsync((team, scope) =>
        {
            // Besides finding the group, Membership sets the team's GroupID to the stored one, or
            // 0 when there is none.
            if (GroupCaller.Membership(context, scope, team) is not { } membership)
            {
                return CommandReply.Error(GroupReplies.NotInGroup);
            }
            // A missing event and an event of another kind get the same answer, sent as text
            // rather than as an error.
            if (GroupStore.Event(scope.Command, eventId) is not { } found || found.Event.Kind != GroupEventKinds.Request)
            {
                return CommandReply.Text(GroupReplies.RequestClosed);
            }
            if (found.GroupId != membership.GroupId)
            {
                return CommandReply.Error(GroupReplies.NotInGroup);
            }
            var request = found.Event;
            if (request.PlayerID == team.Identifier)
            {
                return CommandReply.Error(GroupReplies.OwnRequest);
            }
            // Cause is the number asked for and Num the number given so far: with Cause 3 the
            // request is open at Num 2 and closed at 3. It also counts as closed once the
            // requester is no longer in the group where it was posted.
            if (request.Num >= request.Cause
                || GroupStore.MemberByIdentifier(scope.Command, request.PlayerID) is not { } requester || requester.GroupId != found.GroupId)
            {
                return CommandReply.Text(GroupReplies.RequestClosed);
            }
            // For a request, Value is the id of the item asked for; kinds other than skill cards
            // and fragments stop here.
            if (context.Tables.Item(request.Value) is not { Kind: GroupRequestOffers.CardItemKind or GroupRequestOffers.FragmentKind } item)
            {
                return CommandReply.Error(GroupReplies.NotDonatable);
            }
            var card = item.Kind == GroupRequestOffers.CardItemKind;
            // DonateID maps a donor's identifier to the items given to this request, and is null
            // until the first gift. A donor with 2 fragments given may add a third; at 3 the next
            // is refused.
            if ((request.DonateID?.GetValueOrDefault(team.Identifier) ?? 0) >= (card ? GroupRules.CardLimitPerDonor : GroupRules.FragmentLimitPerDonor))
            {
                return CommandReply.Error(GroupReplies.DonationLimit);
            }
            if (card ? !GiveCard(context, scope, team, item, skillIndex, requester.AccountId) : !GiveFragment(context, scope, team, item, requester.AccountId))
            {
                // A named card that cannot be given is blamed on the field; SkillIndex plays no
                // part in a fragment gift, so that failure reports missing stock.
                return skillIndex is not null && card ? CommandReply.Error(ServerErrors.BadField(SkillIndexField)) : CommandReply.Error(GroupReplies.NoStock);
            }
            Reward(team, card);
            GroupStore.CountDonation(scope, context.Session.AccountId);
            // The total and the donor's own count rise together, since the checks above read one
            // for the request and the other for the donor.
            request.Num++;
            request.DonateID ??= [];
            request.DonateID[team.Identifier] = request.DonateID.GetValueOrDefault(team.Identifier) + 1;
            GroupStore.UpdateEvent(scope, request);
            // Built after Reward and the gift, so the balances and lists are those left after the
            // donation.
            return CommandReply.Json(new DonateReply
            {
                Time = request.Time,
                _id = request._id,
                PlayerID = request.PlayerID,
                Name = request.Name,
                Name2 = request.Name2,
                Kind = request.Kind,
                Cause = request.Cause,
                Value = request.Value,
                Num = request.Num,
                DonateID = request.DonateID,
                SocialCoin = team.mSocialCoin,
                Money = team.mMoney,
                SkillCards = team.SkillCards ?? [],
                FragmentItems = team.FragmentItems ?? [],
            });
        });
    }

    /// <summary>
    /// The bag card to give: the named one when it is a card of the skill, else the copy with the least experience;
    /// -1 when there is none.
    /// </summary>
    public static int ChooseCard(TSkill[] bag, int skillId, int? named)
    {
        // The index must not be negative, which the form reading ensures with its minimum of 0;
        // here only the upper end and the skill id are checked.
        if (named is { } index)
        {
            return index < bag.Length && bag[index].ID == skillId ? index : -1;
        }
        var chosen = -1;
        for (var i = 0; i < bag.Length; i++)
        {
            // The strict comparison keeps the earliest of equal copies: experience 40, 10, 10
            // picks index 1.
            if (bag[i].ID == skillId && (chosen < 0 || bag[i].Exp < bag[chosen].Exp))
            {
                chosen = i;
            }
        }
        return chosen;
    }

    /// <summary>
    /// Takes the card out of the donor's bag and adds it to the requester's; the last argument is
    /// the requester's account id, not the player identifier.
    /// </summary>
    private static bool GiveCard(CommandContext context, WriteScope scope, TTeam team, TItemData item, int? named, long requester)
    {
        var bag = team.SkillCards ?? [];
        // A card item carries its skill id in Avatar, and that is what bag cards are matched by.
        var at = ChooseCard(bag, item.Avatar, named);
        if (at < 0)
        {
            return false;
        }
        var given = bag[at];
        team.SkillCards = [.. bag.Take(at), .. bag.Skip(at + 1)];
        // The copy keeps the card's other values but takes a serial number worked out from the
        // receiver's account, and Index 0 in place of the donor's.
        return AccountStore.ChangeIn(scope, requester, context.Now, other =>
            other.SkillCards = [.. other.SkillCards ?? [], given with { SN = RewardGrant.NextCardSerial(other), Index = 0 }]);
    }

    /// <summary>
    /// Moves one fragment per call; a missing dictionary or entry counts as none held.
    /// </summary>
    private static bool GiveFragment(CommandContext context, WriteScope scope, TTeam team, TItemData item, long requester)
    {
        var held = team.FragmentItems?.GetValueOrDefault(item.ID) ?? 0;
        if (held <= 0)
        {
            return false;
        }
        // The entry stays in the dictionary at 0 after the last fragment; GroupRequestOffers
        // treats 0 like a missing entry.
        team.FragmentItems![item.ID] = held - 1;
        return AccountStore.ChangeIn(scope, requester, context.Now, other => RewardGrant.AddFragments(other, item.ID, 1));
    }

    private static void Reward(TTeam team, bool card)
    {
        // The sum is made as a long so that it cannot overflow an int before Clamp brings it into
        // range.
        team.mSocialCoin = Wallet.Clamp((long)team.mSocialCoin + (card ? GroupRules.CardSocialCoins : GroupRules.FragmentSocialCoins));
        Wallet.AddMoney(team, card ? GroupRules.CardMoney : GroupRules.FragmentMoney);
    }
}
