using System.Net.NetworkInformation;
using Courtside.Client.Data.Files;
using Courtside.Client.Foundation;

namespace Courtside.Client.Net;

/// <summary>
/// Whether the device can reach the game server at all: always for a server on this machine, otherwise when any
/// network interface is up. Tests and the settings can replace the test for the current world.
/// </summary>
public static class Reachability
{
    private static readonly WorldLocal<Holder> Holders = new(() => new Holder());

    public static Func<bool>? Override
    {
        get => Holders.Value.Test;
        set => Holders.Value.Test = value;
    }

    public static bool IsReachable => Override?.Invoke() ?? (ClientEndpoints.IsStarting || IsLoopback(ClientEndpoints.Current.Server) || NetworkInterface.GetIsNetworkAvailable());

    private static bool IsLoopback(string address) => Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.IsLoopback;

    private sealed class Holder
    {
        public Func<bool>? Test;
    }
}
