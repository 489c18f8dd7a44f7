using Courtside.Engine.Mathematics;
using Courtside.Engine.UI.Sprites;

namespace Courtside.Engine.UI.Widgets;

/// <summary>
/// A full-screen widget that stops every touch from reaching what lies below (for popups and loading overlays). It
/// is invisible unless given a colour with alpha (a dim backdrop); a tap on it runs <see cref="OnClick"/>.
/// </summary>
public class UIInputBlocker : UISprite, IUIEventReceiver
{
    private UIEventList onClick = new();

    public UIEventList OnClick => onClick;

    void IUIEventReceiver.OnClick() => onClick.Invoke();

    protected internal override void Awake()
    {
        CatchesInput = true;
        if (SpriteName.Length == 0)
        {
            SpriteName = SpriteLibrary.WhiteSprite;
            Color = Color.Black.WithAlpha(0f);
        }
        SetAnchor(null, 0f, 0f, 0f, 0f);
    }

    protected internal override void OnCloned(Core.CloneMap map)
    {
        base.OnCloned(map);
        onClick = onClick.Copy();
    }
}
