namespace Courtside.Server.Social;

/// <summary>A local social identity as its owner sees it: its identifier and name.</summary>
public sealed record SocialIdentity(string Id, string Name);
