namespace Ringside.Game.Play;

/// <summary>
/// The results of the current bout, shared by the play screens for the whole session and never saved: the gold and
/// calories a workout earned (the result screen pays them), the score and perfect count with their notifications,
/// and when play last began.
/// </summary>
public sealed class BoutResults
{
    int _score = -1, _perfect = -1;

    public long goldEarn;
    public float caloriesBurn;
    /// <summary>The room's income per second when the bout was started: the room is gone while it is played.</summary>
    public long income;
    public DateTime TimePlayInGameStart = DateTime.Now;

    public event Action<int>? OnScoreChanged;
    public event Action<int>? OnPerfectChanged;

    /// <summary>Writing a new value tells the score display; writing the same value tells nobody.</summary>
    public int Score
    {
        get => _score;
        set
        {
            if (value == _score) return;
            _score = value;
            OnScoreChanged?.Invoke(value);
        }
    }

    public int Perfect
    {
        get => _perfect;
        set
        {
            if (value == _perfect) return;
            _perfect = value;
            OnPerfectChanged?.Invoke(value);
        }
    }

    /// <summary>Whole seconds since play last began, truncated.</summary>
    public int TimePlayInGameEnd => (int)(DateTime.Now - TimePlayInGameStart).TotalSeconds;
}
