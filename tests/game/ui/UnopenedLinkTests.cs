/*
 * Checks that a link which the system fails to open leads to a notice showing the address. The
 * constructor supplies a Browser that opens nothing and a copy function that appends to _copied.
 * One test goes through the buttons of the settings window and also copies the address; the other
 * clicks the link within the legal text on the first screen.
 */
namespace Tarsel.Tests;

/// <summary>A machine whose system has no browser and no mail program.</summary>
public sealed class UnopenedLinkTests : IDisposable
{
    private readonly List<string> _copied = [];
    private readonly Player _player;

    public UnopenedLinkTests() =>
        _player = new Player(new DriverOptions().With(new ServiceOptions { region = "AT", openLink = new Browser(opens: false).Open, copyText = _copied.Add }));

    /// <summary>
    /// Pairs a button with the text its notice must show; for support that is the bare mail
    /// address, not the whole mailto link.
    /// </summary>
    public static TheoryData<string, string> links => new()
    {
        { "Settings.PrivacyPolicy", AssetFiles.PathOf("legal/privacy.html") },
        { "Settings.Community", BuildSettings.communityUrl },
        { "Settings.Support", BuildSettings.supportEmail },
    };

    public void Dispose() => _player.Dispose();

    [Theory]
    [MemberData(nameof(links))]
    public void A_link_that_cannot_be_opened_says_where_it_leads_and_gives_the_address_to_copy(string button, string address)
    {
        _player.EnterPlay();
        _player.ClickText("Hud.Settings");

        _player.ClickText(button);
        _player.Run(0.5);

        Assert.Contains(address, Pointing.Shown<NotificationPanel>()?.localize.label.text);
        TextCheck.Demand();
        _player.ClickText("Notice.Copy");
        Assert.Equal([address], _copied);
    }

    [Fact]
    public void The_privacy_policy_on_the_first_screen_says_so_over_its_window()
    {
        // Keeps the first screen up with its legal text, which is also why this test does not
        // enter play.
        _player.skipsInterruptions = false;
        _player.Run(0.5);
        var text = Scenes.Find<LegalAgreementLinksHandler>()!.sceneObject.Require<Label>();
        var area = text.widget.screenRect;
        // Samples the centres of a 20 by 20 grid over the label: i = 21 is column 1, row 1, thus
        // 1.5 / 20 = 7.5% in from the minimum corner on both axes.
        var pixels = Enumerable.Range(0, 400).Select(i => area.min + area.size * new Vector2(i % 20 + 0.5f, i / 20 + 0.5f) / 20);

        // The link's place depends on the text layout, so it is searched for; First throws if no
        // sample hits it.
        _player.mouse.Click(pixels.First(pixel => text.FindLink(pixel) == LegalAgreementLinksHandler.PRIVACY_LINK));
        _player.Run(0.5);

        Assert.Contains(AssetFiles.PathOf("legal/privacy.html"), Pointing.Shown<NotificationPanel>()?.localize.label.text);
        TextCheck.Demand();
    }
}
