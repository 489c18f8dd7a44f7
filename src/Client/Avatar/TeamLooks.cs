using Courtside.Client.Avatar.Content;
using Courtside.Client.Data.Account;
using Courtside.Engine.Mathematics;
using Courtside.Engine.UI;

namespace Courtside.Client.Avatar;

/// <summary>
/// How the two sides of a match tell apart: on court each player keeps his own figure, hair and shoes but wears his
/// side's kit (shirt and shorts of his own models in the kit colour), and the screens over the court draw each side
/// in the colour of its kit.
/// </summary>
public static class TeamLooks
{
    /// <summary>The screen colour of the side the user plays, matching the home board of the scoreboard.</summary>
    public static readonly Color OwnHud = UIStyle.Blue;

    /// <summary>The screen colour of the other side.</summary>
    public static readonly Color OpponentHud = UIStyle.Red;

    /// <summary>
    /// The parts a player takes on court: the side the user does not control (the loader's non-player flag) wears
    /// the opponents' kit, the other side the own kit. Empty shirt or shorts slots stay empty.
    /// </summary>
    public static TAvatar Dress(TAvatar avatar, bool isNPC)
    {
        var kit = isNPC ? AvatarPalette.OpponentKitTexture : AvatarPalette.OwnKitTexture;
        avatar.Cloth = InKit(avatar.Cloth, kit);
        avatar.Pants = InKit(avatar.Pants, kit);
        return avatar;
    }

    private static int InKit(int value, int kit)
    {
        var model = AvatarResourceNames.ModelNumber(value);
        return value < 1 || model < 1 ? value : (model * AvatarResourceNames.TextureModulus) + kit;
    }
}
