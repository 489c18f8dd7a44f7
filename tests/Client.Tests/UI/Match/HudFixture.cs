/*
 * Builds the world that heads-up display tests share, with a fake match in place of the real
 * referee. HudFixture creates the frame, texts and players, then connects the display to a
 * FakeHudMatch before showing it. Tests set the fake's properties, advance time with Seconds, and
 * read the actions the display asked for from Requests. The fake applies no game rules: an action
 * is written down and answered with Accept, and changes no state.
 */
using Courtside.Client.Data.Account;
using Courtside.Client.Data.Tables;
using Courtside.Client.Match;
using Courtside.Client.Players;
using Courtside.Client.Tests.UI.Frame;
using Courtside.Client.UI.Match;
using Courtside.Engine.Core;

namespace Courtside.Client.Tests.UI.Match;

/// <summary>A headless world with the heads-up display built over six players and a scripted referee.</summary>
public sealed class HudFixture
{
    /// <summary>
    /// Use an even count of at least two. Six gives half = 3, so players 0 to 2 are Self and 3 to 5
    /// Npc, each side indexed 0 to 2. A count of one makes half zero and the remainder below
    /// throws.
    /// </summary>
    public HudFixture(int players = GameController.MaxPlayers)
    {
        Frame = new FrameFixture();
        foreach (var id in MatchTexts.All)
        {
            // Each text reads as T plus its id, so an assertion on a label shows which text was
            // chosen.
            FrameFixture.Text(id, "T" + id);
        }
        var game = GameController.Get;
        for (var i = 0; i < players; i++)
        {
            var half = players / 2;
            var team = i < half ? ETeamKind.Self : ETeamKind.Npc;
            game.createGamePlayer(new SceneObject(team.ToString() + (i % half)), team, i % half, new PlayerShotRates(100f, 0f));
        }
        Match = new FakeHudMatch(game.PlayerList);
        Hud = UIGame.Get!;
        // Set before the display is shown, so that it first appears with the fake match already
        // connected.
        Hud.Match = Match;
        UIGame.UIShow(true);
    }

    public FrameFixture Frame { get; }

    public FakeHudMatch Match { get; }

    public UIGame Hud { get; }

    public PlayerBehaviour Me => Match.PlayerList[0];

    /// <summary>Play under way with the controlled player's side attacking, the ball in his hands.</summary>
    public void Attacking(PlayerBehaviour? owner = null)
    {
        Match.IsStart = true;
        Match.Situation = EGameSituation.GamerAttack;
        Match.IsPlayerSituation = true;
        Match.BallOwner = owner ?? Me;
        Match.BallOwner.IsBallOwner = true;
        foreach (var p in Match.PlayerList)
        {
            // Each player keeps a situation of his own beside the match's, so both have to say the
            // attack is on.
            p.situation = (int)EGameSituation.GamerAttack;
        }
    }

    public void Seconds(float seconds) => Frame.Seconds(seconds);

    /// <summary>
    /// Takes a JSON array of stage rows and loads it into the shared table; being static, it can be
    /// called without a fixture at hand.
    /// </summary>
    public static void Stages(string rows) => StageTable.Ins.Load(rows);
}

/// <summary>A referee whose state tests set and whose requested actions are recorded.</summary>
public sealed class FakeHudMatch : IHudMatch
{
    public FakeHudMatch(IReadOnlyList<PlayerBehaviour> players) => PlayerList = players;

    /// <summary>
    /// Requests are kept in the order made and are never cleared here, so a later assertion sees
    /// the earlier ones too.
    /// </summary>
    public List<string> Requests { get; } = new();

    /// <summary>
    /// The answer given to each action that returns a bool. With false the request is still
    /// recorded, which lets a test see a refused attempt.
    /// </summary>
    public bool Accept { get; set; } = true;

    public int[] Score { get; } = new int[2];

    public EGameSituation Situation { get; set; } = EGameSituation.None;

    public bool IsStart { get; set; }

    public bool IsFinish { get; set; }

    public float GameWinTime { get; set; } = 120f;

    public float AttackTime { get; set; } = 24f;

    public bool BallOwnerInBackCourt { get; set; }

    public TStageData StageData { get; set; } = new();

    public IReadOnlyList<PlayerBehaviour> PlayerList { get; }

    public PlayerBehaviour? BallOwner { get; set; }

    /// <summary>The user's own player when it is not the first of the list, as on side Npc of a live match.</summary>
    public PlayerBehaviour? ControlledPlayer { get; set; }

    /// <summary>
    /// Falls back to the first player when none is set, and to null when the list is empty.
    /// </summary>
    public PlayerBehaviour? Joysticker => ControlledPlayer ?? (PlayerList.Count > 0 ? PlayerList[0] : null);

    /// <summary>
    /// The same array that tests and SetScore write to, so a change shows at once.
    /// </summary>
    public IReadOnlyList<int> Scores => Score;

    public bool IsPlayerSituation { get; set; }

    public bool IsNPCSituation { get; set; }

    public float StealBtnLiftTime { get; set; }

    public bool IsShooting { get; set; }

    public bool IsCanPassAir { get; set; }

    public bool IsCanUseShootDoubleClick => false;

    public bool UsingDoubleClick => false;

    public PlayerBehaviour? NpcSelectMe => null;

    public float RecordTimeScale { get; set; } = 1f;

    public float GameSpeed { get; set; } = 1f;

    public TGameRecord GameRecord { get; set; }

    public bool EndShowReady { get; set; }

    public PVPSide LeagueBefore { get; set; }

    public PVPSide LeagueAfter { get; set; }

    public int LeagueResultCount { get; set; }

    public bool IsLiveDraw { get; set; }

    public int GetShootPlayerIndex() => -1;

    /// <summary>
    /// A false argument is recorded as fake, which is how a test tells a feint from a real shot.
    /// </summary>
    public bool DoShoot(bool isShoot) => Record(isShoot ? "shoot" : "fake");

    public bool DoPass(int playerIndex) => Record("pass " + playerIndex);

    public bool DoElbow() => Record("elbow");

    public bool DoPush(PlayerBehaviour? target) => Record("push");

    public bool DoBlock() => Record("block");

    public bool DoSteal() => Record("steal");

    public bool OnSkill(TSkill skill) => Record("skill");

    public void StartGame(bool jumpBall) => Record("start");

    public void Reset(bool keepCondition) => Record("reset");

    /// <summary>
    /// Recorded only; the score stays as it was. SetScore does the reverse, changing the score and
    /// leaving no request.
    /// </summary>
    public void ScoreFromServer(int team, int points) => Record("server score " + team + " worth " + points);

    public void SetScore(int team, int score) => Score[team] = score;

    public void CopyPlayerRecords() => Record("records");

    public void EndAsWin() => Record("win");

    public void CountPause() => Record("pause counted");

    public void CountExit() => Record("exit counted");

    public void PostLeagueLeave() => Record("league leave posted");

    /// <summary>
    /// Methods that return void drop this answer, so Accept has no effect on them.
    /// </summary>
    private bool Record(string request)
    {
        Requests.Add(request);
        return Accept;
    }
}
