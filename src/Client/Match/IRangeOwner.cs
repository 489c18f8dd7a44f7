using Courtside.Client.Players;

namespace Courtside.Client.Match;

/// <summary>What the floor indicators ask of a player who is not the match's.</summary>
public interface IRangeOwner
{
    /// <summary>An active or passive skill of his runs.</summary>
    bool SkillInUse { get; }

    EPlayerState CurrentState { get; }

    /// <summary>The width of his push-through volume.</summary>
    float PushThroughWidth { get; }
}
