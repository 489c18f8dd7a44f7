namespace Courtside.Client.Data.Files;

/// <summary>
/// How data files and bundles reach the device. The data-file chain and the bundle step ask for them by name; the
/// network layer knows where they are kept and how they travel, and its start-up sets <see cref="FileManager.Transfer"/>.
/// </summary>
public interface IFileTransfer
{
    /// <summary>Starts fetching a data file by its file name ("stage.json").</summary>
    IFileDownload DataFile(string fileName);

    /// <summary>Starts fetching a bundle by its name ("skillcards").</summary>
    IFileDownload Bundle(string bundleName);
}
