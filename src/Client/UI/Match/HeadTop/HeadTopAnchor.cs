using System.Numerics;
using Courtside.Client.Foundation;
using Courtside.Client.Match;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.Rendering;
using Courtside.Engine.Timing;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Match.HeadTop;

/// <summary>
/// The point over a player's head that his head-top view stands on: after every frame's moves the view is put where
/// the court camera sees the point, and it hides while the point is behind the camera or the player is away, and
/// once the match is over (the end show and the result screens have no names over the players).
/// </summary>
public sealed class HeadTopAnchor : Component
{
    private const string DialogPath = "GameDialog";
    private const string ScalePath = "Scale";
    private const string BillboardPath = "Scale/Billboard";
    private const string NameName = "PlayerNameLabel";
    private const string BuffPrefix = "BuffPos_";

    private static readonly WorldLocal<HeadTopObstacles> Obstacles = new(() => new HeadTopObstacles());

    public SceneObject? View { get; set; }

    protected override void LateUpdate()
    {
        if (View is not { IsDestroyed: false } view)
        {
            return;
        }
        if (MatchOver || Camera.Main is not { } camera || view.Transform.Parent?.SceneObject.GetComponentInParent<UIRoot>(true) is not { } root)
        {
            view.SetActive(false);
            return;
        }
        var screen = camera.WorldToScreenPoint(Transform.Position);
        if (screen.Z <= 0f)
        {
            view.SetActive(false);
            return;
        }
        var scale = root.PixelScale;
        var half = new Vector2(camera.TargetWidth, camera.TargetHeight) / 2f;
        view.SetActive(true);
        var x = (screen.X - half.X) / scale;
        var y = (half.Y - screen.Y) / scale;
        var move = NameMove(view.Transform, x, y, UIRectangle.FromCenter(Vector2.Zero, half * 2f / scale), camera, half, scale);
        view.Transform.LocalPosition = new Vector3(x + move.X, y + move.Y, 0f);
        KeepBubbleOnScreen(view.Transform, x + move.X, (half.X / scale) - (PlayerInfoTemplate.DialogWidth / 2f));
    }

    /// <summary>
    /// How far the view moves so that its name and its buff row lie inside the screen and clear of the ones placed
    /// before it this frame, of the display's buttons and of the marks over the players' heads.
    /// </summary>
    private static Vector2 NameMove(Transform view, float x, float y, UIRectangle screen, Camera camera, Vector2 half, float scale)
    {
        if (view.Find(BillboardPath) is not { } board || view.Parent is not { } layer)
        {
            return Vector2.Zero;
        }
        var size = view.Find(ScalePath)?.LocalScale.X ?? 1f;
        var origin = new Vector2(x, y) + PlayerInfoTemplate.ScaleAt;
        UIRectangle? box = null;
        foreach (var child in board.Children)
        {
            var part = child.SceneObject;
            var at = origin + (new Vector2(child.LocalPosition.X, child.LocalPosition.Y) * size);
            if (part.Name == NameName && part.GetComponent<UILabel>() is { Text.Length: > 0 } name)
            {
                box = Joined(box, UIRectangle.FromCenter(at, name.PrintedSize * size));
            }
            else if (part.ActiveSelf && part.Name.StartsWith(BuffPrefix, StringComparison.Ordinal))
            {
                box = Joined(box, UIRectangle.FromCenter(at, new Vector2(PlayerInfoTemplate.IconSize * size)));
            }
        }
        if (box is not { } content)
        {
            return Vector2.Zero;
        }
        return HeadTopStack.Get.Place(
            Time.FrameCount,
            content,
            screen,
            into => Obstacles.Value.Gather(into, layer, camera, p => new Vector2(p.X - half.X, half.Y - p.Y) / scale));
    }

    private static UIRectangle Joined(UIRectangle? box, UIRectangle part) => box?.Encapsulate(part) ?? part;

    /// <summary>Near a side of the screen the speech bubble slides inward, so its words are never cut.</summary>
    private static void KeepBubbleOnScreen(Transform view, float x, float reach)
    {
        if (view.Find(DialogPath) is { } dialog && reach > 0f)
        {
            dialog.LocalPosition = new Vector3(Math.Clamp(x, -reach, reach) - x, PlayerInfoTemplate.DialogAt.Y, 0f);
        }
    }

    private static bool MatchOver =>
        GameController.IsExist && GameController.Get is { } game
        && (game.IsFinish || game.Situation is EGameSituation.End or EGameSituation.Presentation);

    protected override void OnDisable()
    {
        if (View is { IsDestroyed: false } view)
        {
            view.SetActive(false);
        }
    }

    protected override void OnDestroy()
    {
        if (View is { IsDestroyed: false } view)
        {
            Destroy(view);
        }
    }
}
