namespace Courtside.Wire;

/// <summary>The reply of "addsuitcardexecute" and "removesuitcardexecute": the launched suit-card identifiers.</summary>
public sealed class TSuitCardResult
{
    public int[] SuitCardCost = [];
}
