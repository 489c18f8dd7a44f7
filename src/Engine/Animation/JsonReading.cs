/*
 * Reads optional members of a JSON object for the animation readers, giving the caller's fallback
 * when a member is missing or has another JSON kind. RequiredString and Enum build on String and
 * throw AnimationFormatException, with the caller's "where" text locating the fault in the
 * message. Curve checks the shape of a key list before AnimationCurve builds from it. The element
 * passed with a member name must be a JSON object, since TryGetProperty throws on other kinds.
 */
using System.Text.Json;

namespace Courtside.Engine.Animation;

/// <summary>Small helpers for the animation JSON readers: optional members with defaults, and keyed curves.</summary>
internal static class JsonReading
{
    public static string String(JsonElement e, string name, string fallback = "") =>
        e.TryGetProperty(name, out var v) && v.ValueKind == JsonValueKind.String ? v.GetString()! : fallback;

    public static float Float(JsonElement e, string name, float fallback = 0f) =>
        e.TryGetProperty(name, out var v) && v.ValueKind == JsonValueKind.Number ? v.GetSingle() : fallback;

    /// <summary>
    /// Goes through double because GetInt32 throws on a number written with a fraction; the cast
    /// drops the fraction, so 2.7 gives 2 and -2.7 gives -2.
    /// </summary>
    public static int Int(JsonElement e, string name, int fallback = 0) =>
        e.TryGetProperty(name, out var v) && v.ValueKind == JsonValueKind.Number ? (int)v.GetDouble() : fallback;

    public static bool Bool(JsonElement e, string name, bool fallback = false) =>
        e.TryGetProperty(name, out var v) && v.ValueKind is JsonValueKind.True or JsonValueKind.False ? v.GetBoolean() : fallback;

    public static IEnumerable<JsonElement> Array(JsonElement e, string name) =>
        e.TryGetProperty(name, out var v) && v.ValueKind == JsonValueKind.Array ? v.EnumerateArray() : Enumerable.Empty<JsonElement>();

    public static string RequiredString(JsonElement e, string name, string where)
    {
        // A missing member, a non-string and an empty string all arrive here as "", so one length
        // test rejects all three.
        var value = String(e, name);
        return value.Length > 0 ? value : throw new AnimationFormatException($"{where} needs a \"{name}\".");
    }

    public static TEnum Enum<TEnum>(JsonElement e, string name, TEnum fallback, string where)
        where TEnum : struct, System.Enum
    {
        var text = String(e, name);
        // A number or other non-string member also reads as "" and so takes the fallback; only
        // non-empty text that fails to parse throws.
        if (text.Length == 0)
        {
            return fallback;
        }
        return System.Enum.TryParse<TEnum>(text, ignoreCase: true, out var value)
            ? value
            : throw new AnimationFormatException($"{where}: \"{text}\" is not one of {string.Join(", ", System.Enum.GetNames<TEnum>())}.");
    }

    /// <summary>
    /// Keys as [time, value] or [time, value, inSlope, outSlope]. A key without slopes takes those of the straight
    /// segments beside it, so a curve of bare keys is piecewise linear.
    /// </summary>
    public static AnimationCurve Curve(JsonElement keys, string where)
    {
        if (keys.ValueKind != JsonValueKind.Array)
        {
            throw new AnimationFormatException($"{where}: keys must be an array of [time, value] pairs.");
        }
        var raw = new List<float[]>();
        foreach (var key in keys.EnumerateArray())
        {
            if (key.ValueKind != JsonValueKind.Array || key.GetArrayLength() is not (2 or 4))
            {
                throw new AnimationFormatException($"{where}: a key is [time, value] or [time, value, inSlope, outSlope].");
            }
            // The row keeps its length of 2 or 4, which is how AnimationCurve.FromKeys can tell a
            // bare key from one with slopes.
            var numbers = new float[key.GetArrayLength()];
            for (var i = 0; i < numbers.Length; i++)
            {
                numbers[i] = key[i].GetSingle();
            }
            raw.Add(numbers);
        }
        return AnimationCurve.FromKeys(raw);
    }
}
