/*
 * Builds simple box and cylinder models for the club's nine buildings and registers them as
 * resource templates. Register pairs slots Basket to Mail with skins 101 to 105, 45 templates in
 * total, plus the billboard picture. Each template is a closure that calls Build when it is asked
 * for a model. Build picks a trim colour and a height factor from the skin, then adds parts
 * through Box and Cylinder, which both end in Part. The only state is a set of constant colours,
 * so calls don't depend on one another.
 */
using System.Globalization;
using System.Numerics;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.Rendering;
using Courtside.Engine.Resources;
using Color = Courtside.Engine.Mathematics.Color;

namespace Courtside.Client.UI.Lobby.Club;

/// <summary>
/// The club buildings' models, built in code: one template per building and skin under
/// "StadiumItem/Prefab/{building}{skin}". A skin keeps the building's shape and dresses it in its own trim colour
/// and height; the advertisement picture that hangs on the billboard's frame is a template of its own.
/// </summary>
public static class ClubModels
{
    /// <summary>
    /// The range serves three places that must agree: the templates registered here, the colour
    /// index into Trims, and the check the court view makes on an item's model number.
    /// </summary>
    public const int FirstSkin = 101;
    public const int LastSkin = 105;
    public const string AdvertisementPic = "AdvertisementPic";

    /// <summary>
    /// Indexed by skin minus 101, so it needs one entry for each skin from FirstSkin to LastSkin.
    /// An index past either end is clamped to the nearest entry.
    /// </summary>
    private static readonly Color[] Trims =
    [
        new(0.32f, 0.55f, 0.9f), new(1f, 0.74f, 0.2f), new(0.9f, 0.25f, 0.3f), new(0.3f, 0.8f, 0.45f), new(0.65f, 0.4f, 0.95f),
    ];

    private static readonly Color Body = new(0.82f, 0.84f, 0.9f);
    private static readonly Color Dark = new(0.16f, 0.18f, 0.26f);
    private static readonly Color Wood = new(0.72f, 0.5f, 0.3f);

    /// <summary>The trim colour of a skin.</summary>
    public static Color Trim(int skin) => Trims[Math.Clamp(skin - FirstSkin, 0, Trims.Length - 1)];

    public static string Path(EBildsType slot, int skin) => UIPrefabPath.StadiumItem + Name(slot, skin);

    /// <summary>
    /// The enum member's own name is part of the key, so Gym in skin 103 gives "Gym103". Renaming a
    /// member therefore changes the template path. The court view also compares this name with a
    /// standing model's name to see whether it already shows the skin.
    /// </summary>
    public static string Name(EBildsType slot, int skin) => slot + skin.ToString(CultureInfo.InvariantCulture);

    public static void Register(ResourceRegistry resources)
    {
        // Starts at Basket because the player's stand has no building. The loop relies on the enum
        // values running from Basket to Mail without a gap.
        for (var slot = EBildsType.Basket; slot <= EBildsType.Mail; slot++)
        {
            for (var skin = FirstSkin; skin <= LastSkin; skin++)
            {
                // The lambda runs long after the loop. Capturing the loop variables themselves
                // would make the templates see their final values, 10 and 106, instead of their
                // own pair.
                var (s, k) = (slot, skin);
                resources.RegisterTemplate(Path(s, k), () => Build(s, k));
            }
        }
        resources.RegisterTemplate(UIPrefabPath.StadiumItem + AdvertisementPic, BuildAdvertisementPic);
    }

    /// <summary>The model of a building in a skin; its object carries the template's name.</summary>
    public static SceneObject Build(EBildsType slot, int skin)
    {
        var root = new SceneObject(Name(slot, skin));
        var trim = Trims[Math.Clamp(skin - FirstSkin, 0, Trims.Length - 1)];
        // Each skin step adds 12 percent: 101 gives 1, 103 gives 1.24 and 105 gives 1.48. Unlike
        // the colour index, this factor is not clamped.
        var lift = 1f + (0.12f * (skin - FirstSkin));
        switch (slot)
        {
            case EBildsType.Basket:
                // The centre sits at half the height, so the pole's foot stays at y 0 whatever the
                // lift. The other parts that stand on the floor follow the same pattern.
                Box(root, "Pole", new Vector3(0.18f, 3f * lift, 0.18f), new Vector3(0f, 1.5f * lift, 0.6f), Dark);
                Box(root, "Board", new Vector3(1.8f, 1.1f, 0.08f), new Vector3(0f, 3.1f * lift, 0.45f), Body);
                Cylinder(root, "Rim", 0.3f, 0.05f, new Vector3(0f, 2.75f * lift, 0.1f), trim);
                break;
            case EBildsType.Advertisement:
                Box(root, "LeftLeg", new Vector3(0.15f, 2.2f, 0.15f), new Vector3(-1.6f, 1.1f, 0f), Dark);
                Box(root, "RightLeg", new Vector3(0.15f, 2.2f, 0.15f), new Vector3(1.6f, 1.1f, 0f), Dark);
                // Only the frame's height grows. Its centre stays at 2.6, the height at which
                // BuildAdvertisementPic puts the poster, so the picture stays centred in all
                // skins.
                Box(root, "Frame", new Vector3(3.6f, 2.2f * lift, 0.12f), new Vector3(0f, 2.6f, 0.06f), trim);
                break;
            case EBildsType.Store:
                Box(root, "Hall", new Vector3(2.4f, 1.6f * lift, 1.8f), new Vector3(0f, 0.8f * lift, 0f), Body);
                Box(root, "Awning", new Vector3(2.6f, 0.2f, 0.6f), new Vector3(0f, 1.4f * lift, -1.1f), trim);
                // The hall's front face lies at z -0.9. The door spans -0.945 to -0.895, so it
                // shows in front of the wall.
                Box(root, "Door", new Vector3(0.7f, 1f, 0.05f), new Vector3(0f, 0.5f, -0.92f), Dark);
                break;
            case EBildsType.Gym:
                Box(root, "Hall", new Vector3(3.4f, 2.2f * lift, 2.4f), new Vector3(0f, 1.1f * lift, 0f), Body);
                // The roof's underside is at 2.3 * lift - 0.15 and the hall's top at 2.2 * lift.
                // They meet while lift is below 1.5: at 1.48 that is 3.254 against 3.256, so a
                // taller skin would open a gap.
                Box(root, "Roof", new Vector3(3.6f, 0.3f, 2.6f), new Vector3(0f, 2.3f * lift, 0f), trim);
                // Two hundredths wider and deeper than the hall, so the band stands 0.01 proud of
                // the walls instead of sharing their surface.
                Box(root, "Stripe", new Vector3(3.42f, 0.25f, 2.42f), new Vector3(0f, 0.9f, 0f), trim);
                break;
            case EBildsType.Door:
                Box(root, "LeftPillar", new Vector3(0.4f, 2.6f * lift, 0.4f), new Vector3(-1.1f, 1.3f * lift, 0f), Body);
                Box(root, "RightPillar", new Vector3(0.4f, 2.6f * lift, 0.4f), new Vector3(1.1f, 1.3f * lift, 0f), Body);
                Box(root, "Lintel", new Vector3(2.8f, 0.45f, 0.5f), new Vector3(0f, 2.7f * lift, 0f), trim);
                break;
            case EBildsType.Logo:
                Box(root, "Post", new Vector3(0.15f, 1.6f, 0.15f), new Vector3(0f, 0.8f, 0f), Dark);
                Cylinder(root, "Badge", 0.8f * lift, 0.12f, new Vector3(0f, 2.2f, 0f), trim, new Vector3(90f, 0f, 0f));
                break;
            case EBildsType.Chair:
                for (var row = 0; row < 3; row++)
                {
                    // Height grows about twice as fast as the centre, which keeps the rows'
                    // undersides near the floor. In skin 101 row 2 is 1.0 high with its centre at
                    // 0.49. Row 0 has no lift term and looks alike in height for all skins.
                    Box(root, "Row" + row.ToString(CultureInfo.InvariantCulture), new Vector3(3.2f, 0.3f + (0.35f * row * lift), 0.6f),
                        new Vector3(0f, 0.15f + (0.17f * row * lift), 0.6f * row), row == 0 ? trim : Wood);
                }
                break;
            case EBildsType.Calendar:
                Box(root, "Board", new Vector3(1.4f, 1.6f * lift, 0.1f), new Vector3(0f, 1.2f, 0f), Body);
                // The board's top edge is 1.2 + 0.8 * lift, so the header stays centred on it as
                // the board grows.
                Box(root, "Header", new Vector3(1.4f, 0.35f, 0.12f), new Vector3(0f, 1.2f + (0.8f * lift), 0f), trim);
                break;
            case EBildsType.Mail:
                Box(root, "Post", new Vector3(0.12f, 1f, 0.12f), new Vector3(0f, 0.5f, 0f), Dark);
                Box(root, "Box", new Vector3(0.6f * lift, 0.5f * lift, 0.8f), new Vector3(0f, 1.2f, 0f), trim);
                Box(root, "Flag", new Vector3(0.05f, 0.35f, 0.12f), new Vector3(0.35f * lift, 1.45f, 0.2f), new Color(0.95f, 0.2f, 0.2f));
                break;
            case EBildsType.Player:
            default:
                break;
        }
        return root;
    }

    private static SceneObject BuildAdvertisementPic()
    {
        var root = new SceneObject(AdvertisementPic);
        Box(root, "Poster", new Vector3(3.3f, 1.9f, 0.04f), new Vector3(0f, 2.6f, -0.02f), new Color(0.1f, 0.14f, 0.28f));
        // The band's front face is at z -0.055 and the poster's at -0.04, so the band lies over
        // the poster.
        Box(root, "Band", new Vector3(3.3f, 0.3f, 0.05f), new Vector3(0f, 2.1f, -0.03f), new Color(1f, 0.54f, 0.12f));
        return root;
    }

    private static void Box(SceneObject parent, string name, Vector3 size, Vector3 at, Color color) =>
        Part(parent, name, Primitives.Box(size, name), at, Vector3.Zero, color);

    private static void Cylinder(SceneObject parent, string name, float radius, float height, Vector3 at, Color color, Vector3 euler = default) =>
        Part(parent, name, Primitives.Cylinder(radius, height, 20, name), at, euler, color);

    private static void Part(SceneObject parent, string name, Mesh mesh, Vector3 at, Vector3 euler, Color color)
    {
        var part = new SceneObject(name);
        // False keeps the part's local values instead of its world placement, so the position and
        // angles set next are measured from the building's root.
        part.Transform.SetParent(parent.Transform, false);
        part.Transform.LocalPosition = at;
        part.Transform.LocalEulerAngles = euler;
        part.AddComponent<MeshFilter>().SharedMesh = mesh;
        part.AddComponent<MeshRenderer>().SharedMaterial = Material.Create(color, name: name);
    }
}
