/*
 * Builds the social sign-in dialog's widget tree and registers the builder under UISocialLogin's
 * name. UISocialLogin later finds the parts by their names below "Window" and fills in the texts
 * left empty here, so names and nesting must match its path constants.
 */
using System.Numerics;
using Courtside.Client.Net.Social;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.Resources;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Login;

/// <summary>The template of the social sign-in dialog.</summary>
public sealed class SocialScreenTemplates : IScreenTemplates
{
    /// <summary>
    /// Above the login window's 450, from which the dialog can be opened, and below the waiting
    /// overlay's 900.
    /// </summary>
    public const int DialogDepth = 470;
    private const float Width = 600f;
    private const float Height = 440f;
    private const float FieldWidth = 420f;
    private const float FieldHeight = 56f;

    public void Register(ResourceRegistry resources) =>
        resources.RegisterTemplate(UIBase.UIPath + UISocialLogin.UIName, BuildDialog);

    public static SceneObject BuildDialog()
    {
        var root = FrameBuild.Root(UISocialLogin.UIName, DialogDepth);
        var window = FrameBuild.TitledWindow(root.Transform, Width, Height, string.Empty);
        Field(window.Transform, "Name", new Vector2(0, 80), visibleValue: true);
        Field(window.Transform, "Passphrase", new Vector2(0, 8), visibleValue: false);
        // Lies at the passphrase field's own position and size of text, since that field's value
        // label is inactive. It is a sibling of the field, and UISocialLogin writes the dots or
        // the caption into it.
        var mask = UIBuild.Label(window.Transform, "PassphraseMask", string.Empty, new Vector2(0, 8), UIStyle.TextBody, UIStyle.Mist, 5);
        mask.SetSize(FieldWidth - 32, FieldHeight - 12);
        FrameBuild.Body(window.Transform, "Refusal", string.Empty, new Vector2(0, -64), Width - 80, 64, UIStyle.TextSmall, UIStyle.Gold);
        FrameBuild.Button(window.Transform, "SignIn", "button_orange1", SocialTexts.SignIn, new Vector2(-130, -150), 220);
        FrameBuild.Button(window.Transform, "Cancel", "button_gray", SocialTexts.Cancel, new Vector2(130, -150), 220);
        return root;
    }

    /// <summary>A text field; a hidden one (the passphrase) keeps its value in a label that is never shown.</summary>
    private static void Field(Transform parent, string name, Vector2 at, bool visibleValue)
    {
        var box = UIBuild.Sprite(parent, name, "input_field", at, FieldWidth, FieldHeight, 3);
        box.CatchesInput = true;
        var value = UIBuild.Label(box.Transform, "Value", string.Empty, Vector2.Zero, UIStyle.TextBody, UIStyle.Cloud, 5);
        // The text area is 388 by 44, 16 in from the sides and 6 from top and bottom; the mask
        // uses the same sums so that it lines up.
        value.SetSize(FieldWidth - 32, FieldHeight - 12);
        value.SceneObject.SetActive(visibleValue);
        // The input goes on the box, the object whose path UISocialLogin asks for a UIInput.
        box.SceneObject.AddComponent<UIInput>();
    }
}
