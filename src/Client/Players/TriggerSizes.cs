using System.Numerics;

namespace Courtside.Client.Players;

/// <summary>
/// The local scales of a player's top, block, push-through and rebound volumes for its body type (0, 1, every other)
/// and its rebound-head, rebound-hand and block reaches: the bigger builds reach further per point.
/// </summary>
public readonly record struct TriggerSizes(Vector3 Top, Vector3 Block, Vector3 PushThrough, Vector3 Rebound)
{
    private const float TopWidth = 2f;
    private const float TopHeight = 0.5f;
    private const float BlockWidth = 0.5f;
    private const float BlockHeight = 1f;
    private const float BlockDepth = 0.5f;
    private const float PushWidth = 1f;
    private const float PushHeight = 3f;
    private const float ReboundWidth = 0.5f;
    private const float ReboundHeight = 1f;

    /// <summary>Growth per point of reach by body type: top width, top height, block width, block height, push width, push height, rebound width, rebound height.</summary>
    private static readonly float[][] Growth =
    [
        [0.03f, 0.04f, 0.02f, 0.025f, 0.04f, 0.05f, 0.04f, 0.05f],
        [0.02f, 0.03f, 0.01f, 0.015f, 0.02f, 0.03f, 0.03f, 0.04f],
        [0.01f, 0.02f, 0.015f, 0.02f, 0.03f, 0.04f, 0.02f, 0.03f],
    ];

    public static TriggerSizes For(int bodyType, float reboundHead, float reboundHand, float block)
    {
        var g = Growth[bodyType is 0 or 1 ? bodyType : Growth.Length - 1];
        var topWidth = TopWidth + (g[0] * reboundHead);
        var pushWidth = PushWidth + (g[4] * block);
        var reboundWidth = ReboundWidth + (g[6] * reboundHand);
        return new TriggerSizes(
            new Vector3(topWidth, TopHeight + (g[1] * reboundHead), topWidth),
            new Vector3(BlockWidth + (g[2] * block), BlockHeight + (g[3] * block), BlockDepth),
            new Vector3(pushWidth, PushHeight + (g[5] * block), pushWidth),
            new Vector3(reboundWidth, ReboundHeight + (g[7] * reboundHand), reboundWidth));
    }
}
