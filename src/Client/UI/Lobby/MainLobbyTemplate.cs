using System.Numerics;
using Courtside.Client.Data.Tables;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.Mathematics;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Widgets;
using static Courtside.Client.UI.Lobby.LobbyBuild;

namespace Courtside.Client.UI.Lobby;

/// <summary>The lobby's menu over the club court: the player card, the mode cards, the feature buttons and their marks.</summary>
public static class MainLobbyTemplate
{
    public const int PanelDepth = 10;
    private const float CardWidth = 340f;
    private const float CardHeight = 96f;
    private const float PlayCardHeight = 112f;
    private const float CardGap = 12f;
    private const float CardColumnX = -206f;
    private const float CardColumnBottom = 32f;
    private const int MercenarySlots = 2;
    private const float OfferSize = 72f;
    private const float HelpSize = 36f;
    private const float ZoomSize = 64f;

    /// <summary>The zoom button sits beside the settings button, clear of the club court's buildings.</summary>
    private static readonly Vector2 ZoomPlace = new(580, -74);

    /// <summary>The chat ticker's box: above the feature bar on the left, under the gym button.</summary>
    private static readonly Vector2 TickerPlace = new(196, 184);

    private static readonly Vector2 TickerSize = new(360, 72);

    public static SceneObject Build()
    {
        var root = FrameBuild.Root(UIMainLobby.UIName, PanelDepth);
        var view = root.AddComponent<UIMainLobbyView>();
        Court(root.Transform);
        PlayerCard(root.Transform, view);
        Modes(root.Transform, view);
        Features(root.Transform, view);
        Zoom(root.Transform, view);
        view.ChatBox = Social.Chat.ChatTicker.Build(root.Transform, TickerPlace, TickerSize);
        return root;
    }

    private static void PlayerCard(Transform parent, UIMainLobbyView view)
    {
        var group = Group(parent, "TopLeftGroup", UIPivot.TopLeft);
        view.TopLeftGroup = group;
        var card = UIBuild.Sprite(group.Transform, "PlayerCard", "panel_glass", new Vector2(236, -74), 440, 120, 1);
        var t = card.Transform;
        UIBuild.Sprite(t, "PlayerFrame", "frame", new Vector2(-160, 0), 96, 96, 2).Color = UIStyle.Steel;
        view.PlayerIconSprite = UIBuild.Sprite(t, "PlayerIcon", "1s", new Vector2(-160, 0), 88, 88, 3, UISpriteType.Simple);
        view.PlayerHairSprite = PortraitHair.Lay(view.PlayerIconSprite);
        view.PlayerPositionSprite = UIBuild.Sprite(t, "PlayerPosition", "IconGuard", new Vector2(-124, -34), 32, 32, 5, UISpriteType.Simple);
        var name = UIBuild.Label(t, "NameLabel", string.Empty, new Vector2(-96, 24), UIStyle.TextBody, UIStyle.Cloud, 3);
        name.Pivot = UIPivot.Left;
        name.Effect = UILabelEffect.Shadow;
        view.NameLabel = name;
        var badge = UIBuild.Sprite(t, "LevelBadge", "panel_header", new Vector2(-56, -18), 80, 32, 3);
        badge.Color = UIStyle.GoldDeep;
        UIBuild.Label(badge.Transform, "Lv", FrameTexts.Id(FrameTexts.Level), new Vector2(-20, 0), UIStyle.TextCaption, UIStyle.Night, 4);
        view.LevelLabel = UIBuild.Label(badge.Transform, "LevelLabel", "1", new Vector2(14, 0), UIStyle.TextSmall, UIStyle.Night, 4);
        var track = UIBuild.Sprite(t, "ExpSlider", "progress_track", new Vector2(80, -18), 200, 22, 3);
        var fill = UIBuild.Sprite(track.Transform, "Fill", "progress_fill_orange", Vector2.Zero, 196, 18, 4);
        var bar = track.SceneObject.AddComponent<UIProgressBar>();
        bar.Foreground = fill;
        view.ExpSlider = bar;
        view.ExpLabel = FrameBuild.Outlined(UIBuild.Label(track.Transform, "ExpLabel", string.Empty, Vector2.Zero, UIStyle.TextCaption, Color.White, 5));
        view.Settings = UIBuild.Button(group.Transform, "Settings", "button_round_gray", string.Empty, new Vector2(500, -74), 64, 64, null, 2).SceneObject;
        UIBuild.Sprite(view.Settings.Transform, "Icon", "icon_settings", Vector2.Zero, 34, 34, 3, UISpriteType.Simple);
        view.PlayHintObj = Hint(t, new Vector2(-160, 66));
        view.PlayerInfoButton = UIBuild.Button(t, "PlayerInfoButton", "frame", string.Empty, new Vector2(-160, 0), 96, 96, null, 5);
        view.PlayerInfoButton.GetComponent<UISprite>()!.Color = UIStyle.Cloud;
        Offers(group.Transform, view);
    }

    /// <summary>The first-purchase and membership offers under the mercenary slots, and the gym under them.</summary>
    private static void Offers(Transform parent, UIMainLobbyView view)
    {
        var first = UIBuild.Button(parent, "FirstBuy", "button_round_orange", string.Empty, new Vector2(64, -300), OfferSize, OfferSize, null, 2);
        UIBuild.Sprite(first.Transform, "Icon", "Icon_Gem", new Vector2(0, 4), 40, 40, 3, UISpriteType.Simple);
        Caption(first.Transform, LobbyTexts.FirstBuy, OfferSize);
        view.FirstBuy = first.SceneObject;
        var vip = UIBuild.Button(parent, "VIP", "button_round_red", string.Empty, new Vector2(168, -300), OfferSize, OfferSize, null, 2);
        view.VIPLight = UIBuild.Sprite(vip.Transform, "Light", "glow", Vector2.Zero, OfferSize + 24, OfferSize + 24, 1, UISpriteType.Simple);
        view.VIPLight.Color = UIStyle.Gold.WithAlpha(0.5f);
        view.VIPIcon = UIBuild.Sprite(vip.Transform, "Icon", "Staricon3", new Vector2(0, 4), 40, 40, 3, UISpriteType.Simple);
        Caption(vip.Transform, LobbyTexts.VIP, OfferSize);
        view.VIP = vip.SceneObject;
        view.GymButton = Feature(parent, "GymButton", EOpenID.OperateGym, "icon_ball", FrameTexts.Id(LobbyTexts.Gym), new Vector2(64, -410));
    }

    private static void Caption(Transform button, int text, float size)
    {
        var label = UIBuild.Label(button, "Caption", FrameTexts.Id(text), new Vector2(0, (-size / 2f) - 14), UIStyle.TextCaption, UIStyle.Cloud, 4);
        label.Effect = UILabelEffect.Shadow;
    }

    /// <summary>
    /// A small round button that explains the mode, on the middle of its card's left edge: clear of the card's icon
    /// and of the cards above and below.
    /// </summary>
    private static UIButton Help(Transform card, string name)
    {
        var help = UIBuild.Button(card, name, "button_round_blue", string.Empty, new Vector2(-CardWidth / 2f, 0f), HelpSize, HelpSize, null, 6);
        FrameBuild.Outlined(UIBuild.Label(help.Transform, "Mark", FrameTexts.Id(LobbyTexts.HelpMark), Vector2.Zero, UIStyle.TextSmall, Color.White, 7));
        return help;
    }

    /// <summary>The zoom button stays when the menu is zoomed out, alone over the club court.</summary>
    private static void Zoom(Transform parent, UIMainLobbyView view)
    {
        var group = Group(parent, "ZoomGroup", UIPivot.TopLeft);
        view.ZoomInOutButton = UIBuild.Button(group.Transform, "ZoomInOutButton", "button_round_gray", string.Empty, ZoomPlace, ZoomSize, ZoomSize, null, 2);
        UIBuild.Sprite(view.ZoomInOutButton.Transform, "Icon", "frame", Vector2.Zero, 34, 34, 3).Color = UIStyle.Cloud;
    }

    /// <summary>
    /// The mode cards stand in one column at the right, the play card at the bottom; the court's buildings keep the
    /// middle of the screen and the feature buttons the top and bottom rows.
    /// </summary>
    private static void Modes(Transform parent, UIMainLobbyView view)
    {
        var group = Group(parent, "BottomGroup", UIPivot.BottomRight);
        view.BottomGroup = group;
        var t = group.Transform;
        var y = CardColumnBottom + (PlayCardHeight / 2f);
        view.StartButton = Card(t, "StartButton", "button_orange1", "play", FrameTexts.Id(LobbyTexts.Play), FrameTexts.Id(LobbyTexts.PlayCaption), new Vector2(CardColumnX, y), CardWidth, PlayCardHeight);
        y += (PlayCardHeight / 2f) + CardGap + (CardHeight / 2f);
        view.RaceButton = Card(t, "RaceButton", "button_blue1", "icon_trophy", FrameTexts.Id(LobbyTexts.Campaign), FrameTexts.Id(LobbyTexts.CampaignCaption), new Vector2(CardColumnX, y), CardWidth, CardHeight);
        view.StoryNoticeObj = Badge(view.RaceButton.Transform, new Vector2((CardWidth / 2f) - 14, (CardHeight / 2f) - 14));
        y += CardHeight + CardGap;
        var battle = UnlockCard(t, "BattleButton", EOpenID.PVP, "button_green", "IconBattle", FrameTexts.Id(LobbyTexts.League), FrameTexts.Id(LobbyTexts.LeagueCaption), new Vector2(CardColumnX, y), CardWidth, CardHeight);
        view.BattleButton = battle;
        view.BattleNoticeObj = Badge(battle.Transform, new Vector2((CardWidth / 2f) - 14, (CardHeight / 2f) - 14));
        view.BattleCountLabel = FrameBuild.Outlined(UIBuild.Label(battle.Transform, "BattleCount", string.Empty, new Vector2(130, 16), UIStyle.TextHeading, UIStyle.Gold, 4));
        view.PVPSprite = UIBuild.Sprite(battle.Transform, "PVPSprite", "Icon_Gem", new Vector2(104, -22), 30, 30, 4, UISpriteType.Simple);
        view.PVPLabel = FrameBuild.Outlined(UIBuild.Label(battle.Transform, "PVPLabel", string.Empty, new Vector2(140, -22), UIStyle.TextSmall, Color.White, 4));
        view.BattleHelpButton = Help(battle.Transform, "BattleHelpButton");
        y += CardHeight + CardGap;
        var king = UnlockCard(t, "KingButton", EOpenID.King, "button_red", "IconRank3", FrameTexts.Id(LobbyTexts.King), FrameTexts.Id(LobbyTexts.KingCaption), new Vector2(CardColumnX, y), CardWidth, CardHeight);
        view.KingButton = king;
        view.KingNoticeObj = Badge(king.Transform, new Vector2((CardWidth / 2f) - 14, (CardHeight / 2f) - 14));
        view.KingCountLabel = FrameBuild.Outlined(UIBuild.Label(king.Transform, "KingCount", string.Empty, new Vector2(130, 16), UIStyle.TextHeading, UIStyle.Gold, 4));
        view.KingHelpButton = Help(king.Transform, "KingHelpButton");
    }

    private static void Features(Transform parent, UIMainLobbyView view)
    {
        var right = Group(parent, "LeftGroup", UIPivot.TopRight);
        view.LeftGroup = right;
        var r = right.Transform;
        view.MissionButton = Feature(r, "MissionButton", EOpenID.Mission, "Success", FrameTexts.Id(LobbyTexts.Missions), new Vector2(-64, -132));
        view.MissionNoticeObj = Badge(view.MissionButton.Transform, new Vector2(32, 32));
        view.MissionHintObj = Hint(view.MissionButton.Transform, new Vector2(0, -96), "arrow_up");
        view.DailyAwardButton = Feature(r, "DailyAwardButton", EOpenID.DailyLogin, "Staricon3", FrameTexts.Id(LobbyTexts.Daily), new Vector2(-176, -132));
        view.DailyAwardNoticeObj = Badge(view.DailyAwardButton.Transform, new Vector2(32, 32));
        view.EventButton = Feature(r, "EventButton", EOpenID.Event, "icon_trophy", FrameTexts.Id(LobbyTexts.Events), new Vector2(-288, -132));
        view.EventNoticeObj = Badge(view.EventButton.Transform, new Vector2(32, 32));
        view.RankButton = Feature(r, "RankButton", EOpenID.Rank, "IconRank1", FrameTexts.Id(LobbyTexts.Rankings), new Vector2(-400, -132));
        view.GroupButton = Feature(r, "GroupButton", EOpenID.Group, "Logo3", FrameTexts.Id(LobbyTexts.Group), new Vector2(-512, -132));
        view.GroupNoticeObj = Badge(view.GroupButton.Transform, new Vector2(32, 32));
        view.AlbumButton = Feature(r, "AlbumButton", EOpenID.Album, "SuitItemBg3", FrameTexts.Id(LobbyTexts.Album), new Vector2(-624, -132));
        view.AlbumNoticeObj = Badge(view.AlbumButton.Transform, new Vector2(32, 32));

        var bottom = Group(parent, "FeatureBar", UIPivot.BottomLeft);
        var b = bottom.Transform;
        var x = 70f;
        const float step = 112f;
        view.AvatarButton = Bar(b, "AvatarButton", EOpenID.Avatar, "Item_2", FrameTexts.Id(LobbyTexts.Wardrobe), ref x, step, out var avatar);
        view.AvatarNoticeObj = avatar;
        view.EquipButton = Bar(b, "EquipButton", EOpenID.Equipment, "Item_6", FrameTexts.Id(LobbyTexts.Gear), ref x, step, out var equip);
        view.EquipmentNoticeObj = equip;
        view.SkillButton = Bar(b, "SkillButton", EOpenID.Ability, "SkillCard4", FrameTexts.Id(LobbyTexts.Cards), ref x, step, out var skill);
        view.SkillNoticeObj = skill;
        view.PotentialButton = Bar(b, "PotentialButton", EOpenID.Potential, "APIcon3", FrameTexts.Id(LobbyTexts.Potential), ref x, step, out var potential);
        view.PotentialNoticeObj = potential;
        view.SocialButton = Bar(b, "SocialButton", EOpenID.Social, "IconLike", FrameTexts.Id(LobbyTexts.Friends), ref x, step, out var social);
        view.SocialNoticeObj = social;
        view.ShopButton = Bar(b, "ShopButton", EOpenID.Shop, "Icon_Coin", FrameTexts.Id(LobbyTexts.Shop), ref x, step, out _);
        view.MallButton = Bar(b, "MallButton", EOpenID.Mall, "Icon_Gem", FrameTexts.Id(LobbyTexts.Mall), ref x, step, out var mall);
        view.MallNoticeObj = mall;
        view.FeatureBar = new[] { view.AvatarButton, view.EquipButton, view.SkillButton, view.PotentialButton, view.SocialButton, view.ShopButton, view.MallButton };
        view.FeatureRow = new[] { view.MissionButton, view.DailyAwardButton, view.EventButton, view.RankButton, view.GroupButton, view.AlbumButton };
        view.FeatureBarGroup = bottom;
        Mercenaries(view.TopLeftGroup!.Transform, view);
    }

    private static UIUnlockButton Bar(Transform parent, string name, EOpenID feature, string icon, string caption, ref float x, float step, out SceneObject notice)
    {
        var button = Feature(parent, name, feature, icon, caption, new Vector2(x, 90));
        notice = Badge(button.Transform, new Vector2(32, 32));
        x += step;
        return button;
    }

    private static void Mercenaries(Transform parent, UIMainLobbyView view)
    {
        const float x = 64f;
        const float step = 104f;
        var buttons = new UIUnlockButton[MercenarySlots];
        var heads = new UISprite[MercenarySlots];
        var positions = new UISprite[MercenarySlots];
        var frames = new UIButton[MercenarySlots];
        var levels = new UILabel[MercenarySlots];
        for (var i = 0; i < MercenarySlots; i++)
        {
            var slot = UIBuild.Button(parent, "Mercenary" + i, "MercenaryTrim_3", string.Empty, new Vector2(x + (i * step), -196), FeatureSize, FeatureSize, null, 2);
            frames[i] = slot;
            heads[i] = UIBuild.Sprite(slot.Transform, "Head", "1s", Vector2.Zero, 72, 72, 3, UISpriteType.Simple);
            positions[i] = UIBuild.Sprite(slot.Transform, "Position", "IconGuard", new Vector2(-28, -28), 26, 26, 4, UISpriteType.Simple);
            levels[i] = FrameBuild.Outlined(UIBuild.Label(slot.Transform, "Lv", string.Empty, new Vector2(26, -28), UIStyle.TextCaption, Color.White, 4));
            var unlock = slot.SceneObject.AddComponent<UIUnlockButton>();
            unlock.OpenID = EOpenID.Mencenary;
            buttons[i] = unlock;
        }
        view.MercenaryButtons = buttons;
        view.MercenaryHeadIcons = heads;
        view.MercenaryPosIcons = positions;
        view.MercenaryQuality = frames;
        view.MercenaryLv = levels;
        view.MercenaryNoticeObj = Badge(buttons[0].Transform, new Vector2(34, 34));
    }
}
