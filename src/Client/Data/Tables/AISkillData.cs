namespace Courtside.Client.Data.Tables;

/// <summary>One row of "aiskilllv": how the match AI of one skill level plays its active skills.</summary>
public sealed class AISkillData
{
    /// <summary>The AI skill level, the key of the table (named by a player definition's AISkillLv).</summary>
    public int ID;

    /// <summary>Distance from the basket within which the AI attacks the basket with its skills.</summary>
    public float AttackBasketDistance;
}
