/*
 * Checks the spot a lay-up aims for, asking the game through IPlayerMatch for both teams and three
 * approaches each.
 */
using System.Numerics;
using Courtside.Client.Match;
using Courtside.Client.Players;
using Xunit;

namespace Courtside.Client.Tests.Match;

/// <summary>A lay-up runs to the point before the hoop on the side the player comes from, not under the rim.</summary>
public class LayupPointTests
{
    [Theory]
    [InlineData(ETeamKind.Self, 0f, 6f, 0f)]
    [InlineData(ETeamKind.Self, 6f, 2f, 1f)]
    [InlineData(ETeamKind.Self, -6f, 2f, -1f)]
    [InlineData(ETeamKind.Npc, 0f, 6f, 0f)]
    [InlineData(ETeamKind.Npc, 6f, 2f, 1f)]
    [InlineData(ETeamKind.Npc, -6f, 2f, -1f)]
    public void The_lay_up_point_lies_out_from_the_hoop_on_the_side_the_player_comes_from(ETeamKind team, float x, float inFront, float side)
    {
        var court = new LiveCourt();
        var attackedZ = court.Court.GetShootPoint(team).Z;
        // The sign of the attacked hoop's Z mirrors the row for the other team. X is not mirrored:
        // a player at x = 6 gets +LayupSpread for either team, one at -6 gets -LayupSpread, and
        // one straight in front gets 0.
        var sign = MathF.Sign(attackedZ);
        var from = new Vector3(x, 0f, sign * (CourtGeometry.HoopZ - inFront));

        var point = ((IPlayerMatch)court.Game).GetLayupPoint(team, from);

        Assert.Equal(sign * (CourtGeometry.HoopZ - CourtTemplates.LayupReach), point.Z, 3);
        Assert.Equal(side * CourtTemplates.LayupSpread, point.X, 3);
    }
}
