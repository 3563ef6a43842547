using Ringside.Engine.Core;

namespace Ringside.Game.Content;

/// <summary>
/// The workouts of a character, one per clip, named after the Health item that plays the same animation.
/// Sorted by id; the first is owned from the start and each later one burns 100 more calories per second.
/// </summary>
public class PracticesAsset : BaseAsset<PracticeData>
{
    const float LengthStep = 15;

    public List<PracticeClip> allClips = new();
    public HealthsAsset? healthsAsset;

    public override void ResetData()
    {
        base.ResetData();
        AddAllPractices();
    }

    public void AddAllPractices()
    {
        list.Clear();
        for (int i = 0; i < allClips.Count; i++)
        {
            try
            {
                list.Add(MakePractice(allClips[i], i));
            }
            catch (Exception e)
            {
                Log.Error("AddAllPratices: " + i + " " + e.Message + " " + e.StackTrace);
            }
        }

        // Ordinal order, so the owned-first practice and the calorie steps are the same on every machine.
        list = list.OrderBy(practice => practice.id, StringComparer.Ordinal).ToList();
        for (int k = 0; k < list.Count; k++)
        {
            var practice = list[k];
            practice.isUnlocked = practice.isSelected = k == 0;
            practice.caloryPerSecond = 100 * (k + 1);
            practice.rewardIncomeTime = 300;
        }
    }

    PracticeData MakePractice(PracticeClip clip, int position)
    {
        var health = healthsAsset?.GetIdleDataByAnim(clip.name);
        return new PracticeData
        {
            name = health?.name ?? $"Practice {position:00}",
            id = health is null ? $"practice_{position:00}" : "practice_" + health.id,
            description = health?.description ?? "",
            animId = clip.name,
            index = list.Count,
            unlockType = UnlockType.Level,
            unlockPrice = 0,
            thumbnail = health?.thumbDesc,
            length = clip.length,
            totalTime = TotalTimeFor(clip.length),
        };
    }

    /// <summary>A practice lasts whole quarter-minutes, at least 30 s, and always a little longer than its clip.</summary>
    public static float TotalTimeFor(float length) => LengthStep * Math.Max((int)MathF.Floor(length / LengthStep) + 1, 2);

    public PracticeData? GetPractice(string animId) => list.FirstOrDefault(practice => practice.animId == animId);

    /// <summary>A random owned practice.</summary>
    public PracticeData? GetPractice()
    {
        var shuffled = list.ToArray();
        for (int i = shuffled.Length - 1; i > 0; i--)
        {
            int j = GameRandom.Range(0, i + 1);
            (shuffled[i], shuffled[j]) = (shuffled[j], shuffled[i]);
        }
        return shuffled.FirstOrDefault(practice => practice.isUnlocked);
    }
}
