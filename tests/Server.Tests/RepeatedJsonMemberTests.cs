/*
 * Sends JSON fields that name a member twice to three commands and expects each to be refused with
 * the error for that field. Group and Record build the texts, the test posts them in turn to one
 * server, and the row counts at the end show that nothing was stored.
 */
using Courtside.Server.Commands;
using F = Courtside.Server.Tests.GameDataFixture;

namespace Courtside.Server.Tests;

/// <summary>Every command's JSON field follows one rule: an object naming a member twice is refused, never read as either.</summary>
public class RepeatedJsonMemberTests
{
    /// <summary>
    /// The two names differ, so a reader that kept either one would still have a complete group to
    /// create.
    /// </summary>
    private const string Group = """{"Name":"Night Owls","Name":"Early Birds","Explain":"we play","Apply":1,"Area":0,"Lv":10,"Logo":1}""";

    /// <summary>
    /// The scores are pasted in as raw text so that a case can repeat a member. The replacement is
    /// case-sensitive: it fills in the value "ID" and leaves the member name "Identifier" alone.
    /// </summary>
    private static string Record(string identifier, string scores, string players = """[{"Identifier":"ID"}]""") =>
        $$"""{"Identifier":"{{identifier}}","StageID":{{F.Stage}},{{scores}},"GamePlayTime":100,"PlayerRecords":{{players.Replace("ID", identifier)}}}""";

    [Fact]
    public async Task ARepeatedMemberNameIsRefusedWithItsOwnErrorAndChangesNothing()
    {
        await using var server = await TestServer.StartAsync();
        F.WriteTo(server);
        var login = await server.LoginWithRoleAsync("5f4dcc3b5aa765d61d8327deb882cf99");
        await server.PostJsonAsync("stagestart", login.Session, ("StageID", F.Stage.ToString()));
        // The record claims 100 seconds of play, which fits into the 200 that pass here.
        server.Clock.Advance(TimeSpan.FromSeconds(200));

        var cases = new (string Word, string Field, string Json)[]
        {
            ("buildgroup", "TeamData", Group),
            ("gamerecord", "GameRecord", Record(login.Identifier, "\"Score1\":999,\"Score2\":0,\"Score1\":5")),
            ("gamerecord", "GameRecord", Record(login.Identifier, "\"Score1\":5,\"Score2\":0", """[{"Identifier":"ID","Score":2,"Score":4}]""")),
            ("potential", "Potential", """{"Dunk":1,"Dunk":2}"""),
        };
        // The potential command also gets its Kind field, so that the repeated member is all that
        // is wrong with the form.
        foreach (var (word, field, json) in cases)
        {
            (string, string)[] form = word == "potential" ? [login.Session, (field, json), ("Kind", "1")] : [login.Session, (field, json)];
            Assert.Equal(FormJson.RepeatedName(field), await server.RefusedAsync(word, form));
        }
        Assert.Equal(0, server.Scalar("SELECT COUNT(*) FROM game_records;"));
        Assert.Equal(0, server.Scalar("SELECT COUNT(*) FROM groups;"));

        // The same fields, each member once, are read.
        await server.PostJsonAsync("gamerecord", login.Session, ("GameRecord", Record(login.Identifier, "\"Score1\":5,\"Score2\":0")));
        // The accepted record shows that the refusals above came from the repeated names and not
        // from the run or the rest of the record.
        Assert.Equal(1, server.Scalar("SELECT COUNT(*) FROM game_records;"));
    }
}
