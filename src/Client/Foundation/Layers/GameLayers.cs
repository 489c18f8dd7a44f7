using Courtside.Engine.Physics;

namespace Courtside.Client.Foundation.Layers;

/// <summary>Names the engine layers the client uses beyond the built-in ones, at fixed numbers.</summary>
public static class GameLayers
{
    public const string IgnoreRaycastName = "Ignore Raycast";
    public const string SkillPlayer = "SkillPlayer";

    private static readonly (string Name, int Layer)[] Named =
    {
        ("ScrollVies", 8), ("TopUI", 9), ("UI3D", 10), ("UIPlayer", 11), ("UIPlayerInfo", 12), ("Player", 13),
        ("Shooter", 14), ("BasketCollider", 15), ("RealBall", 16), ("SkillEffect", 17), ("Intercept", 18), (SkillPlayer, 19),
    };

    private static readonly string[] ValueNames = Enum.GetValues<ELayer>()
        .Select(layer => layer == ELayer.IgnoreRaycast ? IgnoreRaycastName : layer.ToString())
        .ToArray();

    /// <summary>Names the client's layers once; later calls change nothing.</summary>
    public static void EnsureNamed()
    {
        foreach (var (name, layer) in Named)
        {
            if (LayerMask.NameToLayer(name) != layer)
            {
                LayerMask.SetLayerName(layer, name);
            }
        }
    }

    /// <summary>The engine layer of a value; "Ignore Raycast" stands for <see cref="ELayer.IgnoreRaycast"/>.</summary>
    // Trigger callbacks ask every physics step: the names are looked up, not formatted.
    public static int Of(ELayer layer) =>
        (uint)layer < (uint)ValueNames.Length ? Of(ValueNames[(int)layer]) : Of(layer.ToString());

    /// <summary>The engine layer of a name, or -1 for a name that no layer has.</summary>
    public static int Of(string name)
    {
        EnsureNamed();
        return LayerMask.NameToLayer(name);
    }
}
