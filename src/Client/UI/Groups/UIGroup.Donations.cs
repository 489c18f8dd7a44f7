/*
 * Fills the item-request cards of page 0 and sends a donation when a card's donate button is
 * pressed. setEventData hands a request card to setDonateItem, which reads the player's stock from
 * GameData.Team. OnDonate checks the donation, sends the command and leaves the answer to
 * waitDonateItem, which stores the new balances and refills the request cards. The cards hold
 * copies of the stock as text, so a change to GameData.Team shows on them once initDonateItem has
 * run.
 */
using System.Globalization;
using System.Numerics;
using Courtside.Client.Data;
using Courtside.Client.Foundation;
using Courtside.Client.UI.Frame;

namespace Courtside.Client.UI.Groups;

/// <summary>
/// Item requests on page 0 and donations to them. The server's answer carries the donor's new balances and lists,
/// which the device takes as they are; the card of each donation is the one it was sent for.
/// </summary>
public sealed partial class UIGroup
{
    public const string DonateItemCommand = "donateitem";
    public const string EventField = "EventID";
    public const string SkillIndexField = "SkillIndex";
    public const string ClosedReply = "5133";
    /// <summary>
    /// Stands in for the needed count when MercenaryUpgradeNum gives less than 1, as in "3 / Max".
    /// </summary>
    public const string MaxNeed = "Max";

    /// <summary>
    /// Runs from setEventData, which has already hidden the card's tools, so this switches on what
    /// a request needs.
    /// </summary>
    private void setDonateItem(TGroupEventItem card)
    {
        var e = card.Event;
        if (card.LabelName is { } name)
        {
            name.Text = GroupFeed.NameLine(e.Name) + "\n" + TextConst.S(GroupTexts.AsksForHelp);
        }
        card.ButtonPlayer?.SceneObject.SetActive(false);
        card.ButtonDonate?.SceneObject.SetActive(true);
        // The count starts at 0 and is overwritten further down if the player's bag has an entry
        // for the item.
        if (card.LabelHave is { } have)
        {
            have.Text = TextConst.S(GroupTexts.Owned) + " 0";
        }
        if (card.LabelReceived is { } received)
        {
            received.Text = string.Format(CultureInfo.InvariantCulture, "{0} / {1}", e.Num, e.Cause);
        }
        // The cast keeps the fraction: 3 of 12 gives 0.25, where integer division would give 0. A
        // Cause of 0 gives an empty bar, not a division by zero.
        card.SliderReceived?.Set(e.Num >= 1 && e.Cause > 0 ? (float)e.Num / e.Cause : 0f, false);
        // With an unknown item a new card's award group stays hidden, as MakeCard left it.
        if (!GameData.DItemData.TryGetValue(e.Value, out var item))
        {
            return;
        }
        card.ItemAward?.Transform.Parent?.SceneObject.SetActive(true);
        card.ItemAward?.Show(item, false);
        card.ItemAward?.LabelName?.SceneObject.SetActive(true);
        ref var team = ref GameData.Team;
        var stock = GroupDonation.StockOf(team, item.Kind, item.ID, item.Avatar);
        if (card.LabelHave is { } label)
        {
            // Card items are looked up by Avatar and shown as "X 2", fragments by item ID and
            // shown against the needed count, as in "3 / 10".
            if (item.Kind == GroupConst.CardItemKind && team.SkillBagCounts is { } bag && bag.ContainsKey(item.Avatar))
            {
                label.Text = TextConst.S(GroupTexts.Owned) + " X " + stock.ToString(CultureInfo.InvariantCulture);
            }
            else if (item.Kind == GroupConst.FragmentKind && team.FragmentItems is { } fragments && fragments.ContainsKey(item.ID))
            {
                var need = team.MercenaryUpgradeNum(item.ID);
                label.Text = TextConst.S(GroupTexts.Owned) + string.Format(CultureInfo.InvariantCulture, " {0} / {1}", stock,
                    need < 1 ? MaxNeed : need.ToString(CultureInfo.InvariantCulture));
            }
        }
        // The sprites turn grey but the button stays active; OnDonate makes its own check when it
        // is pressed.
        if (!GroupDonation.Usable(team, e, item.Kind, item.Avatar))
        {
            card.ButtonDonate?.SetSprites(GroupConst.GraySprite);
        }
    }

    /// <summary>Fills every request card of page 0 again.</summary>
    public void initDonateItem()
    {
        foreach (var card in eventList[0] ?? [])
        {
            if (card.Event.Kind == GroupConst.RequestKind)
            {
                setEventData(card);
            }
        }
    }

    public void OnDonate(TGroupEventItem card)
    {
        var cards = eventList[0];
        var stale = cards is null || !cards.Contains(card);
        var e = card.Event;
        GameData.DItemData.TryGetValue(e.Value, out var item);
        // Gives 0 when the donation may go out, otherwise the id of the text to show. DonateLimit
        // is the one text that needs the limit filled in.
        var refusal = GroupDonation.Refusal(GameData.Team, e, stale, item.Kind, item.Avatar);
        if (refusal != 0)
        {
            UIHint.ShowHint(refusal == GroupTexts.DonateLimit ? TextConst.Format(refusal, GroupDonation.LimitOf(item.Kind)) : TextConst.S(refusal), UIHint.Red, true);
            return;
        }
        var form = new Dictionary<string, string> { [EventField] = e._id ?? string.Empty };
        var skillIndex = -1;
        // A negative index from ChooseSkillIndex leaves the field out of the form.
        if (item.Kind == GroupConst.CardItemKind)
        {
            skillIndex = GroupDonation.ChooseSkillIndex(GameData.Team.SkillCards, item.Avatar);
            if (skillIndex >= 0)
            {
                form[SkillIndexField] = skillIndex.ToString(CultureInfo.InvariantCulture);
            }
        }
        ScreenServices.Server.Command(DonateItemCommand, (ok, reply) => waitDonateItem(card, ok, reply), form, true);
    }

    private void waitDonateItem(TGroupEventItem card, bool ok, string reply)
    {
        if (!ok || eventList[0] is not { } cards)
        {
            return;
        }
        // This reply takes the card off the page and closes the gap; the same text then still goes
        // through the check below.
        if (reply == ClosedReply)
        {
            var at = cards.IndexOf(card);
            if (at >= 0)
            {
                card.Release();
                cards.RemoveAt(at);
                RenamePlaced(cards, move: true);
            }
        }
        // One reply is read twice, as the changed request and as the donor's balances. Unless both
        // decode, nothing is stored.
        if (!Net.SendHttp.CheckServerMessage(reply) || !GroupReply.TryDecode<TGroupEvent>(reply, out var request)
            || !GroupReply.TryDecode<TDonateBalances>(reply, out var balances))
        {
            return;
        }
        ref var team = ref GameData.Team;
        // The differences must be taken before the team is overwritten: 100 coins held and 120 in
        // the reply give 20, while after the assignment they would give 0.
        var social = balances.SocialCoin - team.SocialCoin;
        var money = balances.Money - team.Money;
        // A list missing from the reply leaves the team's own in place. InitSkillCardCount follows
        // the new cards so that it counts those.
        team.SkillCards = balances.SkillCards ?? team.SkillCards;
        team.FragmentItems = balances.FragmentItems ?? team.FragmentItems;
        team.InitSkillCardCount();
        team.SocialCoin = balances.SocialCoin;
        team.Money = balances.Money;
        if (GameData.Group.Members is { } members && team.Identifier is { } self && members.TryGetValue(self, out var member))
        {
            member.Donated++;
            members[self] = member;
        }
        // If the card left the list while the command ran, there is no animation, but the balances
        // above are stored all the same.
        if (cards.Contains(card) && card.ButtonDonate is { } button)
        {
            var start = button.Transform.Position;
            PlayRewards(start, social, money);
        }
        card.Event = request;
        initDonateItem();
    }

    private static void PlayRewards(Vector3 start, int social, int money)
    {
        if (UIResource.Get is not { } bar)
        {
            return;
        }
        bar.PlayAnimation(
        [
            new ResDiff { WorldStartPoint = start, Res = (UIResourceAnimation.ERes)(int)GameFunction.GetResourceType(Data.Account.ECoinKind.Social), DiffValue = social },
            new ResDiff { WorldStartPoint = start, Res = (UIResourceAnimation.ERes)(int)GameFunction.GetResourceType(Data.Account.ECoinKind.Money), DiffValue = money },
        ]);
    }
}
