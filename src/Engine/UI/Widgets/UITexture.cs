using System.Numerics;
using Courtside.Engine.Graphics;
using Courtside.Engine.Mathematics;
using Courtside.Engine.UI.Rendering;

namespace Courtside.Engine.UI.Widgets;

/// <summary>
/// Shows a whole texture, or any <see cref="IUITextureSource"/> (a render texture showing 3D figures, for example),
/// optionally filled like a sprite.
/// </summary>
public class UITexture : UIWidget
{
    private IUITextureSource? source;
    private Vector4 uvRect = new(0f, 0f, 1f, 1f);
    private bool filled;
    private UIFillDirection fillDirection;
    private float fillAmount = 1f;
    private bool invert;

    /// <summary>The engine texture shown; setting it replaces any other source.</summary>
    public Texture2D? MainTexture
    {
        get => (source as TextureSource)?.Texture;
        set => Source = value is null ? null : TextureSource.Of(value);
    }

    public IUITextureSource? Source
    {
        get => source;
        set
        {
            source = value;
            MarkAsChanged();
        }
    }

    /// <summary>The part of the texture shown: x, y (from the top left) and width, height, as fractions.</summary>
    public Vector4 UVRect
    {
        get => uvRect;
        set
        {
            uvRect = value;
            MarkAsChanged();
        }
    }

    public bool Filled
    {
        get => filled;
        set
        {
            filled = value;
            MarkAsChanged();
        }
    }

    public UIFillDirection FillDirection
    {
        get => fillDirection;
        set
        {
            fillDirection = value;
            MarkAsChanged();
        }
    }

    public float FillAmount
    {
        get => fillAmount;
        set
        {
            fillAmount = Math.Clamp(value, 0f, 1f);
            MarkAsChanged();
        }
    }

    public bool Invert
    {
        get => invert;
        set
        {
            invert = value;
            MarkAsChanged();
        }
    }

    public void MakePixelPerfect()
    {
        if (source is not null)
        {
            SetSize(source.Width * uvRect.Z, source.Height * uvRect.W);
        }
    }

    protected internal override void OnFill(UIGeometry into)
    {
        if (source is null)
        {
            return;
        }
        var color = new Color(Color.R, Color.G, Color.B).ToColor32();
        var uvTL = new Vector2(uvRect.X, uvRect.Y);
        var uvBR = new Vector2(uvRect.X + uvRect.Z, uvRect.Y + uvRect.W);
        if (filled)
        {
            FillGeometry.Add(into, source, LocalRect, uvTL, uvBR, color, fillDirection, fillAmount, invert);
        }
        else
        {
            var r = LocalRect;
            into.AddQuad(source, r.Min, r.Max, uvTL, uvBR, color);
        }
    }
}
