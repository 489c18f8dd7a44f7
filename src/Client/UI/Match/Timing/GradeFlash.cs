/*
 * Plays a short burst: Play shows the object, grows it from 0.6 to 1.5 and fades its widgets from
 * 1 to 0 over the same time, then hides it.
 */
using System.Numerics;
using Courtside.Engine.Core;
using Courtside.Engine.Tweens;
using Courtside.Engine.UI;

namespace Courtside.Client.UI.Match.Timing;

/// <summary>A grade effect over the shoot button: it shows, swells and fades each time it is played.</summary>
public sealed class GradeFlash : Component
{
    public const float Seconds = 0.45f;
    public const float FromScale = 0.6f;
    public const float ToScale = 1.5f;

    public void Play()
    {
        SceneObject.SetActive(true);
        // A replay must stop the earlier scale tween, whose completion would hide the object
        // midway.
        Tween.Kill(Transform);
        Transform.LocalScale = new Vector3(FromScale);
        Tween.Scale(Transform, ToScale, Seconds).SetEase(Ease.OutQuad).OnComplete(() => SceneObject.SetActive(false));
        foreach (var widget in SceneObject.GetComponentsInChildren<UIWidget>(true))
        {
            var w = widget;
            Tween.Kill(w);
            w.Alpha = 1f;
            // The target lets the next Play find and kill this fade.
            Tween.To(() => w.Alpha, a => w.Alpha = a, 0f, Seconds).SetTarget(w);
        }
    }
}
