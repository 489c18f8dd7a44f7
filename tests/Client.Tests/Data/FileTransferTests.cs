/*
 * Runs the data-file chain and the asset bundle step without a network, through a transfer held in
 * memory or with none set. The constructor installs stage version 1 as the built-in copy, and
 * StartWithNewerStage announces version 2 so the chain wants a download. MemoryTransfer records
 * the names it is asked for and answers with a Done download that has already ended, in success or
 * in error.
 */
using System.Text;
using Courtside.Client.Data;
using Courtside.Client.Data.Files;
using Courtside.Client.Data.GameStruct;
using Courtside.Client.Data.Tables;
using Courtside.Client.Tests.Support;
using Courtside.Engine.Logging;

namespace Courtside.Client.Tests.Data;

/// <summary>The data-file chain and the bundle step through whatever transfer the start-up set, or none.</summary>
public sealed class FileTransferTests : IDisposable
{
    private readonly ClientHost client = new();
    private int finished;

    public FileTransferTests()
    {
        client.BuiltIn("dataversion", JsonConvertWrapper.SerializeObject(new[] { new TDataVersion { FileName = "stage", Version = 1 } }));
        client.BuiltIn("stage", FileManagerTests.StageV1);
        GameData.Init();
    }

    public void Dispose() => client.Dispose();

    [Fact]
    public void The_chain_and_the_bundle_step_ask_the_transfer_for_files_by_name_only()
    {
        var transfer = new MemoryTransfer(new() { ["stage.json"] = FileManagerTests.StageV2 });
        // The transfer is a static setting of the file manager, so it is put in place before the
        // chain starts asking for files.
        FileManager.Transfer = transfer;
        var manager = StartWithNewerStage();

        Assert.True(client.RunUntil(() => finished > 0));
        manager.DownloadAssetBundle();
        // The transfer has no bundle to give and answers each request with an error, yet the login
        // screen still opens once.
        Assert.True(client.RunUntil(() => client.Loading.LoginOpened == 1));

        Assert.True(StageTable.Ins.HasByID(102));
        // The name arrives without a folder or host in front, so turning a name into a location is
        // the transfer's job.
        Assert.Equal(new[] { "stage.json" }, transfer.DataFiles);
        Assert.Equal(Enum.GetNames<EAssetBundle>(), transfer.Bundles);
    }

    [Fact]
    public void A_world_whose_start_up_set_no_transfer_keeps_its_built_in_copies()
    {
        using var log = Log.Capture();
        // No transfer is set here. The announced version 2 cannot be fetched, so the chain warns
        // and falls back to the built-in copy with row 101.
        StartWithNewerStage();

        Assert.True(client.RunUntil(() => finished > 0));
        Assert.True(StageTable.Ins.HasByID(101));
        Assert.False(StageTable.Ins.HasByID(102));
        Assert.Contains(log.Warnings, w => w.Text.Contains("no file transfer is set", StringComparison.Ordinal));
    }

    private FileManager StartWithNewerStage()
    {
        var manager = FileManager.Get;
        manager.LoadServerDataVersion(JsonConvertWrapper.SerializeObject(new[] { new TDataVersion { FileName = "stage", Version = 2 } }));
        manager.CheckServerDataVersion(() => finished++);
        return manager;
    }

    private sealed class MemoryTransfer(Dictionary<string, string> files) : IFileTransfer
    {
        public List<string> DataFiles { get; } = new();

        public List<string> Bundles { get; } = new();

        public IFileDownload DataFile(string fileName)
        {
            DataFiles.Add(fileName);
            // A name missing from the dictionary yields null text, which Done reports as an error
            // rather than an empty file.
            return new Done(fileName, files.GetValueOrDefault(fileName));
        }

        public IFileDownload Bundle(string bundleName)
        {
            Bundles.Add(bundleName);
            return new Done(bundleName, null);
        }
    }

    /// <summary>
    /// Finished from the moment it is built, even when it failed, so a caller must look at Error to
    /// tell the two apart. Text and Bytes are then empty, not null.
    /// </summary>
    private sealed class Done(string name, string? text) : IFileDownload
    {
        public string Url => name;

        public Task Task => Task.CompletedTask;

        public bool IsDone => true;

        public string? Error => text is null ? "not here" : null;

        public byte[] Bytes => Encoding.UTF8.GetBytes(Text);

        public string Text => text ?? string.Empty;

        public float Progress => 1f;

        public void Abort(string reason)
        {
        }

        public void Dispose()
        {
        }
    }
}
