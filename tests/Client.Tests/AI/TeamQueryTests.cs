/*
 * Checks the questions a side answers about the court: zones, nearest players and defenders,
 * random team-mates, marks and home spots. Each test builds its own AIFixture, in which players 0
 * to 2 are the Self side and 3 to 5 the Npc side, and most then place just the players they ask
 * about. Self attacks towards positive z and defends negative z, and Npc mirrors it. Several
 * results depend on the order of players within a side, because a tie or a first match goes to the
 * earlier one.
 */
using System.Numerics;
using Courtside.Client.AI;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.Tables;
using Courtside.Client.Players;

namespace Courtside.Client.Tests.MatchAI;

public class TeamQueryTests
{
    /// <summary>
    /// The edges belong to the zone: z from -1 to 20 for Self, with x = 15 still inside. For Npc
    /// the z range is mirrored, so it runs from 1 down to -20.
    /// </summary>
    [Theory]
    [InlineData(ETeamKind.Self, 0f, -1f, true)]
    [InlineData(ETeamKind.Self, 0f, -1.01f, false)]
    [InlineData(ETeamKind.Self, 15f, 20f, true)]
    [InlineData(ETeamKind.Self, -15.01f, 5f, false)]
    [InlineData(ETeamKind.Self, 0f, 20.01f, false)]
    [InlineData(ETeamKind.Npc, 0f, 1f, true)]
    [InlineData(ETeamKind.Npc, 0f, 1.01f, false)]
    [InlineData(ETeamKind.Npc, 0f, -20f, true)]
    public void Front_court_reaches_a_metre_behind_the_half_line(ETeamKind side, float x, float z, bool inside)
    {
        var ai = new AIFixture();
        Assert.Equal(inside, ai.Controller.GetTeam(side).IsInFrontCourt(new Vector3(x, 0f, z)));
    }

    /// <summary>
    /// For Self, z = -16 is still inside and -8.9 is already out, while x = 2.9 is in and 3 is out.
    /// The paint at the other basket, z = 12, never counts as its own.
    /// </summary>
    [Theory]
    [InlineData(ETeamKind.Self, 2.9f, -9f, true)]
    [InlineData(ETeamKind.Self, 0f, -16f, true)]
    [InlineData(ETeamKind.Self, 0f, -8.9f, false)]
    [InlineData(ETeamKind.Self, 3f, -12f, false)]
    [InlineData(ETeamKind.Self, 0f, 12f, false)]
    [InlineData(ETeamKind.Npc, -2.9f, 16f, true)]
    [InlineData(ETeamKind.Npc, 0f, -12f, false)]
    public void Defended_paint_lies_before_the_own_basket(ETeamKind side, float x, float z, bool inside)
    {
        var ai = new AIFixture();
        Assert.Equal(inside, ai.Controller.GetTeam(side).IsInDefPaint(new Vector3(x, 0f, z)));
    }

    [Fact]
    public void Side_views_hold_their_players_and_the_other_sides_as_opponents()
    {
        var ai = new AIFixture();
        Assert.Equal(new[] { ai.AI(0), ai.AI(1), ai.AI(2) }, ai.Self.Players);
        Assert.Equal(new[] { ai.AI(3), ai.AI(4), ai.AI(5) }, ai.Self.OpponentPlayers);
        Assert.Equal(ai.Self.OpponentPlayers, ai.Npc.Players);
        Assert.Same(ai.Npc, ai.AI(4).Team);
    }

    [Fact]
    public void Nearest_to_the_ball_keeps_the_first_of_equals_and_can_leave_one_out()
    {
        var ai = new AIFixture();
        ai.Spread();
        ai.Ball.Transform.Position = new Vector3(0f, 1f, 0f);
        // Both players stand 3 m to the side of the ball, a true tie, so the order within the side
        // decides for player 1.
        ai.Place(1, 3f, 0f);
        ai.Place(2, -3f, 0f);

        Assert.Same(ai.AI(1), ai.Self.FindNearBallPlayer());
        Assert.Same(ai.AI(2), ai.Self.FindNearBallPlayer(ai.AI(1)));
    }

    [Fact]
    public void Nearest_to_the_ball_of_a_side_whose_only_player_is_left_out_is_none()
    {
        var ai = new AIFixture();
        // Built by hand, because the fixture's sides have three players and leaving one out would
        // still find another.
        var lone = new Team(ETeamKind.Self, AIConst.HomePositions(ETeamKind.Self));
        lone.AddPlayer(ai.AI(0));
        Assert.Null(lone.FindNearBallPlayer(ai.AI(0)));
    }

    /// <summary>
    /// The offset (3, 4) is exactly 5 m away and atan(3/4), about 36.8699 degrees, off the z axis.
    /// A limit of 36.87 therefore admits it and 36.8 does not.
    /// </summary>
    [Theory]
    [InlineData(0f, 5f, 5f, 0f, true)]
    [InlineData(0f, 5.01f, 5f, 0f, false)]
    [InlineData(3f, 4f, 5f, 36.87f, true)]
    [InlineData(3f, 4f, 5f, 36.8f, false)]
    public void A_defender_exactly_at_the_distance_and_the_angle_counts(float dx, float dz, float dis, float angle, bool found)
    {
        var ai = new AIFixture();
        ai.Spread();
        ai.Place(0, 0f, 0f);
        ai.Place(3, dx, dz);

        Assert.Equal(found, ai.Self.FindDefPlayer(ai.AI(0), dis, angle, out var defender));
        Assert.Equal(found ? ai.AI(3) : null, defender);
    }

    [Fact]
    public void The_first_qualifying_opponent_in_order_is_the_defender()
    {
        var ai = new AIFixture();
        ai.Spread();
        ai.Place(0, 0f, 0f);
        // Player 4 is 4 m away and player 5 only 1 m, yet 4 is returned: the search stops at the
        // first opponent within both limits and does not look for the nearest.
        ai.Place(4, 0f, 4f);
        ai.Place(5, 0f, 1f);
        Assert.True(ai.Self.FindDefPlayer(ai.AI(0), 5f, 10f, out var defender));
        Assert.Same(ai.AI(4), defender);
    }

    [Fact]
    public void Opponents_within_a_distance_come_in_opponent_order_in_one_reused_list()
    {
        var ai = new AIFixture();
        ai.Spread();
        ai.Place(5, 1f, 0f);
        // Placed after player 5 but listed before it, so the order comes from the side and not
        // from placing or distance. At exactly 2 m it is still within the limit of 2.
        ai.Place(3, 0f, 2f);
        var first = ai.Self.FindOpponentPlayers(Vector3.Zero, 2f);
        Assert.Equal(new[] { ai.AI(3), ai.AI(5) }, first);
        var second = ai.Self.FindOpponentPlayers(Vector3.Zero, 1f);
        // The second call refills the list the first one returned, so a caller that needs a result
        // beyond the next call must copy it.
        Assert.Same(first, second);
        Assert.Equal(new[] { ai.AI(5) }, second);
        Assert.Same(ai.AI(5), ai.Self.FindNearestOpponentPlayer(Vector3.Zero));
    }

    [Theory]
    [InlineData(-3f, true)]
    [InlineData(-2.9f, false)]
    public void All_opponents_behind_me_needs_three_metres_more_to_the_basket(float opponentZ, bool behind)
    {
        var ai = new AIFixture();
        for (var i = 3; i < 6; i++)
        {
            // Player 3 gets opponentZ itself and players 4 and 5 stand one and two metres further
            // back, so player 3 alone decides. At z = -3 it is 16 m from the shoot point, exactly
            // three more than 13; at -2.9 it is 15.9 m and fails.
            ai.Place(i, 0f, opponentZ - i + 3);
        }
        // Self attacks the shoot point at z = 13; the player stands at z = 0, 13 m away.
        Assert.Equal(behind, ai.Self.IsAllOpponentsBehindMe(Vector3.Zero));
    }

    [Fact]
    public void A_random_team_mate_is_never_the_left_out_player_and_none_on_a_side_of_one()
    {
        var ai = new AIFixture();
        var pair = new Team(ETeamKind.Self, AIConst.HomePositions(ETeamKind.Self));
        pair.AddPlayer(ai.AI(0));
        Assert.Null(pair.RandomSameTeamPlayer(ai.AI(0)));
        pair.AddPlayer(ai.AI(1));
        for (var i = 0; i < 20; i++)
        {
            Assert.Same(ai.AI(1), pair.RandomSameTeamPlayer(ai.AI(0)));
        }

        var drawn = new HashSet<PlayerAI?>();
        for (var i = 0; i < 50; i++)
        {
            drawn.Add(ai.Self.RandomSameTeamPlayer(ai.AI(0)));
        }
        // Comparing whole sets also proves that neither player 0 nor null was ever drawn. With
        // even draws, 50 of them practically cannot miss one of the two mates.
        Assert.Equal(new HashSet<PlayerAI?> { ai.AI(1), ai.AI(2) }, drawn);
    }

    [Fact]
    public void A_random_team_mate_without_an_active_skill_gives_way_to_one_with_a_skill()
    {
        var ai = new AIFixture();
        ai.Player(2).Attribute.ActiveSkills = new List<TSkill> { new() { ID = 1 } };
        for (var i = 0; i < 30; i++)
        {
            Assert.Same(ai.AI(2), ai.Self.RandomSameTeamPlayer(ai.AI(0)));
        }
    }

    [Fact]
    public void Changing_marks_hands_the_old_mark_to_the_team_mate_that_had_the_new_one()
    {
        var ai = new AIFixture();
        for (var i = 0; i < 3; i++)
        {
            ai.Player(i).DefPlayer = ai.Player(i + 3);
        }
        // Player 2 held mark 5, so it takes over mark 3, which player 0 gives up. Player 1 is not
        // part of the swap.
        ai.Self.ChangeDefPlayer(ai.AI(0), ai.AI(5));
        Assert.Same(ai.Player(5), ai.Player(0).DefPlayer);
        Assert.Same(ai.Player(3), ai.Player(2).DefPlayer);
        Assert.Same(ai.Player(4), ai.Player(1).DefPlayer);

        // Now players 0 and 1 both mark 5. Asking for the mark player 0 already has must change
        // nothing, or player 1 would lose its mark.
        ai.Player(1).DefPlayer = ai.Player(5);
        ai.Self.ChangeDefPlayer(ai.AI(0), ai.AI(5));
        Assert.Same(ai.Player(5), ai.Player(0).DefPlayer);
        Assert.Same(ai.Player(5), ai.Player(1).DefPlayer);
    }

    [Fact]
    public void Home_spots_are_copies_in_front_of_the_defended_basket()
    {
        var ai = new AIFixture();
        // The second component of a home spot is the court's z, negative for Self and positive for
        // Npc.
        Assert.Equal(new Vector2(0f, -14.5f), ai.Self.GetHomePosition(EPlayerPostion.C));
        Assert.Equal(new Vector2(-5.3f, 11f), ai.Npc.GetHomePosition(EPlayerPostion.G));
        Assert.True(ai.Npc.IsNearHomePosition(EPlayerPostion.F, new Vector3(5.3f, 0f, 11.5f)));
        Assert.False(ai.Npc.IsNearHomePosition(EPlayerPostion.F, new Vector3(5.3f, 0f, 11.51f)));
    }
}
