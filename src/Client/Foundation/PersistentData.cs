using Courtside.Engine.Storage;

namespace Courtside.Client.Foundation;

/// <summary>The application's persistent data folder of the current world: the user's data folder unless set.</summary>
public static class PersistentData
{
    private static readonly WorldLocal<Holder> Holders = new(() => new Holder());

    public static string Path
    {
        get => Holders.Value.Folder ??= DataFolder.Resolve(null);
        set => Holders.Value.Folder = value;
    }

    private sealed class Holder
    {
        public string? Folder;
    }
}
