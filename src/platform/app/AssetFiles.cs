using System.IO;

namespace Tarsel.Platform;

/// <summary>Finds the files of the <c>assets</c> folder, which the build copies beside the executable.</summary>
public static class AssetFiles
{
    public static string PathOf(string relativePath) => Path.Combine(AppContext.BaseDirectory, "assets", relativePath);
}
