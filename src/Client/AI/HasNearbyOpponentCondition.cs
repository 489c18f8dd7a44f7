/*
 * Init sets the wanted count, and IsValid recounts the judger's players from their current
 * positions on each call, so the answer can change without a new Init.
 */
using Courtside.Client.Data;

namespace Courtside.Client.AI;

/// <summary>At least so many opponents stand within the reach of the focus player's first active skill (0 asks nothing).</summary>
public sealed class HasNearbyOpponentCondition(AISkillJudger parent) : Condition(parent)
{
    private int mNearNum;

    /// <summary>
    /// The cast drops the fraction, so 0.9 becomes 0 and asks nothing.
    /// </summary>
    public override void Init(float value) => mNearNum = (int)value;

    public override bool IsValid()
    {
        if (mNearNum < 1)
        {
            return true;
        }
        if (Parent.FocusPlayer is not { } focus)
        {
            return false;
        }
        // With no active skill or no table row the reach stays 0, and only an opponent on the same
        // floor spot counts.
        var reach = 0f;
        if (focus.Attribute.ActiveSkills is { Count: > 0 } skills && GameData.DSkillData.TryGetValue(skills[0].ID, out var row))
        {
            reach = row.Distance(skills[0].Lv);
        }
        var near = 0;
        foreach (var other in Parent.Players)
        {
            if (other is not null && other.Team != focus.Team && AICourt.FloorDistance(focus.Transform.Position, other.Transform.Position) <= reach)
            {
                near++;
            }
        }
        return near >= mNearNum;
    }
}
