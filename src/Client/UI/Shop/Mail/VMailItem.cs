/*
 * Fills one row of a mail list and reports its claim button. UIMailTemplate.MailRow creates the
 * row and assigns its widgets, then SetData writes a mail into them and loads a cell for each
 * gift. A press runs OnGetGift, which passes the row to OnGetGiftClick; MarkClaimed then disables
 * the button, and that turns Claimable false.
 */
using System.Globalization;
using Courtside.Client.Data;
using Courtside.Client.Foundation;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Shop.Mail;

/// <summary>One mail row: the sender's head and level, the date, the subject and text, up to three gifts, and the claim button.</summary>
public sealed class VMailItem : Component
{
    public const int ClaimText = 3706;
    public const int ClaimedText = 9713;
    public const int DefaultHead = 99999;
    public const int MaxGifts = 3;

    public SceneObject? Item;
    public UISprite? SpriteHead;
    public UILabel? LabelLv;
    public UILabel? LabelTime;
    public UILabel? LabelSubhead;
    public UILabel? LabelContent;
    public UILabel? LabelReceive;
    public UIButton? BtnGetGift;
    public Transform[] AwardViews = [];
    public List<ItemAwardGroup> AwardGroupList = [];
    public int itemIndex;
    public TMailInfo MailData;

    private bool hooked;

    /// <summary>The page's claim of this row's mail.</summary>
    public Action<VMailItem>? OnGetGiftClick { get; set; }

    /// <summary>The gift button still claims: the mail's gifts are not claimed yet.</summary>
    public bool Claimable => BtnGetGift is { IsEnabled: true };

    public void SetData(TMailInfo mail, int index, string template)
    {
        MailData = mail;
        itemIndex = index;
        // A head number of -1 means none was given and becomes 99999, so the sprite is "99999s",
        // the one the template starts with.
        var head = mail.FromHeadNo == -1 ? DefaultHead : mail.FromHeadNo;
        if (SpriteHead is not null)
        {
            SpriteHead.SpriteName = string.Format(CultureInfo.InvariantCulture, "{0}s", head);
        }
        if (LabelLv is not null)
        {
            LabelLv.Text = mail.FromLv.ToString(CultureInfo.InvariantCulture);
            // Level 0 or below hides the label.
            LabelLv.SceneObject.SetActive(mail.FromLv > 0);
        }
        if (LabelTime is not null)
        {
            LabelTime.Text = mail.Time.ToString("d", CultureInfo.CurrentCulture);
        }
        var (subject, content) = MailText.Of(mail);
        if (LabelSubhead is not null)
        {
            LabelSubhead.Text = subject;
        }
        if (LabelContent is not null)
        {
            LabelContent.Text = content;
        }
        if (LabelReceive is not null)
        {
            LabelReceive.Text = TextConst.S(ClaimText);
        }
        var gifts = mail.Gifts ?? [];
        // The smallest of three limits counts: five gifts on three anchors show three cells, and a
        // mail without gifts shows none.
        for (var i = 0; i < Math.Min(MaxGifts, Math.Min(gifts.Length, AwardViews.Length)); i++)
        {
            if (UIPrefabPath.LoadUI(template, AwardViews[i])?.GetComponent<ItemAwardGroup>() is not { } cell)
            {
                // A cell that fails to load is skipped, so positions in AwardGroupList can differ
                // from those in the mail's gifts.
                continue;
            }
            ShowGift(cell, gifts[i]);
            AwardGroupList.Add(cell);
        }
        // Hooks the button once however often SetData runs; a second hook would report one press
        // twice.
        if (!hooked && BtnGetGift is not null)
        {
            hooked = true;
            BtnGetGift.OnClick.Add(OnGetGift);
        }
    }

    public void OnGetGift() => OnGetGiftClick?.Invoke(this);

    /// <summary>The row's gifts are claimed: the button no longer claims and says so.</summary>
    public void MarkClaimed()
    {
        if (BtnGetGift is not null)
        {
            BtnGetGift.IsEnabled = false;
        }
        if (LabelReceive is not null)
        {
            LabelReceive.Text = TextConst.S(ClaimedText);
        }
    }

    private static void ShowGift(ItemAwardGroup cell, TMailGift gift)
    {
        // Param1 depends on the kind: an item's ID with its count in Param2, or the amount of a
        // coin. Count 5 shows "X5", count 1 shows no number. An unknown item or kind leaves the
        // cell as it was loaded.
        if (gift.Kind == MailGiftKinds.Item)
        {
            if (GameData.DItemData.TryGetValue(gift.Param1, out var item))
            {
                cell.Show(item, false);
                if (gift.Param2 > 1)
                {
                    cell.SetAmountText("X" + gift.Param2.ToString(CultureInfo.InvariantCulture));
                }
            }
            return;
        }
        if (MailGifts.CoinKind(gift.Kind) is { } coin)
        {
            cell.ShowOther((int)coin, gift.Param1);
        }
    }
}
