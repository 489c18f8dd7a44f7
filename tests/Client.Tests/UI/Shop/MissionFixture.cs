using Courtside.Client.Data;
using Courtside.Client.Data.Tables;
using Courtside.Client.Tests.UI.Frame;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Shop.Rewards.Missions;

namespace Courtside.Client.Tests.UI.Shop;

/// <summary>
/// A headless world with a small mission table: a lifetime chain 10 → 11 on campaign wins (10 not final, 11
/// final), a hidden mission of kind 28, one without a level, a final mission 13 with its levels claimed, a daily
/// mission 20 on points with the daily feature opening at level 4, and mission 14 whose reward lists are partly absent;
/// mission 10 leads to the campaign map while it is not reached.
/// </summary>
public sealed class MissionFixture
{
    public const int First = 10;
    public const int Second = 11;
    public const int Hidden = 12;
    public const int Done = 13;
    public const int Sparse = 14;
    public const int NoLevel = 15;
    public const int Daily = 20;
    public const int Card = 2100;
    public const int Material = 1900;

    public const string Missions = """
        [{"ID":10,"Kind":12,"Lv":1,"Order":2,"Color":1,"PrivousID":0,"Final":0,"TimeKind":0,"Value":[1,3],"Money":[100,200],"Exp":[50,60],"Diamond":[0,5],"AwardID":[2100,1900],"AwardNum":[1,2],"OpenUI":"UIMainStage","nameEN":"First"},
         {"ID":11,"Kind":12,"Lv":1,"Order":1,"Color":2,"PrivousID":10,"Final":1,"TimeKind":0,"Value":[5],"Money":[300],"Exp":[0],"Diamond":[0],"nameEN":"Second"},
         {"ID":12,"Kind":28,"Lv":1,"Order":1,"Color":1,"PrivousID":0,"Final":1,"TimeKind":0,"Value":[0],"Money":[1],"Exp":[0],"Diamond":[0],"nameEN":"Hidden"},
         {"ID":13,"Kind":12,"Lv":1,"Order":2,"Color":3,"PrivousID":0,"Final":1,"TimeKind":0,"Value":[1],"Money":[1],"Exp":[0],"Diamond":[0],"nameEN":"Done"},
         {"ID":14,"Kind":12,"Lv":1,"Order":2,"Color":4,"PrivousID":0,"Final":1,"TimeKind":0,"Value":[0,9],"Exp":[7],"nameEN":"Sparse"},
         {"ID":15,"Kind":12,"Lv":0,"Order":1,"Color":1,"PrivousID":0,"Final":1,"TimeKind":0,"Value":[0],"Money":[1],"Exp":[0],"Diamond":[0],"nameEN":"No level"},
         {"ID":20,"Kind":31,"Lv":1,"Order":1,"Color":1,"PrivousID":0,"Final":1,"TimeKind":1,"Value":[10],"Money":[0],"Exp":[0],"Diamond":[3],"nameEN":"Daily"}]
        """;

    public MissionFixture()
    {
        MissionTable.Ins.Load(Missions);
        LimitTable.Ins.Load("""[{"OpenID":23,"Lv":4,"VisibleLv":2},{"OpenID":24,"Lv":8,"VisibleLv":6},{"OpenID":25,"Lv":12,"VisibleLv":10}]""");
        ItemTable.Ins.Load("""[{"ID":2100,"Kind":21,"Avatar":10001,"LV":1},{"ID":1900,"Kind":19}]""");
        foreach (var id in new[] { MissionTexts.Go, MissionTexts.Claim, MissionTexts.AllClaimed, MissionTexts.ClaimFailed, MissionTexts.ResetsIn, MissionTexts.OpensAtLevel })
        {
            FrameFixture.Text(id, "E" + id + " {0}");
        }
        ScreenServices.Features = Features;
        ref var team = ref GameData.Team;
        team.Player.Lv = 5;
        team.MissionLv = new Dictionary<int, int> { [Done] = 1 };
        team.DailyRecord = default;
        team.LifetimeRecord = default;
    }

    public FrameFixture Frame { get; } = new();

    public RevealFeatures Features { get; } = new();

    public static int CampaignWins
    {
        set => GameData.Team.LifetimeRecord.PVEWin = value;
    }

    public static void Claimed(int mission, int levels) => GameData.Team.MissionLv![mission] = levels;

    /// <summary>Opens the window and lets its tab build.</summary>
    public UIMission Open()
    {
        UIMission.Visible = true;
        Frame.Seconds(0.1f);
        return UIMission.Instance!;
    }
}

/// <summary>Records the new-card reveals asked for.</summary>
public sealed class RevealFeatures : IFeatureScreens
{
    public List<int> Revealed { get; } = new();

    public void ShowGetSkillCard(int itemID) => Revealed.Add(itemID);
}
