using Courtside.Engine.Core;

namespace Courtside.Engine.UI.Widgets;

/// <summary>
/// A check box or, with a group number, one option of a radio group: turning one on turns the others of its group
/// off. The active sprite fades in and out with the value.
/// </summary>
public class UIToggle : Component, IUIEventReceiver
{
    private UIEventList onChange = new();
    private bool value;
    private UIWidget? activeSprite;
    private float fade = 1f;

    [ThreadStatic] private static UIToggle? current;

    /// <summary>The toggle whose change handlers are running.</summary>
    public static UIToggle? Current => current;

    /// <summary>0 for a lone check box; toggles with the same non-zero group are exclusive.</summary>
    public int Group { get; set; }

    /// <summary>Whether clicking the active option of a group may leave the group with none.</summary>
    public bool OptionCanBeNone { get; set; }

    /// <summary>The mark shown while the toggle is on.</summary>
    public UIWidget? ActiveSprite
    {
        get => activeSprite;
        set
        {
            activeSprite = value;
            ShowMark(1f);
        }
    }

    public bool InstantTween { get; set; }

    public float Duration { get; set; } = 0.15f;

    public UIEventList OnChange => onChange;

    /// <summary>Reading gives the state; writing sets it and runs the change handlers when it changes.</summary>
    public bool Value
    {
        get => value;
        set => Set(value, true);
    }

    /// <summary>The active toggle of a group in the current world, or none.</summary>
    public static UIToggle? GetActiveToggle(int group)
    {
        foreach (var t in World.Current.GetSystem<UISystem>().Toggles)
        {
            if (t.Group == group && t.value)
            {
                return t;
            }
        }
        return null;
    }

    /// <summary>Sets the state, with or without running the change handlers; a group's other options turn off too.</summary>
    public void Set(bool state, bool notify)
    {
        if (value == state)
        {
            return;
        }
        value = state;
        if (state && Group != 0 && owner is not null)
        {
            foreach (var other in World.GetSystem<UISystem>().Toggles.ToArray())
            {
                if (!ReferenceEquals(other, this) && other.Group == Group && other.value)
                {
                    other.Set(false, notify);
                }
            }
        }
        fade = InstantTween ? 1f : 0f;
        if (InstantTween || owner is null || !IsActiveAndEnabled)
        {
            ShowMark(1f);
        }
        if (!notify)
        {
            return;
        }
        var previous = current;
        current = this;
        try
        {
            onChange.Invoke();
        }
        finally
        {
            current = previous;
        }
    }

    void IUIEventReceiver.OnClick()
    {
        if (Group != 0 && value && !OptionCanBeNone)
        {
            return;
        }
        Value = !value;
    }

    protected internal override void OnEnable()
    {
        World.GetSystem<UISystem>().AddToggle(this);
        ShowMark(1f);
    }

    protected internal override void OnDisable() => World.GetSystem<UISystem>().RemoveToggle(this);

    protected internal override void Update()
    {
        if (fade < 1f)
        {
            fade = Duration <= 0f ? 1f : MathF.Min(1f, fade + (World.Clock.UnscaledDeltaTime / Duration));
            ShowMark(fade);
        }
    }

    protected internal override void OnCloned(CloneMap map)
    {
        onChange = onChange.Copy();
        activeSprite = activeSprite is null ? null : map.Map(activeSprite);
    }

    private void ShowMark(float t)
    {
        if (activeSprite is null)
        {
            return;
        }
        activeSprite.Alpha = value ? t : 1f - t;
    }
}
