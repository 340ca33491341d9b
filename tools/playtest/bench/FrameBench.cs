/*
 * Times frames of a fully built airport at low and high quality, with the camera at rest and
 * panning, and divides them by the time of a reference frame so that the speed of the machine
 * cancels out. Run prepares the scene, warms everything up and then gives each kind of frame a
 * turn in every round. The local functions Frame and PanningFrame are the work that the timings
 * repeat, and both raise the shared peaks of draw calls and triangles.
 */
using static Tarsel.Game.GameSettings;

namespace Tarsel.Playtest;

/// <summary>Whole frames against the reference frame. They take turns, so that a busy moment of the machine slows them all alike.</summary>
internal static class FrameBench
{
    private const int ROUNDS = 8;
    private const int FRAMES = 60;

    /// <summary>Frames after a change of quality, in which the targets are made anew.</summary>
    private const int SETTLING_FRAMES = 5;

    /// <summary>Metres a frame.</summary>
    private const float PAN_SPEED = 0.25f;

    public static void Run(Report report)
    {
        using var photographer = new Photographer();
        using var player = new Player();
        var airport = player.BuildFully(AirportPlans.meridian);
        player.ShowAllBesidePanel();

        var (drawCalls, triangles, passengers) = (0, 0, 0);
        var reference = new Timing(new ReferenceFrame(photographer.gl).Draw);
        var logic = new Timing(() => player.Step());
        Timing low = new(Frame), high = new(Frame), lowPanning = new(PanningFrame), highPanning = new(PanningFrame);
        reference.WarmUp(FRAMES);
        // These timings are thrown away: both qualities run once before anything counts. The peaks
        // of draw calls and triangles are still raised here, because Frame keeps them itself.
        TakeTurn(Quality.Low, new Timing(Frame), new Timing(PanningFrame));
        TakeTurn(Quality.High, new Timing(Frame), new Timing(PanningFrame));
        for (var round = 0; round < ROUNDS; round++)
        {
            reference.Run(FRAMES);
            TakeTurn(Quality.Low, low, lowPanning);
            TakeTurn(Quality.High, high, highPanning);
            logic.Run(FRAMES);
            passengers += Scenes.FindAll<TerminalAgent>().Count;
        }

        report("reference_frame_ms", reference.milliseconds);
        report("low_frame_ratio", low.milliseconds / reference.milliseconds);
        report("high_frame_ratio", high.milliseconds / reference.milliseconds);
        report("logic_frame_ratio", logic.milliseconds / reference.milliseconds);
        report("draw_calls", drawCalls);
        report("alloc_bytes_per_frame", Math.Max(low.bytes, high.bytes));
        report("low_frame_ratio_panning", lowPanning.milliseconds / reference.milliseconds);
        report("high_frame_ratio_panning", highPanning.milliseconds / reference.milliseconds);
        report("triangles", triangles);
        // Whole-number division of the sum over the rounds: 807 passengers counted in 8 rounds
        // give 100.
        report("passengers", passengers / ROUNDS);

        void TakeTurn(Quality quality, Timing resting, Timing panning)
        {
            player.assets.settings.quality = quality;
            resting.WarmUp(SETTLING_FRAMES);
            resting.Run(FRAMES);
            // Twenty frames a turn instead of sixty. The timings report means, so the shorter turn
            // does not skew the ratio.
            panning.Run(FRAMES / 3);
        }

        void Frame()
        {
            player.Step();
            photographer.Draw();
            drawCalls = Math.Max(drawCalls, photographer.statistics.drawCalls);
            triangles = Math.Max(triangles, photographer.statistics.triangles);
        }

        void PanningFrame()
        {
            // Goes right in the first half of each second of Clock.time and left in the second, so
            // that the camera sways about one place instead of drifting away.
            var sway = airport.camera.transform.right * PAN_SPEED * (Clock.time % 1 < 0.5 ? 1 : -1);
            airport.camera.SetLookAt(airport.camera.currentLookAt + sway, smooth: false);
            Frame();
        }
    }
}
