namespace Courtside.Client.UI.Naming;

/// <summary>The reply of a rename: the new name, the diamonds left and the renames so far.</summary>
public struct TRenameResult
{
    public string? Name;
    public int Diamond;
    public int RenameCount;
}
