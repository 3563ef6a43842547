namespace Ringside.Game.Content;

/// <summary>The Career tab: career steps, paying income once the tab is opened.</summary>
public class CareersAsset : IdleAsset
{
    public CareersAsset() : base(IdleType.Career)
    {
    }

    protected override string AssetName => nameof(CareersAsset);
    protected override string DoneLabel => "Careers Asset";

    public void AddAllDatas() => Build();
}
