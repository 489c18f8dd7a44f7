/*
 * Covers the character panel: its counting attribute values, the highlight on the top three, the
 * skill cards and the delayed detail box. Row builds a player whose attributes are mostly equal,
 * so that a test varies only those it looks at. Counting and the delay advance with the host's
 * frames, so tests that depend on them must run frames before they assert.
 */
using System.Numerics;
using Courtside.Client.Data;
using Courtside.Client.Data.Tables;
using Courtside.Client.Tests.UI.Frame;
using Courtside.Client.UI.Profile.Character;
using Courtside.Engine.Core;

namespace Courtside.Client.Tests.UI.Profile;

public sealed class CharacterInfoTests
{
    private readonly FrameFixture f = new();

    public CharacterInfoTests()
    {
        SkillTable.Ins.Load("""[{"ID":1201,"NameEN":"Pickpocket","ExplainEN":"Steals more."},{"ID":10600,"NameEN":"Fast break","ExplainEN":"Runs."},{"ID":1202,"NameEN":"Wall"}]""");
        ProfileData.NewAccount();
    }

    /// <summary>
    /// The three skills are the same in each row; rest fills the nine attributes that have no
    /// parameter of their own.
    /// </summary>
    private static TGreatPlayer Row(float point2, float speed, float rest = 20f, float three = 20f) => new()
    {
        ID = 50, Point2 = point2, Point3 = three, Speed = speed, Stamina = rest, Rebound = rest, Dunk = rest, Block = rest, Strength = rest,
        Defence = rest, Steal = rest, Dribble = rest, Pass = rest, Skill1 = 1201, SkillLV1 = 2, Skill2 = 10600, SkillLV2 = 3, Skill3 = 1202, SkillLV3 = 1,
    };

    private static UICharacterInfo Open()
    {
        UICharacterInfo.UIShow(true);
        return UICharacterInfo.Get!;
    }

    [Fact]
    public void The_first_fill_shows_at_once_and_the_next_counts_a_step_at_a_time_landing_on_fractions()
    {
        var info = Open();
        info.SetAttribute(Row(50, 80), GameData.Team.Player);
        Assert.Equal("80", info.ValueText(2));

        // Going from 80 to 83.5 ends with a step of less than one. Only passing 81 and standing at
        // 83.5 by the fifth frame are required, not the frame of each value.
        info.SetAttribute(Row(50, 83.5f), GameData.Team.Player);
        var shown = new List<string>();
        for (var i = 0; i < 5; i++)
        {
            f.Host.RunFrame();
            shown.Add(info.ValueText(2));
        }
        Assert.Equal("83.5", shown[^1]);
        Assert.Contains("81", shown);
    }

    [Fact]
    public void The_three_highest_targets_are_highlighted_ties_included()
    {
        var info = Open();
        // Point2 and Point3 tie at 90 and Speed follows with 85, all well above the 20 of the
        // rest, so indices 0, 1 and 2 light up.
        info.SetAttribute(Row(90, 85, 20, 90), GameData.Team.Player);
        Assert.Equal([0, 1, 2], Enumerable.Range(0, 12).Where(info.Highlighted));
    }

    [Fact]
    public void The_active_card_is_the_rows_active_skill_and_the_others_are_passive_cards()
    {
        var info = Open();
        info.SetAttribute(Row(50, 60), GameData.Team.Player);
        // The active skill is second in the row, so a choice by position would fail here.
        Assert.Equal(10600, info.ActiveID);
        Assert.Equal(2, info.PassiveCount);

        info.ShowDetailInfo(SceneObject.Find(UICharacterInfo.ActivePath)!, true);
        Assert.Equal("Fast break", info.DetailName);
        // The text is filled in at once but the box appears only after a delay, which half a
        // second covers; hiding takes effect immediately.
        Assert.False(info.DetailShown);
        f.Host.RunSeconds(0.5f);
        Assert.True(info.DetailShown);
        info.ShowDetailInfo(SceneObject.Find(UICharacterInfo.ActivePath)!, false);
        Assert.False(info.DetailShown);
    }

    /// <summary>
    /// On a 1280 by 720 screen the middle is (640, 360): the first touch lies beyond it on both
    /// axes and the second short of it on both, so the box is tried on either side.
    /// </summary>
    [Theory]
    [InlineData(1000, 650, 104, -50)]
    [InlineData(200, 100, -120, 150)]
    public void The_detail_box_stands_beside_the_touch(float x, float y, float placedX, float placedY)
    {
        Assert.Equal(new Vector3(placedX, placedY, 0), UICharacterInfo.DetailPosition(new Vector2(x, y), new Vector2(1280, 720)));
    }
}
