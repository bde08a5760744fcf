using System.Globalization;
using System.Security.Cryptography;
using System.Xml;
using SkiaSharp;
using Svg;
using Svg.Model;
using Svg.Skia;

namespace Zorvik.Engine;

/// <summary>An SVG document. Only its root element is read until somebody needs its pixels.</summary>
internal sealed class Artwork
{
    private static readonly XmlReaderSettings HeaderSettings = new() { DtdProcessing = DtdProcessing.Prohibit };

    // Pictures also come in downloaded bundles, so none may refer to a file or an address.
    private static readonly SvgParameters SelfContained =
        new(null, null, null, new SvgDocumentLoadOptions { ExternalResources = SvgExternalResourcePolicy.SameDocumentAndDataOnly });

    // The SVG library makes no promise about threads.
    private static readonly Lock ParserLock = new();

    private readonly byte[] svg;
    private readonly Lazy<SKPicture?> document;

    /// <exception cref="InvalidDataException">The bytes do not begin like an SVG document with a size.</exception>
    public Artwork(string name, byte[] svg)
    {
        this.svg = svg;
        document = new(Parse);
        Id = BitConverter.ToUInt128(SHA256.HashData(svg));
        try
        {
            using var root = XmlReader.Create(new MemoryStream(svg), HeaderSettings);
            root.MoveToContent();
            ViewBox = ReadViewBox(root);
            Slice = ReadNumbers(root, "data-slice") is [var left, var top, var right, var bottom] ? new(left, top, right, bottom) : default;
        }
        catch (Exception error) when (error is XmlException or FormatException)
        {
            throw new InvalidDataException($"'{name}' is not a usable SVG picture: {error.Message}", error);
        }
    }

    /// <summary>Equal for equal documents, so that they share their rasters wherever they were loaded from.</summary>
    public UInt128 Id { get; }

    public SKRect ViewBox { get; }

    public Insets Slice { get; }

    /// <summary>False when the document is damaged beyond its root element; it then draws as nothing.</summary>
    public bool IsReadable => document.Value != null;

    /// <summary>Draws <paramref name="region"/> (y down from the view box's corner) so that it fills the given pixels.</summary>
    public Raster Rasterise(SKRect region, SKSizeI pixels) => Raster.Paint(pixels, canvas =>
    {
        if (document.Value is not { } picture)
            return;

        canvas.Scale(pixels.Width / region.Width, pixels.Height / region.Height);
        canvas.Translate(-region.Left, -region.Top);
        canvas.Scale(ViewBox.Width / picture.CullRect.Width, ViewBox.Height / picture.CullRect.Height);
        canvas.DrawPicture(picture);
        GC.KeepAlive(this);
    });

    private static SKRect ReadViewBox(XmlReader root)
    {
        float[] box = ReadNumbers(root, "viewBox") ?? [0, 0, .. ReadNumbers(root, "width") ?? [], .. ReadNumbers(root, "height") ?? []];
        return box is [var x, var y, > 0 and var width, > 0 and var height]
            ? SKRect.Create(x, y, width, height)
            : throw new FormatException("it has no view box.");
    }

    private static float[]? ReadNumbers(XmlReader element, string attribute) =>
        element.GetAttribute(attribute)?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture))
            .ToArray();

    // The library's picture dies with its document tree, which is many times larger than the drawing commands.
    private static SKPicture Detached(SKPicture picture)
    {
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(picture.CullRect).DrawPicture(picture);
        return recorder.EndRecording();
    }

    private SKPicture? Parse()
    {
        try
        {
            lock (ParserLock)
            {
                using var parsed = SKSvg.CreateFromStream(new MemoryStream(svg), SelfContained);
                return parsed.Picture is { } picture ? Detached(picture) : null;
            }
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            // The parser fails in many ways on a damaged document, and none of them should cost the frame.
            return null;
        }
    }
}
