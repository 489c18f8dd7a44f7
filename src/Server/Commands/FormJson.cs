using System.Text.Json;

namespace Courtside.Server.Commands;

/// <summary>
/// The one reader of the JSON a form field carries, for every command: an object that names a member twice is refused
/// with its own error, never read as the last (or the first) of the two.
/// </summary>
public static class FormJson
{
    /// <summary>The document options of a strict read: a repeated member name fails it.</summary>
    public static readonly JsonDocumentOptions DocumentOptions = new() { AllowDuplicateProperties = false };

    public static string RepeatedName(string field) => $"Field {field} names a member twice.";

    /// <summary>The field's JSON as <typeparamref name="T"/>; null when it reads, else the error reply's message.</summary>
    public static string? Read<T>(string field, string text, JsonSerializerOptions? options, out T? value)
    {
        value = default;
        if (Check(field, text) is { } refusal)
        {
            return refusal;
        }
        try
        {
            value = JsonSerializer.Deserialize<T>(text, options);
            return value is null ? ServerErrors.BadField(field) : null;
        }
        catch (JsonException)
        {
            return ServerErrors.BadField(field);
        }
    }

    /// <summary>The field's JSON as a document the caller disposes; null when it reads, else the error reply's message.</summary>
    public static string? Parse(string field, string text, out JsonDocument? document)
    {
        document = null;
        try
        {
            document = JsonDocument.Parse(text, DocumentOptions);
            return null;
        }
        catch (JsonException)
        {
            return IsJson(text) ? RepeatedName(field) : ServerErrors.BadField(field);
        }
    }

    private static string? Check(string field, string text)
    {
        var refusal = Parse(field, text, out var document);
        document?.Dispose();
        return refusal;
    }

    /// <summary>Whether the text is JSON when repeated member names are let through.</summary>
    private static bool IsJson(string text)
    {
        try
        {
            using var lax = JsonDocument.Parse(text);
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }
}
