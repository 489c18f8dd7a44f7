namespace Courtside.Server.Commands.Social;

/// <summary>"lookonlineinfo": how many players were active in the last five minutes (<c>Online</c>); matches in play are not counted (<c>Battle</c> 0).</summary>
public sealed class LookOnlineInfoCommand : ICommandHandler
{
    public static readonly TimeSpan ActiveWindow = TimeSpan.FromMinutes(5);

    public string Word => "lookonlineinfo";

    public CommandAccess Access => CommandAccess.Session;

    public async Task<CommandReply> HandleAsync(CommandContext context)
    {
        var online = await context.Services.Sessions.ActiveSinceAsync(context.Now - ActiveWindow, context.Cancellation).ConfigureAwait(false);
        return CommandReply.Json(new TOnlineInfo { Online = (int)Math.Min(online, int.MaxValue) });
    }
}
