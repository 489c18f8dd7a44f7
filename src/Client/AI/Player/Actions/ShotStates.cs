using Courtside.Client.Players;

namespace Courtside.Client.AI;

/// <summary>The state sets whose usability makes a shot-like action valid.</summary>
internal static class ShotStates
{
    public static readonly EPlayerState[] Shoot =
    {
        EPlayerState.Shoot0, EPlayerState.Shoot1, EPlayerState.Shoot2, EPlayerState.Shoot3, EPlayerState.Shoot4,
        EPlayerState.Shoot5, EPlayerState.Shoot6, EPlayerState.Shoot7, EPlayerState.Shoot20,
    };

    public static readonly EPlayerState[] Dunk =
    {
        EPlayerState.Dunk0, EPlayerState.Dunk1, EPlayerState.Dunk2, EPlayerState.Dunk3, EPlayerState.Dunk4,
        EPlayerState.Dunk5, EPlayerState.Dunk6, EPlayerState.Dunk7, EPlayerState.Dunk20, EPlayerState.Dunk21,
        EPlayerState.Dunk22,
    };

    public static readonly EPlayerState[] Elbow =
    {
        EPlayerState.Elbow0, EPlayerState.Elbow1, EPlayerState.Elbow2, EPlayerState.Elbow20, EPlayerState.Elbow21,
    };

    public static readonly EPlayerState[] Push =
    {
        EPlayerState.Push0, EPlayerState.Push1, EPlayerState.Push2, EPlayerState.Push20, EPlayerState.Push21,
    };

    /// <summary>The floor distance from the player to the shoot point of the basket its side attacks.</summary>
    public static float DistanceToBasket(PlayerBehaviour player) =>
        AICourt.FloorDistance(player.Transform.Position, AICourt.ShootPoint(player.Team));
}
