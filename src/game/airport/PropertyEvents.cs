namespace Tarsel.Game;

public sealed class PropertyEvent : SceneEvent<Property>;

/// <summary>A property and a number of whole units.</summary>
public sealed class PropertyTransferEvent : SceneEvent<Property, int>;
