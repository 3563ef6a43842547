/*
 * Times a loop frame over a UI tree that is built once and then left alone, which shows the cost
 * of keeping an unchanged screen up. Setup makes the backend the current UI renderer before
 * creating the canvas, builds everything under one panel, and runs a few frames before timing
 * starts.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Ringside.Engine.Backends;
using Ringside.Engine.Core;
using Ringside.Engine.UI;

namespace Ringside.Benchmarks;

/// <summary>
/// One headless frame of a static screen: a panel with a title, a scroll list of 20 rows (image, label with rich
/// text, button), a progress slider and a radial dial. Nothing changes, so texts keep their layouts.
/// </summary>
[MemoryDiagnoser]
public class UIStaticScreenBenchmark
{
    GameLoop _loop = null!;

    [GlobalSetup]
    public void Setup()
    {
        EngineRuntime.Reset();
        Log.ToConsole = false;
        var backend = new HeadlessBackend();
        UIRenderer.Current = backend;
        _loop = new GameLoop(backend);
        var canvas = UIFactory.CreateCanvas("Canvas");
        var panel = UIFactory.CreatePanel(canvas, "Panel");
        UIFactory.CreateText(panel, "Title", "<b>LIVING ROOM</b>", 72).RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0, -40), new Vector2(900, 100));
        var list = UIFactory.CreateScrollView(panel, "List", new Vector2(1000, 1200));
        // Rows are children of the scroll view's content, not of the list itself. Twenty rows of
        // 180 come to 3600, three times the list's height of 1200.
        for (int i = 0; i < 20; i++)
        {
            var row = UIFactory.CreateImage(list.Content!, $"Row{i}", size: new Vector2(1000, 180));
            UIFactory.CreateText(row, "Name", $"Item {i} <color=#FFD700>+$1.2K/s</color>", 40, TextAnchor.MiddleLeft)
                .RectTransform.Place(new Vector2(0, 0.5f), new Vector2(20, 0), new Vector2(600, 80));
            UIFactory.CreateButton(row, "Buy", "x1 lvl").RectTransform.Place(new Vector2(1, 0.5f), new Vector2(-20, 0), new Vector2(260, 120));
        }
        // The range 0 to 10 comes first, then the value: 4 fills the bar to 40 percent. Without a
        // handle or input it only displays progress.
        var slider = UIFactory.CreateSlider(panel, "Progress", 0, 10, wholeNumbers: true, withHandle: false);
        slider.Interactable = false;
        slider.Value = 4;
        var dial = UIFactory.CreateImage(panel, "Dial", size: new Vector2(200, 200));
        // A fill amount of 0.6 on a full radial turn covers 216 degrees.
        dial.Type = ImageType.Filled;
        dial.FillMethod = FillMethod.Radial360;
        dial.FillAmount = 0.6f;
        // First layouts happen here, outside the measurement.
        for (int i = 0; i < 3; i++) _loop.RunFrame();
    }

    [Benchmark]
    public bool Frame() => _loop.RunFrame();

    [GlobalCleanup]
    public void Cleanup() => EngineRuntime.Reset();
}
