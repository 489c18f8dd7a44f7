/*
 * Pure tests that sort a single player state into a named group, with nothing stored between
 * calls. Some groups list their states one by one, while others take a span between two enum
 * members, so a span follows the numeric values in EPlayerState: a state given a value inside one
 * joins that group without any edit here.
 */
using Courtside.Client.Players;
using S = Courtside.Client.Players.EPlayerState;

namespace Courtside.Client.Practice;

/// <summary>The state groups of the practice player's rules.</summary>
public static class StadiumStates
{
    public static bool IsBlock(S s) => s is S.Block0 or S.Block1 or S.Block2 or S.Block20;
    public static bool IsDribble(S s) => s is >= S.Dribble0 and <= S.Dribble3;
    public static bool IsDunk(S s) => s is >= S.Dunk0 and <= S.Dunk22;
    public static bool IsElbow(S s) => s is >= S.Elbow0 and <= S.Elbow21;
    /// <summary>
    /// The "and" binds tighter than "or", so this reads as the Fall0 to Fall2 span, or either
    /// knock-down.
    /// </summary>
    public static bool IsFallOrKnockDown(S s) => s is >= S.Fall0 and <= S.Fall2 or S.KnockDown0 or S.KnockDown1;
    public static bool IsCatch(S s) => s is S.CatchFlat or S.CatchParabola or S.CatchFloor;
    public static bool IsPass(S s) => s is >= S.Pass0 and <= S.Pass50;
    public static bool IsPush(S s) => s is >= S.Push0 and <= S.Push21;
    public static bool IsSteal(S s) => s is >= S.Steal0 and <= S.Steal20;
    public static bool IsRun(S s) => s is S.Run0 or S.Run1 or S.Run2;
    public static bool IsDef(S s) => s is S.Defence0 or S.Defence1;
    /// <summary>
    /// ReboundCatch counts as a rebound only; IsCatch does not list it.
    /// </summary>
    public static bool IsRebound(S s) => s is S.Rebound0 or S.Rebound20 or S.ReboundCatch;
    public static bool IsPick(S s) => s is S.Pick0 or S.Pick1 or S.Pick2;
    public static bool IsShow(S s) => s is S.Show1 or (>= S.Show101 and <= S.Show1003);
    public static bool IsMoveDodge(S s) => s is S.MoveDodge0 or S.MoveDodge1;
    public static bool IsBuff(S s) => s is S.Buff20 or S.Buff21;
}
