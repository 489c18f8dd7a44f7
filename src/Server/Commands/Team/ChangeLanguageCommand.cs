namespace Courtside.Server.Commands.Team;

/// <summary>"changelanguage": the client's language ("Language", 0 to 3). The account keeps no language, so nothing changes.</summary>
public sealed class ChangeLanguageCommand : ICommandHandler
{
    public const string LanguageField = "Language";
    public const int LastLanguage = 3;

    public string Word => "changelanguage";

    public CommandAccess Access => CommandAccess.Session;

    public Task<CommandReply> HandleAsync(CommandContext context) =>
        Task.FromResult(context.Form.TryInt(LanguageField, 0, LastLanguage, out _)
            ? CommandReply.Empty
            : CommandReply.Error(ServerErrors.BadField(LanguageField)));
}
