using Courtside.Client.Foundation;
using Courtside.Engine.UI.Text;

namespace Courtside.Client.UI.Groups;

/// <summary>The feed's rules apart from the widgets: which events get a card, their order, and what a card's lines say.</summary>
public static class GroupFeed
{
    /// <summary>False only for an item request already fulfilled.</summary>
    public static bool EnableEvent(in TGroupEvent e) => !(e.Kind == GroupConst.RequestKind && e.Num >= e.Cause);

    /// <summary>
    /// The item lists the feed's answer carries on the player's own request that was given something (the last such),
    /// or null: what donations have put in his bag, as the server holds it.
    /// </summary>
    public static TDonateBalances? OwnLists(IReadOnlyList<TGroupEvent> events, IReadOnlyList<TDonateBalances> lists, string? self)
    {
        TDonateBalances? found = null;
        for (var i = 0; i < events.Count && i < lists.Count; i++)
        {
            var e = events[i];
            if (e.Kind == GroupConst.RequestKind && !string.IsNullOrEmpty(self) && e.PlayerID == self && (lists[i].SkillCards is not null || lists[i].FragmentItems is not null))
            {
                found = lists[i];
            }
        }
        return found;
    }

    /// <summary>Newest first; equal times keep their order.</summary>
    public static List<T> Reorder<T>(IEnumerable<T> cards, Func<T, DateTime> time) => [.. cards.OrderByDescending(time)];

    /// <summary>The position of the card of an event id, -1 for an empty id or none.</summary>
    public static int FindEvent<T>(IReadOnlyList<T> cards, Func<T, string?> id, string? wanted)
    {
        if (string.IsNullOrEmpty(wanted))
        {
            return -1;
        }
        for (var i = 0; i < cards.Count; i++)
        {
            if (id(cards[i]) == wanted)
            {
                return i;
            }
        }
        return -1;
    }

    /// <summary>The member event a member card shows.</summary>
    public static TGroupEvent MemberEvent(string playerId, in Data.Account.TGroupMember member) => new()
    {
        Time = member.JoinTime,
        _id = string.Empty,
        PlayerID = playerId,
        Name = member.Name,
        Name2 = string.Empty,
        Kind = GroupConst.MemberEventKind,
        Cause = member.Kind,
        Value = member.Score,
        Num = member.Donated,
    };

    /// <summary>The name line of a card: the player's name, escaped, in the card's colour.</summary>
    public static string NameLine(string? name) => GroupConst.NameColor + TextMarkup.Escape(name ?? string.Empty) + GroupConst.EndColor;

    /// <summary>The text after the name line for news, role changes and members (requests are filled by the donation rules).</summary>
    public static string Lines(in TGroupEvent e, bool canManage, DateTime now)
    {
        var by = string.IsNullOrEmpty(e.Name2) ? string.Empty : TextMarkup.Escape(e.Name2);
        switch (e.Kind)
        {
            case GroupConst.MemberEventKind:
                return "\n" + TextConst.GroupIdentity(e.Cause, e.Time) + "\n" + TextConst.S(GroupTexts.Contribution) + " " + e.Value;
            case GroupConst.NewsKind:
                return e.Cause switch
                {
                    GroupConst.ApplicationCause => "\n" + TextConst.S(GroupTexts.WantsToJoin),
                    GroupConst.AcceptedCause => (by.Length > 0 ? "\n" + GroupConst.BlueColor + TextConst.S(GroupTexts.By) + by + GroupConst.EndColor : string.Empty)
                        + "\n" + TextConst.S(GroupTexts.JoinedGroup),
                    GroupConst.RefusedCause => (by.Length > 0 ? "\n" + TextConst.S(GroupTexts.By) + by : string.Empty)
                        + "\n" + GroupConst.RedColor + TextConst.S(GroupTexts.Refused) + GroupConst.EndColor,
                    GroupConst.RemovedCause => (by.Length > 0 ? "\n" + TextConst.S(GroupTexts.By) + by : string.Empty)
                        + "\n" + GroupConst.RedColor + TextConst.S(GroupTexts.Removed) + GroupConst.EndColor,
                    GroupConst.NewLeaderCause => "\n" + GroupConst.BlueColor + TextConst.S(GroupTexts.NewLeader) + GroupConst.EndColor,
                    _ => string.Empty,
                };
            case GroupConst.RoleChangeKind:
                return (by.Length > 0 ? "\n" + TextConst.S(GroupTexts.By) + by : string.Empty) + "\n"
                    + (e.Num < e.Value ? GroupConst.BlueColor + TextConst.S(GroupTexts.Promoted) : GroupConst.RedColor + TextConst.S(GroupTexts.Demoted))
                    + TextConst.GroupIdentity(e.Value, now) + GroupConst.EndColor;
            default:
                return string.Empty;
        }
    }

    /// <summary>The answer buttons of an application card show for a leader or vice-leader.</summary>
    public static bool ShowAnswerButtons(int ownRole) => ownRole >= GroupConst.ViceLeaderKind;

    /// <summary>The role drop-down of a member card: a leader or vice-leader, on any card but the leader's.</summary>
    public static bool ShowRoleList(int ownRole, int cardRole) => ownRole >= GroupConst.ViceLeaderKind && cardRole != GroupConst.LeaderKind;

    /// <summary>The kick button: as the drop-down, and not on the player's own card.</summary>
    public static bool ShowKick(int ownRole, int cardRole, string? cardPlayer, string? self) =>
        ShowRoleList(ownRole, cardRole) && cardPlayer != self;
}
