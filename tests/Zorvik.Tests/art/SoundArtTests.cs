/*
 * Decodes the .ogg files among the repository's assets and checks their loudness, their loop seam
 * and their stated length.
 */
namespace Zorvik.Tests;

public sealed class SoundArtTests
{
    private static readonly IAssetSource Assets = HeadlessHost.RepositoryAssets;

    [Fact]
    public async Task Every_clip_is_audible_never_clips_and_ends_where_it_can_begin_again()
    {
        var files = Assets.Files.Where(file => file.EndsWith(".ogg")).ToList();
        Assert.NotEmpty(files);
        foreach (var file in files)
        {
            var clip = AudioClip.FromOgg(file, Assets.Read(file));
            var samples = await clip.Samples;
            // Widened to int first, because Math.Abs throws on short.MinValue.
            var peak = samples.Max(sample => Math.Abs((int)sample)) / (float)short.MaxValue;
            // Samples are interleaved, so ^Channels is the first channel of the last frame,
            // compared with the same channel of the first.
            var seam = Math.Abs(samples[0] - samples[^clip.Channels]) / (float)short.MaxValue;

            Assert.True(peak is > 0.1f and < 0.98f, $"{file} peaks at {peak}");
            Assert.True(seam < 0.1f, $"{file} jumps by {seam} from its end to its start");
            Assert.Equal(clip.Length, (float)samples.Length / clip.Channels / clip.SampleRate, 0.001f);
        }
    }
}
