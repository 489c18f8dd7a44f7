/*
 * Builds the league face's centre block under a given root and leaves it hidden, with placeholder
 * values in its labels. The path constants address the parts that Build creates, so the names
 * there and the paths here have to change together.
 */
using System.Numerics;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.Mathematics;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Roster.Lineup;

/// <summary>The league face's centre between the two teams: both sides' points, what a win and a loss move, and the refresh.</summary>
public static class PvpFaceTemplate
{
    /// <summary>
    /// Paths start at the root passed to Build and nest as the objects do: PricePath comes out as
    /// PvpCentre/Refresh/Price because the price label is a child of the button.
    /// </summary>
    public const string CentrePath = "PvpCentre";
    public const string OwnPointsPath = CentrePath + "/OwnPoints";
    public const string EnemyPointsPath = CentrePath + "/EnemyPoints";
    public const string WinPath = CentrePath + "/Win";
    public const string LosePath = CentrePath + "/Lose";
    public const string RefreshPath = CentrePath + "/Refresh";
    public const string PricePath = RefreshPath + "/Price";
    public const string PriceIconPath = RefreshPath + "/Icon";

    public static void Build(Transform root)
    {
        var centre = UIBuild.Child(root, CentrePath, new Vector2(0, 150));
        var t = centre.Transform;
        var panel = UIBuild.Sprite(t, "Panel", "panel_dark", Vector2.Zero, 360, 116, 1);
        panel.Alpha = 0.85f;
        UIBuild.Label(t, "OwnCaption", FrameTexts.Id(LineupTexts.OwnPoints), new Vector2(-90, 38), UIStyle.TextCaption, UIStyle.Cloud, 2);
        UIBuild.Label(t, "EnemyCaption", FrameTexts.Id(LineupTexts.EnemyPoints), new Vector2(90, 38), UIStyle.TextCaption, UIStyle.Cloud, 2);
        FrameBuild.Outlined(UIBuild.Label(t, "OwnPoints", "0", new Vector2(-90, 8), UIStyle.TextHeading, UIStyle.Blue, 2));
        FrameBuild.Outlined(UIBuild.Label(t, "EnemyPoints", "0", new Vector2(90, 8), UIStyle.TextHeading, UIStyle.Red, 2));
        FrameBuild.Outlined(UIBuild.Label(t, "Win", string.Empty, new Vector2(-90, -34), UIStyle.TextSmall, UIStyle.Green, 2));
        FrameBuild.Outlined(UIBuild.Label(t, "Lose", string.Empty, new Vector2(90, -34), UIStyle.TextSmall, UIStyle.Red, 2));
        // The offset counts from the centre block, itself at 150, so -444 puts the button at -294
        // from the root.
        var refresh = FrameBuild.Button(t, "Refresh", "button_blue1", LineupTexts.Refresh, new Vector2(0, -444), 220, 56, 4);
        // Runs before the price label is added, so the search can only meet a label the button
        // brought along; moving it left makes room for icon and price.
        if (refresh.SceneObject.GetComponentInChildren<UILabel>() is { } caption)
        {
            caption.Transform.LocalPosition = new Vector3(-30, UIBuild.ButtonLipOffset, 0);
        }
        UIBuild.Sprite(refresh.Transform, "Icon", "Icon_Coin", new Vector2(50, UIBuild.ButtonLipOffset), 26, 26, 5, UISpriteType.Simple);
        var price = UIBuild.Label(refresh.Transform, "Price", string.Empty, new Vector2(66, UIBuild.ButtonLipOffset), UIStyle.TextSmall, Color.White, 5);
        // With the left pivot a longer price grows rightwards from 66, away from the icon at 50.
        price.Pivot = UIPivot.Left;
        FrameBuild.Outlined(price);
        centre.SetActive(false);
    }
}
