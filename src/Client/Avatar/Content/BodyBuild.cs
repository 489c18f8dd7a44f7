namespace Courtside.Client.Avatar.Content;

/// <summary>
/// The proportions of one body type: its standing height and how broad it is built. Bone lengths follow the height,
/// limb and trunk girths the breadth.
/// </summary>
public sealed record BodyBuild(int BodyType, string Role, float Height, float Breadth, float ShoulderShare)
{
    public const int Centre = 0;
    public const int Forward = 1;
    public const int Guard = 2;

    /// <summary>The folder of the head and back pieces, shared by every body.</summary>
    public const int SharedFolder = 3;

    private static readonly BodyBuild[] Builds =
    {
        new(Centre, "centre", 2.10f, 1.26f, 0.118f),
        new(Forward, "forward", 2.00f, 1.12f, 0.114f),
        new(Guard, "guard", 1.90f, 1.00f, 0.108f),
    };

    public static IReadOnlyList<BodyBuild> All => Builds;

    public static bool IsBody(int bodyType) => bodyType is >= Centre and <= Guard;

    /// <summary>The build of a body type; unknown types take the guard's.</summary>
    public static BodyBuild Of(int bodyType) => IsBody(bodyType) ? Builds[bodyType] : Builds[Guard];

    public float HipHeight => Height * 0.515f;

    public float ThighLength => Height * 0.235f;

    public float CalfLength => Height * 0.235f;

    public float AnkleHeight => HipHeight - ThighLength - CalfLength;

    public float HipHalfWidth => Height * 0.05f * Breadth;

    public float SpineRise => Height * 0.04f;

    public float LowerTrunk => Height * 0.13f;

    public float UpperTrunk => Height * 0.14f;

    public float NeckLength => Height * 0.045f;

    public float HeadRadius => HeadSize.Radius;

    public float ShoulderHalfWidth => Height * ShoulderShare * MathF.Sqrt(Breadth);

    public float UpperArmLength => Height * 0.165f;

    public float ForearmLength => Height * 0.145f;

    public float HandLength => Height * 0.05f;

    public float FootLength => Height * 0.14f;
}
