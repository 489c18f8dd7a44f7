/*
 * Sets up a match without a display for tests to drive. The constructor makes the host first, then
 * fills the shared CourtMgr and GameController with shoot points and players, and finally loads
 * the stage and puts the players in their starting places. Tests then change the game directly and
 * let time pass through StepSeconds.
 */
using System.Numerics;
using Courtside.Client.Match;
using Courtside.Client.Players;
using Courtside.Client.Tests.Support;
using Courtside.Engine.Core;
using Courtside.Engine.Hosting;

namespace Courtside.Client.Tests.Match;

/// <summary>A headless court: shoot points at z = ±13, a ball and three players a side under one referee.</summary>
public sealed class MatchFixture
{
    public const float ShootPointZ = 13f;
    public const float StepTime = 0.02f;
    public const float GameTime = 300f;
    public const int NoStageRow = -1;

    public MatchFixture()
    {
        Host = new HeadlessHost(null, StepTime);
        // The baskets' hoop paths and the cameras' moves are animation clips of the content folder.
        Host.World.Resources.ContentRoot = ClientHost.RepositoryContent();
        Court = CourtMgr.Get;
        Court.ShootPoint[0] = Anchor("ShootPointA", new Vector3(0f, 3f, ShootPointZ));
        Court.ShootPoint[1] = Anchor("ShootPointB", new Vector3(0f, 3f, -ShootPointZ));
        Game = GameController.Get;
        for (var i = 0; i < GameController.MaxPlayers; i++)
        {
            // The first PlayersPerSide players are Self and the rest Npc, so with three a side
            // index 4 becomes Npc1. Npc0 relies on this order.
            var team = i < GameController.PlayersPerSide ? ETeamKind.Self : ETeamKind.Npc;
            Game.createGamePlayer(new SceneObject(team.ToString() + (i % 3)), team, i % 3, new PlayerShotRates(100f, 0f));
        }
        Game.Joysticker = Game.PlayerList[0];
        Game.GameWinTime = GameTime;
        Game.LoadStage(NoStageRow);
        Game.SetBornPositions();
    }

    public HeadlessHost Host { get; }

    public CourtMgr Court { get; }

    public GameController Game { get; }

    public PlayerBehaviour Self0 => Game.PlayerList[0];

    public PlayerBehaviour Npc0 => Game.PlayerList[3];

    /// <summary>
    /// Rounds to whole frames, since a quotient just under a whole number would lose one if cut
    /// off; 3 seconds are 150 frames.
    /// </summary>
    public void StepSeconds(float seconds) => Host.RunFrames((int)MathF.Round(seconds / StepTime));

    private static SceneObject Anchor(string name, Vector3 position)
    {
        var anchor = new SceneObject(name);
        anchor.Transform.Position = position;
        return anchor;
    }
}
