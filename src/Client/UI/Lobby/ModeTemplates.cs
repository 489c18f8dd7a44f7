/*
 * Builds two scene trees in code, the game-mode screen and the mode lobby, around the same window
 * frame. GameMode stores the widgets to be driven later in a UIGameModeView on the root, while
 * GameLobby returns only the tree and relies on the names of its children, which UIGameLobby looks
 * up by path. Count and price labels start empty, and locks made here start hidden. For the mode
 * lobby, the window size and card positions are only starting values, which ModeLayout.Arrange
 * replaces when UIGameLobby shows the window.
 */
using System.Numerics;
using Courtside.Client.Data.Tables;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.Mathematics;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Widgets;
using static Courtside.Client.UI.Lobby.LobbyBuild;

namespace Courtside.Client.UI.Lobby;

/// <summary>The game-mode screen and the mode lobby: a window of mode cards over the dimmed lobby.</summary>
public static class ModeTemplates
{
    public const int PanelDepth = 30;
    /// <summary>
    /// In the mode lobby, four shown cards turn this 1000 by 560 into 1008 by 436; the width is two
    /// cards of 440, a gap of 32 and two margins of 48.
    /// </summary>
    private const float WindowWidth = 1000f;
    private const float WindowHeight = 560f;
    /// <summary>
    /// Taken from ModeLayout because Arrange spaces cards by the same numbers; a card built at
    /// another size would overlap its neighbour or leave a wider gap.
    /// </summary>
    private const float ModeWidth = ModeLayout.CardWidth;
    private const float ModeHeight = ModeLayout.CardHeight;

    public static SceneObject GameMode()
    {
        var root = FrameBuild.Root(UIGameMode.UIName, PanelDepth);
        var view = root.AddComponent<UIGameModeView>();
        var t = Window(root.Transform, FrameTexts.Id(LobbyTexts.GameModes), out var close);
        view.ButtonExit = close;
        // Columns at -236 and 236 are 472 apart, a card width of 440 plus a gap of 32; rows at 110
        // and -50 are 160 apart, 132 plus 28.
        view.ButtonStory = Card(t, "ButtonStory", "button_orange1", "icon_ball", FrameTexts.Id(LobbyTexts.Story), FrameTexts.Id(LobbyTexts.StoryCaption), new Vector2(-236, 110), ModeWidth, ModeHeight);
        view.ButtonToturial = Card(t, "ButtonToturial", "button_blue1", "play", FrameTexts.Id(LobbyTexts.Training), FrameTexts.Id(LobbyTexts.TrainingCaption), new Vector2(236, 110), ModeWidth, ModeHeight);
        view.ButtonPVP = Card(t, "ButtonPVP", "button_green", "IconBattle", FrameTexts.Id(LobbyTexts.League), FrameTexts.Id(LobbyTexts.LeagueModeCaption), new Vector2(-236, -50), ModeWidth, ModeHeight);
        var pvp = view.ButtonPVP.Transform;
        view.SpritePVP = pvp.SceneObject.GetComponent<UISprite>();
        // Half the card less 14 each way puts the mark at (206, 52), just inside the top right
        // corner.
        view.RedPointPVP = Badge(pvp, new Vector2((ModeWidth / 2f) - 14, (ModeHeight / 2f) - 14));
        view.LockPVP = Lock(pvp);
        view.LabelPVPCount = FrameBuild.Outlined(UIBuild.Label(pvp, "LabelPVPCount", string.Empty, new Vector2(180, 26), UIStyle.TextHeading, UIStyle.Gold, 4));
        view.SpritePVPCharge = UIBuild.Sprite(pvp, "SpritePVPCharge", "Icon_Gem", new Vector2(150, -30), 30, 30, 4, UISpriteType.Simple);
        // A child of the price icon, so it sits 36 to the icon's right and disappears when the
        // icon's object is switched off.
        view.LabelPVPPrice = FrameBuild.Outlined(UIBuild.Label(view.SpritePVPCharge.Transform, "LabelPVPPrice", string.Empty, new Vector2(36, 0), UIStyle.TextSmall, Color.White, 4));
        view.ButtonKind = Card(t, "ButtonKind", "button_red", "IconRank3", FrameTexts.Id(LobbyTexts.KingLadder), FrameTexts.Id(LobbyTexts.KingLadderCaption), new Vector2(236, -50), ModeWidth, ModeHeight);
        var king = view.ButtonKind.Transform;
        view.SpriteKing = king.SceneObject.GetComponent<UISprite>();
        view.RedPointKing = Badge(king, new Vector2((ModeWidth / 2f) - 14, (ModeHeight / 2f) - 14));
        view.RedPointKing.SetActive(true);
        view.LockKing = Lock(king);
        view.LabelKingCount = FrameBuild.Outlined(UIBuild.Label(king, "LabelKingCount", string.Empty, new Vector2(180, 26), UIStyle.TextHeading, UIStyle.Gold, 4));
        view.ButtonKingHelp = UIBuild.Button(king, "ButtonKingHelp", "button_round_gray", "?", new Vector2(180, -30), 40, 40, null, 5);
        view.ButtonInstance = UnlockCard(t, "ButtonInstance", EOpenID.Instance, "button_blue1", "Icon_court", FrameTexts.Id(LobbyTexts.Instances), FrameTexts.Id(LobbyTexts.InstancesCaption), new Vector2(0, -210), ModeWidth, ModeHeight);
        view.ButtonRank = UIBuild.Button(t, "ButtonRank", "button_dark", FrameTexts.Id(LobbyTexts.Rankings), new Vector2(0, -196), 260, UIStyle.ButtonHeight, null, 4);
        // Only a small icon at the button's left end, without the dark cover that Lock lays over a
        // card.
        var rankLock = UIBuild.Sprite(view.ButtonRank.Transform, "Lock", "Icon_lock", new Vector2(-100, 0), 30, 30, 6, UISpriteType.Simple);
        rankLock.SceneObject.SetActive(false);
        view.LockRank = rankLock.SceneObject;
        return root;
    }

    public static SceneObject GameLobby()
    {
        var root = FrameBuild.Root(UIGameLobby.UIName, PanelDepth);
        var t = Window(root.Transform, FrameTexts.Id(LobbyTexts.Play), out _);
        // Arrange sets card positions local to this node but works them out from the window's
        // centre, so the node has to stay centred in the window. Its name is part of
        // UIGameLobby.ModesPath.
        var modes = UIBuild.Child(t, "Modes");
        var story = Card(modes.Transform, "MainStage", "button_orange1", "icon_ball", FrameTexts.Id(LobbyTexts.Campaign), FrameTexts.Id(LobbyTexts.CampaignCaption), new Vector2(-236, 110), ModeWidth, ModeHeight);
        // The card's top edge lies 66 from its centre, so 86 puts the hint 20 above it.
        Hint(story.Transform, new Vector2(0, 86));
        ModeCard(modes.Transform, "Pvp", EOpenID.PVP, "button_green", "IconBattle", FrameTexts.Id(LobbyTexts.League), FrameTexts.Id(LobbyTexts.LeagueLobbyCaption), new Vector2(236, 110));
        ModeCard(modes.Transform, "Instance", EOpenID.Instance, "button_blue1", "Icon_court", FrameTexts.Id(LobbyTexts.Instances), FrameTexts.Id(LobbyTexts.InstancesCaption), new Vector2(-236, -50));
        ModeCard(modes.Transform, "King", EOpenID.King, "button_red", "IconRank3", FrameTexts.Id(LobbyTexts.KingLadder), FrameTexts.Id(LobbyTexts.KingCaption), new Vector2(236, -50));
        return root;
    }

    /// <summary>
    /// Goes through UnlockCard because UIGameLobby looks these cards up as UIUnlockButton; without
    /// that component the lookup gives null and Unlock passes the card over, leaving it without a
    /// route.
    /// </summary>
    private static void ModeCard(Transform parent, string name, EOpenID feature, string sprite, string icon, string title, string caption, Vector2 at)
    {
        var card = UnlockCard(parent, name, feature, sprite, icon, title, caption, at, ModeWidth, ModeHeight);
        var mark = Badge(card.Transform, new Vector2((ModeWidth / 2f) - 14, (ModeHeight / 2f) - 14));
        // UIGameLobby finds the league and king marks by this name; under another one its fields
        // stay null and Show no longer switches them.
        mark.Name = "Reddot";
        Hint(card.Transform, new Vector2(0, 86));
    }

    /// <summary>
    /// Arrange finds Title and ButtonExit on the returned transform by name and silently skips one
    /// it cannot find, so a renamed child would keep the place it got for the starting size.
    /// </summary>
    private static Transform Window(Transform parent, string title, out UIButton close)
    {
        FrameBuild.Cover(parent, "Cover", clickable: false);
        var center = UIBuild.Child(parent, "Center");
        var window = FrameBuild.Window(center.Transform, "Window", Vector2.Zero, WindowWidth, WindowHeight);
        FrameBuild.Heading(window.Transform, "Title", title, WindowWidth, WindowHeight);
        // At the starting size this is (466, 246), the same inset of 34 from the right and top
        // edges that ModeLayout keeps after resizing.
        close = FrameBuild.CloseButton(window.Transform, "ButtonExit", new Vector2((WindowWidth / 2f) - 34, (WindowHeight / 2f) - 34));
        return window.Transform;
    }

    private static SceneObject Lock(Transform card)
    {
        // As large as the card and one depth above the count labels at 4, with the icon one higher
        // again, so the cover dims the card but not its own lock icon.
        var cover = UIBuild.Sprite(card, "Lock", "panel_glass", Vector2.Zero, ModeWidth, ModeHeight, 5);
        cover.Color = Color.Black.WithAlpha(0.5f);
        UIBuild.Sprite(cover.Transform, "Icon", "Icon_lock", new Vector2(150, 0), 44, 44, 6, UISpriteType.Simple);
        cover.SceneObject.SetActive(false);
        return cover.SceneObject;
    }
}
