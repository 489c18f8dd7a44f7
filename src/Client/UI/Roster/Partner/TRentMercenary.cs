using Courtside.Engine.Core;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Roster.Partner;

/// <summary>The rent row of the partner popup: the rental's status and its price.</summary>
public sealed class TRentMercenary
{
    public SceneObject? Item;
    public UILabel? LabelMercenary;
    public UILabel? LabelRentDiamond;
    public UISprite? SpriteRentBG;
}
