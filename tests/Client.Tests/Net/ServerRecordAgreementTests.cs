using System.Reflection;
using Courtside.Client.Data.GameStruct;
using Courtside.Server.Accounts;

namespace Courtside.Client.Tests.Net;

/// <summary>
/// The server writes accounts from its own record types and the client reads them into its own: every member the
/// server writes must be a member the client's decoder fills, or the value is silently dropped at login.
/// </summary>
public class ServerRecordAgreementTests
{
    private const BindingFlags AnyField = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    public static TheoryData<string> ServerRecords()
    {
        var data = new TheoryData<string>();
        foreach (var type in typeof(AccountJson).Assembly.GetTypes().Where(t => t.Namespace == "Courtside.Server.Accounts.Records" && t.IsPublic))
        {
            data.Add(type.Name);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(ServerRecords))]
    public void Every_member_the_server_writes_has_a_field_of_the_same_name_in_the_client_record(string name)
    {
        var server = typeof(AccountJson).Assembly.GetTypes().Single(t => t.Namespace == "Courtside.Server.Accounts.Records" && t.Name == name);
        var client = typeof(TTeam).Assembly.GetTypes().SingleOrDefault(t => t.Name == name && t.Namespace!.StartsWith("Courtside.Client.Data", StringComparison.Ordinal));
        Assert.True(client is not null, $"The client has no record named {name}.");

        var missing = server.GetFields(BindingFlags.Instance | BindingFlags.Public)
            .Select(f => f.Name)
            .Where(member => client!.GetField(member, AnyField) is null && client.GetProperty(member, AnyField)?.SetMethod is null)
            .ToList();

        Assert.True(missing.Count == 0, $"{name}: the client does not read {string.Join(", ", missing)}.");
    }
}
