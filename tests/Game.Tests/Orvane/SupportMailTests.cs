/*
 * Checks the mailto link that the support request opens: its address, its two fields, and the
 * account ids within them. The link is split while still escaped and decoded afterwards, so the
 * test sees the same field boundaries as a mail program.
 */
using Modules;
using Orvane.Localization;
using Orvane.Support;

namespace Game.Tests.Orvane;

public sealed class SupportMailTests : IDisposable
{
    private readonly Playtest _game = new Playtest().ToMainMenu();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheMailNamesEveryAccountTheNewestInItsSubjectAndCarriesThemOnlyAsData()
    {
        // This id contains the characters that separate fields in a link, a line break and a
        // letter outside ASCII. Left unescaped, its &cc= would show up below as a third field.
        const string Newest = "B&cc=x@y.example #?\r\nø";
        var details = ModuleManager.RequireModule<PlayfabLoginModule>().LoginDetails;
        var earlier = details.ListUserIDs();
        details.AddUserID(Newest);

        QASupport.SendSupportEmail();

        var link = _game.Desktop.OpenedLinks.Single();
        Assert.StartsWith($"mailto:{QASupport.SupportAddress}?subject=", link);
        var fields = link[(link.IndexOf('?') + 1)..].Split('&').Select(field => field.Split('=')).ToList();
        Assert.Equal(["subject", "body"], fields.Select(field => field[0]));
        Assert.All(fields, field => Assert.Matches("^[A-Za-z0-9%._~-]*$", field[1]));

        var (subject, body) = (Uri.UnescapeDataString(fields[0][1]), Uri.UnescapeDataString(fields[1][1]));
        var heading = $"{"support_subject".Localize()} R-GPlay";
        Assert.NotEmpty(earlier);
        Assert.Equal($"{heading} {Newest}", subject);
        // The body lists the earlier ids first and the new one last, whereas the subject has just
        // the newest.
        Assert.StartsWith($"{heading}\r\nUser ID: {earlier}, {Newest}\r\nDevice: ", body);
        Assert.EndsWith($"\r\n========================\r\n\r\n{"support_body".Localize()}\r\n\r\n", body);
    }
}
