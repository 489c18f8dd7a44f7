using Courtside.Server.Accounts;
using Courtside.Server.Accounts.Records;
using Courtside.Server.Accounts.Rewards;
using Courtside.Server.Commands.Stage;
using Courtside.Server.Content.Tables;

namespace Courtside.Server.Commands.SkillCards;

/// <summary>
/// "evolutionskillcard": turns the card at "RemoveIndex" of list "Kind" (at its highest star, with an
/// <c>EvolutionSkill</c> of the table) into that card at its <c>BasicStar</c>, experience 0, keeping its serial
/// number. Each of the card's three material slots must be met: an item material by "MaterialIndexs" naming the store
/// position that holds it and enough of it; a card material (an item of kind 21) by exactly <c>MaterialNum</c> free bag
/// cards of the material's own skill among "SkillIndexs"; slots without a material name -1 there. The price is
/// <c>EvolutionMoney</c>; materials are used up and the new card counts as obtained.
/// </summary>
public sealed class EvolutionSkillCardCommand : ICommandHandler
{
    public const string CardField = "RemoveIndex";
    public const string KindField = "Kind";
    public const string ItemsField = "MaterialIndexs";
    public const string CardsField = "SkillIndexs";
    public const int Slots = 3;
    public const int NoItem = -1;

    public string Word => "evolutionskillcard";

    public CommandAccess Access => CommandAccess.Session;

    public Task<CommandReply> HandleAsync(CommandContext context)
    {
        if (!context.Form.TryInt(KindField, CardTarget.Equipped, CardTarget.Bag, out var kind))
        {
            return Task.FromResult(CommandReply.Error(ServerErrors.BadField(KindField)));
        }
        if (!context.Form.TryInt(CardField, 0, int.MaxValue, out var index))
        {
            return Task.FromResult(CommandReply.Error(ServerErrors.BadField(CardField)));
        }
        if (PositionList.Read(context.Form, ItemsField) is not { Length: Slots } itemPositions)
        {
            return Task.FromResult(CommandReply.Error(ServerErrors.BadField(ItemsField)));
        }
        if (PositionList.Read(context.Form, CardsField) is not { } cardPositions)
        {
            return Task.FromResult(CommandReply.Error(ServerErrors.BadField(CardsField)));
        }
        var target = new CardTarget(kind, index);
        return context.UpdateAccountAsync(team =>
        {
            if (team.Player.Lv < 1)
            {
                return CommandReply.Error(StageErrors.NoRole);
            }
            if (!DeckRules.IsFeatureOpen(context.Tables, team, DeckRules.SkillEvolution))
            {
                return CommandReply.Error(SkillCardErrors.FeatureLocked);
            }
            var bag = team.SkillCards ?? [];
            if (!target.Exists(team) || !PositionList.IsAscendingWithin(cardPositions, bag.Length))
            {
                return CommandReply.Error(SkillCardErrors.BadPosition);
            }
            var card = target.Card(team);
            if (context.Tables.Skill(card.ID) is not { } row || context.Tables.Skill(row.EvolutionSkill) is not { } next)
            {
                return CommandReply.Error(SkillCardErrors.NoEvolution);
            }
            if (card.Lv < row.MaxStar)
            {
                return CommandReply.Error(SkillCardErrors.NotAtTopStar);
            }
            var spentCards = cardPositions.Select(p => bag[p]).ToArray();
            if (spentCards.Any(m => !CardTarget.IsFreeMaterial(team, card, m)))
            {
                return CommandReply.Error(SkillCardErrors.MaterialInUse);
            }
            if (!MaterialsMet(context.Tables, team, row, itemPositions, spentCards))
            {
                return CommandReply.Error(SkillCardErrors.MaterialMissing);
            }
            if (!Wallet.SpendMoney(team, row.EvolutionMoney))
            {
                return CommandReply.Error(SkillCardErrors.NoMoney);
            }
            SpendItems(context.Tables, team, row, itemPositions);
            target.Replace(team, card with { ID = next.ID, Lv = next.BasicStar, Exp = 0, UseCount = next.UseCount });
            team.SkillCards = [.. team.SkillCards!.Where((_, i) => !cardPositions.Contains(i))];
            team.GotItemCount ??= [];
            team.GotItemCount[next.ID] = team.GotItemCount.GetValueOrDefault(next.ID) + 1;
            MissionCounters.Count(team, (ref TTeamRecord r) => r.SkillEvolution++);
            RoleBank.RefreshCurrent(team);
            return CommandReply.Json(new TEvolution
            {
                Money = team.mMoney,
                SkillCards = team.SkillCards,
                PlayerSkillCards = team.Player.SkillCards ?? [],
                MaterialItems = team.MaterialItems ?? [],
                LifetimeRecord = team.LifetimeRecord,
                GotItemCount = team.GotItemCount,
            });
        });
    }

    /// <summary>
    /// Every slot is met by what the form names, and nothing more is named: item slots by their store position, card
    /// slots together by exactly the cards of each material skill they need.
    /// </summary>
    private static bool MaterialsMet(GameTables tables, TTeam team, TSkillData row, int[] itemPositions, TSkill[] spentCards)
    {
        var store = team.MaterialItems ?? [];
        var cardsNeeded = new Dictionary<int, int>();
        var slots = row.EvolutionMaterials();
        for (var k = 0; k < Slots; k++)
        {
            var (item, num) = slots[k];
            var material = item != 0 && num != 0 ? tables.Item(item) : null;
            if (material is { Kind: ItemKinds.SkillCard } card)
            {
                cardsNeeded[card.Avatar] = cardsNeeded.GetValueOrDefault(card.Avatar) + num;
            }
            var position = itemPositions[k];
            if (material is null or { Kind: ItemKinds.SkillCard })
            {
                if (position != NoItem)
                {
                    return false;
                }
                continue;
            }
            if (position < 0 || position >= store.Length || store[position].ID != item || store[position].Num < num
                || itemPositions.Count(p => p == position) > 1)
            {
                return false;
            }
        }
        var cardsNamed = spentCards.GroupBy(c => c.ID).ToDictionary(g => g.Key, g => g.Count());
        return cardsNamed.Count == cardsNeeded.Count && cardsNeeded.All(n => cardsNamed.GetValueOrDefault(n.Key) == n.Value);
    }

    /// <summary>Takes the item materials from their stacks; an emptied stack leaves the store.</summary>
    private static void SpendItems(GameTables tables, TTeam team, TSkillData row, int[] itemPositions)
    {
        var store = team.MaterialItems ?? [];
        var slots = row.EvolutionMaterials();
        for (var k = 0; k < Slots; k++)
        {
            if (itemPositions[k] != NoItem)
            {
                store[itemPositions[k]].Num -= slots[k].Num;
            }
        }
        team.MaterialItems = [.. store.Where(stack => stack.Num > 0)];
    }
}
