using System.Globalization;
using Courtside.Client.Data;
using Courtside.Client.Data.GameStruct;
using Courtside.Client.Foundation;
using Courtside.Engine.Core;
using Courtside.Engine.Logging;
using Courtside.Engine.Mathematics;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Frame;

/// <summary>
/// The base of every screen: building from the template on first use, the creation hooks, showing and hiding with
/// the first-visit tutorial and the re-translation after a language change, destroying, and the small operations
/// screens share (wiring by path, button looks, the currency gates).
/// </summary>
public abstract partial class UIBase : Component
{
    /// <summary>The resource folder of screen templates.</summary>
    public const string UIPath = "Prefab/UI/";

    private const string EnabledButton = "button_orange1";
    private const string DisabledButton = "button_gray";

    private static readonly WorldLocal<List<UIBase>> LiveScreens = new(() => new List<UIBase>());

    /// <summary>The label → text identifier pairs this screen translated.</summary>
    private readonly Dictionary<UILabel, int> labelTextID = new();

    /// <summary>The text each remembered label was last given by the translation, to tell a label the screen has filled since.</summary>
    private readonly Dictionary<UILabel, string> labelTranslation = new();

    /// <summary>The language the labels were last translated into.</summary>
    protected ELanguage uiLanguage;
    private int uiTextVersion;

    /// <summary>What to let go of this screen once it is destroyed (the slot that kept the instance).</summary>
    private Action? onDestroyed;

    /// <summary>Builds a 2D screen from "Prefab/UI/" + path under the 2D root, inactive; none when there is no template.</summary>
    public static UIBase? LoadUI(string? path)
    {
        if (string.IsNullOrEmpty(path))
        {
            return null;
        }
        UI2D.UIShow(true);
        var screen = Build(path);
        if (screen is null)
        {
            return null;
        }
        Place(screen, UI2D.Get.Transform);
        return screen;
    }

    /// <summary>Builds a 3D screen under the 3D root, inactive; none when there is no template.</summary>
    public static UIBase? Load3DUI(string? path)
    {
        if (string.IsNullOrEmpty(path))
        {
            return null;
        }
        var screen = Build(path);
        if (screen is null)
        {
            return null;
        }
        UI3D.Visible = true;
        Place(screen, UI3D.Get.Transform);
        return screen;
    }

    /// <summary>Destroys a screen's object at once.</summary>
    public static void RemoveUI(SceneObject? uiObj)
    {
        if (uiObj is { IsDestroyed: false })
        {
            uiObj.World.DestroyImmediate(uiObj);
        }
    }

    /// <summary>Translates the labels of every built screen whose texts are in another language than the chosen one, or come from an older text table.</summary>
    public static void RetranslateScreens()
    {
        foreach (var screen in LiveScreens.Value.ToArray())
        {
            screen.CheckLanguage();
        }
    }

    /// <summary>Sets the text of the label at an absolute path; missing objects or labels only log.</summary>
    public static void SetLabel(string path, string text)
    {
        var obj = SceneObject.Find(path);
        if (obj is null)
        {
            Log.Warning("Can not find path " + path);
            return;
        }
        if (obj.GetComponent<UILabel>() is not { } label)
        {
            Log.Warning("UILabel is missing on " + path);
            return;
        }
        label.Text = text;
    }

    /// <summary>Appends a handler to the click list of the button at an absolute path.</summary>
    public static UIButton? SetBtnFun(string path, Action callBack)
    {
        var obj = SceneObject.Find(path);
        if (obj is null)
        {
            Log.Message("Can not find path " + path);
            return null;
        }
        if (obj.GetComponent<UIButton>() is not { } button)
        {
            Log.Message("UIButton is missing on " + path);
            return null;
        }
        button.OnClick.Add(callBack);
        return button;
    }

    public static UIButton? SetBtnFunReName(string path, Action callBack, string reName)
    {
        var button = SetBtnFun(path, callBack);
        if (button is not null && reName.Length > 0)
        {
            button.SceneObject.Name = reName;
        }
        return button;
    }

    public static void SetBtnFun(UIButton? btn, Action callBack) => btn?.OnClick.Add(callBack);

    /// <summary>Sets a button's normal, hover and pressed sprites to one name.</summary>
    public static void SetBtnStrite(UIButton? btn, string name) => btn?.SetSprites(name);

    /// <summary>The sprite of an enabled or disabled action button.</summary>
    public static string ButtonBG(bool ok) => ok ? EnabledButton : DisabledButton;

    public static Color ButtonTextColor(bool ok) => ok ? Color.White : new Color(1f, 0f, 0f, 1f);

    /// <summary>When the screen's object still exists: activates or deactivates it, then <see cref="OnShow"/>.</summary>
    public virtual void Show(bool isShow)
    {
        if (IsDestroyed)
        {
            return;
        }
        SceneObject.SetActive(isShow);
        OnShow(isShow);
    }

    /// <summary>
    /// Translates every label under <paramref name="obj"/>, inactive ones included: a label whose text is a known text
    /// identifier is remembered with it and shows its text; a remembered label that is empty or still shows its last
    /// translation shows its identifier's text again, while one the screen has written another text into since (a
    /// count put into its caption, say) keeps it: a translation of the bare caption would show its placeholders.
    /// </summary>
    public void initDefaultText(SceneObject? obj)
    {
        if (obj is null)
        {
            return;
        }
        foreach (var label in obj.GetComponentsInChildren<UILabel>(true))
        {
            var text = label.Text;
            var id = int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var parsed) ? parsed : 0;
            if (text.Length == 0 || !TextConst.HasText(id))
            {
                if (labelTextID.TryGetValue(label, out var remembered) && (text.Length == 0 || labelTranslation.GetValueOrDefault(label) == text))
                {
                    label.Text = labelTranslation[label] = TextConst.S(remembered);
                }
                continue;
            }
            labelTextID.TryAdd(label, id);
            label.Text = labelTranslation[label] = TextConst.S(id);
        }
    }

    /// <summary>On a show: the first-visit tutorial of this screen, then the re-translation after a language change.</summary>
    protected virtual void OnShow(bool isShow)
    {
        if (!isShow)
        {
            return;
        }
        CheckFirstVisitTutorial();
        CheckLanguage();
    }

    protected virtual void InitText()
    {
    }

    /// <summary>
    /// After the labels were translated again for another language or text table: a screen writes again the texts it
    /// put together itself (formatted captions, lines of data), which the translation cannot know.
    /// </summary>
    protected virtual void OnLanguageChanged()
    {
    }

    /// <summary>Finds the widgets and wires the buttons; runs once, while the new screen is at the top of the scene.</summary>
    protected virtual void InitCom()
    {
    }

    protected virtual void InitData()
    {
    }

    /// <summary>Runs once when the screen is destroyed, so that whoever kept the instance lets its widgets go.</summary>
    internal void WhenDestroyed(Action release) => onDestroyed += release;

    protected override void OnDestroy()
    {
        LiveScreens.ValueOrNull?.Remove(this);
        var release = onDestroyed;
        onDestroyed = null;
        release?.Invoke();
    }

    private static UIBase? Build(string path)
    {
        var resources = World.Current.Resources;
        ScreenTemplates.EnsureRegistered(resources);
        if (!resources.Exists(UIPath + path))
        {
            Log.Error("UI prefab path fail: " + path);
            return null;
        }
        var template = resources.Load<SceneObject>(UIPath + path);
        if (template is null)
        {
            Log.Error("UI prefab path fail: " + path);
            return null;
        }
        var name = path[(path.LastIndexOf('/') + 1)..];
        var obj = World.Current.Instantiate(template);
        obj.Name = name;
        var type = ScreenTypes.Find(name) ?? throw new InvalidOperationException($"No screen class is named {name}.");
        var screen = (UIBase)obj.AddComponent(type);
        LiveScreens.Value.Add(screen);
        ButtonSounds.Attach(obj);
        screen.uiLanguage = GameData.Setting.Language;
        screen.uiTextVersion = TextConst.Version;
        screen.initDefaultText(obj);
        screen.InitText();
        screen.InitCom();
        screen.InitData();
        return screen;
    }

    private static void Place(UIBase screen, Transform parent)
    {
        var t = screen.Transform;
        t.SetParent(parent, false);
        t.LocalPosition = System.Numerics.Vector3.Zero;
        t.LocalRotation = System.Numerics.Quaternion.Identity;
        t.LocalScale = System.Numerics.Vector3.One;
        screen.SceneObject.SetActive(false);
    }

    private void CheckFirstVisitTutorial()
    {
        ref var team = ref GameData.Team;
        if (team.Player.Lv <= 0 || !GameData.DTutorialUI.TryGetValue(SceneObject.Name, out var id) || team.HaveTutorialFlag(id))
        {
            return;
        }
        var tutorial = ScreenServices.Tutorial;
        if (!tutorial.Visible || tutorial.LastLine)
        {
            tutorial.ShowTutorial(id, 1);
        }
        else
        {
            ScreenServices.Server.SendTotorialID(id, 1);
        }
    }

    private void CheckLanguage()
    {
        if (uiLanguage == GameData.Setting.Language && uiTextVersion == TextConst.Version)
        {
            return;
        }
        uiLanguage = GameData.Setting.Language;
        uiTextVersion = TextConst.Version;
        initDefaultText(SceneObject);
        OnLanguageChanged();
    }
}
