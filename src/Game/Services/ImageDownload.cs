using Ringside.Engine.Rendering;

namespace Ringside.Game.Services;

/// <summary>
/// One picture being fetched off the main thread, over HTTP(S) or from a "file://" path inside the game's folders,
/// and decoded to pixels, within its <see cref="ImageDownloadLimits"/>: the body is read up to the size limit, the
/// whole fetch is given the time limit, and the first bytes must be a PNG or JPEG file's whose header declares no
/// more pixels than allowed, whatever the answer's headers claim. The main thread polls it once per frame: how many
/// bytes have arrived, whether it is done, and how it ended.
/// </summary>
internal sealed class ImageDownload : IDisposable
{
    static readonly HttpClient _http = new() { Timeout = Timeout.InfiniteTimeSpan };
    static ReadOnlySpan<byte> JpegSignature => [0xFF, 0xD8, 0xFF];
    const int ChunkSize = 16 * 1024, HeaderSize = 24;

    readonly ImageDownloadLimits _limits;
    readonly CancellationTokenSource _cancel = new();
    long _received, _expected = -1;
    volatile bool _done;

    ImageDownload(ImageDownloadLimits limits) => _limits = limits;

    public static ImageDownload Start(string url, ImageDownloadLimits limits)
    {
        var download = new ImageDownload(limits);
        _ = Task.Run(() => download.Run(url));
        return download;
    }

    public bool IsDone => _done;
    public long BytesReceived => Interlocked.Read(ref _received);
    public string? Error { get; private set; }
    public PngDecoder.Image? Image { get; private set; }

    /// <summary>0 to 1 when the size is known; otherwise 0 until the picture is in.</summary>
    public float Progress
    {
        get
        {
            if (_done) return 1f;
            long expected = Interlocked.Read(ref _expected);
            return expected > 0 ? Math.Clamp(BytesReceived / (float)expected, 0f, 1f) : 0f;
        }
    }

    public void Abort() => _cancel.Cancel();

    async Task Run(string url)
    {
        using var timeLimit = CancellationTokenSource.CreateLinkedTokenSource(_cancel.Token);
        timeLimit.CancelAfter(_limits.TimeLimit);
        try
        {
            var bytes = await Fetch(url, timeLimit.Token);
            if (bytes is null) return;
            Image = PngDecoder.TryDecode(bytes, out var error);
            if (Image is null) Error = "Cannot decode the image: " + error;
        }
        catch (OperationCanceledException) when (!_cancel.IsCancellationRequested)
        {
            Refuse(url, $"it took longer than {_limits.TimeLimit.TotalSeconds:0.#} s");
        }
        catch (OperationCanceledException) { Error = "Aborted"; }
        catch (Exception e) when (e is HttpRequestException or IOException or UnauthorizedAccessException or UriFormatException or InvalidOperationException)
        {
            Error = e.Message;
        }
        finally { _done = true; }
    }

    async Task<byte[]?> Fetch(string url, CancellationToken cancel)
    {
        var uri = new Uri(url);
        if (uri.IsFile) return await ReadFile(url, uri.LocalPath, cancel);
        if (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps)
        {
            Error = "Unsupported address: " + uri.Scheme;
            return null;
        }
        using var response = await _http.GetAsync(uri, HttpCompletionOption.ResponseHeadersRead, cancel);
        if (!response.IsSuccessStatusCode)
        {
            Error = $"HTTP/{response.Version} {(int)response.StatusCode} {response.ReasonPhrase}";
            return null;
        }
        if (response.Content.Headers.ContentLength is { } length && !Expect(url, length)) return null;
        await using var stream = await response.Content.ReadAsStreamAsync(cancel);
        return await ReadPicture(url, stream, cancel);
    }

    async Task<byte[]?> ReadFile(string url, string path, CancellationToken cancel)
    {
        if (!FolderScope.Holds(_limits.FileFolders, path)) return Refuse(url, "it is outside the game's folders");
        await using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, ChunkSize, useAsync: true);
        return Expect(url, stream.Length) ? await ReadPicture(url, stream, cancel) : null;
    }

    /// <summary>Takes a size told in advance as the progress's whole; false (refused) when it is over the limit.</summary>
    bool Expect(string url, long length)
    {
        if (length > _limits.MaxBytes)
        {
            Refuse(url, TooLarge);
            return false;
        }
        Interlocked.Exchange(ref _expected, length);
        return true;
    }

    /// <summary>Reads the body up to the size limit, checking the picture's header as soon as it is in.</summary>
    async Task<byte[]?> ReadPicture(string url, Stream stream, CancellationToken cancel)
    {
        var buffer = new MemoryStream();
        var chunk = new byte[ChunkSize];
        bool headerChecked = false;
        int read;
        while ((read = await stream.ReadAsync(chunk, cancel)) > 0)
        {
            if (buffer.Length + read > _limits.MaxBytes) return Refuse(url, TooLarge);
            buffer.Write(chunk, 0, read);
            Interlocked.Add(ref _received, read);
            if (headerChecked || buffer.Length < HeaderSize) continue;
            headerChecked = true;
            if (HeaderRefusal(buffer.GetBuffer().AsSpan(0, HeaderSize)) is { } why) return Refuse(url, why);
        }
        if (!headerChecked && HeaderRefusal(buffer.GetBuffer().AsSpan(0, (int)buffer.Length)) is { } reason) return Refuse(url, reason);
        return buffer.ToArray();
    }

    string? HeaderRefusal(ReadOnlySpan<byte> header)
    {
        if (header.StartsWith(JpegSignature)) return "it is a JPEG file, and the game shows PNG pictures only";
        if (!PngDecoder.TryReadSize(header, out int width, out int height)) return "it is not a PNG file nor a JPEG file";
        if ((long)width * height > _limits.MaxPixels) return $"it declares {width}x{height} pixels, more than the {_limits.MaxPixels} allowed";
        return null;
    }

    string TooLarge => $"it is larger than {_limits.MaxBytes} bytes";

    /// <summary>Ends the download with one line saying why; always null, the picture there is not.</summary>
    byte[]? Refuse(string url, string why)
    {
        Error = $"Refused {url}: {why}.";
        return null;
    }

    /// <summary>A download nobody waits for any more is stopped.</summary>
    public void Dispose() => _cancel.Cancel();
}
