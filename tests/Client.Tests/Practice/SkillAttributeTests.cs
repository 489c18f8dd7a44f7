/*
 * Drives timed attribute changes on one practice player and checks what they add to, and take back
 * from, his totals. A test adds changes through AddSkillAttribute, whose last two arguments are
 * the value and the lifetime in seconds, lets time run with court.Seconds, then reads the player's
 * data or anger modifiers. xUnit builds a new instance, and with it a new court, for each test, so
 * no change carries over between them.
 */
using Courtside.Client.Practice;

namespace Courtside.Client.Tests.Practice;

/// <summary>Timed attribute changes of a practice player: how they combine, count down and give back exactly what they applied.</summary>
public sealed class SkillAttributeTests
{
    private const int Speed = 3;
    private const int Pass = 12;
    private readonly PracticeFixture court = new();

    private StadiumPlayer Mate => court.Players[1]!;

    private StadiumSkillAttribute Changes => Mate.PlayerSkillAttribute!;

    [Fact]
    public void The_same_value_keeps_one_change_and_restarts_its_time()
    {
        Changes.AddSkillAttribute(1, 30, Speed, 10f, 2f);
        court.Seconds(1f);
        Changes.AddSkillAttribute(2, 30, Speed, 10f, 2f);
        Assert.Single(Changes.skillAttribute);
        Assert.Equal(10f, Mate.Data.Speed);
        // The clock now stands at 2.5 s, past the first change's end at 2 s but short of the
        // restarted end at 3 s. The next second crosses that one.
        court.Seconds(1.5f);
        Assert.Equal(10f, Mate.Data.Speed);
        court.Seconds(1f);
        Assert.Equal(0f, Mate.Data.Speed);
    }

    [Fact]
    public void A_stronger_buff_adds_its_excess_and_its_end_takes_back_all_of_it()
    {
        Changes.AddSkillAttribute(1, 30, Speed, 4f, 1f);
        Changes.AddSkillAttribute(2, 30, Speed, 10f, 1f);
        Assert.Equal(10f, Mate.Data.Speed);
        // The second buff added only 10 - 4 = 6, yet the single ending must take back the full 10,
        // or a speed of 6 would remain.
        court.Seconds(1.2f);
        Assert.Equal(0f, Mate.Data.Speed);
        Assert.Empty(Changes.skillAttribute);
    }

    [Fact]
    public void A_stronger_buff_keeps_the_running_change_and_its_time()
    {
        Changes.AddSkillAttribute(1, 30, Speed, 4f, 1f);
        court.Seconds(0.5f);
        Changes.AddSkillAttribute(2, 30, Speed, 10f, 3f);
        // The record still holds the first change's id and value, while the speed already includes
        // the excess. The two figures therefore differ on purpose.
        Assert.Equal((1, 4f, 10f), (Changes.skillAttribute.Single().ID, Changes.skillAttribute.Single().Value, Mate.Data.Speed));
        // At 1.2 s the first buff's one second is over, whereas the second's three would last
        // until 3.5 s.
        court.Seconds(0.7f);
        Assert.Equal(0f, Mate.Data.Speed);
        Assert.Empty(Changes.skillAttribute);
    }

    [Fact]
    public void A_change_of_the_other_sign_only_shows_and_leaves_the_record()
    {
        Changes.AddSkillAttribute(1, 30, Speed, -5f, 1f);
        Changes.AddSkillAttribute(2, 30, Speed, 10f, 1f);
        // Summing both would give 5. The total stays at -5 because the opposite sign is not
        // applied.
        Assert.Equal(-5f, Mate.Data.Speed);
        Assert.Single(Changes.skillAttribute);
        court.Seconds(1.2f);
        Assert.Equal(0f, Mate.Data.Speed);
    }

    [Fact]
    public void An_ending_debuff_gives_back_exactly_its_value_whatever_the_pass_resistance()
    {
        // Zero is the telling case: dividing by this resistance anywhere would give an infinity or
        // NaN, which IsFinite below catches.
        Mate.Attr.ResistPass = 0f;
        Changes.AddSkillAttribute(1, 30, Pass, -4f, 0.5f);
        court.Seconds(0.6f);
        Assert.Equal(0f, Mate.Data.Pass);
        Assert.True(float.IsFinite(Mate.Attr.PassRate));
    }

    [Fact]
    public void Changes_count_down_by_the_physics_steps_and_the_anger_modifiers_return_to_their_defaults()
    {
        Changes.AddSkillAttribute(1, 30, Courtside.Client.Players.PlayerBehaviour.AngerPercentKind, 0.5f, 1f);
        Changes.AddSkillAttribute(2, 30, Courtside.Client.Players.PlayerBehaviour.ExtraReviveKind, 3f, 2f);
        Assert.Equal(0.5f, Mate.apExtraPercent);
        Assert.Equal(3f, Mate.apExtraReviveVal);
        // At 1.1 s only the one-second change has ended. The defaults differ: the percentage
        // returns to 1, the extra revive value to 0.
        court.Seconds(1.1f);
        Assert.Equal(1f, Mate.apExtraPercent);
        Assert.Equal(3f, Mate.apExtraReviveVal);
        court.Seconds(1f);
        Assert.Equal(0f, Mate.apExtraReviveVal);
    }
}
