namespace Courtside.Client.Net.Social;

/// <summary>One profile picture waiting for its download: the user, the size in pixels and who to tell.</summary>
public sealed record FBImageRequest(string id, int width, int height, OnImageReady? onImageReady);
