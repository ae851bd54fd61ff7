/*
 * Tests the sandbox's web server: language overlays, the picture catalogue, and uploads. An upload
 * takes two steps: Grant asks over the account connection for a ticket and its hash, and Upload
 * posts both with the picture as a multipart form. The visit keeps its data in a temporary folder,
 * so a test can dispose it and open another on the same folder to act as a restart. Paths are
 * appended to the address in Web, which is read from the current visit because a restart replaces
 * it.
 */
using System.Net;
using System.Net.Http.Json;
using QuorinUProtocols;

namespace Tarvold.Sandbox.Tests;

public sealed class WebServerTests : IDisposable
{
    /// <summary>
    /// Holds all 256 byte values, and begins and ends with line breaks and dashes like those that
    /// part the sections of a multipart body, so a parser that cuts in the wrong place changes the
    /// picture.
    /// </summary>
    static readonly byte[] picture = [.. "\r\n\r\n--"u8, .. Enumerable.Range(0, 256).Select(b => (byte)b), 13, 10];

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("tarvold-");
    readonly HttpClient http = new(new SocketsHttpHandler { UseProxy = false });
    Visit visit;

    public WebServerTests() => visit = new Visit(new SandboxOptions { Folder = folder.FullName });

    long PlayerId => visit.State.One<Protocols._User>().u;

    string Web => visit.Server.Web.Address;

    /// <summary>
    /// The folder goes last, after the server that works in it has been disposed.
    /// </summary>
    public void Dispose()
    {
        http.Dispose();
        visit.Dispose();
        folder.Delete(recursive: true);
    }

    [Fact]
    public async Task The_overlay_is_served_by_language()
    {
        visit.Server.Web.SetOverlay("tr", "ok|;|Peki ş");

        // The overlay was set for "tr" and is asked for as "TR", so case does not matter. A
        // language without an overlay gives an empty text and not an error status, on which
        // GetStringAsync would throw.
        Assert.Equal("ok|;|Peki ş", await http.GetStringAsync(Web + "lang/340.php?lang=TR&a=5"));
        Assert.Equal("", await http.GetStringAsync(Web + "lang/340.php?lang=EN&a=5"));
    }

    [Fact]
    public async Task The_catalogue_that_the_setup_names_leads_to_pictures()
    {
        // The catalogue's name is the second of the fields that semicolons separate in h.
        var name = visit.Game.Ask(new Protocols.Setup()).One<Protocols._Setup>().h.Split(';')[1];

        var catalogue = await http.GetFromJsonAsync<Dictionary<string, string>>($"{Web}android/{name}.json");

        // The single entry has to be a full address, since the client has no base address to
        // complete it.
        var png = await http.GetByteArrayAsync(Assert.Single(catalogue ?? []).Value);
        // A PNG file spells its name in bytes 1 to 3, after one leading byte.
        Assert.Equal("PNG"u8, png.AsSpan(1, 3));
    }

    [Theory]
    [InlineData(msgType.profile_photo, "profile/{0}/3.png")]
    [InlineData(msgType.support, "support/t_{0}_{1}.jpg")]
    [InlineData(msgType.chat_gen, "chat/{0}_{1}.jpg")]
    public async Task An_upload_is_served_unchanged_also_after_a_restart(msgType purpose, string path)
    {
        var grant = Grant(purpose);
        Assert.Equal(HttpStatusCode.OK, await Upload(PlayerId, grant.t, purpose, grant.h));
        visit.Dispose();
        visit = new Visit(new SandboxOptions { Folder = folder.FullName });

        // The profile path has no {1}, and string.Format ignores the spare ticket argument; that
        // picture is found by player alone.
        Assert.Equal(picture, await http.GetByteArrayAsync(Web + string.Format(path, PlayerId, grant.t) + "?r=7"));
        // Only a profile photo changes the player's own picture number, and that too has to
        // survive the restart.
        Assert.Equal(purpose == msgType.profile_photo, visit.State.One<Protocols._User>().r == -3);
    }

    [Fact]
    public async Task A_ticket_works_once_and_only_as_it_was_issued()
    {
        var grant = Grant(msgType.support);

        // Each refused attempt changes one field of the grant. None of them may use up the ticket,
        // because the unchanged upload afterwards has to succeed, and only its repetition is
        // refused.
        Assert.Equal(HttpStatusCode.Forbidden, await Upload(PlayerId + 1, grant.t, grant.p, grant.h));
        Assert.Equal(HttpStatusCode.Forbidden, await Upload(PlayerId, grant.t + 1, grant.p, grant.h));
        Assert.Equal(HttpStatusCode.Forbidden, await Upload(PlayerId, grant.t, msgType.profile_photo, grant.h));
        Assert.Equal(HttpStatusCode.Forbidden, await Upload(PlayerId, grant.t, grant.p, "forged"));
        Assert.Equal(HttpStatusCode.OK, await Upload(PlayerId, grant.t, grant.p, grant.h));
        Assert.Equal(HttpStatusCode.Forbidden, await Upload(PlayerId, grant.t, grant.p, grant.h));
    }

    [Fact]
    public async Task No_other_file_is_served()
    {
        var secret = Path.Combine(folder.CreateSubdirectory("pictures").FullName, "secret.txt");
        File.WriteAllText(secret, "secret");
        visit.Wait(0);

        // The separators are percent-encoded because Uri would fold plain ../ segments away before
        // the request is sent. The list also tries a bare file name and an absolute path.
        foreach (var path in new[] { "secret.txt", "..%2Fworld.json", "chat/..%5C..%5Cworld.json", secret })
            Assert.Equal(HttpStatusCode.NotFound, (await http.GetAsync(Web + path)).StatusCode);
    }

    [Fact]
    public async Task A_chat_picture_shows_in_its_conversation_once_it_is_stored()
    {
        var grant = Grant(msgType.chat_gen);
        // The grant alone must not post a chat line; that waits for the upload.
        Assert.DoesNotContain(visit.Account.News(), frame => frame.Code == MessageCode.OnChat);

        Assert.Equal(HttpStatusCode.OK, await Upload(PlayerId, grant.t, grant.p, grant.h));

        var line = visit.Account.News().One<_Chat>();
        Assert.Equal((contentType.image, msgType.chat_gen, PlayerId), (line.c, line.t, line.u));
        // The line's text is the stored picture's file name in Base64, the same name that the chat
        // path serves.
        Assert.Equal($"{PlayerId}_{grant.t}.jpg", System.Text.Encoding.UTF8.GetString(Convert.FromBase64String(line.m)));
    }

    _ImageUpload Grant(msgType purpose) => visit.Account.Ask(new ImageUpload { t = purpose }).One<_ImageUpload>();

    /// <summary>
    /// Takes each field separately, so that a test can send values that differ from the grant.
    /// </summary>
    async Task<HttpStatusCode> Upload(long player, long ticket, msgType purpose, string hash)
    {
        using var form = new MultipartFormDataContent
        {
            { new StringContent($"{player}"), "uid" },
            { new StringContent($"{ticket}"), "ticket" },
            { new StringContent($"{(int)purpose}"), "type" },
            { new StringContent(hash), "hash" },
            { new ByteArrayContent(picture), "file-input", "test.jpg" },
        };
        return (await http.PostAsync(Web + "imageupload.php", form)).StatusCode;
    }
}
