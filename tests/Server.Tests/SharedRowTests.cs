/*
 * Checks how GameTables decodes the JSON data files into shared row types and how its lookups
 * answer for present, missing and out-of-range keys. Some tests read the shipped content folder;
 * others read small files that Write puts into a temporary folder, made in the constructor and
 * deleted in Dispose. WarningLog gathers messages of warning level and above, which lets a test
 * require that the shipped files load without one. The remaining tests cover what the rows compute
 * themselves, such as a card's level or a stage's kind.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Courtside.Server.Content;
using Courtside.Server.Content.Tables;
using Courtside.Wire;
using Microsoft.Extensions.Logging;

namespace Courtside.Server.Tests;

/// <summary>The data rows both sides read, as the server's tables decode and look them up.</summary>
public sealed class SharedRowTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so cases share neither this folder nor the
    /// log; the GUID also keeps parallel runs apart.
    /// </summary>
    private readonly string root = Path.Combine(Path.GetTempPath(), "courtside-rows-" + Guid.NewGuid().ToString("N"));
    private readonly WarningLog log = new();

    public SharedRowTests() => Directory.CreateDirectory(Path.Combine(root, ContentFolder.GameDataFolder));

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Fact]
    public void The_shipped_files_decode_whole_with_their_texts_and_no_warning()
    {
        var tables = new GameTables(ContentFolder.Find(), log);

        Assert.NotEmpty(tables.RoleCreationSuits());
        // Assert.All passes on an empty list, which is why pick costs, suit cards and leagues are
        // checked with NotEmpty as well.
        Assert.All(tables.PickCosts(), box => Assert.False(string.IsNullOrEmpty(box.nameEN)));
        Assert.All(tables.SuitCards(), card => Assert.False(string.IsNullOrEmpty(card.SuitNameEN)));
        Assert.All(tables.Leagues(), league => Assert.False(string.IsNullOrEmpty(league.NameEN)));
        Assert.NotEmpty(tables.PickCosts());
        Assert.NotEmpty(tables.SuitCards());
        Assert.NotEmpty(tables.Leagues());
        Assert.Equal("Reach player level", tables.Mission(1011)?.nameEN);
        Assert.All(tables.Skills(), skill => Assert.False(string.IsNullOrEmpty(skill.NameEN)));
        Assert.Contains(tables.Recharges(), offer => offer.Limit is { Length: > 0 });
        Assert.NotEmpty(tables.EventTimes());
        Assert.NotEmpty(tables.Events());
        Assert.NotEmpty(tables.TutorialIds());
        Assert.False(string.IsNullOrEmpty(tables.Player(1)?.NameEN));
        Assert.All(Enumerable.Range(0, TArchitectureExp.BuildingCount), building => Assert.True(tables.Architecture(1)?.Upgrade(building)?.Cost > 0));
        Assert.Equal(7, tables.SuitItem(1)?.Parts().Count());
        Assert.True(tables.DiamondPrice(StageKinds.ResetDailyChallengePrice)?.PriceAfter(0) > 0);
        Assert.NotEmpty(tables.MainChapter(1)?.MercenaryIDs ?? []);
        Assert.False(string.IsNullOrEmpty(tables.Limit(1)?.nameEN));
        Assert.Contains(tables.Ranks(), board => board.TimeKind > 0 && board.CompeteKind > 0);
        // Reads the last rule of each of the three bodies, which a rule list decoded too short
        // would not supply.
        Assert.All(Enumerable.Range(0, 3), body => Assert.True(tables.Potential(body)?.GetRule(TPotentital.RuleCount - 1) > 0));
        // Levels must run from 1 to LevelCount without a gap. A missing row gives null, fails the
        // pattern and lowers the count, as does a level with no experience to gain.
        Assert.Equal(tables.LevelCount, Enumerable.Range(1, tables.LevelCount).Count(lv => tables.Level(lv) is { LvUpExp: > 0 }));
        // Stays last so that it covers warnings raised while loading and during the lookups above.
        Assert.Empty(log.Warnings);
    }

    [Theory]
    [InlineData("stage")]
    [InlineData("item")]
    [InlineData("daily")]
    [InlineData("lifetime")]
    public void Every_cell_of_a_shipped_row_reaches_the_shared_row_the_server_decodes(string file)
    {
        var content = ContentFolder.Find();
        var tables = new GameTables(content, log);
        // The file is parsed a second time as plain JSON, independent of the row types, so a cell
        // the types do not know still shows up in the comparison.
        var shipped = JsonNode.Parse(File.ReadAllText(Path.Combine(content!, ContentFolder.GameDataFolder, file + DataFileCatalogue.Extension)))!.AsArray();
        // Daily rows are fetched one by one with the Year and Month found in the file, so that
        // case tests the lookup too. Rows must come back in file order, as they are compared by
        // position.
        IReadOnlyList<object> rows = file switch
        {
            "stage" => tables.Stages(),
            "item" => tables.Items().Cast<object>().ToList(),
            "daily" => shipped.Select(r => (object)tables.DailyLogin((int)r!["Year"]!, (int)r["Month"]!)!).ToList(),
            _ => tables.LifetimeLogins(),
        };

        Assert.Equal(shipped.Count, rows.Count);
        for (var i = 0; i < rows.Count; i++)
        {
            // System.Text.Json skips public fields by default; without IncludeFields a cell held
            // in a field would look lost.
            var decoded = JsonSerializer.SerializeToNode(rows[i], rows[i].GetType(), new JsonSerializerOptions { IncludeFields = true })!.AsObject();
            // The comparison runs from the file to the row, so extra members of the row do no
            // harm. A cell that the row type lacks reads back as null and fails under its own
            // name, unless the cell was null too.
            foreach (var (name, cell) in shipped[i]!.AsObject())
            {
                Assert.True(JsonNode.DeepEquals(cell, decoded[name]), $"{file} row {i}: {name} was {cell?.ToJsonString()}, decoded {decoded[name]?.ToJsonString()}");
            }
        }
    }

    [Theory]
    [InlineData(150, 1)]
    [InlineData(220, 2)]
    [InlineData(0, 1)]
    [InlineData(99, 1)]
    [InlineData(270, 2)]
    [InlineData(400, 3)]
    [InlineData(5000, 3)]
    public void The_league_of_some_points_is_the_band_holding_them_else_the_highest_below_them(int points, int level)
    {
        // The bands are out of order and leave 250 to 299 uncovered. So 270 falls back to level 2,
        // the highest band starting below it, and 5000 to level 3, while 0 and 99 lie under every
        // band and still get level 1.
        Write("pvp", """[{"Lv": 3, "LowScore": 300, "HighScore": 399}, {"Lv": 1, "LowScore": 100, "HighScore": 199}, {"Lv": 2, "LowScore": 200, "HighScore": 249}]""");
        var tables = new GameTables(root, log);

        Assert.Equal(level, tables.LeagueOf(points)?.Lv);
    }

    [Fact]
    public void Missing_rows_are_none_rather_than_an_empty_row()
    {
        // One table is written and the others have no file. The test therefore covers both an
        // absent table and an absent id, 0 or 8, in a table that exists; both must answer null
        // without throwing.
        Write("suitcard", """[{"ID": 7, "CardPower": 2, "StarNum": [0, 3, 6]}]""");
        var tables = new GameTables(root, log);

        Assert.Null(tables.LeagueOf(100));
        Assert.Null(tables.League(1));
        Assert.Null(tables.SuitCard(0));
        Assert.Null(tables.Level(1));
        Assert.Null(tables.Potential(0));
        Assert.Null(tables.MainChapter(1));
        Assert.Null(tables.Player(1));
        Assert.Null(tables.Architecture(1));
        Assert.Null(tables.SuitItem(1));
        Assert.Null(tables.DiamondPrice(StageKinds.ResetDailyChallengePrice));
        Assert.Null(tables.SuitCard(8));
        Assert.Equal(2, tables.SuitCard(7)?.CardPower);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 0)]
    [InlineData(3, 1)]
    [InlineData(9, 2)]
    public void A_suit_card_level_is_the_last_star_threshold_reached(int stars, int level)
    {
        // The level is the index of the last threshold reached: 2 stars stay at index 0, 3 reach
        // index 1 exactly, and 9 pass the final threshold and stop at index 2.
        var card = new TSuitCard { StarNum = [0, 3, 6] };

        Assert.Equal(level, card.GetLevel(stars));
        // A default row has no StarNum array, and GetLevel must answer 0 for it instead of
        // throwing.
        Assert.Equal(0, default(TSuitCard).GetLevel(stars));
    }

    /// <summary>
    /// Call it before constructing GameTables, so that the file is there whenever the tables read
    /// it. An existing file of that name is overwritten.
    /// </summary>
    private void Write(string name, string json) =>
        File.WriteAllText(Path.Combine(root, ContentFolder.GameDataFolder, name + DataFileCatalogue.Extension), json);

    private sealed class WarningLog : ILogger
    {
        public List<string> Warnings { get; } = [];

        public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

        /// <summary>
        /// Says yes to every level so that callers do not skip a message; the sorting by level is
        /// done in Log.
        /// </summary>
        public bool IsEnabled(LogLevel logLevel) => true;

        /// <summary>
        /// Keeps the formatted text, so a failing Assert.Empty shows what the warnings said.
        /// </summary>
        public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
        {
            if (logLevel >= LogLevel.Warning)
            {
                Warnings.Add(formatter(state, exception));
            }
        }
    }

    /// <summary>
    /// The columns are the id, the server's kind, the row's IDKind and its SubKind, which do not
    /// match one to one. IDKind reports 31, 55 and 70 as PVP while SubKind tells them apart, and
    /// 1001 is an Action without a sub kind. The pairs 30 and 31, and 4000 and 4001, sit on either
    /// side of a boundary; 40 and 4001 belong to no kind.
    /// </summary>
    [Theory]
    [InlineData(10, StageKind.Pvp, StageRow.EKind.PVP, StageRow.EKind.PVP)]
    [InlineData(30, StageKind.Pvp, StageRow.EKind.PVP, StageRow.EKind.PVP)]
    [InlineData(31, StageKind.King, StageRow.EKind.PVP, StageRow.EKind.King)]
    [InlineData(55, StageKind.Friendly, StageRow.EKind.PVP, StageRow.EKind.Friendly)]
    [InlineData(70, StageKind.RealTimePvp, StageRow.EKind.PVP, StageRow.EKind.RealTimePVP)]
    [InlineData(97, StageKind.MainStage, StageRow.EKind.MainStage, StageRow.EKind.MainStage)]
    [InlineData(1001, StageKind.Action, StageRow.EKind.Action, StageRow.EKind.Undefined)]
    [InlineData(4000, StageKind.Instance, StageRow.EKind.Instance, StageRow.EKind.Instance)]
    [InlineData(40, StageKind.Undefined, StageRow.EKind.Undefined, StageRow.EKind.Undefined)]
    [InlineData(4001, StageKind.Undefined, StageRow.EKind.Undefined, StageRow.EKind.Undefined)]
    public void A_stage_identifier_names_one_kind_on_both_sides(int id, StageKind server, StageRow.EKind listed, StageRow.EKind sub)
    {
        var row = new StageRow { ID = id };

        // Comparing one tuple shows all three kinds in the message when one of them is off.
        Assert.Equal((server, listed, sub), (StageKinds.Of(id), row.IDKind, row.SubKind));
    }
}
