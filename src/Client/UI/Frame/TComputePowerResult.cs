namespace Courtside.Client.UI.Frame;

/// <summary>The reply of "requirecomputeteampower": the recomputed stamina and its refill time.</summary>
public struct TComputePowerResult
{
    public int Power;
    public DateTime PowerCD;
}
