using System.Globalization;
using Courtside.Client.Data;
using Courtside.Client.Data.Files;
using Courtside.Client.Foundation;
using Courtside.Client.Net;
using Courtside.Client.UI.Frame;

namespace Courtside.Client.UI.Login;

/// <summary>
/// Shown when the server's version is newer than the client's: names the server's version, opens the store page
/// outside the client, or the notice screen. The client never closes it; while it shows, no relogin starts.
/// </summary>
public sealed class UIUpdateVersion : UIBase
{
    public const string UIName = "UIUpdateVersion";
    public const string NoticePath = "UIUpdateVersion/BottomRight/Notice";
    public const string DownloadPath = "UIUpdateVersion/Background/Download";
    public const string TitlePath = "UIUpdateVersion/Background/Title";
    public const string BillboardFile = "billboard";

    private static readonly ScreenSlot<UIUpdateVersion> Slot = new(UIName);

    public static UIUpdateVersion? Get => Slot.Get;

    /// <summary>Read: on screen. Write true: show (building it); false: destroy.</summary>
    public static bool Visible
    {
        get => Slot.Visible;
        set => Slot.SetVisible(value);
    }

    public string Title { get; private set; } = string.Empty;

    /// <summary>Opens the store page outside the client; the screen stays.</summary>
    public void OnDownload() => ExternalPage.Open(ClientEndpoints.Current.DownLoad);

    public void OnNotice() => ClientScreens.Current.OpenNotice();

    protected override void InitCom()
    {
        ScreenPaths.Button(this, NoticePath, OnNotice);
        ScreenPaths.Button(this, DownloadPath, OnDownload);
    }

    protected override void InitText()
    {
        Title = TextConst.S(NetConst.TextNewVersion) + " " + GameData.ServerVersion.ToString(CultureInfo.InvariantCulture);
        if (ScreenPaths.Find(this, TitlePath)?.GetComponent<Courtside.Engine.UI.Widgets.UILabel>() is { } label)
        {
            label.Text = Title;
        }
        if (GameData.DBillboard.Count == 0)
        {
            FileManager.Get.LoadClientData(BillboardFile);
        }
    }
}
