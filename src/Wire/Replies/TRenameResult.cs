namespace Courtside.Wire.Replies;

/// <summary>The reply of "changeplayername": the new name, the diamonds left and the renames so far.</summary>
public struct TRenameResult
{
    public string? Name;
    public int Diamond;
    public int RenameCount;
}
