using System.Numerics;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.Mathematics;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Social.Chat;

/// <summary>The ticker's part of the lobby template: a box at the lower left with the chat block, which opens the chat window.</summary>
public static class ChatTicker
{
    public const string Name = "ChatTicker";
    public const float Width = 400f;
    public const float Height = 84f;
    public static readonly Vector2 Place = new(320, 150);

    public static void Build(Transform lobby)
    {
        var group = UIBuild.Child(lobby, Name);
        group.AddComponent<UIAnchor>().Side = UIPivot.BottomLeft;
        var box = UIBuild.Sprite(group.Transform, "OpenButton", "panel_dark", Place, Width, Height, 2);
        box.CatchesInput = true;
        var open = box.SceneObject.AddComponent<UIButton>();
        var label = UIBuild.Label(box.Transform, "TextLabel", string.Empty, Vector2.Zero, UIStyle.TextCaption, Color.White, 3);
        label.Overflow = UILabelOverflow.ClampContent;
        label.Alignment = UITextAlignment.Left;
        label.SetSize(Width - 24, Height - 12);
        var view = group.AddComponent<ChatView>();
        view.TextLabel = label;
        view.OpenButton = open;
    }
}
