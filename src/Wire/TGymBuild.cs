namespace Courtside.Wire;

/// <summary>One club building: its level, the skin shown, and when its running upgrade ends.</summary>
public struct TGymBuild
{
    public int LV;
    public int ItemID;
    public DateTime Time;
}
