/*
 * Compares two ways of writing the stored records as JSON: the options the server uses and a copy
 * of them that works by reflection. RecordFiller builds a record with its public fields set, and
 * the theory writes it both ways, reads it back and writes it again, expecting the same text each
 * time. A second test covers null fields and non-ASCII text, which a filled record does not
 * contain.
 */
using System.Collections;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;
using Courtside.Server.Accounts;
using Courtside.Server.Accounts.Records;

namespace Courtside.Server.Tests;

/// <summary>
/// The stored records are read and written through compiled metadata; documents written before it, by reflection,
/// must read back alike and be written again to the same text, every field included.
/// </summary>
public class AccountJsonTests
{
    /// <summary>
    /// Copies the server's options and replaces only the resolver, so a difference in the text can
    /// come only from the metadata.
    /// </summary>
    private static readonly JsonSerializerOptions ByReflection = new(AccountJson.Options) { TypeInfoResolver = new DefaultJsonTypeInfoResolver() };

    public static TheoryData<Type> StoredRecords => [typeof(TTeam), typeof(TPlayer), typeof(TGameRecord)];

    [Theory]
    [MemberData(nameof(StoredRecords))]
    public void EveryFieldIsWrittenAndReadAsReflectionDoes(Type type)
    {
        var record = new RecordFiller().Fill(type, depth: 0)!;

        var byReflection = JsonSerializer.Serialize(record, type, ByReflection);
        var compiled = JsonSerializer.Serialize(record, type, AccountJson.Options);
        // Text written by reflection stands for an older document. Writing what was read by
        // reflection again shows a field that the compiled reader dropped, as it would come back
        // with its default.
        var readBack = JsonSerializer.Deserialize(byReflection, type, AccountJson.Options);

        Assert.Equal(byReflection, compiled);
        Assert.Equal(byReflection, JsonSerializer.Serialize(readBack, type, ByReflection));
        if (record is TTeam team)
        {
            // WriteTeam gives UTF-8 bytes by a path of its own, so it is held to the same text.
            Assert.Equal(byReflection, System.Text.Encoding.UTF8.GetString(AccountJson.WriteTeam(team)));
        }
    }

    [Fact]
    public void UnsetTextsAndListsAreLeftOutAndNonAsciiTextIsWrittenAsItIs()
    {
        var team = new TTeam { OpenID = null, ShopItems1 = null, LeagueName = "Jörg 林" };

        var json = AccountJson.Write(team);

        Assert.DoesNotContain("\"OpenID\"", json);
        Assert.DoesNotContain("\"ShopItems1\"", json);
        Assert.Contains("\"LeagueName\":\"Jörg 林\"", json);
        Assert.Equal("Jörg 林", AccountJson.ReadTeam(json)!.LeagueName);
        Assert.Equal(json, System.Text.Encoding.UTF8.GetString(AccountJson.WriteTeam(team)));
    }

    /// <summary>Gives every public field of a record graph a value of its own, none of them the default.</summary>
    private sealed class RecordFiller
    {
        /// <summary>
        /// Ends the recursion for types that contain themselves: depths 0 to 4 are filled, and at
        /// depth 5 arrays are empty and objects stay as their constructor leaves them.
        /// </summary>
        private const int MaxDepth = 4;
        private int next = 1;

        public object? Fill(Type type, int depth)
        {
            // Taken on each call, even where the type does not use it, so numbers are skipped but
            // not repeated: two fields swapped by mistake would show in the text.
            var value = next++;
            if (type == typeof(int)) return value;
            if (type == typeof(long)) return (long)value;
            if (type == typeof(short)) return (short)value;
            if (type == typeof(byte)) return (byte)value;
            // The half gives the number a fraction that binary floating point holds exactly, such
            // as 7.5.
            if (type == typeof(float)) return value + 0.5f;
            if (type == typeof(double)) return value + 0.5;
            if (type == typeof(bool)) return true;
            if (type == typeof(string)) return "text" + value;
            if (type == typeof(DateTime)) return new DateTime(2025, 3, 1, 12, 0, 0, DateTimeKind.Utc).AddMinutes(value);
            // Enum values come sorted by unsigned size, so the last one is zero only when the enum
            // has no other value.
            if (type.IsEnum) return Enum.GetValues(type).GetValue(Enum.GetValues(type).Length - 1);
            if (Nullable.GetUnderlyingType(type) is { } underlying) return Fill(underlying, depth);
            // Handled here because a JsonArray has no public fields for the loop below to fill.
            if (type == typeof(JsonArray)) return new JsonArray(new JsonObject { ["Mail"] = value });
            if (type.IsArray)
            {
                if (depth > MaxDepth) return Array.CreateInstance(type.GetElementType()!, 0);
                var array = Array.CreateInstance(type.GetElementType()!, 1);
                array.SetValue(Fill(type.GetElementType()!, depth + 1), 0);
                return array;
            }
            // Needs a parameterless constructor or a value type. A struct is boxed here, so the
            // fields set below land in the object that is returned.
            var instance = Activator.CreateInstance(type)!;
            if (depth > MaxDepth) return instance;
            if (instance is IDictionary dictionary)
            {
                var arguments = type.GetGenericArguments();
                dictionary.Add(Fill(arguments[0], depth + 1)!, Fill(arguments[1], depth + 1));
                return dictionary;
            }
            if (instance is IList list)
            {
                list.Add(Fill(type.GetGenericArguments()[0], depth + 1));
                return list;
            }
            foreach (var field in type.GetFields(BindingFlags.Public | BindingFlags.Instance))
            {
                field.SetValue(instance, Fill(field.FieldType, depth + 1));
            }
            return instance;
        }
    }
}
