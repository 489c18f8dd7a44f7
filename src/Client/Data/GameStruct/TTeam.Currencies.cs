/*
 * Keeps the account's five currencies and tells subscribers when one changes. Each setter goes
 * through Change: Store compares, writes and flags the new value in the settings, and only then
 * does Notify call the handlers, so a handler that reads the property already sees the new amount.
 * Assigning the amount already held neither sets the flag nor raises the event. The remaining
 * members answer questions about affordability, the club and the rent time.
 */
using Courtside.Client.Data.Account;
using Courtside.Client.Foundation;
using Courtside.Engine.Logging;
using Courtside.Engine.Storage;

namespace Courtside.Client.Data.GameStruct;

public partial class TTeam
{
    private const int ChangedFlag = 1;
    /// <summary>
    /// GymBuild must have exactly this length before it is indexed; any other length counts as no
    /// club.
    /// </summary>
    private const int CompleteGymCount = 9;
    private const int GymPosition = 3;

    /// <summary>Raised with (old, new) after money changed.</summary>
    public event Action<int, int> OnMoneyChange
    {
        add => mOnMoneyChange = Subscribe(mOnMoneyChange, value);
        remove => mOnMoneyChange -= value;
    }

    public event Action<int, int> OnDiamondChange
    {
        add => mOnDiamondChange = Subscribe(mOnDiamondChange, value);
        remove => mOnDiamondChange -= value;
    }

    public event Action<int, int> OnPowerChange
    {
        add => mOnPowerChange = Subscribe(mOnPowerChange, value);
        remove => mOnPowerChange -= value;
    }

    /// <summary>Raised with the new value after the league coins changed.</summary>
    public event Action<int> OnPVPCoinChange
    {
        add => mOnPVPCoinChange = Subscribe(mOnPVPCoinChange, value);
        remove => mOnPVPCoinChange -= value;
    }

    public event Action<int> OnSocialCoinChange
    {
        add => mOnSocialCoinChange = Subscribe(mOnSocialCoinChange, value);
        remove => mOnSocialCoinChange -= value;
    }

    public int Money
    {
        get => mMoney;
        set => Change(ref mMoney, value, ESave.MoneyChange, mOnMoneyChange);
    }

    public int Diamond
    {
        get => mDiamond;
        set => Change(ref mDiamond, value, ESave.DiamondChange, mOnDiamondChange);
    }

    /// <summary>Stamina.</summary>
    public int Power
    {
        get => mPower;
        set => Change(ref mPower, value, ESave.PowerChange, mOnPowerChange);
    }

    public int PVPCoin
    {
        get => mPVPCoin;
        set => Change(ref mPVPCoin, value, ESave.PVPCoinChange, mOnPVPCoinChange);
    }

    public int SocialCoin
    {
        get => mSocialCoin;
        set => Change(ref mSocialCoin, value, ESave.SocialCoinChange, mOnSocialCoinChange);
    }

    /// <summary>The league level of the league points.</summary>
    public int PVPLV => GameFunction.GetPVPLv(PVPIntegral);

    /// <summary>The rented partner's time is over (an equal time is not).</summary>
    public bool RentExpire => ToUtc(RentPlayerTime) < WallClock.UtcNow;

    /// <summary>The gym's level when the club holds its nine buildings; 0 otherwise.</summary>
    public int GetGymLevel => GymBuild is { Length: CompleteGymCount } ? GymBuild[GymPosition].LV : 0;

    /// <summary>Whether the account holds <paramref name="number"/> of a currency; kinds without a store (experience, none) always do.</summary>
    public bool CoinEnough(int kind, int number) => (ECoinKind)kind switch
    {
        ECoinKind.Diamond => Diamond >= number,
        ECoinKind.Money => Money >= number,
        ECoinKind.PVP => PVPCoin >= number,
        ECoinKind.Social => SocialCoin >= number,
        ECoinKind.Stamina => Power >= number,
        _ => true,
    };

    /// <summary>
    /// A null list owns nothing.
    /// </summary>
    public bool IsGymOwn(int itemID) => GymOwn is not null && Array.IndexOf(GymOwn, itemID) >= 0;

    /// <summary>
    /// Only local times are converted: 20:00 at UTC+8 becomes 12:00. UTC and unspecified times pass
    /// unchanged, so an unspecified time is compared as if it were UTC.
    /// </summary>
    internal static DateTime ToUtc(DateTime time) => time.Kind == DateTimeKind.Local ? time.ToUniversalTime() : time;

    /// <summary>
    /// Removing the handler before adding it keeps it from being called twice per change: with A
    /// and B held, subscribing A again gives B, A.
    /// </summary>
    private static T Subscribe<T>(T? handlers, T handler)
        where T : Delegate =>
        (T)Delegate.Combine(Delegate.Remove(handlers, handler), handler)!;

    private static void Change(ref int store, int value, ESave flag, Action<int, int>? handlers)
    {
        if (Store(ref store, value, flag, out var old))
        {
            Notify(handlers, handler => handler(old, value));
        }
    }

    /// <summary>
    /// Serves the coins whose events carry only the new value; the handler's type picks the
    /// overload.
    /// </summary>
    private static void Change(ref int store, int value, ESave flag, Action<int>? handlers)
    {
        if (Store(ref store, value, flag, out _))
        {
            Notify(handlers, handler => handler(value));
        }
    }

    /// <summary>Every subscriber hears of the change, each on its own: one that throws is logged and the rest still run.</summary>
    private static void Notify<T>(T? handlers, Action<T> call)
        where T : Delegate
    {
        if (handlers is null)
        {
            return;
        }
        // Handlers are called one by one because invoking the combined delegate would stop at the
        // first exception.
        foreach (var handler in handlers.GetInvocationList())
        {
            try
            {
                call((T)handler);
            }
            catch (Exception e)
            {
                Log.Error("A currency-change subscriber failed: " + e);
            }
        }
    }

    /// <summary>
    /// Returns whether the value changed, with the previous amount in old: 100 to 80 stores 80 and
    /// gives true with old 100, while 100 to 100 gives false.
    /// </summary>
    private static bool Store(ref int store, int value, ESave flag, out int old)
    {
        old = store;
        if (old == value)
        {
            return false;
        }
        store = value;
        // The enum member's name is the settings key, so renaming a member changes the key.
        Settings.SetInt(flag.ToString(), ChangedFlag);
        return true;
    }
}
