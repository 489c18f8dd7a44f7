using Courtside.Engine.Core;

namespace Courtside.Client.UI.Frame;

/// <summary>A small yes/cancel confirmation a template can carry; its two click operations are bound by the template.</summary>
public sealed class UIConfirmDialog : Component
{
    private object? mExtraInfo;

    /// <summary>The object shown and hidden.</summary>
    public SceneObject? Window { get; set; }

    public event Action<object?>? OnYesListener;

    public event Action? OnCancelClickListener;

    public void Show(object? extraInfo)
    {
        Window?.SetActive(true);
        mExtraInfo = extraInfo;
    }

    public void Hide() => Window?.SetActive(false);

    public void OnYesClick()
    {
        Hide();
        OnYesListener?.Invoke(mExtraInfo);
    }

    public void OnCancelClick()
    {
        Hide();
        OnCancelClickListener?.Invoke();
    }

    protected override void Awake() => Hide();
}
