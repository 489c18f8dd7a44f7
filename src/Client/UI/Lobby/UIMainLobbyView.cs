using System.Globalization;
using System.Numerics;
using Courtside.Client.Data.Tables;
using Courtside.Client.Data;
using Courtside.Engine.Core;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Lobby;

/// <summary>The widgets of the lobby's menu, with the setters the lobby draws them through.</summary>
public sealed class UIMainLobbyView : Component
{
    public const float FeatureStep = 112f;
    public const float FeatureBarStart = 70f;
    public const float FeatureBarY = 90f;
    public const float FeatureRowStart = -64f;
    public const float FeatureRowY = -132f;

    public SceneObject? TopLeftGroup;
    public SceneObject? BottomGroup;
    public SceneObject? LeftGroup;
    public UILabel? LevelLabel;
    public UILabel? ExpLabel;
    public UIProgressBar? ExpSlider;
    public UISprite? PlayerIconSprite;

    /// <summary>The hair over the portrait, in the colour the player's figure wears.</summary>
    public UISprite? PlayerHairSprite;
    public UISprite? PlayerPositionSprite;
    public UISprite? PVPSprite;
    public UILabel? PVPLabel;
    public UILabel? NameLabel;
    public UILabel? BattleCountLabel;
    public UILabel? KingCountLabel;
    public SceneObject? FirstBuy;
    public SceneObject? VIP;
    public UISprite? VIPIcon;
    public UISprite? VIPLight;
    public SceneObject? Settings;
    public SceneObject? MissionHintObj;
    public SceneObject? PlayHintObj;
    public SceneObject? StoryNoticeObj;
    public SceneObject? BattleNoticeObj;
    public SceneObject? KingNoticeObj;
    public SceneObject? EquipmentNoticeObj;
    public SceneObject? AvatarNoticeObj;
    public SceneObject? SkillNoticeObj;
    public SceneObject? SocialNoticeObj;
    public SceneObject? GroupNoticeObj;
    public SceneObject? MissionNoticeObj;
    public SceneObject? MallNoticeObj;
    public SceneObject? PotentialNoticeObj;
    public SceneObject? AlbumNoticeObj;
    public SceneObject? DailyAwardNoticeObj;
    public SceneObject? EventNoticeObj;
    public UIButton? ZoomInOutButton;
    public UIButton? StartButton;
    public UIButton? RaceButton;
    public UIButton? PlayerInfoButton;
    public UIButton? BattleHelpButton;
    public UIButton? KingHelpButton;
    public UIUnlockButton? BattleButton;
    public UIUnlockButton? KingButton;
    public UIUnlockButton? AvatarButton;
    public UIUnlockButton? EquipButton;
    public UIUnlockButton? SkillButton;
    public UIUnlockButton? ShopButton;
    public UIUnlockButton? SocialButton;
    public UIUnlockButton? RankButton;
    public UIUnlockButton? GroupButton;
    public UIUnlockButton? MissionButton;
    public UIUnlockButton? MallButton;
    public UIUnlockButton? GymButton;
    public UIUnlockButton? AlbumButton;
    public UIUnlockButton? PotentialButton;
    public UIUnlockButton? DailyAwardButton;
    public UIUnlockButton? EventButton;
    public UIUnlockButton[] MercenaryButtons = Array.Empty<UIUnlockButton>();
    public UISprite[] MercenaryHeadIcons = Array.Empty<UISprite>();
    public UISprite[] MercenaryPosIcons = Array.Empty<UISprite>();
    public UIButton[] MercenaryQuality = Array.Empty<UIButton>();
    public UILabel[] MercenaryLv = Array.Empty<UILabel>();
    public SceneObject? MercenaryNoticeObj;

    /// <summary>The chat ticker's box; the ticker itself keeps the chat feed polling while the box is hidden.</summary>
    public SceneObject? ChatBox;

    /// <summary>The group of the feature buttons along the bottom.</summary>
    public SceneObject? FeatureBarGroup;

    /// <summary>The feature buttons along the bottom, left to right.</summary>
    public UIUnlockButton[] FeatureBar = Array.Empty<UIUnlockButton>();

    /// <summary>The feature buttons under the resource bar, right to left.</summary>
    public UIUnlockButton[] FeatureRow = Array.Empty<UIUnlockButton>();

    /// <summary>Every unlock button of the menu, in the order the lobby rechecks them.</summary>
    public IEnumerable<UIUnlockButton> UnlockButtons =>
        new[] { EquipButton, AvatarButton, ShopButton, SocialButton, GroupButton, SkillButton, MissionButton, MallButton, RankButton, AlbumButton, GymButton, PotentialButton, DailyAwardButton, EventButton }
            .Concat(MercenaryButtons).OfType<UIUnlockButton>();

    public bool SettingsVisible
    {
        get => Settings is { ActiveSelf: true };
        set => Settings?.SetActive(value);
    }

    public bool FirstBuyVisible
    {
        get => FirstBuy is { ActiveSelf: true };
        set => FirstBuy?.SetActive(value);
    }

    public bool VIPVisible
    {
        get => VIP is { ActiveSelf: true };
        set => VIP?.SetActive(value);
    }

    /// <summary>The menu is whole; zoomed out only the zoom button stays over the club court.</summary>
    public bool IsZoomIn { get; private set; } = true;

    public bool StoryNotice { set => StoryNoticeObj?.SetActive(value); }

    public bool MercenaryNotice { set => MercenaryNoticeObj?.SetActive(value); }

    public bool BattleNotice { set => BattleNoticeObj?.SetActive(value); }

    public bool KingNotice { set => KingNoticeObj?.SetActive(value); }

    public bool EquipmentNotice { set => EquipmentNoticeObj?.SetActive(value); }

    public bool AvatarNotice { set => AvatarNoticeObj?.SetActive(value); }

    public bool SkillNotice { set => SkillNoticeObj?.SetActive(value); }

    public bool GroupNotice { set => GroupNoticeObj?.SetActive(value); }

    public bool AlbumNotice { set => AlbumNoticeObj?.SetActive(value); }

    public bool MissionNotice { set => MissionNoticeObj?.SetActive(value); }

    public bool MallNotice { set => MallNoticeObj?.SetActive(value); }

    public bool PotentialNotice { set => PotentialNoticeObj?.SetActive(value); }

    public bool DailyAwardNotice { set => DailyAwardNoticeObj?.SetActive(value); }

    public bool EventNotice { set => EventNoticeObj?.SetActive(value); }

    /// <summary>Shown only while the social feature is open, whatever the news.</summary>
    public bool SocialNotice { set => SocialNoticeObj?.SetActive(value && GameData.IsOpenUIEnable(EOpenID.Social)); }

    public int Level { set => SetText(LevelLabel, value.ToString(CultureInfo.InvariantCulture)); }

    public float Exp
    {
        set
        {
            if (ExpSlider is not null)
            {
                ExpSlider.Value = value;
            }
        }
    }

    public string ExpText { set => SetText(ExpLabel, value); }

    public string PlayerName { set => SetText(NameLabel, value); }

    public string PlayerIcon { set => SetSprite(PlayerIconSprite, value); }

    public string PlayerPosition { set => SetSprite(PlayerPositionSprite, value); }

    public bool MissionHint { set => MissionHintObj?.SetActive(value); }

    public bool PlayHint { set => PlayHintObj?.SetActive(value); }

    public void Show() => SettingsVisible = Settings is not null && LobbyRoutes.ScreenExists(LobbyRoutes.Setting);

    public void Hide() => SettingsVisible = false;

    /// <summary>Leaves only the zoom button over the club court.</summary>
    public void PlayZoomOutAnimation()
    {
        IsZoomIn = false;
        SetMenu(false);
    }

    /// <summary>Brings the whole menu back.</summary>
    public void PlayZoomInAnimation()
    {
        IsZoomIn = true;
        SetMenu(true);
    }

    /// <summary>
    /// A club building takes the focus (the camera flies to it and its window opens a second later) or gives it
    /// back. The menu goes and comes with it, and so does the zoom button: pressed in that second it seemed to open
    /// the window, and pressed over the window it folded the menu the window's close then brought back half-way.
    /// </summary>
    public void SetBuildingFocus(bool focused)
    {
        SetMenu(!focused);
        ZoomInOutButton?.Transform.Parent?.SceneObject.SetActive(!focused);
    }

    /// <summary>
    /// Shows or hides the menu's groups, the chat ticker's box and the build-queue strip; while zoomed out they stay
    /// hidden. Nothing of the menu stays over a building's close view or the practice court.
    /// </summary>
    public void SetMenu(bool shown)
    {
        var visible = shown && IsZoomIn;
        TopLeftGroup?.SetActive(visible);
        BottomGroup?.SetActive(visible);
        LeftGroup?.SetActive(visible);
        FeatureBarGroup?.SetActive(visible);
        ChatBox?.SetActive(visible);
        if (SceneObject.GetComponentInChildren<Gym.BuildQueueStrip>(true) is { } strip)
        {
            strip.SceneObject.SetActive(visible);
        }
    }

    /// <summary>Closes the rows of feature buttons up, so a hidden button leaves no gap.</summary>
    public void LayoutFeatures()
    {
        Pack(FeatureBar, new Vector2(FeatureBarStart, FeatureBarY), FeatureStep);
        Pack(FeatureRow, new Vector2(FeatureRowStart, FeatureRowY), -FeatureStep);
    }

    public void SetMercenary(int index, string headIcon, string posIcon, int lv, int quality)
    {
        if (index < 0 || index >= MercenaryHeadIcons.Length)
        {
            return;
        }
        SetSprite(MercenaryHeadIcons[index], headIcon);
        if (index < MercenaryPosIcons.Length)
        {
            SetSprite(MercenaryPosIcons[index], posIcon);
        }
        if (index < MercenaryQuality.Length)
        {
            var trim = "MercenaryTrim_" + quality.ToString(CultureInfo.InvariantCulture);
            var frame = MercenaryQuality[index];
            frame.NormalSprite = trim;
            frame.HoverSprite = trim;
            frame.PressedSprite = trim;
            frame.DisabledSprite = trim;
        }
        if (index < MercenaryLv.Length)
        {
            SetText(MercenaryLv[index], lv.ToString(CultureInfo.InvariantCulture));
        }
    }

    private static void Pack(IEnumerable<UIUnlockButton> buttons, Vector2 start, float step)
    {
        var at = start;
        foreach (var button in buttons.Where(b => b.SceneObject.ActiveSelf))
        {
            button.Transform.LocalPosition = new Vector3(at, 0f);
            at.X += step;
        }
    }

    private static void SetText(UILabel? label, string text)
    {
        if (label is not null)
        {
            label.Text = text;
        }
    }

    private static void SetSprite(UISprite? sprite, string name)
    {
        if (sprite is not null)
        {
            sprite.SpriteName = name;
        }
    }
}
