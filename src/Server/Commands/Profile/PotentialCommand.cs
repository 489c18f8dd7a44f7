/*
 * Handles saving and resetting a role's potential points in one command. The form is read and the
 * posted map parsed first, so a malformed request is answered before the account update starts.
 * Inside the update the role and its body type's cost rule are looked up, then SaveMap or ResetMap
 * checks the request and edits the account's saved map in place. Each helper returns null on
 * success or a refusal message, and it changes the map only after its last check has passed.
 */
using System.Text.Json;
using Courtside.Server.Accounts.Records;
using Courtside.Server.Accounts.Rewards;
using Courtside.Server.Commands.Stage;
using Courtside.Server.Content.Tables;

namespace Courtside.Server.Commands.Profile;

/// <summary>
/// "potential": the role's potential points. "Kind" 1 saves "Potential", a JSON map from attribute names to points;
/// "Kind" 2 gives every saved point back for 100 diamonds. Both answer <c>{Player: {Potential}, mDiamond}</c>.
/// </summary>
public sealed class PotentialCommand : ICommandHandler
{
    public const string KindField = "Kind";
    public const string PotentialField = "Potential";
    public const int Save = 1;
    public const int Reset = 2;

    public string Word => "potential";

    public CommandAccess Access => CommandAccess.Session;

    public Task<CommandReply> HandleAsync(CommandContext context)
    {
        if (!context.Form.TryInt(KindField, Save, Reset, out var kind))
        {
            return Task.FromResult(CommandReply.Error(ServerErrors.BadField(KindField)));
        }
        Dictionary<string, int>? asked = null;
        // Only a save reads the map, so asked stays null for a reset; SaveMap runs for saves alone
        // and can rely on it being filled.
        if (kind == Save && TryMap(context, out asked) is { } unread)
        {
            return Task.FromResult(CommandReply.Error(unread));
        }
        return context.UpdateAccountAsync(team =>
        {
            if (team.Player.Lv < 1)
            {
                return CommandReply.Error(StageErrors.NoRole);
            }
            // The cost rule hangs on the role's body type, so an unknown player ID and a body type
            // without a rule get the same refusal.
            if (context.Tables.Player(team.Player.ID) is not { } definition || context.Tables.Potential(definition.BodyType) is not { } rule)
            {
                return CommandReply.Error(ProfileErrors.NoPotentialRule);
            }
            // The helpers edit this same dictionary, so an account without one gets it attached
            // here before they run.
            var saved = team.Player.Potential ??= [];
            var refusal = kind == Save ? SaveMap(team, saved, asked!, rule) : ResetMap(team, saved);
            if (refusal is not null)
            {
                return CommandReply.Error(refusal);
            }
            return CommandReply.Json(new { Player = new { team.Player.Potential }, team.mDiamond });
        });
    }

    /// <summary>The posted map: a JSON object of whole-number points, each name once; else the refusal.</summary>
    private static string? TryMap(CommandContext context, out Dictionary<string, int>? map)
    {
        map = null;
        if (!context.Form.TryText(PotentialField, out var text))
        {
            return ServerErrors.BadField(PotentialField);
        }
        if (FormJson.Parse(PotentialField, text, out var document) is { } unread)
        {
            return unread;
        }
        // The map holds its own strings and integers, so it stays usable after the document is
        // disposed.
        using (document)
        {
            if (document!.RootElement.ValueKind != JsonValueKind.Object)
            {
                return ServerErrors.BadField(PotentialField);
            }
            var read = new Dictionary<string, int>();
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                // TryGetInt32 throws on a value that is not a number, so the kind is tested first;
                // a fraction such as 1.5 or a number beyond int is refused.
                if (entry.Value.ValueKind != JsonValueKind.Number || !entry.Value.TryGetInt32(out var points))
                {
                    return ServerErrors.BadField(PotentialField);
                }
                // A name that occurs twice in the object keeps its last value.
                read[entry.Name] = points;
            }
            map = read;
            return null;
        }
    }

    /// <summary>Takes the asked map when every name is a potential attribute, no value is below the saved one or above 40, and the points cost no more than the role earned.</summary>
    private static string? SaveMap(TTeam team, Dictionary<int, int> saved, Dictionary<string, int> asked, TPotentital rule)
    {
        // Starts from the saved points, so an attribute missing from the posted map keeps its
        // value and still counts towards the cost.
        var next = new int[PotentialRules.Attributes.Length];
        for (var i = 0; i < next.Length; i++)
        {
            next[i] = saved.GetValueOrDefault(i);
        }
        foreach (var (name, points) in asked)
        {
            var index = Array.IndexOf(PotentialRules.Attributes, name);
            if (index < 0)
            {
                return ProfileErrors.UnknownAttribute;
            }
            if (points > PotentialRules.MaxPerAttribute)
            {
                return ProfileErrors.OverCap;
            }
            // An unsaved attribute counts as 0, so a negative value is refused here as well.
            if (points < saved.GetValueOrDefault(index))
            {
                return ProfileErrors.Lowered;
            }
            next[index] = points;
        }
        var costs = Enumerable.Range(0, TPotentital.RuleCount).Select(rule.GetRule).ToArray();
        // The whole resulting map is priced, not just the increase, because Earned is the role's
        // total. At level 5 a role has earned 40, so with every cost at 1, a map summing to 40
        // passes and 41 is refused. The products are long so that a large cost cannot overflow
        // int.
        var spent = next.Select((points, i) => (long)points * costs[i]).Sum();
        if (costs.Any(c => c < 0) || spent > PotentialRules.Earned(team.Player.Lv))
        {
            return ProfileErrors.OverBudget;
        }
        for (var i = 0; i < next.Length; i++)
        {
            saved[i] = next[i];
        }
        return null;
    }

    /// <summary>
    /// Looks for a value of at least 1 instead of an entry, since a save writes all six attributes,
    /// zeros included. Payment comes before the clear, so a role short of diamonds keeps its
    /// points.
    /// </summary>
    private static string? ResetMap(TTeam team, Dictionary<int, int> saved)
    {
        if (!saved.Values.Any(points => points >= 1))
        {
            return ProfileErrors.NothingSaved;
        }
        if (!Wallet.SpendDiamond(team, PotentialRules.ResetPrice))
        {
            return ProfileErrors.NoDiamond;
        }
        saved.Clear();
        return null;
    }
}
