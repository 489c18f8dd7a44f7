namespace Courtside.Client.AI;

/// <summary>The weights of a player's AI choices, taken from its derived attributes.</summary>
public readonly record struct AIRates(
    float PassRate,
    float ShootingRate,
    float PointRate2,
    float PointRate3,
    float ElbowingRate,
    float PushingRate,
    float StealRate,
    float DunkRate)
{
    /// <summary>The rates of the first row of the base attributes, for a player whose own are not known.</summary>
    public static readonly AIRates Default = new(
        PassRate: 80f,
        ShootingRate: 50f,
        PointRate2: 45f,
        PointRate3: 30f,
        ElbowingRate: 30f,
        PushingRate: 30f,
        StealRate: 20f,
        DunkRate: 60f);

    public static AIRates From(Data.Tables.TPlayerAttribute attr) => new(
        attr.PassRate,
        attr.ShootingRate,
        attr.PointRate2,
        attr.PointRate3,
        attr.ElbowingRate,
        attr.PushingRate,
        attr.StealRate,
        attr.DunkRate);
}
