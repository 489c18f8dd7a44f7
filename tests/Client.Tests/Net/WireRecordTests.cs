using System.Reflection;
using Courtside.Client.Data;
using Courtside.Server.Accounts;

namespace Courtside.Client.Tests.Net;

/// <summary>
/// Each record of the wire project is written by the server's encoder and read by the client's decoder, and the other
/// way round for what the client posts: both sides must write the same text for the same value, and each must read
/// back from the other's text every member it wrote.
/// </summary>
public sealed class WireRecordTests
{
    private static readonly MethodInfo ClientDecoder = typeof(JsonConvertWrapper).GetMethod(nameof(JsonConvertWrapper.DeserializeObject))!;

    public static TheoryData<string> WireRecords()
    {
        var data = new TheoryData<string>();
        foreach (var type in WireTypes())
        {
            data.Add(NameOf(type));
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(WireRecords))]
    public void Both_sides_write_the_same_text_and_read_each_others(string name)
    {
        var type = WireTypes().Single(t => NameOf(t) == name);
        var sample = WireSample.Of(type);

        var serverText = AccountJson.Write(sample);
        var clientText = JsonConvertWrapper.SerializeObject(sample);
        Assert.Equal(serverText, clientText);

        var readByClient = ClientDecoder.MakeGenericMethod(type).Invoke(null, [serverText]);
        Assert.Equal(serverText, AccountJson.Write(readByClient));
        var readByServer = System.Text.Json.JsonSerializer.Deserialize(clientText, type, AccountJson.Options);
        Assert.Equal(clientText, JsonConvertWrapper.SerializeObject(readByServer));
    }

    [Fact]
    public void A_sample_sets_every_member_so_a_member_one_side_drops_shows()
    {
        var text = AccountJson.Write(WireSample.Of(typeof(TGameRecord)));
        foreach (var field in typeof(TGameRecord).GetFields(BindingFlags.Instance | BindingFlags.Public))
        {
            Assert.Contains("\"" + field.Name + "\":", text, StringComparison.Ordinal);
        }
        Assert.Contains("\"PlayerRecords\":[{\"Identifier\":", text, StringComparison.Ordinal);
    }

    /// <summary>
    /// Every record of the wire project (an abstract base through the replies built on it); one that carries a side's
    /// own role record is closed over a small wire record here, since the two sides' role records are different types
    /// (their wire fields are one declaration, checked by AccountRecordTests).
    /// </summary>
    private static IEnumerable<Type> WireTypes() =>
        typeof(TGameRecord).Assembly.GetTypes()
            .Where(t => t.IsPublic && !t.IsEnum && !t.IsAbstract)
            .Select(t => t.IsGenericTypeDefinition ? t.MakeGenericType(typeof(TSkill)) : t);

    private static string NameOf(Type type) =>
        type.IsGenericType ? type.Name[..type.Name.IndexOf('`')] + "<" + string.Join(", ", type.GetGenericArguments().Select(NameOf)) + ">" : type.Name;
}
