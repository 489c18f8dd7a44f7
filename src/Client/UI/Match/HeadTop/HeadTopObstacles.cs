using System.Numerics;
using Courtside.Client.Match;
using Courtside.Engine.Core;
using Courtside.Engine.Rendering;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Match.HeadTop;

/// <summary>
/// What the names over the players' heads keep clear of, in the names' layer units: the display's buttons with
/// their captions, its score and energy panels, the stick, the arrow toward the controlled player at the screen's
/// edge and the player's close-up, the goal panel's button and shown goal rows at the top left, all drawn above the
/// names, and the pass badges and the ball owner's arrow over the players' heads. The display's buttons and the goal
/// panel's parts are looked up once per screen; each frame only reads them.
/// </summary>
public sealed class HeadTopObstacles
{
    private static readonly string[] Panels =
    [
        "Top/ScoreBoard/Frame", "Top/Countdown/Face", "TopRight/ViewForceBar/Frame", "BottomLeft/GameJoystick/Base",
        HudPaths.MarkerArrow, HudPaths.Marker + "/Ball",
    ];
    private const string BadgeName = "Badge";
    private const string ArrowName = "Arrow";

    private readonly List<(UIWidget Face, UIWidget[] Captions)> buttons = [];
    private readonly List<UIWidget[]> goalParts = [];
    private SceneObject? hud;
    private SceneObject? goals;

    /// <summary>Adds this frame's obstacles to <paramref name="into"/>; <paramref name="toLayer"/> turns a screen pixel (y down) into layer units.</summary>
    public void Gather(List<UIRectangle> into, Transform layer, Camera camera, Func<Vector2, Vector2> toLayer)
    {
        AddHud(into, layer);
        AddGoals(into, layer);
        AddInsets(into, camera, toLayer);
        if (GameController.IsExist && GameController.Get is { } game)
        {
            AddMarks(into, game, camera, toLayer);
        }
    }

    private void AddHud(List<UIRectangle> into, Transform layer)
    {
        if (UIGame.Instance is not { } game || !game.SceneObject.ActiveInHierarchy)
        {
            return;
        }
        if (!ReferenceEquals(hud, game.SceneObject))
        {
            hud = game.SceneObject;
            FindButtons(game.Transform);
        }
        foreach (var (face, captions) in buttons)
        {
            if (!face.IsDestroyed && face.SceneObject.ActiveInHierarchy)
            {
                var box = InLayer(face, layer);
                foreach (var caption in captions)
                {
                    if (caption is { IsDestroyed: false, SceneObject.ActiveInHierarchy: true } && caption is not UILabel { Text.Length: 0 })
                    {
                        box = box.Encapsulate(InLayer(caption, layer));
                    }
                }
                into.Add(box);
            }
        }
    }

    private void AddGoals(List<UIRectangle> into, Transform layer)
    {
        if (UIInGameMission.Instance is not { } panel || !panel.SceneObject.ActiveInHierarchy)
        {
            return;
        }
        if (!ReferenceEquals(goals, panel.SceneObject))
        {
            goals = panel.SceneObject;
            FindGoalParts(panel.Transform);
        }
        foreach (var parts in goalParts)
        {
            UIRectangle? box = null;
            foreach (var part in parts)
            {
                if (part is { IsDestroyed: false, SceneObject.ActiveInHierarchy: true } && part is not UILabel { Text.Length: 0 })
                {
                    var at = InLayer(part, layer);
                    box = box?.Encapsulate(at) ?? at;
                }
            }
            if (box is { } drawn)
            {
                into.Add(drawn);
            }
        }
    }

    /// <summary>
    /// The goal panel's fold button with its icon, and each goal row with its backing, text and reached mark: a row
    /// that is not in use, or that the folded panel hides, has none shown. The flash over a changed row is left out,
    /// as the buttons' glows are.
    /// </summary>
    private void FindGoalParts(Transform panel)
    {
        goalParts.Clear();
        if (panel.Find(UIInGameMission.FoldButtonPath) is { } fold)
        {
            goalParts.Add([.. fold.SceneObject.GetComponentsInChildren<UIWidget>(includeInactive: true)]);
        }
        foreach (var row in panel.SceneObject.GetComponentsInChildren<UIInGameMissionView>(includeInactive: true))
        {
            var flash = row.AddTarget?.Transform;
            goalParts.Add([.. row.GetComponentsInChildren<UIWidget>(includeInactive: true).Where(w => flash is null || !w.Transform.IsChildOf(flash))]);
        }
    }

    /// <summary>The views other cameras draw over part of the court's picture, as the player's close-up in the top-right corner.</summary>
    private static void AddInsets(List<UIRectangle> into, Camera court, Func<Vector2, Vector2> toLayer)
    {
        foreach (var inset in Camera.AllCameras)
        {
            if (!ReferenceEquals(inset, court) && inset is { Enabled: true, SceneObject.ActiveInHierarchy: true } && inset.Depth > court.Depth
                && inset.Rect != ViewportRect.Full)
            {
                var r = inset.PixelRect;
                var a = toLayer(new Vector2(r.X, r.Y));
                var b = toLayer(new Vector2(r.XMax, r.YMax));
                into.Add(new UIRectangle(Vector2.Min(a, b), Vector2.Max(a, b)));
            }
        }
    }

    /// <summary>
    /// The widgets that take touches (the stick's wide touch area aside: its drawn base counts as a panel), each with
    /// its captions and key badges: the children that are labels or pictures no wider than it, not its glows.
    /// </summary>
    private void FindButtons(Transform root)
    {
        buttons.Clear();
        foreach (var widget in root.SceneObject.GetComponentsInChildren<UIWidget>(includeInactive: true))
        {
            if ((widget.CatchesInput || widget.SceneObject.GetComponent<UIButton>() is not null) && widget.SceneObject.GetComponent<GameJoystick>() is null)
            {
                var captions = widget.Transform.Children
                    .Select(c => c.SceneObject.GetComponent<UIWidget>())
                    .OfType<UIWidget>()
                    .Where(c => c is UILabel || (c is UISprite && c.Width <= widget.Width))
                    .ToArray();
                buttons.Add((widget, captions));
            }
        }
        foreach (var path in Panels)
        {
            if (root.Find(path)?.SceneObject.GetComponent<UIWidget>() is { } panel)
            {
                buttons.Add((panel, []));
            }
        }
    }

    private static UIRectangle InLayer(UIWidget widget, Transform layer)
    {
        var m = UIMath.Relative(widget.Transform, layer);
        var r = widget.LocalRect;
        var a = Vector2.Transform(r.Min, m);
        var b = Vector2.Transform(r.Max, m);
        var c = Vector2.Transform(new Vector2(r.Min.X, r.Max.Y), m);
        var d = Vector2.Transform(new Vector2(r.Max.X, r.Min.Y), m);
        return new UIRectangle(Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
    }

    private static void AddMarks(List<UIRectangle> into, GameController game, Camera camera, Func<Vector2, Vector2> toLayer)
    {
        foreach (var player in game.PlayerList)
        {
            AddSign(into, player.SpriteHeadPic, BadgeName, camera, toLayer);
        }
        AddSign(into, game.SceneObject.GetComponent<MatchMarkers>()?.ballOwnerIcon, ArrowName, camera, toLayer);
    }

    /// <summary>The box a camera-facing sign covers on screen, from its centre and its top and right edges seen by the camera.</summary>
    private static void AddSign(List<UIRectangle> into, SceneObject? mark, string signName, Camera camera, Func<Vector2, Vector2> toLayer)
    {
        if (mark is not { IsDestroyed: false, ActiveInHierarchy: true }
            || mark.Transform.FindChild(signName)?.SceneObject.GetComponent<BillboardRenderer>() is not { } sign)
        {
            return;
        }
        var t = sign.Transform;
        var scale = t.LossyScale;
        var view = camera.Transform;
        var at = camera.WorldToScreenPoint(t.Position);
        if (at.Z <= 0f)
        {
            return;
        }
        var up = camera.WorldToScreenPoint(t.Position + (view.Up * (sign.Size.Y * MathF.Abs(scale.Y) / 2f)));
        var right = camera.WorldToScreenPoint(t.Position + (view.Right * (sign.Size.X * MathF.Abs(scale.X) / 2f)));
        var centre = toLayer(new Vector2(at.X, at.Y));
        var half = new Vector2(Vector2.Distance(centre, toLayer(new Vector2(right.X, right.Y))), Vector2.Distance(centre, toLayer(new Vector2(up.X, up.Y))));
        into.Add(new UIRectangle(centre - half, centre + half));
    }
}
