/*
 * Fills the shared GameData with tables and a made-up account, then opens the main stage screen on
 * it, either on the map or on a boss stage. Each page in Pages runs Tables, then Account, then a
 * Show call, so the data is in place before the screen opens. The pages share that global state,
 * and CloseAll hides the screen without undoing it.
 */
using Courtside.Client.Data;
using Courtside.Client.Data.Files;
using Courtside.Client.Data.Tables;
using Courtside.Client.UI.Lobby.Campaign;
using Courtside.Engine.Core;
using Courtside.Engine.Resources;

namespace Courtside.Drivers.Scenes;

/// <summary>The campaign map's pages of the screens demo: a chapter in progress, and a boss out of plays for today.</summary>
internal static class CampaignScreensDemo
{
    private const int NextStage = 113;
    private const int BossStage = 106;

    public static readonly Action[] Pages = { Map, BossOutOfPlays };

    public static void CloseAll() => UIMainStage.Hide();

    private static void Map()
    {
        Tables();
        Account();
        UIMainStage.Show(false, false);
    }

    private static void BossOutOfPlays()
    {
        Tables();
        Account();
        GameData.Team.Player.StageDailyChallengeNums = new Dictionary<int, int> { [BossStage] = 3 };
        UIMainStage.Show(BossStage);
    }

    private static void Tables()
    {
        var resources = World.Current.Resources;
        var parsers = DataFileCatalogue.CreateParsers();
        // Copies the demo's item rows before the parsers run, because the write-back at the end
        // lets them win over a parsed row with the same id.
        var demoItems = GameData.DItemData.ToList();
        foreach (var name in new[] { "stagechapter", "greatplayer", "item", "diamonds" })
        {
            if (resources.Exists("GameData/" + name) && resources.Load<TextAsset>("GameData/" + name) is { } text && parsers.TryGetValue(name, out var parse))
            {
                parse(text.Text);
            }
        }
        foreach (var (id, row) in demoItems)
        {
            GameData.DItemData[id] = row;
        }
    }

    private static void Account()
    {
        ref var player = ref GameData.Team.Player;
        player.ID = 1;
        player.NextMainStageID = NextStage;
        player.StageStars = new Dictionary<int, bool[]>();
        for (var id = 101; id < NextStage; id++)
        {
            // Stages 101 to 112 all have the first star: 101 has just that one, 102 has all three,
            // and the boss at 106 has the first two.
            player.StageStars[id] = new[] { true, id % 2 == 0, id % 3 == 0 };
        }
        player.MainStageStarReceived = new Dictionary<int, bool[]> { [1] = new[] { true, false } };
    }
}
