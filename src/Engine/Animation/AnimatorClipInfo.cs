namespace Courtside.Engine.Animation;

/// <summary>A clip a layer plays and its share of the layer's pose.</summary>
public readonly record struct AnimatorClipInfo(AnimationClip Clip, float Weight);
