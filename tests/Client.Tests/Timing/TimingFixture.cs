/*
 * Builds a running match for tests of the timing bars and keeps what they need to drive and
 * inspect it. The constructor does the whole setup, and a test then lets time run through `Frame`
 * and presses bars through `Bars` or `ShotPress`. The court, the game and the bars are reached
 * through static accessors, so the fixture works on shared objects. What players say goes to the
 * nested recorder.
 */
using System.Numerics;
using Courtside.Client.Data.Account;
using Courtside.Client.Match;
using Courtside.Client.Players;
using Courtside.Client.Tests.UI.Frame;
using Courtside.Client.UI.Match.Timing;
using Courtside.Engine.Core;

namespace Courtside.Client.Tests.Timing;

/// <summary>
/// A headless court with the display's timing bars installed before three players a side are created, the
/// controlled side attacking, and every teammate's comment recorded.
/// </summary>
public sealed class TimingFixture
{
    public TimingFixture()
    {
        Frame = new FrameFixture();
        DoubleClickBars.Install();
        SkillDisplay.Set(Comments);
        var court = CourtMgr.Get;
        court.ShootPoint[0] = Anchor("ShootPointA", new Vector3(0f, 3f, 13f));
        court.ShootPoint[1] = Anchor("ShootPointB", new Vector3(0f, 3f, -13f));
        Game = GameController.Get;
        for (var i = 0; i < GameController.MaxPlayers; i++)
        {
            // Counting runs through one side and then the other, so with three a side, i = 1 is
            // `Self` index 1 and i = 4 is `Npc` index 1. `PlayerList[3]` is therefore the first
            // opponent.
            var team = i < GameController.PlayersPerSide ? ETeamKind.Self : ETeamKind.Npc;
            Game.createGamePlayer(new SceneObject(team.ToString() + (i % 3)), team, i % 3, new PlayerShotRates(100f, 0f));
        }
        Game.Joysticker = Game.PlayerList[0];
        Game.LoadStage(-1);
        Game.BeginPlay();
        Game.ChangeSituation(EGameSituation.GamerAttack);
    }

    public FrameFixture Frame { get; }

    public GameController Game { get; }

    /// <summary>
    /// Property initialisers run before the constructor body, so the log already exists when it is
    /// passed to `SkillDisplay.Set`.
    /// </summary>
    public CommentLog Comments { get; } = new();

    public UIDoubleClick Bars => UIDoubleClick.Instance!;

    public PlayerBehaviour Me => Game.PlayerList[0];

    public PlayerBehaviour Mate => Game.PlayerList[1];

    public void Seconds(float seconds) => Frame.Seconds(seconds);

    /// <summary>A shot bar over the controlled player, pressed after the given seconds (none: it runs out); the grade it reported.</summary>
    public int ShotPress(float? after)
    {
        var grades = new List<int>();
        // The callback records the grade and also hands it to the game, so a press changes the
        // shot rate and combo as well as being reported.
        Bars.SetData(EDoubleClick.Shoot, 0, GameController.ShootBarSeconds, g => { grades.Add(g); Game.DoubleShoot(g); }, null, null);
        Seconds(after ?? GameController.ShootBarSeconds + 0.1f);
        if (after is not null)
        {
            Bars.ClickStop(0);
        }
        // Waiting just past the hide time lets one bar go before the next opens, so a test can
        // call this repeatedly to build a combo.
        Seconds(UIDoubleClick.HideSeconds + 0.05f);
        // Fails if the bar reported no grade or reported more than once.
        return Assert.Single(grades);
    }

    private static SceneObject Anchor(string name, Vector3 position)
    {
        var anchor = new SceneObject(name);
        anchor.Transform.Position = position;
        return anchor;
    }

    /// <summary>
    /// Keeps the dialog lines and ignores the other notifications, whose empty bodies are there to
    /// satisfy the interface.
    /// </summary>
    public sealed class CommentLog : ISkillDisplay
    {
        public List<(PlayerBehaviour Player, int Text, int Kind)> Lines { get; } = new();

        public void ShowDialog(PlayerBehaviour player, int textid, int kind) => Lines.Add((player, textid, kind));

        public void SkillShown(PlayerBehaviour player, TSkill skill)
        {
        }

        public void PassiveFired(PlayerBehaviour player, TSkill skill)
        {
        }

        public void AttributeChangeStarted(PlayerBehaviour player, int skillID, int attrKind, float value, float lifeTime)
        {
        }

        public void AttributeChangeRefreshed(PlayerBehaviour player, int attrKind, float value, float lifeTime)
        {
        }

        public void AttributeChangeEnded(PlayerBehaviour player, int attrKind, float value)
        {
        }

        public void AngerPointsEarned(PlayerBehaviour player, int count, SceneObject source, SceneObject? parent)
        {
        }

        public void SkillRefused(PlayerBehaviour player, int index, int kind)
        {
        }
    }
}
