namespace Courtside.Server.Social;

/// <summary>A social event to record: what happened (kind, cause, value, count) and the other account it concerns, if any.</summary>
public readonly record struct SocialEventEntry(int Kind, int Cause, int Value, int Num = 0, string TargetID = "");
