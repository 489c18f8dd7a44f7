using System.Numerics;
using Courtside.Client.Data.Tables;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.Mathematics;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Sprites;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Lobby;

/// <summary>The pieces the lobby's templates are made of: anchored groups, mode cards, feature buttons and marks.</summary>
public static class LobbyBuild
{
    public const float FeatureSize = 84f;
    private const float BadgeSize = 22f;
    private const int LockCaption = 13;

    public static SceneObject Group(Transform parent, string name, UIPivot side)
    {
        var group = UIBuild.Child(parent, name);
        group.AddComponent<UIAnchor>().Side = side;
        return group;
    }

    public const string ClubCourtName = "ClubCourt";

    /// <summary>
    /// The club court behind the menu: a group of its own that the lobby hides while other screens are open, which
    /// shows the 3D court and its buildings overlay with it.
    /// </summary>
    public static void Court(Transform root) => UIBuild.Child(root, ClubCourtName).AddComponent<Club.ClubCourtLink>();

    /// <summary>A mark in the corner of a button, hidden until its screen shows it.</summary>
    public static SceneObject Badge(Transform parent, Vector2 at)
    {
        var badge = UIBuild.Sprite(parent, "Notice", "badge_red", at, BadgeSize, BadgeSize, 8, UISpriteType.Simple).SceneObject;
        badge.SetActive(false);
        return badge;
    }

    /// <summary>A level hint marker: an arrow that points at the button the player should try next.</summary>
    public static SceneObject Hint(Transform parent, Vector2 at, string arrow = "arrow_down")
    {
        var hint = UIBuild.Sprite(parent, "Hint", arrow, at, 34, 34, 8, UISpriteType.Simple);
        hint.Color = UIStyle.Gold;
        hint.SceneObject.SetActive(false);
        return hint.SceneObject;
    }

    /// <summary>A large mode card: a coloured face, an icon, a title and a caption.</summary>
    public static UIButton Card(Transform parent, string name, string sprite, string icon, string title, string caption, Vector2 at, float width, float height)
    {
        var button = UIBuild.Button(parent, name, sprite, string.Empty, at, width, height, null, 2);
        var t = button.Transform;
        UIBuild.Sprite(t, "Icon", icon, new Vector2((-width / 2f) + 58, 2), 72, 72, 4, UISpriteType.Simple);
        var label = UIBuild.Label(t, "Title", title, new Vector2((-width / 2f) + 108, 12), UIStyle.TextHeading, Color.White, 4);
        label.Pivot = UIPivot.Left;
        FrameBuild.Outlined(label);
        var small = UIBuild.Label(t, "Caption", caption, new Vector2((-width / 2f) + 110, -22), UIStyle.TextCaption, Color.White.WithAlpha(0.85f), 4);
        small.Pivot = UIPivot.Left;
        return button;
    }

    /// <summary>A card whose feature opens by level, with its lock picture and its opening level.</summary>
    public static UIUnlockButton UnlockCard(Transform parent, string name, EOpenID feature, string sprite, string icon, string title, string caption, Vector2 at, float width, float height)
    {
        var button = Card(parent, name, sprite, icon, title, caption, at, width, height);
        var unlock = Unlock(button, feature);
        var cover = UIBuild.Sprite(button.Transform, "Lock", "panel_glass", Vector2.Zero, width, height, 5);
        cover.Color = Color.Black.WithAlpha(0.55f);
        UIBuild.Sprite(cover.Transform, "Icon", "Icon_lock", new Vector2((width / 2f) - 60, 14), 44, 44, 6, UISpriteType.Simple);
        unlock.LabelOpenLv = FrameBuild.Outlined(UIBuild.Label(cover.Transform, "OpenLv", string.Empty, new Vector2((width / 2f) - 60, -28), UIStyle.TextCaption, UIStyle.Gold, 6));
        unlock.LockObj = cover.SceneObject;
        cover.SceneObject.SetActive(false);
        return unlock;
    }

    /// <summary>A round feature button with its icon and caption.</summary>
    public static UIUnlockButton Feature(Transform parent, string name, EOpenID feature, string icon, string caption, Vector2 at)
    {
        var button = UIBuild.Button(parent, name, "button_round_blue", string.Empty, at, FeatureSize, FeatureSize, null, 2);
        UIBuild.Sprite(button.Transform, "Icon", icon, new Vector2(0, 4), 48, 48, 4, UISpriteType.Simple);
        var label = UIBuild.Label(button.Transform, "Caption", caption, new Vector2(0, -56), UIStyle.TextCaption, UIStyle.Cloud, 4);
        label.Effect = UILabelEffect.Shadow;
        var unlock = Unlock(button, feature);
        var cover = UIBuild.Sprite(button.Transform, "Lock", "button_round_gray", Vector2.Zero, FeatureSize, FeatureSize, 5, UISpriteType.Simple);
        cover.Color = Color.Black.WithAlpha(0.6f);
        UIBuild.Sprite(cover.Transform, "Icon", "Icon_lock", new Vector2(0, 14), 30, 30, 6, UISpriteType.Simple);
        var level = FrameBuild.Body(cover.Transform, "OpenLv", string.Empty, new Vector2(0, -16), FeatureSize - 14, 30, LockCaption, UIStyle.Gold);
        level.Depth = 6;
        unlock.LabelOpenLv = level;
        unlock.LockObj = cover.SceneObject;
        cover.SceneObject.SetActive(false);
        return unlock;
    }

    private static UIUnlockButton Unlock(UIButton button, EOpenID feature)
    {
        var unlock = button.SceneObject.AddComponent<UIUnlockButton>();
        unlock.OpenID = feature;
        unlock.LockType = ELockType.GameObj;
        return unlock;
    }
}
