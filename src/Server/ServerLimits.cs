namespace Courtside.Server;

/// <summary>Bounds on what a request may carry.</summary>
public static class ServerLimits
{
    public const int DefaultMaxRequestBodyBytes = 64 * 1024;
    public const int MaxFormFields = 64;
    public const int MaxFieldNameLength = 64;
    public const int MaxFieldValueLength = 32 * 1024;
    public const int MaxSessionIdLength = 128;

    /// <summary>A refused body up to this size is still read (and dropped) so the client can read the error reply.</summary>
    public const int MaxDrainedBodyBytes = 1024 * 1024;
}
