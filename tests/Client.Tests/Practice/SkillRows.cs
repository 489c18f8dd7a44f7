/*
 * Fills the client's shared skill table with rows that tests describe by a few named arguments,
 * and builds a hero who carries one such skill. The table is static, so a row outlives the test
 * that wrote it.
 */
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.Tables;
using Courtside.Wire;

namespace Courtside.Client.Tests.Practice;

/// <summary>Skill rows of a test world, and a hero who carries some.</summary>
internal static class SkillRows
{
    public const int Active = 10001;
    public const int BuffSkill = 4001;

    /// <summary>
    /// Writes by index, so a second call with the same id replaces the row instead of failing.
    /// </summary>
    public static void Row(int id, int kind, int rate = 100, float distance = 0f, int aniRate = 0, string animation = "", int attrKind = 0, float value = 0f,
        float lifeTime = 0f, int useCount = 0, int targetKind = 0, int cost = 0) =>
        GameData.DSkillData[id] = new TSkillData
        {
            ID = id, Kind = kind, rate = rate, distance = distance, aniRate = aniRate, Animation = animation, AttrKind = attrKind,
            valueBase = value, lifeTime = lifeTime, UseCount = useCount, TargetKind = targetKind, MaxAngerBase = cost, MaxStar = 3,
        };

    public static TPlayer HeroWithActiveSkill()
    {
        // The row goes in before SetSkill runs, so the card's id already has its table entry by
        // then.
        Row(Active, 210, animation: "Buff20", useCount: 2, cost: 50, targetKind: 0, distance: 100f, attrKind: 3, value: 4f, lifeTime: 5f);
        var hero = new TPlayer { Name = "Hero", SkillCards = [new TSkill { ID = Active, Lv = 0 }] };
        hero.SetSkill(ESkillType.Player);
        return hero;
    }
}
