using System.Globalization;
using System.Numerics;
using Courtside.Client.Data;
using Courtside.Client.Data.GameStruct;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Client.Net;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.Logging;
using Courtside.Engine.Storage;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Text;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Popups;

/// <summary>
/// The notice: there is no web view inside the window, so its page is the billboard text of the day in a scrolling
/// label, with a button that opens the notice page (billboard row −9) in the system browser, and a box for not
/// showing it again today. The frame covers the screen; the page lies under its title bar, 92 units below the top
/// edge, and reaches the other three edges. The frame waits for the page's load; a page that cannot load is logged
/// and stays hidden.
/// </summary>
public sealed class UINotice : UIBase
{
    public const string UIName = "UINotice";
    public const string WindowPath = "UINotice/Window";
    public const string ExitPath = "UINotice/Window/TopRight/Exit";
    public const string CheckPath = "UINotice/Window/TopLeft/Check";
    public const string ContentPath = "UINotice/Window/ScrollView/Label";
    public const string PagePath = "UINotice/Window/ScrollView";
    public const string LoadError = "Something wrong in webview loading: ";

    /// <summary>How far below the screen's top edge the page starts: the height of the frame's title bar.</summary>
    public const float PageInset = 92f;

    /// <summary>The page's bottom strip, which holds the button to the notice's own address.</summary>
    public const float PageButtonStrip = 110f;

    private const float PageMargin = 40f;
    public const string OpenPagePath = "UINotice/Window/Bottom/OpenPage";
    public const string ShortProduct = "cs";
    public const string Maker = "Tovarel";

    private static readonly ScreenSlot<UINotice> Slot = new(UIName);

    private SceneObject? mWindow;
    private UIToggle? toggleDaily;
    private UILabel? content;
    private UIPanel? page;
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

    public bool PageShown => page is { SceneObject.ActiveSelf: true };

    public bool FrameShown => mWindow is { ActiveSelf: true };

    /// <summary>The page's area in root units: the whole window area but the title bar's <see cref="PageInset"/> at the top.</summary>
    public static UIRectangle PageArea(UIRectangle windowArea) =>
        new(windowArea.Min, new Vector2(windowArea.Max.X, windowArea.Max.Y - PageInset));

    /// <summary>The page's text for this system: the billboard row of its code, or why there is none.</summary>
    public static (string? Text, string? Error) LoadPage()
    {
        var os = int.TryParse(GameData.OS, NumberStyles.Integer, CultureInfo.InvariantCulture, out var code) ? code : 0;
        if (!GameData.DBillboard.TryGetValue(os, out var row) || string.IsNullOrEmpty(row.Text))
        {
            return (null, "no billboard text for system " + os.ToString(CultureInfo.InvariantCulture));
        }
        return (row.Text, null);
    }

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
        page = SceneObject.Find(PagePath)?.GetComponent<UIPanel>();
        openPage = SetBtnFun(OpenPagePath, OnOpenPage)?.SceneObject;
        openPage?.SetActive(PageAddress() is not null);
        mWindow?.SetActive(false);
        FitToScreen();
        OnPageLoaded(LoadPage());
    }

    /// <summary>The load's result shows the frame; the page shows at once when it loaded and stays hidden when not.</summary>
    private void OnPageLoaded((string? Text, string? Error) result)
    {
        mWindow?.SetActive(true);
        if (result.Text is null)
        {
            Log.Warning(LoadError + result.Error);
            page?.SceneObject.SetActive(false);
            return;
        }
        if (content is not null)
        {
            content.Text = TextMarkup.Escape(result.Text);
        }
        page?.SceneObject.SetActive(true);
    }

    /// <summary>The frame fills the window area and the page the area under the title bar, whatever the screen's shape.</summary>
    private void FitToScreen()
    {
        if (UI2D.Get.GetComponent<UIRoot>() is not { } root || mWindow?.GetComponent<UISprite>() is not { } frame)
        {
            return;
        }
        var area = root.RootRect;
        frame.SetSize(area.Width, area.Height);
        var pageArea = PageArea(new UIRectangle(area.Size / -2f, area.Size / 2f));
        if (page is null)
        {
            return;
        }
        var width = pageArea.Width - (2 * PageMargin);
        var height = pageArea.Height - PageButtonStrip - PageMargin;
        var centreY = pageArea.Max.Y - PageMargin - (height / 2f);
        page.Transform.LocalPosition = new Vector3(0f, centreY, 0f);
        page.SetClipRegion(0f, 0f, width, height);
        if (content is not null)
        {
            content.Transform.LocalPosition = new Vector3(0f, height / 2f, 0f);
            content.SetSize(width - 24f, content.Height);
        }
    }
}
