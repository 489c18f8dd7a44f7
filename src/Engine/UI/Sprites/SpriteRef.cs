using Courtside.Engine.Mathematics;

namespace Courtside.Engine.UI.Sprites;

/// <summary>A sprite found by name: the atlas, the picture, and a tint that a sprite family applies over it.</summary>
public readonly record struct SpriteRef(UIAtlas Atlas, UISpriteData Data, Color Tint);
