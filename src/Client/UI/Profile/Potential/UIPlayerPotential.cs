/*
 * Lets the player spread unspent potential points over the attributes and save or reset them.
 * OnAdd and OnMinus change staged amounts held in the UpgradeView, not the account; UpdateView
 * then redraws rows, hexagon and remaining points, and SetUseState sets which buttons work.
 * OnCheck and SendReset send the two kinds of request, and Saved and ResetDone copy the server's
 * points into GameData.Team, recompute it and drop the staged amounts. Showing and closing the
 * screen recompute the account too.
 */
using System.Globalization;
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.GameStruct;
using Courtside.Client.Foundation;
using Courtside.Client.Net;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Lobby;
using Courtside.Client.UI.Popups;
using Courtside.Client.UI.Profile.Hints;
using Courtside.Client.UI.Roster.Attributes;
using Courtside.Engine.Core;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Profile.Potential;

/// <summary>
/// Stages potential points on the six attributes in steps of 1, 5 or 10, previews them on the hexagon, saves them
/// ("potential" kind 1) or gives every saved point back for 100 diamonds (kind 2).
/// </summary>
public sealed class UIPlayerPotential : UIBase
{
    /// <summary>
    /// With none, saving and cancelling are off and a reset is possible if points are saved; with
    /// adding it is the other way round.
    /// </summary>
    public enum EPotential
    {
        none = 0,
        adding = 1,
    }

    public const string UIName = "UIPlayerPotential";
    public const string RowsPath = UIName + "/Window/Rows/";
    public const string PointsPath = UIName + "/Window/Points/Label";
    public const string ResetPath = UIName + "/Window/ResetBtn";
    public const string ResetPricePath = ResetPath + "/Price";
    public const string SavePath = UIName + "/Window/SaveBtn";
    public const string CancelPath = UIName + "/Window/CancelBtn";
    public const string ClosePath = UIName + "/Window/BackBtn";
    public const string ExplainPath = UIName + "/Window/ExplainBtn";
    public const string StepPath = UIName + "/Window/StepBtn";
    public const string StepLabelPath = StepPath + "/Step";
    public const string HexagonPath = UIName + "/Window/Hexagon";
    public const string PointsFormat = "[3EBBBCFF]{0}[-]";
    public const int SaveKind = 1;
    public const int ResetKind = 2;
    public const int OverCapText = 3382;
    public const int ResetAskText = 3209;
    private const int ScreenEvent = 21;
    private const int OpenEvent = 501;
    private const int ResetEvent = 502;

    private static readonly ScreenSlot<UIPlayerPotential> Slot = new(UIName);

    private UpgradeView? upgradeView;
    private UILabel? pointsLabel;
    private UILabel? priceLabel;
    private UILabel? stepLabel;
    private UIButton? saveButton;
    private UIButton? cancelButton;
    private UIButton? resetButton;
    /// <summary>
    /// Combat power before a save, compared with aCombatPower, the value after it.
    /// </summary>
    private float bCombatPower;
    private float aCombatPower;
    /// <summary>
    /// The sprite each button had before it was first enabled or disabled here, needed because
    /// Enable overwrites NormalSprite.
    /// </summary>
    private readonly Dictionary<UIButton, string> ownSprites = new();

    public static UIPlayerPotential? Get => Slot.Get;

    public static bool Visible => Slot.Visible;

    /// <summary>
    /// Points the account can still spend, without subtracting the staged ones; UpdateView sets it.
    /// </summary>
    public int CrtLvPotential { get; private set; }

    public EPotential State { get; private set; }

    public UpgradeView? View => upgradeView;

    public string PointsText => pointsLabel?.Text ?? string.Empty;

    public bool SaveEnabled => saveButton is { IsEnabled: true };

    public bool ResetEnabled => resetButton is { IsEnabled: true };

    public static void UIShow(bool isShow)
    {
        if (!isShow)
        {
            Slot.Destroy();
            return;
        }
        Slot.UIShow(true);
        ScreenServices.Server.LogScreen(ScreenEvent);
        ScreenServices.Server.LogEvent(OpenEvent);
        UIResource.Get?.Show(Info.InfoTexts.ResourceMode, null);
    }

    /// <summary>
    /// Redraws from the account and the staged amounts, so it has to follow a change to either. The
    /// order inside matters: CrtLvPotential is set before UpdateRows, which tests the add buttons
    /// against it, and UpdateRows renews the staged cost before the points label subtracts it.
    /// </summary>
    public void UpdateView()
    {
        if (upgradeView is null)
        {
            return;
        }
        ref var player = ref GameData.Team.Player;
        upgradeView.UpdatePotential(ref player);
        if (upgradeView.hexagon is { } hexagon)
        {
            hexagon.Enabled = true;
            // The staged points are passed along with the saved player, so the chart previews the
            // result before saving.
            GameFunction.UpdateAttrHexagon(hexagon, player, upgradeView.AddPotential);
        }
        CrtLvPotential = player.NowPotentialPoint;
        UpdateRows();
        if (pointsLabel is not null)
        {
            // With 30 unspent points and a staged cost of 12 the label shows 18.
            pointsLabel.Text = string.Format(CultureInfo.InvariantCulture, PointsFormat, CrtLvPotential - upgradeView.useLvPotential);
        }
    }

    /// <summary>Stages a step on the row's attribute when the unspent points cover it; past 40 points says so.</summary>
    public void OnAdd(int index)
    {
        if (upgradeView is null || index < 0 || index >= GameConst.PotentialCount || !upgradeView.CanAdd(index, CrtLvPotential))
        {
            return;
        }
        // An attribute without an entry, or a role without saved points, counts as 0.
        var saved = GameData.Team.Player.Potential?.GetValueOrDefault(GameFunction.GetAttributeKind(index)) ?? 0;
        // Add needs the saved amount because the cap covers saved and staged points together. When
        // it refuses, the player gets the hint and the view is not redrawn.
        if (!upgradeView.Add(index, saved))
        {
            UIHint.ShowHint(TextConst.S(OverCapText) + UpgradeView.MaxPerAttribute.ToString(CultureInfo.InvariantCulture), UIHint.Red, true);
            return;
        }
        UpdateView();
        SetUseState(EPotential.adding);
    }

    public void OnMinus(int index)
    {
        // There must be at least one staged point on the attribute; saved points cannot be taken
        // back here.
        if (upgradeView is null || index < 0 || index >= GameConst.PotentialCount || upgradeView.AddPotential[index] < 1)
        {
            return;
        }
        upgradeView.Minus(index);
        UpdateView();
        SetUseState(EPotential.adding);
    }

    public void OnChangeLvel()
    {
        if (upgradeView is null)
        {
            return;
        }
        upgradeView.NextStep();
        if (stepLabel is not null)
        {
            stepLabel.Text = "+" + upgradeView.AddLevel.ToString(CultureInfo.InvariantCulture);
        }
        // Whether a row can take another step depends on the step size, so the buttons are tested
        // again. The staged points are unchanged, so the hexagon and the points label need no
        // redraw.
        UpdateRows();
    }

    /// <summary>Sends the saved points plus the staged ones, by attribute name.</summary>
    public void OnCheck()
    {
        if (upgradeView is null || GameData.Team.Player.Potential is not { } saved)
        {
            return;
        }
        var map = new Dictionary<EAttribute, int>();
        foreach (var (attribute, points) in saved)
        {
            var index = GameFunction.GetAttributeIndex(attribute);
            // The request carries totals, not differences: 12 saved and 5 staged sends 17. An
            // attribute outside the rows of this screen is sent with its saved points unchanged.
            map[attribute] = points + (index >= 0 && index < GameConst.PotentialCount ? upgradeView.AddPotential[index] : 0);
        }
        var form = new Dictionary<string, string>
        {
            ["Kind"] = SaveKind.ToString(CultureInfo.InvariantCulture),
            ["Potential"] = JsonConvertWrapper.SerializeObject(map.ToDictionary(p => p.Key.ToString(), p => p.Value)),
        };
        // The staged points stay in place until Saved has a valid answer.
        ScreenServices.Server.Command(URLConst.Potential, Saved, form, true);
    }

    public void OnCancel()
    {
        // The staged amounts are cleared first, so that UpdateView draws the saved values alone.
        upgradeView?.OnCancel();
        UpdateView();
        SetUseState(EPotential.none);
    }

    public void OnReset()
    {
        // With no saved points there is nothing to give back, so the player is not asked to pay.
        if (!HasSaved())
        {
            return;
        }
        // Passes the price, the question and two callbacks: SendReset makes the request and
        // UpdatePrice redraws the price label.
        CheckDiamond(GameConst.PotentialResetPrice, true, TextFormat.Format(TextConst.S(ResetAskText), GameConst.PotentialResetPrice), SendReset, UpdatePrice);
    }

    public void OnExplain() => UIAttributeExplain.UIShow(true);

    /// <summary>Closes the screen; the account is recomputed in full and the lobby's marks follow.</summary>
    public void OnClose()
    {
        UIShow(false);
        GameData.Team.PlayerInit();
        UIMainLobby.Instance?.UpdateButtonStatus();
    }

    protected override void OnShow(bool isShow)
    {
        base.OnShow(isShow);
        if (!isShow)
        {
            return;
        }
        // Recomputed before the first draw, because UpdateView reads the unspent points and the
        // attributes from the account.
        GameData.Team.PlayerInit();
        UpdatePrice();
        UpdateView();
        upgradeView?.hexagon?.SetVisible(true);
    }

    protected override void InitCom()
    {
        var rows = new TUpgradeBtn[GameConst.PotentialCount];
        for (var i = 0; i < rows.Length; i++)
        {
            // Copied for the handlers; sharing the loop variable would make every row pass
            // PotentialCount, which OnAdd and OnMinus reject.
            var index = i;
            rows[i] = new TUpgradeBtn(SceneObject.Find(RowsPath + i.ToString(CultureInfo.InvariantCulture)));
            SetBtnFun(rows[i].Add, () => OnAdd(index));
            SetBtnFun(rows[i].Minus, () => OnMinus(index));
        }
        upgradeView = new UpgradeView(rows);
        // The chart is optional: if the holder or the prefab is missing, hexagon stays unset and
        // UpdateView leaves the chart out.
        if (SceneObject.Find(HexagonPath)?.Transform is { } holder && UIPrefabPath.LoadUI("Prefab/UI/UIattributeHexagon", holder) is { } chart)
        {
            GameFunction.InitDefaultText(chart);
            upgradeView.hexagon = chart.GetComponent<UIAttributes>();
            if (upgradeView.hexagon is not null)
            {
                upgradeView.hexagon.EnableTitle = false;
            }
        }
        pointsLabel = Find<UILabel>(PointsPath);
        priceLabel = Find<UILabel>(ResetPricePath);
        stepLabel = Find<UILabel>(StepLabelPath);
        saveButton = SetBtnFun(SavePath, OnCheck);
        cancelButton = SetBtnFun(CancelPath, OnCancel);
        resetButton = SetBtnFun(ResetPath, OnReset);
        SetBtnFun(ClosePath, OnClose);
        SetBtnFun(ExplainPath, OnExplain);
        SetBtnFun(StepPath, OnChangeLvel);
        // Comes after the buttons are looked up, since SetUseState skips those that are still
        // null.
        SetUseState(EPotential.none);
    }

    private static T? Find<T>(string path) where T : Component => SceneObject.Find(path)?.GetComponent<T>();

    /// <summary>
    /// False for a role without a potential record as well as for one whose values are all below 1.
    /// </summary>
    private static bool HasSaved() => GameData.Team.Player.Potential?.Values.Any(v => v >= 1) == true;

    private void UpdateRows()
    {
        if (upgradeView is null)
        {
            return;
        }
        // Worked out anew from the staged points instead of being counted up and down, so it also
        // fits after a cancel or a save.
        upgradeView.useLvPotential = upgradeView.StagedCost();
        for (var i = 0; i < upgradeView.upgradeBtns.Length; i++)
        {
            upgradeView.upgradeBtns[i].SetAddUsable(upgradeView.CanAdd(i, CrtLvPotential));
            upgradeView.upgradeBtns[i].SetMinusUsable(upgradeView.CanMinus(i));
        }
    }

    private void UpdatePrice()
    {
        if (priceLabel is not null)
        {
            priceLabel.Text = GameConst.PotentialResetPrice.ToString(CultureInfo.InvariantCulture);
            // Having exactly the price counts as enough.
            priceLabel.Color = GameData.CoinEnoughTextColor(GameData.Team.Diamond >= GameConst.PotentialResetPrice, (int)ECoinKind.Diamond);
        }
    }

    private void SetUseState(EPotential state)
    {
        State = state;
        var adding = state == EPotential.adding;
        Enable(saveButton, adding);
        Enable(cancelButton, adding);
        // Reset is blocked while points are staged, so the player has to save or cancel first.
        Enable(resetButton, !adding && HasSaved());
    }

    private void Enable(UIButton? button, bool enabled)
    {
        if (button is null)
        {
            return;
        }
        // Recorded on the first call, before the sprite is overwritten; reading it later could
        // store the disabled look as the button's own.
        if (!ownSprites.ContainsKey(button))
        {
            ownSprites[button] = button.NormalSprite;
        }
        button.IsEnabled = enabled;
        button.NormalSprite = enabled ? ownSprites[button] : ButtonBG(false);
    }

    /// <summary>
    /// Sends the kind alone; the points and diamonds after the reset come from the reply.
    /// </summary>
    private void SendReset() =>
        ScreenServices.Server.Command(URLConst.Potential, ResetDone, new Dictionary<string, string> { ["Kind"] = ResetKind.ToString(CultureInfo.InvariantCulture) }, true);

    private void Saved(bool ok, string reply)
    {
        // On failure the method leaves at once, so the staged points and the adding state remain
        // and the player can save again.
        if (!ok || !SendHttp.CheckServerMessage(reply) || !PopupReply.TryDecode<TTeam>(reply, UIName, out var changed))
        {
            return;
        }
        ref var team = ref GameData.Team;
        // Recomputed before measuring, so that both combat powers come from a fresh calculation
        // and differ by the new points.
        team.PlayerInit();
        bCombatPower = team.Player.CombatPower();
        // Only the potential points are taken from the reply; the rest of the account stays as it
        // is.
        team.Player.Potential = changed.Player.Potential;
        team.PlayerInit();
        aCombatPower = team.Player.CombatPower();
        if (aCombatPower > bCombatPower)
        {
            UIOverallHint.Get?.ShowView(bCombatPower, aCombatPower);
        }
        else
        {
            // No gain to show, so the power hint is closed instead.
            UIOverallHint.UIShow(false);
        }
        // The staged points are now part of the saved ones. Left in place they would count twice:
        // 17 saved would be shown with another 5 on top.
        upgradeView?.OnCancel();
        UpdateView();
        SetUseState(EPotential.none);
    }

    private void ResetDone(bool ok, string reply)
    {
        if (!ok || !SendHttp.CheckServerMessage(reply) || !PopupReply.TryDecode<TTeam>(reply, UIName, out var changed))
        {
            return;
        }
        ref var team = ref GameData.Team;
        // Logged before the balance is overwritten, because the amount spent is the difference:
        // 350 before and 250 after logs 100.
        ScreenServices.Server.LogEvent(ResetEvent, null, team.Diamond - changed.mDiamond);
        team.Player.Potential = changed.Player.Potential;
        team.Diamond = changed.mDiamond;
        // Runs after the new points are stored, so that the attributes drawn by UpdateView below
        // match them.
        team.PlayerInit();
        upgradeView?.OnCancel();
        UpdateView();
        UIMainLobby.Instance?.UpdateUI();
        // Evaluates HasSaved on the new points, so the reset button goes off when none are left.
        SetUseState(EPotential.none);
    }
}
