namespace Courtside.Engine.Graphics;

/// <summary>
/// A drawable that can say beforehand what its next draw paints: it builds that draw and records it, and the draw
/// that follows while <see cref="FramePaint.Replaying"/> is set submits exactly what was recorded.
/// </summary>
internal interface IPaintedDrawable
{
    void RecordPaint(FramePaint paint);
}
