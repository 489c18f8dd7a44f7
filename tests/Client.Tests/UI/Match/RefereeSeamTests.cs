using Courtside.Client.Match;
using Courtside.Client.Players;
using Courtside.Client.UI.Match;
using Courtside.Engine.Core;
using Courtside.Engine.Hosting;

namespace Courtside.Client.Tests.UI.Match;

public sealed class RefereeSeamTests
{
    private readonly HeadlessHost host = new();

    [Fact]
    public void A_pause_copies_the_running_counters_without_changing_them()
    {
        var game = GameController.Get;
        for (var i = 0; i < GameController.MaxPlayers; i++)
        {
            var team = i < 3 ? ETeamKind.Self : ETeamKind.Npc;
            game.createGamePlayer(new SceneObject("P" + i), team, i % 3, new PlayerShotRates(100f, 0f));
        }
        game.LoadStage(-1);
        ref var record = ref game.RecordOf(game.PlayerList[1]);
        record.FGIn = 2;
        record.ShotError = 3;
        record.BeBlock = 1;
        var seam = new GameControllerHud(game);

        seam.CopyPlayerRecords();
        seam.CopyPlayerRecords();

        var copied = game.GameRecord.PlayerRecords[1];
        Assert.Equal(2, copied.FGIn);
        Assert.Equal(3, copied.ShotError);
        Assert.Equal(3, game.RecordOf(game.PlayerList[1]).ShotError);
        Assert.False(game.GameRecord.Done);
    }
}
