using Courtside.Client.Foundation;
using Courtside.Engine.Logging;

namespace Courtside.Client.Data.Tables;

/// <summary>The card-recommend rows of the loading screen, in file order; a row's position is its meaning.</summary>
public sealed class SkillRecommendTable
{
    private static readonly WorldLocal<SkillRecommendTable> INSTANCE = new(() => new SkillRecommendTable());

    private SkillRecommendTable()
    {
    }

    public static SkillRecommendTable Ins => INSTANCE.Value;

    /// <summary>The decoded rows; none before the load and after an empty text.</summary>
    public TSkillRecommend[]? SkillRecommends { get; private set; }

    /// <summary>Replaces the rows with those of "skillrecommend"; an empty text leaves none; fails when the text does not decode.</summary>
    public void Load(string jsonText)
    {
        SkillRecommends = RowDecoding.RowsOrNone<TSkillRecommend>(jsonText);
        Log.Message("[SkillRecommend parsed finished.]");
    }
}
