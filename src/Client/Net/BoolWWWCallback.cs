namespace Courtside.Client.Net;

/// <summary>The reply callback of every server command: the success flag and what the command left.</summary>
public delegate void BoolWWWCallback(bool ok, HttpReply reply);
