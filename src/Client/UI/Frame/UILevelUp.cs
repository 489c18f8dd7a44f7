using System.Globalization;
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Client.Foundation.Sound;
using Courtside.Engine.Core;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Frame;

/// <summary>
/// The promotion popup: page 0 the player's level (with the deck capacity and the potential gained), page 1 an
/// upgraded item or card, page 2 a league rank. In a match it leads on to the next-stage screen by itself; otherwise
/// its "next" button closes it and leads on. Closing destroys it.
/// </summary>
public sealed class UILevelUp : UIBase
{
    public const string UIName = "UILevelUp";
    public const string PagePath = "UILevelUp/Window/Bottom/Page";
    public const string BottomRightPath = "UILevelUp/Window/BottomRight";
    public const string NextPath = "UILevelUp/Window/BottomRight/NextBtn";
    public const float LeadOnSeconds = 1f;

    private const int Pages = 3;
    private const int CostText = 3511;

    private static readonly ScreenSlot<UILevelUp> Slot = new(UIName);

    private readonly SceneObject?[] page = new SceneObject?[Pages];
    private SceneObject? goBottomRight;
    private PlayerLevelUpView? playerLevelUp;
    private ItemLevelUpView? itemLevelUp;
    private RankLevelUpView? pvpLevelUp;
    private string potentialTemplate = string.Empty;
    private int playerLv;

    public static UILevelUp? Get => Slot.Get;

    /// <summary>True builds and shows; false destroys.</summary>
    public static bool Visible
    {
        get => Slot.Visible;
        set => Slot.SetVisible(value);
    }

    public int ShownPage => Array.FindIndex(page, p => p is { ActiveSelf: true });

    public bool NextShown => goBottomRight is { ActiveSelf: true };

    public PlayerLevelUpView? PlayerPage => playerLevelUp;

    public ItemLevelUpView? ItemPage => itemLevelUp;

    public RankLevelUpView? RankPage => pvpLevelUp;

    public static void UIShow(bool isShow) => Slot.SetVisible(isShow);

    /// <summary>Page 0; in a match with nothing else due it leads on to the next-stage screen after a second.</summary>
    public void Show(TPlayer before, TPlayer after, bool isGamePlay)
    {
        AudioMgr.Get.PlaySound(SoundType.SD_UpgradePlayer);
        ShowPage(0);
        playerLv = after.Lv;
        UILoading.LvUpUI(after.Lv);
        after = after.Copy();
        after.BodyType = before.BodyType;
        if (playerLevelUp is { } view)
        {
            // Both heads are the account's own role: the portrait is the account's, as the lobby shows it, hair and
            // all (the reply's record has not been through the account's set-up that revises it).
            view.Before?.UpdateView(before, GameData.Team.Player);
            view.After?.UpdateView(after, GameData.Team.Player);
            SetText(view.LabelLevelUp, after.Lv.ToString(CultureInfo.InvariantCulture));
            SetText(view.LabelGetPotential, TextFormat.Format(potentialTemplate, GameConst.PreLvPotential));
            view.CostGroup?.SetActive(before.MaxCardCost != after.MaxCardCost);
            SetText(view.LabelBeforeCost, TextConst.Format(CostText, before.MaxCardCost));
            SetText(view.LabelAfterCost, TextConst.Format(CostText, after.MaxCardCost));
        }
        goBottomRight?.SetActive(true);
        if (isGamePlay && !IsNeedTutorial())
        {
            goBottomRight?.SetActive(false);
            Invoke(ShowGameNext, LeadOnSeconds);
        }
    }

    /// <summary>Page 1 for an upgraded value item.</summary>
    public void ShowEquip(TItemData before, TItemData after)
    {
        AudioMgr.Get.PlaySound(SoundType.SD_UpgradeItems);
        ShowPage(1);
        itemLevelUp?.ShowEquipment(before, after);
    }

    /// <summary>Page 1 for a reinforced skill card.</summary>
    public void ShowSkill(TSkill before, TSkill after)
    {
        AudioMgr.Get.PlaySound(SoundType.SD_UpgradeItems);
        ShowPage(1);
        itemLevelUp?.ShowReinforce(before, after);
    }

    /// <summary>Page 2 for a league rank; it leads on to the next-stage screen after a second.</summary>
    public void ShowRank(int beforeLv, int afterLv)
    {
        AudioMgr.Get.PlaySound(SoundType.SD_UpgradeItems);
        ShowPage(2);
        pvpLevelUp?.Show(beforeLv, afterLv);
        goBottomRight?.SetActive(false);
        Invoke(ShowGameNext, LeadOnSeconds);
    }

    /// <summary>
    /// The "next" button: in a court the unlock notice, else back to the result's choice bar (or the lobby when the
    /// stage's end tutorial waits there); in the lobby the screen the level leads to.
    /// </summary>
    public void OnReturn()
    {
        var lv = playerLv;
        UIShow(false);
        if (!CourtScenes.SameScene(SceneMgr.Get.CurrentScene, SceneMgr.Lobby))
        {
            if (UIAchievement.UnlockHint(lv).Length == 0)
            {
                LevelUpLeadOn.AfterNotices();
            }
            else
            {
                UIAchievement.ShowView(lv);
            }
            return;
        }
        if (UILoading.OpenUI is { } open)
        {
            open();
        }
    }

    /// <summary>An attribute row's tap opens its explanation.</summary>
    public void OnClickAttr(SceneObject go)
    {
        if (int.TryParse(go.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id))
        {
            ScreenServices.Features.ShowAttributeHint(id);
        }
    }

    protected override void InitCom()
    {
        for (var i = 0; i < Pages; i++)
        {
            page[i] = SceneObject.Find(PagePath + i.ToString(CultureInfo.InvariantCulture));
        }
        goBottomRight = SceneObject.Find(BottomRightPath);
        playerLevelUp = page[0]?.GetComponent<PlayerLevelUpView>();
        itemLevelUp = page[1]?.GetComponent<ItemLevelUpView>();
        pvpLevelUp = page[2]?.GetComponent<RankLevelUpView>();
        itemLevelUp?.InitEquipment(OnClickAttr);
        potentialTemplate = playerLevelUp?.LabelGetPotential?.Text ?? string.Empty;
        SetBtnFun(NextPath, OnReturn);
    }

    protected override void OnShow(bool isShow)
    {
        base.OnShow(isShow);
        ScreenServices.Features.CloseGetSkillCard();
    }

    private static bool IsNeedTutorial() =>
        LevelUpLeadOn.StageEndTutorialWaits || UIAchievement.UnlockHint(Slot.Instance?.playerLv ?? 0).Length > 0;

    private void ShowGameNext() => ScreenServices.Features.ShowGameNext(GameData.StageID, true);

    private void ShowPage(int shown)
    {
        UIShow(true);
        for (var i = 0; i < Pages; i++)
        {
            page[i]?.SetActive(i == shown);
        }
    }

    private static void SetText(UILabel? label, string text)
    {
        if (label is not null)
        {
            label.Text = text;
        }
    }
}
