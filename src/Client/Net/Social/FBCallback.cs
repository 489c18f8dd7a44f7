namespace Courtside.Client.Net.Social;

/// <summary>The end of a social login: whether it worked, and the identity's identifier and name (empty when it did not).</summary>
public delegate void FBCallback(bool success, string id, string name);
