/*
 * Writes the campaign tests' texts, tables and account into static state. Load must run before the
 * map opens, because the map builds its pages from these tables and from the account's progress.
 * Stars changes the account after that, and RecordingLineup takes the real line-up's place to
 * catch the stages handed over.
 */
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Client.UI.Frame;

namespace Courtside.Client.Tests.UI.Lobby.Campaign;

/// <summary>
/// A small campaign: chapter 1 (stages 99, 101-103, 103 a boss with three plays a day), chapter 2 (201-202) and chapter 3
/// (301), 99 only-once; stars 3 and 5 unlock items 9001 and 9002 in each chapter. The account
/// plays role 1 (a centre) and stands on stage 102 with 20 stamina and 50 diamonds.
/// </summary>
public static class CampaignTables
{
    /// <summary>The tables; with <paramref name="tutorialChapter"/> a chapter of its own holds a tutorial stage.</summary>
    public static void Load(bool tutorialChapter = false)
    {
        // Each text is its own ID behind a language letter, so a label shows which text was used.
        // Some get places to fill: 9392 becomes "E9392 {0} ", which with chapter 1 and the name
        // Street reads "E9392 1 Street".
        foreach (var id in new[] { 9202, 9160, 9392, 9305, 9311, 9314, 9728, 9320, 9321, 9322, 259, 234, 262, 230, 9250, 9251, 231, 233, 541, 9304, 9310, 9394, 9396, 9397, 9316 })
        {
            TextConst.AddString(id, "T" + id, "C" + id, "E" + id + (id is 9728 ? " {0}/{1}" : id is 234 or 9392 or 9320 ? " {0} " : string.Empty), string.Empty);
        }
        // The array is left open at its end, since the tutorial stage may still be added. Both
        // branches after it supply the closing bracket.
        StageTable.Ins.Load("""
            [{"ID":99,"Chapter":1,"Order":0,"PositionX":-400,"Kind":1,"ChallengeOnlyOnce":true,"DailyChallengeNum":99},
             {"ID":101,"Chapter":1,"Order":1,"Kind":2,"PositionX":-200,"DailyChallengeNum":99,"CostValue":5,"StarWinPoints":10,"Rewards":[9001,9050,9002,9003,9004,9005],"SurelyRewardsC":[9004]},
             {"ID":102,"Chapter":1,"Order":2,"Kind":7,"PositionX":0,"DailyChallengeNum":98,"CostValue":5,"StarWinPoints":10,"SurelyRewardsC":[9003],"Rewards":[9001]},
             {"ID":103,"Chapter":1,"Order":3,"Kind":9,"PositionX":200,"DailyChallengeNum":3,"MaxResetDailyChallengeNum":2,"CostValue":9,"StarWinPoints":12},
             {"ID":201,"Chapter":2,"Order":1,"Kind":1,"PositionX":-100,"DailyChallengeNum":99,"CostValue":6,"StarWinPoints":10},
             {"ID":202,"Chapter":2,"Order":2,"Kind":9,"PositionX":100,"DailyChallengeNum":99,"CostValue":6,"StarWinPoints":10},
             {"ID":301,"Chapter":3,"Order":1,"Kind":3,"PositionX":0,"DailyChallengeNum":99,"CostValue":7,"StarWinPoints":10}
            """ + (tutorialChapter ? """,{"ID":98,"Chapter":0,"Order":0,"PositionX":-300,"Kind":1,"ChallengeOnlyOnce":true,"DailyChallengeNum":99}]""" : "]"));
        // Chapter 0 is listed in either case but holds a stage only with tutorialChapter. The
        // tutorial map therefore depends on the stage, not on this row.
        StageChapterTable.Ins.Load("""
            [{"ID":10,"Chapter":0,"NameEN":"Training"},
             {"ID":1,"Chapter":1,"StarNum1":3,"StarNum2":5,"StarReward1":9001,"StarReward2":9002,"NameEN":"Street"},
             {"ID":2,"Chapter":2,"StarNum1":3,"StarNum2":5,"StarReward1":9001,"StarReward2":9002,"NameEN":"School"},
             {"ID":3,"Chapter":3,"StarNum1":3,"StarNum2":5,"StarReward1":9001,"StarReward2":9002,"NameEN":"City"}]
            """);
        ItemTable.Ins.Load("""
            [{"ID":9001,"Kind":0},{"ID":9002,"Kind":0},{"ID":9003,"Kind":0},{"ID":9004,"Kind":0},{"ID":9005,"Kind":0}]
            """);
        // The account's player ID below must match this row, or its role would be missing from the
        // table.
        GreatPlayerTable.Ins.Load("""[{"ID":1,"BodyType":0,"Lv":1}]""");
        DiamondsTable.Ins.Load("""[{"Kind":1,"Num1":10,"Num2":20}]""");
        // The account is changed in place through the reference, so nothing has to be written
        // back.
        ref var team = ref GameData.Team;
        team.Identifier = "team";
        // Stamina goes into mPower rather than Power, because a change through Power rebuilds an
        // open map.
        team.mPower = 20;
        team.mDiamond = 50;
        team.Player.ID = 1;
        team.Player.Lv = 5;
        team.Player.NextMainStageID = 102;
        // Two of three stars on 101 is one short of the first chapter reward at 3. Stages without
        // an entry have no stars yet.
        team.Player.StageStars = new Dictionary<int, bool[]> { [101] = new[] { true, true, false } };
    }

    /// <summary>
    /// Replaces all flags of the stage. Load must have run first, because it creates the map
    /// written to here.
    /// </summary>
    public static void Stars(int stageID, params bool[] flags) => GameData.Team.Player.StageStars![stageID] = flags;
}

/// <summary>Records the stages handed to the line-up and the mercenary screens opened.</summary>
public sealed class RecordingLineup : ILineupScreens
{
    /// <summary>
    /// Stages stay in the order they were handed over, repeats included, so a test can also see
    /// that none came.
    /// </summary>
    public List<int> Stages { get; } = new();

    public List<int> Mercenaries { get; } = new();

    public void LoadStage(int stageID) => Stages.Add(stageID);

    public void ShowMercenary(int selectIndex) => Mercenaries.Add(selectIndex);
}
