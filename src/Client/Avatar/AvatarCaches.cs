using Courtside.Engine.Animation;
using Courtside.Engine.Core;
using Courtside.Engine.Graphics;
using Courtside.Engine.Rendering;

namespace Courtside.Client.Avatar;

/// <summary>
/// What every figure loader of a world shares: the part templates and textures by path (a missing one kept as an
/// empty entry until <see cref="Release"/>), the animator state machines by type and body, the two source materials
/// and the shadow template. One per world, so parallel worlds never share scene objects.
/// </summary>
public sealed class AvatarCaches : EngineSystem
{
    private readonly Dictionary<string, SceneObject?> modelCache = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<string, Texture2D?> textureCache = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<string, AnimatorController> controllorCache = new(StringComparer.Ordinal);

    public Material? MaterialSource { get; private set; }

    public Material? NpcMaterialSource { get; private set; }

    public SceneObject? PlayerShadowRes { get; private set; }

    private bool shadowLooked;

    public bool HasModel(string path) => modelCache.ContainsKey(path);

    public bool HasTexture(string path) => textureCache.ContainsKey(path);

    public SceneObject? Model(string path)
    {
        if (!modelCache.TryGetValue(path, out var model))
        {
            model = World.Resources.Exists(path) ? World.Resources.Load<SceneObject>(path) : null;
            modelCache[path] = model;
        }
        return model;
    }

    public Texture2D? Texture(string path)
    {
        if (!textureCache.TryGetValue(path, out var texture))
        {
            texture = World.Resources.Exists(path) ? World.Resources.Load<Texture2D>(path) : null;
            textureCache[path] = texture;
        }
        return texture;
    }

    public AnimatorController? Controller(string key) => controllorCache.GetValueOrDefault(key);

    public void KeepController(string key, AnimatorController controller) => controllorCache[key] = controller;

    public void ForgetControllers() => controllorCache.Clear();

    /// <summary>Forgets the part templates and textures, missing ones included.</summary>
    public void Release()
    {
        modelCache.Clear();
        textureCache.Clear();
    }

    /// <summary>Loads the two source materials the first time a loader needs them.</summary>
    public void EnsureMaterials()
    {
        MaterialSource ??= Reassigned(World.Resources.Exists(AvatarResourceNames.PlayerMaterial) ? World.Resources.Load<Material>(AvatarResourceNames.PlayerMaterial) : null);
        NpcMaterialSource ??= Reassigned(World.Resources.Exists(AvatarResourceNames.NpcMaterial) ? World.Resources.Load<Material>(AvatarResourceNames.NpcMaterial) : null);
    }

    /// <summary>The shadow template, looked up once.</summary>
    public SceneObject? ShadowTemplate()
    {
        if (!shadowLooked)
        {
            shadowLooked = true;
            PlayerShadowRes = World.Resources.Exists(AvatarResourceNames.PlayerShadow) ? World.Resources.Load<SceneObject>(AvatarResourceNames.PlayerShadow) : null;
        }
        return PlayerShadowRes;
    }

    private static Material? Reassigned(Material? material)
    {
        if (material is not null && Shader.Find(material.Shader.Name) is { } shader)
        {
            material.Shader = shader;
        }
        return material;
    }
}
