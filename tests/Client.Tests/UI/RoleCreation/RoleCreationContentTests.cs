/*
 * Checks the shipped content that role creation puts on screen. Body types must match positions in
 * number and height, and each candidate must point at a definition of its own position. The last
 * test resolves the items of each style list to sprites and compares their tints, because a player
 * tells the rows apart by icon. BuiltInContent is held for the length of a test and disposed after
 * it.
 */
using Courtside.Client.Avatar;
using Courtside.Client.Avatar.Content;
using Courtside.Client.Data;
using Courtside.Client.Data.Tables;
using Courtside.Client.Tests.Content;
using Courtside.Client.UI.Roster.RoleCreation;
using Courtside.Engine.UI.Sprites;

namespace Courtside.Client.Tests.UI.RoleCreation;

/// <summary>What role creation shows of the shipped content: figures as tall as their positions, style lists whose items look apart.</summary>
public sealed class RoleCreationContentTests : IDisposable
{
    private readonly BuiltInContent content = new();

    public void Dispose() => content.Dispose();

    [Fact]
    public void Each_body_type_is_built_as_its_position_with_the_centre_tallest_and_the_guard_shortest()
    {
        Assert.Equal(((int)EPlayerPostion.C, (int)EPlayerPostion.F, (int)EPlayerPostion.G), (BodyBuild.Centre, BodyBuild.Forward, BodyBuild.Guard));
        var heights = new[] { EPlayerPostion.C, EPlayerPostion.F, EPlayerPostion.G }.Select(p => BodyBuild.Of((int)p).Height).ToArray();
        // Sorting must change nothing, so the heights may not rise from C to F to G.
        Assert.Equal(heights.OrderDescending(), heights);
        Assert.Equal(new[] { 3.5f, 3.2f, 3.0f }, new[] { 0, 1, 2 }.Select(TAvatarLoader.CapsuleHeight));
    }

    [Fact]
    public void Every_role_creation_candidate_stands_on_a_definition_of_its_own_position()
    {
        foreach (var (pos, _, playerID, _) in UI3DCreateRolePositionView.Candidates)
        {
            Assert.Equal((int)pos, GameData.DPlayers[playerID].BodyType);
        }
    }

    [Fact]
    public void The_items_of_every_style_list_draw_icons_of_their_own()
    {
        var table = CreateRoleTable.Ins;
        foreach (var pos in new[] { EPlayerPostion.C, EPlayerPostion.F, EPlayerPostion.G })
        {
            foreach (var list in new[] { table.GetBodies(pos), table.GetHairs(pos), table.GetCloths(pos), table.GetPants(pos), table.GetShoes(pos) })
            {
                // An item leads to its sprite by the name "Item_" plus its Icon. A missing sprite
                // makes Value throw, so the test also fails on an item without an icon.
                var tints = list.Select(id => SpriteLibrary.Shared.Find("Item_" + GameData.DItemData[id].Icon)!.Value.Tint).ToList();
                for (var i = 0; i < tints.Count; i++)
                {
                    // Starting at i + 1 compares each pair once and never an item with itself.
                    for (var j = i + 1; j < tints.Count; j++)
                    {
                        var (a, b) = (tints[i], tints[j]);
                        // Adds up the differences in red, green and blue; alpha does not count.
                        // Tints 0.1 apart in red and 0.05 in green reach only 0.15 and fail, while
                        // 0.15 and 0.1 reach 0.25 and pass.
                        Assert.True(MathF.Abs(a.R - b.R) + MathF.Abs(a.G - b.G) + MathF.Abs(a.B - b.B) > 0.2f, $"{pos}: items {list[i]} and {list[j]} look alike");
                    }
                }
            }
        }
    }
}
