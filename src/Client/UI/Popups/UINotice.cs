using System.Globalization;
using Courtside.Client.Data;
using Courtside.Client.Data.GameStruct;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Client.Net;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.Logging;
using Courtside.Engine.Storage;
using Courtside.Engine.UI.Text;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Popups;

/// <summary>
/// The notice: there is no web view inside the window, so its frame shows the billboard text of the day in a
/// scrolling label, with a button that opens the notice page (billboard row −9) in the system browser, and a box for
/// not showing it again today.
/// </summary>
public sealed class UINotice : UIBase
{
    public const string UIName = "UINotice";
    public const string WindowPath = "UINotice/Window";
    public const string ExitPath = "UINotice/Window/TopRight/Exit";
    public const string CheckPath = "UINotice/Window/TopLeft/Check";
    public const string ContentPath = "UINotice/Window/ScrollView/Label";
    public const string OpenPagePath = "UINotice/Window/Bottom/OpenPage";
    public const string ShortProduct = "cs";
    public const string Maker = "Tovarel";

    private static readonly ScreenSlot<UINotice> Slot = new(UIName);

    private SceneObject? mWindow;
    private UIToggle? toggleDaily;
    private UILabel? content;
    private SceneObject? openPage;

    public static UINotice? Get => Slot.Get;

    /// <summary>Nothing opens or closes while the screen tutorial is on screen.</summary>
    public static bool Visible
    {
        get => Slot.Visible;
        set
        {
            if (ScreenServices.Tutorial.Visible)
            {
                return;
            }
            Slot.SetVisible(value);
        }
    }

    /// <summary>Opens the notice unless "not again today" was ticked today.</summary>
    public static void Open()
    {
        if (NoticeDays.NoticeDueNow())
        {
            Visible = true;
        }
    }

    /// <summary>The notice page's address for this client, or none when the billboard has no usable row −9.</summary>
    public static string? PageAddress()
    {
        if (!GameData.DBillboard.TryGetValue(TBillboard.NoticePageKey, out var row) || string.IsNullOrEmpty(row.Text))
        {
            return null;
        }
        var address = TextFormat.Format(row.Text, ShortProduct, Maker, GameData.OS, GameData.Setting.Language.ToString(),
            GameData.SaveVersion.ToString(CultureInfo.InvariantCulture));
        return ExternalPage.Checked(address) is null ? null : address;
    }

    public string Content => content?.Text ?? string.Empty;

    public bool PageButtonShown => openPage is { ActiveSelf: true };

    public void Close()
    {
        Visible = false;
        SendHttp.Get.HandleOnFocus();
    }

    /// <summary>Stores the box as it shows once the click has ticked or cleared it.</summary>
    public void OnNoLongger()
    {
        if (toggleDaily is not null)
        {
            Settings.SetInt(nameof(ESave.NoticDaily), toggleDaily.Value ? 1 : 0);
        }
    }

    public void OnOpenPage()
    {
        if (PageAddress() is { } address)
        {
            Log.Message("Notice page: " + address);
            ExternalPage.Open(address);
        }
    }

    protected override void OnShow(bool isShow)
    {
        if (isShow)
        {
            Settings.SetInt(nameof(ESave.NoticDate), NoticeDays.Today);
        }
    }

    protected override void InitCom()
    {
        mWindow = SceneObject.Find(WindowPath);
        SetBtnFun(ExitPath, Close);
        var check = SceneObject.Find(CheckPath);
        toggleDaily = check?.GetComponent<UIToggle>();
        toggleDaily?.Set(Settings.GetInt(nameof(ESave.NoticDaily)) == 1, false);
        toggleDaily?.OnChange.Add(OnNoLongger);
        content = SceneObject.Find(ContentPath)?.GetComponent<UILabel>();
        openPage = SetBtnFun(OpenPagePath, OnOpenPage)?.SceneObject;
        var os = int.TryParse(GameData.OS, NumberStyles.Integer, CultureInfo.InvariantCulture, out var code) ? code : 0;
        if (content is not null)
        {
            content.Text = GameData.DBillboard.TryGetValue(os, out var row) ? TextMarkup.Escape(row.Text) : string.Empty;
        }
        openPage?.SetActive(PageAddress() is not null);
        mWindow?.SetActive(true);
    }
}
