using Courtside.Engine.Core;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Roster.Mercenary;

/// <summary>The widgets of the new-mercenary window, found by the window when it is built.</summary>
public sealed class UIGetMercenaryView : Component
{
    public UILabel? NameLabel;
    public UISprite?[] Pictures = new UISprite?[UIGetMercenary.SlotCount];
    public UISprite?[] Qualities = new UISprite?[UIGetMercenary.SlotCount];
    public UITexture? ModelPicture;
    public UIButton? BackButton;
}
