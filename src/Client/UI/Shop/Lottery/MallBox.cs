using System.Numerics;
using Courtside.Engine.Core;
using Courtside.Engine.Tweens;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Shop.Lottery;

/// <summary>
/// The opening panel of a box: its main button slides the panel with the five and ten draws and the previews out,
/// the close handle slides it back; the handle rides on the panel's edge and its arrow points the way it will go.
/// </summary>
public sealed class MallBox : Component
{
    public const float CloseBaseX = 200f;
    public const float CloseTravel = 687.5f;
    public const float CloseY = 40f;
    public const float TweenSeconds = 0.25f;
    public const float OpenThreshold = 0.01f;

    public Action? onMallBoxFinish;

    /// <summary>Runs as the panel starts to open, so the list can bring the box and its panel into view.</summary>
    public Action? onMallBoxOpen;
    public Transform? close;
    public Transform? closeArrow;
    public Transform? tween;

    public bool IsOpen => tween is { } t && t.SceneObject.ActiveSelf && t.LocalScale.X > OpenThreshold;

    /// <summary>Binds the parts by their paths under the box and wires the two handles.</summary>
    public void Bind(UIButton? main, UIButton? closeButton)
    {
        close = Transform.Find("Close");
        closeArrow = Transform.Find("Close/ArrowIcon");
        tween = Transform.Find("Tween");
        if (closeArrow is not null)
        {
            closeArrow.LocalScale = new Vector3(-1f, 1f, 1f);
        }
        main?.OnClick.Add(() => Play(!IsOpen));
        closeButton?.OnClick.Add(() => Play(!IsOpen));
    }

    /// <summary>Slides the panel open or shut; the finish handler runs when it stops.</summary>
    public void Play(bool open)
    {
        if (tween is not { } panel)
        {
            return;
        }
        panel.SceneObject.SetActive(true);
        if (open)
        {
            onMallBoxOpen?.Invoke();
        }
        Tween.Scale(panel, new Vector3(open ? 1f : 0f, 1f, 1f), TweenSeconds).SetUpdate(true).OnComplete(OnFinish);
    }

    protected override void Update()
    {
        if (close is not null && tween is not null)
        {
            close.LocalPosition = new Vector3(CloseBaseX + (CloseTravel * tween.LocalScale.X), CloseY, 0f);
        }
    }

    private void OnFinish()
    {
        onMallBoxFinish?.Invoke();
        if (closeArrow is not null && tween is not null)
        {
            closeArrow.LocalScale = tween.LocalScale.X > OpenThreshold ? Vector3.One : new Vector3(-1f, 1f, 1f);
        }
        if (tween is { } panel && panel.LocalScale.X <= OpenThreshold)
        {
            panel.SceneObject.SetActive(false);
        }
    }
}
