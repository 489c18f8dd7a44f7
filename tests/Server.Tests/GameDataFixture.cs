/*
 * Writes a linked set of JSON tables as the data files of a test server and names the ids and
 * amounts that tests compare against. A test starts its server, calls WriteTo, and then logs in
 * and posts commands. The tables refer to one another by id: stages, chapters and login rewards
 * name rows of the item table, and chapters name rows of greatplayer. The constants repeat values
 * from those rows, so a number changed in one place has to be changed in the other. No state is
 * kept here, so a test can write a single table again afterwards.
 */
namespace Courtside.Server.Tests;

/// <summary>
/// A small set of data tables for the game rules: two campaign stages of chapter 1 (97 with every kind of reward,
/// 98 only-once), an instance, an action and a league stage, the items they give, three levels, the role's definition
/// and two mercenary series, the chapter's star rewards and mercenary offer, and the reset price ladder.
/// </summary>
internal static class GameDataFixture
{
    /// <summary>The game time of the live stage 61.</summary>
    public const int LiveMatchSeconds = 180;

    public const int Stage = 97;
    /// <summary>
    /// The one row with ChallengeOnlyOnce set. It costs nothing and its reward lists are empty, so
    /// a win there brings 10 Exp and 50 Money at most from the table.
    /// </summary>
    public const int OnlyOnceStage = 98;
    /// <summary>
    /// Its row leaves out the SurelyRewards and RewardRates columns, so it also covers a stage
    /// whose optional lists are absent instead of empty.
    /// </summary>
    public const int LaterStage = 99;
    public const int InstanceStage = 2111;
    public const int ActionStage = 1001;
    /// <summary>
    /// Both rows of the pvp table name this stage, so the two league levels play on it.
    /// </summary>
    public const int LeagueStage = 10;
    /// <summary>
    /// Exp and Money are 0 in its row, unlike the other stages, so a match here has nothing to pay
    /// out.
    /// </summary>
    public const int FriendlyStage = 55;
    /// <summary>
    /// This and the next three amounts are copies of CostValue, Money, Exp and Diamond in the row
    /// of stage 97.
    /// </summary>
    public const int StageCost = 3;
    public const int StageMoney = 100;
    public const int StageExp = 150;
    public const int StageDiamond = 2;
    /// <summary>
    /// Stands in SurelyRewardsC of stage 97. Its item row upgrades it to 21102 for 500 money and
    /// one piece of 30001.
    /// </summary>
    public const int SureItemC = 21101;
    public const int Material = 30001;
    public const int ExpPack = 93301;
    public const int DiamondPack = 93201;
    /// <summary>
    /// The item form of skill 1101: the item's Avatar is 1101, and the id is 200000 + 1101.
    /// </summary>
    public const int Card = 201101;
    /// <summary>
    /// Its Avatar, 70, is the id of the first mercenary of series 70 in greatplayer.
    /// </summary>
    public const int MercenaryCard = 80070;
    /// <summary>
    /// The item that greatplayer rows 50 and 51 name in BuyUpgradeItemID, 20 pieces at a time.
    /// </summary>
    public const int Fragment50 = 81050;
    public const int BuffItem = 21701;
    /// <summary>
    /// Stage 97 lists it in both SurelyRewardsF and SurelyRewardsG, while the C list holds a
    /// different item.
    /// </summary>
    public const int PartItem12 = 21201;
    public const int UpgradedItem = 21102;
    /// <summary>
    /// A Kind 0 item like 10001, but no row of createroleitem lists it, so it is a body that exists
    /// without being offered at role creation.
    /// </summary>
    public const int PremiumBody = 10009;

    /// <summary>The role-creation parts of the center (definition 1) and of the guard (definition 3), as "createrole" posts them.</summary>
    public const string CenterParts = "[10001,10101,0,10301,10401,10501,0,0]";
    /// <summary>
    /// The position in the array equals the Kind of the item: 12001 is Kind 0 at index 0, 12301 is
    /// Kind 3 at index 3. Indexes 2, 6 and 7 hold 0 because no part is chosen there.
    /// </summary>
    public const string GuardParts = "[12001,12101,0,12301,12401,12501,0,0]";

    /// <summary>
    /// Needs a started server, since the files are written through it. Items named by the other
    /// tables must have a row in the item table; a new reward id therefore needs a new item row
    /// too.
    /// </summary>
    public static void WriteTo(TestServer server)
    {
        // Rewards and RewardRates of stage 97 are paired by position, so 93301 has rate 3 beside
        // two rates of 1; keep both lists the same length. Bit0Num of stage 61 is the value
        // LiveMatchSeconds repeats.
        server.WriteDataFile("stage", """
            [
              {"ID": 97, "Chapter": 1, "Kind": 2, "Hint": "22", "Bit1Num": 10, "Sort": 21, "CostKind": 0, "CostValue": 3, "DailyChallengeNum": 2, "ChallengeOnlyOnce": false, "MaxResetDailyChallengeNum": 2, "Diamond": 2, "Exp": 150, "Money": 100, "StarWinPoints": 10, "StarLostPoints": 8, "StarWinDiffPoints": 5, "SurelyRewardsC": [21101], "SurelyRewardsF": [21201], "SurelyRewardsG": [21201], "Rewards": [30001, 93301, 201101], "RewardRates": [1, 3, 1]},
              {"ID": 98, "Chapter": 1, "Kind": 3, "Sort": 0, "CostKind": 0, "CostValue": 0, "DailyChallengeNum": 99, "ChallengeOnlyOnce": true, "MaxResetDailyChallengeNum": 0, "Diamond": 0, "Exp": 10, "Money": 50, "StarWinPoints": 0, "StarLostPoints": 0, "StarWinDiffPoints": 0, "SurelyRewardsC": [], "SurelyRewardsF": [], "SurelyRewardsG": [], "Rewards": [], "RewardRates": []},
              {"ID": 99, "Chapter": 1, "Kind": 9, "Sort": 0, "CostKind": 0, "CostValue": 1, "DailyChallengeNum": 3, "ChallengeOnlyOnce": false, "MaxResetDailyChallengeNum": 0, "Diamond": 0, "Exp": 10, "Money": 50, "StarWinPoints": 0, "StarLostPoints": 0, "StarWinDiffPoints": 0, "Rewards": []},
              {"ID": 2111, "Chapter": 1, "Kind": 2, "Sort": 0, "CostKind": 0, "CostValue": 5, "DailyChallengeNum": 5, "ChallengeOnlyOnce": false, "MaxResetDailyChallengeNum": 3, "Diamond": 0, "Exp": 20, "Money": 60, "Rewards": []},
              {"ID": 2112, "Chapter": 1, "Kind": 2, "Sort": 0, "CostKind": 0, "CostValue": 5, "DailyChallengeNum": 5, "ChallengeOnlyOnce": false, "MaxResetDailyChallengeNum": 3, "Diamond": 0, "Exp": 20, "Money": 60, "Rewards": []},
              {"ID": 1001, "Chapter": 0, "Kind": 1, "Sort": 0, "CostKind": 0, "CostValue": 0, "DailyChallengeNum": 99, "ChallengeOnlyOnce": false, "MaxResetDailyChallengeNum": 0, "Diamond": 0, "Exp": 30, "Money": 200, "Rewards": []},
              {"ID": 61, "Chapter": 0, "Kind": 1, "Bit0Num": 180, "Sort": 0, "CostKind": 0, "CostValue": 0, "DailyChallengeNum": 99, "ChallengeOnlyOnce": false, "MaxResetDailyChallengeNum": 0, "Diamond": 0, "Exp": 80, "Money": 300, "Rewards": []},
              {"ID": 10, "Chapter": 0, "Kind": 1, "Sort": 0, "CostKind": 0, "CostValue": 0, "DailyChallengeNum": 99, "ChallengeOnlyOnce": false, "MaxResetDailyChallengeNum": 0, "Diamond": 0, "Exp": 50, "Money": 200, "Rewards": []},
              {"ID": 55, "Chapter": 0, "Kind": 1, "Sort": 0, "CostKind": 0, "CostValue": 0, "DailyChallengeNum": 99, "ChallengeOnlyOnce": false, "MaxResetDailyChallengeNum": 0, "Diamond": 0, "Exp": 0, "Money": 0, "Rewards": []}
            ]
            """);
        // The upgrade chain ends at 21102, whose row has materials but no UpgradeItem. MaxStack
        // separates items held singly (1) from those that pile up (999 or 99999).
        server.WriteDataFile("item", """
            [
              {"ID": 10001, "Kind": 0, "LV": 0, "Value": 0, "Avatar": 1001, "MaxStack": 1},
              {"ID": 10009, "Kind": 0, "LV": 0, "Value": 0, "Avatar": 1009, "MaxStack": 1},
              {"ID": 10101, "Kind": 1, "LV": 0, "Value": 0, "Avatar": 1101, "MaxStack": 1},
              {"ID": 10301, "Kind": 3, "LV": 0, "Value": 0, "Avatar": 1301, "MaxStack": 1},
              {"ID": 10401, "Kind": 4, "LV": 0, "Value": 0, "Avatar": 1401, "MaxStack": 1},
              {"ID": 10501, "Kind": 5, "LV": 0, "Value": 0, "Avatar": 1501, "MaxStack": 1},
              {"ID": 12001, "Kind": 0, "LV": 0, "Value": 0, "Avatar": 2001, "MaxStack": 1},
              {"ID": 12101, "Kind": 1, "LV": 0, "Value": 0, "Avatar": 2101, "MaxStack": 1},
              {"ID": 12301, "Kind": 3, "LV": 0, "Value": 0, "Avatar": 2301, "MaxStack": 1},
              {"ID": 12401, "Kind": 4, "LV": 0, "Value": 0, "Avatar": 2401, "MaxStack": 1},
              {"ID": 12501, "Kind": 5, "LV": 0, "Value": 0, "Avatar": 2501, "MaxStack": 1},
              {"ID": 21101, "Kind": 11, "LV": 1, "Value": 0, "Avatar": 0, "MaxStack": 1, "Material1": 30001, "MaterialNum1": 1, "UpgradeItem": 21102, "UpgradeMoney": 500, "UpgradeLv": 1},
              {"ID": 21102, "Kind": 11, "LV": 2, "Value": 0, "Avatar": 0, "MaxStack": 1, "Material1": 30001, "MaterialNum1": 2},
              {"ID": 21201, "Kind": 12, "LV": 1, "Value": 0, "Avatar": 0, "MaxStack": 1},
              {"ID": 21701, "Kind": 17, "LV": 1, "Value": 0, "Avatar": 0, "MaxStack": 1},
              {"ID": 30001, "Kind": 19, "LV": 0, "Value": 0, "Avatar": 0, "MaxStack": 999},
              {"ID": 201101, "Kind": 21, "LV": 1, "Value": 0, "Avatar": 1101, "MaxStack": 999},
              {"ID": 80070, "Kind": 25, "LV": 0, "Value": 0, "Avatar": 70, "MaxStack": 1},
              {"ID": 81050, "Kind": 26, "LV": 0, "Value": 0, "Avatar": 50, "MaxStack": 999},
              {"ID": 81070, "Kind": 26, "LV": 0, "Value": 0, "Avatar": 70, "MaxStack": 999},
              {"ID": 93110, "Kind": 31, "LV": 0, "Value": 1, "Avatar": 0, "MaxStack": 99999},
              {"ID": 93201, "Kind": 32, "LV": 0, "Value": 1, "Avatar": 0, "MaxStack": 99999},
              {"ID": 93202, "Kind": 32, "LV": 0, "Value": 10, "Avatar": 0, "MaxStack": 99999},
              {"ID": 93301, "Kind": 33, "LV": 0, "Value": 50, "Avatar": 0, "MaxStack": 99999}
            ]
            """);
        // Suit 1 has parts for C and G and zeros for F. Suit 2 names 93301, a Kind 33 item, in a
        // body column, so being listed here does not make an id a body part.
        server.WriteDataFile("createroleitem", """
            [
              {"SuitID": 1, "BodyC": 10001, "HairC": 10101, "ClothC": 10301, "PantsC": 10401, "ShoesC": 10501, "BodyF": 0, "HairF": 0, "ClothF": 0, "PantsF": 0, "ShoesF": 0, "BodyG": 12001, "HairG": 12101, "ClothG": 12301, "PantsG": 12401, "ShoesG": 12501},
              {"SuitID": 2, "BodyC": 93301, "HairC": 0, "ClothC": 0, "PantsC": 0, "ShoesC": 0, "BodyF": 0, "HairF": 0, "ClothF": 0, "PantsF": 0, "ShoesF": 0, "BodyG": 0, "HairG": 0, "ClothG": 0, "PantsG": 0, "ShoesG": 0}
            ]
            """);
        server.WriteDataFile("skill", """[{"ID": 1101, "PictureNo": 1101}]""");
        // The 150 Exp of stage 97 is more than the 100 of level 1 but less than 100 + 168 = 268,
        // so one win from zero cannot reach past level 2.
        server.WriteDataFile("exp", """[{"Lv": 1, "LvUpExp": 100}, {"Lv": 2, "LvUpExp": 168}, {"Lv": 3, "LvUpExp": 252}]""");
        // Rows 1 and 3 are the role definitions. Series 50 and 70 have two rows each, and the zero
        // upgrade amounts in 51 and 71 end them; row 60 names no item, so it has no fragments.
        server.WriteDataFile("greatplayer", """
            [
              {"ID": 1, "Lv": 1, "BodyType": 0, "BuyUpgradeItemID": 0, "BuyItemNum": 0, "UpgradeItemNum": 0, "UpgradeMoney": 0},
              {"ID": 3, "Lv": 1, "BodyType": 2, "BuyUpgradeItemID": 0, "BuyItemNum": 0, "UpgradeItemNum": 0, "UpgradeMoney": 0},
              {"ID": 50, "Lv": 1, "BodyType": 0, "BuyUpgradeItemID": 81050, "BuyItemNum": 20, "UpgradeItemNum": 20, "UpgradeMoney": 400},
              {"ID": 51, "Lv": 2, "BodyType": 0, "BuyUpgradeItemID": 81050, "BuyItemNum": 20, "UpgradeItemNum": 0, "UpgradeMoney": 0},
              {"ID": 60, "Lv": 1, "BodyType": 1, "BuyUpgradeItemID": 0, "BuyItemNum": 0, "UpgradeItemNum": 0, "UpgradeMoney": 0},
              {"ID": 70, "Lv": 1, "BodyType": 2, "BuyUpgradeItemID": 81070, "BuyItemNum": 10, "UpgradeItemNum": 10, "UpgradeMoney": 300},
              {"ID": 71, "Lv": 2, "BodyType": 2, "BuyUpgradeItemID": 81070, "BuyItemNum": 10, "UpgradeItemNum": 0, "UpgradeMoney": 0}
            ]
            """);
        // MercenaryIDs point at the first row of each series, not at the upgraded ones. The second
        // row shares Chapter 1 but has no star goals, so a lookup by Chapter alone finds two rows.
        server.WriteDataFile("stagechapter", """
            [
              {"ID": 1, "Chapter": 1, "StarNum1": 2, "StarNum2": 5, "StarReward1": 93202, "StarReward2": 30001, "MercenaryIDs": [50, 60, 70]},
              {"ID": 2000, "Chapter": 1, "StarNum1": 0, "StarNum2": 0, "StarReward1": 0, "StarReward2": 0, "MercenaryIDs": []}
            ]
            """);
        server.WriteDataFile("diamonds", """[{"Kind": 1, "Num1": 20, "Num2": 40, "Num3": 0}]""");
        server.WriteDataFile("recharge", """
            [
              {"ID": 1, "Index": 0, "Kind": 0, "Limit": [10, 20], "ItemID": 93110, "Value": 10000},
              {"ID": 5, "Index": 0, "Kind": 2, "Limit": [20, 40], "ItemID": 0, "Value": 1}
            ]
            """);
        server.WriteDataFile("limit", """[{"OpenID": 10, "Lv": 2, "VisibleLv": 1, "Diamond": 200}]""");
        server.WriteDataFile("daily", """[{"Year": 2025, "Month": 3, "ItemID1": 93202, "ItemNum1": 2, "ItemID2": 30001, "ItemNum2": 4, "ItemID3": 201101, "ItemNum3": 1}]""");
        // There is no row for the second login, so the table has a gap between two rewarded
        // counts.
        server.WriteDataFile("lifetime", """
            [
              {"LoginNum": 1, "ItemID1": 93202, "ItemNum1": 1, "ItemID2": 93110, "ItemNum2": 500, "ItemID3": 0, "ItemNum3": 0},
              {"LoginNum": 3, "ItemID1": 80070, "ItemNum1": 1, "ItemID2": 0, "ItemNum2": 0, "ItemID3": 0, "ItemNum3": 0}
            ]
            """);
        // The score ranges touch without overlapping: 199 belongs to the first row and 200 to the
        // second. No row covers 600 or more.
        server.WriteDataFile("pvp", """
            [
              {"Lv": 1, "LowScore": 0, "HighScore": 199, "BasicScore": 12, "Calculate": 6, "PVPCoin": 20, "PVPCoinDaily": 10, "Stage": 10, "SearchCost": 100},
              {"Lv": 2, "LowScore": 200, "HighScore": 599, "BasicScore": 14, "Calculate": 7, "PVPCoin": 40, "PVPCoinDaily": 40, "Stage": 10, "SearchCost": 200}
            ]
            """);
    }
}
