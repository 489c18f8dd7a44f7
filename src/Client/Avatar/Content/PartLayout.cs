namespace Courtside.Client.Avatar.Content;

/// <summary>Where each piece of a part lies in its texture; the meshes and the painters share these rectangles.</summary>
public static class PartLayout
{
    public const int BodyTextureSize = 256;
    public const int ClothTextureSize = 256;
    public const int PantsTextureSize = 128;
    public const int ShoesTextureSize = 128;
    public const int HairTextureSize = 128;
    public const int HandTextureSize = 64;
    public const int PieceTextureSize = 64;

    /// <summary>Trunk tubes of the jersey put the chest at this u, the back half a turn away.</summary>
    public const float ClothFrontU = 0.25f;

    public static readonly UvRect BodyHead = new(0f, 0f, 0.5f, 0.5f);
    public static readonly UvRect BodyTrunk = new(0.5f, 0f, 0.5f, 0.5f);
    public static readonly UvRect BodyArms = new(0f, 0.5f, 0.5f, 0.5f);
    public static readonly UvRect BodyLegs = new(0.5f, 0.5f, 0.5f, 0.5f);

    public static readonly UvRect ClothTrunk = new(0f, 0f, 1f, 0.75f);
    public static readonly UvRect ClothSleeves = new(0f, 0.75f, 1f, 0.25f);

    public static readonly UvRect PantsWaist = new(0f, 0f, 1f, 0.35f);
    public static readonly UvRect PantsLeftLeg = new(0f, 0.35f, 0.5f, 0.65f);
    public static readonly UvRect PantsRightLeg = new(0.5f, 0.35f, 0.5f, 0.65f);

    public static readonly UvRect ShoeLeft = new(0f, 0f, 0.5f, 1f);
    public static readonly UvRect ShoeRight = new(0.5f, 0f, 0.5f, 1f);

    /// <summary>The upper share of a shoe texture that the ankle collars use.</summary>
    public const float ShoeCollarShare = 0.3f;

    public static UvRect PantsLeg(char side) => side == 'R' ? PantsRightLeg : PantsLeftLeg;

    public static UvRect Shoe(char side) => side == 'R' ? ShoeRight : ShoeLeft;
}
