using System.Reflection;
using System.Runtime.CompilerServices;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Courtside.Client.Net;

/// <summary>
/// The one JSON decoder of replies and data files: every instance field and property of a record, public or not,
/// is a member under its own name; null members are skipped and unknown members ignored.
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

    /// <summary>
    /// Makes every instance property with a getter (without index) and every field that is not compiler-made a member
    /// (handlers excluded); fields and properties with a setter are written from the text.
    /// </summary>
    private sealed class ForceJSONSerializePrivatesResolver : DefaultContractResolver
    {
        protected override List<MemberInfo> GetSerializableMembers(Type objectType)
        {
            const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
            var members = new List<MemberInfo>();
            foreach (var property in objectType.GetProperties(flags))
            {
                if (property.GetIndexParameters().Length == 0 && property.GetMethod is not null && !IsDelegate(property.PropertyType))
                {
                    members.Add(property);
                }
            }
            foreach (var field in objectType.GetFields(flags))
            {
                if (!field.IsDefined(typeof(CompilerGeneratedAttribute)) && !IsDelegate(field.FieldType))
                {
                    members.Add(field);
                }
            }
            return members;
        }

        private static bool IsDelegate(Type type) => typeof(Delegate).IsAssignableFrom(type);

        protected override JsonProperty CreateProperty(MemberInfo member, MemberSerialization memberSerialization)
        {
            var property = base.CreateProperty(member, memberSerialization);
            property.Readable = true;
            // A computed property is written out but never set from a text that names it.
            property.Writable = member is not PropertyInfo info || info.SetMethod is not null;
            property.Ignored = false;
            return property;
        }
    }
}
