using Courtside.Client.Data;
using Courtside.Client.Data.GameStruct;
using Courtside.Client.Foundation;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.Storage;
using Courtside.Engine.UI.Text;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Popups;

/// <summary>
/// A text popup with a title and a scrolling body: the screens' help texts and, after log-in, the billboard of the
/// day with its "not again today" box.
/// </summary>
public sealed class UIHelp : UIBase
{
    public const string UIName = "UIHelp";
    public const string CoverPath = "UIHelp/CoverCollider";
    public const string DailyPath = "UIHelp/Window/Daily";
    public const string TitlePath = "UIHelp/Window/Title";
    public const string ContentPath = "UIHelp/Window/ScrollView/Label";
    public const string ClosePath = "UIHelp/Window/Close";

    private static readonly ScreenSlot<UIHelp> Slot = new(UIName);

    private SceneObject? uiDaily;
    private UIToggle? toggleDaily;
    private UILabel? labelTitle;
    private UILabel? labelContent;

    public static UIHelp? Get => Slot.Get;

    public static bool Visible
    {
        get => Slot.Visible;
        set => Slot.SetVisible(value);
    }

    public string Title => labelTitle?.Text ?? string.Empty;

    public string Content => labelContent?.Text ?? string.Empty;

    public bool DailyShown => uiDaily is { ActiveSelf: true };

    /// <summary>The billboard of the day: once a day unless its box was ticked on the day it last showed.</summary>
    public static void OpenNotice()
    {
        if (!int.TryParse(GameData.OS, out var os))
        {
            os = 0;
        }
        if (!GameData.DBillboard.TryGetValue(os, out var row) || string.IsNullOrEmpty(row.Text) || !NoticeDays.BillboardDueNow())
        {
            return;
        }
        if (Get is not { } help)
        {
            return;
        }
        help.ShowHelp(TextConst.S(PopupTexts.BillboardTitle), TextMarkup.Escape(row.Text));
        help.SetDailyMode();
        Settings.SetInt(nameof(ESave.BillboardDay), NoticeDays.Today);
    }

    /// <summary>Shows the popup with a title and a body, as given (mark-up included).</summary>
    public void ShowHelp(string title, string content)
    {
        Show(true);
        if (labelTitle is not null)
        {
            labelTitle.Text = title;
        }
        if (labelContent is not null)
        {
            labelContent.Text = content;
        }
    }

    public void SetDailyMode()
    {
        uiDaily?.SetActive(true);
        toggleDaily?.Set(NoticeDays.StoredNoLonger, false);
    }

    public void OnClose() => Visible = false;

    /// <summary>Stores what the box shows once the click has ticked or cleared it.</summary>
    public void OnDaily()
    {
        if (toggleDaily is not null)
        {
            Settings.SetInt(nameof(ESave.BillboardNoLonger), toggleDaily.Value ? 1 : 0);
        }
    }

    protected override void InitCom()
    {
        SetBtnFun(CoverPath, OnClose);
        SetBtnFun(ClosePath, OnClose);
        uiDaily = SceneObject.Find(DailyPath);
        toggleDaily = uiDaily?.GetComponent<UIToggle>();
        toggleDaily?.OnChange.Add(OnDaily);
        labelTitle = SceneObject.Find(TitlePath)?.GetComponent<UILabel>();
        labelContent = SceneObject.Find(ContentPath)?.GetComponent<UILabel>();
        uiDaily?.SetActive(false);
    }
}
