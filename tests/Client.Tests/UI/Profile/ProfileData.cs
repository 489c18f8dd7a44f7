/*
 * Holds the item table and the account shared by the profile tests, which import its members with
 * using static. Load fills the static item table, and NewAccount replaces the static account, so
 * both must run before a test reads rows or changes the player. The ids are constants because they
 * also appear in the expected results and in test attributes.
 */
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.GameStruct;
using Courtside.Client.Data.Tables;

namespace Courtside.Client.Tests.UI.Profile;

/// <summary>A small item table of value items and materials, and an account to wear and store them.</summary>
public static class ProfileData
{
    /// <summary>A jersey (kind 11) with Dunk 5 + Dunk 3 and Speed 4, two materials, upgrading into <see cref="UpgradedPart"/> for 300 at level 5.</summary>
    public const int Part = 1100;
    public const int UpgradedPart = 1101;
    /// <summary>
    /// An item without materials whose upgrade costs nothing and needs level 1, so neither inlays,
    /// money nor level can hold it back.
    /// </summary>
    public const int PlainPart = 1200;
    /// <summary>
    /// The first material of the jersey, which needs two; it adds Dunk 3 and so raises an attribute
    /// the jersey has itself.
    /// </summary>
    public const int MaterialA = 1900;
    public const int MaterialB = 1901;
    public const int BuffA = 1700;
    public const int BuffB = 1701;
    /// <summary>
    /// Its first bonus, kind 15, raises no attribute, while its second, kind 7, gives Rebound 2.
    /// </summary>
    public const int BadBonusPart = 1300;

    public static void Load()
    {
        ItemTable.Ins.Load("""
        [
          {"ID":1100,"Kind":11,"Quality":3,"Icon":"11","NameEN":"Jersey","AttrKind1":6,"AttrValue1":5,"AttrKind2":6,"AttrValue2":3,"AttrKind3":3,"AttrValue3":4,
           "Material1":1900,"MaterialNum1":2,"Material2":1901,"MaterialNum2":1,"UpgradeItem":1101,"UpgradeMoney":300,"UpgradeLv":5},
          {"ID":1101,"Kind":11,"Quality":4,"Icon":"12","NameEN":"Jersey+","AttrKind1":6,"AttrValue1":12},
          {"ID":1200,"Kind":12,"Quality":2,"Icon":"13","NameEN":"Band","AttrKind1":1,"AttrValue1":10,"AttrKind2":2,"AttrValue2":5,"UpgradeItem":1101,"UpgradeMoney":0,"UpgradeLv":1},
          {"ID":1300,"Kind":13,"Quality":2,"Icon":"14","NameEN":"Odd","AttrKind1":15,"AttrValue1":9,"AttrKind2":7,"AttrValue2":2},
          {"ID":1900,"Kind":19,"Quality":2,"Icon":"19","NameEN":"Thread","AttrKind1":6,"AttrValue1":3},
          {"ID":1901,"Kind":19,"Quality":1,"Icon":"20","NameEN":"Button","AttrKind1":3,"AttrValue1":1},
          {"ID":1700,"Kind":17,"Quality":2,"Icon":"17","NameEN":"Badge","AttrKind1":1,"AttrValue1":2},
          {"ID":1701,"Kind":17,"Quality":3,"Icon":"18","NameEN":"Gold badge","AttrKind1":1,"AttrValue1":6}
        ]
        """);
    }

    /// <summary>
    /// Replaces the whole account, so changes made to the old one are lost. The defaults, 1000
    /// money and level 6, meet the jersey's upgrade terms of 300 and level 5; a test lowers one of
    /// them to reach the refusals. The order of the materials matters, as it gives the storage
    /// index that records report.
    /// </summary>
    public static void NewAccount(int money = 1000, int lv = 6, params TMaterialItem[] materials)
    {
        GameData.Team = new TTeam
        {
            Identifier = "me",
            mMoney = money,
            Player = new TPlayer(0) { Lv = lv, Name = "Me", ValueItems = new Dictionary<int, TValueItem>() },
            ValueItems = Array.Empty<TValueItem>(),
            MaterialItems = materials,
        };
    }

    /// <summary>
    /// Reads the row from the loaded item data, so Load has to come first.
    /// </summary>
    public static TItemData Row(int id) => GameData.DItemData[id];
}
