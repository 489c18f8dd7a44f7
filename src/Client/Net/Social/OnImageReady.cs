using Courtside.Engine.Graphics;

namespace Courtside.Client.Net.Social;

/// <summary>The end of one picture request: the picture, or none when every try failed.</summary>
public delegate void OnImageReady(string id, int width, int height, Texture2D? picture);
