namespace Tarsel.Game;

/// <summary>Tells of something that is switched on or off.</summary>
public sealed class BoolEvent : SceneEvent<bool>;

/// <summary>Tells of a whole number, such as a level.</summary>
public sealed class NumberEvent : SceneEvent<int>;

/// <summary>Tells how far something is, from 0 to 1.</summary>
public sealed class ProgressEvent : SceneEvent<float>;

/// <summary>Tells of a number that need not be whole.</summary>
public sealed class FloatEvent : SceneEvent<float>;

/// <summary>Tells of a text.</summary>
public sealed class StringEvent : SceneEvent<string>;

/// <summary>Tells of a pair of values.</summary>
public sealed class TwoFloatsEvent : SceneEvent<float, float>;

/// <summary>Tells of a kind, such as what a vehicle carries.</summary>
public sealed class TypeEvent : SceneEvent<Type>;

/// <summary>Tells of a local date and time.</summary>
public sealed class DateTimeEvent : SceneEvent<DateTime>;

/// <summary>Tells of a controller.</summary>
public sealed class ControllerEvent : SceneEvent<ControllerBase>;
