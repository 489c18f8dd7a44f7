using Courtside.Client.Data.Tables;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Shop.Recharge.Events;

/// <summary>One row of the events window: its event, and the widgets found below the row object named by the event.</summary>
public sealed class TEventItem
{
    public const int Slots = 4;

    public TEvent Data;
    public SceneObject? Item;
    public SceneObject? EqualItem;
    public SceneObject? ButtonFx;
    public SceneObject? UIGot;
    public UILabel? LabelGot;
    public UILabel? LabelButton;
    public UILabel? LabelHint;
    public UISprite? SpriteHead;
    public UISprite? SpriteFrame;
    public UIButton? ButtonAward;
    public ItemAwardGroup?[] AwardItems = new ItemAwardGroup?[Slots];

    public bool Claimed => UIGot is { ActiveSelf: true };

    public bool CanPress => ButtonAward is { IsEnabled: true } button && button.SceneObject.ActiveSelf;
}
