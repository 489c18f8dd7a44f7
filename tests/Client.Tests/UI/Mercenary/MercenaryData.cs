/*
 * Fills the static game tables and the static account with a small fixed world in which the
 * mercenary tests can work out results by hand. Load must run first, since it replaces the
 * account's values; Own and Fragments then overwrite single parts of that account for one test.
 * The order and the numbers of the rows matter, because tests check offer indexes, rounding and
 * limits against them.
 */
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.GameStruct;
using Courtside.Client.Data.Tables;

namespace Courtside.Client.Tests.UI.Mercenary;

/// <summary>
/// Small tables for the mercenary tests. Series 5: 50 (level 1) and 51 (level 2, the last); 60 and 70 have one
/// level; 80 (quality 5) and 90 (no fragment item) are offered by chapter 2 with 70 and 51, whose stage 107 is the
/// account's next. Fragments: 81050 (quality 4), 81060 (2), 81070 (4), 81080 (5); recruits need 20, upgrades 10
/// fragments and 500 money.
/// </summary>
public static class MercenaryData
{
    public const int Chapter2Stage = 107;

    public static void Load()
    {
        GameData.Setting.Language = ELanguage.EN;
        // Point2 of 79.9 and 85.2 is chosen for rounding: shown whole they are 79 and 85, a gain
        // of 6, though the raw gain is 5.3. The BuyItemNum of 0 makes 90 impossible to recruit.
        GreatPlayerTable.Ins.Load("""
            [{"ID":1,"NameEN":"Rookie","Lv":1,"BodyType":0},
             {"ID":50,"NameEN":"Wall","Lv":1,"BodyType":0,"Point2":79.9,"Dunk":70,"BuyUpgradeItemID":81050,"BuyItemNum":20,"UpgradeItemNum":10,"UpgradeMoney":500},
             {"ID":51,"NameEN":"Wall","Lv":2,"BodyType":0,"Point2":85.2,"Dunk":71,"BuyUpgradeItemID":81050,"BuyItemNum":20,"UpgradeItemNum":10,"UpgradeMoney":500},
             {"ID":60,"NameEN":"Flash","Lv":1,"BodyType":1,"Point2":30,"BuyUpgradeItemID":81060,"BuyItemNum":20,"UpgradeItemNum":10,"UpgradeMoney":500},
             {"ID":70,"NameEN":"Ice","Lv":1,"BodyType":2,"Point2":90,"BuyUpgradeItemID":81070,"BuyItemNum":20,"UpgradeItemNum":10,"UpgradeMoney":500},
             {"ID":80,"NameEN":"Tank","Lv":1,"BodyType":0,"Point2":40,"BuyUpgradeItemID":81080,"BuyItemNum":20,"UpgradeItemNum":10,"UpgradeMoney":500},
             {"ID":90,"NameEN":"Hawk","Lv":1,"BodyType":1,"Point2":40,"BuyUpgradeItemID":81090,"BuyItemNum":0,"UpgradeItemNum":10,"UpgradeMoney":500}]
            """);
        // Id 81090, which row 90 points to, has no row here, and item 90099 points to an avatar 99
        // that has no player row.
        ItemTable.Ins.Load("""
            [{"ID":81050,"Kind":26,"Quality":4},{"ID":81060,"Kind":26,"Quality":2},{"ID":81070,"Kind":26,"Quality":4},{"ID":81080,"Kind":26,"Quality":5},
             {"ID":90080,"Kind":25,"Avatar":80},{"ID":90099,"Kind":25,"Avatar":99}]
            """);
        StageTable.Ins.Load("""[{"ID":97,"Chapter":1},{"ID":107,"Chapter":2}]""");
        // The position in MercenaryIDs is the buy index tests expect: in chapter 2, 70 is at 0 and
        // 80 at 1.
        StageChapterTable.Ins.Load("""
            [{"ID":1,"Chapter":1,"MercenaryIDs":[50,60,70]},{"ID":2,"Chapter":2,"MercenaryIDs":[70,80,51,90]}]
            """);
        // Taken by reference so that the assignments below reach GameData.Team itself.
        ref var team = ref GameData.Team;
        team.Identifier = "me";
        team.Player = new TPlayer(0);
        team.Player.SetID(1, false);
        team.Player.Lv = 5;
        team.Player.NextMainStageID = Chapter2Stage;
        team.Player.MercenaryIDs = new[] { 50, 60 };
        team.MercenaryIDs = new Dictionary<int, TMercenaryItems> { [50] = default, [60] = default };
        team.FragmentItems = null;
        team.Money = 0;
    }

    /// <summary>
    /// Replaces the whole set of owned ids but not the pair in Player.MercenaryIDs; a repeated id
    /// throws.
    /// </summary>
    public static void Own(params int[] ids) =>
        GameData.Team.MercenaryIDs = ids.ToDictionary(id => id, _ => default(TMercenaryItems));

    /// <summary>
    /// Replaces the earlier counts instead of adding to them, so an item left out is no longer
    /// held; a repeated item throws.
    /// </summary>
    public static void Fragments(params (int Item, int Count)[] counts) =>
        GameData.Team.FragmentItems = counts.ToDictionary(c => c.Item, c => c.Count);
}
