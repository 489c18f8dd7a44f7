using Courtside.Engine.Mathematics;
using Courtside.Engine.Rendering;
using Courtside.Engine.Resources;

namespace Courtside.Client.Foundation.Effects;

/// <summary>
/// The effect templates of the resources, each under "Effect/" and its name, built from the engine's particles and
/// floor marks the first time they are loaded, and the after-image material "Effect/Materials/CloneMesh0".
/// </summary>
public static class EffectTemplates
{
    /// <summary>Skill effects exist for the numbers 1 to this one.</summary>
    public const int SkillEffectCount = 20;

    public static readonly Color CloneColor = new(0.45f, 0.8f, 1f, 0.55f);

    private static readonly Lazy<IReadOnlyList<string>> AllNames = new(() => Catalogue().Select(entry => entry.Name).ToList());

    /// <summary>Every effect name that has a template.</summary>
    public static IReadOnlyList<string> Names => AllNames.Value;

    /// <summary>Registers every template in the resources of a world, except where a path is taken already; later calls change nothing.</summary>
    public static void EnsureRegistered(ResourceRegistry resources)
    {
        var material = EffectManager.CloneMaterialFolder + "0";
        if (resources.Exists(material))
        {
            return;
        }
        foreach (var (name, build) in Catalogue())
        {
            var path = EffectManager.EffectFolder + name;
            if (!resources.Exists(path))
            {
                resources.RegisterTemplate(path, build);
            }
        }
        resources.RegisterAsset(material, () => new Material(Shader.Unlit, "CloneMesh0") { Color = CloneColor, Mode = RenderMode.Transparent });
    }

    private static IEnumerable<(string Name, Func<Engine.Core.SceneObject> Build)> Catalogue() =>
        PlayerMarkEffects.Catalogue().Concat(CourtEffects.Catalogue()).Concat(SkillEffects.Catalogue());
}
