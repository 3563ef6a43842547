namespace Ringside.Game.Content;

/// <summary>Restores all class-wide state of the content code (change events, sheet settings) to its start values.</summary>
public static class ContentStatics
{
    public static void Reset()
    {
        BaseAsset<SaveData>.ResetStatics();
        BaseAsset<IdleData>.ResetStatics();
        BaseAsset<LivingData>.ResetStatics();
        BaseAsset<PracticeData>.ResetStatics();
        BaseAsset<HairData>.ResetStatics();
        BaseAsset<PlayerData>.ResetStatics();
        GGSheetHelper.Reset();
    }
}
