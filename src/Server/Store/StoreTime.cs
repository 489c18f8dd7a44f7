namespace Courtside.Server.Store;

/// <summary>Time stamps are stored as whole milliseconds since the Unix epoch (UTC).</summary>
internal static class StoreTime
{
    public static long ToStored(DateTime utc) => new DateTimeOffset(DateTime.SpecifyKind(utc, DateTimeKind.Utc)).ToUnixTimeMilliseconds();

    public static DateTime FromStored(long milliseconds) => DateTimeOffset.FromUnixTimeMilliseconds(milliseconds).UtcDateTime;
}
