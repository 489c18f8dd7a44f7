namespace Courtside.Engine.Physics;

/// <summary>
/// A set of layers as a bit mask, and the process-wide table of layer names. The table starts with the usual
/// built-in names; game code names the rest once at start-up with <see cref="SetLayerName"/>.
/// </summary>
public readonly record struct LayerMask(int Value)
{
    public const int DefaultLayer = 0;
    public const int TransparentFXLayer = 1;
    public const int IgnoreRaycastLayer = 2;
    public const int WaterLayer = 4;
    public const int UILayer = 5;

    private static readonly object Gate = new();
    private static readonly string?[] Names = CreateBuiltInNames();
    private static readonly Dictionary<string, int> Layers = IndexNames(Names);

    public static LayerMask Everything => new(-1);

    public static LayerMask Nothing => new(0);

    public static implicit operator int(LayerMask mask) => mask.Value;

    public static implicit operator LayerMask(int value) => new(value);

    public bool Contains(int layer) => layer is >= 0 and < PhysicsConstants.LayerCount && (Value & (1 << layer)) != 0;

    /// <summary>The layer of a name, or -1 for a name no layer has.</summary>
    public static int NameToLayer(string name)
    {
        lock (Gate)
        {
            return Layers.TryGetValue(name, out var layer) ? layer : -1;
        }
    }

    /// <summary>The name of a layer, or the empty text for an unnamed or out-of-range layer.</summary>
    public static string LayerToName(int layer)
    {
        if (layer is < 0 or >= PhysicsConstants.LayerCount)
        {
            return string.Empty;
        }
        lock (Gate)
        {
            return Names[layer] ?? string.Empty;
        }
    }

    /// <summary>The mask of the named layers; names no layer has are left out.</summary>
    public static int GetMask(params string[] layerNames)
    {
        var mask = 0;
        lock (Gate)
        {
            foreach (var name in layerNames)
            {
                if (Layers.TryGetValue(name, out var layer))
                {
                    mask |= 1 << layer;
                }
            }
        }
        return mask;
    }

    /// <summary>Names a layer, replacing its old name; an empty name clears it. A name belongs to one layer only.</summary>
    public static void SetLayerName(int layer, string name)
    {
        if (layer is < 0 or >= PhysicsConstants.LayerCount)
        {
            throw new ArgumentOutOfRangeException(nameof(layer), layer, "Layers run from 0 to 31.");
        }
        lock (Gate)
        {
            if (name.Length > 0 && Layers.TryGetValue(name, out var owner) && owner != layer)
            {
                throw new ArgumentException($"The layer name \"{name}\" already belongs to layer {owner}.", nameof(name));
            }
            if (Names[layer] is { } old)
            {
                Layers.Remove(old);
            }
            Names[layer] = name.Length > 0 ? name : null;
            if (name.Length > 0)
            {
                Layers[name] = layer;
            }
        }
    }

    private static string?[] CreateBuiltInNames()
    {
        var names = new string?[PhysicsConstants.LayerCount];
        names[DefaultLayer] = "Default";
        names[TransparentFXLayer] = "TransparentFX";
        names[IgnoreRaycastLayer] = "Ignore Raycast";
        names[WaterLayer] = "Water";
        names[UILayer] = "UI";
        return names;
    }

    private static Dictionary<string, int> IndexNames(string?[] names)
    {
        var index = new Dictionary<string, int>(StringComparer.Ordinal);
        for (var i = 0; i < names.Length; i++)
        {
            if (names[i] is { } name)
            {
                index[name] = i;
            }
        }
        return index;
    }
}
