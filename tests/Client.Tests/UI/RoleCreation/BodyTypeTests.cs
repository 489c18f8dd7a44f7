/*
 * Checks that a court position, cast to an integer, works as the body type: the BodyBuild
 * constants, the capsule heights and the definitions behind the role creation candidates must all
 * agree on that number.
 */
using Courtside.Client.Avatar;
using Courtside.Client.Avatar.Content;
using Courtside.Client.Data;
using Courtside.Client.Data.Tables;
using Courtside.Client.Tests.Content;
using Courtside.Client.UI.Roster.RoleCreation;

namespace Courtside.Client.Tests.UI.RoleCreation;

/// <summary>A body type is a court position: the centre is built tallest, the guard shortest, wherever a figure is made.</summary>
public sealed class BodyTypeTests : IDisposable
{
    private readonly BuiltInContent content = new();

    public void Dispose() => content.Dispose();

    [Fact]
    public void Each_body_type_is_built_as_its_position_with_the_centre_tallest_and_the_guard_shortest()
    {
        Assert.Equal(((int)EPlayerPostion.C, (int)EPlayerPostion.F, (int)EPlayerPostion.G), (BodyBuild.Centre, BodyBuild.Forward, BodyBuild.Guard));
        var heights = new[] { EPlayerPostion.C, EPlayerPostion.F, EPlayerPostion.G }.Select(p => BodyBuild.Of((int)p).Height).ToArray();
        // Passes when no height exceeds the one before it, in the order C, F, G.
        Assert.Equal(heights.OrderDescending(), heights);
        Assert.Equal(new[] { 3.5f, 3.2f, 3.0f }, new[] { 0, 1, 2 }.Select(TAvatarLoader.CapsuleHeight));
    }

    [Fact]
    public void Every_role_creation_candidate_stands_on_a_definition_of_its_own_position()
    {
        // The tuple pairs a position with a player ID, and that ID is the key of the definition
        // whose BodyType must equal the position's number.
        foreach (var (pos, _, playerID, _) in UI3DCreateRolePositionView.Candidates)
        {
            Assert.Equal((int)pos, GameData.DPlayers[playerID].BodyType);
        }
    }
}
