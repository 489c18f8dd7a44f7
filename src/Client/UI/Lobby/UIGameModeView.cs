using Courtside.Engine.Core;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Lobby;

/// <summary>The widgets of the game-mode screen.</summary>
public sealed class UIGameModeView : Component
{
    public UIButton? ButtonExit;
    public UIButton? ButtonToturial;
    public UIButton? ButtonStory;
    public UIButton? ButtonPVP;
    public UIButton? ButtonKind;
    public UIButton? ButtonRank;

    /// <summary>The instances, behind their level lock; the instance map's back button leads on to the mode lobby.</summary>
    public UIUnlockButton? ButtonInstance;
    public SceneObject? RedPointPVP;
    public SceneObject? LockPVP;
    public UISprite? SpritePVP;
    public UILabel? LabelPVPCount;
    public UISprite? SpritePVPCharge;
    public UILabel? LabelPVPPrice;
    public UIButton? ButtonKingHelp;
    public SceneObject? RedPointKing;
    public SceneObject? LockKing;
    public UISprite? SpriteKing;
    public UILabel? LabelKingCount;

    /// <summary>The rank button leads to the league screen, so it wears the league's lock while the league is shut.</summary>
    public SceneObject? LockRank;
}
