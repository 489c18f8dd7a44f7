/*
 * Sells building skins. The item table supplies the kind, level and price, so the client sends
 * just an item id, and the purchase runs in one UpdateAccountAsync callback.
 * GymChangeBuildTypeCommand later looks in GymOwn before a building may wear the skin.
 */
using Courtside.Server.Accounts;
using Courtside.Server.Accounts.Rewards;

namespace Courtside.Server.Commands.Gym;

/// <summary>"gymbuytype" ("ItemID"): buys a building skin (kinds 51 to 59) that is not owned, once its level is reached, for its diamond price; it is not worn yet.</summary>
public sealed class GymBuyTypeCommand : ICommandHandler
{
    public const string ItemField = "ItemID";

    public string Word => "gymbuytype";

    public CommandAccess Access => CommandAccess.Session;

    public Task<CommandReply> HandleAsync(CommandContext context)
    {
        if (!context.Form.TryInt(ItemField, out var itemId))
        {
            return Task.FromResult(CommandReply.Error(ServerErrors.BadField(ItemField)));
        }
        return context.UpdateAccountAsync(team =>
        {
            // An unknown id fails the pattern, and BuildingOfSkin is negative for an item that is
            // no building skin.
            if (context.Tables.Item(itemId) is not { } item || ClubRules.BuildingOfSkin(item) < 0)
            {
                return CommandReply.Error(GymErrors.NotASkin);
            }
            var owned = team.GymOwn ?? [];
            if (owned.Contains(itemId))
            {
                return CommandReply.Error(GymErrors.SkinOwned);
            }
            // Reaching the level is enough: a skin of level 20 is refused at 19 and sold at 20.
            if (RoleBank.HighestLv(team) < item.LV)
            {
                return CommandReply.Error(GymErrors.SkinLevel);
            }
            if (!Wallet.SpendDiamond(team, item.Buy))
            {
                return CommandReply.Error(GymErrors.NoDiamond);
            }
            team.GymOwn = [.. owned, itemId];
            // HasClub is not asked here, so GymBuild may be null and an empty list is sent
            // instead.
            return CommandReply.Json(new TGymBuildResult { Diamond = team.mDiamond, GymOwn = team.GymOwn, GymBuild = team.GymBuild ?? [] });
        });
    }
}
