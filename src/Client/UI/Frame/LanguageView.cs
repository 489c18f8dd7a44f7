using Courtside.Client.Data;
using Courtside.Client.Data.GameStruct;
using Courtside.Engine.Core;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Frame;

/// <summary>
/// The language page of the settings screen: three buttons named "0", "1" and "2" (EN, TW, CN) with their toggles.
/// Showing it ticks the chosen language and translates the page again when the language changed since its last look.
/// </summary>
public sealed class LanguageView
{
    public const int Languages = 3;
    private const string ButtonPath = "Languages/";

    private readonly UIButton?[] lnBtns = new UIButton?[Languages];
    private readonly UIToggle?[] btnsToggle = new UIToggle?[Languages];
    private readonly UIBase owner;
    private SceneObject? self;
    private ELanguage language;

    /// <summary>A page owned by a screen, which translates it again after a language change.</summary>
    public LanguageView(UIBase owner) => this.owner = owner;

    public bool Enable
    {
        get => self is { ActiveSelf: true };
        set => self?.SetActive(value);
    }

    public void Init(SceneObject? obj)
    {
        if (obj is not null)
        {
            self = obj;
            for (var i = 0; i < Languages; i++)
            {
                var button = obj.Transform.Find(ButtonPath + i.ToString(System.Globalization.CultureInfo.InvariantCulture))?.SceneObject;
                lnBtns[i] = button?.GetComponent<UIButton>();
                btnsToggle[i] = button?.GetComponent<UIToggle>();
            }
        }
        language = GameData.Setting.Language;
    }

    public void InitBtttonFunction(Action languagesFunc)
    {
        foreach (var button in lnBtns)
        {
            button?.OnClick.Add(languagesFunc);
        }
    }

    public void UpdateView()
    {
        var current = GameData.Setting.Language;
        for (var i = 0; i < Languages; i++)
        {
            btnsToggle[i]?.Set(i == (int)current, true);
        }
        if (language != current)
        {
            owner.initDefaultText(self);
            language = current;
        }
    }
}
