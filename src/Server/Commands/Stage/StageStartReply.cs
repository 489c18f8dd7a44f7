using Courtside.Server.Accounts.Records;

namespace Courtside.Server.Commands.Stage;

/// <summary>The reply of "stagestart": the stamina after the cost and the value items the start used up.</summary>
public sealed class StageStartReply
{
    public int Power;
    public DateTime PowerCD;
    public int[] ConsumeValueItems = [];
    public Dictionary<int, TValueItem> PlayerValueItems = [];
}
