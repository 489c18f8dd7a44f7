namespace Courtside.Client.Data.Files;

/// <summary>The transfer of a world whose start-up set none: every file fails at once, so the built-in copies are used.</summary>
internal sealed class NoFileTransfer : IFileTransfer
{
    public const string NoTransfer = "no file transfer is set";

    public IFileDownload DataFile(string fileName) => new Failed(fileName);

    public IFileDownload Bundle(string bundleName) => new Failed(bundleName);

    private sealed class Failed(string name) : IFileDownload
    {
        public string Url => name;

        public Task Task => Task.CompletedTask;

        public bool IsDone => true;

        public string? Error => $"{NoTransfer}: {name}";

        public byte[] Bytes => Array.Empty<byte>();

        public string Text => string.Empty;

        public float Progress => 1f;

        public void Abort(string reason)
        {
        }

        public void Dispose()
        {
        }
    }
}
