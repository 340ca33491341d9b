/*
 * Ties a bubble above a gateway to that gateway's events. Waiting for a tap opens it with the
 * hand, going to the gate swaps the hand for the passenger, progress fills the ring, and leaving
 * the gate or gaining staff closes it. A click on the bubble calls the gateway's Proceed, and the
 * events that follow drive the rest.
 */
using static Tarsel.Content.Ui;

namespace Tarsel.Content;

/// <summary>The bubble over a desk, lane or gate without staff: a touch while a passenger waits for a tap, a filling ring while one is served.</summary>
internal static class TapHint
{
    private const float HEIGHT = 4.2f;
    private const float SIZE = 52;

    /// <summary>
    /// The scale goes from 1 to 1.1 at a quarter, 0.9 at three quarters and back to 1, so the loop
    /// joins without a jump.
    /// </summary>
    private static readonly AnimationClip _beckon = new("Beckon", 0.8f, (player, t) => player.scale = 1 + 0.1f * float.SinPi(2 * t)) { loops = true };

    /// <summary>A tap gives the bubble a push, also one that the desk cannot take yet, so that no tap seems lost.</summary>
    private static readonly AnimationClip _pushed = new("Pushed", 0.2f, (player, t) => player.scale = 1 - 0.15f * float.SinPi(t));

    /// <summary>
    /// Replaces the pose of the shared bump: fully opaque throughout, swelling to 1.18 halfway and
    /// ending at 1.
    /// </summary>
    private static readonly PanelAnimationSet _animations = new()
    {
        showPanelClip = Clips.bump with { pose = (player, t) => (player.alpha, player.scale) = (1, 1 + 0.18f * float.SinPi(t)) },
        dismissPanelClip = Clips.popOut,
    };

    public static PointerOpener AddTo(GatewayController gateway, Canvas world)
    {
        // Made outside the template so that the events below can set its fill whether or not the
        // bubble has been built.
        var ring = new Image { shape = Theme.pillShape with { ring = 5 }, color = Theme.buy, fillMethod = FillMethod.Radial360 };
        // Filled when the template runs. Until then they are null, and ShowServing skips them.
        SceneObject? hand = null, passenger = null;
        var opener = gateway.sceneObject.Add(new PointerOpener
        {
            parent = world.sceneObject,
            anchor = gateway.sceneObject.Child("Hint", Vector3.UnitY * HEIGHT).transform,
            template = new Template<Pointer>("Tap hint", root =>
            {
                root.Add(new Widget { layout = new OverlayLayout(Align.Center, Align.Center) }).Size(SIZE, SIZE).Solid().KeepsClear()
                    .Fill(Theme.card, Theme.pillShape with { border = 5, borderColor = Theme.coins }).With(ring)
                    .With(new CanvasGroup()).With(new ClipPlayer())
                    .Holding(Icon(Icons.TAP, 32).Playing(_beckon).As(out hand), Icon(Icons.PASSENGER, 28).As(out passenger));
                return root.Add(new Pointer { animationSet = _animations });
            }),
        });
        opener.defaultClick.Add(gateway.Proceed);

        var events = gateway.eventAdatper;
        events.onWatingForManualProceed.Add(() =>
        {
            // Opens first, so that if this builds the bubble, the hand and the passenger exist
            // when ShowServing sets them.
            opener.Open();
            ShowServing(false);
        });
        events.onManualProceed.Add(() =>
        {
            GameAssets.current.sounds.tap.Play();
            // The sound plays regardless; the push needs a bubble that exists and is on screen.
            if (opener.GetInstance() is { shown: true } bubble)
            {
                bubble.sceneObject.Get<ClipPlayer>()?.Play(_pushed);
            }
        });
        events.onGoToGate.Add(() => ShowServing(true));
        events.onGateProgress.Add(progress => ring.fillAmount = progress);
        events.onExitFromGate.Add(opener.Dismiss);
        ControllerAutomation.Of(gateway)?.onAutomationEnabled.Add(opener.Dismiss);
        return opener;

        void ShowServing(bool serving)
        {
            // Empties the ring on either change, so that progress from the last passenger doesn't
            // show for the next.
            ring.fillAmount = 0;
            hand?.active = !serving;
            passenger?.active = serving;
        }
    }
}
