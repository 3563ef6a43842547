namespace Ringside.Game.Content;

/// <summary>The Health tab: training activities; main items also name the practices.</summary>
public class HealthsAsset : IdleAsset
{
    public HealthsAsset() : base(IdleType.Health)
    {
    }

    protected override string AssetName => nameof(HealthsAsset);
    protected override string DoneLabel => "Healths Asset";

    public void AddAllHealths() => Build();
}
