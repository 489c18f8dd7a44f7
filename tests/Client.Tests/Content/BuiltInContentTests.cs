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
}
