namespace Courtside.Client.UI.Frame;

/// <summary>How tall the 2D layer is on a screen of a given shape, with 1280 units along the longer side.</summary>
public static class ResolutionRule
{
    private const float LongSideUnits = 1280f;
    private const float TallestKeptHeight = 800f;

    /// <summary>The height to set, or none to keep the template's: screens up to 16:10 keep it.</summary>
    public static float? ManualHeight(int widthPixels, int heightPixels)
    {
        var longer = Math.Max(widthPixels, heightPixels);
        var shorter = Math.Min(widthPixels, heightPixels);
        if (longer <= 0)
        {
            return null;
        }
        var height = MathF.Ceiling(shorter * LongSideUnits / longer);
        return height > TallestKeptHeight ? height : null;
    }
}
