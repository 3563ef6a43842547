using System.Globalization;
using Ringside.Engine.Core;
using Ringside.Engine.UI;
using Ringside.Game.Content;
using Ringside.Game.Economy;
using Ringside.Game.Framework;
using Ringside.Game.Rules.Bouts;

namespace Ringside.Game.Play;

/// <summary>
/// The workout panel of the in-game screen: the calorie bar fills with each repetition, the countdown runs in real
/// time, and when the time is up or the bar is full the workout's gold (the bar's share of 300 s of income) and
/// calories are written for the result screen. A battle pays its opponent's purse instead, whatever the bar holds.
/// </summary>
public sealed class UIInfo : RoomPart
{
    public CalorieBar? sldCalories;
    public Text? txtProcess, txtTime;
    public ParticleLockAt? particle;
    public RectTransform? defaultFrom, defaultTo;
    public float elapsedTime;
    public float process;


    PracticeData? Practice => Data.CurrentPractice;

    protected override void Awake()
    {
        this.Listen<PracticeSecondPlayed>(OnPracticeAnimDone);
        this.Listen<GameStateChanged>(OnStateChanged);
        // The play content arrives after the bout's Init: it starts as Init would leave it.
        Init();
    }

    void OnStateChanged(GameStateChanged change)
    {
        if (change.Current == GameState.Init) Init();
        else if (change.Current == GameState.Play && change.Last == GameState.Ready) (elapsedTime, process) = (0f, 0f);
    }

    void Init()
    {
        sldCalories?.SetValue(0f, 0.025f);
        var practice = Practice;
        SetText(txtProcess, string.Format(CultureInfo.CurrentCulture, "{0}/{1}", 0, practice?.totalCalories ?? 0f));
        SetText(txtTime, (practice?.totalTime ?? 0f).ToString("0.0", CultureInfo.CurrentCulture));
    }

    void OnPracticeAnimDone(PracticeSecondPlayed played)
    {
        if (Practice is not { } practice) return;
        float count = played.Seconds;
        float calories = practice.caloryPerSecond * count;
        process = WorkoutReward.Process(count, practice.caloryPerSecond, practice.totalCalories);
        sldCalories?.SetValue(process, 0.2f);
        SetText(txtProcess, string.Format(CultureInfo.CurrentCulture, "{0}/{1}", calories, practice.totalCalories));
        if (particle is not null && defaultFrom is not null && defaultTo is not null) particle.Emit(GameRandom.Range(2, 5), defaultFrom, defaultTo);
    }

    protected override void Update()
    {
        if (GameStateManager.CurrentState != GameState.Play || Practice is not { } practice) return;
        if (WorkoutReward.IsOver(elapsedTime, practice.totalTime, sldCalories?.Value ?? process))
        {
            var results = GameStatisticsManager.Results;
            results.goldEarn = Room.Battle is { } opponent
                ? BattleLadder.Purse(opponent, results.income)
                : WorkoutReward.Gold(process, practice.rewardIncomeTime, results.income);
            results.caloriesBurn = WorkoutReward.Calories(process, practice.totalCalories);
            GameStateManager.WaitComplete(null);
            return;
        }
        elapsedTime += Time.UnscaledDeltaTime;
        SetText(txtTime, WorkoutReward.TimeLeft(practice.totalTime, elapsedTime));
    }

    static void SetText(Text? text, string value)
    {
        if (text is not null) text.Content = value;
    }
}
