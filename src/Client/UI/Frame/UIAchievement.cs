using Courtside.Client.Data;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Engine.Core;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Frame;

/// <summary>
/// The notice after a level-up in a court that lists the features the new level opens; a tap anywhere returns to
/// the result's choice bar (or the lobby, when the stage's end tutorial waits there).
/// </summary>
public sealed class UIAchievement : UIBase
{
    public const string UIName = "UIAchievement";
    public const string DescPath = "UIAchievement/Window/TargetView/DescLabel";
    public const string NextPath = "UIAchievement/FullScreenMask/Next";
    public const string MaskPath = "UIAchievement/FullScreenMask";

    private static readonly ScreenSlot<UIAchievement> Slot = new(UIName);

    private UILabel? descLabel;
    private SceneObject? uiNext;

    public static UIAchievement? Get => Slot.Get;

    /// <summary>True builds and shows; false destroys.</summary>
    public static bool Visible
    {
        get => Slot.Visible;
        set => Slot.SetVisible(value);
    }

    public string Description => descLabel?.Text ?? string.Empty;

    public static void UIShow(bool isShow) => Slot.UIShow(isShow);

    /// <summary>Lists the features that unlock at exactly level lv; nothing for a level the experience table lacks.</summary>
    public static void ShowView(int lv)
    {
        if (!GameData.DExpData.ContainsKey(lv))
        {
            return;
        }
        UIShow(true);
        if (Slot.Instance is not { } notice)
        {
            return;
        }
        var hint = UnlockHint(lv);
        if (hint.Length == 0)
        {
            notice.uiNext?.SetActive(true);
            return;
        }
        if (notice.descLabel is not null)
        {
            notice.descLabel.Text += hint;
        }
    }

    /// <summary>
    /// The names of the features that open at a level, in table order, one per line, leaving out those the player
    /// cannot get to yet: a notice must not send him looking for a screen the client does not have.
    /// </summary>
    public static string UnlockHint(int lv)
    {
        var unreachable = Enum.GetValues<EOpenID>()
            .Select(id => (id, row: LimitTable.Ins.GetByOpenID(id)))
            .Where(f => f.row is { } row && row.Lv == lv && !ScreenServices.Lobby.IsFeatureReachable(f.id))
            .Select(f => f.row!.Name)
            .ToHashSet(StringComparer.Ordinal);
        return string.Join('\n', LimitTable.Ins.GetUnlockHint(lv).Split('\n').Where(name => name.Length > 0 && !unreachable.Contains(name)));
    }

    public void OnClose()
    {
        Visible = false;
        if (ScreenServices.Features.GameNextVisible)
        {
            return;
        }
        if (!CourtScenes.SameScene(SceneMgr.Get.CurrentScene, SceneMgr.Lobby))
        {
            LevelUpLeadOn.AfterNotices();
        }
        else if (UILoading.OpenUI is { } open)
        {
            open();
        }
    }

    protected override void InitCom()
    {
        descLabel = SceneObject.Find(DescPath)?.GetComponent<UILabel>();
        uiNext = SceneObject.Find(NextPath);
        SetBtnFun(MaskPath, OnClose);
    }
}
