using Courtside.Server.Accounts.Rewards;
using Courtside.Server.Commands.Stage;

namespace Courtside.Server.Commands.Profile;

/// <summary>
/// "rentplayer": a day's rental of the mercenary-kind partners for 50 diamonds, refused while one runs. Answers
/// <c>{RentPlayerTime, Diamond}</c>, the rental's end and the diamonds left.
/// </summary>
public sealed class RentPlayerCommand : ICommandHandler
{
    public const int Price = 50;
    public static readonly TimeSpan Length = TimeSpan.FromHours(24);

    public string Word => "rentplayer";

    public CommandAccess Access => CommandAccess.Session;

    public Task<CommandReply> HandleAsync(CommandContext context) =>
        context.UpdateAccountAsync(team =>
        {
            if (team.Player.Lv < 1)
            {
                return CommandReply.Error(StageErrors.NoRole);
            }
            var now = context.Now;
            if (DateTime.SpecifyKind(team.RentPlayerTime, DateTimeKind.Utc) > now)
            {
                return CommandReply.Error(ProfileErrors.RentRunning);
            }
            if (!Wallet.SpendDiamond(team, Price))
            {
                return CommandReply.Error(ProfileErrors.NoDiamond);
            }
            team.RentPlayerTime = now + Length;
            return CommandReply.Json(new { team.RentPlayerTime, Diamond = team.mDiamond });
        });
}
