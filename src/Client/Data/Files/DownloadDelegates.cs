namespace Courtside.Client.Data.Files;

/// <summary>The completion callback of a run of the data-file chain.</summary>
public delegate void DownloadFinish();

/// <summary>The parser of one data file: takes its whole text, contains its own failures, and tells whether the text parsed.</summary>
public delegate bool DownloadFileText(string jsonText);
