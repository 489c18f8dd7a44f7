using Courtside.Engine.Mathematics;

namespace Courtside.Client.Avatar.Content;

/// <summary>The colours the generated part textures are made of, picked by texture number.</summary>
public static class AvatarPalette
{
    public static readonly Color32 White = new(238, 238, 236);
    public static readonly Color32 Ink = new(28, 28, 34);

    private static readonly Color32[] Team =
    {
        new(200, 32, 42), new(32, 74, 196), new(242, 182, 32), new(22, 132, 72), new(104, 44, 156), new(34, 34, 40),
        new(232, 232, 228), new(240, 112, 22), new(0, 142, 152), new(124, 22, 44), new(22, 34, 88), new(170, 176, 188),
    };

    private static readonly Color32[] Skin =
    {
        new(242, 206, 170), new(226, 178, 138), new(196, 140, 100), new(160, 106, 72), new(122, 80, 54), new(90, 60, 42),
    };

    private static readonly Color32[] Hair =
    {
        new(24, 20, 18), new(58, 38, 24), new(104, 66, 36), new(214, 176, 96), new(150, 58, 28), new(200, 200, 204), new(40, 70, 170),
    };

    /// <summary>The texture numbers of the two match kits; each kit also covers the next number, which shorts read.</summary>
    public const int OwnKitTexture = 10;
    public const int OpponentKitTexture = 12;
    private const int KitTextures = 2;

    /// <summary>Kit colours and trims: the controlled side in blue, the other side in red, the same on every model.</summary>
    private static readonly Color32[] KitMain = { new(32, 74, 196), new(200, 32, 42) };
    private static readonly Color32[] KitTrim = { White, White };

    /// <summary>The texture numbers a part of the given model can have: the player's own looks, then the two kits.</summary>
    public const int LastTexture = OpponentKitTexture + KitTextures - 1;

    /// <summary>The kit a texture number belongs to (0 own, 1 opponent), or -1 for a player's own look.</summary>
    public static int Kit(int texture) => texture >= OwnKitTexture && texture <= LastTexture ? (texture - OwnKitTexture) / KitTextures : -1;

    /// <summary>The main colour of a texture number; models shift the pick so one number differs between models.</summary>
    public static Color32 TeamColor(int model, int texture) =>
        Kit(texture) is var kit and >= 0 ? KitMain[kit] : Team[Index(texture - 1 + (model * 5), Team.Length)];

    /// <summary>A colour that stands out on the main one.</summary>
    public static Color32 TrimColor(int model, int texture)
    {
        if (Kit(texture) is var kit and >= 0)
        {
            return KitTrim[kit];
        }
        var main = TeamColor(model, texture);
        var alternative = Team[Index(texture + 4 + (model * 3), Team.Length)];
        return Distance(main, alternative) > 160 ? alternative : Luma(main) > 140 ? Ink : White;
    }

    public static Color32 SkinTone(int texture) => Skin[Index(texture - 1, Skin.Length)];

    public static Color32 HairColor(int texture) => Hair[Index(texture - 1, Hair.Length)];

    public static float Luma(Color32 c) => (0.3f * c.R) + (0.59f * c.G) + (0.11f * c.B);

    private static int Distance(Color32 a, Color32 b) => Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B);

    private static int Index(int value, int count) => ((value % count) + count) % count;
}
