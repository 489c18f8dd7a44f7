namespace Courtside.Client.Data.Files;

/// <summary>
/// One file on its way: a routine yields <see cref="Task"/> or polls <see cref="IsDone"/>, then reads the body or
/// the error text on the main thread. Disposing it abandons it.
/// </summary>
public interface IFileDownload : IDisposable
{
    /// <summary>Where the file comes from, for the log.</summary>
    string Url { get; }

    Task Task { get; }

    bool IsDone { get; }

    /// <summary>Why the file did not come (no connection, an error answer, abandoned); none on success.</summary>
    string? Error { get; }

    byte[] Bytes { get; }

    string Text { get; }

    /// <summary>The part of the file received so far, 0 to 1; 0 while its length is unknown.</summary>
    float Progress { get; }

    /// <summary>Abandons the download; it completes with the reason as its error.</summary>
    void Abort(string reason);
}
