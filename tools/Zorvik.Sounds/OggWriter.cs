/*
 * Pipes a mastered track as raw 16-bit samples into an oggenc process, which writes the file; a
 * non-zero exit code becomes an IOException.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Zorvik.Sounds;

/// <summary>Encodes a track as Ogg Vorbis. The same track always gives the same file.</summary>
internal static class OggWriter
{
    public static void Write(string path, Track track)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // The fixed serial keeps the output repeatable, as oggenc otherwise picks a random one.
        string[] arguments =
        [
            "--quiet", "--raw", $"--raw-chan={track.Channels}", $"--raw-rate={Sound.SampleRate}",
            track.IsLoop ? "--quality=2" : "--quality=1", "--serial=1", $"--output={path}", "-",
        ];
        using var encoder = Process.Start(new ProcessStartInfo("oggenc", arguments) { RedirectStandardInput = true })!;
        encoder.StandardInput.BaseStream.Write(MemoryMarshal.AsBytes(track.Master().AsSpan()));
        // Marks the end of the input; oggenc reads until then, so the wait below would hang.
        encoder.StandardInput.Close();
        encoder.WaitForExit();
        if (encoder.ExitCode != 0)
            throw new IOException($"oggenc could not write {path}.");
    }
}
