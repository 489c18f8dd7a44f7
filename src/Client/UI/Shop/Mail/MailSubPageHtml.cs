/*
 * Fills the news label from the billboard table once, while the window is hooked up, so that
 * pressing the tab only has to show the page and record it as the current one.
 */
using System.Globalization;
using Courtside.Client.Data;
using Courtside.Engine.Core;
using Courtside.Engine.UI.Text;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Shop.Mail;

/// <summary>
/// The news page. This client has no in-app web view, so the page always shows the billboard text of the
/// operating system's row.
/// </summary>
public sealed class MailSubPageHtml : MailSubPage
{
    public const string BillboardPath = "Window/Center/Group0/Pages/0/Billboard";

    private SceneObject? uiBillboard;
    private UILabel? labelBillboard;

    public MailSubPageHtml(UIMail window)
        : base(window, 0)
    {
    }

    public string BillboardText => labelBillboard?.Text ?? string.Empty;

    public override void HookUI()
    {
        base.HookUI();
        uiBillboard = Find(BillboardPath);
        labelBillboard = Find(BillboardPath + "/ScrollView/Label")?.GetComponent<UILabel>();
        uiBillboard?.SetActive(true);
        // A system code that isn't a whole number falls back to row 0.
        var os = int.TryParse(GameData.OS, NumberStyles.Integer, CultureInfo.InvariantCulture, out var code) ? code : 0;
        // Without a row, or with an empty text, the label keeps the text it already has.
        if (labelBillboard is not null && GameData.DBillboard.TryGetValue(os, out var row) && !string.IsNullOrEmpty(row.Text))
        {
            // Escaped so that the row's text is not read as mark-up.
            labelBillboard.Text = TextMarkup.Escape(row.Text);
        }
    }

    public override void OnPage()
    {
        base.OnPage();
        window.SetNowPage(PageIndex);
    }
}
