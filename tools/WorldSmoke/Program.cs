using System.Diagnostics;
using System.Globalization;
using Ringside.Engine.Core;
using Ringside.Engine.RaylibBackend;
using Ringside.Engine.Rendering.World;
using Ringside.Tools.WorldSmoke;

// Opens a real window with a lit box on a floor, runs it for a while, and prints the frame rate and the process's
// CPU use; with --screenshot it saves the last frame. It checks the world renderer outside the game.
var options = SmokeOptions.Parse(args);
WorldQuality.Msaa = options.Msaa;
WorldQuality.Shadows = options.Shadows;
using var backend = RaylibBackend.TryCreate(options.Width, options.Height, fullscreen: false, rememberPlace: false, out var error);
if (backend is null)
{
    Console.Error.WriteLine($"No window: {error}");
    return 1;
}
Ringside.Engine.UI.UIRenderer.Current = backend.Renderer;
Time.TargetFrameRate = 60;
SmokeScene.Build();
var loop = new GameLoop(backend);

const double WarmUpSeconds = 2;
var clock = Stopwatch.StartNew();
var process = Process.GetCurrentProcess();
TimeSpan cpuAtStart = default;
double measuredFrom = 0;
long frames = 0;
while (clock.Elapsed.TotalSeconds < WarmUpSeconds + options.Seconds)
{
    bool last = clock.Elapsed.TotalSeconds + 1.0 / 60 >= WarmUpSeconds + options.Seconds;
    if (last && options.Screenshot is { } shot) loop.RequestCapture(shot);
    SmokeScene.Turn(Time.DeltaTime);
    if (!loop.RunFrame()) break;
    if (measuredFrom == 0 && clock.Elapsed.TotalSeconds >= WarmUpSeconds)
    {
        process.Refresh();
        cpuAtStart = process.TotalProcessorTime;
        measuredFrom = clock.Elapsed.TotalSeconds;
    }
    else if (measuredFrom > 0) frames++;
}
process.Refresh();
double seconds = clock.Elapsed.TotalSeconds - measuredFrom;
double cores = (process.TotalProcessorTime - cpuAtStart).TotalSeconds / seconds;
Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
    $"shadows {(options.Shadows ? "on" : "off")}, msaa {(options.Msaa ? "on" : "off")}: {frames / seconds:F1} fps, {cores:F2} cores over {seconds:F1} s"));
loop.Quit();
return 0;
