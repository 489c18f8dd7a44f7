using Courtside.Server.Accounts.Records;
using Courtside.Server.Commands.SkillCards;
using Courtside.Server.Content.Tables;

namespace Courtside.Server.Commands.SuitCards;

/// <summary>
/// What a suit card asks before it is launched, as the album reckons it: every group of the set holds an obtained
/// item, and the launched sets' <c>CardPower</c> stays within the budget, the account's start points plus 10.
/// </summary>
public static class SuitCardRules
{
    public const int BaseBudget = 10;
    public const int StartPointKind = 45;
    public const int SuitCardFeature = 26;

    /// <summary>The budget: 10 plus each owned start-point item's value, once per unit obtained.</summary>
    public static int Budget(GameTables tables, TTeam team) =>
        BaseBudget + tables.Items().Where(item => item.Kind == StartPointKind).Sum(item => item.Value * Owned(team, item.ID));

    /// <summary>The budget in use: the <c>CardPower</c> of the launched sets that the table still has.</summary>
    public static int InUse(GameTables tables, TTeam team)
    {
        var launched = team.SuitCardCost ?? [];
        return tables.SuitCards().Where(row => launched.Contains(row.ID)).Sum(row => row.CardPower);
    }

    public static bool IsComplete(TTeam team, SuitCardRow row) => row.Groups().All(group => group.Any(id => Owned(team, id) != 0));

    public static bool IsOpen(GameTables tables, TTeam team) => DeckRules.IsFeatureOpen(tables, team, SuitCardFeature);

    private static int Owned(TTeam team, int itemID) => team.GotItemCount?.GetValueOrDefault(itemID) ?? 0;
}
