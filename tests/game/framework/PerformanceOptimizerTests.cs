/*
 * Checks how PerformanceOptimizer picks a quality from the frame rate and applies it to the camera
 * and the render settings, and how FrameTimingMeasurement turns GPU times into a rate. The tests
 * set the frame rate and the window by hand and step the app after spawning an optimizer, before
 * they ask anything of it. The settings object is shared by test and optimizer, so a quality set
 * on it must show in the rendering tuple at once.
 */
using static Tarsel.Game.GameSettings;

namespace Tarsel.Tests;

public sealed class PerformanceOptimizerTests : AppTest
{
    private readonly GameSettings _settings = new();
    private readonly Camera _camera;

    public PerformanceOptimizerTests() => _camera = Spawn(new Camera());

    private (float, bool, bool, bool, int) rendering =>
        (RenderSettings.renderScale, _camera.bloom, _camera.postProcessing, _camera.rendersShadows, RenderSettings.verticalSyncCount);

    [Theory]
    [InlineData(60, 60, Quality.High)]
    [InlineData(30, 60, Quality.Medium)]
    [InlineData(30, 30, Quality.Low)]
    public void Auto_goes_down_the_ladder_until_the_game_is_fast_enough(float fpsWithBloom, float fpsWithout, Quality expected)
    {
        var optimizer = Spawn(new PerformanceOptimizer { settings = _settings });
        var results = new List<Quality>();
        optimizer.onOptimizationDone.Add(results.Add);
        // The rate follows the bloom in each frame, as if bloom were what slows the machine. With
        // 30 and 60, High runs at 30, and dropping the bloom brings 60, so the ladder stops at
        // Medium. With 30 either way it goes down to Low.
        app.onFrame += () => app.framesPerSecond = _camera.bloom ? fpsWithBloom : fpsWithout;
        app.Step();

        optimizer.Optimize();
        app.Run(10);

        // Comparing the whole list also shows that the callback comes just once.
        Assert.Equal([expected], results);
        Assert.Equal(expected, _settings.quality);
        Assert.Equal(expected != Quality.Low, _camera.rendersShadows);
    }

    [Fact]
    public void Auto_waits_for_a_watched_window_before_it_judges_the_machine()
    {
        var optimizer = Spawn(new PerformanceOptimizer { settings = _settings });
        (Screen.isWatched, app.framesPerSecond) = (false, 20);
        app.Step();

        optimizer.Optimize();
        app.Run(5);
        // Five seconds at 20 frames per second would have led to a low quality, had they been
        // judged.
        Assert.Equal(Quality.Auto, _settings.quality);

        (Screen.isWatched, app.framesPerSecond) = (true, 60);
        app.Run(5);
        Assert.Equal(Quality.High, _settings.quality);
    }

    [Fact]
    public void The_chosen_quality_holds_in_a_new_scene_and_follows_the_setting_and_the_window()
    {
        _settings.quality = Quality.Low;
        var optimizer = Spawn(new PerformanceOptimizer { settings = _settings });
        app.Step();
        Assert.Equal((1 / 1.5f, false, false, false, 2), rendering);

        Screen.Resize(1920, 1080, 1);
        Assert.Equal(0.5f, RenderSettings.renderScale);
        _settings.quality = Quality.Medium;
        // Medium draws 720 lines here: 1080 / 1.5 = 720. In the 720-line window below, its scale
        // is therefore 1.
        Assert.Equal((1 / 1.5f, false, true, true, 1), rendering);
        Screen.Resize(1280, 720, 1);
        Assert.Equal(1, RenderSettings.renderScale);
        _settings.quality = Quality.High;
        Assert.Equal((1, true, true, true, 1), rendering);

        optimizer.Destroy();
        _settings.quality = Quality.Low;
        // High had turned the shadows on. They stay on because a destroyed optimizer no longer
        // follows the setting.
        Assert.True(_camera.rendersShadows);
    }

    [Fact]
    public void Frame_timings_give_the_rate_of_the_drawing_alone()
    {
        Assert.False(FrameTimingMeasurement.IsSupported());
        var measurement = new FrameTimingMeasurement();
        // Each sample is taken before its round's timing is recorded, so the fourth timing is seen
        // only by the fifth sample, after the loop. The 99 must not count: 9, 10 and 11 average 10
        // ms, which is 100 frames per second, while all four would give about 31.
        foreach (var gpuTime in new double[] { 99, 9, 10, 11 })
        {
            measurement.Sample();
            PerApp<FrameTimings>.instance.Record(new FrameTiming(1, gpuTime));
        }

        Assert.False(measurement.hasResult);
        measurement.Sample();
        Assert.Equal(100, measurement.averageFps);
    }
}
