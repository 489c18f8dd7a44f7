using System.Numerics;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Match.HeadTop;
using Courtside.Engine.Core;
using Courtside.Engine.Mathematics;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Match.Timing;

/// <summary>
/// The drawn timing bar of one player: widgets in one layer under the match screens, standing where the court camera
/// sees his bar object. A dark track with the perfect window marked in gold, the marker that climbs it, and the
/// combo picture beside it.
/// </summary>
public sealed class TimingBarLook
{
    public const string GroupPath = "Scale/Billboard/QTEGroup";
    public const string BillboardPath = "Scale/Billboard";
    public const string LayerName = "UIDoubleClickBars";
    public const int LayerDepth = 22;
    public const float TrackWidth = 16f;
    public const float TrackHeight = 112f;
    public const float MarkerWidth = 34f;
    public const float MarkerHeight = 8f;
    public const float ComboWidth = 120f;
    public const float ComboHeight = 48f;
    public static readonly Vector2 GroupAt = new(64, 30);
    public static readonly Vector2 ComboAt = new(0, 130);

    private TimingBarLook(SceneObject view, SceneObject group, UISprite marker, SceneObject combo, UISprite picture)
    {
        View = view;
        Group = group;
        Marker = marker;
        Combo = combo;
        Picture = picture;
    }

    public SceneObject View { get; }

    public SceneObject Group { get; }

    public UISprite Marker { get; }

    public SceneObject Combo { get; }

    public UISprite Picture { get; }

    /// <summary>
    /// The drawn bar for a player's bar object, made once: later calls find the one made before. Its anchor sits on
    /// the object's billboard, so the drawn bar goes with the player's object.
    /// </summary>
    public static TimingBarLook For(SceneObject barObject)
    {
        var billboard = barObject.Transform.Find(BillboardPath)?.SceneObject ?? barObject;
        var anchor = billboard.GetComponent<HeadTopAnchor>() ?? billboard.AddComponent<HeadTopAnchor>();
        if (anchor.View is not { IsDestroyed: false } view)
        {
            view = Build();
            anchor.View = view;
        }
        var t = view.Transform;
        return new TimingBarLook(
            view,
            t.Find("Scale/Billboard/QTEGroup")!.SceneObject,
            t.Find("Scale/Billboard/QTEGroup/BarSprite")!.SceneObject.GetComponent<UISprite>()!,
            t.Find("Scale/Billboard/Combo")!.SceneObject,
            t.Find("Scale/Billboard/Combo/HitSprite")!.SceneObject.GetComponent<UISprite>()!);
    }

    private static SceneObject Build()
    {
        var view = UIBuild.Child(FrameBuild.DisplayLayer(LayerName, LayerDepth), "DoubleClick");
        var board = UIBuild.Child(UIBuild.Child(view.Transform, "Scale").Transform, "Billboard");
        var group = UIBuild.Child(board.Transform, "QTEGroup", GroupAt);
        UIBuild.Sprite(group.Transform, "Track", "panel_dark", Vector2.Zero, TrackWidth, TrackHeight, 1).Alpha = 0.9f;
        var window = UIBuild.Sprite(group.Transform, "Perfect", Engine.UI.Sprites.SpriteLibrary.WhiteSprite,
            new Vector2(0, (TDoubleClick.PerfectLow + TDoubleClick.PerfectHigh) / 2f), TrackWidth - 4f, TDoubleClick.PerfectHigh - TDoubleClick.PerfectLow, 2, UISpriteType.Simple);
        window.Color = UIStyle.Gold.WithAlpha(0.85f);
        var marker = UIBuild.Sprite(group.Transform, "BarSprite", Engine.UI.Sprites.SpriteLibrary.WhiteSprite, new Vector2(0, -TDoubleClick.BarTop), MarkerWidth, MarkerHeight, 4, UISpriteType.Simple);
        marker.Color = Color.White;
        UIBuild.Sprite(marker.Transform, "Edge", "glow", Vector2.Zero, MarkerWidth + 16f, MarkerHeight + 14f, 3, UISpriteType.Simple).Color = UIStyle.Orange.WithAlpha(0.8f);
        group.SetActive(false);
        var combo = UIBuild.Child(board.Transform, "Combo", ComboAt);
        UIBuild.Sprite(combo.Transform, "HitSprite", "2hits", Vector2.Zero, ComboWidth, ComboHeight, 5, UISpriteType.Simple);
        combo.AddComponent<PopOnEnable>();
        combo.SetActive(false);
        view.SetActive(false);
        return view;
    }
}
