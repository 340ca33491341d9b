namespace Tarsel.Navigation;

/// <summary>The pool of passengers.</summary>
public sealed class TerminalAgentSpawner : SpawnerDelegate<TerminalAgent, TerminalAgentSpawnerConnector>;

/// <summary>Reaches the scene's <see cref="TerminalAgentSpawner"/>.</summary>
public sealed class TerminalAgentSpawnerConnector : SpawnerConnector<TerminalAgent>;
