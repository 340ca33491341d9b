namespace Tarsel.Platform;

/// <summary>What lies under a pointer: a widget, at distance 0, or a collider of the world.</summary>
public readonly record struct PointerHit(SceneObject? sceneObject, float distance = 0, Vector3 worldPoint = default);

/// <summary>The state of the mouse or of one finger. Positions are screen pixels.</summary>
public sealed class PointerData(int pointerId)
{
    public int pointerId { get; } = pointerId;

    /// <summary>The button of the current press; a finger counts as the left one.</summary>
    public MouseButton button { get; internal set; }

    public Vector2 position { get; internal set; }

    public Vector2 pressPosition { get; internal set; }

    /// <summary>The movement since the frame before.</summary>
    public Vector2 delta { get; internal set; }

    /// <summary>Notches of the wheel in this frame, positive away from the player.</summary>
    public float wheel { get; internal set; }

    public PointerHit hit { get; internal set; }

    /// <summary>The object that took the current press.</summary>
    public SceneObject? pressed { get; set; }

    /// <summary>The object that moving the current press drags, or would drag.</summary>
    public SceneObject? dragged { get; internal set; }

    public bool isDragging { get; internal set; }

    /// <summary>Whether a release over the pressed object will be a click.</summary>
    public bool eligibleForClick { get; set; }

    /// <summary>
    /// The current press reaches nothing, because it came while what lies under the pointer had only just come there by
    /// itself. It is the press of the last gesture once that has ended.
    /// </summary>
    public bool isHeldBack { get; internal set; }

    internal bool isDown { get; set; }

    internal SceneObject? hovered { get; set; }

    /// <summary>The object that a press would take now.</summary>
    internal SceneObject? under { get; set; }

    /// <summary>The frame-clock time at which <see cref="under"/> came under the resting pointer by itself; never, if the pointer moved to it.</summary>
    internal double cameAt { get; set; } = double.NegativeInfinity;

    /// <summary>Where the pointer rested then.</summary>
    internal Vector2 cameWhere { get; set; }

    /// <summary>For a finger, when it was last lifted.</summary>
    internal double liftedAt { get; set; }
}
