using System.Net.NetworkInformation;
using System.Net.Sockets;

namespace Courtside.Client.Net;

/// <summary>The device's IPv4 address sent at login: of the wireless and Ethernet interfaces in the platform's order, the last one's first IPv4 address.</summary>
public static class DeviceAddress
{
    public static string getIP()
    {
        try
        {
            return Pick(NetworkInterface.GetAllNetworkInterfaces()
                .Select(n => (n.NetworkInterfaceType, n.GetIPProperties().UnicastAddresses.Select(a => a.Address.AddressFamily == AddressFamily.InterNetwork ? a.Address.ToString() : null))));
        }
        catch (NetworkInformationException)
        {
            return string.Empty;
        }
    }

    /// <summary>The rule on a list of interfaces: type and addresses (null for a non-IPv4 address).</summary>
    public static string Pick(IEnumerable<(NetworkInterfaceType Type, IEnumerable<string?> Addresses)> interfaces)
    {
        var result = string.Empty;
        foreach (var (type, addresses) in interfaces)
        {
            if (type is NetworkInterfaceType.Wireless80211 or NetworkInterfaceType.Ethernet
                && addresses.FirstOrDefault(a => a is not null) is { } ipv4)
            {
                result = ipv4;
            }
        }
        return result;
    }
}
