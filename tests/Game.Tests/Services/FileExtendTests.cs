/*
 * Drives the picture loader through real game frames and checks its answer, its status and the
 * lines it logs. Load starts the loader as a routine on a host component, runs frames until the
 * routine ends and returns what the callback received. HTTP cases talk to a loopback server whose
 * paths misbehave in different ways, and file cases use a temporary folder registered as the one
 * allowed. The time-out and the limits sit on the shared loader, so a test that needs tighter ones
 * sets them before it calls Load.
 */
using Ringside.Engine.Backends;
using Ringside.Engine.Core;
using Ringside.Engine.Rendering;
using Ringside.Engine.UI;
using Ringside.Game.Framework;
using Ringside.Game.Persistence;
using Ringside.Game.Services;
using Ringside.Game.Tests.Content;

namespace Ringside.Game.Tests.Services;

/// <summary>Pictures fetched by address from a loopback server and from "file://" paths.</summary>
public sealed class FileExtendTests : IDisposable
{
    readonly GameLoop _loop;
    readonly LogCapture _log;
    readonly RoutineHost _host;
    /// <summary>
    /// Width and height differ, so swapping them would show. The signature, header and end chunk of
    /// a PNG already take 8 + 25 + 12 = 45 bytes, which puts the picture over the 40-byte limit
    /// used below.
    /// </summary>
    readonly byte[] _png = PngFile.Rgba(3, 2, (x, y) => ((byte)(x * 80), (byte)(y * 200), 30, 255));
    readonly string _folder = Path.Combine(Path.GetTempPath(), "ringside-load-" + Guid.NewGuid().ToString("N"));
    /// <summary>
    /// The name begins with the whole of the allowed folder's path, so a check that only compared
    /// the start of the strings would take this sibling for a folder inside.
    /// </summary>
    string Outside => _folder + "-outside";

    public FileExtendTests()
    {
        EngineRuntime.Reset();
        GameSession.Start();
        _log = new LogCapture();
        var backend = new HeadlessBackend();
        UIRenderer.Current = backend.Renderer;
        _loop = new GameLoop(backend);
        _host = new GameObject("Loader").AddComponent<RoutineHost>();
        Directory.CreateDirectory(_folder);
        // A loaded machine may keep the loopback server waiting for seconds; only the stall test wants a time-out.
        FileExtend.Shared.StallTimeOut = TimeSpan.FromSeconds(30);
        // The test's folder stands for the game's own.
        FileExtend.Shared.DownloadLimits = ImageDownloadLimits.ForGame() with { FileFolders = [_folder] };
    }

    (ITexture? texture, FileStatus status) Load(string url)
    {
        (ITexture?, FileStatus)? result = null;
        // The answer is kept as a nullable pair, so a loader that never called back stays distinct
        // from one that answered with a null texture.
        var routine = _host.StartRoutine(FileExtend.DOLoadTexture((t, s) => result = (t, s), url));
        var clock = System.Diagnostics.Stopwatch.StartNew();
        // The routine moves only when frames run, and the sleep leaves time to the server's
        // threads. The 40 s here exceed the 30 s given to the loader, so its own time-out is
        // reported before this loop gives up.
        while (routine is { IsRunning: true } && clock.Elapsed.TotalSeconds < 40)
        {
            _loop.RunFrame();
            Thread.Sleep(1);
        }
        return result ?? throw new Xunit.Sdk.XunitException("The loader never answered.");
    }

    [Fact]
    public void A_picture_over_http_becomes_a_texture_of_its_size()
    {
        using var server = new LoopbackServer(_png);

        var (texture, status) = Load(server.Url("image.png"));

        Assert.Equal(FileStatus.Success, status);
        Assert.Equal((3, 2), (texture!.Width, texture.Height));
        Assert.True(_log.Has("[FileHelper] DOLoadTexture:  " + server.Url("image.png")));
    }

    [Fact]
    public void An_address_that_answers_404_fails_with_one_error_line()
    {
        using var server = new LoopbackServer(_png);

        var (texture, status) = Load(server.Url("missing.png"));

        Assert.Equal((null, FileStatus.Fail), (texture, status));
        // Single also fails on a second error line, so this checks the count as well as the text.
        Assert.Contains("404", _log.Errors.Single());
    }

    [Fact]
    public void A_download_that_stops_moving_times_out()
    {
        using var server = new LoopbackServer(_png);
        // The server sends 16 bytes and then holds the connection for 5 s, so a half-second limit
        // is reached well before the server aborts.
        FileExtend.Shared.StallTimeOut = TimeSpan.FromSeconds(0.5);
        var url = server.Url("stall.png");

        var (texture, status) = Load(url);

        Assert.Equal((null, FileStatus.TimeOut), (texture, status));
        Assert.Equal("[FileHelper] DOLoadTexture: " + url + " TimeOut", _log.Errors.Single());
    }

    [Fact]
    public void A_file_address_of_a_picture_gives_a_sprite_of_the_whole_picture()
    {
        var path = Path.Combine(_folder, "shot.png");
        File.WriteAllBytes(path, _png);
        Sprite? sprite = null;
        bool answered = false;

        // The sprite callback carries no status, so a separate flag tells a null sprite from no
        // answer yet.
        var routine = _host.StartRoutine(FileExtend.DOLoadSprite(new Uri(path).AbsoluteUri, s => (sprite, answered) = (s, true)));
        for (int i = 0; i < 5000 && !answered; i++) { _loop.RunFrame(); Thread.Sleep(1); }

        Assert.Equal(new Rect(0, 0, 3, 2), sprite!.Source);
    }

    [Theory]
    [InlineData("not-a-picture.png", "not a PNG file")]
    [InlineData("missing.png", "")]
    public void A_file_address_that_is_not_a_readable_picture_fails(string name, string reason)
    {
        // The missing name is left unwritten so that the loader meets an absent file. The other
        // one holds plain text under a .png name, so it has to be judged by its content.
        if (name != "missing.png") File.WriteAllText(Path.Combine(_folder, name), "hello");

        var (texture, status) = Load(new Uri(Path.Combine(_folder, name)).AbsoluteUri);

        Assert.Equal((null, FileStatus.Fail), (texture, status));
        Assert.Contains(reason, _log.Errors.Single());
    }

    // Each answer breaks one limit: a size told in advance, an endless body, text, a dripping body, a header's pixels.
    [Theory]
    [InlineData("image.png", 40, 30, 4096 * 4096, "it is larger than 40 bytes")]
    [InlineData("endless.png", 1 << 20, 30, 4096 * 4096, "it is larger than 1048576 bytes")]
    [InlineData("endless.txt", 1 << 30, 30, 4096 * 4096, "it is not a PNG file nor a JPEG file")]
    [InlineData("drip.png", 1 << 20, 1, 4096 * 4096, "it took longer than 1 s")]
    [InlineData("image.png", 1 << 20, 30, 4, "it declares 3x2 pixels, more than the 4 allowed")]
    public void An_answer_over_a_limit_is_refused_with_one_line(string path, int maxBytes, int seconds, int maxPixels, string why)
    {
        using var server = new LoopbackServer(_png);
        // Each row tightens one limit and leaves the others wide. The 3x2 picture has 6 pixels,
        // over 4 but far under 4096 * 4096; the dripping body sends about 20 bytes in its one
        // second, far under the megabyte, and never pauses long enough for the 30 s stall
        // time-out.
        FileExtend.Shared.DownloadLimits = new ImageDownloadLimits(maxBytes, TimeSpan.FromSeconds(seconds), maxPixels, [_folder]);
        var url = server.Url(path);

        var (texture, status) = Load(url);

        Assert.Equal((null, FileStatus.Fail), (texture, status));
        Assert.Equal($"[FileHelper] Refused {url}: {why}.", _log.Errors.Single());
    }

    public enum Escape { PathOutside, DotDotOutOfTheFolder, LinkToAFileOutside, LinkToAFolderOutside }

    [Theory]
    [InlineData(Escape.PathOutside)]
    [InlineData(Escape.DotDotOutOfTheFolder)]
    [InlineData(Escape.LinkToAFileOutside)]
    [InlineData(Escape.LinkToAFolderOutside)]
    public void A_file_address_that_leads_out_of_the_games_folders_is_refused(Escape escape)
    {
        Directory.CreateDirectory(Outside);
        var secret = Path.Combine(Outside, "secret.png");
        // The file outside is a valid picture, so the refusal can come only from where it lies.
        File.WriteAllBytes(secret, _png);
        // For both links FullName is the path of the link itself, inside the allowed folder, so
        // the address looks local and only following the link reveals the target.
        var path = escape switch
        {
            Escape.PathOutside => secret,
            Escape.DotDotOutOfTheFolder => $"{_folder}/../{Path.GetFileName(Outside)}/secret.png",
            Escape.LinkToAFileOutside => File.CreateSymbolicLink(Path.Combine(_folder, "shot.png"), secret).FullName,
            _ => Path.Combine(Directory.CreateSymbolicLink(Path.Combine(_folder, "shots"), Outside).FullName, "secret.png"),
        };
        // The address is joined by hand because Uri would collapse the ".." segments, and the
        // loader would then never see them.
        var url = "file://" + path;

        var (texture, status) = Load(url);

        Assert.Equal((null, FileStatus.Fail), (texture, status));
        Assert.Equal($"[FileHelper] Refused {url}: it is outside the game's folders.", _log.Errors.Single());
    }

    public void Dispose()
    {
        EngineRuntime.Reset();
        GameSession.Start();
        // Outside exists only after the escape tests. Deleting it after the others throws
        // DirectoryNotFoundException, which is an IOException and is ignored here.
        foreach (var folder in new[] { _folder, Outside })
            try { Directory.Delete(folder, recursive: true); } catch (IOException) { }
    }
}
