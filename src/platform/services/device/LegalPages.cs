/*
 * Builds each page's absolute URI once; LocalDevice.OpenLink admits these pages only on an exact
 * string match, so pass them unaltered.
 */
namespace Tarsel.Platform;

/// <summary>Links to the two pages of <c>assets/legal</c>.</summary>
public static class LegalPages
{
    public static string privacyPolicy { get; } = LinkTo("legal/privacy.html");
    public static string termsOfService { get; } = LinkTo("legal/terms.html");

    private static string LinkTo(string asset) => new Uri(AssetFiles.PathOf(asset)).AbsoluteUri;
}
