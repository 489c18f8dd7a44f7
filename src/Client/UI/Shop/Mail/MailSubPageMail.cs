/*
 * Lists one mail box and claims its gifts through server commands. Opening the tab requests the
 * list until one has loaded; the reply passes through OnListed and ListMail to LoadMails, which
 * builds the rows. A claim, for one row or the whole box, first applies the reply to the account,
 * then fills the reward popup, and only then updates the window. Replies arrive later, so each
 * handler checks that the window still exists before touching it.
 */
using System.Numerics;
using Courtside.Client.Data;
using Courtside.Client.Foundation;
using Courtside.Client.Net;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.Logging;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Layout;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Shop.Mail;

/// <summary>A mail page: the box's mails listed once per window, each claimed alone or all at once.</summary>
public sealed class MailSubPageMail : MailSubPage
{
    public const string RowTemplate = "Prefab/UI/Items/ItemMailBtn";
    public const float RowStep = 140f;
    public const float FirstRowY = 10f;
    public const int ClaimEvent = 208;
    public const int ReportedCause = 1001;
    public const int RewardTitle = 10327;

    /// <summary>The line a box without mail shows instead of an empty list.</summary>
    public const string EmptyLabel = "EmptyLabel";

    /// <summary>A page shows at most this many of its mails.</summary>
    public const int MaxRows = 100;

    private readonly List<VMailItem> mailItemList = [];
    private UIScrollView? pageScrollView;
    private SceneObject? BtnGetAllObject;
    private SceneObject? emptyNotice;
    /// <summary>
    /// Set by LoadMails and not reset here, so rows are built at most once per page object.
    /// </summary>
    private bool loaded;

    public MailSubPageMail(UIMail window, int pageIndex, int mailKind)
        : base(window, pageIndex) => MailKind = mailKind;

    public int MailKind { get; }

    public bool Loaded => loaded;

    public IReadOnlyList<VMailItem> Rows => mailItemList;

    public bool GetAllShown => BtnGetAllObject is { ActiveSelf: true };

    public bool EmptyShown => emptyNotice is { ActiveSelf: true };

    public override void HookUI()
    {
        base.HookUI();
        pageScrollView = Find(PagesPath + Index + "/ScrollView")?.GetComponent<UIScrollView>();
        BtnGetAllObject = Find(PagesPath + Index + "/GetAllBtn");
        BtnGetAllObject?.SetActive(false);
        UIBase.SetBtnFun(BtnGetAllObject?.GetComponent<UIButton>(), OnGetAll);
        emptyNotice = Find(PagesPath + Index + "/" + EmptyLabel);
    }

    public override void OnPage()
    {
        base.OnPage();
        // The flag is set only when a list arrives, so after a failed request the next press of
        // the tab asks again.
        if (!loaded)
        {
            ScreenServices.Server.Command(URLConst.ListMail, OnListed, Form(), true);
        }
        window.SetNowPage(PageIndex);
    }

    /// <summary>
    /// Besides answering, this hides the claim-all button once no row is claimable; it never shows
    /// the button again.
    /// </summary>
    public override bool HaveRedPoint()
    {
        var any = mailItemList.Any(r => r.Claimable);
        if (!any)
        {
            BtnGetAllObject?.SetActive(false);
        }
        return any;
    }

    /// <summary>
    /// A repeated call replaces MailList and the page flag, but the rows stay as they are because
    /// LoadMails returns once loaded.
    /// </summary>
    public override void ListMail(TMailInfo[] mails)
    {
        MailList.Clear();
        MailList.AddRange(mails);
        UIMail.SetPageFlag(PageIndex, MailList.Count > 0);
        window.RefreshRedPt();
        LoadMails();
    }

    private Dictionary<string, string> Form() => new()
    {
        ["Identifier"] = Data.GameData.Team.Identifier ?? string.Empty,
        ["MailKind"] = MailKind.ToString(System.Globalization.CultureInfo.InvariantCulture),
    };

    private void OnListed(bool ok, string reply)
    {
        if (!ok || JsonConvertWrapper.DeserializeObject<TMailInfo[]>(reply) is not { } mails)
        {
            Log.Error("text:" + reply);
            return;
        }
        // The window may have been destroyed while the request was under way.
        if (!window.IsDestroyed)
        {
            ListMail(mails);
        }
    }

    private void LoadMails()
    {
        if (loaded)
        {
            return;
        }
        loaded = true;
        var count = Math.Min(MaxRows, MailList.Count);
        for (var i = 0; i < count; i++)
        {
            // Rows go downwards from FirstRowY: row 0 at 10, row 1 at -130, row 2 at -270. A row
            // that fails to load leaves its place empty, since the position follows the mail's
            // index and not the number of rows built.
            if (pageScrollView is null || UIPrefabPath.LoadUI(RowTemplate, pageScrollView.Transform, new Vector3(0, FirstRowY - (RowStep * i), 0))?.GetComponent<VMailItem>() is not { } row)
            {
                continue;
            }
            row.SetData(MailList[i], i, UIPrefabPath.ItemAwardGroup);
            row.OnGetGiftClick = OnGetGift;
            mailItemList.Add(row);
        }
        // Both depend on the listed mails, not on the rows built, so exactly one of the button and
        // the empty notice is switched on.
        BtnGetAllObject?.SetActive(MailList.Count > 0);
        emptyNotice?.SetActive(MailList.Count == 0);
        pageScrollView?.ResetPosition();
    }

    private void OnGetGift(VMailItem row)
    {
        // Stops a row that is no longer claimable from sending another claim.
        if (!row.Claimable)
        {
            return;
        }
        var mail = row.MailData;
        // The identifier and kind come from the mail itself, whereas Form takes them from the
        // account and the page.
        var form = new Dictionary<string, string>
        {
            ["Identifier"] = mail.ToIdentifier ?? string.Empty,
            ["MailId"] = mail._id ?? string.Empty,
            ["MailKind"] = mail.MailKind.ToString(System.Globalization.CultureInfo.InvariantCulture),
        };
        ScreenServices.Server.Command(URLConst.GetMailGift, (ok, reply) =>
        {
            if (!ok || JsonConvertWrapper.DeserializeObject<TMailGetGiftResult[]>(reply) is not { } results)
            {
                Log.Error("text:" + reply);
                return;
            }
            if (results.Length == 0)
            {
                return;
            }
            // The server answers with an array even for a single claim; only its first entry is
            // used.
            var result = results[0];
            // Applied before any window check, so the account takes the new balances even if the
            // window was closed meanwhile.
            result.Apply();
            if (mail.cause == ReportedCause)
            {
                ScreenServices.Server.LogEvent(ClaimEvent);
            }
            UIGetItem.Get?.SetTitle(TextConst.S(RewardTitle));
            MailGifts.Present(result.Gifts ?? []);
            // The row can be gone by now, for instance removed by a claim-all that was answered
            // first.
            if (row != null)
            {
                row.MarkClaimed();
            }
            if (UIMail.Visible && !window.IsDestroyed)
            {
                window.CheckRedPoint();
            }
        }, form, true);
    }

    private void OnGetAll()
    {
        ScreenServices.Server.Command(URLConst.GetAllMail, (ok, reply) =>
        {
            if (!ok || JsonConvertWrapper.DeserializeObject<TMailGetAllGiftResult>(reply) is not { } result)
            {
                Log.Error("text:" + reply);
                return;
            }
            result.Apply();
            // Gifts are summed across mails before they are shown: two mails with 100 and 50 money
            // give one cell of 150.
            var totals = new CompactGifts();
            UIGetItem.Get?.SetTitle(TextConst.S(RewardTitle));
            foreach (var mail in result.Mails ?? [])
            {
                if (mail.Cause == ReportedCause)
                {
                    ScreenServices.Server.LogEvent(ClaimEvent);
                }
                foreach (var gift in mail.Gifts ?? [])
                {
                    totals.Add(gift.Kind, gift.Param1, gift.Param2);
                }
            }
            MailGifts.Present(totals);
            // The account and the popup are already up to date here; everything below touches only
            // the window and its flags.
            if (window.IsDestroyed)
            {
                return;
            }
            foreach (var row in mailItemList)
            {
                UIBase.RemoveUI(row.SceneObject);
            }
            // Cleared along with the objects, so that HaveRedPoint no longer asks removed rows
            // whether they are claimable.
            mailItemList.Clear();
            BtnGetAllObject?.SetActive(false);
            emptyNotice?.SetActive(true);
            UIMail.SetPageFlag(PageIndex, false);
            window.RefreshRedPt();
        }, Form(), true);
    }
}
