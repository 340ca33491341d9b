namespace Tarsel.UI;

/// <summary>Keeps an element of the world canvas over a thing that moves.</summary>
public sealed class WorldSpaceTracker : Component, ILateFrameHook
{
    public Transform? anchor { get; set; }
    public Vector3 offset { get; init; }

    public void OnLateFrame()
    {
        if (anchor.IsAlive())
        {
            transform.position = anchor.position + offset;
        }
    }
}
