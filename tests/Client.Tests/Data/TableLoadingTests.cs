/*
 * Checks that decoding a JSON table gives equal rows whether `KeepsUnquotedTexts` is on or off,
 * and that each decode still builds row objects and reward collections of its own. The switch is
 * static, so the plain result is taken first and the finally block turns it off again.
 */
using Courtside.Client.Data.Tables;
using Courtside.Engine.Hosting;
using Newtonsoft.Json;

namespace Courtside.Client.Tests.Data;

public sealed class TableLoadingTests
{
    private const string Stages = """[{"ID": 101, "Rewards": "[1, 2]"}, {"ID": 102, "Rewards": "[3]"}]""";

    private readonly HeadlessHost host = new();

    [Fact]
    public void Kept_texts_give_every_world_rows_of_its_own_decoded_as_before()
    {
        var plain = TableLoading.DecodeRows<TStageData>(Stages, unquoteEmbedded: true);
        TableLoading.KeepsUnquotedTexts = true;
        try
        {
            var first = TableLoading.DecodeRows<TStageData>(Stages, unquoteEmbedded: true);
            // Equal characters in a new string object, so this decode can share work with the
            // first by content but not by reference.
            var second = TableLoading.DecodeRows<TStageData>(new string(Stages.AsSpan()), unquoteEmbedded: true);
            var other = TableLoading.DecodeRows<TStageData>(Stages.Replace("[3]", "[4]"), unquoteEmbedded: true);

            Assert.Equal(plain.Select(r => (r.ID, r.Rewards)), first.Select(r => (r.ID, r.Rewards)));
            Assert.Equal(plain.Select(r => (r.ID, r.Rewards)), second.Select(r => (r.ID, r.Rewards)));
            Assert.NotSame(first[0], second[0]);
            Assert.NotSame(first[0].Rewards, second[0].Rewards);
            Assert.Equal([4], other[1].Rewards!);
            for (var i = 0; i < 2; i++)
            {
                // Run twice because a broken text has to throw on a repeated decode as well as on
                // the first.
                Assert.ThrowsAny<JsonException>(() => TableLoading.DecodeRows<TStageData>("""[{"ID": 1""", unquoteEmbedded: true));
            }
        }
        finally
        {
            TableLoading.KeepsUnquotedTexts = false;
        }
    }
}
