/*
 * Builds the widget trees of the login window, the update window and the waiting overlay. Register
 * hands over the builders without running them, under paths made from the screen classes' own
 * names. The object names matter as much as the layout: UILogin finds its widgets by paths such as
 * "UILogin/Center/UI/Login", and its lookups pass over a missing widget without an error, so a
 * renamed or moved object simply stops responding. Parts that belong to a later state are built
 * first and then set inactive, which leaves them findable by path.
 */
using System.Numerics;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.Mathematics;
using Courtside.Engine.Resources;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Login;

/// <summary>The templates of the login screen, the version update screen and the waiting overlay.</summary>
public sealed class LoginScreenTemplates : IScreenTemplates
{
    /// <summary>
    /// The depths order the screens: login 450, update 460, the social sign-in dialog 470, and the
    /// waiting overlay at 900 over them.
    /// </summary>
    public const int LoginDepth = 450;
    public const int UpdateDepth = 460;
    public const int WaitingDepth = 900;
    private const float LoginWidth = 560f;
    private const float LoginHeight = 380f;
    /// <summary>
    /// Vertical offset of the login window's centre, not of its top edge; the spinner's position is
    /// worked out from it too.
    /// </summary>
    private const float LoginTop = 0f;
    private const float UpdateWidth = 640f;
    private const float UpdateHeight = 360f;
    private const float WaitingWidth = 520f;
    private const float WaitingHeight = 260f;
    private const float SpinnerSize = 72f;

    public void Register(ResourceRegistry resources)
    {
        resources.RegisterTemplate(UIBase.UIPath + UILogin.UIName, BuildLogin);
        resources.RegisterTemplate(UIBase.UIPath + UIUpdateVersion.UIName, BuildUpdate);
        resources.RegisterTemplate(UIBase.UIPath + UIWaitingHttp.UIName, BuildWaiting);
    }

    /// <summary>
    /// The login window: a heading, the device and social login buttons side by side, the automatic-login toggle and
    /// the version.
    /// </summary>
    public static SceneObject BuildLogin()
    {
        var root = FrameBuild.Root(UILogin.UIName, LoginDepth);
        var center = UIBuild.Child(root.Transform, "Center");
        var ui = FrameBuild.Window(center.Transform, "UI", new Vector2(0, LoginTop), LoginWidth, LoginHeight);
        FrameBuild.Heading(ui.Transform, "Title", FrameTexts.Id(LoginTexts.ChooseLogin), LoginWidth, LoginHeight);
        // At 216 wide and centred on -124 and 124, the two buttons leave a gap of 32 between them
        // and end at 232 either side, inside the window's half width of 280.
        var login = FrameBuild.Button(ui.Transform, "Login", "button_orange1", LoginTexts.DeviceLogin, new Vector2(-124, 10), 216, 120);
        Highlight(login.Transform);
        var social = FrameBuild.Button(ui.Transform, "FB", "button_blue1", LoginTexts.SocialLogin, new Vector2(124, 10), 216, 120);
        Highlight(social.Transform);
        Toggle(ui.Transform, "Auto", new Vector2(-84, -100));
        // The text stays empty until UILogin.InitData writes the version with two decimals, as in
        // "ver 1.00".
        var version = UIBuild.Label(ui.Transform, "VersionLabel", string.Empty, new Vector2(0, -156), UIStyle.TextSmall, UIStyle.Mist, 3);
        version.SetSize(LoginWidth - 48, 28);
        // The spinner hangs under "Center", beside the window and not in it, 60 below the window's
        // lower edge: 0 - 190 - 60 = -250.
        var spinner = Spinner(center.Transform, "SpriteLoading", new Vector2(0, LoginTop - (LoginHeight / 2f) - 60));
        // Hidden until a social login begins or a stored login mode starts its countdown; UILogin
        // switches it on.
        spinner.SceneObject.SetActive(false);
        return root;
    }

    /// <summary>The update window: the title naming the server's version, the download button, and the notice button in the corner.</summary>
    public static SceneObject BuildUpdate()
    {
        var root = FrameBuild.Root(UIUpdateVersion.UIName, UpdateDepth);
        FrameBuild.Cover(root.Transform, "Cover", clickable: false, alpha: 0.85f);
        var background = FrameBuild.Window(root.Transform, "Background", Vector2.Zero, UpdateWidth, UpdateHeight);
        // Left empty because the text names a version known only at run time; the 120 high area
        // takes at most three lines of it.
        var title = FrameBuild.Body(background.Transform, "Title", string.Empty, new Vector2(0, 50), UpdateWidth - 80, 120, UIStyle.TextBody);
        title.MaxLineCount = 3;
        FrameBuild.Button(background.Transform, "Download", "button_green", LoginTexts.Download, new Vector2(0, -100), 260);
        // The button's offset counts from the screen corner the anchor holds: centred 150 to the
        // left and 260 wide, it ends 20 short of the right edge.
        var corner = UIBuild.Child(root.Transform, "BottomRight");
        corner.AddComponent<UIAnchor>().Side = UIPivot.BottomRight;
        FrameBuild.Button(corner.Transform, "Notice", "button_blue1", LoginTexts.Notice, new Vector2(-150, 60), 260);
        return root;
    }

    /// <summary>The overlay: a see-through cover over everything, a spinner, and the prompt window with its resend button; the close button in the top right corner.</summary>
    public static SceneObject BuildWaiting()
    {
        var root = FrameBuild.Root(UIWaitingHttp.UIName, WaitingDepth);
        FrameBuild.Cover(root.Transform, "Cover", clickable: false, alpha: 0.35f);
        var window = UIBuild.Child(root.Transform, "Window");
        // Left active, unlike the login window's spinner, so a fresh overlay shows just the cover
        // and the turning ball's sprites.
        Spinner(window.Transform, "SpriteLoading", Vector2.Zero);
        var hint = FrameBuild.Window(window.Transform, "LoadingHint", new Vector2(0, 20), WaitingWidth, WaitingHeight);
        FrameBuild.Body(hint.Transform, "Label", string.Empty, new Vector2(0, 40), WaitingWidth - 64, 110, UIStyle.TextBody);
        hint.SceneObject.SetActive(false);
        // A child of "Window" and not of the hint, though it lies over the hint's lower part (the
        // hint reaches from 150 down to -110). Showing the hint therefore doesn't show this
        // button; each has to be activated separately.
        var send = FrameBuild.Button(window.Transform, "Send", "button_orange1", LoginTexts.Reconnect, new Vector2(0, -50), 240);
        send.SceneObject.SetActive(false);
        var corner = UIBuild.Child(root.Transform, "TopRight");
        corner.AddComponent<UIAnchor>().Side = UIPivot.TopRight;
        var close = FrameBuild.CloseButton(corner.Transform, "NoBtn", new Vector2(-50, -50));
        close.SceneObject.SetActive(false);
        return root;
    }

    /// <summary>
    /// Adds the glow that marks the chosen login way. At 236 by 140 it stands out 10 on every side
    /// of a 216 by 120 button, so a change to the button size needs the same change here. It starts
    /// hidden, and UILogin toggles it through the button's "FX" path.
    /// </summary>
    private static void Highlight(Transform button)
    {
        var fx = UIBuild.Sprite(button, "FX", "panel_glass", Vector2.Zero, 236, 140, 3);
        fx.Color = UIStyle.Gold.WithAlpha(0.55f);
        fx.SceneObject.SetActive(false);
    }

    /// <summary>
    /// Builds the tick box with its words to the right. The toggle component sits on the box
    /// itself, because UILogin asks the object at the "Auto" path for it.
    /// </summary>
    private static void Toggle(Transform parent, string name, Vector2 at)
    {
        var box = UIBuild.Sprite(parent, name, "toggle_box", at, 40, 40, 3, UISpriteType.Simple);
        var check = UIBuild.Sprite(box.Transform, "Check", "toggle_check", Vector2.Zero, 32, 32, 4, UISpriteType.Simple);
        var toggle = box.SceneObject.AddComponent<UIToggle>();
        toggle.ActiveSprite = check;
        toggle.InstantTween = true;
        // Input is switched on for the 40 by 40 box; the label gets no such setting here.
        box.CatchesInput = true;
        var label = UIBuild.Label(box.Transform, "Label", FrameTexts.Id(LoginTexts.AutoLogin), new Vector2(104, 0), UIStyle.TextBody, UIStyle.Cloud, 3);
        label.SetSize(160, 32);
    }

    /// <summary>
    /// Builds a ring with a ball inside, 72 - 16 = 56 wide, which leaves a rim of 8. The ball is
    /// the ring's child, so deactivating the returned ring hides both.
    /// </summary>
    private static UISprite Spinner(Transform parent, string name, Vector2 at)
    {
        var ring = UIBuild.Sprite(parent, name, "button_round_orange", at, SpinnerSize, SpinnerSize, 6, UISpriteType.Simple);
        UIBuild.Sprite(ring.Transform, "Ball", "icon_ball", Vector2.Zero, SpinnerSize - 16, SpinnerSize - 16, 7, UISpriteType.Simple);
        return ring;
    }
}
