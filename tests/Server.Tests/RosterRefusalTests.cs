/*
 * Runs a table of forbidden roster commands against a fresh server and checks the refusal's text
 * and the untouched account. Each row gives the login kind, a JSON edit of the stored account, the
 * fields to send and the expected message. The row holds no command word: WordOf derives it from
 * the first field's name. Merge lays the edit over the stored document before the command is sent.
 */
using System.Text.Json.Nodes;
using F = Courtside.Server.Tests.GameDataFixture;

namespace Courtside.Server.Tests;

/// <summary>The mercenary, king and role-slot commands refuse what their rules forbid and change nothing.</summary>
public class RosterRefusalTests
{
    private const string Device = "45c48cce2e2d7fbdea1afc51c7c6ad26";

    /// <summary>
    /// Columns: a label for failures, whether to log in with a role, the account edit, the fields
    /// sent and the message expected. A row with no fields asks for another role slot; at level 2
    /// it passes the level rule, so 100 diamonds are what fails.
    /// </summary>
    public static TheoryData<string, bool, string, (string, string)[], string> Refusals() => new()
    {
        { "without a role", false, "", [("BuyIndex", "0")], "The role is not created." },
        { "without a role", false, "", [("NewID0", "60"), ("NewID1", "50")], "The role is not created." },
        { "without a role", false, "", [("WhoID", "50")], "The role is not created." },
        { "without a role", false, "", [("Index", "0"), ("StageID", "31")], "The role is not created." },
        { "past the last stage", true, """{"Player":{"NextMainStageID":100}}""", [("BuyIndex", "0")], "No mercenary is offered at that position." },
        { "no diamonds", true, "", [("Index", "0"), ("StageID", "31")], "Not enough diamonds." },
        { "a throne past the fifth", true, "", [("Index", "5"), ("StageID", "36")], "Missing or invalid field Index." },
        { "level 2, 100 diamonds", true, """{"mDiamond":100,"Player":{"Lv":2}}""", [], "Not enough diamonds." },
        { "an unknown role", true, "", [("RoleIndex", "4")], "The account has no role with that index." },
        { "an unknown role", true, "", [("RoleIndex", "-1")], "Missing or invalid field RoleIndex." },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public async Task RosterCommandsOutsideTheirRulesAreRefusedAndChangeNothing(string setup, bool withRole, string edit, (string, string)[] fields, string message)
    {
        await using var server = await TestServer.StartAsync();
        F.WriteTo(server);
        var login = withRole ? await server.LoginWithRoleAsync(Device) : await server.LoginAsync(Device);
        if (edit.Length > 0)
        {
            server.EditAccount(login.Identifier, document => Merge(JsonNode.Parse(document)!, JsonNode.Parse(edit)!).ToJsonString());
        }
        // Taken after the edit, so a difference later can come from the refused command alone.
        var before = server.StoredAccount(login.Identifier).ToString();
        var word = WordOf(fields);
        Assert.True(message == await server.RefusedAsync(word, [login.Session, .. fields]), setup);
        Assert.Equal(before, server.StoredAccount(login.Identifier).ToString());
    }

    /// <summary>
    /// A new command needs a first field name not yet used here. Without fields the name is null,
    /// which falls to the last case.
    /// </summary>
    private static string WordOf((string, string)[] fields) => fields.Select(f => f.Item1).FirstOrDefault() switch
    {
        "BuyIndex" => "buymercenary",
        "NewID0" => "changemercenary",
        "WhoID" => "upgrademercenary",
        "Index" => "kingstart",
        "RoleIndex" => "deleterole",
        _ => "addmaxplayerbank",
    };

    /// <summary>
    /// Changes the target in place and goes deeper just where both sides hold an object; arrays and
    /// plain values are replaced whole. {"Player":{"Lv":2}} thus sets the level and leaves the
    /// player's other fields alone.
    /// </summary>
    private static JsonNode Merge(JsonNode target, JsonNode edit)
    {
        foreach (var (key, value) in edit.AsObject())
        {
            if (value is JsonObject inner && target[key] is JsonObject)
            {
                Merge(target[key]!, inner);
            }
            else
            {
                // Cloned because a JSON node that already has a parent can't be attached to
                // another.
                target[key] = value?.DeepClone();
            }
        }
        return target;
    }
}
