/*
 * Turns an owned mercenary into the next one of its series by replacing its key in the account's
 * map. Ownership, the definition, the next level and the fragments are checked before anything is
 * paid. Payment comes next, then the map and the role's pair are changed together, so the pair
 * does not keep an identifier that is no longer owned.
 */
using Courtside.Server.Accounts.Records;
using Courtside.Server.Accounts.Rewards;
using Courtside.Server.Commands.Stage;

namespace Courtside.Server.Commands.Mercenary;

/// <summary>
/// "upgrademercenary": raises owned mercenary "WhoID" to the next definition of its series (identifier + 1), for the
/// definition's <c>UpgradeItemNum</c> fragments and <c>UpgradeMoney</c>; the role's pair follows the new identifier.
/// </summary>
public sealed class UpgradeMercenaryCommand : ICommandHandler
{
    public const string WhoIdField = "WhoID";

    public string Word => "upgrademercenary";

    public CommandAccess Access => CommandAccess.Session;

    public Task<CommandReply> HandleAsync(CommandContext context)
    {
        // The upper bound leaves room for id + 1, which would overflow at int.MaxValue.
        if (!context.Form.TryInt(WhoIdField, 1, int.MaxValue - 1, out var id))
        {
            return Task.FromResult(CommandReply.Error(ServerErrors.BadField(WhoIdField)));
        }
        return context.UpdateAccountAsync(team =>
        {
            if (team.Player.Lv < 1)
            {
                return CommandReply.Error(StageErrors.NoRole);
            }
            if (!(team.MercenaryIDs ?? []).ContainsKey(id))
            {
                return CommandReply.Error(MercenaryErrors.NotOwned);
            }
            if (context.Tables.Player(id) is not { } row)
            {
                return CommandReply.Error(MercenaryErrors.NoDefinition);
            }
            var next = id + 1;
            // The next identifier may exist and still belong to another series, so both conditions
            // mark the end of this one.
            if (context.Tables.Player(next) is null || MercenaryRules.SeriesOf(next) != MercenaryRules.SeriesOf(id))
            {
                return CommandReply.Error(MercenaryErrors.MaxLevel);
            }
            // Fragments are counted before SpendMoney runs, so a shortage is refused with the
            // money still there. A missing entry counts as zero.
            if ((team.FragmentItems ?? []).GetValueOrDefault(row.BuyUpgradeItemID) < row.UpgradeItemNum)
            {
                return CommandReply.Error(MercenaryErrors.NoFragments);
            }
            if (!Wallet.SpendMoney(team, row.UpgradeMoney))
            {
                return CommandReply.Error(MercenaryErrors.NoMoney);
            }
            MercenaryRules.SpendFragments(team, row.BuyUpgradeItemID, row.UpgradeItemNum);
            team.MercenaryIDs!.Remove(id);
            team.MercenaryIDs[next] = new TMercenaryItems();
            // A role with no stored pair starts from the default one. Upgrading 5 in the pair 5, 8
            // gives 6, 8; a pair without 5 keeps its identifiers.
            team.Player.MercenaryIDs = (team.Player.MercenaryIDs ?? [.. Accounts.AccountRules.DefaultMercenaryIds])
                .Select(m => m == id ? next : m)
                .ToArray();
            return CommandReply.Json(new UpgradeMercenaryReply
            {
                TeamMercenaryIDs = team.MercenaryIDs,
                PlayerMercenaryIDs = team.Player.MercenaryIDs,
                Money = team.mMoney,
                FragmentItems = team.FragmentItems ?? [],
            });
        });
    }
}
