using System.Globalization;
using Courtside.Client.Avatar.Content;

namespace Courtside.Client.Avatar;

/// <summary>The resource paths of figures: models, textures, materials, animator state machines and the shadow.</summary>
public static class AvatarResourceNames
{
    public const string PlayerMaterial = "Character/Materials/Material_0";
    public const string NpcMaterial = "Character/Materials/Material_3";
    public const string PlayerShadow = "Prefab/Player/PlayerShadow";

    /// <summary>The letters of the eight slots in slot order, as written in resource names.</summary>
    public static readonly IReadOnlyList<string> SlotLetters = new[] { "B", "H", "M", "C", "P", "S", "A", "Z" };

    public const int BodySlot = 0;
    public const int FirstRigidSlot = 6;
    public const int HeadDressSlot = 6;
    public const int BackEquipSlot = 7;
    public const int SlotCount = 8;
    public const int TextureModulus = 1000;

    public static int ModelNumber(int value) => value / TextureModulus;

    public static int TextureNumber(int value) => value % TextureModulus;

    /// <summary>The folder a slot's resources come from: the body type's, or the shared one for the rigid pieces.</summary>
    public static int Folder(int bodyType, int slot) => slot >= FirstRigidSlot ? BodyBuild.SharedFolder : bodyType;

    public static string BodyModel(int bodyType) => string.Format(CultureInfo.InvariantCulture, "Character/PlayerModel_{0}/Model/PlayerModel_{0}", bodyType);

    public static string PartModel(int folder, string letter, int model) =>
        string.Format(CultureInfo.InvariantCulture, "Character/PlayerModel_{0}/Model/{0}_{1}_{2}", folder, letter, model);

    public static string Texture(int folder, string letter, int model, int texture) =>
        string.Format(CultureInfo.InvariantCulture, "Character/PlayerModel_{0}/Texture/{0}_{1}_{2}_{3}", folder, letter, model, texture);

    public static string Controller(int bodyType, EAnimatorType type) =>
        string.Format(CultureInfo.InvariantCulture, "Character/PlayerModel_{0}/{1}", bodyType, type);

    /// <summary>The model path of a slot value, or null for an empty slot. The body's value only picks its texture.</summary>
    public static string? ModelPath(int bodyType, int slot, int value)
    {
        if (value < 1)
        {
            return null;
        }
        return slot == BodySlot ? BodyModel(bodyType) : PartModel(Folder(bodyType, slot), SlotLetters[slot], ModelNumber(value));
    }

    public static string? TexturePath(int bodyType, int slot, int value)
    {
        if (value < 1)
        {
            return null;
        }
        var model = slot == BodySlot ? 0 : ModelNumber(value);
        return Texture(Folder(bodyType, slot), SlotLetters[slot], model, TextureNumber(value));
    }
}
