using System.IO;

namespace Tarsel.Platform;

/// <summary>A folder, a pipe, a device or a socket lies where the game reads or writes a file of its own.</summary>
public sealed class NotAFileException(string message) : IOException(message);
