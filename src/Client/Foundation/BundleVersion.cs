namespace Courtside.Client.Foundation;

/// <summary>The client's build version; it must be at least the server's.</summary>
public static class BundleVersion
{
    public const float Version = 2.02f;
}
