/*
 * Both form fields are read before the account update starts, so a malformed request is refused
 * without touching the account. The update callback then checks that a role exists, decides
 * whether the portrait is open to it and only then stores the number.
 */
using Courtside.Server.Accounts.Rewards;

namespace Courtside.Server.Commands.Team;

/// <summary>
/// "changeheadtexture" ("HeadTextureNo", "AddIndexs"): the role's portrait. Portraits 0 to 2 are free; any other is
/// unlocked by a skill-card item the account has obtained ("AddIndexs" names it) whose skill carries that picture.
/// </summary>
public sealed class ChangeHeadTextureCommand : ICommandHandler
{
    public const string PortraitField = "HeadTextureNo";
    public const string UnlockField = "AddIndexs";
    public const int FreePortraits = 3;
    public const string Locked = "The portrait is not unlocked.";

    public string Word => "changeheadtexture";

    public CommandAccess Access => CommandAccess.Session;

    public Task<CommandReply> HandleAsync(CommandContext context)
    {
        if (!context.Form.TryInt(PortraitField, 0, int.MaxValue, out var portrait))
        {
            return Task.FromResult(CommandReply.Error(ServerErrors.BadField(PortraitField)));
        }
        // Checked for free portraits too, so a bad value here refuses even portrait 0.
        if (!context.Form.TryInt(UnlockField, 0, int.MaxValue, out var unlock))
        {
            return Task.FromResult(CommandReply.Error(ServerErrors.BadField(UnlockField)));
        }
        return context.UpdateAccountAsync(team =>
        {
            if (team.Player.Lv < 1)
            {
                return CommandReply.Error(Stage.StageErrors.NoRole);
            }
            // Portraits 0, 1 and 2 pass on the number alone. From 3 up, the obtained count, the
            // item's kind and the skill's picture must all agree; a missing item row or skill
            // yields null, which matches no portrait and leaves it locked.
            var unlocked = portrait < FreePortraits
                || ((team.GotItemCount ?? []).GetValueOrDefault(unlock) > 0
                    && context.Tables.Item(unlock) is { Kind: ItemKinds.SkillCard } card
                    && context.Tables.Skill(card.Avatar)?.PictureNo == portrait);
            if (!unlocked)
            {
                return CommandReply.Error(Locked);
            }
            team.Player.HeadTextureNo = portrait;
            return CommandReply.Json(new { HeadTextureNo = portrait });
        });
    }
}
