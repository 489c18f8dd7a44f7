/*
 * Tests the built-in data once it is loaded: the load itself, references between tables, the needs
 * of modes and screens, and the texts. xUnit creates a new instance of the class for each test, so
 * the content is loaded afresh and disposed every time. The tests after the first gather problems
 * in a list before asserting, so one failure shows them together.
 */
using System.Globalization;
using System.Text.Json;
using Courtside.Client.Data.Files;
using Courtside.Engine.Logging;

namespace Courtside.Client.Tests.Content;

public sealed class BuiltInContentTests : IDisposable
{
    private readonly BuiltInContent content = new();

    public void Dispose() => content.Dispose();

    [Fact]
    public void Every_built_in_file_loads_at_start_up_without_an_error_or_a_warning()
    {
        // The completion callback must have come once, not repeatedly, and the loaded count must
        // match the catalogue.
        Assert.Equal(1, content.Completions);
        Assert.Equal(DataFileCatalogue.Count, content.LoadedCount);
        Assert.Empty(content.Lines.Where(l => l.Level != LogLevel.Message).Select(l => l.Text));
    }

    [Fact]
    public void Every_identifier_one_table_names_in_another_exists()
    {
        var problems = ContentReferences.Check(content.ContentRoot);

        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    [Fact]
    public void The_content_offers_what_every_mode_and_screen_asks_for()
    {
        var problems = ContentRequirements.Check();

        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    [Fact]
    public void Every_text_reads_in_each_language_and_formats_with_its_arguments()
    {
        // Twelve arguments cover placeholders {0} to {11}; a text with {12} or an unpaired brace
        // throws FormatException and is recorded.
        var arguments = Enumerable.Range(0, 12).Select(i => (object)i).ToArray();
        var problems = new List<string>();
        using var file = JsonDocument.Parse(File.ReadAllText(Path.Combine(content.ContentRoot, "GameData", "textconst.json")));
        foreach (var row in file.RootElement.EnumerateArray())
        {
            var id = row.GetProperty("ID").GetInt32();
            foreach (var column in new[] { "TW", "CN", "EN" })
            {
                var text = row.GetProperty(column).GetString();
                if (string.IsNullOrWhiteSpace(text))
                {
                    // A blank text is already a problem, so formatting it is skipped.
                    problems.Add($"text {id} has no {column} column");
                    continue;
                }
                try
                {
                    string.Format(CultureInfo.InvariantCulture, text, arguments);
                }
                catch (FormatException)
                {
                    problems.Add($"text {id} ({column}) is no valid format: {text}");
                }
            }
        }

        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }
}
