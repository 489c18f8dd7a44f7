using System.Globalization;
using Courtside.Client.Data.Account;
using Courtside.Engine.Core;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Frame;

/// <summary>A player's head button: face picture, court position and level.</summary>
public sealed class PlayerHead : Component
{
    public UISprite? Face;

    /// <summary>The hair laid over the face of a created role, in the colour its figure wears.</summary>
    public UISprite? Hair;
    public UISprite? Position;
    public UILabel? LevelLabel;

    public void UpdateView(TPlayer player) => UpdateView(player, player);

    /// <summary>The position and level of <paramref name="player"/> with the face of <paramref name="looks"/>, its hair included.</summary>
    public void UpdateView(TPlayer player, TPlayer looks)
    {
        UpdateView(player, looks.FacePicture);
        PortraitHair.Apply(Hair, looks);
    }

    /// <summary>The player's position and level with a portrait given by the caller, without hair laid over it.</summary>
    public void UpdateView(TPlayer player, string face)
    {
        Hair?.SceneObject.SetActive(false);
        if (Face is not null)
        {
            Face.SpriteName = face;
        }
        if (Position is not null)
        {
            Position.SpriteName = player.PositionPicture;
        }
        if (LevelLabel is not null)
        {
            LevelLabel.Text = player.Lv.ToString(CultureInfo.InvariantCulture);
        }
    }
}
