using System.Collections;
using System.Text;
using Courtside.Client.Data.GameStruct;
using Courtside.Client.Data;

namespace Courtside.Client.Net;

/// <summary>
/// Decodes a made-up account once before the login, so that the real login reply finds the decoder's code compiled
/// and its record contracts made, and the first decode of the run is as quick as the later ones. The made-up text names
/// every writable member of the account's records with its type's default value (one element in each list and map),
/// so it runs every road of the decoder without setting anything to a value that differs from the default.
/// </summary>
public static class DecoderWarmUp
{
    /// <summary>Records nest no deeper than this in the made-up text.</summary>
    private const int MaxDepth = 8;

    private const string SampleDate = "\"2000-01-01T00:00:00\"";

    public static void Run() => JsonConvertWrapper.DeserializeObject<TTeam>(SampleOf(typeof(TTeam)));

    /// <summary>The made-up text of a type.</summary>
    public static string SampleOf(Type type)
    {
        var text = new StringBuilder();
        Write(text, type, 0);
        return text.ToString();
    }

    private static void Write(StringBuilder text, Type type, int depth)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (type == typeof(string))
        {
            text.Append("\"\"");
        }
        else if (type == typeof(bool))
        {
            text.Append("false");
        }
        else if (type.IsEnum || type.IsPrimitive || type == typeof(decimal))
        {
            text.Append('0');
        }
        else if (type == typeof(DateTime) || type == typeof(DateTimeOffset))
        {
            text.Append(SampleDate);
        }
        else if (depth >= MaxDepth || type == typeof(object) || type.IsInterface && !IsCollection(type))
        {
            text.Append("null");
        }
        else if (DictionaryValue(type) is { } value)
        {
            text.Append("{\"0\":");
            Write(text, value, depth + 1);
            text.Append('}');
        }
        else if (ElementOf(type) is { } element)
        {
            text.Append('[');
            Write(text, element, depth + 1);
            text.Append(']');
        }
        else
        {
            WriteRecord(text, type, depth);
        }
    }

    private static void WriteRecord(StringBuilder text, Type type, int depth)
    {
        text.Append('{');
        var first = true;
        foreach (var member in RecordMembers.Of(type))
        {
            if (!RecordMembers.IsWritable(member))
            {
                continue;
            }
            text.Append(first ? "\"" : ",\"").Append(member.Name).Append("\":");
            Write(text, member is System.Reflection.PropertyInfo p ? p.PropertyType : ((System.Reflection.FieldInfo)member).FieldType, depth + 1);
            first = false;
        }
        text.Append('}');
    }

    private static bool IsCollection(Type type) => typeof(IEnumerable).IsAssignableFrom(type);

    private static Type? DictionaryValue(Type type)
    {
        foreach (var face in type.GetInterfaces().Append(type))
        {
            if (face.IsGenericType && face.GetGenericTypeDefinition() == typeof(IDictionary<,>))
            {
                return face.GetGenericArguments()[1];
            }
        }
        return null;
    }

    private static Type? ElementOf(Type type)
    {
        if (type.IsArray)
        {
            return type.GetElementType();
        }
        foreach (var face in type.GetInterfaces().Append(type))
        {
            if (face.IsGenericType && face.GetGenericTypeDefinition() == typeof(IEnumerable<>))
            {
                return face.GetGenericArguments()[0];
            }
        }
        return null;
    }
}
