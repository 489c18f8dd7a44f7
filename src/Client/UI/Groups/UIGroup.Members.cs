/*
 * Turns the members of GameData.Group into the cards of page 1 and carries out role changes,
 * removals and answers to applications. BuildMemberPage makes an event of each member, so the
 * member list runs through the same addEvent and setEventData as the feed, and FillMember adds
 * what is special to it. Role changes and removals alter both the card and GameData.Group once the
 * server has replied "ok". The two must stay in step, because page 1 is rebuilt from
 * GameData.Group whenever its list is found empty.
 */
using System.Globalization;
using Courtside.Client.Data;
using Courtside.Client.Foundation;
using Courtside.Client.UI.Frame;
using Courtside.Engine.UI.Text;

namespace Courtside.Client.UI.Groups;

/// <summary>
/// The member page and the tools of leaders and vice-leaders: answering applications, changing roles and removing
/// members. Each command's answer goes to the card it was sent for, found again by the card itself, so a later
/// action on another card never takes an earlier answer; a failed command leaves its card as it was.
/// </summary>
public sealed partial class UIGroup
{
    public const string HandleApplyCommand = "handleapply";
    public const string ChangeIdentifyCommand = "changeidentify";
    public const string KickoutCommand = "kickout";
    public const string EventIdField = "_id";
    public const string IdField = "ID";
    public const string NameField = "Name";
    public const string AcceptedReply = "5099";
    public const string OkReply = "ok";
    public const int AcceptKind = 1;
    public const int RefuseKind = 0;

    /// <summary>
    /// Runs from openPage when page 1 holds no cards. Without a member list the page stays empty.
    /// </summary>
    private void BuildMemberPage()
    {
        if (GameData.Group.Members is not { } members)
        {
            return;
        }
        foreach (var (id, member) in members)
        {
            addEvent(1, GroupFeed.MemberEvent(id, member));
        }
    }

    private void FillMember(TGroupEventItem card, int ownRole)
    {
        var e = card.Event;
        if (card.LabelTime is { } time)
        {
            // Replaces the time that setEventData has just written: for a member, Num is shown as
            // the amount donated, and Cause holds the role.
            time.Text = TextConst.S(GroupTexts.Donated) + " " + e.Num.ToString(CultureInfo.InvariantCulture);
        }
        if (card.LabelIdentify is { } identify)
        {
            identify.Text = TextMarkup.Escape(TextConst.GroupIdentity(e.Cause, e.Time));
        }
        card.PopupListIdentify?.SceneObject.SetActive(GroupFeed.ShowRoleList(ownRole, e.Cause));
        card.ButtonKickout?.SceneObject.SetActive(GroupFeed.ShowKick(ownRole, e.Cause, e.PlayerID, GameData.Team.Identifier));
    }

    public void OnAgree(TGroupEventItem card) => handleApply(AcceptKind, card);

    public void OnReject(TGroupEventItem card) => handleApply(RefuseKind, card);

    private void handleApply(int kind, TGroupEventItem card)
    {
        // The id is what names the application in the form, so without one nothing is sent.
        if (string.IsNullOrEmpty(card.Event._id))
        {
            return;
        }
        ScreenServices.Server.Command(HandleApplyCommand, (ok, reply) => waitHandleApply(card, ok, reply), new Dictionary<string, string>
        {
            [EventIdField] = card.Event._id,
            [KindField] = kind.ToString(CultureInfo.InvariantCulture),
        }, true);
    }

    private void waitHandleApply(TGroupEventItem card, bool ok, string reply)
    {
        if (!ok || eventList[0] is not { } cards || !cards.Contains(card))
        {
            return;
        }
        Net.SendHttp.CheckServerMessage(reply);
        // The outcome is read from the reply, not from the button pressed. The card is refilled
        // because setEventData shows the two answer buttons for ApplicationCause alone.
        card.Event.Cause = reply == AcceptedReply ? GroupConst.AcceptedCause : GroupConst.RefusedCause;
        setEventData(card);
    }

    public void OnChangeIdentify(TGroupEventItem card)
    {
        // A change that arrives while the list is hidden sends nothing; setEventData hides it on
        // each fill until FillMember decides.
        if (card.PopupListIdentify is not { } list || !list.SceneObject.ActiveSelf)
        {
            return;
        }
        // The list gives back the chosen text, so the role is found by comparing it with the
        // vice-leader's entry; other text means an ordinary member.
        var kind = list.Value == TextConst.S(GroupTexts.ViceLeader) ? GroupConst.ViceLeaderKind : GroupConst.MemberKind;
        if (kind == card.Event.Cause)
        {
            return;
        }
        ScreenServices.Server.Command(ChangeIdentifyCommand, (ok, reply) => waitChangeIdentify(card, kind, ok, reply), new Dictionary<string, string>
        {
            [IdField] = card.Event.PlayerID ?? string.Empty,
            [NameField] = card.Event.Name ?? string.Empty,
            [KindField] = kind.ToString(CultureInfo.InvariantCulture),
        }, true);
    }

    private void waitChangeIdentify(TGroupEventItem card, int kind, bool ok, string reply)
    {
        if (!ok || reply != OkReply || eventList[1] is not { } cards || !cards.Contains(card))
        {
            return;
        }
        card.Event.Cause = kind;
        setEventData(card);
        if (GameData.Group.Members is { } members && card.Event.PlayerID is { } id && members.TryGetValue(id, out var member))
        {
            // Storing the member back under its id makes the change hold even if the lookup gave a
            // copy.
            member.Kind = kind;
            members[id] = member;
        }
    }

    /// <summary>
    /// The name is escaped for the message box, which reads markup, while askKickout sends it
    /// unescaped.
    /// </summary>
    public void OnKickout(TGroupEventItem card) =>
        UIMessage.ShowMessage(TextConst.S(GroupTexts.KickTitle), TextConst.Format(GroupTexts.KickConfirm, TextMarkup.Escape(card.Event.Name ?? string.Empty)),
            () => askKickout(card), null);

    private void askKickout(TGroupEventItem card) =>
        ScreenServices.Server.Command(KickoutCommand, (ok, reply) => waitKickout(card, ok, reply), new Dictionary<string, string>
        {
            [IdField] = card.Event.PlayerID ?? string.Empty,
            [NameField] = card.Event.Name ?? string.Empty,
        }, true);

    private void waitKickout(TGroupEventItem card, bool ok, string reply)
    {
        if (!ok || reply != OkReply || eventList[1] is not { } cards)
        {
            return;
        }
        var at = cards.IndexOf(card);
        if (at < 0)
        {
            return;
        }
        if (card.Event.PlayerID is { } id)
        {
            GameData.Group.Members?.Remove(id);
        }
        card.Release();
        cards.RemoveAt(at);
        // Cards behind the removed one get new names but keep their places. With 5 cards and at =
        // 2, those named 3 and 4 become 2 and 3, so OnClickPlayer still finds the right entry.
        RenamePlaced(cards, move: false, from: at);
    }
}
