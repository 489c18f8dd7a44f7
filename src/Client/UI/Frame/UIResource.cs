/*
 * Controls the currency bar: it keeps which groups are shown, copies the account's amounts into
 * UIResourceView and passes icon flights to UIResourceAnimation. Get supplies the single bar
 * through its slot, and the first OnEnable subscribes to the team's change events and wires the
 * buttons. Show stores the mode, fills the amounts, shows the groups and starts the countdown
 * timer and ResetCommands, which Update then drives. Hide reverses that but leaves the object
 * active, so the event handlers go on updating the labels. The current and previous mode and home
 * callback are kept in pairs, so that a screen can give the bar back to the one before it.
 */
using System.Globalization;
using Courtside.Client.Data;
using Courtside.Client.Data.GameStruct;
using Courtside.Client.Foundation;
using Courtside.Client.Foundation.AI;
using Courtside.Engine.Core;
using Courtside.Engine.Storage;

using Courtside.Client.Net.Power;

namespace Courtside.Client.UI.Frame;

/// <summary>
/// The resource bar at the top of the lobby screens: diamonds, coins, stamina, league and social coins and a home
/// button, chosen by a bit mask; it follows the account's currency changes, pulses the amount that changed, flies icons
/// in, and drives the periodic commands while shown. Built once and kept; <see cref="Hide"/> only empties it.
/// </summary>
public sealed class UIResource : UIBase
{
    public const string UIName = "UIResource";
    /// <summary>
    /// The mode values are single bits, each in its own hex digit, and are combined with a bitwise
    /// or. Diamond, coins and home together are 1 + 16 + 1048576 = 1048593.
    /// </summary>
    public const int Diamond = 1;
    public const int Money = 16;
    public const int Power = 256;
    public const int PVP = 4096;
    public const int Social = 65536;
    public const int Home = 1048576;
    /// <summary>
    /// Seconds a pulse waits when it was already pending as the bar is shown; changes arriving
    /// through the events pulse with no delay.
    /// </summary>
    public const float AnimDelay = 3f;
    public const float HideBlockSeconds = 0.5f;

    /// <summary>
    /// These keys act as flags in Settings: only their presence counts, their value is not read
    /// here. The names come from ESave, so renaming a member there changes the stored key.
    /// </summary>
    private const string MoneyKey = nameof(ESave.MoneyChange);
    private const string DiamondKey = nameof(ESave.DiamondChange);
    private const string PowerKey = nameof(ESave.PowerChange);
    private const string PVPKey = nameof(ESave.PVPCoinChange);
    private const string SocialKey = nameof(ESave.SocialCoinChange);

    private static readonly ScreenSlot<UIResource> Slot = new(UIName);

    /// <summary>
    /// Fires once its one-second span is up, which refreshes the stamina countdown.
    /// </summary>
    private readonly CountDownTimer mCountDownTimer = new(1f);
    private UIResourceView? mView;
    private UIResourceAnimation? mAnimation;
    private int mCurrentMode;
    private Action? mCurrentHomeClick;
    /// <summary>
    /// Set on the first OnEnable and not cleared again, so switching the object off and on does not
    /// subscribe or wire a second time.
    /// </summary>
    private bool wired;

    /// <summary>Shows the 2D root, then builds the bar when it does not exist.</summary>
    public static UIResource? Get
    {
        get
        {
            UI2D.UIShow(true);
            return Slot.Get;
        }
    }

    /// <summary>Built and active; still true after <see cref="Hide"/>.</summary>
    public static bool Visible => Slot.Visible;

    /// <summary>
    /// Looked up on this object at first use and then cached. A failed lookup is not cached, so it
    /// is tried again on the next access.
    /// </summary>
    public UIResourceView? View => mView ??= GetComponent<UIResourceView>();

    public UIResourceAnimation? Animation => mAnimation ??= GetComponent<UIResourceAnimation>();

    public int PreviousMode { get; set; }

    public Action? PreviousHomeClick { get; set; }

    public int CurrentMode
    {
        get => mCurrentMode;
        // Assigning only records the mode and moves the old one to PreviousMode; the groups on
        // screen change only through Show.
        set
        {
            PreviousMode = mCurrentMode;
            mCurrentMode = value;
        }
    }

    public Action? CurrentHomeClick
    {
        get => mCurrentHomeClick;
        set
        {
            PreviousHomeClick = mCurrentHomeClick;
            mCurrentHomeClick = value;
        }
    }

    /// <summary>An amount with thousands separators.</summary>
    public static string Amount(int value) => NumFormater.Convert(value);

    public static string PowerText(int power) => string.Format(CultureInfo.InvariantCulture, "{0}/{1}", power, ComputeTeamPowerCommand.FullPower);

    /// <summary>
    /// Both previous values are saved before the new ones overwrite them, which is what
    /// ShowPreviousMode relies on. A null callback is allowed and makes the home button do only its
    /// standard step.
    /// </summary>
    public void Show(int mode, Action? homeCallback)
    {
        base.Show(true);
        PreviousMode = mCurrentMode;
        PreviousHomeClick = mCurrentHomeClick;
        mCurrentMode = mode;
        mCurrentHomeClick = homeCallback;
        RefreshAmounts();
        View?.Show(mode);
        if (View is { } view)
        {
            view.PowerHintVisible = false;
            // Changes flagged earlier are pulsed now, after a delay, and their flags are removed,
            // so the next show does not repeat them.
            PendingPulse(MoneyKey, view.PlayMoneyAnimation, AnimDelay);
            PendingPulse(PowerKey, view.PlayPowerAnimation, AnimDelay);
            PendingPulse(DiamondKey, view.PlayDiamondAnimation, AnimDelay);
            view.PowerCountDownVisible = false;
        }
        ResetCommands.Ins.Run();
        // Fills the countdown at once, so it is not missing until the timer first fires. It also
        // decides anew whether the countdown is visible, overriding the false set above.
        UpdatePowerCountDown();
        mCountDownTimer.StartAgain(true);
    }

    /// <summary>Back to the mode and home callback before the last show; twice in a row alternates between the last two.</summary>
    public void ShowPreviousMode() => Show(PreviousMode, PreviousHomeClick);

    /// <summary>
    /// Counts as a mode change to 0: after Show(17) and Hide, PreviousMode is 17 and
    /// ShowPreviousMode brings the same bar back. A second Hide in a row would store 0 as the
    /// previous mode.
    /// </summary>
    public void Hide()
    {
        View?.Hide();
        PreviousMode = mCurrentMode;
        PreviousHomeClick = mCurrentHomeClick;
        mCurrentMode = 0;
        mCurrentHomeClick = null;
        mCountDownTimer.Stop();
        if (View is { } view)
        {
            view.PowerCountDownVisible = false;
        }
        ResetCommands.Ins.Stop();
    }

    /// <summary>Flies each gain's icons from its start point into the matching amount.</summary>
    public void PlayAnimation(ResDiff[] resDiff)
    {
        var resources = new UIResourceAnimation.Resource[resDiff.Length];
        for (var i = 0; i < resDiff.Length; i++)
        {
            var diff = resDiff[i];
            // A currency without an icon here, stamina among them, has no value in ERes; an
            // undefined value throws before any icon has started, since Play is called only after
            // the loop.
            var target = diff.Res switch
            {
                UIResourceAnimation.ERes.Money => View?.MoneyIcon,
                UIResourceAnimation.ERes.Diamond => View?.DiamondIcon,
                UIResourceAnimation.ERes.PVP => View?.PVPIcon,
                UIResourceAnimation.ERes.Social => View?.SocialIcon,
                _ => throw new NotImplementedException(diff.Res.ToString()),
            };
            // Taken at the moment of the call, so the bar should already be laid out by Show;
            // without a view or icon the target is the world origin.
            var end = target?.Transform.Position ?? default;
            resources[i] = new UIResourceAnimation.Resource
            {
                Res = diff.Res,
                Value = diff.DiffValue,
                WorldStartPoint = new System.Numerics.Vector2(diff.WorldStartPoint.X, diff.WorldStartPoint.Y),
                WorldEndPoint = new System.Numerics.Vector2(end.X, end.Y),
            };
        }
        Animation?.Play(resources);
    }

    /// <summary>
    /// The view has to be on this object with its groups set before the first enable: WireButtons
    /// returns without one, and wired then keeps it from being tried again.
    /// </summary>
    protected override void OnEnable()
    {
        if (wired)
        {
            return;
        }
        wired = true;
        Subscribe();
        mCountDownTimer.TimeUpListener += UpdatePowerCountDown;
        WireButtons();
    }

    protected override void Update()
    {
        // Uses unscaled time, so the countdown keeps running when game time is slowed or stopped.
        mCountDownTimer.Update(World.Clock.UnscaledDeltaTime);
        ResetCommands.Ins.Update();
    }

    protected override void OnDestroy()
    {
        if (wired)
        {
            // The team data is reached statically and does not belong to the bar, so handlers left
            // on it would still be called after the bar is destroyed. The list must mirror
            // Subscribe.
            ref var team = ref GameData.Team;
            team.OnMoneyChange -= OnMoneyChange;
            team.OnDiamondChange -= OnDiamondChange;
            team.OnPowerChange -= OnPowerChange;
            team.OnPVPCoinChange -= OnPVPCoinChange;
            team.OnSocialCoinChange -= OnSocialCoinChange;
            mCountDownTimer.TimeUpListener -= UpdatePowerCountDown;
        }
        base.OnDestroy();
    }

    /// <summary>
    /// Plays a pulse only if its flag is stored, then deletes the flag and saves at once, so one
    /// flag gives one pulse even across a restart.
    /// </summary>
    private static void PendingPulse(string key, Action<float> pulse, float delay)
    {
        if (!Settings.HasKey(key))
        {
            return;
        }
        pulse(delay);
        Settings.DeleteKey(key);
        Settings.Save();
    }

    private void Subscribe()
    {
        // Bound by ref so that the handlers are added to the stored team itself and not to a local
        // copy.
        ref var team = ref GameData.Team;
        team.OnMoneyChange += OnMoneyChange;
        team.OnDiamondChange += OnDiamondChange;
        team.OnPowerChange += OnPowerChange;
        team.OnPVPCoinChange += OnPVPCoinChange;
        team.OnSocialCoinChange += OnSocialCoinChange;
    }

    /// <summary>
    /// The label follows each change, but the pulse plays only when the change was also flagged in
    /// Settings. The other currency handlers work the same way with their own key.
    /// </summary>
    private void OnMoneyChange(int old, int value)
    {
        if (View is { } view)
        {
            view.Money = value;
            PendingPulse(MoneyKey, view.PlayMoneyAnimation, 0f);
        }
    }

    private void OnDiamondChange(int old, int value)
    {
        if (View is { } view)
        {
            view.Diamond = value;
            PendingPulse(DiamondKey, view.PlayDiamondAnimation, 0f);
        }
    }

    private void OnPowerChange(int old, int value)
    {
        if (View is { } view)
        {
            view.Power = value;
            PendingPulse(PowerKey, view.PlayPowerAnimation, 0f);
        }
    }

    private void OnPVPCoinChange(int value)
    {
        if (View is { } view)
        {
            view.PVPCoin = value;
            PendingPulse(PVPKey, view.PlayPVPAnimation, 0f);
        }
    }

    private void OnSocialCoinChange(int value)
    {
        if (View is { } view)
        {
            view.SocialCoin = value;
            PendingPulse(SocialKey, view.PlaySocialAnimation, 0f);
        }
    }

    /// <summary>
    /// Reads the amounts straight from the team, because the events report only changes and a bar
    /// just built has not seen any.
    /// </summary>
    private void RefreshAmounts()
    {
        if (View is not { } view)
        {
            return;
        }
        ref readonly var team = ref GameData.Team;
        view.Money = team.Money;
        view.Diamond = team.Diamond;
        view.Power = team.Power;
        view.PVPCoin = team.PVPCoin;
        view.SocialCoin = team.SocialCoin;
    }

    /// <summary>The clock the stamina countdown counts on.</summary>
    public Func<DateTime> UtcNow { get; set; } = () => WallClock.UtcNow;

    /// <summary>The seconds to the next stamina point: shown while stamina is below the maximum.</summary>
    private void UpdatePowerCountDown()
    {
        if (View is not { } view)
        {
            return;
        }
        ref readonly var team = ref GameData.Team;
        // Only a time marked as local is converted; UTC and unspecified times are used as they
        // are, to be compared with UtcNow.
        var cd = team.PowerCD.Kind == DateTimeKind.Local ? team.PowerCD.ToUniversalTime() : team.PowerCD;
        // The point is due one regeneration period after PowerCD. The cast drops the fraction:
        // with a period of 300 s and 100.4 s gone, 199.6 is left and 199 is shown.
        var remaining = (int)(cd.AddSeconds(ComputeTeamPowerCommand.RegenerationPeriod.TotalSeconds) - UtcNow()).TotalSeconds;
        view.PowerCountDown = TextConst.SecondString(remaining);
        // At full stamina there is no next point to wait for. The label sits inside the stamina
        // group, so it also disappears when the mode leaves that group out.
        view.PowerCountDownVisible = team.Power < ComputeTeamPowerCommand.FullPower;
    }

    /// <summary>
    /// A currency opens its recharge page. While the client has no recharge screen the coin and diamond groups are
    /// plain amounts without their plus sign, and the stamina group tells how much there is and when more comes.
    /// </summary>
    private void WireButtons()
    {
        if (View is not { } view)
        {
            return;
        }
        // Asked once, when the buttons are wired, so a later change of CanBuy does not alter a bar
        // that already exists.
        if (StaminaHint.CanBuy)
        {
            Wire(view.MoneyObj, () => OpenRecharge(ERechargeType.Coin));
            Wire(view.DiamondObj, () => OpenRecharge(ERechargeType.Diamond));
            Wire(view.PowerObj, () => OpenRecharge(ERechargeType.Power));
        }
        else
        {
            // The plus sign is found by the name the template gave it, hence the shared constant;
            // a chip without one is skipped.
            view.MoneyObj?.Transform.Find(UIResourceTemplate.AddSignName)?.SceneObject.SetActive(false);
            view.DiamondObj?.Transform.Find(UIResourceTemplate.AddSignName)?.SceneObject.SetActive(false);
            Wire(view.PowerObj, StaminaHint.ShowAmount);
        }
        view.HomeButton?.OnClick.Add(OnHome);
    }

    /// <summary>
    /// Reuses the group's button if it has one and adds one otherwise; a null group is ignored.
    /// Actions add up on OnClick, so each group should be wired once.
    /// </summary>
    private static void Wire(SceneObject? group, Action action) =>
        (group?.GetComponent<Courtside.Engine.UI.Widgets.UIButton>() ?? group?.AddComponent<Courtside.Engine.UI.Widgets.UIButton>())?.OnClick.Add(action);

    private static void OpenRecharge(ERechargeType kind)
    {
        ScreenServices.Shop.ShowRecharge((int)kind, false, false);
        ScreenServices.Shop.MailSetFocus(false);
    }

    /// <summary>
    /// The screen's own callback runs first, and CreateRoleVisible is read after it, so the choice
    /// below sees what the callback changed.
    /// </summary>
    private void OnHome()
    {
        mCurrentHomeClick?.Invoke();
        if (ScreenServices.Lineup.CreateRoleVisible)
        {
            Hide();
        }
        else
        {
            ScreenServices.Lobby.ShowMainLobby();
        }
    }
}
