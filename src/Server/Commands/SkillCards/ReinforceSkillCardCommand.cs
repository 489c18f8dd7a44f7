/*
 * Trades bag cards for experience on one target card. The form fields are parsed before the
 * account update starts, so a malformed one is refused without it; everything else runs in the
 * update callback against the team it is handed. There the checks come first and payment last, and
 * only after that are level and experience worked out, the target replaced and the materials
 * dropped. Positions refer to the bag as it stood when the callback began, which fixes the order
 * of those last steps.
 */
using Courtside.Server.Accounts;
using Courtside.Server.Accounts.Rewards;
using Courtside.Server.Commands.Stage;

namespace Courtside.Server.Commands.SkillCards;

/// <summary>
/// "reinforceskillcard": feeds the bag cards at "RemoveIndexs" to the card at "TargetIndex" of list "Kind" (0 the
/// role's equipped cards, 1 the bag). The target must be below its highest star; every material must be one of the
/// target's <c>UpgradeMaterial</c> cards and free (<see cref="CardTarget.IsFreeMaterial"/>). The price is the number
/// of materials times the target's <c>UpgradeMoney</c> at its level; the target's level and experience end where
/// <see cref="CardExperience"/> puts them, and the materials are used up.
/// </summary>
public sealed class ReinforceSkillCardCommand : ICommandHandler
{
    public const string TargetField = "TargetIndex";
    public const string MaterialsField = "RemoveIndexs";
    public const string KindField = "Kind";

    public string Word => "reinforceskillcard";

    public CommandAccess Access => CommandAccess.Session;

    public Task<CommandReply> HandleAsync(CommandContext context)
    {
        if (!context.Form.TryInt(KindField, CardTarget.Equipped, CardTarget.Bag, out var kind))
        {
            return Task.FromResult(CommandReply.Error(ServerErrors.BadField(KindField)));
        }
        if (!context.Form.TryInt(TargetField, 0, int.MaxValue, out var index))
        {
            return Task.FromResult(CommandReply.Error(ServerErrors.BadField(TargetField)));
        }
        if (PositionList.Read(context.Form, MaterialsField) is not { } materials)
        {
            return Task.FromResult(CommandReply.Error(ServerErrors.BadField(MaterialsField)));
        }
        var target = new CardTarget(kind, index);
        return context.UpdateAccountAsync(team =>
        {
            if (team.Player.Lv < 1)
            {
                return CommandReply.Error(StageErrors.NoRole);
            }
            if (!DeckRules.IsFeatureOpen(context.Tables, team, DeckRules.SkillReinforce))
            {
                return CommandReply.Error(SkillCardErrors.FeatureLocked);
            }
            var bag = team.SkillCards ?? [];
            if (!target.Exists(team) || !PositionList.IsAscendingWithin(materials, bag.Length))
            {
                return CommandReply.Error(SkillCardErrors.BadPosition);
            }
            var card = target.Card(team);
            // A card whose ID has no table row gets the same answer as one at its top star.
            if (context.Tables.Skill(card.ID) is not { } row || card.Lv >= row.MaxStar)
            {
                return CommandReply.Error(SkillCardErrors.StarFull);
            }
            // An empty "[]" parses and passes the position check, so it has to be stopped here,
            // before a price of zero.
            if (materials.Length == 0)
            {
                return CommandReply.Error(SkillCardErrors.NoMaterial);
            }
            var fed = materials.Select(p => bag[p]).ToArray();
            // Comparing with true makes a null UpgradeMaterial refuse every card.
            if (fed.Any(m => row.UpgradeMaterial?.Contains(m.ID) != true))
            {
                return CommandReply.Error(SkillCardErrors.NotAMaterial);
            }
            if (fed.Any(m => !CardTarget.IsFreeMaterial(team, card, m)))
            {
                return CommandReply.Error(SkillCardErrors.MaterialInUse);
            }
            // Priced at the level before feeding: three materials at an UpgradeMoney of 200 cost
            // 600, even if the first alone would raise the star.
            if (!Wallet.SpendMoney(team, materials.Length * row.GetUpgradeMoney(card.Lv)))
            {
                return CommandReply.Error(SkillCardErrors.NoMoney);
            }
            var added = fed.Sum(m => context.Tables.Skill(m.ID)?.ExpInlay(m.Lv) ?? 0);
            // Both calls take the old level and experience from the card read earlier; the second
            // also needs the new level.
            var lv = CardExperience.checkLvUp(row.UpgradeExp, row.MaxStar, card.Lv, card.Exp, added);
            target.Replace(team, card with { Lv = lv, Exp = CardExperience.getFinalExp(row.UpgradeExp, row.MaxStar, card.Lv, card.Exp, lv, added) });
            // Must follow Replace, since removal shifts positions: with materials 1 and 3 in a bag
            // of five, a target at 4 ends at 2.
            team.SkillCards = [.. team.SkillCards!.Where((_, i) => !materials.Contains(i))];
            MissionCounters.Count(team, (ref TTeamRecord r) => r.SkillReinforce++);
            RoleBank.RefreshCurrent(team);
            return CommandReply.Json(new TReinforceCallBack
            {
                SkillCards = team.SkillCards,
                PlayerSkillCards = team.Player.SkillCards ?? [],
                Money = team.mMoney,
                LifetimeRecord = team.LifetimeRecord,
            });
        });
    }
}
