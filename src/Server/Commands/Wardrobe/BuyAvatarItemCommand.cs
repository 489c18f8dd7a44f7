/*
 * Turns a timed or expired avatar item into an unlimited one for diamonds. The two form fields are
 * resolved to one array and one position, so the checks, the payment and the replacement are the
 * same for worn and backpack items. Each refusal comes before the item is changed, and success
 * answers with the whole account.
 */
using Courtside.Server.Accounts.Records;
using Courtside.Server.Accounts.Rewards;

namespace Courtside.Server.Commands.Wardrobe;

/// <summary>
/// "buyavataritem": buys a timed or expired avatar item again for its <c>Buy</c> price in diamonds, after which it is
/// unlimited. "From" -1 names the item worn on part kind "Index" (1 to 7); "From" 0 the backpack item at "Index".
/// </summary>
public sealed class BuyAvatarItemCommand : ICommandHandler
{
    public const string FromField = "From";
    public const string IndexField = "Index";
    public const int FromWorn = -1;
    public const int FromBackpack = 0;

    public string Word => "buyavataritem";

    public CommandAccess Access => CommandAccess.Session;

    public Task<CommandReply> HandleAsync(CommandContext context)
    {
        if (!context.Form.TryInt(FromField, FromWorn, FromBackpack, out var from))
        {
            return Task.FromResult(CommandReply.Error(ServerErrors.BadField(FromField)));
        }
        // Read without a range, since its valid values depend on "From"; the callback checks it.
        if (!context.Form.TryInt(IndexField, out var index))
        {
            return Task.FromResult(CommandReply.Error(ServerErrors.BadField(IndexField)));
        }
        return context.UpdateAccountAsync(team =>
        {
            if (team.Player.Lv < 1)
            {
                return CommandReply.Error(WardrobeErrors.NoRole);
            }
            var list = from == FromWorn ? team.Player.Items ?? [] : team.Items ?? [];
            // For worn items the index is a part kind and has to be looked up: 2 finds the item of
            // kind 2 wherever it sits in the array. For the backpack it is the position itself:
            // with five items 0 to 4 pass and 5 gives -1.
            var at = from == FromWorn
                ? (AvatarItems.IsPart(index) ? AvatarItems.WornAt(team, context.Tables, index) : -1)
                : (index >= 0 && index < list.Length ? index : -1);
            if (at < 0)
            {
                return CommandReply.Error(from == FromWorn ? WardrobeErrors.NothingWorn : WardrobeErrors.BadPosition);
            }
            var item = list[at];
            if (context.Tables.Item(item.ID) is not { } row || !AvatarItems.IsPart(row.Kind))
            {
                return CommandReply.Error(WardrobeErrors.NotAnAvatarItem);
            }
            if (item.UseKind is not (AvatarItems.Timed or AvatarItems.ExpiredKind))
            {
                return CommandReply.Error(WardrobeErrors.NotTimed);
            }
            if (row.Buy < 1)
            {
                return CommandReply.Error(WardrobeErrors.NotForSale);
            }
            // Payment is the last step that can refuse, so diamonds are not spent on a purchase
            // that is then turned down.
            if (!Wallet.SpendDiamond(team, row.Buy))
            {
                return CommandReply.Error(WardrobeErrors.NoDiamond);
            }
            // A valid position means the list is the account's own array, not the empty fallback,
            // so writing the slot updates the account.
            list[at] = item with { UseKind = AvatarItems.Unlimited, UseTime = context.Now };
            team.GotAvatar ??= [];
            // Ensures a count of at least 1 without lowering a higher one: 0 becomes 1, 3 stays 3.
            team.GotAvatar[item.ID] = Math.Max(1, team.GotAvatar.GetValueOrDefault(item.ID));
            return CommandReply.Json(team);
        });
    }
}
