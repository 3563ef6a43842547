using Ringside.Engine.Rendering;

namespace Ringside.Game.Services;

/// <summary>
/// One picture being fetched off the main thread, over HTTP(S) or from a "file://" path, and decoded to pixels.
/// The main thread polls it once per frame: how many bytes have arrived, whether it is done, and how it ended.
/// </summary>
internal sealed class ImageDownload : IDisposable
{
    static readonly HttpClient _http = new() { Timeout = Timeout.InfiniteTimeSpan };
    const int ChunkSize = 16 * 1024;

    readonly CancellationTokenSource _cancel = new();
    long _received, _expected = -1;
    volatile bool _done;

    ImageDownload() { }

    public static ImageDownload Start(string url)
    {
        var download = new ImageDownload();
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
        try
        {
            var bytes = await Fetch(url, _cancel.Token);
            if (bytes is null) return;
            Image = PngDecoder.TryDecode(bytes, out var error);
            if (Image is null) Error = "Cannot decode the image: " + error;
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
        if (uri.IsFile)
        {
            var file = await File.ReadAllBytesAsync(uri.LocalPath, cancel);
            Interlocked.Exchange(ref _received, file.Length);
            return file;
        }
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
        if (response.Content.Headers.ContentLength is { } length) Interlocked.Exchange(ref _expected, length);
        await using var stream = await response.Content.ReadAsStreamAsync(cancel);
        var buffer = new MemoryStream();
        var chunk = new byte[ChunkSize];
        int read;
        while ((read = await stream.ReadAsync(chunk, cancel)) > 0)
        {
            buffer.Write(chunk, 0, read);
            Interlocked.Add(ref _received, read);
        }
        return buffer.ToArray();
    }

    /// <summary>A download nobody waits for any more is stopped.</summary>
    public void Dispose() => _cancel.Cancel();
}
