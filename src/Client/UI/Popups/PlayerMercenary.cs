/*
 * Finds the widgets of one player-card cell by name at construction and keeps them in nullable
 * fields, which the card's fill code writes and skips where a widget is absent.
 */
using Courtside.Engine.Core;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Popups;

/// <summary>One of the player card's three cells: face, quality frame, position icon, level and selection mark.</summary>
public sealed class PlayerMercenary
{
    public UISprite? PlayerPic;
    public UISprite? Quality;
    public UISprite? PositionIcon;
    public UILabel? LevelText;
    public SceneObject? Select;

    /// <summary>
    /// A null cell leaves all the fields null, so the card can hold this object even when its path
    /// finds nothing.
    /// </summary>
    public PlayerMercenary(Transform? cell)
    {
        PlayerPic = cell?.Find("PlayerPic")?.SceneObject.GetComponent<UISprite>();
        Quality = cell?.Find("Quality")?.SceneObject.GetComponent<UISprite>();
        PositionIcon = cell?.Find("PlayerPic/PositionIcon")?.SceneObject.GetComponent<UISprite>();
        LevelText = cell?.Find("LevelGroup")?.SceneObject.GetComponent<UILabel>();
        Select = cell?.Find("Select")?.SceneObject;
    }

    public void SelectVisible(bool visible) => Select?.SetActive(visible);
}
