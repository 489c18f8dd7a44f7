using System.Numerics;
using Courtside.Client.Players;

namespace Courtside.Client.Match;

/// <summary>One player of a developer line-up: his side, his index in it, where he starts and whether he starts hidden.</summary>
public readonly record struct TestSlot(ETeamKind Team, int Index, Vector3 Place, bool Hidden = false);

/// <summary>What a developer line-up does after its players are created, beyond placing them.</summary>
public enum ETestLineupScene
{
    /// <summary>Nothing more.</summary>
    Plain,

    /// <summary>The second player walks the alley-oop route.</summary>
    Alleyoop,

    /// <summary>The own side stands still while the opponents pass among themselves.</summary>
    Intercept,
}

/// <summary>
/// A developer line-up of <see cref="EGameTest"/>: the players it creates and places, its jump-ball players (by list
/// position), whether the AI is switched off, whether the two-player layout and the attack controls follow, and
/// whether the first record's steal is drawn anew.
/// </summary>
public sealed record TestLineup(
    TestSlot[] Slots,
    int[] JumpBall,
    bool AIOff,
    bool BornPositions = false,
    bool AttackControls = false,
    bool RandomSteal = false,
    ETestLineupScene Scene = ETestLineupScene.Plain)
{
    public const int RandomStealMin = 21;
    public const int RandomStealMax = 100;

    public static readonly Vector3 BlockSelfPlace = new(0f, 0f, -8.4f);
    public static readonly Vector3 BlockNpcPlace = new(0f, 0f, -4.52f);

    /// <summary>The walk of the alley-oop line-up's second player, as court points (x, z).</summary>
    public static readonly Vector2[] AlleyoopRoute = { new(0f, 13f), new(-6f, 8f) };

    /// <summary>The list positions the alley-oop line-up shows.</summary>
    public static readonly int[] AlleyoopShown = { 0, 1 };

    private const int SelfSpot = 0;
    private const int NpcSpot = GameController.PlayersPerSide;
    private const int NpcCentreSpot = 4;

    /// <summary>The line-up of a test mode; none for <see cref="EGameTest.None"/>, which plays the stage's own.</summary>
    public static TestLineup? Of(EGameTest mode) => mode switch
    {
        EGameTest.All => new(Sides(selfHidden: false), Array.Empty<int>(), AIOff: false),
        EGameTest.AttackA or EGameTest.BasketAnimation or EGameTest.Rebound or EGameTest.Shoot =>
            new(new[] { Spot(ETeamKind.Self, 0, SelfSpot), Spot(ETeamKind.Npc, 0, NpcCentreSpot) }, Array.Empty<int>(), AIOff: true,
                BornPositions: true, AttackControls: true),
        EGameTest.AttackB => new(new[] { new TestSlot(ETeamKind.Npc, 0, Vector3.Zero) }, new[] { 0 }, AIOff: true),
        EGameTest.Block => new(new[] { new TestSlot(ETeamKind.Self, 0, BlockSelfPlace), new TestSlot(ETeamKind.Npc, 0, BlockNpcPlace) }, new[] { 0, 1 }, AIOff: true),
        EGameTest.Edit or EGameTest.Pass => new(Side(ETeamKind.Self, SelfSpot, _ => false), new[] { 0 }, AIOff: true),
        EGameTest.OneByOne or EGameTest.CrossOver =>
            new(new[] { Spot(ETeamKind.Self, 0, SelfSpot), Spot(ETeamKind.Npc, 0, NpcSpot) }, new[] { 0, 1 }, AIOff: true, RandomSteal: true),
        EGameTest.Alleyoop => new(Sides(selfHidden: true, npcHidden: true), Array.Empty<int>(), AIOff: false, Scene: ETestLineupScene.Alleyoop),
        EGameTest.AnimationUnit => new(new[] { Spot(ETeamKind.Self, 0, SelfSpot) }, new[] { 0 }, AIOff: true),
        EGameTest.Skill or EGameTest.PassiveSkill =>
            new(new[] { Spot(ETeamKind.Self, 0, SelfSpot), Spot(ETeamKind.Npc, 0, NpcSpot) }, Array.Empty<int>(), AIOff: true),
        EGameTest.Intercept => new(
            Side(ETeamKind.Self, SelfSpot, index => index > 0).Concat(Side(ETeamKind.Npc, NpcSpot, _ => false)).ToArray(),
            new[] { 0, NpcSpot }, AIOff: false, Scene: ETestLineupScene.Intercept),
        _ => null,
    };

    private static TestSlot Spot(ETeamKind team, int index, int spot) => new(team, index, GameController.mJumpBallPos[spot]);

    private static TestSlot[] Side(ETeamKind team, int firstSpot, Func<int, bool> hidden) =>
        Enumerable.Range(0, GameController.PlayersPerSide).Select(i => Spot(team, i, firstSpot + i) with { Hidden = hidden(i) }).ToArray();

    private static TestSlot[] Sides(bool selfHidden, bool npcHidden = false) =>
        Side(ETeamKind.Self, SelfSpot, _ => selfHidden).Concat(Side(ETeamKind.Npc, NpcSpot, _ => npcHidden)).ToArray();
}
