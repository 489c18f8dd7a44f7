/*
 * Checks how timed changes from skills are laid over a player's attributes and taken off again
 * when they run out. Player sets the base values and derives the rest, AddSkillAttribute starts or
 * strengthens a change, and Run steps time forward until it ends. The recording display shows
 * which of the additions counted as a new start.
 */
using Courtside.Client.Data.Tables;
using Courtside.Client.Match;
using Courtside.Client.Players;
using Courtside.Engine.Hosting;
using Xunit;

namespace Courtside.Client.Tests.Players;

public sealed class SkillAttributeTests
{
    private const int Speed = 3;
    private const int Strength = 5;
    private const float Step = 0.02f;

    private readonly HeadlessHost host = new();
    private readonly FakeMatch match = new();
    private readonly RecordingSkillDisplay display = new();

    public SkillAttributeTests() => BaseAttrTable.Ins.Load("[{}]");

    private PlayerBehaviour Player(float pass = 10f)
    {
        var p = PlayerFixture.Create(match);
        p.Attribute.Speed = 100f;
        p.Attribute.Strength = 50f;
        p.Attribute.Pass = pass;
        // The derivation comes after the base values because it computes Attr from them.
        p.InitAttr();
        return p;
    }

    /// <summary>The steps of the seconds and one more, so a change of exactly that lifetime has surely ended.</summary>
    private static void Run(PlayerBehaviour p, float seconds)
    {
        // Rounding keeps a quotient just below a whole number from losing a step. Counting down to
        // 0 inclusive gives 51 steps, or 1.02 s, for 1 s.
        for (var n = (int)MathF.Round(seconds / Step); n >= 0; n--)
        {
            p.PlayerSkillAttribute.UpdateSkillAttribute(Step);
        }
    }

    [Fact]
    public void A_stronger_buff_raises_by_the_difference_and_the_end_takes_off_all_of_it()
    {
        var p = Player();
        var skills = p.PlayerSkillAttribute;
        skills.AddSkillAttribute(1, 200, Speed, 10f, 5f);
        Assert.Equal(110f, p.Attribute.Speed);
        Run(p, 1f);
        // Only the 5 above the running 10 is added, giving 115 and not 125.
        skills.AddSkillAttribute(2, 200, Speed, 15f, 5f);
        Assert.Equal(115f, p.Attribute.Speed);
        skills.AddSkillAttribute(3, 200, Speed, 15f, 5f);
        Assert.Equal(115f, p.Attribute.Speed);
        Assert.Single(skills.Running);
        Assert.Single(display.Started);
        // The steps now add up to 5.04 s since the first buff but only 4.02 s since the later two,
        // so the end is still counted from the first.
        Run(p, 4f);
        Assert.Empty(skills.Running);
        Assert.Equal(100f, p.Attribute.Speed);
        Assert.Equal(100f * 0.004f + 0.5f, p.Attr.SpeedValue, 4);
    }

    [Fact]
    public void A_buff_over_a_debuff_shows_its_icon_and_changes_nothing()
    {
        var p = Player();
        var skills = p.PlayerSkillAttribute;
        skills.AddSkillAttribute(1, 170, Speed, -10f, 4f);
        skills.AddSkillAttribute(2, 200, Speed, 20f, 2f);
        Assert.Equal(90f, p.Attribute.Speed);
        Assert.Equal([(p, Speed, -10f), (p, Speed, 20f)], display.Started);
        // Ending at 100 shows that the buff, which added nothing, also took nothing off when it
        // ran out.
        Run(p, 4f);
        Assert.Equal(100f, p.Attribute.Speed);
    }

    [Theory]
    [InlineData(10f)]
    [InlineData(0f)]
    public void A_lowering_ends_exactly_even_without_any_pass_resistance(float pass)
    {
        var p = Player(pass);
        Assert.Equal(pass * 0.65f, p.Attr.ResistPass, 4);
        p.PlayerSkillAttribute.AddSkillAttribute(1, 170, Strength, -26f, 1f);
        // The full 26 comes off in both cases, whatever the pass resistance of 6.5 or 0.
        Assert.Equal(24f, p.Attribute.Strength);
        Run(p, 1f);
        Assert.Equal(50f, p.Attribute.Strength);
        Assert.False(float.IsInfinity(p.Attribute.Strength));
    }

    [Fact]
    public void The_value_item_bonuses_added_after_the_set_up_survive_the_changes()
    {
        var p = Player();
        p.SetAttribute(Speed, 7f);
        Run(p, 1f);
        Assert.Equal(107f, p.Attribute.Speed);
        p.PlayerSkillAttribute.AddSkillAttribute(1, 200, Speed, 10f, 1f);
        p.PlayerSkillAttribute.AddSkillAttribute(2, 200, Strength, -5f, 2f);
        Run(p, 3f);
        // Speed goes back to 107, the value with the item bonus, and not to the 100 of the set-up.
        Assert.Equal((107f, 50f), (p.Attribute.Speed, p.Attribute.Strength));
    }

    [Fact]
    public void An_equal_value_of_another_attribute_does_not_restart_a_change()
    {
        var p = Player();
        var skills = p.PlayerSkillAttribute;
        skills.AddSkillAttribute(1, 200, Strength, 20f, 2f);
        skills.AddSkillAttribute(2, 200, Speed, 10f, 10f);
        Run(p, 0.9f);
        // This 10 equals the running speed value but is weaker than the strength change of 20, so
        // strength still ends on its first 2 s.
        skills.AddSkillAttribute(3, 200, Strength, 10f, 2f);
        Run(p, 1.1f);
        Assert.Equal(50f, p.Attribute.Strength);
        skills.AddSkillAttribute(4, 200, Speed, 10f, 10f);
        // CDTime reads the full 10 s although 2.04 s of steps have already run.
        Assert.Equal(10f, skills.Running.Single().CDTime, 3);
    }

    [Fact]
    public void The_anger_multiplier_follows_the_strongest_change_and_comes_back_to_one()
    {
        var p = Player();
        var skills = p.PlayerSkillAttribute;
        skills.AddSkillAttribute(1, 200, PlayerBehaviour.AngerPercentKind, 1.5f, 1f);
        skills.AddSkillAttribute(2, 200, PlayerBehaviour.AngerPercentKind, 2f, 1f);
        // The stronger value replaces the weaker one, so the result is 2 and not a sum, and the
        // later -0.5 leaves it alone.
        Assert.Equal(2f, p.apExtraPercent);
        skills.AddSkillAttribute(3, 200, PlayerBehaviour.AngerPercentKind, -0.5f, 1f);
        Assert.Equal(2f, p.apExtraPercent);
        Run(p, 1f);
        Assert.Equal(1f, p.apExtraPercent);
    }
}
