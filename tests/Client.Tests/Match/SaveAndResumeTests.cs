/*
 * Checks both directions of match saving: SaveGame writes a TGameSave as JSON into Settings, and
 * startSave puts one back on court. Saving tests set up a running match and read the stored text
 * back through Stored. Resuming tests build a save with SaveOf, start it and step through the
 * freeze before play goes on. Stored values are not taken as they stand: GameSaveLimits holds them
 * within what the stage, cards, anger caps and court allow.
 */
using System.Numerics;
using Courtside.Client.AI;
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Match;
using Courtside.Client.Net;
using Courtside.Client.Players;
using Courtside.Client.Tests.Support;
using Courtside.Engine.Storage;
using Courtside.Wire;
using Xunit;

namespace Courtside.Client.Tests.Match;

/// <summary>A running match is written to the stored settings as it goes, and a stored match is put back on court, held still and played on.</summary>
public sealed class SaveAndResumeTests
{
    /// <summary>
    /// The lowest stage whose matches are saved; 101 is already refused.
    /// </summary>
    private const int SavedStage = 102;
    private const int CardID = 10001;
    private const int CardUses = 3;

    private readonly LiveCourt court = new();

    private GameController Game => court.Game;

    /// <summary>
    /// xUnit creates the class anew for each test, so each starts from this stage, team and one
    /// card per player. A save holds only use counts, so the players must already have cards for
    /// the counts to apply to.
    /// </summary>
    public SaveAndResumeTests()
    {
        Game.StageData.ID = SavedStage;
        GameData.Team.Identifier = "team-a";
        foreach (var player in Game.PlayerList)
        {
            player.Attribute.ActiveSkills = [new TSkill { ID = CardID, Lv = 1, UseCount = CardUses }];
        }
    }

    /// <summary>
    /// Reads the text back from the settings, so the assertions cover what survives serialisation,
    /// not an object still in memory.
    /// </summary>
    private static TGameSave Stored() => JsonConvertWrapper.DeserializeObject<TGameSave>(Settings.GetString(SendHttp.GameSaveKey));

    [Fact]
    public void A_save_carries_the_clock_scores_ball_owner_and_each_players_place_anger_uses_and_counters()
    {
        court.Play(EGameSituation.GamerAttack);
        court.Give(court.Npc(1));
        Game.GameWinTime = 123.5f;
        Game.Score.SetScore(0, 12);
        Game.Score.SetScore(1, 7);
        LiveCourt.Place(court.Self(2), 3f, -4f);
        // SetAnger adds a change instead of setting a value, so the difference to 40 is passed.
        court.Self(2).SetAnger(40f - court.Self(2).AngerPower);
        // The changed copy is written back into the array, because a with expression leaves the
        // card it copies as it was.
        court.Self(2).Attribute.ActiveSkills![0] = court.Self(2).Attribute.ActiveSkills![0] with { UseCount = 1 };
        Game.RecordOf(court.Self(2)).FGIn = 4;
        court.Self(2).GameRecord.Pass = 5;

        Assert.True(Game.SaveGame());

        var save = Stored();
        Assert.Equal(("team-a", SavedStage, 123.5f), (save.Identifier, save.StageID, save.Time));
        Assert.Equal(new[] { 12, 7 }, save.Scores);
        Assert.Equal(court.Npc(1).PlayerIndex, save.BallIndex);
        Assert.Equal((3f, -4f), (save.PlayerPosition[2].X, save.PlayerPosition[2].Z));
        Assert.Equal(40f, save.PlayerAnger[2]);
        Assert.Equal(new[] { 1 }, save.PlayerSkillCount[2]);
        // Player 0 used nothing and keeps 3, which shows that counts are saved per player.
        Assert.Equal(new[] { CardUses }, save.PlayerSkillCount[0]);
        // The counters the player's own animations keep apart join the saved record.
        Assert.Equal((4, 5), (save.PlayerRecords[2].FGIn, save.PlayerRecords[2].Pass));
    }

    /// <summary>
    /// A match must be started, unfinished and of stage 102 or later. Each refused row breaks one
    /// of these conditions, except the first, which simply never starts.
    /// </summary>
    [Theory]
    [InlineData(SavedStage, false, false, false)]
    [InlineData(SavedStage, true, true, false)]
    [InlineData(101, true, false, false)]
    [InlineData(12, true, false, false)]
    [InlineData(61, true, false, false)]
    [InlineData(SavedStage, true, false, true)]
    public void Only_a_running_match_of_a_stage_from_102_is_saved(int stage, bool started, bool finished, bool saved)
    {
        Game.StageData.ID = stage;
        if (started)
        {
            court.Play(EGameSituation.GamerAttack);
        }
        Game.IsFinish = finished;

        Assert.Equal(saved, Game.SaveGame());
        // The return value and the stored key must agree, so a refused save leaves nothing behind.
        Assert.Equal(saved, Settings.HasKey(SendHttp.GameSaveKey));
    }

    [Fact]
    public void A_running_match_is_saved_every_few_seconds_of_play_and_at_each_basket_and_forgotten_at_its_end()
    {
        court.Play(EGameSituation.GamerAttack);
        court.Give(court.Self(0));

        court.StepSeconds(GameController.SaveIntervalSeconds - 1f);
        Assert.False(Settings.HasKey(SendHttp.GameSaveKey));
        // Together the two waits end 0.1 s past the save interval.
        court.StepSeconds(1.1f);
        Assert.True(Settings.HasKey(SendHttp.GameSaveKey));

        Game.Shooter = court.Self(0);
        Game.PlusScore(ETeamKind.Self, false, false);
        // No time is stepped after the basket, so this score can only come from a save made by
        // PlusScore itself.
        Assert.Equal(2, Stored().Scores[0]);

        Game.IsFinish = true;
        // One step after the finish is enough to drop the key, so a finished match cannot be
        // resumed.
        court.Step();
        Assert.False(Settings.HasKey(SendHttp.GameSaveKey));
    }

    /// <summary>
    /// Gives each player different values, so a mix-up of indexes shows. Player 4, for instance,
    /// gets position (4 - 3, 0, 2 * 4 - 5) = (1, 0, 3), anger 40 and 4 assists. A ballIndex of -1
    /// means nobody holds the ball.
    /// </summary>
    private TGameSave SaveOf(int ballIndex)
    {
        var save = new TGameSave { Identifier = "team-a", StageID = SavedStage, Time = 90f, BallIndex = ballIndex };
        save.Scores[0] = 12;
        save.BallPosition.Value = new Vector3(-6f, 1f, 10f);
        for (var i = 0; i < TGameSave.PlayerCount; i++)
        {
            save.PlayerPosition[i].Value = new Vector3(i - 3f, 0f, 2f * i - 5f);
            save.PlayerAnger[i] = 10f * i;
            save.PlayerSkillCount[i] = [1];
            save.PlayerRecords[i].Assist = i;
        }
        return save;
    }

    [Fact]
    public void A_resumed_match_stands_still_for_five_seconds_then_plays_a_loose_ball_from_where_it_lay()
    {
        Game.startSave(SaveOf(-1));

        Assert.False(Game.IsStart);
        Assert.Equal((90f, 12, 0), (Game.GameWinTime, Game.Score.Scores[0], Game.Score.Scores[1]));
        // Index 4 runs past the three own players and reaches one of side Npc, so the opponents
        // are shown to be restored as well.
        Assert.Equal(new Vector3(1f, 0f, 3f), court.Self(4).Transform.Position);
        Assert.Equal(40f, court.Self(4).AngerPower);
        Assert.Equal(1, court.Self(4).Attribute.ActiveSkills![0].UseCount);
        Assert.Equal(4, Game.RecordOf(court.Self(4)).Assist);
        court.StepSeconds(GameController.ResumeFreezeSeconds - 0.5f);
        // Half a second before the freeze ends the match has not started and its clock still shows
        // the saved 90.
        Assert.Equal((false, 90f), (Game.IsStart, Game.GameWinTime));

        court.StepSeconds(0.6f);

        Assert.True(Game.IsStart);
        Assert.False(Game.HasBallOwner);
        Assert.Equal(EGameSituation.GamingPickBall, Game.Situation);
        Assert.Equal((-6f, 10f), (court.Ball.Transform.Position.X, court.Ball.Transform.Position.Z));
        Assert.True(Game.GameWinTime < 90f);
    }

    [Fact]
    public void A_resumed_match_does_not_announce_the_half_time_it_passed_before_it_was_saved()
    {
        MissionChecker.Get.maxGameTime = 120f;
        var display = new NoticeLog();
        // The display is attached before the resume, so a notice raised at any point from there on
        // would be caught.
        AIController.Get.Display = display;

        Game.startSave(SaveOf(-1));
        court.StepSeconds(GameController.ResumeFreezeSeconds + 1f);

        // Makes sure play really went on; an empty log would prove nothing about a match still
        // frozen.
        Assert.True(Game.IsStart);
        Assert.Empty(display.Shown);
    }

    /// <summary>
    /// The owner's index decides the side: 4 resumes in the opponents' attack, 1 in the own side's.
    /// </summary>
    [Theory]
    [InlineData(4, EGameSituation.NPCAttack)]
    [InlineData(1, EGameSituation.GamerAttack)]
    public void A_resumed_match_gives_the_ball_back_to_its_owner_in_his_sides_attack(int owner, EGameSituation situation)
    {
        Game.startSave(SaveOf(owner));
        court.StepSeconds(GameController.ResumeFreezeSeconds + 0.1f);

        Assert.Equal(Game.PlayerList[owner], Game.BallOwner);
        Assert.Equal(situation, Game.Situation);
    }

    [Fact]
    public void An_edited_save_is_held_within_the_stage_the_cards_the_anger_cap_and_the_court()
    {
        // There is no player 17, so the ball comes out with no owner, as -1.
        var save = SaveOf(17);
        save.Time = 1e9f;
        save.Scores = [-5, 100_000];
        save.PlayerAnger[0] = 1e6f;
        save.PlayerAnger[1] = -50f;
        save.PlayerAnger[2] = float.NaN;
        save.PlayerSkillCount[0] = [99, 5];
        save.PlayerSkillCount[1] = [-2];
        save.PlayerPosition[0].Value = new Vector3(400f, 9f, -400f);
        save.PlayerPosition[1].Value = new Vector3(float.NaN, 0f, float.PositiveInfinity);
        save.BallPosition.Value = new Vector3(-50f, 80f, 3f);

        // The bounds are 300 s of play, 200 anger each, and one card of 3 uses for the first two
        // players only; null stands for a player without cards.
        var clamped = GameSaveLimits.Clamp(save, new GameSaveLimits.Bounds(300f, [200f, 200f, 200f, 200f, 200f, 200f], [[CardUses], [CardUses], null, null, null, null]));

        Assert.Equal(300f, clamped.Time);
        Assert.Equal(new[] { 0, GameSaveLimits.MaxScore }, clamped.Scores);
        Assert.Equal(-1, clamped.BallIndex);
        // Too much anger is cut to the cap and negative anger raised to 0; NaN, which compares
        // with nothing, has to be caught separately and also becomes 0.
        Assert.Equal(new[] { 200f, 0f, 0f }, clamped.PlayerAnger[..3]);
        // The list [99, 5] shrinks to the single card the player has, and its count to 3.
        Assert.Equal(new[] { CardUses }, clamped.PlayerSkillCount[0]);
        Assert.Equal(new[] { 0 }, clamped.PlayerSkillCount[1]);
        Assert.Null(clamped.PlayerSkillCount[2]);
        Assert.Equal((CourtGeometry.HalfWidth, 0f, -CourtGeometry.HalfLength), (clamped.PlayerPosition[0].X, clamped.PlayerPosition[0].Y, clamped.PlayerPosition[0].Z));
        // Values that are not finite go to the middle of the court, not to an edge, even for
        // positive infinity.
        Assert.Equal((0f, 0f), (clamped.PlayerPosition[1].X, clamped.PlayerPosition[1].Z));
        Assert.Equal((-CourtGeometry.HalfWidth, GameSaveLimits.MaxBallHeight), (clamped.BallPosition.X, clamped.BallPosition.Y));
    }

    [Fact]
    public void A_resume_restores_the_clamped_values_on_court()
    {
        var save = SaveOf(-1);
        save.Time = 1e9f;
        save.PlayerAnger[0] = 1e6f;
        save.PlayerSkillCount[0] = [99];

        Game.startSave(save);

        // Here the limits come from the running game through GameSaveLimits.Of, which shows that
        // startSave applies them itself.
        Assert.Equal(GameSaveLimits.Of(Game).MaxTime, Game.GameWinTime);
        Assert.Equal(court.Self(0).TotalMaxAnger, court.Self(0).AngerPower);
        Assert.Equal(CardUses, court.Self(0).Attribute.ActiveSkills![0].UseCount);
    }

    /// <summary>
    /// Naming IAIMatchDisplay again beside the base class makes calls through the interface reach
    /// the method below, which records the notices.
    /// </summary>
    private sealed class NoticeLog : QuietMatchDisplay, IAIMatchDisplay
    {
        public List<string> Shown { get; } = [];

        public void ShowCourtNotice(string text) => Shown.Add(text);
    }
}
