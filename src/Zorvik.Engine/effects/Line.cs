namespace Zorvik.Engine;

/// <summary>A line through points on the screen, swelling from nothing at the first to <see cref="Width"/> at the last.</summary>
public class Line : Graphic
{
    public float Width { get; set; } = 24;

    /// <summary>In screen units; they stay where they are when the object moves.</summary>
    public List<Vector2> Points { get; } = [];

    protected internal override void Draw(Painter painter)
    {
        var toLocal = painter.ScreenToLocal;
        for (var i = 1; i < Points.Count; i++)
        {
            if (Points[i] == Points[i - 1])
                continue;

            var width = Width * i / (Points.Count - 1);
            painter.DrawLine(Vector2.Transform(Points[i - 1], toLocal), Vector2.Transform(Points[i], toLocal), width, Color.White);
        }
    }
}
