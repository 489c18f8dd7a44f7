/*
 * Implements developer commands that edit the caller's account directly. Each class supplies its
 * word, the integer fields it needs and an Apply step; the DeveloperCommand base reads and bounds
 * the fields, then runs Apply on the account through the context. The values array follows the
 * order of Fields, so reordering one means changing the indexes used in the other.
 * GmAddValueCommand narrows this further for commands that add a single amount, leaving its
 * subclasses only the Add step.
 */
using Courtside.Server.Accounts;
using Courtside.Server.Accounts.Records;
using Courtside.Server.Accounts.Rewards;

namespace Courtside.Server.Commands.Developer;

/// <summary>"gmresetdailyloginnums": forgets the login days of every month.</summary>
public sealed class GmResetDailyLoginNumsCommand : DeveloperCommand
{
    public override string Word => "gmresetdailyloginnums";

    protected override CommandReply Apply(TTeam team, int[] values, CommandContext context)
    {
        // Replaced by an empty collection, not null, and for all years at once.
        team.DailyLoginNums = [];
        return CommandReply.Empty;
    }
}

/// <summary>"gmresetreceiveddailyloginnums": forgets the daily login rewards received.</summary>
public sealed class GmResetReceivedDailyLoginNumsCommand : DeveloperCommand
{
    public override string Word => "gmresetreceiveddailyloginnums";

    protected override CommandReply Apply(TTeam team, int[] values, CommandContext context)
    {
        team.ReceivedDailyLoginNums = [];
        return CommandReply.Empty;
    }
}

/// <summary>"gmsetdailyloginnums": sets the login days ("LoginNum", 0 to 31) of month "Month" of year "Year".</summary>
public sealed class GmSetDailyLoginNumsCommand : DeveloperCommand
{
    public override string Word => "gmsetdailyloginnums";

    /// <summary>
    /// Gives values[0] = year, values[1] = month and values[2] = login days. A field that is
    /// missing or out of bounds refuses the command before Apply runs.
    /// </summary>
    protected override (string Name, int Min, int Max)[] Fields => [("Year", 2000, 9999), ("Month", 1, 12), ("LoginNum", 0, 31)];

    protected override CommandReply Apply(TTeam team, int[] values, CommandContext context)
    {
        // The collection may be null on an account, so it is created before use.
        team.DailyLoginNums ??= [];
        if (!team.DailyLoginNums.TryGetValue(values[0], out var months))
        {
            // The new month map is stored under its year first; the write below then goes into
            // that same map. Year 2024, Month 2, LoginNum 5 ends as DailyLoginNums[2024][2] = 5,
            // and other months of the year keep their values.
            months = [];
            team.DailyLoginNums[values[0]] = months;
        }
        months[values[1]] = values[2];
        return CommandReply.Json(new { team.DailyLoginNums });
    }
}

/// <summary>"gmsetlifetimeloginnum": sets the lifetime login days ("LoginNum").</summary>
public sealed class GmSetLifetimeLoginNumCommand : DeveloperCommand
{
    public override string Word => "gmsetlifetimeloginnum";

    protected override (string Name, int Min, int Max)[] Fields => [("LoginNum", 0, int.MaxValue)];

    protected override CommandReply Apply(TTeam team, int[] values, CommandContext context)
    {
        // Changes only the count of days; the received mark is a separate field with its own reset
        // command.
        team.LifetimeRecord.LoginNum = values[0];
        return CommandReply.Json(new { LifetimeLoginNum = values[0] });
    }
}

/// <summary>"gmresetlifetimereceivedloginnum": forgets the lifetime login rewards received.</summary>
public sealed class GmResetLifetimeReceivedLoginNumCommand : DeveloperCommand
{
    public override string Word => "gmresetlifetimereceivedloginnum";

    protected override CommandReply Apply(TTeam team, int[] values, CommandContext context)
    {
        // Zero puts the received mark back to the start while LoginNum keeps its value.
        team.LifetimeRecord.ReceivedLoginNum = 0;
        return CommandReply.Empty;
    }
}

/// <summary>"gmsetmaxplayerbank": sets the open role slots ("MaxPlayerBank", 1 to 3).</summary>
public sealed class GmSetMaxPlayerBankCommand : DeveloperCommand
{
    public override string Word => "gmsetmaxplayerbank";

    /// <summary>
    /// The upper bound comes from RoleBank, so the command follows that constant if it changes.
    /// </summary>
    protected override (string Name, int Min, int Max)[] Fields => [("MaxPlayerBank", 1, RoleBank.MaxSlots)];

    protected override CommandReply Apply(TTeam team, int[] values, CommandContext context)
    {
        team.MaxPlayerBank = values[0];
        return CommandReply.Json(new { team.MaxPlayerBank });
    }
}

/// <summary>"gmsetstagedailychallengenum": sets today's plays ("Value") of stage "StageID".</summary>
public sealed class GmSetStageDailyChallengeNumCommand : DeveloperCommand
{
    public override string Word => "gmsetstagedailychallengenum";

    protected override (string Name, int Min, int Max)[] Fields => [("StageID", 1, int.MaxValue), ("Value", 0, int.MaxValue)];

    protected override CommandReply Apply(TTeam team, int[] values, CommandContext context)
    {
        // Created when null, then only the named stage's entry is overwritten; the reply shows the
        // counts of all stages.
        team.Player.StageDailyChallengeNums ??= [];
        team.Player.StageDailyChallengeNums[values[0]] = values[1];
        return CommandReply.Json(new { team.Player.StageDailyChallengeNums });
    }
}

/// <summary>"gmresetmercenary": the account owns the two default mercenaries only, and the role fields them.</summary>
public sealed class GmResetMercenaryCommand : DeveloperCommand
{
    public override string Word => "gmresetmercenary";

    protected override CommandReply Apply(TTeam team, int[] values, CommandContext context)
    {
        // Every default id gets a new TMercenaryItems, so whatever the account's previous
        // mercenaries held is dropped. The role's list is replaced in the same step so that it
        // names no mercenary the account has just lost.
        team.MercenaryIDs = AccountRules.DefaultMercenaryIds.ToDictionary(id => id, _ => new TMercenaryItems());
        team.Player.MercenaryIDs = [.. AccountRules.DefaultMercenaryIds];
        return CommandReply.Json(team);
    }
}

/// <summary>"gmadditem": gives "Num" (1 to 9999) of item "ItemID" as a reward would.</summary>
public sealed class GmAddItemCommand : DeveloperCommand
{
    /// <summary>
    /// Sent through CommandReply.Error, so the client receives "{err: The item table has no such
    /// item.}".
    /// </summary>
    public const string UnknownItem = "The item table has no such item.";

    public override string Word => "gmadditem";

    protected override (string Name, int Min, int Max)[] Fields => [("ItemID", 1, int.MaxValue), ("Num", 1, 9999)];

    /// <summary>
    /// Give reports by its result whether the grant was made: true answers with the whole account,
    /// false with the error.
    /// </summary>
    protected override CommandReply Apply(TTeam team, int[] values, CommandContext context) =>
        RewardGrant.Give(team, context.Tables, values[0], values[1], context.Now) ? CommandReply.Json(team) : CommandReply.Error(UnknownItem);
}

/// <summary>"gmaddmoney", "gmadddiamond", "gmaddpower", "gmaddpvpcoin", "gmaddexp": add "Value" (0 to 10^8) of a currency or of experience.</summary>
public abstract class GmAddValueCommand : DeveloperCommand
{
    /// <summary>
    /// Bounds a single call, not the total; repeated calls keep adding.
    /// </summary>
    public const int MaxValue = 100_000_000;

    protected override (string Name, int Min, int Max)[] Fields => [("Value", 0, MaxValue)];

    protected override CommandReply Apply(TTeam team, int[] values, CommandContext context)
    {
        // Add runs before the account is serialized, so the reply already shows the new amount.
        Add(team, values[0], context);
        return CommandReply.Json(team);
    }

    /// <summary>
    /// Receives a value already checked to be from 0 to MaxValue, and changes the account in place;
    /// the base class makes the reply.
    /// </summary>
    protected abstract void Add(TTeam team, int value, CommandContext context);
}

/// <summary>
/// Goes through Wallet instead of writing the balance here, as the diamond command does.
/// </summary>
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
    /// The sum is made in 64 bits before clamping: 2,147,483,647 + 100,000,000 gives 2,247,483,647,
    /// which Clamp can bring into range, where a 32-bit sum would have wrapped to a negative
    /// number.
    /// </summary>
    protected override void Add(TTeam team, int value, CommandContext context) => team.mPower = Wallet.Clamp((long)team.mPower + value);
}

public sealed class GmAddPvpCoinCommand : GmAddValueCommand
{
    public override string Word => "gmaddpvpcoin";

    /// <summary>
    /// Widened to long before the addition for the same reason as power.
    /// </summary>
    protected override void Add(TTeam team, int value, CommandContext context) => team.mPVPCoin = Wallet.Clamp((long)team.mPVPCoin + value);
}

public sealed class GmAddExpCommand : GmAddValueCommand
{
    public override string Word => "gmaddexp";

    /// <summary>
    /// Unlike the currencies, experience belongs to the role and is added by LevelRules with the
    /// content tables, not by a plain sum.
    /// </summary>
    protected override void Add(TTeam team, int value, CommandContext context) => LevelRules.AddExp(team.Player, context.Tables, value);
}

/// <summary>"gmsetlv": sets the role's level ("Lv", 1 to 999) and clears its experience.</summary>
public sealed class GmSetLvCommand : DeveloperCommand
{
    public override string Word => "gmsetlv";

    protected override (string Name, int Min, int Max)[] Fields => [("Lv", 1, 999)];

    protected override CommandReply Apply(TTeam team, int[] values, CommandContext context)
    {
        // The level is written directly, without LevelRules. Experience is cleared with it so that
        // progress made at the old level is not carried into the new one.
        team.Player.Lv = values[0];
        team.Player.Exp = 0;
        return CommandReply.Json(team);
    }
}

/// <summary>"gmsetnextmainstageid": sets the role's next campaign stage ("StageID", 97 to 1001).</summary>
public sealed class GmSetNextMainStageIdCommand : DeveloperCommand
{
    public override string Word => "gmsetnextmainstageid";

    /// <summary>
    /// The upper bound is one past the last main stage, so LastMainStage + 1 is accepted and
    /// LastMainStage + 2 is refused.
    /// </summary>
    protected override (string Name, int Min, int Max)[] Fields => [("StageID", Content.Tables.StageKinds.FirstMainStage, Content.Tables.StageKinds.LastMainStage + 1)];

    protected override CommandReply Apply(TTeam team, int[] values, CommandContext context)
    {
        team.Player.NextMainStageID = values[0];
        return CommandReply.Json(team);
    }
}
