namespace Ringside.Services;

/// <summary>
/// The words on the ad card, in the game's language: the corner label of a rewarded ad and of an interstitial, the
/// house ad's title and tagline, and the countdown line ({0} the seconds left) and its end.
/// </summary>
public sealed record AdCardTexts(
    string RewardedLabel = "Rewarded ad",
    string InterstitialLabel = "Ad",
    string Title = "Ringside Idle",
    string Tagline = "Train your fighter. Build his room. Become a legend!",
    string RewardIn = "Reward in {0}",
    string RewardEarned = "Reward earned!");
