namespace Courtside.Server.Accounts.Records;

/// <summary>One slot of the building queue.</summary>
public sealed class TGymQueue
{
    public int Index;
    public bool IsOpen;
    public int BuildIndex;
}
