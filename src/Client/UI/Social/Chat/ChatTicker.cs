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

    /// <summary>Builds the ticker with its box at a place from the lower left corner; returns the box.</summary>
    public static SceneObject Build(Transform lobby, Vector2 place, Vector2 size)
    {
        var group = UIBuild.Child(lobby, Name);
        group.AddComponent<UIAnchor>().Side = UIPivot.BottomLeft;
        var box = UIBuild.Sprite(group.Transform, "OpenButton", "panel_dark", place, size.X, size.Y, 2);
        box.CatchesInput = true;
        var open = box.SceneObject.AddComponent<UIButton>();
        var label = UIBuild.Label(box.Transform, "TextLabel", string.Empty, Vector2.Zero, UIStyle.TextCaption, Color.White, 3);
        label.Overflow = UILabelOverflow.ClampContent;
        label.Alignment = UITextAlignment.Left;
        label.SetSize(size.X - 24, size.Y - 12);
        var view = group.AddComponent<ChatView>();
        view.TextLabel = label;
        view.OpenButton = open;
        return box.SceneObject;
    }
}
