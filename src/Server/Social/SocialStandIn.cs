/*
 * Serves a small social network over HTTP: sign-in by name and passphrase, the signed-in identity,
 * its friends, and a drawn picture. Map binds the routes once at start-up, and the handlers keep
 * no state of their own, leaving identities, tokens and links to services.SocialIdentities. A
 * client signs in first and then sends the returned token, which IdentityOfAsync resolves for the
 * identity and friends routes. Answers are JSON, with refusals under "error", except for the
 * picture and its not-found answer.
 */
using System.Globalization;
using System.Text.Json;
using Courtside.Server.Commands;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;

namespace Courtside.Server.Social;

/// <summary>
/// The stand-in for a social network, labelled "local account (this server only)": identities made of a name and a
/// passphrase, signed in through "social/login", read with their bearer token at "social/me" and "social/me/friends",
/// and pictured at "social/{id}/picture".
/// </summary>
public static class SocialStandIn
{
    public const string Label = "local account (this server only)";
    public const string LoginRoute = "/social/login";
    public const string MeRoute = "/social/me";
    public const string FriendsRoute = "/social/me/friends";
    public const string PictureRoute = "/social/{id}/picture";
    public const string NameField = "name";
    public const string PassphraseField = "passphrase";
    /// <summary>
    /// The limits for names and passphrases are repeated as plain numbers in BadName and
    /// BadPassphrase, so change them together.
    /// </summary>
    public const int MaxNameLength = 32;
    public const int MinPassphraseLength = 8;
    public const int MaxPassphraseLength = 128;
    public const int MaxLoginBodyBytes = 4096;
    public const string WrongPassphrase = "That name is taken and the passphrase does not match it.";
    public const string BadName = "A name is 1 to 32 characters without control characters or blanks around it.";
    public const string BadPassphrase = "A passphrase is 8 to 128 characters.";
    public const string BadToken = "Sign in again.";
    private const string BearerPrefix = "Bearer ";
    private const string PngContentType = "image/png";

    public static void Map(WebApplication app, ServerServices services)
    {
        app.MapGet("/social", () => Results.Json(new Dictionary<string, string> { ["label"] = Label }));
        // The cast selects the overload that writes the returned IResult; as a plain
        // RequestDelegate the handler's result would be dropped.
        app.MapPost(LoginRoute, (Delegate)((HttpContext http) => SignInAsync(http, services)));
        app.MapGet(MeRoute, async (HttpContext http) =>
            await IdentityOfAsync(http, services).ConfigureAwait(false) is { } me ? Json(Profile(me)) : Refused(StatusCodes.Status401Unauthorized, BadToken));
        app.MapGet(FriendsRoute, (Delegate)((HttpContext http) => FriendsAsync(http, services)));
        // Takes no token, so a picture can be loaded by its address alone.
        app.MapGet(PictureRoute, (string id, int? width, int? height) => PictureAsync(services, id, width, height));
    }

    private static async Task<IResult> SignInAsync(HttpContext http, ServerServices services)
    {
        // One byte over the limit, so a body that is too long shows itself without being read to
        // its end: 4096 bytes pass, a 4097th refuses the form.
        var body = new byte[MaxLoginBodyBytes + 1];
        var read = 0;
        int got;
        // A single read may return only part of the body, so reading goes on until the body ends
        // (0) or the buffer is full.
        while (read < body.Length && (got = await http.Request.Body.ReadAsync(body.AsMemory(read), http.RequestAborted).ConfigureAwait(false)) > 0)
        {
            read += got;
        }
        // An oversized or unparsable body becomes an empty form, which the name check below then
        // refuses with status 400.
        var fields = read > MaxLoginBodyBytes ? null : UrlEncodedForm.Parse(body.AsSpan(0, read));
        var form = new CommandForm(fields ?? []);
        // Blanks around a name are refused rather than trimmed, so the client never gets a name
        // other than the one it sent.
        if (!form.TryText(NameField, out var name, MaxNameLength) || name.Length == 0 || name != name.Trim())
        {
            return Refused(StatusCodes.Status400BadRequest, BadName);
        }
        if (!form.TryText(PassphraseField, out var passphrase, MaxPassphraseLength) || passphrase.Length < MinPassphraseLength)
        {
            return Refused(StatusCodes.Status400BadRequest, BadPassphrase);
        }
        var now = services.Options.Clock.GetUtcNow().UtcDateTime;
        var signIn = await services.SocialIdentities.SignInAsync(name, passphrase, now, http.RequestAborted).ConfigureAwait(false);
        // Null means the name exists with another passphrase. A new identity and a returning one
        // get the same answer below; Created is not passed on.
        if (signIn is null)
        {
            return Refused(StatusCodes.Status401Unauthorized, WrongPassphrase);
        }
        return Json(new Dictionary<string, string>
        {
            ["id"] = signIn.Identity.Id,
            ["name"] = signIn.Identity.Name,
            ["token"] = signIn.Token,
            ["expires"] = signIn.ExpiresAt.ToString("O", CultureInfo.InvariantCulture),
        });
    }

    private static async Task<IResult> FriendsAsync(HttpContext http, ServerServices services)
    {
        if (await IdentityOfAsync(http, services).ConfigureAwait(false) is not { } me)
        {
            return Refused(StatusCodes.Status401Unauthorized, BadToken);
        }
        // Friends belong to the game account, not to the identity, so an identity not yet linked
        // to one gets an empty list rather than an error.
        var account = await services.SocialIdentities.LinkedAccountAsync(me.Id, http.RequestAborted).ConfigureAwait(false);
        var friends = account is { } linked
            ? await services.SocialIdentities.FriendsOfAsync(linked, http.RequestAborted).ConfigureAwait(false)
            : [];
        return Json(new Dictionary<string, object> { ["data"] = friends.Select(Profile).ToList() });
    }

    private static async Task<IResult> PictureAsync(ServerServices services, string id, int? width, int? height)
    {
        // Without a width the picture is 128 pixels wide, and without a height it is square: width
        // 64 alone gives 64 by 64, height 64 alone gives 128 by 64.
        var w = width ?? ProfilePicture.MaxSize / 2;
        var h = height ?? w;
        // Checked before the name is looked up, and it bounds the pixel buffer: at most 256 * 256
        // * 3 = 196,608 bytes.
        if (w is < ProfilePicture.MinSize or > ProfilePicture.MaxSize || h is < ProfilePicture.MinSize or > ProfilePicture.MaxSize)
        {
            return Refused(StatusCodes.Status400BadRequest, $"A picture is {ProfilePicture.MinSize} to {ProfilePicture.MaxSize} pixels each way.");
        }
        return await services.SocialIdentities.NameOfAsync(id).ConfigureAwait(false) is { } name
            ? Results.Bytes(ProfilePicture.Png(id, name, w, h), PngContentType)
            : Results.NotFound();
    }

    /// <summary>The identity the request's bearer token names, or null.</summary>
    private static async Task<SocialIdentity?> IdentityOfAsync(HttpContext http, ServerServices services)
    {
        // A missing header reads as an empty string and fails the prefix test, so it ends in null
        // like a prefix with no token after it.
        var header = http.Request.Headers.Authorization.ToString();
        if (!header.StartsWith(BearerPrefix, StringComparison.Ordinal) || header.Length == BearerPrefix.Length)
        {
            return null;
        }
        // The server's own clock is passed along, so expiry is judged by the same time source that
        // sign-in uses.
        var now = services.Options.Clock.GetUtcNow().UtcDateTime;
        return await services.SocialIdentities.IdentityOfTokenAsync(header[BearerPrefix.Length..], now, http.RequestAborted).ConfigureAwait(false);
    }

    /// <summary>
    /// Shared by the identity and friends routes, so both describe a person with the same two
    /// fields.
    /// </summary>
    private static Dictionary<string, string> Profile(SocialIdentity identity) => new() { ["id"] = identity.Id, ["name"] = identity.Name };

    private static IResult Json(object value) => Results.Text(JsonSerializer.Serialize(value), "application/json; charset=utf-8");

    private static IResult Refused(int status, string message) =>
        Results.Text(JsonSerializer.Serialize(new Dictionary<string, string> { ["error"] = message }), "application/json; charset=utf-8", statusCode: status);
}
