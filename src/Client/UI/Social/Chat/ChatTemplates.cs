/*
 * Builds the chat window and one chat row in code and registers both under the paths they are
 * later loaded by. The child names are a contract: UIChat looks up widgets by paths such as
 * "Window/Input" and "Window/ListView/Clip/SentenceParent", so a renamed child leaves its widget
 * unwired. The row works differently, as its widgets are stored straight into the fields of
 * UIChatSentence. UIChat instantiates that row for the lines it shows, and the row then switches
 * between its two looks.
 */
using System.Numerics;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.Mathematics;
using Courtside.Engine.Resources;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Layout;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Social.Chat;

/// <summary>The chat window's templates: the window with its channel tabs, list, private names, text field and send button, and one line.</summary>
public sealed class ChatTemplates : IScreenTemplates
{
    public const int Depth = 45;
    /// <summary>
    /// The three channel ids equal the tags in ChatLines, so a tab and the ticker name a channel
    /// with the same text.
    /// </summary>
    public const int WorldText = 5106;
    public const int GroupText = 5107;
    public const int PrivateText = 5108;
    public const int SendText = 8552;
    public const int TalkText = 8553;
    public const int LookText = 8554;
    private const float Width = 900f;
    private const float Height = 620f;
    private const float ListHeight = 380f;
    /// <summary>
    /// Leaves 10 free on each side of the clip, which is Width - 60 = 840 wide.
    /// </summary>
    private const float RowWidth = 820f;

    public void Register(ResourceRegistry resources)
    {
        resources.RegisterTemplate(UIBase.UIPath + UIChat.UIName, Build);
        resources.RegisterTemplate(UIPrefabPath.UIChatSentence, BuildSentence);
    }

    private static SceneObject Build()
    {
        var root = FrameBuild.Root(UIChat.UIName, Depth);
        FrameBuild.Cover(root.Transform, "Background", clickable: true);
        var window = FrameBuild.Window(root.Transform, "Window", Vector2.Zero, Width, Height).Transform;
        FrameBuild.CloseButton(window, "CloseButton", new Vector2((Width / 2f) - 36, (Height / 2f) - 36));
        var tabs = UIBuild.Child(window, "Tabs", new Vector2(-180, (Height / 2f) - 44)).Transform;
        int[] texts = [WorldText, GroupText, PrivateText];
        for (var i = 0; i < texts.Length; i++)
        {
            // The name is the channel number, "1" to "3", by which UIChat finds the tab, so the
            // order of texts must follow SentenceMgr.World, Group and Private. The tabs sit at
            // -180, 0 and 180 with a width of 170.
            var tab = FrameBuild.Button(tabs, (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), "button_dark", texts[i], new Vector2(-180 + (180 * i), 0), 170, 46);
            UIBuild.Sprite(tab.Transform, "Selected", "frame", Vector2.Zero, 176, 52, 6).Color = UIStyle.Gold;
        }
        var popup = UIBuild.Sprite(window, "PopupListPrivate", "panel_light", new Vector2(260, (Height / 2f) - 44), 200, 46, 4);
        popup.CatchesInput = true;
        var list = popup.SceneObject.AddComponent<UIPopupList>();
        list.TextLabel = UIBuild.Label(popup.Transform, "Label", string.Empty, Vector2.Zero, UIStyle.TextSmall, Color.Black, 5);
        var view = UIBuild.Child(window, "ListView", new Vector2(0, 20)).Transform;
        UIBuild.Sprite(view, "Back", "panel_dark", Vector2.Zero, Width - 40, ListHeight + 10, 1);
        var clip = UIBuild.ClipPanel(view, "Clip", Vector2.Zero, Width - 60, ListHeight, Depth + 1);
        clip.SceneObject.AddComponent<UIScrollView>().Movement = UIScrollMovement.Vertical;
        // Half of UIChat.RowStep (96) below the list's top edge: 380 / 2 - 48 = 142. It is placed
        // relative to the view and then moved under the clip, where UIChat looks for it.
        UIBuild.Child(view, "SentenceParent", new Vector2(0, (ListHeight / 2f) - 48)).Transform.SetParent(clip.Transform, true);
        // A child of the view and not of the clip, so it stays outside the scrolled rows; UIChat
        // shows it while there are none.
        UIBuild.Label(view, UIChat.EmptyHintPath, FrameTexts.Id(UIChat.NoLinesText), Vector2.Zero, UIStyle.TextBody, UIStyle.Mist, Depth + 2)
            .SetSize(Width - 120, 60);
        var field = UIBuild.Sprite(window, "Input", "input_field", new Vector2(-110, -(Height / 2f) + 56), 620, 56, 3);
        field.CatchesInput = true;
        var input = field.SceneObject.AddComponent<UIInput>();
        var label = UIBuild.Label(field.Transform, "SendTextLabel", string.Empty, Vector2.Zero, UIStyle.TextSmall, Color.White, 4);
        label.SetSize(590, 44);
        input.Label = label;
        input.Background = field;
        // The field takes 240, twice what UIChat.OnChat accepts, so an overlong text can still be
        // entered and is answered there with a hint.
        input.CharacterLimit = UIChat.MaxContextLength * 2;
        FrameBuild.Button(window, "SendButton", "button_green", SendText, new Vector2(320, -(Height / 2f) + 56), 180);
        return root;
    }

    /// <summary>
    /// The row carries both looks at once, and UIChatSentence turns one on and the other off with
    /// each fill, so a reused row can change sides.
    /// </summary>
    private static SceneObject BuildSentence()
    {
        var row = new SceneObject("UIChatSentence");
        var sentence = row.AddComponent<UIChatSentence>();
        var self = UIBuild.Child(row.Transform, "Self");
        (sentence.SelfSprite, sentence.SelfNameLabel, sentence.SelfContextLabel) = Look(self.Transform, right: true);
        // Needs SelfSprite, so it must follow the assignment above.
        sentence.SelfHair = PortraitHair.Lay(sentence.SelfSprite);
        sentence.Self = self;
        var other = UIBuild.Child(row.Transform, "Other");
        (sentence.OtherSprite, sentence.OtherNameLabel, sentence.OtherContextLabel) = Look(other.Transform, right: false);
        sentence.Other = other;
        // Both buttons hang under Other and so disappear with it on the player's own lines.
        sentence.ButtonTalk = FrameBuild.Button(other.Transform, "ButtonTalk", "button_blue1", TalkText, new Vector2(260, 0), 110, 40);
        sentence.ButtonLook = FrameBuild.Button(other.Transform, "ButtonLook", "button_dark", LookText, new Vector2(370, 0), 100, 40);
        return row;
    }

    /// <summary>
    /// Lays out one look, mirrored by side: the head stands at 370 for the own line and at -370 for
    /// another's. The result order (head, name, text) must match the assignments in BuildSentence.
    /// </summary>
    private static (UISprite, UILabel, UILabel) Look(Transform parent, bool right)
    {
        var side = right ? 1f : -1f;
        UIBuild.Sprite(parent, "Back", right ? "panel_light" : "panel_glass", new Vector2(side * 40, 0), RowWidth - 80, 84, 2);
        var head = UIBuild.Sprite(parent, "Head", "frame", new Vector2(side * ((RowWidth / 2f) - 40), 0), 70, 70, 3);
        var name = FrameBuild.Outlined(UIBuild.Label(parent, "Name", string.Empty, new Vector2(side * 35 - 75, 22), UIStyle.TextCaption, UIStyle.Gold, 4));
        name.Overflow = UILabelOverflow.ShrinkContent;
        name.Alignment = UITextAlignment.Left;
        name.SetSize(400, 26);
        // The offsets -15 and -75 differ by half the difference of the widths 520 and 400, so text
        // and name begin at the same left edge.
        var text = UIBuild.Label(parent, "Context", string.Empty, new Vector2(side * 35 - 15, -12), UIStyle.TextSmall, right ? Color.Black : Color.White, 4);
        text.Overflow = UILabelOverflow.ShrinkContent;
        text.Alignment = UITextAlignment.Left;
        text.SetSize(520, 40);
        return (head, name, text);
    }
}
