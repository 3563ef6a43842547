using System.Net;
using System.Net.Sockets;

namespace Ringside.Game.Tests.Services;

/// <summary>
/// A tiny HTTP server on 127.0.0.1 for the loader's tests: "/image.png" answers a picture, "/stall.png" sends a
/// few bytes of a large picture and then nothing more, "/endless.png" the picture's header and then zeros without
/// end, "/endless.txt" text without end, "/drip.png" the picture's header and then a byte every 50 ms; anything else
/// is 404. It stops with the test; a stalled answer gives up by itself after a few seconds, an endless or dripping
/// one after 64 MB or 10 s.
/// </summary>
sealed class LoopbackServer : IDisposable
{
    readonly HttpListener _listener = new();
    readonly CancellationTokenSource _stop = new();
    readonly byte[] _image;

    public LoopbackServer(byte[] image)
    {
        _image = image;
        Port = FreePort();
        _listener.Prefixes.Add($"http://127.0.0.1:{Port}/");
        _listener.Start();
        // Not awaited: the loop runs until Dispose, and the listener has already started, so a
        // request sent right after the constructor is accepted.
        _ = Task.Run(Serve);
    }

    public int Port { get; }
    public string Url(string path) => $"http://127.0.0.1:{Port}/{path}";

    /// <summary>
    /// Port 0 lets the system choose a free port. The probe must be stopped before the listener can
    /// bind to the same number.
    /// </summary>
    static int FreePort()
    {
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        int port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }

    async Task Serve()
    {
        while (!_stop.IsCancellationRequested)
        {
            HttpListenerContext context;
            // Stopping the listener makes this pending wait throw, and the catch turns that into a
            // normal end of the loop.
            try { context = await _listener.GetContextAsync(); }
            catch (Exception e) when (e is HttpListenerException or ObjectDisposedException or InvalidOperationException) { return; }
            // Started without awaiting, so a stalled answer does not hold up the next request.
            _ = Task.Run(() => Answer(context));
        }
    }

    async Task Answer(HttpListenerContext context)
    {
        var response = context.Response;
        try
        {
            switch (context.Request.Url!.AbsolutePath)
            {
                case "/image.png":
                    response.ContentType = "image/png";
                    response.ContentLength64 = _image.Length;
                    await response.OutputStream.WriteAsync(_image);
                    break;
                case "/stall.png":
                    response.ContentLength64 = 100_000;
                    await response.OutputStream.WriteAsync(_image.AsMemory(0, 16));
                    await response.OutputStream.FlushAsync();
                    try { await Task.Delay(TimeSpan.FromSeconds(5), _stop.Token); }
                    catch (OperationCanceledException) { }
                    response.Abort();
                    return;
                case "/endless.png":
                    await Endless(response, _image.AsMemory(0, 33), new byte[16 * 1024], TimeSpan.Zero);
                    return;
                case "/endless.txt":
                    await Endless(response, "not a picture "u8.ToArray(), "and more text "u8.ToArray(), TimeSpan.Zero);
                    return;
                case "/drip.png":
                    await Endless(response, _image.AsMemory(0, 33), new byte[1], TimeSpan.FromMilliseconds(50));
                    return;
                default:
                    response.StatusCode = 404;
                    break;
            }
            response.Close();
        }
        catch (Exception e) when (e is HttpListenerException or IOException or ObjectDisposedException) { }
    }

    /// <summary>Sends <paramref name="first"/>, then <paramref name="more"/> again and again, with no length told.</summary>
    async Task Endless(HttpListenerResponse response, ReadOnlyMemory<byte> first, ReadOnlyMemory<byte> more, TimeSpan pause)
    {
        response.ContentType = "image/png";
        response.SendChunked = true;
        await response.OutputStream.WriteAsync(first);
        var clock = System.Diagnostics.Stopwatch.StartNew();
        for (long sent = 0; sent < 64 << 20 && clock.Elapsed < TimeSpan.FromSeconds(10) && !_stop.IsCancellationRequested; sent += more.Length)
        {
            await response.OutputStream.WriteAsync(more);
            await response.OutputStream.FlushAsync();
            if (pause > TimeSpan.Zero) await Task.Delay(pause);
        }
        response.Close();
    }

    public void Dispose()
    {
        // Cancelled first, so that stalled answers wake up and the loop sees the stop before the
        // listener goes away.
        _stop.Cancel();
        try { _listener.Stop(); } catch (ObjectDisposedException) { }
        _listener.Close();
    }
}
