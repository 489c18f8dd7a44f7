namespace Courtside.Server.Commands.Login;

/// <summary>"dataversion": the name and version of every data file served, as a JSON array of {FileName, Version}.</summary>
public sealed class DataVersionCommand : ICommandHandler, IAnswersWithoutStore
{
    public const string VersionField = "Version";

    public string Word => "dataversion";

    public CommandAccess Access => CommandAccess.Open;

    public Task<CommandReply> HandleAsync(CommandContext context)
    {
        if (context.Form.Has(VersionField) && !context.Form.TryNumber(VersionField, out _))
        {
            return Task.FromResult(CommandReply.Error(ServerErrors.BadField(VersionField)));
        }
        return Task.FromResult(CommandReply.Json(context.Services.DataFiles.Versions()));
    }
}
