namespace Courtside.Client.Net.Social;

/// <summary>The form fields of the social sign-in and of the commands that carry a social identity.</summary>
public static class SocialLinkFields
{
    public const string Id = "FBID";
    public const string Name = "FBName";
    public const string SignInName = "name";
    public const string SignInPassphrase = "passphrase";
}
