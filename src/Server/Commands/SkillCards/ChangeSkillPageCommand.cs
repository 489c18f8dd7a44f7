using Courtside.Server.Commands.Stage;

namespace Courtside.Server.Commands.SkillCards;

/// <summary>
/// "changeskillpage": makes "Page" (0 to 4; pages 3 to 5 once open) the role's current page. The page left records the
/// equipped cards (a role that never saved a deck keeps its first one), the equipped cards go back to the bag, then the cards of the new page that are still in the bag come out in page order, each only while
/// the deck keeps within the active slots and the card space; the page then records what came out.
/// </summary>
public sealed class ChangeSkillPageCommand : ICommandHandler
{
    public const string PageField = "Page";

    public string Word => "changeskillpage";

    public CommandAccess Access => CommandAccess.Session;

    public Task<CommandReply> HandleAsync(CommandContext context)
    {
        if (!context.Form.TryInt(PageField, 0, DeckRules.Pages - 1, out var page))
        {
            return Task.FromResult(CommandReply.Error(ServerErrors.BadField(PageField)));
        }
        return context.UpdateAccountAsync(team =>
        {
            if (team.Player.Lv < 1)
            {
                return CommandReply.Error(StageErrors.NoRole);
            }
            if (!DeckRules.IsPageOpen(context.Tables, team, page))
            {
                return CommandReply.Error(SkillCardErrors.PageLocked);
            }
            DeckRules.RecordPage(team);
            var bag = (team.SkillCards ?? []).Concat(team.Player.SkillCards ?? []).ToList();
            var deck = new List<TSkill>();
            foreach (var sn in DeckRules.FullPages(team.Player)[page].SNs ?? [])
            {
                var position = bag.FindIndex(card => card.SN == sn);
                if (position < 0 || DeckRules.InOtherRolesPage(team, sn))
                {
                    continue;
                }
                deck.Add(bag[position]);
                if (DeckRules.Refusal(context.Tables, team, deck) is not null)
                {
                    deck.RemoveAt(deck.Count - 1);
                    continue;
                }
                bag.RemoveAt(position);
            }
            team.SkillCards = [.. bag];
            team.Player.SkillCards = [.. deck];
            team.Player.SkillPage = page;
            DeckRules.RecordPage(team);
            return CommandReply.Json(TEquipSkillCardResult.Of(team));
        });
    }
}
