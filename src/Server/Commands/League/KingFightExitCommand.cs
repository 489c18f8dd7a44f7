using Courtside.Server.Commands.King;
using Courtside.Server.Store;

namespace Courtside.Server.Commands.League;

/// <summary>
/// "kingfightexit" ("Identifier": the caller's, "Index": the throne, 0 to 4): the caller left its fight for the throne
/// before the end. It counts as a lost fight: a lost king match, a defence for a held throne, and the throne is free to
/// challenge again.
/// </summary>
public sealed class KingFightExitCommand : ICommandHandler
{
    public const string IndexField = "Index";

    public string Word => "kingfightexit";

    public CommandAccess Access => CommandAccess.Session;

    public Task<CommandReply> HandleAsync(CommandContext context)
    {
        if (!context.Form.TryInt(IndexField, 0, KingStore.Thrones - 1, out var index))
        {
            return Task.FromResult(CommandReply.Error(ServerErrors.BadField(IndexField)));
        }
        return context.UpdateAccountAsync((team, scope) =>
        {
            var accountId = context.Session.AccountId;
            if (KingStore.Find(scope, index) is not { } throne || throne.ChallengerId != accountId)
            {
                return CommandReply.Error(Stage.StageErrors.NotStarted);
            }
            KingFights.Leave(scope, team, accountId, throne, context.Now);
            return CommandReply.Empty;
        });
    }
}
