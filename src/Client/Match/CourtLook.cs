using Courtside.Engine.Mathematics;

namespace Courtside.Client.Match;

/// <summary>The colours and light of a court: the indoor arena, the street court and the night court.</summary>
public sealed record CourtLook
{
    public required Color Floor { get; init; }
    public required Color Background { get; init; }
    public required Color Ambient { get; init; }
    public required Color Sun { get; init; }
    public required float SunIntensity { get; init; }
    public required float FogStart { get; init; }
    public required float FogEnd { get; init; }
    public required Color32 Apron { get; init; }
    public required Color32 Paint { get; init; }
    /// <summary>The paint inside the centre circle; it must stand apart from the lines, which draw the circle round it.</summary>
    public required Color32 CentreDisc { get; init; }
    public required Color32 Line { get; init; }
    public required Color32 Board { get; init; }
    public required Color32 BoardStripe { get; init; }
    public required Color32 StandDark { get; init; }
    public required Color32 StandLight { get; init; }
    public Color32 Post { get; init; } = new(44, 48, 60);
    public Color32 Glass { get; init; } = new(236, 240, 246);
    public Color32 RimOrange { get; init; } = new(235, 95, 25);
    public Color32 Red { get; init; } = new(214, 40, 40);

    /// <summary>Wooden floor under warm hall light, blue apron and red paint, stands all round.</summary>
    public static readonly CourtLook Arena = new()
    {
        Floor = new Color(0.86f, 0.62f, 0.38f),
        Background = new Color(0.16f, 0.19f, 0.27f),
        Ambient = new Color(0.46f, 0.47f, 0.55f),
        Sun = new Color(1f, 0.96f, 0.88f),
        SunIntensity = 0.72f,
        FogStart = 35f,
        FogEnd = 110f,
        Apron = new Color32(70, 96, 150),
        Paint = new Color32(178, 58, 48),
        CentreDisc = new Color32(190, 150, 90),
        Line = new Color32(250, 248, 240),
        Board = new Color32(36, 42, 58),
        BoardStripe = new Color32(240, 160, 40),
        StandDark = new Color32(52, 58, 84),
        StandLight = new Color32(66, 74, 104),
    };

    /// <summary>Grey asphalt in daylight, green surround and yellow lines, concrete steps round it.</summary>
    public static readonly CourtLook Street = new()
    {
        Floor = new Color(0.52f, 0.53f, 0.55f),
        Background = new Color(0.55f, 0.72f, 0.9f),
        Ambient = new Color(0.62f, 0.64f, 0.68f),
        Sun = new Color(1f, 0.98f, 0.92f),
        SunIntensity = 0.85f,
        FogStart = 60f,
        FogEnd = 180f,
        Apron = new Color32(62, 128, 84),
        Paint = new Color32(40, 96, 170),
        CentreDisc = new Color32(40, 96, 170),
        Line = new Color32(245, 215, 60),
        Board = new Color32(150, 150, 145),
        BoardStripe = new Color32(200, 70, 50),
        StandDark = new Color32(120, 118, 112),
        StandLight = new Color32(142, 140, 134),
    };

    /// <summary>Dark wood under cold flood light, deep purple surround, stands in the dark.</summary>
    public static readonly CourtLook Night = new()
    {
        Floor = new Color(0.55f, 0.4f, 0.3f),
        Background = new Color(0.03f, 0.04f, 0.09f),
        Ambient = new Color(0.2f, 0.22f, 0.34f),
        Sun = new Color(0.8f, 0.86f, 1f),
        SunIntensity = 0.9f,
        FogStart = 25f,
        FogEnd = 70f,
        Apron = new Color32(60, 30, 92),
        Paint = new Color32(30, 140, 150),
        CentreDisc = new Color32(200, 60, 150),
        Line = new Color32(230, 240, 255),
        Board = new Color32(18, 20, 32),
        BoardStripe = new Color32(60, 220, 230),
        StandDark = new Color32(22, 24, 38),
        StandLight = new Color32(30, 32, 50),
    };

    /// <summary>The look of a court number: 1 arena, 2 street, 3 night; any other number is the arena.</summary>
    public static CourtLook Of(int courtNo) => courtNo switch
    {
        2 => Street,
        3 => Night,
        _ => Arena,
    };
}
