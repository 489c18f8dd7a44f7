using System.Globalization;
using Courtside.Client.Data.Account;
using Courtside.Engine.Core;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Frame;

/// <summary>A player's head button: face picture, court position and level.</summary>
public sealed class PlayerHead : Component
{
    public UISprite? Face;
    public UISprite? Position;
    public UILabel? LevelLabel;

    public void UpdateView(TPlayer player) => UpdateView(player, player.FacePicture);

    /// <summary>The player's position and level with a portrait given by the caller.</summary>
    public void UpdateView(TPlayer player, string face)
    {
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
