namespace Ringside.Game.Content;

/// <summary>The saving and merging steps that the Health, Career and Living collections have in common.</summary>
static class IdleProgress
{
    public static List<IdleSaveData> SaveList(IEnumerable<IdleData> items) =>
        items.Where(item => item.isUnlocked || item.unlockPay > 0).Select(item => new IdleSaveData
        {
            id = item.id,
            isUnlocked = item.isUnlocked,
            isSelected = item.isSelected,
            count = item.count,
            unlockPay = item.unlockPay,
            level = item.level,
        }).ToList();

    /// <summary>Takes a saved record's progress; a saved level is cut into 0..maxLevel and a saved lock never re-locks.</summary>
    public static void TakeSaved(IdleData item, IdleSaveData saved)
    {
        item.count = saved.count;
        item.unlockPay = saved.unlockPay;
        item.level = Math.Clamp(saved.level, 0, Math.Max(item.maxLevel, 0));
        if (saved.isUnlocked) item.isUnlocked = true;
    }

    public static IdleSaveData? FirstWithId(List<IdleSaveData> saved, string id) => saved.FirstOrDefault(record => record.id == id);

    public static string? FindSprite(List<string> sprites, string id) => sprites.FirstOrDefault(name => name == id);
}
