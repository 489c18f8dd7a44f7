using Courtside.Server.Accounts;
using Courtside.Server.Accounts.Records;
using Courtside.Server.Content.Tables;

namespace Courtside.Server.Commands.SkillCards;

/// <summary>
/// The rules a role's deck keeps, as the client computes them: the card space (20 plus the level row's bonus), the
/// number of active slots, the pages that are open, each card's cost with its suit bonus, and which cards lie in
/// pages of other roles. Features open by the limit table: the third active slot by the role's own level, the
/// other features by the account's highest level.
/// </summary>
public static class DeckRules
{
    public const int BaseCardSpace = 20;
    public const int Pages = 5;
    public const int FirstActiveID = 10000;
    public const int ActiveSlots = 3;
    public const int ClosedActiveSlots = 2;

    public const int ThirdActive = 11;
    public const int SkillEvolution = 21;
    public const int SkillReinforce = 22;

    /// <summary>The features that open pages 3, 4 and 5 (positions 2 to 4).</summary>
    private static readonly int[] PageFeatures = [31, 32, 33];

    private const int FirstLockedPage = 2;

    public static bool IsActive(int skillID) => skillID >= FirstActiveID;

    /// <summary>The role's card space: the base plus the bonus of the level's row (the last row past the table).</summary>
    public static int MaxCardCost(GameTables tables, TPlayer player) =>
        BaseCardSpace + (tables.Level(Math.Min(tables.LevelCount, player.Lv))?.AddCost ?? 0);

    public static int ActiveLimit(GameTables tables, TPlayer player) =>
        IsOpen(tables, ThirdActive, player.Lv) ? ActiveSlots : ClosedActiveSlots;

    public static bool IsPageOpen(GameTables tables, TTeam team, int page) =>
        page is >= 0 and < Pages && (page < FirstLockedPage || IsOpen(tables, PageFeatures[page - FirstLockedPage], RoleBank.HighestLv(team)));

    public static bool IsFeatureOpen(GameTables tables, TTeam team, int feature) => IsOpen(tables, feature, RoleBank.HighestLv(team));

    /// <summary>A card's cost in a deck: its row's cost at its stars, one less for every three owned parts of its suit, changed by its launched suit card, at least 1.</summary>
    public static int Cost(GameTables tables, TTeam team, TSkill card)
    {
        if (tables.Skill(card.ID) is not { } row)
        {
            return 0;
        }
        var ownedParts = tables.SuitItem(row.Suititem) is { } suit ? suit.Parts().Count(item => team.GotAvatar?.GetValueOrDefault(item) is > 0) : 0;
        return row.DeckCost(card.Lv, ownedParts, SuitCards.SuitCardRules.CostEffect(tables, team, row.SuitCard));
    }

    public static int DeckCost(GameTables tables, TTeam team, IEnumerable<TSkill> deck) => deck.Sum(card => Cost(tables, team, card));

    /// <summary>The deck fits the role: within its card space and its active slots.</summary>
    public static string? Refusal(GameTables tables, TTeam team, IReadOnlyCollection<TSkill> deck)
    {
        if (deck.Count(card => IsActive(card.ID)) > ActiveLimit(tables, team.Player))
        {
            return SkillCardErrors.TooManyActive;
        }
        return DeckCost(tables, team, deck) > MaxCardCost(tables, team.Player) ? SkillCardErrors.OverBudget : null;
    }

    /// <summary>Some other role of the account (told apart by its role slot) has the serial number in one of its pages.</summary>
    public static bool InOtherRolesPage(TTeam team, int sn) =>
        (team.PlayerBank ?? []).Any(role => role.RoleIndex != team.Player.RoleIndex && PagesCarry(role.SkillCardPages, sn));

    /// <summary>Some role of the account, the current one included, has the serial number in one of its pages.</summary>
    public static bool InAnyPage(TTeam team, int sn) => InOtherRolesPage(team, sn) || PagesCarry(team.Player.SkillCardPages, sn);

    /// <summary>The role's five pages, missing ones added empty.</summary>
    public static TSkillCardPage[] FullPages(TPlayer player)
    {
        var pages = player.SkillCardPages ?? [];
        if (pages.Length >= Pages)
        {
            return pages;
        }
        return [.. pages, .. Enumerable.Range(0, Pages - pages.Length).Select(_ => new TSkillCardPage())];
    }

    /// <summary>The current page records the serial numbers of the equipped cards; the bank entry follows the role.</summary>
    public static void RecordPage(TTeam team)
    {
        var pages = FullPages(team.Player);
        var page = Math.Clamp(team.Player.SkillPage, 0, Pages - 1);
        pages[page] = new TSkillCardPage { SNs = [.. (team.Player.SkillCards ?? []).Select(card => card.SN)] };
        team.Player.SkillCardPages = pages;
        RoleBank.RefreshCurrent(team);
    }

    private static bool IsOpen(GameTables tables, int feature, int lv) => tables.Limit(feature) is not { } row || lv >= row.Lv;

    private static bool PagesCarry(TSkillCardPage[]? pages, int sn) => pages is not null && pages.Any(page => page.SNs is not null && page.SNs.Contains(sn));
}
