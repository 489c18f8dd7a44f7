using Courtside.Server.Accounts.Records;
using Courtside.Server.Accounts.Rewards;
using Courtside.Server.Social;
using Courtside.Server.Store;

namespace Courtside.Server.Commands.Team;

/// <summary>
/// "changeplayername": names the current role ("NewPlayerName", normalised, as <see cref="PlayerNameRules"/> allow, its
/// lookalike key not taken by another account's current role). The first name is free; a rename costs 300 diamonds times the renames so far plus one.
/// </summary>
public sealed class ChangePlayerNameCommand : ICommandHandler
{
    public const string NameField = "NewPlayerName";
    public const int RenamePrice = 300;
    public const string Taken = "That name is taken.";
    public const string Unchanged = "The role already has that name.";

    public string Word => "changeplayername";

    public CommandAccess Access => CommandAccess.Session;

    public Task<CommandReply> HandleAsync(CommandContext context)
    {
        if (!context.Form.TryText(NameField, out var posted, PlayerNameRules.MaxUnits)
            || LookalikeName.Normalise(posted) is not { } name || !PlayerNameRules.HasAllowedShape(name))
        {
            return Task.FromResult(CommandReply.Error(ServerErrors.BadField(NameField)));
        }
        if (PlayerNameRules.HasBadWord(context.Tables.DirtyWords(), name))
        {
            return Task.FromResult(CommandReply.Error(PlayerNameRules.BadWord));
        }
        var accountId = context.Session.AccountId;
        var key = LookalikeName.KeyOf(name);
        var takenBeside = context.Services.Accounts.NameKeyTaken(accountId, key);
        return context.UpdateAccountAsync(team => Rename(team, name, takenBeside),
            scope => !AccountStore.NameKeyTaken(scope.Command, accountId, key),
            (team, scope) => Rename(team, name, AccountStore.NameKeyTaken(scope.Command, accountId, key)));
    }

    /// <summary>Names the role; <paramref name="taken"/> tells whether another account's current role has the name's lookalike key.</summary>
    private static CommandReply Rename(TTeam team, string name, bool taken)
    {
        if (team.Player.Lv < 1)
        {
            return CommandReply.Error(Stage.StageErrors.NoRole);
        }
        if (team.Player.Name == name)
        {
            return CommandReply.Error(Unchanged);
        }
        if (taken)
        {
            return CommandReply.Error(Taken);
        }
        var renaming = team.Player.Name.Length > 0;
        if (renaming && !Wallet.SpendDiamond(team, (int)Math.Min(int.MaxValue, (long)RenamePrice * (team.LifetimeRecord.RenameCount + 1))))
        {
            return CommandReply.Error(Stage.StageErrors.NoDiamond);
        }
        if (renaming)
        {
            team.LifetimeRecord.RenameCount++;
        }
        team.Player.Name = name;
        return CommandReply.Json(new TRenameResult { Name = name, Diamond = team.mDiamond, RenameCount = team.LifetimeRecord.RenameCount });
    }
}
