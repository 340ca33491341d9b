/*
 * Mixes sound into sample buffers instead of a device and checks the samples for clicks, loudness
 * and placement. The tests spawn sources that play _level, and Record captures the requested
 * seconds from the mixer shared by the app. Each clip is prepared before it is played. In a
 * sample, X is the left channel and Y the right.
 */
using System.Threading.Tasks;

namespace Tarsel.Tests;

public sealed class AudioMixerTests : AppTest
{
    /// <summary>
    /// A constant level has no steps of its own, so any jump in a recording comes from the mixer.
    /// </summary>
    private readonly AudioClip _level = new("Level", 1, samples => Array.Fill(samples, 0.25f));

    public AudioMixerTests() => mixer.isHeard = true;

    private static AudioMixer mixer => PerApp<AudioMixer>.instance;

    [Fact]
    public async Task A_loop_starts_repeats_and_stops_without_a_click()
    {
        await _level.Prepare();
        var source = Spawn(new AudioSource { clip = _level, loop = true, playsAtOnce = true });
        var playing = Record(2.5f);
        source.sceneObject.Destroy();
        // The leading silence and the second recorded after the source is destroyed bring the
        // start and the stop into the comparison of neighbouring samples; 2.5 seconds also cover
        // the loop's seams.
        Vector2[] heard = [Vector2.Zero, .. playing, .. Record(1)];

        Assert.Equal(0.25f, playing[^1].X, 0.001f);
        Assert.Equal(0, heard[^1].X, 0.001f);
        Assert.True(heard.Zip(heard.Skip(1), Vector2.Distance).Max() < 0.001f);
    }

    /// <summary>
    /// Two sounds of 0.25 give 0.5; a hundred would give 25 and must be held at 1.
    /// </summary>
    [Theory]
    [InlineData(2, 0.5f)]
    [InlineData(100, 1f)]
    public async Task Sounds_add_up_but_never_beyond_full_scale(int sounds, float level)
    {
        await _level.Prepare();
        var source = Spawn(new AudioSource());
        for (var i = 0; i < sounds; i++)
        {
            source.PlayOnce(_level, 1);
        }

        Assert.Equal(level, Record(1.1f).Max(sample => sample.X), 0.001f);
        Assert.False(source.isPlaying);
    }

    [Fact]
    public async Task A_sound_in_the_world_comes_from_its_side_and_fades_with_distance_and_zoom()
    {
        await _level.Prepare();
        var camera = Spawn(new Camera { orthographicSize = 10 });
        // Raised 300, set back 300 and pitched by 45 degrees, the camera looks straight at the
        // origin, where the source starts.
        camera.transform.Place(new Vector3(0, 300, -300), Rotations.Euler(45, 0, 0));
        var source = Spawn(new AudioSource { clip = _level, loop = true, playsAtOnce = true, range = 30 });
        // Only the last sample of each second is taken, when the fade towards the new volume has
        // had time to settle.
        var near = Record(1)[^1];

        source.transform.position = new Vector3(60, 0, 0);
        var toTheRight = Record(1)[^1];
        (source.transform.position, camera.orthographicSize) = (Vector3.Zero, 90);
        // The source is back at the centre, so the drop below a fifth comes from the wider zoom
        // alone.
        var fromAfar = Record(1)[^1];

        Assert.True(near.X > 0.2f);
        Assert.True(toTheRight.Y < near.Y / 3 && toTheRight.Y > 2 * toTheRight.X);
        Assert.True(fromAfar.X < near.X / 5);
    }

    private Vector2[] Record(float seconds)
    {
        var recording = new Vector2[(int)(seconds * AudioClip.SAMPLE_RATE)];
        // Stepping first lets the sources take up changes made since the last recording; stepping
        // again afterwards lets them notice what has finished, as isPlaying is read next.
        app.Step();
        mixer.Mix(recording);
        app.Step();
        return recording;
    }
}
