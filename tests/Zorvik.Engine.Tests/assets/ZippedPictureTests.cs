/*
 * Checks that a gzipped SVG decodes into a sprite named after its file, and that one which unpacks
 * too large is refused.
 */
using System.IO.Compression;
using System.Text;

namespace Zorvik.Engine.Tests;

public sealed class ZippedPictureTests
{
    [Fact]
    public void A_zipped_picture_is_a_sprite_unless_it_unpacks_to_an_absurd_size()
    {
        var sprite = Assert.IsType<Sprite>(AssetKinds.Decode("Girls/Photo.svgz", Zipped(MemoryAssets.Picture)));
        // Nine million spaces shrink to a small archive, so it is the unpacked size that counts.
        var bomb = Zipped(MemoryAssets.Picture + new string(' ', 9_000_000));

        Assert.Equal(("Photo", 100), (sprite.Name, sprite.Size.X));
        Assert.Throws<InvalidDataException>(() => AssetKinds.Decode("Girls/Photo.svgz", bomb));
    }

    private static byte[] Zipped(string text)
    {
        using var bytes = new MemoryStream();
        // The zip stream must be closed before the bytes are taken, since closing writes the last
        // block; ToArray still works on the closed MemoryStream.
        using (var zip = new GZipStream(bytes, CompressionLevel.Fastest))
            zip.Write(Encoding.UTF8.GetBytes(text));

        return bytes.ToArray();
    }
}
