/*
 * Tests the loading splash by running the base scene on a recording renderer and reading the draws
 * of the last frame. The fitting maths is checked directly, then the drawn title and loading line
 * are checked against the frame it yields. Other tests cover a missing font and a hidden splash.
 * Engine state is static, so it is reset before and after each test.
 */
using Ringside.Engine.Core;
using Ringside.Game.Scenes;

namespace Ringside.Game.Tests.Scenes;

/// <summary>
/// xUnit runs the classes of one collection one after another, which keeps them from changing the
/// static engine state at the same time.
/// </summary>
[Collection("Engine")]
public sealed class SplashViewTests : IDisposable
{
    public SplashViewTests()
    {
        EngineRuntime.Reset();
        Log.ToConsole = false;
    }

    public void Dispose()
    {
        EngineRuntime.Reset();
        Log.ToConsole = true;
    }

    static GameLoop StartBaseScene(RecordingRenderer backend, int frames = 2)
    {
        // The scene is loaded by name, so it is registered first; the frames then let it load and
        // draw before a test looks at the result.
        BaseScene.Register();
        SceneManager.LoadSceneAsync(BaseScene.Name);
        var loop = new GameLoop(backend);
        for (int i = 0; i < frames; i++) loop.RunFrame();
        return loop;
    }

    /// <summary>
    /// The scale is the smaller of the two ratios to a 1080 by 1920 frame, and the spare room is
    /// halved. For 1280 by 720 it is 720 / 1920 = 0.375; the frame is then 405 wide, leaving (1280
    /// - 405) / 2 = 437.5 on the left.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0.5f, 0f, 0f)]
    [InlineData(1080, 1920, 1f, 0f, 0f)]
    [InlineData(1280, 720, 0.375f, 437.5f, 0f)]
    [InlineData(540, 1200, 0.5f, 0f, 120f)]
    public void The_portrait_frame_is_fitted_and_centred_in_any_window(int width, int height, float scale, float x, float y)
    {
        var (fitScale, origin) = SplashView.Fit(width, height);
        Assert.Equal(scale, fitScale, 4);
        Assert.Equal(x, origin.X, 3);
        Assert.Equal(y, origin.Y, 3);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    [InlineData(400, 1400)]
    public void The_splash_shows_the_title_and_loading_line_inside_the_frame(int width, int height)
    {
        var backend = new RecordingRenderer(width, height);
        StartBaseScene(backend);

        var (scale, origin) = SplashView.Fit(width, height);
        var frame = new Rect(origin.X, origin.Y, SplashView.ReferenceWidth * scale, SplashView.ReferenceHeight * scale);
        // The first draw must cover the whole window, including the bars outside the fitted frame.
        Assert.Equal(new Rect(0, 0, width, height), backend.Draws[0].Area);
        Assert.Contains(backend.Draws, d => d.Kind == "texture" && d.Area == frame);

        // If the title text is drawn more than once, the last one lies on top, and its colour is
        // the one checked.
        var title = backend.Texts.Last(t => t.Text == SplashView.Title);
        Assert.Equal(Color.White, title.Color);
        Assert.Equal(width / 2f, title.Area.Center.X, 2);
        var loading = Assert.Single(backend.Texts, t => t.Text == SplashView.LoadingText);
        Assert.True(title.Area.YMax < loading.Area.Y, "the title sits above the loading line");
        foreach (var text in backend.Texts)
        {
            Assert.True(text.Area.X >= frame.X && text.Area.XMax <= frame.XMax, $"'{text.Text}' fits the frame's width");
            Assert.True(text.Area.Y >= frame.Y && text.Area.YMax <= frame.YMax, $"'{text.Text}' fits the frame's height");
        }
    }

    [Fact]
    public void Without_its_font_the_splash_still_draws_and_says_so_once()
    {
        var errors = new List<string>();
        Log.MessageLogged += (level, message) => { if (level == LogLevel.Error) errors.Add(message); };
        var backend = new RecordingRenderer(540, 960) { FontAvailable = false };

        // Five frames give a repeated error the chance to show up; the test accepts exactly one.
        StartBaseScene(backend, frames: 5);

        Assert.NotEmpty(backend.Draws);
        Assert.Empty(backend.Texts);
        Assert.Single(errors, e => e.StartsWith("[Splash] "));
    }

    [Fact]
    public void A_hidden_splash_stops_drawing()
    {
        var backend = new RecordingRenderer(540, 960);
        var loop = StartBaseScene(backend);
        Assert.NotEmpty(backend.Draws);

        GameObject.Find("Splash")!.SetActive(false);
        // The list still holds the previous frame until a new one begins, so another frame must
        // run before it can be empty.
        loop.RunFrame();

        Assert.Empty(backend.Draws);
    }
}
