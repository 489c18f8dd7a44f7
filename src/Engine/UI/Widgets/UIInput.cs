/*
 * Edits a single string from the keyboard while its object is selected, and mirrors it into a
 * label. OnSelect switches the field on and off, and Update then gathers the frame's typed
 * characters and backspaces into one new text. SetValue is the gate for changes: it applies the
 * limit, stores the text, redraws and raises the change event. Refresh writes the label and
 * background from the current state, with the caret added to the label's text and never to the
 * value.
 */
using System.Globalization;
using System.Text;
using Courtside.Engine.Core;
using Courtside.Engine.Input;
using Courtside.Engine.Mathematics;

namespace Courtside.Engine.UI.Widgets;

/// <summary>
/// A text field: pressing it takes the keyboard (typed characters, backspace with repeat, Enter submits, Escape
/// lets go). The label prints the value as it stands, mark-up included.
/// </summary>
public class UIInput : Component, IUIEventReceiver
{
    private const float RepeatDelay = 0.45f;
    /// <summary>
    /// Holding Backspace for one second deletes at once, then at 0.45, 0.49 and so on up to 0.97 s:
    /// 15 deletions in all.
    /// </summary>
    private const float RepeatRate = 0.04f;
    private const float CaretBlink = 0.5f;

    private UIEventList onChange = new();
    private UIEventList onSubmit = new();
    private string value = string.Empty;
    private bool selected;
    private float backspaceHeld;
    /// <summary>
    /// The hold time at which the next repeated deletion is due.
    /// </summary>
    private float nextRepeat;
    private float caretClock;
    /// <summary>
    /// The label's own text colour, kept because the hint colour is painted over it while the field
    /// is empty.
    /// </summary>
    private Color? labelColor;
    private UILabel? label;
    private string defaultText = string.Empty;

    [ThreadStatic] private static UIInput? current;

    public static UIInput? Current => current;

    public UILabel? Label
    {
        get => label;
        set
        {
            label = value;
            if (value is not null)
            {
                // Typed brackets must print as they are and not be read as colour mark-up.
                value.SupportEncoding = false;
                // Taken before Refresh, which may put the hint colour on the label.
                labelColor = value.Color;
            }
            Refresh();
        }
    }

    /// <summary>The sprite that shows focus; it swaps between <see cref="NormalSprite"/> and <see cref="FocusSprite"/>.</summary>
    public UISprite? Background { get; set; }

    public string NormalSprite { get; set; } = "input_field";

    public string FocusSprite { get; set; } = "input_field_focus";

    /// <summary>Shown, in the hint colour, while the field is empty and not selected.</summary>
    public string DefaultText
    {
        get => defaultText;
        set
        {
            defaultText = value ?? string.Empty;
            Refresh();
        }
    }

    public Color HintColor { get; set; } = UIStyle.Mist;

    /// <summary>The most characters the value may hold; 0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    public UIEventList OnChange => onChange;

    public UIEventList OnSubmit => onSubmit;

    public bool IsSelected => selected;

    public string Value
    {
        get => value;
        set => SetValue(value ?? string.Empty, true);
    }

    public void SetValue(string text, bool notify)
    {
        // Limited before the comparison, so typing into a full field gives the same text and
        // raises no change event.
        text = Limit(text);
        if (text == value)
        {
            return;
        }
        // Stored before the handlers run, so they read the new value. A handler that sets the same
        // text again stops at the comparison above.
        value = text;
        Refresh();
        if (notify)
        {
            Raise(onChange);
        }
    }

    /// <summary>Gives the field the keyboard.</summary>
    public void Select() => World.GetSystem<UISystem>().Select(SceneObject);

    /// <summary>
    /// Raises the event and nothing more: the field keeps its text and its selection.
    /// </summary>
    public void Submit() => Raise(onSubmit);

    void IUIEventReceiver.OnSelect(bool isSelected)
    {
        selected = isSelected;
        // Restarting the clock makes the caret visible as soon as the field is selected.
        caretClock = 0f;
        backspaceHeld = 0f;
        Refresh();
    }

    protected internal override void Awake()
    {
        Background ??= GetComponent<UISprite>();
        Label ??= GetComponentInChildren<UILabel>(true);
    }

    protected internal override void OnDisable()
    {
        // Gives up the keyboard if this object still holds it; a selection that has moved
        // elsewhere is left alone.
        if (selected && ReferenceEquals(World.GetSystem<UISystem>().Selected, SceneObject))
        {
            World.GetSystem<UISystem>().Select(null);
        }
        selected = false;
    }

    protected internal override void Update()
    {
        if (!selected)
        {
            return;
        }
        var input = World.Input;
        var dt = World.Clock.UnscaledDeltaTime;
        caretClock += dt;
        // Typed characters and deletions are collected here first, so a frame with several keys
        // raises at most one change event.
        var text = new StringBuilder(value);
        foreach (var c in input.TypedText)
        {
            // Control characters such as backspace or a line break are dropped; those keys are
            // handled separately below.
            if (!char.IsControl(c))
            {
                text.Append(c);
            }
        }
        if (input.GetKeyDown(KeyCode.Backspace))
        {
            RemoveLast(text);
            backspaceHeld = 0f;
            nextRepeat = RepeatDelay;
        }
        else if (input.GetKey(KeyCode.Backspace))
        {
            backspaceHeld += dt;
            // Loops so that a long frame catches up: a frame of 0.1 s during repeat removes two or
            // three characters.
            while (backspaceHeld >= nextRepeat)
            {
                RemoveLast(text);
                nextRepeat += RepeatRate;
            }
        }
        var changed = text.ToString();
        if (changed != value)
        {
            caretClock = 0f;
            SetValue(changed, true);
        }
        // Comes after the value is stored, so submit handlers see characters typed in the same
        // frame.
        if (input.GetKeyDown(KeyCode.Enter) || input.GetKeyDown(KeyCode.KeypadEnter))
        {
            Submit();
        }
        else if (input.GetKeyDown(KeyCode.Escape))
        {
            World.GetSystem<UISystem>().Select(null);
            return;
        }
        // Redraws each frame while selected, as the blinking caret is part of the label's text.
        Refresh();
    }

    protected internal override void OnCloned(CloneMap map)
    {
        onChange = onChange.Copy();
        onSubmit = onSubmit.Copy();
        // Sets the field directly, because the Label setter would take the label's current colour,
        // possibly the hint colour, as the text colour.
        label = label is null ? null : map.Map(label);
        Background = Background is null ? null : map.Map(Background);
    }

    private string Limit(string text)
    {
        if (CharacterLimit <= 0)
        {
            return text;
        }
        // Counts what a reader sees as one character, so a letter with a combining accent is one
        // and is never cut in half.
        var info = new StringInfo(text);
        return info.LengthInTextElements <= CharacterLimit ? text : info.SubstringByTextElements(0, CharacterLimit);
    }

    private static void RemoveLast(StringBuilder text)
    {
        if (text.Length == 0)
        {
            return;
        }
        // A character outside the basic plane, such as an emoji, takes two chars; removing one
        // would leave a broken half.
        var remove = text.Length >= 2 && char.IsLowSurrogate(text[^1]) && char.IsHighSurrogate(text[^2]) ? 2 : 1;
        text.Length -= remove;
    }

    private void Refresh()
    {
        if (Background is not null && owner is not null)
        {
            Background.SpriteName = selected ? FocusSprite : NormalSprite;
        }
        if (Label is null)
        {
            return;
        }
        labelColor ??= Label.Color;
        if (value.Length == 0 && !selected)
        {
            Label.Text = DefaultText;
            // Both colours keep the label's present alpha, so a fade in progress survives a
            // redraw.
            Label.Color = HintColor with { A = Label.Color.A };
            return;
        }
        Label.Color = labelColor.Value with { A = Label.Color.A };
        // Even half-second spans show the caret: at 0.3 s the count is 0 and it shows, at 0.7 s it
        // is 1 and it hides.
        var caret = selected && ((int)(caretClock / CaretBlink) % 2 == 0);
        Label.Text = caret ? value + "|" : value;
    }

    private void Raise(UIEventList list)
    {
        // Restored afterwards, because a handler may change another field and so nest these calls.
        var previous = current;
        current = this;
        try
        {
            list.Invoke();
        }
        finally
        {
            current = previous;
        }
    }
}
