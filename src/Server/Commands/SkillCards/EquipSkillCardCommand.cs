using Courtside.Server.Commands.Stage;

namespace Courtside.Server.Commands.SkillCards;

/// <summary>
/// "equipskillcard": takes the cards at "RemoveIndexs" of the role's equipped list back to the bag and puts the bag
/// cards at "AddIndexs" on, when both are ascending lists of distinct positions, no added card lies in a page of
/// another role, and the deck then fits the role's active slots and card space. The current page records the deck.
/// </summary>
public sealed class EquipSkillCardCommand : ICommandHandler
{
    public const string RemoveField = "RemoveIndexs";
    public const string AddField = "AddIndexs";

    public string Word => "equipskillcard";

    public CommandAccess Access => CommandAccess.Session;

    public Task<CommandReply> HandleAsync(CommandContext context)
    {
        if (PositionList.Read(context.Form, RemoveField) is not { } removed)
        {
            return Task.FromResult(CommandReply.Error(ServerErrors.BadField(RemoveField)));
        }
        if (PositionList.Read(context.Form, AddField) is not { } added)
        {
            return Task.FromResult(CommandReply.Error(ServerErrors.BadField(AddField)));
        }
        return context.UpdateAccountAsync(team =>
        {
            if (team.Player.Lv < 1)
            {
                return CommandReply.Error(StageErrors.NoRole);
            }
            var equipped = team.Player.SkillCards ?? [];
            var bag = team.SkillCards ?? [];
            if (!PositionList.IsAscendingWithin(removed, equipped.Length) || !PositionList.IsAscendingWithin(added, bag.Length))
            {
                return CommandReply.Error(SkillCardErrors.BadPosition);
            }
            if (added.Any(p => DeckRules.InOtherRolesPage(team, bag[p].SN)))
            {
                return CommandReply.Error(SkillCardErrors.OtherRolesCard);
            }
            var deck = equipped.Where((_, i) => !removed.Contains(i)).Concat(added.Select(p => bag[p])).ToArray();
            if (DeckRules.Refusal(context.Tables, team, deck) is { } refusal)
            {
                return CommandReply.Error(refusal);
            }
            team.SkillCards = [.. bag.Where((_, i) => !added.Contains(i)), .. removed.Select(p => equipped[p])];
            team.Player.SkillCards = deck;
            DeckRules.RecordPage(team);
            return CommandReply.Json(TEquipSkillCardResult.Of(team));
        });
    }
}
