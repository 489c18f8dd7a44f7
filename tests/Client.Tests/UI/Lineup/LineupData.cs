/*
 * Fills the static tables and the own team in GameData with a small, known set for the line-up
 * tests. Load has to run before a stage is loaded; SetFriends comes after it, because Load clears
 * the friends and supplies the player definitions that friends refer to. Since the data is static,
 * a test class calls Load in its constructor to start from the same values.
 */
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.GameStruct;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;

namespace Courtside.Client.Tests.UI.Lineup;

/// <summary>
/// Small tables for line-up tests: the rookie 1, the default partners 50, 60 and 70 (70 the strongest), mercenary
/// 80, opponents 1011-1013; stage 101 (campaign, team of three, court 2), 102 (campaign, team size from the case),
/// 1001 (direct start, court 3), 10 (league), 51 (friendly, friends road) and 120 (campaign, recommended opponents).
/// </summary>
public static class LineupData
{
    public const int CampaignStage = 101;
    public const int DirectStage = 1001;
    public const int LeagueStage = 10;
    public const int FriendlyStage = 51;
    public const int AdviceStage = 120;

    public static void Load(int sizedStageFriendNumber = 3)
    {
        GameData.Setting.Language = ELanguage.EN;
        GreatPlayerTable.Ins.Load("""
            [{"ID":1,"NameEN":"Rookie","Lv":1,"BodyType":0,"Point2":10},
             {"ID":50,"NameEN":"Wall","Lv":1,"BodyType":0,"Point2":20},
             {"ID":60,"NameEN":"Flash","Lv":1,"BodyType":1,"Point2":30},
             {"ID":70,"NameEN":"Ice","Lv":1,"BodyType":2,"Point2":90},
             {"ID":80,"NameEN":"Tank","Lv":1,"BodyType":0,"Point2":40},
             {"ID":1011,"NameEN":"Foe A","Lv":1},{"ID":1012,"NameEN":"Foe B","Lv":1},{"ID":1013,"NameEN":"Foe C","Lv":1}]
            """);
        // Only stage 102 takes its team size from the argument; the others keep three. Player 9999
        // in stage 120 has no row in the player table above, so that stage also covers an unknown
        // opponent between known ones.
        StageTable.Ins.Load($$"""
            [{"ID":101,"Chapter":1,"CourtNo":2,"FriendKind":0,"FriendNumber":3,"PlayerID":[1011,1012,1013]},
             {"ID":102,"Chapter":1,"CourtNo":2,"FriendKind":0,"FriendNumber":{{sizedStageFriendNumber}},"PlayerID":[1011]},
             {"ID":120,"Chapter":1,"CourtNo":2,"FriendKind":1,"FriendNumber":3,"PlayerID":[1011,9999,1012,1013]},
             {"ID":1001,"Chapter":1,"CourtNo":3,"FriendKind":4,"FriendNumber":3,"PlayerID":[1011,1012,1013]},
             {"ID":10,"CourtNo":1,"FriendKind":0,"FriendNumber":3,"PlayerID":[1011,1012,1013]},
             {"ID":51,"CourtNo":1,"FriendKind":2,"FriendNumber":3,"PlayerID":[]}]
            """);
        foreach (var (id, text) in new[]
                 {
                     (3404, "Rookie"), (9102, "Campaign"), (9103, "League"), (9104, "Instance"), (9105, "King ladder"),
                     (5045, "Friendly match"), (9512, "Partner 1"), (9513, "Partner 2"), (9514, "The line-up could not be set."),
                 })
        {
            // Each language gets a different text, so a caption read from the wrong column shows
            // up by its TW or CN prefix.
            TextConst.AddString(id, "TW" + id, "CN" + id, text, string.Empty);
        }
        // The ref local changes the shared team in place. Mercenaries and friends are set to null
        // to drop what an earlier test left; Money, Diamond and the league points are not touched
        // here, so tests that rely on them set them.
        ref var team = ref GameData.Team;
        team.Identifier = "me";
        team.Player = new TPlayer(0);
        team.Player.SetID(1, false);
        team.Player.Name = "Ann";
        team.Player.MercenaryIDs = null;
        team.MercenaryIDs = null;
        team.Friends = null;
    }

    /// <summary>
    /// Replaces the whole friends dictionary and does not add to it. Entries are keyed by Id, so a
    /// repeated Id keeps the last one, and a call without entries leaves an empty dictionary where
    /// Load leaves null. Definition is a player ID from the table in Load, such as 50.
    /// </summary>
    public static void SetFriends(params (string Id, EFriendKind Kind, int FightCount, int Definition)[] entries)
    {
        var friends = new Dictionary<string, TFriend>();
        foreach (var e in entries)
        {
            var player = new TPlayer();
            player.SetID(e.Definition, false);
            player.Identifier = e.Id;
            friends[e.Id] = new TFriend { Identifier = e.Id, Kind = (int)e.Kind, FightCount = e.FightCount, Player = player };
        }
        GameData.Team.Friends = friends;
    }

    public static TTeam[] EmptySide() => TTeam.Blanks(3);
}
