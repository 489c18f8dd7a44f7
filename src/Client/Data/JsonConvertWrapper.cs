using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Courtside.Client.Data;

/// <summary>
/// The one JSON decoder of replies and data files: every instance field and property of a record, public or not,
/// is a member under its own name; null members are skipped and unknown members ignored. A value record that carries
/// a role or an account starts with empty ones (<see cref="RecordBlanks"/>).
/// </summary>
public static class JsonConvertWrapper
{
    private static readonly Lazy<JsonSerializerSettings> JsonSetting = new(() => new JsonSerializerSettings
    {
        ContractResolver = new ForceJSONSerializePrivatesResolver(),
        NullValueHandling = NullValueHandling.Ignore,
        DateParseHandling = DateParseHandling.DateTime,
    });

    /// <summary>Decodes a text into a new record; an empty text gives the default value. Errors reach the caller.</summary>
    public static T? DeserializeObject<T>(string jsonText) => JsonConvert.DeserializeObject<T>(jsonText, JsonSetting.Value);

    /// <summary>Writes a record with the same member rules.</summary>
    public static string SerializeObject(object? value) => JsonConvert.SerializeObject(value, JsonSetting.Value);

    /// <summary>Makes the members of <see cref="RecordMembers"/> the JSON members of every record type.</summary>
    private sealed class ForceJSONSerializePrivatesResolver : DefaultContractResolver
    {
        protected override List<MemberInfo> GetSerializableMembers(Type objectType) => RecordMembers.Of(objectType);

        protected override JsonProperty CreateProperty(MemberInfo member, MemberSerialization memberSerialization)
        {
            var property = base.CreateProperty(member, memberSerialization);
            property.Readable = true;
            // A computed property is written out but never set from a text that names it.
            property.Writable = RecordMembers.IsWritable(member);
            property.Ignored = false;
            return property;
        }

        protected override JsonObjectContract CreateObjectContract(Type objectType)
        {
            var contract = base.CreateObjectContract(objectType);
            var made = Nullable.GetUnderlyingType(objectType) ?? objectType;
            if (RecordBlanks.Holds(made))
            {
                contract.DefaultCreator = () => RecordBlanks.Create(made);
            }
            return contract;
        }
    }
}
