/*
 * Keeps a player group's data beside the widgets that show it; as a struct it is copied on
 * assignment, so a changed copy must be stored back.
 */
using Courtside.Client.Data.Tables;
using Courtside.Engine.Core;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Roster.Wardrobe.Album;

/// <summary>One entry of the player-group list.</summary>
public struct TPlayerGroupItem
{
    public TPlayerGroup Data;
    public SceneObject? Item;
    public UIToggle? UISelected;
    public UILabel? LabelName;
    public UISprite? SpriteFrame;
}
