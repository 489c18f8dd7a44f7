/*
 * Turns a posted form into one stored chat line, passing through checks that each end the command
 * with their own reply. Checks that need only the form run first, so a malformed request is
 * answered before any account is read. The account then supplies the sender's role and group, and
 * a named addressee is looked up last. Only a line that passes everything reaches the chat store,
 * whose result decides between an empty reply and the too-fast text.
 */
using Courtside.Server.Accounts.Records;

namespace Courtside.Server.Commands.Chat;

/// <summary>
/// "addchat": a chat line ("Context", 1 to 120 text elements) from the current role: public, to the account's own group
/// ("GroupID"), or to the player whose role has the name "ToName". An account sends at most one line in 10 seconds;
/// a line too long and a line too soon are answered with the client's text identifiers (543, 5112).
/// </summary>
public sealed class AddChatCommand : ICommandHandler
{
    public const string ContextField = "Context";
    public const string GroupIdField = "GroupID";
    public const string ToNameField = "ToName";
    private const int NameLimit = 64;

    public string Word => "addchat";

    public CommandAccess Access => CommandAccess.Session;

    public async Task<CommandReply> HandleAsync(CommandContext context)
    {
        var form = context.Form;
        if (!form.TryText(ContextField, out var text, ChatErrors.MaxContextUnits) || string.IsNullOrWhiteSpace(text))
        {
            return CommandReply.Error(ServerErrors.BadField(ContextField));
        }
        // Counts what a reader sees as characters: an emoji built from several UTF-16 units is one
        // element, so 120 of them pass although text.Length is larger.
        if (new System.Globalization.StringInfo(text).LengthInTextElements > ChatErrors.MaxContext)
        {
            return CommandReply.Text(ChatErrors.TooLongText);
        }
        // 0 stands for "no group"; a sent value must be at least 1, so the form cannot supply 0
        // itself.
        var group = 0;
        if (form.Has(GroupIdField) && !form.TryInt(GroupIdField, 1, int.MaxValue, out group))
        {
            return CommandReply.Error(ServerErrors.BadField(GroupIdField));
        }
        var toName = string.Empty;
        if (form.Has(ToNameField) && (!form.TryText(ToNameField, out toName, NameLimit) || toName.Length == 0))
        {
            return CommandReply.Error(ServerErrors.BadField(ToNameField));
        }
        if (group != 0 && toName.Length > 0)
        {
            return CommandReply.Error(ChatErrors.BothAddressees);
        }
        if (await context.ReadAccountAsync().ConfigureAwait(false) is not TTeam team)
        {
            return CommandReply.Error(ServerErrors.TeamNotFound);
        }
        if (team.Player.Lv < 1)
        {
            return CommandReply.Error(ChatErrors.NoRole);
        }
        // The form's number must match the group stored on the account; a line without a group
        // skips this.
        if (group != 0 && group != team.GroupID)
        {
            return CommandReply.Error(ChatErrors.NotInGroup);
        }
        var toId = string.Empty;
        if (toName.Length > 0)
        {
            if (await context.Services.Accounts.FindByNameAsync(toName, context.Cancellation).ConfigureAwait(false) is not { } addressee)
            {
                return CommandReply.Error(ChatErrors.NoAddressee);
            }
            toId = addressee.Team.Identifier;
        }
        // With ToID empty and GroupID 0 the line is public. UTCSendTime is not set here; the time
        // goes to the store separately.
        var line = new ChatLine { Name = team.Player.Name, Context = text, HeadTextureNo = team.Player.HeadTextureNo, ToID = toId, GroupID = group };
        var added = await context.Services.Chats
            .AddAsync(context.Session.AccountId, line, context.Now, TimeSpan.FromSeconds(ChatErrors.LineInterval), context.Cancellation).ConfigureAwait(false);
        return added ? CommandReply.Empty : CommandReply.Text(ChatErrors.TooFastText);
    }
}
