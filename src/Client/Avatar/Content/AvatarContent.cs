using Courtside.Engine.Core;
using Courtside.Engine.Graphics;
using Courtside.Engine.Rendering;
using Courtside.Engine.Resources;

namespace Courtside.Client.Avatar.Content;

/// <summary>
/// Registers every figure resource of the game under the paths the loader reads: per body type the body with its
/// skeleton and hand point, models 1 to <see cref="MaxModel"/> of each skinned slot, the shared head and back pieces,
/// textures 0 to <see cref="MaxTexture"/> of each (shirts and shorts also in the two match kits), the two source
/// materials and the shadow. Everything is built on first load.
/// </summary>
public static class AvatarContent
{
    public const int MaxModel = 9;
    public const int MaxTexture = 9;

    private const string BodyMeshName = "Body";
    private const float ShadowRadius = 0.5f;
    private static readonly string[] SkinnedLetters = { "H", "M", "C", "P", "S" };
    private static readonly string[] RigidLetters = { "A", "Z" };

    /// <summary>The parts a match kit replaces: shirt and shorts.</summary>
    private static readonly string[] KitLetters = { "C", "P" };

    public static void Register(ResourceRegistry resources)
    {
        foreach (var build in BodyBuild.All)
        {
            var b = build.BodyType;
            resources.RegisterTemplate(AvatarResourceNames.BodyModel(b), () => BodyTemplate(build));
            for (var t = 0; t <= MaxTexture; t++)
            {
                RegisterTexture(resources, b, "B", 0, t);
            }
            foreach (var letter in SkinnedLetters)
            {
                for (var m = 1; m <= MaxModel; m++)
                {
                    var model = m;
                    var path = AvatarResourceNames.PartModel(b, letter, model);
                    resources.RegisterTemplate(path, () => PartTemplate(build, letter[0], model, Leaf(path)));
                    for (var t = 0; t <= MaxTexture; t++)
                    {
                        RegisterTexture(resources, b, letter, model, t);
                    }
                    if (Array.IndexOf(KitLetters, letter) >= 0)
                    {
                        for (var t = AvatarPalette.OwnKitTexture; t <= AvatarPalette.LastTexture; t++)
                        {
                            RegisterTexture(resources, b, letter, model, t);
                        }
                    }
                }
            }
        }
        foreach (var letter in RigidLetters)
        {
            for (var m = 1; m <= MaxModel; m++)
            {
                var model = m;
                var path = AvatarResourceNames.PartModel(BodyBuild.SharedFolder, letter, model);
                resources.RegisterTemplate(path, () => PieceTemplate(letter[0], model, Leaf(path)));
                for (var t = 0; t <= MaxTexture; t++)
                {
                    RegisterTexture(resources, BodyBuild.SharedFolder, letter, model, t);
                }
            }
        }
        resources.RegisterAsset(AvatarResourceNames.PlayerMaterial, () => new Material(Shader.Lit, "Material_0"));
        resources.RegisterAsset(AvatarResourceNames.NpcMaterial, () => new Material(Shader.Lit, "Material_3"));
        resources.RegisterTemplate(AvatarResourceNames.PlayerShadow, ShadowTemplate);
    }

    private static void RegisterTexture(ResourceRegistry resources, int folder, string letter, int model, int texture)
    {
        var path = AvatarResourceNames.Texture(folder, letter, model, texture);
        // A window's world keeps each picture it loaded until its assets are unloaded, and a painting kept beside it
        // would be a second copy of the pixels for the whole session.
        resources.RegisterAsset(path, () => PartTextures.Paint(letter[0], model, texture, Leaf(path), keepPainting: !GraphicsDevice.Available));
    }

    private static SceneObject BodyTemplate(BodyBuild build)
    {
        var root = new SceneObject(Leaf(AvatarResourceNames.BodyModel(build.BodyType)));
        var bones = Skeleton(build, root.Transform);
        var ball = new SceneObject(AvatarSkeleton.DummyBall);
        ball.Transform.SetParent(root.Transform, false);
        ball.Transform.LocalPosition = AvatarSkeleton.BallRest(build);
        Skin(root, BodyMeshName, PartModels.Build(build, 'B', 0, BodyMeshName), bones);
        return root;
    }

    private static SceneObject PartTemplate(BodyBuild build, char letter, int model, string name)
    {
        var root = new SceneObject(name);
        var bones = Skeleton(build, root.Transform);
        Skin(root, name, PartModels.Build(build, letter, model, name), bones);
        return root;
    }

    private static SceneObject PieceTemplate(char letter, int model, string name)
    {
        var root = new SceneObject(name);
        root.AddComponent<MeshFilter>().SharedMesh = PieceModels.Build(letter, model, name);
        root.AddComponent<MeshRenderer>();
        return root;
    }

    private static SceneObject ShadowTemplate()
    {
        var shadow = new SceneObject("PlayerShadow");
        shadow.AddComponent<BlobShadow>().Radius = ShadowRadius;
        return shadow;
    }

    /// <summary>Builds the skeleton under a root and returns its bones in skeleton order.</summary>
    private static Transform[] Skeleton(BodyBuild build, Transform root)
    {
        var nodes = new Dictionary<string, Transform>(StringComparer.Ordinal);
        var list = AvatarSkeleton.Bones(build);
        var bones = new Transform[list.Count];
        for (var i = 0; i < list.Count; i++)
        {
            var bone = new SceneObject(list[i].Name).Transform;
            bone.SetParent(list[i].Parent.Length == 0 ? root : nodes[list[i].Parent], false);
            bone.LocalPosition = list[i].Local;
            nodes[list[i].Name] = bone;
            bones[i] = bone;
        }
        return bones;
    }

    private static void Skin(SceneObject root, string name, Mesh mesh, Transform[] bones)
    {
        var holder = new SceneObject(name);
        holder.Transform.SetParent(root.Transform, false);
        var renderer = holder.AddComponent<SkinnedMeshRenderer>();
        renderer.SharedMesh = mesh;
        renderer.Bones = bones;
        renderer.RootBone = bones[0];
    }

    private static string Leaf(string path) => path[(path.LastIndexOf('/') + 1)..];
}
