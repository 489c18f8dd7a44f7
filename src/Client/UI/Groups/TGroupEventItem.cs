using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Social;
using Courtside.Engine.Core;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Groups;

/// <summary>One card of the group screen's pages: the event it shows, its player's data and its widgets.</summary>
public sealed class TGroupEventItem
{
    public int Index;
    public TFriend Friend;
    public TGroupEvent Event;
    public SceneObject? Item;
    public RowModel? Model;
    public ItemAwardGroup? ItemAward;
    public UIButton? ButtonAgree;
    public UIButton? ButtonReject;
    public UIButton? ButtonDonate;
    public UIButton? ButtonKickout;
    public UIButton? ButtonPlayer;
    public UIPopupList? PopupListIdentify;
    public UIProgressBar? SliderReceived;
    public UILabel? LabelIdentify;
    public UILabel? LabelName;
    public UILabel? LabelTime;
    public UILabel? LabelLv;
    public UILabel? LabelReceived;
    public UILabel? LabelHave;
    public UISprite? SpriteRank;

    /// <summary>Destroys the card's model and object, each when it exists.</summary>
    public void Release()
    {
        Model?.Destroy();
        if (Item is { IsDestroyed: false })
        {
            World.Current.DestroyImmediate(Item);
        }
    }
}

/// <summary>One row of the join list: its position when made, the group shown and the row object.</summary>
public sealed class TGroupItem
{
    public int Index;
    public Data.Account.TGroup Team;
    public SceneObject? Item;
}
