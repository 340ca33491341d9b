namespace Tarsel.Content;

/// <summary>What the notice says when the system could not open a link: that it failed, and where the link leads.</summary>
public static class LinkNotice
{
    public static PopupText For(string link)
    {
        var uri = new Uri(link);
        var (term, address) = uri.Scheme switch
        {
            // The draft's subject and body would only hide the address.
            "mailto" => ("Notice.MailFailed", Uri.UnescapeDataString(uri.OriginalString["mailto:".Length..].Split('?')[0])),
            "file" => ("Notice.LinkFailed", uri.LocalPath),
            _ => ("Notice.LinkFailed", link),
        };
        return new PopupText(term, address) { copyable = address };
    }
}
