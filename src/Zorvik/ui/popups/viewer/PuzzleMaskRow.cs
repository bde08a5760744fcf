using static System.FormattableString;

namespace Zorvik.UI.Popups;

/// <summary>Two interlocking pieces across a photo. Their shapes depend on the number of rows, so they are drawn when needed.</summary>
public sealed class PuzzleMaskRow : Component
{
    /// <summary>The left piece and the right one.</summary>
    public readonly Image[] parts = [Piece(), Piece()];

    // How far a knob and its outline reach out of a piece.
    private const float Reach = 100;

    private static readonly string[] Shades = ["#7A58EE", "#6444D8"];

    public void Cut(int index, int rowCount, Vector2 photoSize)
    {
        var size = new Vector2(photoSize.X / parts.Length, photoSize.Y / rowCount);
        this.Anchored(Anchor.Top).At(0, -(index + 0.5f) * size.Y);
        for (var column = 0; column < parts.Length; column++)
        {
            // Like the squares of a chessboard, pieces take turns: knobs above and below, or a knob to the side.
            var parity = (index + column) % 2;
            var knob = parity == 0 ? 1 : -1;
            var outline = Edge(size.X, 0, index == 0 ? 0 : knob)
                + Edge(0, size.Y, column == 0 ? -knob : 0)
                + Edge(-size.X, 0, index == rowCount - 1 ? 0 : knob)
                + Edge(0, -size.Y, column == 0 ? 0 : -knob);
            parts[column].Sprite = Draw(outline, size, Shades[parity]);
            parts[column].Sized(size + new Vector2(2 * Reach)).At((column - 0.5f) * size.X, 0);
        }
    }

    protected override void Build() => this.With(parts);

    private static Image Piece() => Kit.Picture().With(Kit.Decoration("Question").Sized(110).Colored(Color.White.WithAlpha(0.3f)));

    /// <summary>One side of a clockwise outline, with a knob (1), a socket (-1) or neither (0) in its middle.</summary>
    private static string Edge(float x, float y, int knob)
    {
        const float KnobWidth = 120;
        var side = new Vector2(x, y);
        var along = Vector2.Normalize(side);
        var outwards = new Vector2(along.Y, -along.X) * knob;
        var straight = $"l{Point((side.Length() - KnobWidth) / 2, 0)}";
        return knob == 0
            ? $"l{Point(side.Length(), 0)}"
            : $"{straight}c{Point(40, 0)}{Point(36, 18)}{Point(22, 34)}c{Point(-46, 72)}{Point(122, 72)}{Point(76, 0)}"
                + $"c{Point(-14, -16)}{Point(-18, -34)}{Point(22, -34)}{straight}";

        string Point(float forwards, float height)
        {
            var point = along * forwards + outwards * height;
            return Invariant($"{point.X:0.##},{point.Y:0.##} ");
        }
    }

    private static Sprite Draw(string outline, Vector2 size, string shade) => Sprite.FromSvg("PuzzlePiece", Invariant($"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="{-Reach} {-Reach} {size.X + 2 * Reach} {size.Y + 2 * Reach}" fill="none">
          <clipPath id="piece"><path d="M0,0{outline}z"/></clipPath>
          <g clip-path="url(#piece)">
            <path d="M0,0{outline}z" fill="{shade}"/>
            <path d="M-9,-9{outline}z" stroke="#2B2150" stroke-width="18" opacity=".25"/>
            <path d="M8,8{outline}z" stroke="#FFF" stroke-width="14" opacity=".25"/>
          </g>
          <path d="M0,0{outline}z" stroke="#2B2150" stroke-width="7" stroke-linejoin="round"/>
        </svg>
        """));
}
