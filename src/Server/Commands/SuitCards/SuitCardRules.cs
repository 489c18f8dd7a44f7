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

    public static bool IsComplete(TTeam team, TSuitCard row) => Groups(row).All(group => group.Any(id => Owned(team, id) != 0));

    public static bool IsOpen(GameTables tables, TTeam team) => DeckRules.IsFeatureOpen(tables, team, SuitCardFeature);

    /// <summary>
    /// The change a launched set makes to the deck cost of its cards: the bonuses of kind 30 at the set's level, as
    /// the client adds them; nothing while suit cards are locked or the set is not launched.
    /// </summary>
    public static int CostEffect(GameTables tables, TTeam team, int suitCardID)
    {
        if (suitCardID == 0 || !(team.SuitCardCost ?? []).Contains(suitCardID) || !IsOpen(tables, team)
            || tables.SuitCard(suitCardID) is not { } row)
        {
            return 0;
        }
        var level = row.GetLevel(Groups(row).Sum(group => Stars(tables, team, group)));
        return CostBonus(row.AttrKind1, row.Value1, level) + CostBonus(row.AttrKind2, row.Value2, level);
    }

    /// <summary>A group's stars: its obtained card of most base stars (a later one on ties), plus the best level held of it.</summary>
    private static int Stars(GameTables tables, TTeam team, int[] group)
    {
        TSkillData? found = null;
        foreach (var id in group)
        {
            if (Owned(team, id) != 0 && tables.Item(id) is { } item && tables.Skill(item.Avatar) is { } card && (found is not { } held || card.BasicStar >= held.BasicStar))
            {
                found = card;
            }
        }
        return found is not { } best ? 0 : best.BasicStar + HeldCards(team).Where(c => c.ID == best.ID).Select(c => c.Lv).DefaultIfEmpty(0).Max();
    }

    private static IEnumerable<TSkill> HeldCards(TTeam team) =>
        (team.SkillCards ?? []).Concat(team.Player.SkillCards ?? [])
            .Concat((team.PlayerBank ?? []).Where(role => role.RoleIndex != team.Player.RoleIndex).SelectMany(role => role.SkillCards ?? []));

    /// <summary>The groups the set has; a missing list is no group.</summary>
    private static IEnumerable<int[]> Groups(TSuitCard row) => row.Items.OfType<int[]>();

    private static int CostBonus(int[]? kinds, int[]? values, int level) =>
        kinds is not null && values is not null && level < kinds.Length && level < values.Length && kinds[level] == TSuitCard.CostBonusKind ? values[level] : 0;

    private static int Owned(TTeam team, int itemID) => team.GotItemCount?.GetValueOrDefault(itemID) ?? 0;
}
