namespace Courtside.Client.Match;

/// <summary>
/// The percentages and ratings the referee rolls against in a player's contests: steals, interceptions, rebounds,
/// blocks, falls and alley-oops. One per player, kept by the referee beside the shot rates.
/// </summary>
public sealed class PlayerActionRates
{
    public const float DefaultRating = 50f;
    public const float DefaultPassRate = 70f;
    public const float DefaultReboundRate = 50f;
    public const float DefaultTipInRate = 30f;
    public const float DefaultBlockRate = 40f;
    public const float DefaultFakeBlockRate = 30f;
    public const float DefaultStrengthRate = 50f;
    public const float DefaultResistStrength = 50f;
    public const float DefaultBlockPushRate = 30f;
    public const float DefaultBlockBePushRate = 30f;
    public const float DefaultAlleyOopRate = 30f;
    public const float DefaultAlleyOopPassRate = 50f;

    /// <summary>The steal rating, set against the ball owner's dribble rating.</summary>
    public float Steal = DefaultRating;
    public float Dribble = DefaultRating;

    /// <summary>The rebound rating that decides the jump ball.</summary>
    public float Rebound = DefaultRating;

    /// <summary>The passer's protection against interception.</summary>
    public float PassRate = DefaultPassRate;
    public float ReboundRate = DefaultReboundRate;
    public float TipInRate = DefaultTipInRate;
    public float BlockRate = DefaultBlockRate;
    public float FaketBlockRate = DefaultFakeBlockRate;

    /// <summary>The chance of taking the light fall instead of a knock-down when pushed.</summary>
    public float StrengthRate = DefaultStrengthRate;
    public float ResistStrength = DefaultResistStrength;
    public float BlockPushRate = DefaultBlockPushRate;
    public float BlockBePushRate = DefaultBlockBePushRate;
    public float AlleyOopRate = DefaultAlleyOopRate;
    public float AlleyOopPassRate = DefaultAlleyOopPassRate;
}
