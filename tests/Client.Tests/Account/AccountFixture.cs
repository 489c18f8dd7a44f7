using Courtside.Client.Data;
using Courtside.Client.Data.Tables;

namespace Courtside.Client.Tests.Account;

/// <summary>Small tables for the account tests: a few definitions, items, cards and feature rows, loaded into the current world.</summary>
internal static class AccountFixture
{
    /// <summary>Definition 1 (a created role, body type 1) and 123/124 (one mercenary series), 130 (another group member).</summary>
    public static void Players() => GreatPlayerTable.Ins.Load("""
        [{"ID":1,"Lv":1,"NameEN":"Rookie","Point2":10,"Point3":20,"Steal":30,"Speed":40,"Dunk":50,"Strength":60,"Rebound":70,
          "Block":80,"Stamina":90,"Dribble":100,"Defence":110,"Pass":120,"BodyType":1,"HeadTextureNo":2,"AILevel":3,"AISkillLv":4,
          "Body":1001,"Hair":2002,"Cloth":3003,"Pants":4004,"Shoes":5005,"MHandDress":6006,"AHeadDress":7007,"ZBackEquip":8008},
         {"ID":123,"Lv":5,"NameEN":"Merc","Point2":1,"Group":7,"GroupKind":1,"GroupValue":2.5,"BuyItemNum":30,"UpgradeItemNum":11,"BodyType":2},
         {"ID":124,"Lv":6,"NameEN":"Merc+","BuyItemNum":40,"UpgradeItemNum":12},
         {"ID":130,"Lv":1,"NameEN":"Mate","Group":7,"GroupKind":1,"GroupValue":4}]
        """);

    /// <summary>
    /// Items: 500 hair, 501 back equipment, 502 body (wardrobe); 1100 a value item of slot 11 with two materials;
    /// 1900/1901 inlay materials; 2100 the card item of skill 10001.
    /// </summary>
    public static void Items() => ItemTable.Ins.Load("""
        [{"ID":500,"Kind":1,"Avatar":2100},{"ID":501,"Kind":7,"Avatar":8100},{"ID":502,"Kind":0,"Avatar":1100},
         {"ID":1100,"Kind":11,"AttrKind1":1,"AttrValue1":5,"AttrKind2":20,"AttrValue2":3,"Material1":1900,"MaterialNum1":2,
          "Material2":1901,"MaterialNum2":1,"UpgradeLv":10,"UpgradeMoney":500},
         {"ID":1700,"Kind":17,"AttrKind1":1,"AttrValue1":50},
         {"ID":1900,"Kind":19,"AttrKind1":2,"AttrValue1":4},{"ID":1901,"Kind":19,"AttrKind1":2,"AttrValue1":6},
         {"ID":2100,"Kind":21,"Avatar":10001}]
        """);

    /// <summary>Skills: passive 101, active 10001 and 10002 (with anger needs and a deck cost).</summary>
    public static void Skills() => SkillTable.Ins.Load("""
        [{"ID":101,"Kind":1,"MaxStar":5,"space":2,"spaceAdd":1},
         {"ID":10001,"Kind":3,"UseCount":2,"MaxStar":5,"BasicStar":2,"space":3,"MaxAngerBase":100,"MaxAngerAdd":10,
          "EvolutionSkill":10002,"Material1":1900,"MaterialNum1":3},
         {"ID":10002,"Kind":4,"UseCount":1,"MaxStar":5,"space":4,"MaxAngerBase":0,"MaxAngerAdd":0}]
        """);

    public static void Limits(string rows) => LimitTable.Ins.Load(rows);

    /// <summary>The potential rule of body type 1: Point3 costs 2, every other potential attribute 1.</summary>
    public static void Potential() =>
        GameData.DPotential[1] = new TPotentital { ID = 1, Point2 = 1, Point3 = 2, Dunk = 1, Rebound = 1, Block = 1, Steal = 1 };
}
