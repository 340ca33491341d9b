/*
 * Loads each sound that the assets expose as a property, and checks its loudness and whether its
 * ends would be heard as a click.
 */
using System.Threading.Tasks;

namespace Tarsel.Tests;

public sealed class SoundAssetsTests : AppTest
{
    [Fact]
    public async Task No_sound_clips_and_none_clicks_at_its_ends_or_at_its_seam()
    {
        var assets = new SoundAssets();
        foreach (var sound in typeof(SoundAssets).GetProperties().Select(property => property.GetValue(assets)).Cast<SoundDefinition>())
        {
            await sound.clip.Prepare();
            // Samples of the channels alternate, so every n-th one gives the first channel.
            int[] left = [.. (sound.clip.samples ?? []).Where((_, index) => index % sound.clip.channels == 0)];
            Assert.True(left.Max(Math.Abs) is > short.MaxValue / 2 and < short.MaxValue, $"{sound} is too quiet or too loud.");

            var loops = sound.loop || sound.audioType <= SoundDefinition.AudioType.Background;
            var usualStep = left.Zip(left.Skip(1), (one, next) => Math.Abs(next - one)).Average();
            // A loop may jump at its seam by less than four average steps between neighbouring
            // samples; other sounds must start and end near silence.
            Assert.True(loops ? Math.Abs(left[0] - left[^1]) < 4 * usualStep : Math.Abs(left[0]) + Math.Abs(left[^1]) < 20, $"{sound} clicks.");
        }
    }
}
