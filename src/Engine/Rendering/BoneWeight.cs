namespace Courtside.Engine.Rendering;

/// <summary>Up to four bones that move a vertex, with weights that add up to one; unused slots have weight 0.</summary>
public record struct BoneWeight(int BoneIndex0, float Weight0, int BoneIndex1 = 0, float Weight1 = 0f, int BoneIndex2 = 0, float Weight2 = 0f, int BoneIndex3 = 0, float Weight3 = 0f)
{
    public const int MaxInfluences = 4;

    /// <summary>A vertex carried by one bone alone.</summary>
    public static BoneWeight Single(int boneIndex) => new(boneIndex, 1f);

    public int GetIndex(int slot) => slot switch
    {
        0 => BoneIndex0,
        1 => BoneIndex1,
        2 => BoneIndex2,
        3 => BoneIndex3,
        _ => throw new ArgumentOutOfRangeException(nameof(slot)),
    };

    public float GetWeight(int slot) => slot switch
    {
        0 => Weight0,
        1 => Weight1,
        2 => Weight2,
        3 => Weight3,
        _ => throw new ArgumentOutOfRangeException(nameof(slot)),
    };

    /// <summary>The same weights with every bone index passed through a map.</summary>
    public BoneWeight Remap(Func<int, int> map) => new(
        map(BoneIndex0), Weight0, Weight1 > 0f ? map(BoneIndex1) : 0, Weight1, Weight2 > 0f ? map(BoneIndex2) : 0, Weight2, Weight3 > 0f ? map(BoneIndex3) : 0, Weight3);
}
