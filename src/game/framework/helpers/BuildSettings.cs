/*
 * Reads assembly metadata entries once, when the type is initialized, and keeps them as strings.
 */
using System.Reflection;

namespace Tarsel.Game;

/// <summary>The values that <c>Directory.Build.props</c> compiles into the game.</summary>
public static class BuildSettings
{
    public static string saveKey { get; } = Read("TarselSaveKey");
    public static string supportEmail { get; } = Read("TarselSupportEmail");
    public static string communityUrl { get; } = Read("TarselCommunityUrl");
    public static string storeUrl { get; } = Read("TarselStoreUrl");

    /// <summary>
    /// Single throws if the key is missing or occurs twice, which fails the type's initialization;
    /// a null value becomes an empty string.
    /// </summary>
    private static string Read(string key) =>
        typeof(BuildSettings).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().Single(setting => setting.Key == key).Value ?? "";
}
