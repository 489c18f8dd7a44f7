/*
 * Compares the shipped GameData files with what the client tables hold after loading them. The raw
 * text is parsed once as plain JSON and once by the table; each row is then looked up by its key,
 * serialized back and compared cell by cell. A column that the row type drops or misreads fails
 * with the file, row and column name.
 */
using Courtside.Client.Data.Tables;
using Courtside.Client.Tests.Support;
using Courtside.Engine.Hosting;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Courtside.Client.Tests.Data;

/// <summary>The rows shared with the server, as the client's tables decode the shipped files.</summary>
public sealed class SharedRowCellTests
{
    private readonly HeadlessHost host = new();

    [Theory]
    [InlineData("stage")]
    [InlineData("item")]
    [InlineData("daily")]
    [InlineData("lifetime")]
    public void Every_cell_of_a_shipped_row_reaches_the_row_the_client_table_holds(string file)
    {
        var text = File.ReadAllText(Path.Combine(ClientHost.RepositoryContent(), "GameData", file + ".json"));
        var shipped = JArray.Parse(text);
        // The lookups differ because the tables are keyed differently: daily rows need year and
        // month, lifetime rows the login number.
        IReadOnlyList<object> rows = file switch
        {
            "stage" => Loaded(() => StageTable.Ins.Load(text), shipped, r => StageTable.Ins.GetByID((int)r["ID"]!)),
            "item" => Loaded(() => ItemTable.Ins.Load(text), shipped, r => ItemTable.Ins.Rows[(int)r["ID"]!]),
            "daily" => Loaded(() => DailyTable.Ins.Load(text), shipped, r => DailyTable.Ins.GetByDate((int)r["Year"]!, (int)r["Month"]!)!),
            _ => Loaded(() => LifetimeTable.Ins.Load(text), shipped, r => LifetimeTable.Ins.Get((int)r["LoginNum"]!)!),
        };

        for (var i = 0; i < rows.Count; i++)
        {
            var decoded = JObject.Parse(JsonConvert.SerializeObject(rows[i]));
            // The loop walks the shipped cells, so extra members on the decoded row are not
            // reported.
            foreach (var (name, cell) in (JObject)shipped[i])
            {
                Assert.True(SameCell(cell!, decoded[name]), $"{file} row {i}: {name} was {cell}, decoded {decoded[name]}");
            }
        }
    }

    private static List<object> Loaded(Action load, JArray shipped, Func<JToken, object> find)
    {
        // Loading must come before the lookups. ToList then runs them at once and keeps file
        // order, so rows[i] pairs with shipped[i].
        load();
        return shipped.Select(find).ToList();
    }

    /// <summary>
    /// Numbers compare by value within 1e-6, so a shipped 3 equals a decoded 3.0. Lists need equal
    /// length and order, and a missing column arrives as null and fails.
    /// </summary>
    private static bool SameCell(JToken cell, JToken? decoded) => cell switch
    {
        JValue { Type: JTokenType.Integer or JTokenType.Float } number => decoded is JValue { Type: JTokenType.Integer or JTokenType.Float } other
            && Math.Abs((double)number - (double)other) < 1e-6,
        JArray list => decoded is JArray others && list.Count == others.Count && list.Zip(others).All(p => SameCell(p.First, p.Second)),
        _ => JToken.DeepEquals(cell, decoded),
    };
}
