namespace Courtside.Server.Commands.Team;

/// <summary>"changelanguage": keeps the client's language ("Language", 0 to 3) on the account; answers it.</summary>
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
        return context.UpdateAccountAsync(team =>
        {
            team.Language = language;
            return CommandReply.Json(new { Language = language });
        });
    }
}
