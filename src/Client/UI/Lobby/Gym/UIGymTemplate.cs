using System.Globalization;
using System.Numerics;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.Mathematics;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Lobby.Gym;

/// <summary>
/// The buildings overlay's template: per building index 0 to 9 a round button under "Window/Center/{index}" with its
/// level label, a countdown bar with its time label, a notice mark and (the door) a pulsing icon; the collector's
/// bar carries the collect button. The buttons follow their buildings on screen; the extreme action's sits apart.
/// </summary>
public static class UIGymTemplate
{
    public const int PanelDepth = 6;
    public const float ButtonSize = 58f;

    /// <summary>
    /// Above every mark of the buttons: two buildings stand close on screen, and a neighbour's notice mark or lock
    /// covered the first letters of "Opens at level 3".
    /// </summary>
    private const int LevelLabelDepth = 9;

    /// <summary>The extreme action has no building: its button stands at the court's far right corner, clear of the menu.</summary>
    private static readonly Vector2 ExtremePlace = new(210, 120);
    public const string TitleCard = "Window/Center/BillboardCard/" + BillboardCard.CardName;
    private const int CardWidth = 220;
    private const int CardHeight = 50;
    private const float CardShade = 0.85f;

    public static SceneObject Build()
    {
        var root = FrameBuild.Root(UIGym.UIName, PanelDepth);
        root.AddComponent<UIGym>();
        var window = UIBuild.Child(root.Transform, "Window");
        var center = UIBuild.Child(window.Transform, "Center");
        for (var i = 0; i < UIGym.BuildingButtons; i++)
        {
            var at = i == UIGym.ExtremeAction ? ExtremePlace : Vector2.Zero;
            var button = UIBuild.Button(center.Transform, i.ToString(CultureInfo.InvariantCulture), "button_round_blue", string.Empty, at, ButtonSize, ButtonSize, null, 2);
            var t = button.Transform;
            UIBuild.Sprite(t, "Icon", Foundation.GameFunction.GetBuildSpriteName(i == UIGym.ExtremeAction ? -1 : i), new Vector2(0, 2), 34, 34, 3, UISpriteType.Simple);
            FrameBuild.Outlined(UIBuild.Label(t, "LevelLabel", string.Empty, new Vector2(0, -40), UIStyle.TextCaption, UIStyle.Gold, LevelLabelDepth));
            var track = UIBuild.Sprite(t, "CDBar", "progress_track", new Vector2(0, -44), 110, 18, 3);
            var fill = UIBuild.Sprite(track.Transform, "Fill", "progress_fill_orange", Vector2.Zero, 106, 14, 4);
            track.SceneObject.AddComponent<UIProgressBar>().Foreground = fill;
            FrameBuild.Outlined(UIBuild.Label(track.Transform, "TimeLabel", string.Empty, Vector2.Zero, UIStyle.TextCaption, Color.White, 5));
            track.SceneObject.SetActive(false);
            if (i == 1)
            {
                var collect = UIBuild.Button(track.Transform, "GetButton", "button_green", string.Empty, new Vector2(76, 0), 36, 30, null, 5);
                UIBuild.Sprite(collect.Transform, "Icon", "Icon_Coin", Vector2.Zero, 22, 22, 6, UISpriteType.Simple);
            }
            LobbyBuild.Badge(t, new Vector2(22, 22)).Name = "RedPoint";
            var locked = UIBuild.Sprite(t, "Lock", "Icon_lock", new Vector2(-20, 20), 24, 24, 6, UISpriteType.Simple);
            locked.SceneObject.SetActive(false);
        }
        BuildBillboardCard(center.Transform);
        return root;
    }

    /// <summary>The billboard's card without a clip; its shade is a sibling of its texts, and the title has no outline, so that the fade is the title's own.</summary>
    private static void BuildBillboardCard(Transform center)
    {
        var holder = UIBuild.Child(center, "BillboardCard");
        var card = UIBuild.Child(holder.Transform, BillboardCard.CardName);
        UIBuild.Sprite(card.Transform, "Back", "panel_dark", Vector2.Zero, CardWidth, CardHeight, 1).Color = UIStyle.Night.WithAlpha(CardShade);
        var title = UIBuild.Label(card.Transform, "Title", string.Empty, new Vector2(0, 9), UIStyle.TextSmall, UIStyle.Gold, 2);
        var hint = UIBuild.Label(card.Transform, "Hint", string.Empty, new Vector2(0, -12), UIStyle.TextCaption, UIStyle.Cloud, 2);
        var component = holder.AddComponent<BillboardCard>();
        component.Card = card;
        component.Title = title;
        component.Hint = hint;
        card.SetActive(false);
    }
}
