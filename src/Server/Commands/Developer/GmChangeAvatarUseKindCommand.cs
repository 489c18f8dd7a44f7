using Courtside.Server.Accounts.Records;

namespace Courtside.Server.Commands.Developer;

/// <summary>
/// "gmchangeavatarusekind": gives the backpack avatar item at "Index" the use kind "UseKind" (-1 to 2) and a use time
/// "Seconds" from now (negative for a time already past).
/// </summary>
public sealed class GmChangeAvatarUseKindCommand : DeveloperCommand
{
    public const string NoSuchItem = "The backpack has no item at that position.";
    private const int LongestShift = 365 * 24 * 3600;

    public override string Word => "gmchangeavatarusekind";

    protected override (string Name, int Min, int Max)[] Fields => [("Index", 0, int.MaxValue), ("UseKind", -1, 2), ("Seconds", -LongestShift, LongestShift)];

    protected override CommandReply Apply(TTeam team, int[] values, CommandContext context)
    {
        var items = team.Items ?? [];
        if (values[0] >= items.Length)
        {
            return CommandReply.Error(NoSuchItem);
        }
        items[values[0]] = items[values[0]] with { UseKind = values[1], UseTime = context.Now.AddSeconds(values[2]) };
        return CommandReply.Json(team);
    }
}
