/*
 * Turns one HTTP command post into one text reply. HandleAsync is the entry: it gets a
 * CommandReply from ReplyAsync, then writes the headers and the body. ReplyAsync passes the
 * request through gates in a fixed order (developer switch, handler lookup, form, store seeding,
 * session, identity, serial), and the first refusal becomes the reply, so a handler runs only
 * after all of them pass. The dispatcher keeps no state of its own between requests, only the
 * registry and the services it was built with.
 */
using Courtside.Server.Store;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging;
using Microsoft.Net.Http.Headers;

namespace Courtside.Server.Commands;

/// <summary>
/// Answers a command post: finds the handler, reads and checks the form, checks the session and the identity, and
/// runs the handler. Every answer is HTTP 200 with a text body; failures are error replies, never server errors.
/// </summary>
public sealed class CommandDispatcher
{
    public const string SessionCookie = "CourtsideSession";
    private const string DeveloperPrefix = "gm";
    private const string CookieAttributes = "; Path=/; HttpOnly; SameSite=Strict";
    private const string ReplyContentType = "text/plain; charset=utf-8";
    private const string FormMediaType = "application/x-www-form-urlencoded";

    private readonly CommandRegistry registry;
    private readonly ServerServices services;

    public CommandDispatcher(CommandRegistry registry, ServerServices services)
    {
        this.registry = registry;
        this.services = services;
    }

    public async Task HandleAsync(HttpContext http, string word)
    {
        CommandReply reply;
        try
        {
            // The handler's own exceptions are already turned into replies inside ReplyAsync, so
            // the catch below serves store failures from the steps before it, such as seeding and
            // the session lookup.
            reply = await ReplyAsync(http, word).ConfigureAwait(false);
        }
        catch (SqliteException e)
        {
            services.Logger.LogError("Command {Word} failed in the store: {Message}", word, e.Message);
            reply = CommandReply.Error(ServerErrors.ServerFault);
        }
        http.Response.StatusCode = StatusCodes.Status200OK;
        http.Response.ContentType = ReplyContentType;
        // Headers must be complete before the first body write, which starts the response. The
        // reply carries only "name=value"; the attributes are added here.
        if (reply.Cookie is not null)
        {
            http.Response.Headers.SetCookie = reply.Cookie + CookieAttributes;
        }
        // A reply built from a string has neither UTF-8 bytes nor a gzip form, so errors and plain
        // texts fall through to the last branch. Replies made as UTF-8 go out without being
        // decoded to a string first.
        if (GzipReply.Accepted(http.Request) && reply.Gzip() is { } gzip)
        {
            http.Response.Headers.ContentEncoding = GzipReply.Encoding;
            await http.Response.Body.WriteAsync(gzip, http.RequestAborted).ConfigureAwait(false);
        }
        else if (reply.Utf8Body is { } utf8)
        {
            await http.Response.Body.WriteAsync(utf8, http.RequestAborted).ConfigureAwait(false);
        }
        else
        {
            await http.Response.WriteAsync(reply.Body, http.RequestAborted).ConfigureAwait(false);
        }
    }

    private async Task<CommandReply> ReplyAsync(HttpContext http, string word)
    {
        var developer = services.Options.Developer;
        // Tested before the lookup, so with developer mode off an unknown word that begins with
        // "gm" answers DeveloperOff, not UnknownCommand.
        if (word.StartsWith(DeveloperPrefix, StringComparison.Ordinal) && !developer)
        {
            return CommandReply.Error(ServerErrors.DeveloperOff);
        }
        var handler = registry.Find(word);
        if (handler is null)
        {
            return CommandReply.Error(ServerErrors.UnknownCommand);
        }
        // Covers a developer handler whose word lacks the "gm" prefix and so got past the first
        // test.
        if (handler.Access == CommandAccess.Developer && !developer)
        {
            return CommandReply.Error(ServerErrors.DeveloperOff);
        }
        var (form, formError) = await ReadFormAsync(http.Request).ConfigureAwait(false);
        if (form is null)
        {
            return CommandReply.Error(formError);
        }
        // Handlers that touch the store wait for its seeding to finish; those marked
        // IAnswersWithoutStore can answer earlier.
        if (handler is not IAnswersWithoutStore)
        {
            await services.Seeded.ConfigureAwait(false);
        }
        // Read once, so the session check and the handler work with the same moment.
        var now = services.Options.Clock.GetUtcNow().UtcDateTime;
        SessionInfo? session = null;
        if (handler.Access != CommandAccess.Open)
        {
            session = await ResolveSessionAsync(http.Request, form, now).ConfigureAwait(false);
            if (session is null)
            {
                return CommandReply.Error(ServerErrors.LoginFirst);
            }
            // The identifier is optional: a form without it passes, but one that has it must match
            // the session's exactly, case included, unless the handler is marked as naming another
            // account.
            if (handler is not INamesOtherAccount && form.Has(CommandForm.IdentifierField)
                && form.Raw(CommandForm.IdentifierField) != session.Identifier)
            {
                return CommandReply.Error(ServerErrors.IdentityMismatch);
            }
        }
        long? serial = null;
        // A missing serial stays null, while a present one must be from 1 up: "0", "+5" or an
        // empty value refuses the command.
        if (form.Has(CommandForm.RequestSerialField))
        {
            if (!form.TryLong(CommandForm.RequestSerialField, 1, long.MaxValue, out var value))
            {
                return CommandReply.Error(ServerErrors.BadField(CommandForm.RequestSerialField));
            }
            serial = value;
        }
        var context = new CommandContext(word, form, session, services, now, http.RequestAborted) { RequestSerial = serial };
        try
        {
            // Awaited inside the try so that failures after the handler's first await are caught
            // too. Cancellation is let through and ends the request without a reply.
            return await handler.HandleAsync(context).ConfigureAwait(false);
        }
        catch (Exception e) when (e is not OperationCanceledException)
        {
            services.Logger.LogError(e, "Command {Word} failed.", word);
            return CommandReply.Error(ServerErrors.ServerFault);
        }
    }

    /// <summary>
    /// Gives either a form and an empty error, or a null form and the error to send; the caller
    /// tests only the form for null.
    /// </summary>
    private async Task<(CommandForm? Form, string Error)> ReadFormAsync(HttpRequest request)
    {
        var limit = services.Options.MaxRequestBodyBytes;
        // A body without a declared length compares as false here and is held to the limit by the
        // checks further down.
        if (request.ContentLength > limit)
        {
            await DrainAsync(request).ConfigureAwait(false);
            return (null, ServerErrors.TooLarge);
        }
        // The server's own limit has to be set before the body is first read; afterwards the
        // feature is read-only.
        if (request.HttpContext.Features.Get<IHttpMaxRequestBodySizeFeature>() is { IsReadOnly: false } size)
        {
            size.MaxRequestBodySize = limit;
        }
        if (!IsUrlEncodedForm(request.ContentType))
        {
            // A request with no body needs no content type and counts as an empty form: either its
            // length is 0, or it declares neither a length nor a transfer encoding.
            var bodyless = request.ContentLength == 0
                || (request.ContentLength is null && !request.Headers.ContainsKey(HeaderNames.TransferEncoding));
            return bodyless ? (CommandForm.Empty, string.Empty) : (null, ServerErrors.BadForm);
        }
        using var body = new MemoryStream();
        try
        {
            await request.Body.CopyToAsync(body, request.HttpContext.RequestAborted).ConfigureAwait(false);
        }
        catch (BadHttpRequestException e) when (e.StatusCode == StatusCodes.Status413PayloadTooLarge)
        {
            CloseAfterReply(request);
            return (null, ServerErrors.TooLarge);
        }
        catch (Exception e) when (e is BadHttpRequestException or IOException)
        {
            CloseAfterReply(request);
            return (null, ServerErrors.BadForm);
        }
        // Still needed where the server's limit could not be set above, because the copy then
        // succeeds at a larger size.
        if (body.Length > limit)
        {
            return (null, ServerErrors.TooLarge);
        }
        // GetBuffer returns the whole backing array, which can be longer than what was written, so
        // it is cut to Length.
        var fields = UrlEncodedForm.Parse(body.GetBuffer().AsSpan(0, (int)body.Length));
        return fields is null ? (null, ServerErrors.BadForm) : (new CommandForm(fields), string.Empty);
    }

    /// <summary>A body that could not be read leaves the connection unusable: the reply says the server closes it.</summary>
    private static void CloseAfterReply(HttpRequest request) => request.HttpContext.Response.Headers.Connection = "close";

    /// <summary>
    /// Compares the media type without its parameters, so "application/x-www-form-urlencoded;
    /// charset=utf-8" passes; a missing or malformed header does not.
    /// </summary>
    private static bool IsUrlEncodedForm(string? contentType) =>
        MediaTypeHeaderValue.TryParse(contentType, out var media)
        && media.MediaType.Equals(FormMediaType, StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// Reads and drops a refused body that is not absurdly large, so the client finishes sending and gets the error
    /// reply instead of a broken connection.
    /// </summary>
    private static async Task DrainAsync(HttpRequest request)
    {
        // Above this cap the body is left unread; the caller answers TooLarge in both cases.
        if (request.ContentLength > ServerLimits.MaxDrainedBodyBytes)
        {
            return;
        }
        try
        {
            await request.Body.CopyToAsync(Stream.Null, request.HttpContext.RequestAborted).ConfigureAwait(false);
        }
        catch (Exception e) when (e is BadHttpRequestException or IOException)
        {
            // The client went away or sent less than it declared; the error reply stands either way.
        }
    }

    /// <summary>
    /// The session id may come from the form, the cookie or both. An empty form field counts as
    /// missing, and two different ids give no session instead of one taking precedence. Null makes
    /// the caller answer LoginFirst.
    /// </summary>
    private Task<SessionInfo?> ResolveSessionAsync(HttpRequest request, CommandForm form, DateTime now)
    {
        var fromForm = form.Raw(CommandForm.SessionField);
        var fromCookie = CookieSession(request);
        if (string.IsNullOrEmpty(fromForm))
        {
            fromForm = null;
        }
        if (fromForm is not null && fromCookie is not null && fromForm != fromCookie)
        {
            return Task.FromResult<SessionInfo?>(null);
        }
        var sessionId = fromForm ?? fromCookie;
        // An overlong id is turned away before it reaches the session lookup.
        if (sessionId is null || sessionId.Length > ServerLimits.MaxSessionIdLength)
        {
            return Task.FromResult<SessionInfo?>(null);
        }
        return services.Sessions.FindAsync(sessionId, now, services.Options.SessionIdleLifetime, request.HttpContext.RequestAborted);
    }

    /// <summary>
    /// The session named by the cookie header. The client sends back the whole "Set-Cookie" value it was given,
    /// attributes included, so the header is split by hand rather than parsed as a strict cookie list.
    /// </summary>
    private static string? CookieSession(HttpRequest request)
    {
        foreach (var header in request.Headers.Cookie)
        {
            foreach (var part in (header ?? string.Empty).Split(';', StringSplitOptions.TrimEntries))
            {
                if (part.StartsWith(SessionCookie + "=", StringComparison.Ordinal))
                {
                    // For "CourtsideSession=abc; Path=/" the parts are "CourtsideSession=abc" and
                    // "Path=/", and this yields "abc". The first part with the name decides, even
                    // when its value is empty.
                    var value = part[(SessionCookie.Length + 1)..];
                    return value.Length == 0 ? null : value;
                }
            }
        }
        return null;
    }

    /// <summary>
    /// Builds the bare pair for CommandReply.WithCookie; CookieSession looks for the same name when
    /// the client sends it back.
    /// </summary>
    public static string CookieFor(string sessionId) => SessionCookie + "=" + sessionId;
}
