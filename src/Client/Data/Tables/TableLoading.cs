using System.Collections.Concurrent;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Courtside.Client.Data.Tables;

/// <summary>
/// The decoding step shared by the data tables: the text of one data file is a JSON array of rows; cells that hold
/// an array or object written as a quoted string are read as that array or object when the table asks for it.
/// </summary>
public static class TableLoading
{
    private static readonly ConcurrentDictionary<string, string> Unquoted = new(StringComparer.Ordinal);

    /// <summary>
    /// For a process that decodes the same data files into world after world (the simulator): each text is unquoted
    /// once and the result kept for the rest of the process; the rows are still decoded anew for every world.
    /// </summary>
    public static bool KeepsUnquotedTexts { get; set; }

    /// <summary>The rows of a data file; fails when the text holds no array or does not decode.</summary>
    public static T[] DecodeRows<T>(string jsonText, bool unquoteEmbedded)
    {
        var text = !unquoteEmbedded ? jsonText : KeepsUnquotedTexts ? Unquoted.GetOrAdd(jsonText, UnquoteEmbedded) : UnquoteEmbedded(jsonText);
        return JsonConvertWrapper.DeserializeObject<T[]>(text) ?? throw new InvalidDataException("The data file holds no array.");
    }

    /// <summary>
    /// Replaces every string value whose whole text is a JSON array or object by that array or object. Other strings,
    /// such as names that begin with colour mark-up, stay as they are.
    /// </summary>
    public static string UnquoteEmbedded(string jsonText)
    {
        if (jsonText.Length == 0)
        {
            return jsonText;
        }
        var root = Parse(jsonText);
        if (root is JValue { Type: JTokenType.String } whole && EmbeddedValue((string)whole.Value!) is { } embedded)
        {
            root = embedded;
        }
        Unquote(root);
        return root.ToString(Formatting.None);
    }

    private static JToken Parse(string text)
    {
        using var reader = new JsonTextReader(new StringReader(text)) { DateParseHandling = DateParseHandling.None };
        var token = JToken.ReadFrom(reader);
        if (reader.Read())
        {
            throw new JsonReaderException("Additional text after the JSON value.");
        }
        return token;
    }

    private static void Unquote(JToken token)
    {
        switch (token)
        {
            case JValue { Type: JTokenType.String } value when EmbeddedValue((string)value.Value!) is { } embedded:
                value.Replace(embedded);
                break;
            case JContainer container:
                foreach (var child in container.Children().ToList())
                {
                    Unquote(child);
                }
                break;
        }
    }

    private static JToken? EmbeddedValue(string text)
    {
        var trimmed = text.Trim();
        if (trimmed.Length < 2 || !((trimmed[0] == '[' && trimmed[^1] == ']') || (trimmed[0] == '{' && trimmed[^1] == '}')))
        {
            return null;
        }
        try
        {
            var parsed = Parse(trimmed);
            return parsed is JArray or JObject ? parsed : null;
        }
        catch (JsonReaderException)
        {
            return null;
        }
    }
}
