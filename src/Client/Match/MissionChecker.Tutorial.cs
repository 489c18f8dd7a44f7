namespace Courtside.Client.Match;

public sealed partial class MissionChecker
{
    /// <summary>A match tutorial's goal change: the first counting goal becomes the kind and number given.</summary>
    public void ChangeCondition(int kind, int num)
    {
        hintBit[2] = kind;
        bitNum[2] = num;
        CourtInstant.ResetValue();
    }
}
