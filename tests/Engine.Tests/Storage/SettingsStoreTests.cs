/*
 * Checks that settings reach the disk, that damaged files are replaced by defaults and that a
 * failed write loses nothing in memory. Tests open a store on a private temporary folder, change
 * it and often open a second store on the same folder to see what was written. No explicit save is
 * called, so each change has to write itself.
 */
using Courtside.Engine.Storage;

namespace Courtside.Engine.Tests.Storage;

public sealed class SettingsStoreTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so each gets its own folder name. The folder is
    /// not created here.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), "courtside-settings-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(folder))
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void ValuesSurviveARestartAndEachKeyHasOneKind()
    {
        var store = SettingsStore.Open(folder);
        store.SetInt("Language", 2);
        store.SetFloat("MusicVolume", 0.75f);
        store.SetString("UserName", "Kai [ff0000]\"quoted\"");
        store.SetInt("Temp", 1);
        // Setting text under a key that held a number replaces the number, so GetInt below falls
        // back to 0.
        store.SetString("Temp", "now text");
        store.DeleteKey("Language");

        var reopened = SettingsStore.Open(folder);
        Assert.False(reopened.HasKey("Language"));
        Assert.Equal(7, reopened.GetInt("Language", 7));
        Assert.Equal(0.75f, reopened.GetFloat("MusicVolume"));
        Assert.Equal("Kai [ff0000]\"quoted\"", reopened.GetString("UserName"));
        Assert.Equal("now text", reopened.GetString("Temp"));
        Assert.Equal(0, reopened.GetInt("Temp"));
        Assert.False(File.Exists(store.FilePath + ".tmp"), "the temporary file is renamed over the real one");
    }

    /// <summary>
    /// In turn: an empty file, broken syntax, a list at the root, text where a number belongs, and
    /// valid JSON that holds null.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{ not json")]
    [InlineData("[1, 2, 3]")]
    [InlineData("{\"Ints\": {\"a\": \"text\"}}")]
    [InlineData("null")]
    public void ACorruptFileIsMovedAsideAndTheDefaultsApply(string content)
    {
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, SettingsStore.FileName), content);
        using var log = Logging.Log.Capture();

        var store = SettingsStore.Open(folder);

        Assert.Equal(5, store.GetInt("Anything", 5));
        Assert.Single(log.Warnings);
        Assert.Single(Directory.GetFiles(folder, SettingsStore.FileName + ".corrupt-*"));
        // The store must still be writable after the damaged file was moved away.
        store.SetInt("Fresh", 1);
        Assert.Equal(1, SettingsStore.Open(folder).GetInt("Fresh"));
    }

    [Fact]
    public void AnUnwritableFolderWarnsAndKeepsTheValuesInMemory()
    {
        var store = SettingsStore.Open(folder);
        // A file now has the folder's name, so writing inside it must fail.
        Directory.Delete(folder, recursive: true);
        File.WriteAllText(folder, "a file where the folder was");
        try
        {
            using var log = Logging.Log.Capture();
            store.SetInt("Kept", 3);
            Assert.Equal(3, store.GetInt("Kept"));
            Assert.Single(log.Warnings);
        }
        finally
        {
            // Dispose removes directories only, so this file has to be deleted here.
            File.Delete(folder);
        }
    }
}
