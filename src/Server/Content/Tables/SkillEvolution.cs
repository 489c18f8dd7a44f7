namespace Courtside.Server.Content.Tables;

/// <summary>What a skill card's evolution spends.</summary>
public static class SkillEvolution
{
    extension(TSkillData row)
    {
        /// <summary>The evolution materials in slot order: item identifier and number needed (empty slots included).</summary>
        public IReadOnlyList<(int Item, int Num)> EvolutionMaterials() =>
            [(row.Material1, row.MaterialNum1), (row.Material2, row.MaterialNum2), (row.Material3, row.MaterialNum3)];
    }
}
