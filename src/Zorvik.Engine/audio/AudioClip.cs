using System.Buffers.Binary;
using NVorbis;

namespace Zorvik.Engine;

/// <summary>An Ogg Vorbis sound. It is decoded only when the mixer first plays it.</summary>
public sealed class AudioClip
{
    // Where the first Ogg page holds the Vorbis sample rate, and any page the number of frames up to its end.
    private const int SampleRateOffset = 40;
    private const int FrameCountOffset = 6;

    private readonly Lazy<Task<short[]>> samples;

    private AudioClip(string name, byte[] ogg)
    {
        var lastPage = ogg.AsSpan().LastIndexOf(PageMark);
        if (!ogg.AsSpan().StartsWith(PageMark) || ogg.Length < Math.Max(SampleRateOffset, lastPage + FrameCountOffset) + sizeof(long))
            throw new InvalidDataException($"{name} is not an Ogg file.");

        Name = name;
        Channels = ogg[SampleRateOffset - 1];
        SampleRate = BinaryPrimitives.ReadInt32LittleEndian(ogg.AsSpan(SampleRateOffset));
        if (Channels == 0 || SampleRate <= 0)
            throw new InvalidDataException($"{name} is not a Vorbis stream.");

        Length = (float)BinaryPrimitives.ReadInt64LittleEndian(ogg.AsSpan(lastPage + FrameCountOffset)) / SampleRate;
        samples = new(() => Task.Run(() => Decode(ogg)));
    }

    public string Name { get; }

    /// <summary>Seconds.</summary>
    public float Length { get; }

    public int SampleRate { get; }

    public int Channels { get; }

    /// <summary>The interleaved samples; asking starts the decoding on a worker thread.</summary>
    public Task<short[]> Samples => samples.Value;

    private static ReadOnlySpan<byte> PageMark => "OggS"u8;

    public static AudioClip FromOgg(string name, byte[] ogg) => new(name, ogg);

    private static short[] Decode(byte[] ogg)
    {
        using var reader = new VorbisReader(new MemoryStream(ogg));
        var decoded = new short[reader.TotalSamples * reader.Channels];
        var block = new float[1024 * reader.Channels];
        for (int at = 0, read; at < decoded.Length && (read = reader.ReadSamples(block, 0, block.Length)) > 0; at += read)
        {
            for (var i = 0; i < Math.Min(read, decoded.Length - at); i++)
                decoded[at + i] = (short)(block[i] * short.MaxValue);
        }

        return decoded;
    }
}
