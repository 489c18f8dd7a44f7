using Courtside.Server.Accounts.Records;
using Courtside.Server.Content.Tables;
using Courtside.Server.Store;

namespace Courtside.Server.Commands.Stage;

/// <summary>Limits and prices of the stage commands, and the common check of a stage a command names.</summary>
public static class StageRules
{
    public const string StageIdField = "StageID";

    /// <summary>The highest score a match report may claim for either side.</summary>
    public const int MaxPoints = 999;

    /// <summary>Diamonds of the paid lucky picks, by the picks made so far (the first pick, with the win, is free).</summary>
    public static readonly IReadOnlyList<int> PickPrices = [0, 20, 100];

    /// <summary>Diamonds of a continue after a lost match.</summary>
    public const int ContinuePrice = 20;

    /// <summary>The row of a stage the account's role may play through the stage commands (campaign, instance, action); or the error.</summary>
    public static (StageRow? Stage, string? Error) Playable(TTeam team, GameTables tables, int stageId)
    {
        if (team.Player.Lv < 1)
        {
            return (null, StageErrors.NoRole);
        }
        if (tables.Stage(stageId) is not { } stage)
        {
            return (null, StageErrors.UnknownStage);
        }
        return StageKinds.Of(stageId) is StageKind.MainStage or StageKind.Instance or StageKind.Action
            ? (stage, null)
            : (null, StageErrors.WrongKind);
    }

    /// <summary>
    /// A command on a stage the account's role may play: "StageID" read from the form and, in the account's update,
    /// the stage checked (<see cref="Playable"/>) before the command's own steps run on its row.
    /// </summary>
    public static Task<CommandReply> OnPlayableStageAsync(CommandContext context, Func<TTeam, WriteScope, StageRow, CommandReply> apply) =>
        context.Form.TryInt(StageIdField, 1, int.MaxValue, out var stageId)
            ? OnPlayableStageAsync(context, stageId, apply)
            : Task.FromResult(CommandReply.Error(ServerErrors.BadField(StageIdField)));

    /// <summary>As the other form, for a command that has read the stage and its other fields itself.</summary>
    public static Task<CommandReply> OnPlayableStageAsync(CommandContext context, int stageId, Func<TTeam, WriteScope, StageRow, CommandReply> apply) =>
        context.UpdateAccountAsync((team, scope) => OnPlayable(context, team, stageId, stage => apply(team, scope, stage)));

    /// <summary>
    /// As the form with <paramref name="stageId"/>, for a command worked out outside the database's writer
    /// (<see cref="CommandContext.UpdateAccountAsync(Func{TTeam, CommandReply}, Func{WriteScope, bool}?, Func{TTeam, WriteScope, CommandReply})"/>):
    /// <paramref name="alongside"/> writes its own tables with the account or answers false when they changed meanwhile,
    /// and then <paramref name="again"/> runs inside the writer.
    /// </summary>
    public static Task<CommandReply> OnPlayableStageAsync(CommandContext context, int stageId, Func<TTeam, StageRow, CommandReply> change,
        Func<WriteScope, bool> alongside, Func<TTeam, WriteScope, StageRow, CommandReply> again) =>
        context.UpdateAccountAsync(team => OnPlayable(context, team, stageId, stage => change(team, stage)), alongside,
            (team, scope) => OnPlayable(context, team, stageId, stage => again(team, scope, stage)));

    private static CommandReply OnPlayable(CommandContext context, TTeam team, int stageId, Func<StageRow, CommandReply> apply)
    {
        var (stage, error) = Playable(team, context.Tables, stageId);
        return stage is null ? CommandReply.Error(error!) : apply(stage);
    }

    public static int Count(Dictionary<int, int>? counts, int stageId) => counts?.GetValueOrDefault(stageId) ?? 0;
}
