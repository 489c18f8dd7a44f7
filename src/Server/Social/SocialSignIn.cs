namespace Courtside.Server.Social;

/// <summary>The outcome of a sign-in with a name and passphrase: the identity and a fresh token, or nothing when the passphrase does not match.</summary>
public sealed record SocialSignIn(SocialIdentity Identity, string Token, DateTime ExpiresAt, bool Created);
