/*
 * Shows the player's profile and leads from it to the portrait, rename, settings and hint screens.
 * UIShow stores a recomputed copy of the account in teamdata before it asks for the screen,
 * because opening page 0 reads that copy. InitCom builds the views and wires the buttons, InitData
 * opens page 0, and the tabs call UpdatePage from then on. Page 0 draws from teamdata, while the
 * statistics page reads GameData itself. Closing goes through Visible, which also switches off the
 * 3D preview.
 */
using System.Globalization;
using Courtside.Client.Data;
using Courtside.Client.Data.GameStruct;
using Courtside.Client.Foundation;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Lobby;
using Courtside.Client.UI.Naming;
using Courtside.Client.UI.Popups;
using Courtside.Client.UI.Preferences;
using Courtside.Client.UI.Profile.Hints;
using Courtside.Client.UI.Profile.Portraits;
using Courtside.Engine.Core;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Profile.Info;

/// <summary>
/// The player's profile on two pages: page 0 the portrait, position, level, experience, combat power, worn value
/// items, the twelve attributes with their hexagon and the 3D model; page 1 the career and weekly statistics.
/// </summary>
public sealed class UIPlayerInfo : UIBase
{
    public const string UIName = "UIPlayerInfo";
    public const string TabPath = UIName + "/Window/Tabs/";
    public const string BackPath = UIName + "/Window/BackBtn";
    public const string SettingPath = UIName + "/Window/SettingBtn";
    public const string ModelPath = UIName + "/Window/Personal/Model";

    private static readonly ScreenSlot<UIPlayerInfo> Slot = new(UIName);
    /// <summary>
    /// Kept outside the screen instance so that the record can be set before the screen exists.
    /// </summary>
    private static readonly WorldLocal<Holder> Data = new(() => new Holder());

    private PersonalView? personalView;
    private AbilityView? abilityView;
    private TStateView? stateView;
    private UITexture? model;

    public static UIPlayerInfo? Get => Slot.Get;

    public static UIPlayerInfo? Instance => Slot.Instance;

    public static bool Visible
    {
        get => Slot.Visible;
        set
        {
            Slot.SetVisible(value);
            if (!value)
            {
                // The preview is separate from this screen, so hiding the slot would not turn it
                // off.
                UIPlayerAvatar.Get.Enable = false;
            }
        }
    }

    /// <summary>The record on show: a copy of the account whose attributes were recomputed.</summary>
    public static TTeam teamdata
    {
        get => Data.Value.Team;
        set => Data.Value.Team = value;
    }

    public PersonalView? Personal => personalView;

    public AbilityView? Ability => abilityView;

    public TStateView? State => stateView;

    public int Page { get; private set; }

    /// <summary>With true shows a recomputed copy of the team (an existing screen is only shown again); with false destroys the screen.</summary>
    public static void UIShow(bool isShow, TTeam team)
    {
        if (!isShow)
        {
            if (Instance is not null)
            {
                Visible = false;
            }
            return;
        }
        // Copied first so that PlayerInit is called on the copy and not on the caller's variable.
        // The result must be in teamdata before Get and Show run below, or the page would be
        // filled from the previous record.
        team = team.Copy();
        team.PlayerInit();
        teamdata = team;
        UIResource.Get?.Show(InfoTexts.ResourceMode, null);
        ScreenServices.Server.LogScreen(InfoTexts.ScreenEvent);
        ScreenServices.Server.LogEvent(InfoTexts.OpenEvent);
        Get?.Show(true);
    }

    /// <summary>
    /// Refreshes the page being opened and then switches visibility, so a page gets its current
    /// values before it appears. A number other than 0 or 1 refreshes nothing and hides both pages.
    /// Calling it again with the current page is the way to redraw after teamdata changed.
    /// </summary>
    public void UpdatePage(int page)
    {
        Page = page;
        if (page == 0)
        {
            personalView?.Update(teamdata.Player);
            abilityView?.Update(teamdata.Player);
            ShowModel();
        }
        else if (page == 1)
        {
            stateView?.Update();
        }
        personalView?.SetActive(page == 0);
        abilityView?.SetActive(page == 0);
        stateView?.SetActive(page == 1);
        if (model is not null)
        {
            model.SceneObject.SetActive(page == 0);
        }
    }

    public void UpdateHexagon(bool show) => abilityView?.hexagon?.SetVisible(show);

    public void OnSetting()
    {
        // The profile is closed before the lobby and the settings are shown.
        Visible = false;
        UIMainLobby.Get?.Show();
        UISetting.UIShow(true, true);
    }

    public void OnBack()
    {
        // The team argument has no effect here, since the hiding branch returns before using it.
        UIShow(false, teamdata);
        UIMainLobby.Get?.Show();
    }

    public void OnPortrait() => UIHeadPortrait.UIShow(true);

    public void OnRename() => UINamed.ShowView(false);

    public void OnPower() => UIOverallHint.Get?.ShowView(personalView?.PowerText ?? string.Empty);

    /// <summary>The hint of a worn item; any slot that shows an item opens it.</summary>
    public void OnValueItem(int slot)
    {
        // Rejects slot numbers outside 0 to SlotCount - 1, as well as a click before the views are
        // built.
        if (personalView is null || slot < 0 || slot >= PersonalView.SlotCount)
        {
            return;
        }
        var id = personalView.ValueItems[slot].ID;
        // A slot that has not shown an item has ID 0, and an ID absent from the item table has no
        // hint to open.
        if (id > 0 && GameData.DItemData.ContainsKey(id))
        {
            UIItemHint.Get?.OnShow(id);
        }
    }

    /// <summary>The hint of the attribute of the row's number, as its bonus kind.</summary>
    public void OnAttribute(SceneObject row)
    {
        // The row's object name carries the attribute number: "7" gives attribute 7. A name that
        // is not a number, or one outside 0 to RowCount - 1, falls back to attribute 0.
        var number = int.TryParse(row.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out var r) && r is >= 0 and < AbilityView.RowCount ? r : 0;
        UIAttributeHint.UpdateView(GameFunction.GetEBounsIndexByAttribute((EAttribute)number));
    }

    protected override void OnShow(bool isShow)
    {
        base.OnShow(isShow);
        if (isShow)
        {
            // Makes the hexagon visible each time the screen is shown, separately from the page
            // refresh.
            UpdateHexagon(true);
        }
    }

    protected override void InitCom()
    {
        SetBtnFun(SettingPath, OnSetting);
        SetBtnFun(BackPath, OnBack);
        personalView = new PersonalView(Transform);
        SetBtnFun(personalView.PortraitButton, OnPortrait);
        SetBtnFun(personalView.NameButton, OnRename);
        SetBtnFun(personalView.PowerButton, OnPower);
        foreach (var slot in personalView.ValueItems)
        {
            // The slot's own number is captured, so the handler passes the position that
            // OnValueItem uses to index ValueItems.
            var index = slot.Index;
            SetBtnFun(slot.Button, () => OnValueItem(index));
        }
        abilityView = new AbilityView(Transform, OnAttribute);
        for (var page = 0; page < 2; page++)
        {
            // The loop variable is shared by the handlers, so it is copied; without the copy both
            // tabs would call UpdatePage(2) and show an empty screen.
            var shown = page;
            SetBtnFun(TabPath + page.ToString(CultureInfo.InvariantCulture), () => UpdatePage(shown));
        }
        stateView = new TStateView(Transform);
        model = SceneObject.Find(ModelPath)?.GetComponent<UITexture>();
    }

    /// <summary>
    /// Relies on InitCom having created the views, because UpdatePage skips views that are still
    /// null.
    /// </summary>
    protected override void InitData() => UpdatePage(0);

    /// <summary>
    /// Hands body type and avatar to the shared preview, then shows its picture in the page's
    /// texture. The mode argument tells the preview which screen it is serving.
    /// </summary>
    private void ShowModel()
    {
        var preview = UIPlayerAvatar.Get;
        preview.ShowUIPlayer(EUIPlayerMode.UIPlayerInfo, teamdata.Player.BodyType, teamdata.Player.Avatar);
        if (model is not null)
        {
            model.Source = preview.Picture;
        }
    }

    private sealed class Holder
    {
        /// <summary>
        /// Starts as an empty record, so teamdata can be read before the first UIShow.
        /// </summary>
        public TTeam Team = new();
    }
}
