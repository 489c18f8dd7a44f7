/*
 * Holds three scaled corners and fills them with one flat colour: SetVertices stores the corners
 * and marks the widget changed, and OnFill builds geometry from what is stored.
 */
using System.Numerics;
using Courtside.Engine.Mathematics;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Rendering;
using Courtside.Engine.UI.Sprites;

namespace Courtside.Client.UI.Roster.Attributes;

/// <summary>One filled triangle of the hexagon, drawn from its three vertices in chart units scaled to widget units.</summary>
public sealed class UIAttributeTriangle : UIWidget
{
    private Vector2[] points = new Vector2[3];

    /// <summary>Widget units per chart unit.</summary>
    public float UnitScale { get; set; } = 1f;

    public IReadOnlyList<Vector2> Points => points;

    /// <summary>
    /// The scale is applied on storing, so a later change of UnitScale shows only after the next
    /// call.
    /// </summary>
    public void SetVertices(IReadOnlyList<Vector3> vertices)
    {
        for (var i = 0; i < points.Length && i < vertices.Count; i++)
        {
            points[i] = new Vector2(vertices[i].X, vertices[i].Y) * UnitScale;
        }
        MarkAsChanged();
    }

    protected override void OnCloned(Courtside.Engine.Core.CloneMap map)
    {
        base.OnCloned(map);
        // Without its own array the clone would share corners with its source.
        points = (Vector2[])points.Clone();
    }

    protected override void OnFill(UIGeometry into)
    {
        var white = SpriteLibrary.Shared.White;
        var texture = white.Atlas.Source;
        var uv = new Vector2((white.Data.X + (white.Data.Width / 2f)) / texture.Width, (white.Data.Y + (white.Data.Height / 2f)) / texture.Height);
        var color = Color.ToColor32();
        // Repeating the first corner as the fourth collapses the quad into a triangle.
        into.AddQuad(texture, new UIVertex(points[0], uv, color), new UIVertex(points[1], uv, color), new UIVertex(points[2], uv, color), new UIVertex(points[0], uv, color));
    }
}
