using Ringside.Engine.Core;
using Ringside.Game.Economy;
using Ringside.Game.Framework;
using Ringside.Game.Persistence;

namespace Ringside.Tests;

/// <summary>
/// The shipped purchase scripts, played headless from a new save, leave their purchases and the gold in the save:
/// one clicks the buy buttons, the other buys the same items with the keyboard alone.
/// </summary>
public sealed class ScriptedPurchaseTests : HostTest
{
    public ScriptedPurchaseTests() => Directory.CreateDirectory(DataDir);

    [Theory]
    [InlineData("buy_three.txt")]
    [InlineData("keyboard.txt")]
    public void The_purchase_script_saves_the_levels_it_bought_and_the_gold_held_at_quit(string script)
    {
        var options = new StartOptions
        {
            Headless = true,
            DataDir = DataDir,
            Launch = new LaunchOptions(ScriptPath: Path.Combine(RepoRoot(), "scripts", script)),
        };

        Assert.Equal(0, GameHost.Run(options));
        long goldAtQuit = CoinManager.totalCoin;

        var log = LogText();
        Assert.Contains("[Script] Quit.", log);
        Assert.DoesNotContain("[Script] line", log);
        Application.PersistentDataPath = DataDir;
        var save = FileExtend.LoadData<GameData>(DataManager.SaveName)!;
        var player = Assert.Single(save.savePlayers, p => p.isSelected);
        var healths = save.GetMultiPlayer(player.id).healths.ToDictionary(item => item.id, item => item.level);
        // A new fighter owns the first two items at level 1: the script raises both and unlocks the third.
        Assert.Equal(2, healths["h00_jump_rope"]);
        Assert.Equal(2, healths["h01_hand_wraps"]);
        Assert.Equal(1, healths["h02_shadow_boxing"]);
        Assert.True(goldAtQuit > 0);
        Assert.Equal(goldAtQuit, player.totalCoin);
    }

    static string RepoRoot()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir is not null && !File.Exists(Path.Combine(dir.FullName, "Ringside.slnx"))) dir = dir.Parent;
        return dir?.FullName ?? throw new DirectoryNotFoundException("No Ringside.slnx above the test folder.");
    }
}
