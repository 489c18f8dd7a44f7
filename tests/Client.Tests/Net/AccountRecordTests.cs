/*
 * Checks that account data survives the trip from the server's records to the client's, and from a
 * stored document through the server and back. For the first, a filled sample of the server type
 * is written by AccountJson, read by the client's JsonConvertWrapper, and AssertSame walks both
 * object graphs side by side by reflection. For the second, KeepMembersOf trims the rewritten
 * document to the members the stored one has, and the two texts are compared. The walk follows the
 * server's value, so a field that exists on the client alone goes unchecked.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text.Json.Nodes;
using Courtside.Client.Data;
using Courtside.Server.Accounts;
using ClientPlayer = Courtside.Client.Data.Account.TPlayer;
using ClientTeam = Courtside.Client.Data.GameStruct.TTeam;
using ServerPlayer = Courtside.Server.Accounts.Records.TPlayer;
using ServerTeam = Courtside.Server.Accounts.Records.TTeam;

namespace Courtside.Client.Tests.Net;

/// <summary>
/// The account and role records are one declaration of wire fields compiled into each side's own type: whatever the
/// server writes must arrive in the client's record with its value, and an account the server stored before must
/// keep its exact text when the server reads and writes it again.
/// </summary>
public sealed class AccountRecordTests
{
    /// <summary>
    /// Non-public fields are included so that the client may keep a wire field private; on the
    /// server side the walk reads public fields.
    /// </summary>
    private const BindingFlags AnyMember = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    [Fact]
    public void Every_value_of_an_account_the_server_writes_arrives_in_the_client_record() =>
        AssertArrives<ServerTeam, ClientTeam>();

    [Fact]
    public void Every_value_of_a_role_the_server_writes_arrives_in_the_client_record() =>
        AssertArrives<ServerPlayer, ClientPlayer>();

    [Fact]
    public void A_stored_account_keeps_its_text_when_the_server_reads_and_writes_it_again()
    {
        var stored = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Net", "StoredAccount.json"));

        // The result is compared as text further down, so a changed member order fails just as a
        // changed value does.
        var written = JsonNode.Parse(AccountJson.Write(AccountJson.ReadTeam(stored)))!;

        // Members added since the document was stored are written too; everything it held must come back as it was.
        Assert.Equal(stored, KeepMembersOf(JsonNode.Parse(stored)!, written).ToJsonString(AccountJson.Options));
    }

    private static void AssertArrives<TServer, TClient>()
    {
        var sent = WireSample.Of(typeof(TServer));

        var received = JsonConvertWrapper.DeserializeObject<TClient>(AccountJson.Write(sent));

        AssertSame(sent, received, typeof(TServer).Name);
    }

    /// <summary>Compares a server value with the client's by the server's field names; enum keys and values compare by number.</summary>
    private static void AssertSame(object? sent, object? received, string path)
    {
        switch (sent)
        {
            case null:
                Assert.True(received is null, $"{path}: the client holds {received}, the server wrote nothing.");
                return;
            // For a raw JSON array the number of entries is compared and their content is not.
            case JsonArray mails:
                Assert.True(received is IList entries && entries.Count == mails.Count, $"{path}: the client holds another number of entries.");
                return;
            case IDictionary map:
                var receivedMap = Assert.IsAssignableFrom<IDictionary>(received);
                Assert.True(map.Count == receivedMap.Count, $"{path}: {receivedMap.Count} entries arrived of {map.Count}.");
                // The two sides may use different key types, so keys are matched by text and the
                // client's own key object is kept for the lookup. A server enum key with value 3
                // and a client int key 3 both become "3".
                var receivedByKey = receivedMap.Keys.Cast<object>().ToDictionary(KeyText);
                foreach (DictionaryEntry entry in map)
                {
                    var key = KeyText(entry.Key);
                    Assert.True(receivedByKey.TryGetValue(key, out var receivedKey), $"{path}: the key {key} did not arrive.");
                    AssertSame(entry.Value, receivedMap[receivedKey!], $"{path}[{key}]");
                }
                return;
            case IList list when sent is not string:
                var receivedList = Assert.IsAssignableFrom<IList>(received);
                Assert.True(list.Count == receivedList.Count, $"{path}: {receivedList.Count} entries arrived of {list.Count}.");
                for (var i = 0; i < list.Count; i++)
                {
                    AssertSame(list[i], receivedList[i], $"{path}[{i}]");
                }
                return;
        }
        var type = sent.GetType();
        if (type.IsPrimitive || type == typeof(string) || type == typeof(DateTime))
        {
            // Equals on a boxed value also demands the same type, so an int 5 does not match a
            // long 5. A client enum is first converted to the server's number type for that
            // reason.
            Assert.True(sent.Equals(received is Enum kind ? Convert.ChangeType(kind, type, CultureInfo.InvariantCulture) : received), $"{path}: the server wrote {sent}, the client holds {received}.");
            return;
        }
        Assert.NotNull(received);
        // A server enum is not primitive and ends up here too; its one public instance field is
        // the underlying number, which is then compared with that of the client's enum.
        foreach (var field in type.GetFields(BindingFlags.Instance | BindingFlags.Public))
        {
            var member = received.GetType().GetField(field.Name, AnyMember);
            Assert.True(member is not null, $"{path}: the client record has no field {field.Name}.");
            AssertSame(field.GetValue(sent), member.GetValue(received), $"{path}.{field.Name}");
        }
    }

    private static string KeyText(object key) =>
        key is Enum kind ? Convert.ToInt64(kind, CultureInfo.InvariantCulture).ToString(CultureInfo.InvariantCulture) : Convert.ToString(key, CultureInfo.InvariantCulture)!;

    /// <summary>The written document cut down to the members the stored one names, at every depth, in the written order.</summary>
    private static JsonNode KeepMembersOf(JsonNode stored, JsonNode written)
    {
        switch (stored, written)
        {
            case (JsonObject storedObject, JsonObject writtenObject):
                var kept = new JsonObject();
                // The loop runs over a copy, because members are removed from writtenObject on the
                // way.
                foreach (var (name, value) in writtenObject.ToList())
                {
                    if (storedObject.TryGetPropertyValue(name, out var storedValue))
                    {
                        // A JSON node can have one parent at a time, so it must be detached before
                        // it is put into the new object.
                        writtenObject.Remove(name);
                        kept[name] = storedValue is null || value is null ? value : KeepMembersOf(storedValue, value);
                    }
                }
                // A stored member that was not written is simply missing here, and the text
                // comparison then fails.
                return kept;
            // Arrays of different length fall to the default case and are returned whole, so the
            // difference shows in the text.
            case (JsonArray storedArray, JsonArray writtenArray) when storedArray.Count == writtenArray.Count:
                var elements = writtenArray.ToList();
                // Clearing detaches the elements, which the copied list still holds, so that they
                // can join the new array.
                writtenArray.Clear();
                return new JsonArray(elements.Select((element, i) => storedArray[i] is { } s && element is not null ? KeepMembersOf(s, element) : element).ToArray());
            default:
                return written;
        }
    }
}
