namespace Courtside.Engine.Animation;

/// <summary>
/// One key of a float curve: a value at a time with the slopes (value per second) that arrive at it and leave it.
/// An infinite out slope holds the value until the next key (a step).
/// </summary>
public readonly record struct Keyframe(float Time, float Value, float InTangent = 0f, float OutTangent = 0f);
