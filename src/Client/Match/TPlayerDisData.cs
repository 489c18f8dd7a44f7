using Courtside.Client.Players;

namespace Courtside.Client.Match;

/// <summary>One entry of a sorted neighbour list: a player and his floor distance, or the absolute angle he is seen at.</summary>
public readonly record struct TPlayerDisData(PlayerBehaviour Player, float Distance);
