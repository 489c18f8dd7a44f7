using System.Numerics;
using Courtside.Engine.Core;
using Courtside.Engine.Fonts;
using Courtside.Engine.Graphics;
using Courtside.Engine.Mathematics;
using Courtside.Engine.Rendering;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Sprites;

namespace Courtside.Client.Players;

/// <summary>
/// The name over a player's head, facing the camera: white letters edged in the name colour. The picture is painted
/// when the name or the colour changes while the label is shown, or when a hidden label that changed is shown.
/// </summary>
public sealed class PlayerNameLabel : Component
{
    public const string LabelName = "PlayerNameLabel";
    public const int PictureWidth = 256;
    public const int PictureHeight = 64;
    public const int LetterPixels = 40;
    public const int EdgePixels = 3;
    public static readonly Vector2 LabelSize = new(1.6f, 0.4f);
    public static readonly Color DefaultEdge = new(0.08f, 0.1f, 0.16f);

    private BillboardRenderer? sign;
    private Texture2D? picture;
    private bool stale;

    public string Text { get; private set; } = string.Empty;

    public Color Edge { get; private set; } = DefaultEdge;

    /// <summary>Makes the label under the player at the height given, showing nothing until it has a name.</summary>
    public static PlayerNameLabel Attach(SceneObject player, float height)
    {
        var o = new SceneObject(LabelName);
        o.Transform.SetParent(player.Transform, worldPositionStays: false);
        o.Transform.LocalPosition = new Vector3(0f, height, 0f);
        var label = o.AddComponent<PlayerNameLabel>();
        label.sign = o.AddComponent<BillboardRenderer>();
        label.sign.Size = LabelSize;
        label.sign.SortingOrder = 1;
        label.sign.SharedMaterial = new Material(Shader.Unlit, LabelName) { Mode = RenderMode.Transparent, ReceivesFog = false };
        label.sign.Enabled = false;
        return label;
    }

    public void SetText(string text)
    {
        if (text != Text)
        {
            Text = text;
            Paint();
        }
    }

    public void SetEdge(Color edge)
    {
        if (edge != Edge)
        {
            Edge = edge;
            Paint();
        }
    }

    private void Paint()
    {
        stale = !SceneObject.ActiveInHierarchy;
        if (stale)
        {
            return;
        }
        picture?.Dispose();
        picture = Text.Length == 0 ? null : Word(Text, Edge);
        if (sign?.SharedMaterial is { } material)
        {
            material.MainTexture = picture;
            sign.Enabled = picture is not null;
        }
    }

    private static Texture2D Word(string text, Color edge)
    {
        var canvas = new SpriteCanvas(PictureWidth, PictureHeight);
        var face = World.Current.GetSystem<UISystem>().Fonts.Default.Faces[0];
        var center = canvas.Center;
        var size = FittingSize(face, text);
        for (var dy = -EdgePixels; dy <= EdgePixels; dy += EdgePixels)
        {
            for (var dx = -EdgePixels; dx <= EdgePixels; dx += EdgePixels)
            {
                canvas.Text(face, text, size, center + new Vector2(dx, dy), edge);
            }
        }
        canvas.Text(face, text, size, center, Color.White);
        var texture = new Texture2D(canvas.Width, canvas.Height) { Name = LabelName };
        texture.SetPixels(canvas.ToPixels());
        return texture;
    }

    /// <summary>The letter size at which the whole name and its edge fit across the picture.</summary>
    private static int FittingSize(FontFace face, string text)
    {
        var codepoints = text.Select(c => (int)c).Distinct().ToList();
        var advances = face.Rasterise(codepoints, LetterPixels).ToDictionary(g => g.Codepoint, g => g.Advance);
        var width = text.Sum(c => advances.GetValueOrDefault(c));
        var room = PictureWidth - (2 * EdgePixels);
        return width <= room ? LetterPixels : Math.Max(1, LetterPixels * room / width);
    }

    protected override void OnEnable()
    {
        if (stale)
        {
            Paint();
        }
    }

    protected override void OnDestroy() => picture?.Dispose();
}
