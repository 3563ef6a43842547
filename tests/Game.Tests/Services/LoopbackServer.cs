/*
 * Serves the loader's tests from a background loop that accepts requests and hands each to its own
 * task. The path decides the answer: a picture, a stalled download or a 404. Disposing cancels the
 * stalled answers and stops the listener, which also ends the loop.
 */
using System.Net;
using System.Net.Sockets;

namespace Ringside.Game.Tests.Services;

/// <summary>
/// A tiny HTTP server on 127.0.0.1 for the loader's tests: "/image.png" answers a picture, "/stall.png" sends a
/// few bytes of a large picture and then nothing more, anything else is 404. It stops with the test, and a stalled
/// answer gives up by itself after a few seconds.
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
                    // Promises 100,000 bytes but sends 16, so the client keeps waiting for the
                    // rest. The picture must be at least 16 bytes long.
                    response.ContentLength64 = 100_000;
                    await response.OutputStream.WriteAsync(_image.AsMemory(0, 16));
                    // Without the flush, the first bytes might stay in a buffer and the client
                    // would see no progress at all.
                    await response.OutputStream.FlushAsync();
                    try { await Task.Delay(TimeSpan.FromSeconds(5), _stop.Token); }
                    catch (OperationCanceledException) { }
                    // Abort drops the connection; the return skips the Close below, which is meant
                    // for complete answers.
                    response.Abort();
                    return;
                default:
                    response.StatusCode = 404;
                    break;
            }
            response.Close();
        }
        catch (Exception e) when (e is HttpListenerException or IOException or ObjectDisposedException) { }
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
