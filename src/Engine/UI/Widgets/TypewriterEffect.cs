using Courtside.Engine.Core;

namespace Courtside.Engine.UI.Widgets;

/// <summary>Reveals a label's text a few characters at a time, then runs <see cref="OnFinished"/>.</summary>
public class TypewriterEffect : Component
{
    private UIEventList onFinished = new();
    private UILabel? label;
    private float elapsed;

    public float CharsPerSecond { get; set; } = 30f;

    /// <summary>Seconds to wait before the first character.</summary>
    public float Delay { get; set; }

    public bool IsActive { get; private set; } = true;

    public UIEventList OnFinished => onFinished;

    /// <summary>Starts again from no characters (call after setting new text).</summary>
    public void ResetToBeginning()
    {
        elapsed = 0f;
        IsActive = true;
        if (Label is { } l)
        {
            l.VisibleCharacters = 0;
        }
    }

    /// <summary>Shows the whole text at once and finishes.</summary>
    public void Finish()
    {
        if (!IsActive)
        {
            return;
        }
        IsActive = false;
        if (Label is { } l)
        {
            l.VisibleCharacters = -1;
        }
        onFinished.Invoke();
    }

    private UILabel? Label => label ??= GetComponent<UILabel>();

    protected internal override void OnEnable() => ResetToBeginning();

    protected internal override void Update()
    {
        if (!IsActive || Label is not { } l)
        {
            return;
        }
        elapsed += World.Clock.UnscaledDeltaTime;
        var shown = (int)MathF.Floor(MathF.Max(0f, elapsed - Delay) * CharsPerSecond);
        if (shown >= l.PrintedCharacterCount)
        {
            Finish();
            return;
        }
        l.VisibleCharacters = shown;
    }

    protected internal override void OnCloned(CloneMap map)
    {
        onFinished = onFinished.Copy();
        label = null;
    }
}
