using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.UI.Widgets;
using Courtside.Wire;

namespace Courtside.Client.UI.Shop.Store;

/// <summary>One built row of a shop page: its goods and its widgets (none for goods the item table lacks).</summary>
public sealed class TShopItemObj
{
    public int Index;
    public TSellItem Data;
    public SceneObject? Item;
    public SceneObject? UISuit;
    public SceneObject? UISoldout;
    public ItemAwardGroup? AwardGroup;
    public UIButton? ButtonAwardGroup;
    public UILabel? LabelName;
    public UILabel? LabelPrice;
    public UILabel? LabelSuitCount;
    public UILabel? LabelHint;
    public UISprite? SpriteSpendKind;
    public UISprite? SpriteSuit;
    public UIButton? ButtonSuit;
    public UIButton? ButtonBuy;
}
