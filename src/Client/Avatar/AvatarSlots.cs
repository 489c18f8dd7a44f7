using Courtside.Client.Data.Account;

namespace Courtside.Client.Avatar;

/// <summary>Turns a part record into the eight slot values in slot order and back.</summary>
public static class AvatarSlots
{
    /// <summary>The slot values; a body of 0 is read as 1, the first body texture.</summary>
    public static int[] From(TAvatar avatar) => new[]
    {
        avatar.Body == 0 ? 1 : avatar.Body, avatar.Hair, avatar.MHandDress, avatar.Cloth, avatar.Pants, avatar.Shoes,
        avatar.AHeadDress, avatar.ZBackEquip,
    };

    public static TAvatar ToAvatar(IReadOnlyList<int> slots) => new()
    {
        Body = slots[0],
        Hair = slots[1],
        MHandDress = slots[2],
        Cloth = slots[3],
        Pants = slots[4],
        Shoes = slots[5],
        AHeadDress = slots[6],
        ZBackEquip = slots[7],
    };
}
