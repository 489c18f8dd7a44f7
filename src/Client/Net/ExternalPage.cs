using System.ComponentModel;
using System.Diagnostics;
using Courtside.Engine.Logging;

namespace Courtside.Client.Net;

/// <summary>Opens a web page outside the client: only http and https addresses, passed as one argument to the desktop's opener, never through a shell.</summary>
public static class ExternalPage
{
    /// <summary>The address when it is absolute http or https, else none.</summary>
    public static Uri? Checked(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps) ? uri : null;

    /// <summary>False, with a log line, when the address is refused or no opener runs.</summary>
    public static bool Open(string? address)
    {
        if (Checked(address) is not { } uri)
        {
            Log.Warning($"The page \"{address}\" is no http or https address; it is not opened.");
            return false;
        }
        var start = OperatingSystem.IsWindows()
            ? new ProcessStartInfo(uri.AbsoluteUri) { UseShellExecute = true }
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open") { UseShellExecute = false, ArgumentList = { uri.AbsoluteUri } };
        try
        {
            using var process = Process.Start(start);
            return process is not null;
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException)
        {
            Log.Warning($"The page {uri} cannot be opened: {e.Message}");
            return false;
        }
    }
}
