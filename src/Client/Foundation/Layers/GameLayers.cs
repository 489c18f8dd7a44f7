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

    // The client's names never change once given, so the layer of each value is looked up once per process.
    private static int[]? valueLayers;
    private static volatile bool named;

    /// <summary>Names the client's layers once; later calls change nothing.</summary>
    public static void EnsureNamed()
    {
        if (named)
        {
            return;
        }
        foreach (var (name, layer) in Named)
        {
            if (LayerMask.NameToLayer(name) != layer)
            {
                LayerMask.SetLayerName(layer, name);
            }
        }
        named = true;
    }

    /// <summary>The engine layer of a value; "Ignore Raycast" stands for <see cref="ELayer.IgnoreRaycast"/>.</summary>
    // Trigger callbacks ask every physics step: the answers are kept, not looked up again.
    public static int Of(ELayer layer)
    {
        if ((uint)layer >= (uint)ValueNames.Length)
        {
            return Of(layer.ToString());
        }
        var layers = valueLayers ??= Array.ConvertAll(ValueNames, Of);
        return layers[(int)layer];
    }

    /// <summary>The engine layer of a name, or -1 for a name that no layer has.</summary>
    public static int Of(string name)
    {
        EnsureNamed();
        return LayerMask.NameToLayer(name);
    }
}
