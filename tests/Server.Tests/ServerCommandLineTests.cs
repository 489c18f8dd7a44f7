/*
 * Checks that ServerCommandLine.Parse gives either the options and an empty error, or null and an
 * error text.
 */
namespace Courtside.Server.Tests;

public class ServerCommandLineTests
{
    [Fact]
    public void AFullCommandLineGivesEveryOption()
    {
        var options = ServerCommandLine.Parse(["--port", "8123", "--db", "a.db", "--dev", "--content", "c", "--version", "2.5"], out var error);
        Assert.NotNull(options);
        Assert.Equal(string.Empty, error);
        Assert.Equal((8123, "a.db", true, "c", 2.5m), (options.Port, options.DatabasePath, options.Developer, options.ContentDirectory, options.ServerVersion));
    }

    /// <summary>
    /// The row with port 0 is refused for its missing --db: ServerProcess starts the server with
    /// port 0 and a database. Among the others, 65536 is one above the highest port, and 2,5 fails
    /// for its decimal comma.
    /// </summary>
    [Theory]
    [InlineData("--db", "a.db")]
    [InlineData("--port", "0")]
    [InlineData("--port", "65536", "--db", "a.db")]
    [InlineData("--port", "-1", "--db", "a.db")]
    [InlineData("--port", "80", "--db")]
    [InlineData("--port", "80", "--db", "a.db", "--verbose")]
    [InlineData("--port", "80", "--db", "a.db", "--version", "2,5")]
    public void IncompleteOrUnknownOptionsAreRefused(params string[] args)
    {
        Assert.Null(ServerCommandLine.Parse(args, out var error));
        Assert.NotEmpty(error);
    }
}
