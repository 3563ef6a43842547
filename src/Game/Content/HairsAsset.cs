using Ringside.Engine.Core;

namespace Ringside.Game.Content;

/// <summary>
/// The hair styles of a character, in the order they open: every first purchase of a main Health item owns the
/// next one (all have threshold 0, so the purchase's level does not matter).
/// </summary>
public class HairsAsset : BaseAsset<HairData>
{
    public string[] allIds = Array.Empty<string>();

    public void AddAllHairs()
    {
        list.Clear();
        for (int i = 0; i < allIds.Length; i++)
        {
            try
            {
                var id = allIds[i] ?? throw new InvalidOperationException("hair id is missing");
                list.Add(new HairData
                {
                    name = id,
                    id = id,
                    index = list.Count,
                    unlockType = UnlockType.Level,
                    unlockPrice = 0,
                    isUnlocked = i == 0,
                    isSelected = i == 0,
                });
            }
            catch (Exception e)
            {
                Log.Error("AddAllExercises: " + i + " " + e.Message + " " + e.StackTrace);
            }
        }
    }

    public HairData? GetNextUnlock(UnlockType unlockType, int level) =>
        list.FirstOrDefault(hair => hair.unlockType == unlockType && !hair.isUnlocked && hair.unlockPrice <= level);
}
