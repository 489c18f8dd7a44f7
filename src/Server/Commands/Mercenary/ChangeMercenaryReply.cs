namespace Courtside.Server.Commands.Mercenary;

/// <summary>The reply of "changemercenary": the role's pair.</summary>
public sealed class ChangeMercenaryReply
{
    public int[] MercenaryIDs = [];
}
