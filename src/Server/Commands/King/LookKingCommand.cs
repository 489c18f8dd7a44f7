/*
 * Lists the king thrones for display and changes nothing. HandleAsync reads the thrones, and
 * ShowAsync turns them one by one into client records, reading the holder's account and, during a
 * fight, the challenger's.
 */
using Courtside.Server.Accounts.Records;
using Courtside.Server.Commands.Social;
using Courtside.Server.Store;

namespace Courtside.Server.Commands.King;

/// <summary>"lookking" ("Kind": 0 or 1, not used): the five thrones with their holders as other players see them.</summary>
public sealed class LookKingCommand : ICommandHandler
{
    public const string KindField = "Kind";

    public string Word => "lookking";

    public CommandAccess Access => CommandAccess.Session;

    public async Task<CommandReply> HandleAsync(CommandContext context)
    {
        // The field may be absent, but a value other than 0 or 1 is refused.
        if (context.Form.Has(KindField) && !context.Form.TryInt(KindField, 0, 1, out _))
        {
            return CommandReply.Error(ServerErrors.BadField(KindField));
        }
        var kings = new List<TKing>();
        foreach (var throne in await context.Services.Kings.AllAsync(context.Cancellation).ConfigureAwait(false))
        {
            kings.Add(await ShowAsync(context, throne).ConfigureAwait(false));
        }
        return CommandReply.Json(kings);
    }

    private static async Task<TKing> ShowAsync(CommandContext context, Throne throne)
    {
        var accounts = context.Services.Accounts;
        var holder = throne.HolderId is { } holderId ? await accounts.ReadAsync(holderId, context.Cancellation).ConfigureAwait(false) : null;
        var busy = throne.IsBusy(context.Now);
        // The forced ChallengerId relies on a busy throne having a challenger: KingStartCommand
        // sets it together with FightUntil, and KingFights.Ended clears it.
        var challenger = busy ? await accounts.ReadAsync(throne.ChallengerId!.Value, context.Cancellation).ConfigureAwait(false) : null;
        // A throne without a holder account gets a blank player. FightTime is the fight's end
        // while busy, so a challenge begun at 12:00 shows 12:10; otherwise it repeats BecomeAt and
        // BeatID is empty.
        return new TKing
        {
            Index = throne.Index,
            Player = holder is null ? new TFriend { Player = new TPlayer() } : FriendEntries.Refreshed(new TFriend(), holder),
            BeatID = challenger?.Identifier ?? string.Empty,
            BecomeTime = throne.BecomeAt,
            FightTime = busy ? throne.FightUntil : throne.BecomeAt,
            WinCount = throne.WinCount,
        };
    }
}
