/*
 * Returns the stored name with the diamonds and rename count left after the change.
 */
namespace Courtside.Server.Commands.Team;

/// <summary>The reply of "changeplayername".</summary>
public sealed class TRenameResult
{
    public string Name = string.Empty;
    public int Diamond;
    public int RenameCount;
}
