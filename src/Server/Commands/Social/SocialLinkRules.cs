namespace Courtside.Server.Commands.Social;

/// <summary>
/// Social-network links. The server cannot check a social-network identity (it gets no token it could verify), so a
/// link only records the identity and name on the account for display; it never moves a device to another account.
/// </summary>
public static class SocialLinkRules
{
    public const string IdField = "FBID";
    public const string NameField = "FBName";
    public const string Ok = "ok";
    public const string CannotVerify = "Social-network identities cannot be verified by this server.";
    public const int FieldLimit = 128;
}
