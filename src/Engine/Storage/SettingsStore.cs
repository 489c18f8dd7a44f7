/*
 * Keeps settings in three dictionaries, one per value type, and mirrors them to a JSON file. Open
 * reads the file once; after that, reads come from memory, and each setter changes memory and then
 * calls Save. A key lives in one dictionary at a time, since the setters call Forget first. Disk
 * errors are logged rather than thrown, so the values in memory stay usable when the file is not.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Courtside.Engine.Logging;

namespace Courtside.Engine.Storage;

/// <summary>
/// Stored settings: int, float and text values by key, written to disk at once after every change, atomically
/// (a temporary file renamed over the old one). A corrupt file is moved aside and the defaults apply.
/// </summary>
public sealed partial class SettingsStore
{
    public const string FileName = "settings.json";

    /// <summary>
    /// Null for an in-memory store; Save then reports success without writing.
    /// </summary>
    private readonly string? path;
    private Values values = new();

    private SettingsStore(string? path) => this.path = path;

    public string? FilePath => path;

    /// <summary>Settings kept in a file of a folder, read now.</summary>
    public static SettingsStore Open(string folder)
    {
        Directory.CreateDirectory(folder);
        var store = new SettingsStore(Path.Combine(folder, FileName));
        store.Read();
        return store;
    }

    /// <summary>Settings that live only as long as the process, for tests and tools.</summary>
    public static SettingsStore InMemory() => new(null);

    public bool HasKey(string key) => values.Ints.ContainsKey(key) || values.Floats.ContainsKey(key) || values.Strings.ContainsKey(key);

    /// <summary>
    /// Looks only among the ints: a key last set with SetFloat gives the default here, with no
    /// conversion.
    /// </summary>
    public int GetInt(string key, int defaultValue = 0) => values.Ints.TryGetValue(key, out var v) ? v : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) => values.Floats.TryGetValue(key, out var v) ? v : defaultValue;

    public string GetString(string key, string defaultValue = "") => values.Strings.TryGetValue(key, out var v) ? v : defaultValue;

    public void SetInt(string key, int value)
    {
        // Clears the key from all three dictionaries, so a value of another type cannot linger
        // under it.
        Forget(key);
        values.Ints[key] = value;
        Save();
    }

    public void SetFloat(string key, float value)
    {
        Forget(key);
        // NaN and the infinities can be stored too, because ValuesJson allows them as named
        // literals.
        values.Floats[key] = value;
        Save();
    }

    public void SetString(string key, string value)
    {
        Forget(key);
        values.Strings[key] = value;
        Save();
    }

    public void DeleteKey(string key)
    {
        // Writes only if the key existed.
        if (Forget(key))
        {
            Save();
        }
    }

    public void DeleteAll()
    {
        values = new Values();
        Save();
    }

    /// <summary>Writes the file; false (with a warning) when the disk refuses.</summary>
    public bool Save()
    {
        if (path is null)
        {
            return true;
        }
        // Sits beside the target, so the move is a rename within one folder.
        var temp = path + ".tmp";
        try
        {
            // The block closes the stream before the move; the file is opened unshared, and an
            // open handle could block the rename.
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                JsonSerializer.Serialize(stream, values, ValuesJson.Default.Values);
                // The data must reach the disk before the rename, or a power cut could leave the
                // final name on an incomplete file.
                stream.Flush(flushToDisk: true);
            }
            File.Move(temp, path, overwrite: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The change stays in memory, and the next successful Save writes it.
            Log.Warning($"Settings could not be saved to {path}: {e.Message}");
            return false;
        }
    }

    /// <summary>
    /// Uses | rather than ||, which would stop at the first hit and skip the other dictionaries.
    /// </summary>
    private bool Forget(string key) => values.Ints.Remove(key) | values.Floats.Remove(key) | values.Strings.Remove(key);

    private void Read()
    {
        if (path is null || !File.Exists(path))
        {
            return;
        }
        try
        {
            using var stream = File.OpenRead(path);
            // A file holding just the word null parses without error, so it is turned into the
            // exception that leads to the corrupt-file path.
            values = JsonSerializer.Deserialize(stream, ValuesJson.Default.Values) ?? throw new JsonException("The file holds null.");
            // A property written as null in the file overrides the initial dictionary; the getters
            // need all three non-null.
            values.Ints ??= new();
            values.Floats ??= new();
            values.Strings ??= new();
        }
        catch (JsonException e)
        {
            var aside = $"{path}.corrupt-{DateTime.UtcNow:yyyyMMddHHmmss}";
            Log.Warning($"Settings file {path} is corrupt ({e.Message}); moved to {aside}, using defaults.");
            // Drops whatever was read. The stream is already disposed when this handler runs, so
            // the file can be moved.
            values = new Values();
            TryMoveAside(aside);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Settings file {path} could not be read ({e.Message}); using defaults.");
            // Unlike a corrupt file, an unreadable one is not moved aside here.
            values = new Values();
        }
    }

    /// <summary>
    /// A failed move is only logged, so Open still returns a store with defaults.
    /// </summary>
    private void TryMoveAside(string aside)
    {
        try
        {
            File.Move(path!, aside, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Settings file {path} could not be moved aside: {e.Message}");
        }
    }

    /// <summary>The file's reader and writer, made at build time: reading the settings is the first thing a start does.</summary>
    [JsonSourceGenerationOptions(WriteIndented = true, NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals)]
    [JsonSerializable(typeof(Values))]
    private sealed partial class ValuesJson : JsonSerializerContext;

    /// <summary>
    /// The property names are the names in the file; renaming one would make its stored values go
    /// unread.
    /// </summary>
    private sealed class Values
    {
        public Dictionary<string, int> Ints { get; set; } = new();

        public Dictionary<string, float> Floats { get; set; } = new();

        public Dictionary<string, string> Strings { get; set; } = new();
    }
}
