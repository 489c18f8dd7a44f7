/*
 * Checks how a TTeam announces currency changes, tests prices, and works out its gym level and
 * rent expiry. The tests seed amounts through fields such as mMoney, which announce nothing, and
 * then write through properties such as Money. A property write that changes the value calls the
 * subscribers and leaves a flag in Settings.
 */
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.GameStruct;
using Courtside.Engine.Hosting;
using Courtside.Engine.Logging;
using Courtside.Engine.Storage;

namespace Courtside.Client.Tests.Account;

public sealed class CurrencyTests
{
    private readonly HeadlessHost host = new();

    [Fact]
    public void Each_change_raises_its_event_once_and_leaves_its_flag_and_an_equal_value_does_nothing()
    {
        var team = new TTeam { mMoney = 100, mPVPCoin = 5 };
        var money = new List<(int, int)>();
        var pvp = new List<int>();
        Action<int, int> onMoney = (o, n) => money.Add((o, n));
        team.OnMoneyChange += onMoney;
        // The same handler is added twice on purpose: it must still be called once per change, and
        // the single removal below must silence it completely.
        team.OnMoneyChange += onMoney;
        team.OnPVPCoinChange += pvp.Add;

        team.Money = 100;
        // This needs settings that hold no flag yet, so it comes before the first real change.
        Assert.False(Settings.HasKey("MoneyChange"));

        team.Money = 40;
        team.PVPCoin = 9;

        // Money subscribers get the old and the new amount, PVPCoin subscribers only the new one.
        Assert.Equal(new[] { (100, 40) }, money);
        Assert.Equal(new[] { 9 }, pvp);
        Assert.Equal(1, Settings.GetInt("MoneyChange"));
        Assert.Equal(1, Settings.GetInt("PVPCoinChange"));

        team.OnMoneyChange -= onMoney;
        team.Money = 41;
        Assert.Single(money);
    }

    [Fact]
    public void A_throwing_subscriber_is_logged_and_every_subscriber_after_it_still_hears_of_the_change()
    {
        var team = new TTeam { mDiamond = 3, mSocialCoin = 1 };
        var later = new List<string>();
        // The throwing subscriber comes first because a plain delegate call would stop at its
        // exception and never reach the later ones.
        team.OnDiamondChange += (_, _) => throw new InvalidOperationException("screen gone");
        team.OnDiamondChange += (o, n) => later.Add($"diamond {o}->{n}");
        team.OnSocialCoinChange += _ => throw new InvalidOperationException("bar gone");
        team.OnSocialCoinChange += n => later.Add($"social {n}");
        team.OnSocialCoinChange += n => later.Add($"social again {n}");
        using var log = Log.Capture();

        team.Diamond = 10;
        team.SocialCoin = 4;

        Assert.Equal((10, 4), (team.Diamond, team.SocialCoin));
        Assert.True(Settings.HasKey("DiamondChange"));
        Assert.Equal(new[] { "diamond 3->10", "social 4", "social again 4" }, later);
        Assert.Contains(log.Lines, l => l.Level == LogLevel.Error && l.Text.Contains("screen gone"));
        Assert.Contains(log.Lines, l => l.Level == LogLevel.Error && l.Text.Contains("bar gone"));
    }

    /// <summary>
    /// A price equal to the amount held is enough. Stamina is paid from mPower, and Exp and None
    /// pass even at 1000 with nothing seeded for them.
    /// </summary>
    [Theory]
    [InlineData(ECoinKind.Diamond, 10, true)]
    [InlineData(ECoinKind.Diamond, 11, false)]
    [InlineData(ECoinKind.Money, 20, true)]
    [InlineData(ECoinKind.PVP, 31, false)]
    [InlineData(ECoinKind.Social, 40, true)]
    [InlineData(ECoinKind.Stamina, 5, true)]
    [InlineData(ECoinKind.Stamina, 6, false)]
    [InlineData(ECoinKind.Exp, 1000, true)]
    [InlineData(ECoinKind.None, 1000, true)]
    public void Prices_are_tested_against_the_currency_of_their_kind(ECoinKind kind, int number, bool enough)
    {
        var team = new TTeam { mDiamond = 10, mMoney = 20, mPVPCoin = 30, mSocialCoin = 40, mPower = 5 };

        Assert.Equal(enough, team.CoinEnough((int)kind, number));
    }

    [Fact]
    public void The_gym_level_needs_the_whole_club_and_the_rent_ends_strictly_after_its_time()
    {
        var club = new TGymBuild[9];
        club[3].LV = 4;
        Assert.Equal(4, new TTeam { GymBuild = club }.GetGymLevel);
        // The slice still contains the level 4 building at index 3, but eight buildings are not a
        // whole club, so the level is 0.
        Assert.Equal(0, new TTeam { GymBuild = club[..8] }.GetGymLevel);
        // Ten minutes either way keep the time the test takes from deciding the result.
        Assert.False(new TTeam { RentPlayerTime = DateTime.UtcNow.AddMinutes(10) }.RentExpire);
        Assert.True(new TTeam { RentPlayerTime = DateTime.UtcNow.AddMinutes(-10) }.RentExpire);
    }
}
