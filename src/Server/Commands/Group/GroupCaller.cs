using Courtside.Server.Accounts.Records;
using Courtside.Server.Store;

namespace Courtside.Server.Commands.Group;

/// <summary>The caller's place in its group, always from the session's account, never from a form.</summary>
public static class GroupCaller
{
    /// <summary>The caller's group and role, or null when it is in none; the account's group number follows the store.</summary>
    public static (int GroupId, int Kind)? Membership(CommandContext context, WriteScope scope, TTeam team)
    {
        var membership = GroupStore.MembershipOf(scope.Command, context.Session.AccountId);
        team.GroupID = membership?.GroupId ?? 0;
        return membership;
    }

    /// <summary>
    /// As <see cref="Membership(CommandContext, WriteScope, TTeam)"/>, read from the last commit for a change worked out
    /// beside the writer: it reads the membership after the account, so a group's write of the account in between
    /// sends the change into the writer again.
    /// </summary>
    public static (int GroupId, int Kind)? Membership(CommandContext context, TTeam team)
    {
        var membership = context.Services.Groups.Read(sql => GroupStore.MembershipOf(sql, context.Session.AccountId));
        team.GroupID = membership?.GroupId ?? 0;
        return membership;
    }

    /// <summary>A feed event about the caller's account.</summary>
    public static GroupEventRecord EventOf(TTeam team, int kind, int cause) => new()
    {
        PlayerID = team.Identifier,
        Name = team.Player.Name,
        Kind = kind,
        Cause = cause,
    };

    /// <summary>Sets another account's group number inside the write under way.</summary>
    public static void SetGroupOf(CommandContext context, WriteScope scope, long accountId, int groupId) =>
        AccountStore.ChangeIn(scope, accountId, context.Now, other => other.GroupID = groupId);
}
