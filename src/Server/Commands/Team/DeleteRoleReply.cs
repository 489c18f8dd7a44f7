/*
 * Carries the account state a role deletion can change: the role now current, the remaining role
 * list and the card storage.
 */
using Courtside.Server.Accounts.Records;

namespace Courtside.Server.Commands.Team;

/// <summary>The reply of "deleterole".</summary>
public sealed class DeleteRoleReply
{
    public TPlayer Player = new();
    public TPlayerBank[] PlayerBank = [];
    public TSkill[] SkillCards = [];
}
