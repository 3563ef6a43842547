using System.Runtime.Serialization;
using System.Runtime.Serialization.Formatters.Binary;
using Ringside.Game.Persistence;

namespace Ringside.Game.Tests.Persistence;

#pragma warning disable SYSLIB0011, SYSLIB0050, SYSLIB0051 // the old formatter is the reference save files must match

/// <summary>Save files move both ways between this build and builds that wrote them with the old binary formatter.</summary>
[Collection("Engine")]
public class SaveFileCompatibilityTests : IDisposable
{
    readonly GameLaunch session = new();

    public void Dispose() => session.Dispose();

    /// <summary>Names the game's records as another build's library would.</summary>
    sealed class OtherBuildBinder : SerializationBinder
    {
        const string Other = "Assembly-CSharp";

        public override void BindToName(Type serializedType, out string? assemblyName, out string? typeName)
        {
            assemblyName = serializedType.Assembly == typeof(GameData).Assembly ? Other + ", Version=0.0.0.0, Culture=neutral, PublicKeyToken=null" : null;
            typeName = serializedType.FullName!.Replace(typeof(GameData).Assembly.FullName!, Other + ", Version=0.0.0.0, Culture=neutral, PublicKeyToken=null");
        }

        public override Type? BindToType(string assemblyName, string typeName) => null;
    }

    static GameData Progressed()
    {
        GameLaunch.Own(DataManager.HealthsAsset!.list[2], 6);
        GameLaunch.Own(DataManager.CareersAsset!.list[0], 1);
        DataManager.CurrentPlayer!.coin = 987654321;
        DataManager.UserData!.totalDiamond = 42;
        DataManager.UserData.Session = 9;
        DataManager.Save(false);
        return DataManager.gameData!;
    }

    [Fact]
    public void Our_save_reads_in_the_old_formatter_with_the_same_values()
    {
        Progressed();
        var old = (GameData)new BinaryFormatter().Deserialize(new MemoryStream(File.ReadAllBytes(session.SavePath)));

        Assert.Equal(9, old.user.Session);
        Assert.Equal(42, old.user.diamond);
        Assert.Equal(987654321, old.savePlayers.Single(p => p.id == "vega").coin);
        var vega = old.GetMultiPlayer("vega");
        Assert.Equal(6, vega.healths.Single(h => h.id == DataManager.HealthsAsset!.list[2].id).level);
        Assert.Empty(old.players);
    }

    [Fact]
    public void A_save_of_another_build_written_by_the_old_formatter_loads()
    {
        var graph = Progressed();
        var bytes = new MemoryStream();
        new BinaryFormatter { Binder = new OtherBuildBinder() }.Serialize(bytes, graph);
        Assert.Contains("Assembly-CSharp", System.Text.Encoding.UTF8.GetString(bytes.ToArray()));
        File.WriteAllBytes(session.SavePath, bytes.ToArray());

        session.Relaunch();

        Assert.True(session.Log.Has("[LoadData] Done: GameData.gd"));
        Assert.Equal(9, DataManager.UserData!.Session);
        Assert.Equal(987654321, DataManager.CurrentPlayer!.coin);
        Assert.Equal(6, DataManager.HealthsAsset!.list[2].level);
        Assert.Equal(1, DataManager.CareersAsset!.list[0].level);
    }
}
