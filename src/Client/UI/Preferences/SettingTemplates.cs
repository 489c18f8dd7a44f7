/*
 * Builds the settings window's object tree and registers the builder under the path of UISetting.
 * Build makes the frame, a strip of tabs and one empty page for each tab, then General, Languages,
 * Account and Game fill the pages, found again by number. The pages are put together from three
 * small helpers: Switch for a button with a state word, Choice for one option of an exclusive
 * group, and Row for a titled line of choices. State words, hints and the version are created
 * empty, and no option is chosen here.
 */
using System.Globalization;
using System.Numerics;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Popups;
using Courtside.Engine.Core;
using Courtside.Engine.Resources;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Preferences;

/// <summary>The settings window: four tabs over four pages, each option a button or a check box.</summary>
public sealed class SettingTemplates : IScreenTemplates
{
    public const int PanelDepth = 280;

    /// <summary>Opened from the pause screen, the window draws above it.</summary>
    public const int PauseFormDepth = 315;
    private const float Width = 900f;
    private const float Height = 600f;
    /// <summary>The option groups: within one, a press turns the chosen option on and the others off, and the chosen one stays on.</summary>
    private const int TabGroup = 41;
    /// <summary>
    /// Each group needs a number of its own; two rows with the same number would act as one set,
    /// and a press in one would clear the other.
    /// </summary>
    private const int EffectGroup = 42;
    private const int FpsGroup = 43;
    private const int LanguageGroup = 44;
    private const int AIGroup = 45;
    private const float TabWidth = 180f;
    private const float TabStep = 200f;

    /// <summary>
    /// Text ids by tab index. They are not consecutive (12080 is absent), so they can't be computed
    /// from the index.
    /// </summary>
    private static readonly int[] TabTexts = { 12077, 12078, 12079, 12081 };

    public void Register(ResourceRegistry resources) => resources.RegisterTemplate(UIBase.UIPath + UISetting.UIName, Build);

    private static SceneObject Build()
    {
        var root = FrameBuild.Root(UISetting.UIName, PanelDepth);
        var window = FrameBuild.TitledWindow(root.Transform, Width, Height, FrameTexts.Id(12076)).Transform;
        FrameBuild.CloseButton(window, "Close", new Vector2((Width / 2f) - 30, (Height / 2f) - 30));
        // With its pivot on the right, x = 450 - 110 = 340 is the text's right edge, and a longer
        // version grows to the left.
        var version = UIBuild.Label(window, "Version", string.Empty, new Vector2((Width / 2f) - 110, (-Height / 2f) + 24), UIStyle.TextCaption, UIStyle.Mist, 3);
        version.Pivot = UIPivot.Right;
        // The tabs stand side by side by their own widths, so the two that the pause screen keeps close up.
        var tabsObject = UIBuild.Child(window, "Tabs", new Vector2(-TabStep * UISetting.Pages / 2f, 190));
        var table = tabsObject.AddComponent<UITableExtension>();
        table.Columns = 1;
        table.CellAlignment = UIPivot.Left;
        // Ten on either side of a 180 wide tab gives the step of 200.
        table.Padding = new Vector2((TabStep - TabWidth) / 2f, 0);
        var tabs = tabsObject.Transform;
        var pages = UIBuild.Child(window, "Pages", new Vector2(0, -40)).Transform;
        // UISetting.Pages has to be 4: a higher count would run past TabTexts, and a lower one
        // would leave the Find calls below without a page. The tabs are created at zero because
        // the table places them.
        for (var i = 0; i < UISetting.Pages; i++)
        {
            var tab = FrameBuild.Button(tabs, Name(i), "button_dark", TabTexts[i], Vector2.Zero, TabWidth, depth: 2);
            var toggle = tab.SceneObject.AddComponent<UIToggle>();
            toggle.Group = TabGroup;
            var mark = UIBuild.Sprite(tab.Transform, "Select", "panel_glass", Vector2.Zero, TabWidth + 4, 60, 3);
            mark.Color = UIStyle.Gold.WithAlpha(0.6f);
            toggle.ActiveSprite = mark;
            toggle.InstantTween = true;
            UIBuild.Child(pages, Name(i));
        }
        General(pages.Find("0")!);
        Languages(pages.Find("1")!);
        Account(pages.Find("2")!);
        Game(pages.Find("3")!);
        return root;
    }

    private static void General(Transform page)
    {
        var music = UIBuild.Child(page, "Music", new Vector2(0, 90)).Transform;
        Switch(music, "0", 12082, new Vector2(-200, 0));
        Switch(music, "1", 12083, new Vector2(200, 0));
        Row(page, "Effect", 12084, new Vector2(0, 0), new[] { 12086, 12087, 12088 }, EffectGroup);
        Row(page, "FPS", 12085, new Vector2(0, -90), new[] { -30, -45, -60 }, FpsGroup);
        Switch(page, "Video", 12097, new Vector2(-200, -180));
        // These two captions are literal: UIBuild.Button takes the text itself, while
        // FrameBuild.Button takes a text id.
        UIBuild.Button(page, "RemoveAccount", "button_red", "Delete account", new Vector2(140, -180), 180, UIStyle.ButtonHeight, null, 2);
        UIBuild.Button(page, "RemoveGameRecord", "button_red", "Delete records", new Vector2(340, -180), 180, UIStyle.ButtonHeight, null, 2);
    }

    private static void Languages(Transform page)
    {
        var row = UIBuild.Child(page, "Languages").Transform;
        // Each name is written in its own language and not looked up by id, so it reads the same
        // whichever language is active. The position in this array becomes the option's object
        // name.
        var names = new[] { "English", "繁體中文", "简体中文" };
        for (var i = 0; i < names.Length; i++)
        {
            // Three options stand at -220, 0 and 220. A fourth would be centred at 440 and reach
            // 540, past the window's half width of 450.
            Choice(row, Name(i), names[i], new Vector2((i - 1) * 220, 40), 200, LanguageGroup);
        }
    }

    private static void Account(Transform page)
    {
        var account = UIBuild.Child(page, "Account", new Vector2(0, 100)).Transform;
        FrameBuild.Button(account, "0", "button_blue1", 12098, new Vector2(-160, 0), 240);
        FrameBuild.Button(account, "1", "button_red", 12089, new Vector2(160, 0), 240);
        // Both this row and the account row name their buttons "0" and "1", so a lookup has to go
        // through the parent.
        var social = UIBuild.Child(page, "Facebook", new Vector2(0, 0)).Transform;
        FrameBuild.Button(social, "0", "button_red", 12045, new Vector2(-160, 0), 240);
        FrameBuild.Button(social, "1", "button_blue1", 12090, new Vector2(160, 0), 240);
        UIBuild.Label(social, "Hint", string.Empty, new Vector2(0, -56), UIStyle.TextSmall, UIStyle.Mist, 3);
        // The nearest button's left edge is at -160 - 120 = -280, only 60 from the picture's
        // centre, so a PictureSize above 120 would overlap it.
        UIBuild.Widget<UITexture>(social, "Picture", new Vector2(-340, 0), SocialLink.PictureSize, SocialLink.PictureSize, 3);
        FrameBuild.Button(page, "Privacy", "button_dark", 12091, new Vector2(-160, -150), 240);
        FrameBuild.Button(page, "Service", "button_dark", 12092, new Vector2(160, -150), 240);
    }

    private static void Game(Transform page)
    {
        var ai = UIBuild.Child(page, "GameAI", new Vector2(0, 110)).Transform;
        UIBuild.Label(ai, "Title", FrameTexts.Id(12093), new Vector2(0, 50), UIStyle.TextBody, UIStyle.Cloud, 3);
        var seconds = new[] { "1", "3", "5", "15", "30" };
        for (var i = 0; i < seconds.Length; i++)
        {
            // The object name is the index, not the seconds: "15" is the option named "3". The
            // five stand from -260 to 260, 20 apart at a width of 110.
            Choice(ai, Name(i), seconds[i], new Vector2((i - 2) * 130, 0), 110, AIGroup);
        }
        UIBuild.Label(ai, "WarningLabel", string.Empty, new Vector2(0, -50), UIStyle.TextSmall, UIStyle.Mist, 3);
        // No group is passed for these check boxes, in contrast to the choices above.
        PopupTemplates.Toggle(page, "SkillCamera", 12094, new Vector2(-300, -40));
        PopupTemplates.Toggle(page, "Move", 12095, new Vector2(-300, -100));
        PopupTemplates.Toggle(page, "Rotation", 12096, new Vector2(-300, -160));
    }

    private static void Switch(Transform parent, string name, int text, Vector2 at)
    {
        var button = FrameBuild.Button(parent, name, "button_dark", text, at, 260);
        // Moves the caption 40 to the left to make room for the state word at 90. It relies on
        // FrameBuild.Button naming its caption "Label"; under another name Find would give null
        // and this line would throw.
        button.SceneObject.Transform.Find("Label")!.LocalPosition = new Vector3(-40, 0, 0);
        UIBuild.Label(button.Transform, "State", string.Empty, new Vector2(90, 0), UIStyle.TextBody, UIStyle.Gold, 6);
    }

    private static void Row(Transform page, string name, int title, Vector2 at, int[] texts, int group)
    {
        var row = UIBuild.Child(page, name, at).Transform;
        UIBuild.Label(row, "Title", FrameTexts.Id(title), new Vector2(-330, 0), UIStyle.TextBody, UIStyle.Cloud, 3);
        for (var i = 0; i < texts.Length; i++)
        {
            // The sign picks the kind of caption: a positive number is a text id, as 12086, and
            // any other is negated and shown as a frame rate, so -30 reads "30 FPS".
            var text = texts[i] > 0 ? FrameTexts.Id(texts[i]) : (-texts[i]).ToString(CultureInfo.InvariantCulture) + " FPS";
            // The added 40 shifts the three buttons to -150, 40 and 230, which keeps the first
            // one's left edge (-235) clear of the title centred at -330.
            Choice(row, Name(i), text, new Vector2((i - 1) * 190 + 40, 0), 170, group);
        }
    }

    /// <summary>
    /// Makes one option of an exclusive set: the toggle's group ties it to its neighbours, and the
    /// gold mark, handed over as ActiveSprite, shows which one is on. The mark is 4 wider than the
    /// button, so it stands out 2 on each side.
    /// </summary>
    private static void Choice(Transform parent, string name, string text, Vector2 at, float width, int group)
    {
        var button = UIBuild.Button(parent, name, "button_dark", text, at, width);
        var toggle = button.SceneObject.AddComponent<UIToggle>();
        toggle.Group = group;
        var mark = UIBuild.Sprite(button.Transform, "Select", "panel_glass", Vector2.Zero, width + 4, 60, 3);
        mark.Color = UIStyle.Gold.WithAlpha(0.6f);
        toggle.ActiveSprite = mark;
        toggle.InstantTween = true;
    }

    /// <summary>
    /// Tabs, pages and options are all named this way, and Build's Find("0") to Find("3") depend on
    /// plain digits, which the invariant culture keeps the same on every device.
    /// </summary>
    private static string Name(int i) => i.ToString(CultureInfo.InvariantCulture);
}
