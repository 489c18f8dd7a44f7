/*
 * Builds account records in memory and returns them; storing them is left to the caller. Build
 * creates each team from a drawn identifier, then Dress fills in the player, the league points are
 * set, and Record invents the past games. All draws come from one Random in a fixed order, so
 * adding, removing or moving a draw changes every value drawn after it.
 */
using Courtside.Server.Accounts;
using Courtside.Server.Accounts.Records;
using Courtside.Server.Content.Tables;

namespace Courtside.Server.Seeding;

/// <summary>
/// The computer-run players a new store is seeded with: named, levelled, dressed in role-creation parts, holding their
/// starting cards, spread over every league level and with the match records of the games they have played.
/// The same seed, count and tables always give the same players.
/// </summary>
public static class SeededAccounts
{
    public const int MaxLevel = 30;
    public const int MaxCardLevel = 3;
    public const int Portraits = 3;
    public const int MaxLeagueGames = 240;
    public const int MaxCampaignGames = 160;
    public const int MaxStagesCleared = 40;
    public const int BandWidth = 1000;
    /// <summary>
    /// The number of possible averages, not the highest one: Record adds 4 to a draw of 0 to 21,
    /// giving 4 to 25 points a game.
    /// </summary>
    public const int MaxPointsPerGame = 22;
    private const int IdentifierBytes = 12;
    private const int RoleDefinitions = 3;

    public static List<TTeam> Build(GameTables tables, int count, int seed, DateTime now)
    {
        var random = new Random(seed);
        var leagues = tables.Leagues().OrderBy(r => r.Lv).ToList();
        var suits = tables.RoleCreationSuits();
        var names = Enumerable.Range(0, SeededNames.Count).ToArray();
        // Shuffling the indexes once gives every name a turn before any repeats.
        random.Shuffle(names);
        var teams = new List<TTeam>(count);
        for (var i = 0; i < count; i++)
        {
            var bytes = new byte[IdentifierBytes];
            random.NextBytes(bytes);
            var team = NewAccount.Create(Convert.ToHexStringLower(bytes), now);
            team.Local = true;
            var name = SeededNames.Of(names[i % names.Length]);
            // The definition cycles 1, 2, 3. Repeated names get a number to stay distinct: with 50
            // names, player 50 reuses the first with " 2" and player 100 with " 3".
            Dress(team.Player, tables, suits, random, i % RoleDefinitions + 1, i < names.Length ? name : $"{name} {i / names.Length + 1}");
            if (leagues.Count > 0)
            {
                var league = leagues[i % leagues.Count];
                // The added 1 makes the top of the band reachable. For scores 1200 to 5000 the
                // width 3800 is cut to 1000, so points fall between 1200 and 2200.
                var points = league.LowScore + random.Next(Math.Min(league.HighScore - league.LowScore, BandWidth) + 1);
                team.PVPIntegral = points;
                team.PVPLv = league.Lv;
                team.LifetimeRecord.PVPIntegral = points;
                team.LifetimeRecord.PVPLv = league.Lv;
            }
            Record(team, random);
            // Taken after Dress and Record, so the entry is built from the finished player.
            team.PlayerBank = [RoleBank.EntryOf(team.Player)];
            teams.Add(team);
        }
        return teams;
    }

    private static void Dress(TPlayer player, GameTables tables, IReadOnlyList<TCreateRoleItems> suits, Random random, int definition, string name)
    {
        player.ID = definition;
        player.Name = name;
        player.Lv = 1 + random.Next(MaxLevel);
        player.HeadTextureNo = random.Next(Portraits);
        var position = tables.Player(definition)?.BodyType ?? 0;
        if (suits.Count > 0)
        {
            var suit = suits[random.Next(suits.Count)];
            // Slots for which the suit gives no positive id are left out. Without suits the player
            // keeps the items the new account came with.
            player.Items = RoleCreationParts.DressedSlots.Select(slot => suit.Part(slot, position)).Where(id => id > 0)
                .Select(id => new TItem { ID = id }).ToArray();
        }
        // Each card is copied with its own level from 1 to 3, leaving the deck's card objects
        // unchanged.
        player.SkillCards = StartingDeck.For(tables, 1).Select(card => card with { Lv = 1 + random.Next(MaxCardLevel) }).ToArray();
        player.NextMainStageID = AccountRules.FirstMainStageId + random.Next(MaxStagesCleared);
    }

    /// <summary>Lifetime counters of the games the player is said to have played.</summary>
    private static void Record(TTeam team, Random random)
    {
        var league = 1 + random.Next(MaxLeagueGames);
        var campaign = 1 + random.Next(MaxCampaignGames);
        // A ref local writes into the team's own field; for a value type, a plain local would
        // change only a copy.
        ref var record = ref team.LifetimeRecord;
        record.PVPCount = league;
        // The bound is one above the games played, so wins range from none to all of them.
        record.PVPWin = random.Next(league + 1);
        record.PVECount = campaign;
        record.PVEWin = random.Next(campaign + 1);
        // Reads the level Dress has drawn, so Dress must run first.
        record.Lv = team.Player.Lv;
        var games = league + campaign;
        ref var player = ref team.Player.LifetimeRecord;
        player.GameCount = games;
        player.Score = games * (4 + random.Next(MaxPointsPerGame));
        player.FG = games * (4 + random.Next(8));
        // Made shots are derived from attempts and so cannot exceed them. Over 100 games, 9
        // attempts a game give 900 and 450 made; 2 three-point attempts give 200 and, rounded
        // down, 66 made.
        player.FGIn = player.FG / 2;
        player.FG3 = games * random.Next(5);
        player.FG3In = player.FG3 / 3;
        player.Rebound = games * random.Next(8);
        player.Assist = games * random.Next(6);
        player.Steal = games * random.Next(3);
        player.Block = games * random.Next(3);
    }
}
