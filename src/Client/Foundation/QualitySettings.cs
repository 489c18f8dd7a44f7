namespace Courtside.Client.Foundation;

/// <summary>The render quality level of the current world (0 lowest to 5 highest); drawing code reads it.</summary>
public static class QualitySettings
{
    public const int DefaultLevel = 2;

    private static readonly WorldLocal<Holder> Holders = new(() => new Holder());

    public static int Level
    {
        get => Holders.Value.Level;
        set => Holders.Value.Level = value;
    }

    private sealed class Holder
    {
        public int Level = DefaultLevel;
    }
}
