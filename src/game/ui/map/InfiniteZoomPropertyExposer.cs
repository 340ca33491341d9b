namespace Tarsel.UI;

/// <summary>Lets an animation drive the speed of an endless zoom.</summary>
public sealed class InfiniteZoomPropertyExposer : Component, IFrameHook
{
    /// <summary>The one on this object when not set.</summary>
    public EndlessZoom? image { get; set; }

    public float speed { get; set; }

    public void OnFrame() => image?.speed = speed;

    protected override void OnCreate()
    {
        image ??= sceneObject.Get<EndlessZoom>();
        speed = image?.speed ?? 0;
    }
}
