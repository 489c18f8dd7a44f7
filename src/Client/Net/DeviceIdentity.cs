using System.Security.Cryptography;
using System.Text;
using Courtside.Client.Foundation;
using Courtside.Engine.Logging;
using Courtside.Engine.Storage;
using Microsoft.Win32;

namespace Courtside.Client.Net;

/// <summary>
/// The device identity sent at login: the MD5 hex digest of the machine's identifier (/etc/machine-id on Linux, the
/// machine GUID on Windows), else of a random identifier created once and kept in the stored settings. Never the
/// digest of an empty or all-zero identifier, which many machines would share.
/// </summary>
public static class DeviceIdentity
{
    /// <summary>The stored-setting key of the random identifier used where the machine has none.</summary>
    public const string SeedKey = "DeviceSeed";

    private static readonly string[] MachineIdFiles = { "/etc/machine-id", "/var/lib/dbus/machine-id" };
    private const string WindowsKey = @"SOFTWARE\Microsoft\Cryptography";
    private const string WindowsValue = "MachineGuid";

    private static readonly WorldLocal<Holder> Holders = new(() => new Holder());

    /// <summary>The identity of this device in the current world, found on first use; tests may set another.</summary>
    public static string Current
    {
        get => Holders.Value.Identity ??= Resolve(MachineIdentifier());
        set => Holders.Value.Identity = value;
    }

    /// <summary>The digest of a usable machine identifier, else of the stored random one (made and stored now when missing).</summary>
    public static string Resolve(string? machineIdentifier)
    {
        if (IsUsable(machineIdentifier))
        {
            return getMd5Hash(machineIdentifier!.Trim());
        }
        var seed = Settings.GetString(SeedKey);
        if (!IsUsable(seed))
        {
            seed = Guid.NewGuid().ToString("N");
            Settings.SetString(SeedKey, seed);
            Settings.Save();
            Log.Message("This machine reports no identifier; a random device identity was created and stored.");
        }
        return getMd5Hash(seed);
    }

    /// <summary>The lowercase hex MD5 digest of the text's UTF-8 bytes, two digits per byte; empty for an empty text.</summary>
    public static string getMd5Hash(string text) =>
        text.Length == 0 ? string.Empty : Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    /// <summary>Not empty and not only zeros, dashes and colons.</summary>
    public static bool IsUsable(string? identifier) =>
        !string.IsNullOrWhiteSpace(identifier) && identifier.Trim().Any(c => c is not ('0' or '-' or ':'));

    private static string? MachineIdentifier()
    {
        if (OperatingSystem.IsWindows())
        {
            using var key = Registry.LocalMachine.OpenSubKey(WindowsKey);
            return key?.GetValue(WindowsValue) as string;
        }
        foreach (var path in MachineIdFiles)
        {
            try
            {
                if (File.Exists(path))
                {
                    return File.ReadLines(path).FirstOrDefault();
                }
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Log.Warning($"The machine identifier {path} cannot be read: {e.Message}");
            }
        }
        return null;
    }

    private sealed class Holder
    {
        public string? Identity;
    }
}
