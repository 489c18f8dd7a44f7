using Courtside.Server.Store;

namespace Courtside.Server.Commands.Team;

/// <summary>
/// "changelanguage": keeps the client's language ("Language", 0 to 3) in the account's column <c>accounts.language</c>
/// (the account record stays as it is); answers it. With a request serial it goes through the serial's stored reply, as
/// the account changes do.
/// </summary>
public sealed class ChangeLanguageCommand : ICommandHandler
{
    public const string LanguageField = "Language";
    public const int LastLanguage = 3;

    public string Word => "changelanguage";

    public CommandAccess Access => CommandAccess.Session;

    public async Task<CommandReply> HandleAsync(CommandContext context)
    {
        if (!context.Form.TryInt(LanguageField, 0, LastLanguage, out var language))
        {
            return CommandReply.Error(ServerErrors.BadField(LanguageField));
        }
        var accountId = context.Session.AccountId;
        var reply = CommandReply.Json(new { Language = language });
        if (context.RequestSerial is not null)
        {
            return await context.UpdateAccountAsync(_ => reply, scope => AccountStore.SetLanguage(scope, accountId, language), (_, scope) =>
            {
                AccountStore.SetLanguage(scope, accountId, language);
                return reply;
            }).ConfigureAwait(false);
        }
        return await context.Services.Accounts.SetLanguageAsync(accountId, language, context.Cancellation).ConfigureAwait(false)
            ? reply
            : CommandReply.Error(ServerErrors.TeamNotFound);
    }
}
