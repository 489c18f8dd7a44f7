namespace Courtside.Wire;

/// <summary>One building-queue slot; a free open slot has <see cref="BuildIndex"/> -1.</summary>
public struct TGymQueue
{
    public const int Free = -1;

    public int Index;
    public bool IsOpen;
    public int BuildIndex;

    public void ChangePos(int buildIndex) => BuildIndex = buildIndex;
}
