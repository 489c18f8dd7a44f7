/*
 * Feeds raw JSON through the fake socket and checks which messages from the other client are
 * allowed to act on this match. The constructor loads one skill, gives it to each player with full
 * anger, and places the two sides far apart. Deliver pushes a message through the same path as
 * real traffic. The forged messages are judged by comparing a snapshot of the match from before
 * and after. The remaining tests show the accepted counterparts, so that a controller which
 * ignored everything would fail too.
 */
using System.Numerics;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.Tables;
using Courtside.Client.Match;
using Courtside.Client.Net.RealTime;
using Courtside.Client.Players;
using Courtside.Client.Tests.Net.RealTime;

namespace Courtside.Client.Tests.Match;

/// <summary>What a forged or faulty other client may not do to this one: every message below must leave the match as it was.</summary>
public sealed class LivePeerTests
{
    /// <summary>
    /// The messages below spell this number out as 12000, so a change here has to be made in them
    /// as well.
    /// </summary>
    private const int Buff = 12000;
    private const int Cost = 50;

    private readonly MatchFixture court = new();
    private readonly FakeSocketTransport socket = new();

    public LivePeerTests()
    {
        // With two dollar signs only doubled braces insert a value, so the single braces remain
        // part of the JSON.
        SkillTable.Ins.Load($$"""
            [{"ID": {{Buff}}, "Kind": 200, "TargetKind": 0, "MaxAngerBase": {{Cost}}, "UseCount": 2, "Animation": "Buff20", "AttrKind": 3, "valueBase": 10, "lifeTime": 5}]
            """);
        GSocket.MakeTransport = () => socket;
        GSocket.Get.Connect();
        var game = court.Game;
        game.BeginPlay();
        game.ChangeSituation(EGameSituation.GamerAttack);
        for (var i = 0; i < game.PlayerList.Count; i++)
        {
            var player = game.PlayerList[i];
            player.rtKind = i < GameController.PlayersPerSide ? ERTPlayerKind.MyAI : ERTPlayerKind.ServerControl;
            // This side stands at x 0 to 2 on the line z = 0, the other at x 8 and z 11 to 13. The
            // fall in the forged list is refused because of this gap, and the move test counts on
            // player 4 standing at (8, 12).
            player.Transform.Position = i < GameController.PlayersPerSide ? new Vector3(i, 0f, 0f) : new Vector3(8f, 0f, 8f + i);
            // One use is left to each player, fewer than the table's 2, so a single accepted
            // message uses it up.
            player.Attribute.ActiveSkills = [new TSkill { ID = Buff, Lv = 1, UseCount = 1, Index = 0 }];
            player.angerValue = 100f;
        }
    }

    /// <summary>
    /// Index 4 is the second opponent, the player named by "i":4 in the messages.
    /// </summary>
    private PlayerBehaviour Npc1 => court.Game.PlayerList[4];

    /// <summary>
    /// Drain handles what the transport has received before the call returns, so a test can check
    /// the result on its next line.
    /// </summary>
    private void Deliver(string json)
    {
        socket.Deliver(json);
        GSocket.Get.Drain();
    }

    /// <summary>
    /// The first column appears in the failure message, the second is the message itself. The two
    /// rows "by number" are there because .NET's enum parsing also accepts digits: "3" or "0" would
    /// pass a check that only asked whether parsing succeeded.
    /// </summary>
    public static TheoryData<string, string> Forged => new()
    {
        { "unowned skill", """{"K1":3,"K2":12,"i":4,"SkillID":99999,"SkillLv":1,"ShootDis":3.5}""" },
        { "higher level", """{"K1":3,"K2":12,"i":4,"SkillID":12000,"SkillLv":5,"ShootDis":3.5}""" },
        { "a skill for this side's player", """{"K1":3,"K2":12,"i":1,"SkillID":12000,"SkillLv":1,"ShootDis":3.5}""" },
        { "move for this side", """{"K1":3,"K2":3,"i":0,"sx":0,"sz":0,"dx":5,"dz":5,"sp":true}""" },
        { "index out of range", """{"K1":3,"K2":3,"i":9,"sx":0,"sz":0,"dx":5,"dz":5,"sp":true}""" },
        { "pass to this side", """{"K1":3,"K2":2,"a":3,"b":0,"Ani":"Pass0"}""" },
        { "pass with a bad state name", """{"K1":3,"K2":2,"a":3,"b":4,"Ani":"Throw"}""" },
        { "pass to himself", """{"K1":3,"K2":2,"a":4,"b":4,"Ani":"Pass0"}""" },
        { "shot for this side", """{"K1":3,"K2":5,"i":1,"ShootAni":"Shoot0","ShootDis":9.5,"ShootAngle":40,"ScoreType":"Swish","RTData":{"x":1,"z":1,"dy":0}}""" },
        { "shot on an unknown hoop path", """{"K1":3,"K2":5,"i":4,"ShootAni":"Shoot0","ShootDis":9.5,"ShootAngle":40,"ScoreType":"Score","BasketAni":"NoSuchPath","RTData":{"x":1,"z":1,"dy":0}}""" },
        { "outcome by number", """{"K1":3,"K2":5,"i":4,"ShootAni":"Shoot0","ShootDis":9.5,"ShootAngle":40,"ScoreType":"0","RTData":{"x":1,"z":1,"dy":0}}""" },
        { "passive for this side", """{"K1":3,"K2":11,"i":1,"SkillID":12000,"SkillLv":1,"ShootDis":3.5}""" },
        { "fall far from any opponent", """{"K1":3,"K2":7,"i":0,"Ani":"Fall1","RTData":{"x":0,"z":0,"dy":0}}""" },
        { "plain state for this side", """{"K1":3,"K2":7,"i":0,"Ani":"Run0","RTData":{"x":0,"z":0,"dy":0}}""" },
        { "bad state name", """{"K1":3,"K2":7,"i":4,"Ani":"Flying","RTData":{"x":1,"z":1,"dy":0}}""" },
        { "state by number", """{"K1":3,"K2":7,"i":4,"Ani":"3","RTData":{"x":1,"z":1,"dy":0}}""" },
        { "bad outcome name", """{"K1":3,"K2":5,"i":4,"ShootAni":"Shoot0","ShootDis":9.5,"ShootAngle":40,"ScoreType":"Bogus","BasketAni":"x","RTData":{"x":1,"z":1,"dy":0}}""" },
        { "bad field type", """{"K1":3,"K2":5,"i":"four","ShootAni":"Shoot0","ShootDis":9.5,"ScoreType":"Score","RTData":{"x":1,"z":1,"dy":0}}""" },
    };

    [Theory]
    [MemberData(nameof(Forged))]
    public void A_forged_message_is_ignored_whole(string why, string json)
    {
        var game = court.Game;
        // Joins what these messages could change: positions, states, queued moves, anger, skill
        // uses, speed, shot and ball owner. A message is refused as a whole only if all of it
        // stays the same, so new state that a message can alter belongs in this string too.
        string Snapshot() => string.Join("|", game.PlayerList.Select(p =>
            $"{p.Transform.Position}:{p.todoState}:{p.TargetPosNum}:{p.angerValue}:{p.Attribute.ActiveSkills![0].UseCount}:{p.MoveScale}"))
            + $"|{game.ShootDistance}:{game.BasketSituation}:{game.BallOwnerIndex}";
        var before = Snapshot();
        Deliver(json);
        Assert.True(before == Snapshot(), why);
    }

    [Fact]
    public void An_active_skill_is_replayed_only_with_a_use_left_and_the_anger_for_it_and_is_paid_for()
    {
        // An anger of 49 is one short of the cost, so the skill is refused and its use is kept.
        // With 100 the same message is accepted and leaves 50 anger and no use.
        Npc1.angerValue = Cost - 1;
        Deliver("""{"K1":3,"K2":12,"i":4,"SkillID":12000,"SkillLv":1,"ShootDis":3.5}""");
        Assert.Equal(1, Npc1.Attribute.ActiveSkills![0].UseCount);

        Npc1.angerValue = 100f;
        Deliver("""{"K1":3,"K2":12,"i":4,"SkillID":12000,"SkillLv":1,"ShootDis":3.5}""");
        Assert.Equal(0, Npc1.Attribute.ActiveSkills![0].UseCount);
        Assert.Equal(100f - Cost, Npc1.angerValue);

        // With ResetUseSkill called and the anger full again, the spent use is what still stands
        // against the third message. The untouched anger shows that it was refused.
        Npc1.PlayerSkillController.ResetUseSkill();
        Npc1.angerValue = 100f;
        Deliver("""{"K1":3,"K2":12,"i":4,"SkillID":12000,"SkillLv":1,"ShootDis":3.5}""");
        Assert.Equal(100f, Npc1.angerValue);
    }

    [Fact]
    public void A_fall_is_put_on_this_sides_player_only_with_an_opponent_within_reach()
    {
        var me = court.Game.PlayerList[0];
        // Brings the opponent to within about 1.4 of player 0. The same message is in the forged
        // list, where the nearest opponent is more than 13 away.
        Npc1.Transform.Position = new Vector3(1f, 0f, 1f);
        Deliver("""{"K1":3,"K2":7,"i":0,"Ani":"Fall1","RTData":{"x":0,"z":0,"dy":0}}""");
        Assert.Equal(EPlayerState.Fall1, me.todoState);
    }

    [Fact]
    public void A_move_of_the_other_sides_player_is_followed_and_a_far_one_catches_up()
    {
        // The reported start (8, 12) is exactly where player 4 stands, so he walks at normal
        // scale. The second message starts at (0, 0), far from him, and he has to hurry to make up
        // the distance.
        Deliver("""{"K1":3,"K2":3,"i":4,"sx":8,"sz":12,"dx":2,"dz":3,"sp":false}""");
        Assert.Equal(1, Npc1.TargetPosNum);
        Assert.Equal(1f, Npc1.MoveScale);
        Deliver("""{"K1":3,"K2":3,"i":4,"sx":0,"sz":0,"dx":2,"dz":3,"sp":false}""");
        Assert.Equal(GameController.CatchUpMoveScale, Npc1.MoveScale);
    }

    /// <summary>
    /// The offsets along x and z are added up and compared with 1.5. The third row tells this apart
    /// from straight-line distance: 0.8 and 0.7 add up to 1.5 and are corrected, though at about
    /// 1.06 they lie nearer than the first row's 1.11, which is not.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 1f, 0.49f, false)]
    [InlineData(0f, 0f, 1f, 0.5f, true)]
    [InlineData(2f, 2f, 1.2f, 1.3f, true)]
    public void One_drift_threshold_decides_a_correction(float lx, float lz, float sx, float sz, bool tooFar) =>
        Assert.Equal(tooFar, GameController.serverPositionTooFar(lx, lz, sx, sz));
}
