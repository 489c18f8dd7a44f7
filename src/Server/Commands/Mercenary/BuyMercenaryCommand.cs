using Courtside.Server.Accounts.Records;
using Courtside.Server.Accounts.Rewards;
using Courtside.Server.Commands.Stage;

namespace Courtside.Server.Commands.Mercenary;

/// <summary>
/// "buymercenary": recruits the mercenary at position "BuyIndex" of the current offer (the mercenary list of the
/// campaign chapter that holds the role's next stage, then those of the other fragments held) with its fragments: the series must not be owned yet and the
/// fragments must reach the definition's <c>BuyItemNum</c>, which are used up.
/// </summary>
public sealed class BuyMercenaryCommand : ICommandHandler
{
    public const string BuyIndexField = "BuyIndex";

    public string Word => "buymercenary";

    public CommandAccess Access => CommandAccess.Session;

    public Task<CommandReply> HandleAsync(CommandContext context)
    {
        if (!context.Form.TryInt(BuyIndexField, 0, int.MaxValue, out var index))
        {
            return Task.FromResult(CommandReply.Error(ServerErrors.BadField(BuyIndexField)));
        }
        return context.UpdateAccountAsync(team =>
        {
            if (team.Player.Lv < 1)
            {
                return CommandReply.Error(StageErrors.NoRole);
            }
            var offer = MercenaryRules.Offer(team, context.Tables);
            if (index >= offer.Count)
            {
                return CommandReply.Error(MercenaryErrors.NoOffer);
            }
            var id = offer[index];
            if (MercenaryRules.OwnsSeries(team, id))
            {
                return CommandReply.Error(MercenaryErrors.SeriesOwned);
            }
            if (context.Tables.Player(id) is not { BuyUpgradeItemID: > 0 } row)
            {
                return CommandReply.Error(MercenaryErrors.NoDefinition);
            }
            if (!MercenaryRules.SpendFragments(team, row.BuyUpgradeItemID, row.BuyItemNum))
            {
                return CommandReply.Error(MercenaryErrors.NoFragments);
            }
            team.MercenaryIDs ??= [];
            team.MercenaryIDs[id] = new TMercenaryItems();
            return CommandReply.Json(new BuyMercenaryReply
            {
                Diamond = team.mDiamond,
                Money = team.mMoney,
                MercenaryIDs = team.MercenaryIDs,
                FragmentItems = team.FragmentItems ?? [],
                NewGreatPlayerID = id,
            });
        });
    }
}
