/*
 * Stores the pair of mercenaries that accompanies the role. The form's shape and the difference of
 * the two identifiers are checked before the account is touched; role and ownership are checked
 * inside the account update, against the state being changed. The reply repeats the stored pair.
 */
using Courtside.Server.Commands.Stage;

namespace Courtside.Server.Commands.Mercenary;

/// <summary>"changemercenary": the role's two partners ("NewID0", "NewID1"), two different owned mercenaries.</summary>
public sealed class ChangeMercenaryCommand : ICommandHandler
{
    public static readonly string[] Fields = ["NewID0", "NewID1"];

    public string Word => "changemercenary";

    public CommandAccess Access => CommandAccess.Session;

    public Task<CommandReply> HandleAsync(CommandContext context)
    {
        // Position follows Fields, so NewID0 becomes the first partner and NewID1 the second.
        var pair = new int[Fields.Length];
        for (var i = 0; i < Fields.Length; i++)
        {
            if (!context.Form.TryInt(Fields[i], 1, int.MaxValue, out pair[i]))
            {
                return Task.FromResult(CommandReply.Error(ServerErrors.BadField(Fields[i])));
            }
        }
        if (pair[0] == pair[1])
        {
            return Task.FromResult(CommandReply.Error(MercenaryErrors.SamePair));
        }
        return context.UpdateAccountAsync(team =>
        {
            if (team.Player.Lv < 1)
            {
                return CommandReply.Error(StageErrors.NoRole);
            }
            // An account without a mercenary map counts as owning none, which refuses both.
            if (pair.Any(id => !(team.MercenaryIDs ?? []).ContainsKey(id)))
            {
                return CommandReply.Error(MercenaryErrors.NotOwned);
            }
            team.Player.MercenaryIDs = pair;
            return CommandReply.Json(new ChangeMercenaryReply { MercenaryIDs = pair });
        });
    }
}
