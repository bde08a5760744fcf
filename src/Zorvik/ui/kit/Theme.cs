namespace Zorvik.UI;

/// <summary>The colours and sizes that the whole interface shares. Sizes are in screen units.</summary>
public static class Theme
{
    public const float WindowWidth = 940;

    /// <summary>The width of what stands in a window.</summary>
    public const float ContentWidth = 820;

    /// <summary>The most that a window's content may measure, gaps included, with its header and close button still on screen.</summary>
    public const float MaxContentHeight = 1400;

    /// <summary>The width of a cell in a scrolling list.</summary>
    public const float CellWidth = 788;
    public const float Gap = 28;
    public const float SmallGap = 14;

    public const float AmountFont = 92;
    public const float TitleFont = 58;
    public const float ButtonFont = 52;
    public const float HeadingFont = 48;
    public const float BodyFont = 42;
    public const float CaptionFont = 38;
    public const float NoteFont = 34;

    /// <summary>No text shrinks below this: the usual window shows the screen at half its size.</summary>
    public const float SmallestFont = 30;

    public static readonly Vector2 ButtonSize = new(460, 144);
    public static readonly Vector2 SmallButtonSize = new(250, 112);

    public static readonly Color Ink = Color.Hex(0x2B2150);
    public static readonly Color Muted = Color.Hex(0x584A8C);
    public static readonly Color Paper = Color.Hex(0xFFF6E9);
    public static readonly Color Purple = Color.Hex(0x6C4BE0);
    public static readonly Color Green = Color.Hex(0x3FCB5A);
    public static readonly Color Blue = Color.Hex(0x36A9F5);
    public static readonly Color Red = Color.Hex(0xFF5470);
    public static readonly Color Gold = Color.Hex(0xFFC531);
    public static readonly Color Drops = Color.Hex(0x39C6FF);
    public static readonly Color Gems = Color.Hex(0xE055F0);
    public static readonly Color EventDrops = Color.Hex(0xFF8A3D);

    /// <summary>Lies over whatever is beneath a popup.</summary>
    public static readonly Color Dim = Color.Hex(0x140A45).WithAlpha(0.86f);
}
