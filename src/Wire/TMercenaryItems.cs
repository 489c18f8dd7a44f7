namespace Courtside.Wire;

/// <summary>The value of an owned mercenary; only the key of the mercenary map carries information.</summary>
public struct TMercenaryItems
{
}
