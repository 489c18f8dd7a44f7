namespace Courtside.Server.Commands.Team;

/// <summary>"changelanguage": keeps the client's language ("Language", 0 to 3) on the account (column <c>accounts.language</c>); answers it.</summary>
public sealed class ChangeLanguageCommand : ICommandHandler
{
    public const string LanguageField = "Language";
    public const int LastLanguage = 3;

    public string Word => "changelanguage";

    public CommandAccess Access => CommandAccess.Session;

    public Task<CommandReply> HandleAsync(CommandContext context)
    {
        if (!context.Form.TryInt(LanguageField, 0, LastLanguage, out var language))
        {
            return Task.FromResult(CommandReply.Error(ServerErrors.BadField(LanguageField)));
        }
        return context.UpdateAccountAsync((_, scope) =>
        {
            using var keep = scope.Command("UPDATE accounts SET language = $language WHERE id = $account;");
            keep.Parameters.AddWithValue("$language", language);
            keep.Parameters.AddWithValue("$account", context.Session.AccountId);
            keep.ExecuteNonQuery();
            return CommandReply.Json(new { Language = language });
        });
    }
}
