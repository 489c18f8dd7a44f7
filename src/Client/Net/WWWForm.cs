using System.Globalization;
using System.Text;

namespace Courtside.Client.Net;

/// <summary>The fields of one command, in the order they were added; setting a field again replaces its value.</summary>
public sealed class WWWForm
{
    private readonly List<KeyValuePair<string, string>> fields = new();

    public IReadOnlyList<KeyValuePair<string, string>> Fields => fields;

    public void AddField(string name, string value)
    {
        var index = fields.FindIndex(f => f.Key == name);
        if (index >= 0)
        {
            fields[index] = new KeyValuePair<string, string>(name, value);
        }
        else
        {
            fields.Add(new KeyValuePair<string, string>(name, value));
        }
    }

    public void AddField(string name, int value) => AddField(name, value.ToString(CultureInfo.InvariantCulture));

    public string? Get(string name) => fields.FirstOrDefault(f => f.Key == name).Value;

    /// <summary>The URL-encoded body: name=value pairs joined by ampersands, UTF-8 percent-escaped.</summary>
    public string Encode()
    {
        var body = new StringBuilder();
        foreach (var (name, value) in fields)
        {
            if (body.Length > 0)
            {
                body.Append('&');
            }
            body.Append(Uri.EscapeDataString(name)).Append('=').Append(Uri.EscapeDataString(value));
        }
        return body.ToString();
    }
}
