using Courtside.Client.Foundation;

namespace Courtside.Client.AI;

/// <summary>Uniform draws of the AI from the game's seeded random source.</summary>
public static class AIRandom
{
    /// <summary>An index in [0, count); 0 for a count of 0 or less.</summary>
    public static int Index(int count)
    {
        if (count <= 1)
        {
            return 0;
        }
        return Math.Min(count - 1, (int)(GameRandom.Value * count));
    }
}
