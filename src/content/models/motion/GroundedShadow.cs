namespace Tarsel.Content;

/// <summary>Keeps the contact shadows of something that flies on the ground below it, fading as it climbs.</summary>
public sealed class GroundedShadow : Component, ILateFrameHook
{
    private const float FADE_HEIGHT = 14;

    public required Transform flyer { get; init; }
    public required MeshView[] shadows { get; init; }

    public void OnLateFrame()
    {
        var position = flyer.position;
        transform.Place(position with { Y = 0 }, Rotations.Yaw(Rotations.YawOf(flyer.forward)));
        foreach (var shadow in shadows)
        {
            shadow.tint = Color.white.WithAlpha(0.8f * MathEx.Clamp01(1 - position.Y / FADE_HEIGHT));
        }
    }
}
