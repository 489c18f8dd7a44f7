/*
 * Adds an amount to one balance of the account. The base class declares the single field and its
 * bounds, and its Apply hands the number to the Add override of the concrete command, then answers
 * with the whole account. A subclass supplies only its command word and the way its balance grows:
 * money and diamonds go through Wallet, power and league coins are summed here and clamped, and
 * experience goes through LevelRules to the role.
 */
using Courtside.Server.Accounts.Records;
using Courtside.Server.Accounts.Rewards;

namespace Courtside.Server.Commands.Developer;

/// <summary>"gmaddmoney", "gmadddiamond", "gmaddpower", "gmaddpvpcoin", "gmaddexp": add "Value" (0 to 10^8) of a currency or of experience.</summary>
public abstract class GmAddValueCommand : DeveloperCommand
{
    public const int MaxValue = 100_000_000;

    protected override (string Name, int Min, int Max)[] Fields => [("Value", 0, MaxValue)];

    protected override CommandReply Apply(TTeam team, int[] values, CommandContext context)
    {
        Add(team, values[0], context);
        return CommandReply.Json(team);
    }

    protected abstract void Add(TTeam team, int value, CommandContext context);
}

public sealed class GmAddMoneyCommand : GmAddValueCommand
{
    public override string Word => "gmaddmoney";

    protected override void Add(TTeam team, int value, CommandContext context) => Wallet.AddMoney(team, value);
}

public sealed class GmAddDiamondCommand : GmAddValueCommand
{
    public override string Word => "gmadddiamond";

    protected override void Add(TTeam team, int value, CommandContext context) => Wallet.AddDiamond(team, value);
}

public sealed class GmAddPowerCommand : GmAddValueCommand
{
    public override string Word => "gmaddpower";

    /// <summary>
    /// The cast comes before the addition: 2,100,000,000 plus 100,000,000 reaches Clamp as
    /// 2,200,000,000, where an int sum would have wrapped to a negative number.
    /// </summary>
    protected override void Add(TTeam team, int value, CommandContext context) => team.mPower = Wallet.Clamp((long)team.mPower + value);
}

public sealed class GmAddPvpCoinCommand : GmAddValueCommand
{
    public override string Word => "gmaddpvpcoin";

    protected override void Add(TTeam team, int value, CommandContext context) => team.mPVPCoin = Wallet.Clamp((long)team.mPVPCoin + value);
}

public sealed class GmAddExpCommand : GmAddValueCommand
{
    public override string Word => "gmaddexp";

    protected override void Add(TTeam team, int value, CommandContext context) => LevelRules.AddExp(team.Player, context.Tables, value);
}
