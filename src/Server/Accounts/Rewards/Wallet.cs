using Courtside.Server.Accounts.Records;

namespace Courtside.Server.Accounts.Rewards;

/// <summary>Currency changes of an account, kept within 0 and the largest 32-bit total and counted in the lifetime record.</summary>
public static class Wallet
{
    public static void AddMoney(TTeam team, long amount)
    {
        team.mMoney = Clamp(team.mMoney + amount);
        team.LifetimeRecord.TotalAddMoney = Clamp(team.LifetimeRecord.TotalAddMoney + amount);
    }

    public static void AddDiamond(TTeam team, long amount)
    {
        team.mDiamond = Clamp(team.mDiamond + amount);
        team.LifetimeRecord.TotalAddDiamond = Clamp(team.LifetimeRecord.TotalAddDiamond + amount);
    }

    /// <summary>Takes money; false (nothing taken) when the account holds less.</summary>
    public static bool SpendMoney(TTeam team, int amount)
    {
        if (amount < 0 || team.mMoney < amount)
        {
            return false;
        }
        team.mMoney -= amount;
        MissionCounters.Count(team, (ref TTeamRecord r) => r.TotalDelMoney = Clamp((long)r.TotalDelMoney + amount));
        return true;
    }

    /// <summary>Takes diamonds; false (nothing taken) when the account holds fewer.</summary>
    public static bool SpendDiamond(TTeam team, int amount)
    {
        if (amount < 0 || team.mDiamond < amount)
        {
            return false;
        }
        team.mDiamond -= amount;
        MissionCounters.Count(team, (ref TTeamRecord r) => r.TotalDelDiamond = Clamp((long)r.TotalDelDiamond + amount));
        return true;
    }

    /// <summary>Takes stamina; false (nothing taken) when the account holds less.</summary>
    public static bool SpendPower(TTeam team, int amount)
    {
        if (amount < 0 || team.mPower < amount)
        {
            return false;
        }
        team.mPower -= amount;
        MissionCounters.Count(team, (ref TTeamRecord r) => r.TotalDelPower = Clamp((long)r.TotalDelPower + amount));
        return true;
    }

    public static int Clamp(long value) => (int)Math.Clamp(value, 0, int.MaxValue);
}
