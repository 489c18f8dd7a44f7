using System.Numerics;
using Courtside.Client.Avatar.Content;
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Foundation;
using Courtside.Client.Foundation.Sprites;
using Courtside.Engine.Mathematics;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Frame;

/// <summary>
/// The hair over a created role's own portrait: the fixed portraits (the ones not taken from a card) are the role's own
/// face, so they wear the colour of the hair its figure wears, from the same worn item the figure is dressed from.
/// </summary>
public static class PortraitHair
{
    /// <summary>
    /// Portraits below this number are the role's own faces: the three free ones and the one its definition gives
    /// (a guard's is 3, which the portrait list never offers); card pictures start here.
    /// </summary>
    public const int FixedPortraits = 4;

    /// <summary>
    /// Lays the hair over a portrait's face: the face's size, drawn just above it, hidden until <see cref="Apply"/>
    /// gives it the shape and colour of the player shown.
    /// </summary>
    public static UISprite Lay(UISprite face)
    {
        var hair = UIBuild.Sprite(face.Transform, "Hair", string.Empty, Vector2.Zero, face.Width, face.Height, face.Depth + 1, UISpriteType.Simple);
        hair.SceneObject.SetActive(false);
        return hair;
    }

    /// <summary>Shows the hair over the player's portrait, or hides it where the portrait keeps its own.</summary>
    public static void Apply(UISprite? hair, TPlayer player)
    {
        if (hair is null)
        {
            return;
        }
        var worn = TryGet(player, out var sprite, out var tint);
        hair.SceneObject.SetActive(worn);
        if (worn)
        {
            hair.SpriteName = sprite;
            hair.Color = tint;
        }
    }

    /// <summary>The white hair sprite to lay over the player's portrait and its tint; false when the portrait keeps its own.</summary>
    public static bool TryGet(TPlayer player, out string sprite, out Color tint)
    {
        sprite = string.Empty;
        tint = Color.White;
        var face = player.FaceNumber;
        if (player.ID > TPlayer.LastCreatedRoleID || face >= FixedPortraits || !GameData.DItemData.TryGetValue(player.GetHairItemID(), out var hair))
        {
            return false;
        }
        sprite = GameSprites.PortraitHair(face);
        tint = AvatarPalette.HairColor(GameFunction.GetTextureIndex(hair.Avatar));
        return true;
    }
}
