using Courtside.Server.Social;

namespace Courtside.Server.Commands.Social;

/// <summary>
/// The social-identity fields of "devicelogin", "fblink" and "fbcover": "FBID" and "FBName" name the identity and
/// "FBToken" proves it, as the local social stand-in handed it out. The identity's name is taken from the server's
/// own record, not from the form.
/// </summary>
public static class SocialLinkRules
{
    public const string IdField = "FBID";
    public const string NameField = "FBName";
    public const string TokenField = "FBToken";
    public const string Ok = "ok";
    public const string Unverified = "The social sign-in is missing, has expired or names another identity; sign in again.";
    public const string HeldElsewhere = "Another account took that social identity meanwhile.";
    public const string NotLinked = "No account is linked to that social identity.";
    public const int FieldLimit = 128;

    /// <summary>Whether the form names a social identity at all (a non-empty "FBID").</summary>
    public static bool Names(CommandForm form) => form.Raw(IdField) is { Length: > 0 };

    /// <summary>The identity the form names and proves with its token, or null with the refusal's text.</summary>
    public static async Task<(SocialIdentity? Identity, string Refusal)> CheckAsync(CommandContext context)
    {
        var form = context.Form;
        if (!form.TryText(IdField, out var id, FieldLimit) || id.Length == 0)
        {
            return (null, ServerErrors.BadField(IdField));
        }
        if (!form.OptionalText(NameField, FieldLimit))
        {
            return (null, ServerErrors.BadField(NameField));
        }
        if (!form.TryText(TokenField, out var token, FieldLimit) || token.Length == 0)
        {
            return (null, Unverified);
        }
        var identity = await context.Services.SocialIdentities.IdentityOfTokenAsync(token, context.Now, context.Cancellation).ConfigureAwait(false);
        return identity is not null && identity.Id == id ? (identity, string.Empty) : (null, Unverified);
    }
}
