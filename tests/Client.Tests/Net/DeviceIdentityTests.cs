/*
 * Tests two pure-looking lookups: the device identity, derived by MD5 from a machine identifier or
 * from a stored seed, and the address picked from a list of network interfaces. The inputs are
 * passed in, so the results do not depend on the machine that runs the tests.
 */
using System.Net.NetworkInformation;
using Courtside.Client.Net;
using Courtside.Engine.Hosting;
using Courtside.Engine.Storage;

namespace Courtside.Client.Tests.Net;

public sealed class DeviceIdentityTests
{
    private const string ZeroDigest = "cd9e459ea708a948d5c2f5a6ca8838cf";

    /// <summary>
    /// Only the construction matters: the tests use the static Settings and never the host object.
    /// </summary>
    public DeviceIdentityTests() => _ = new HeadlessHost();

    [Fact]
    public void The_identity_is_the_lowercase_md5_of_the_machine_identifier()
    {
        Assert.Equal("d6ce01d2e191f83c4396ee41eed4e076", DeviceIdentity.Resolve("aabbccddeeff\n"));
        Assert.Equal(DeviceIdentity.getMd5Hash("aabbccddeeff"), DeviceIdentity.Resolve("aabbccddeeff"));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("00000000000000000000000000000000")]
    [InlineData("00000000-0000-0000-0000-000000000000")]
    public void A_machine_without_a_usable_identifier_gets_a_random_one_kept_in_the_stored_settings(string? machine)
    {
        // The first call stores a seed and the second finds it, which keeps the identity stable.
        // The setting holds the seed, not the identity, so the last check hashes it again.
        var first = DeviceIdentity.Resolve(machine);
        var second = DeviceIdentity.Resolve(machine);

        Assert.Equal(first, second);
        Assert.NotEqual(ZeroDigest, first);
        Assert.Matches("^[0-9a-f]{32}$", first);
        Assert.Equal(DeviceIdentity.getMd5Hash(Settings.GetString(DeviceIdentity.SeedKey)), first);
    }

    [Fact]
    public void The_address_is_the_first_ipv4_of_the_last_wireless_or_ethernet_interface()
    {
        // The third entry is the last of a fitting type but has no address, so it is passed over.
        // The second then gives its first non-null address and beats the earlier wireless one;
        // loopback does not count although it comes last.
        var interfaces = new (NetworkInterfaceType, IEnumerable<string?>)[]
        {
            (NetworkInterfaceType.Wireless80211, new[] { "10.0.0.5" }),
            (NetworkInterfaceType.Ethernet, new[] { null, "192.168.1.7", "192.168.1.8" }),
            (NetworkInterfaceType.Ethernet, new string?[] { null }),
            (NetworkInterfaceType.Loopback, new[] { "127.0.0.1" }),
        };
        Assert.Equal("192.168.1.7", DeviceAddress.Pick(interfaces));
        Assert.Equal(string.Empty, DeviceAddress.Pick(Array.Empty<(NetworkInterfaceType, IEnumerable<string?>)>()));
    }
}
