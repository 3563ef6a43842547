/*
 * Ad event actions, which PlayAnalytics logs by member name, so renaming one changes the logged
 * text.
 */
namespace Ringside.Services;

public enum AdAction
{
    Undefined,
    Clicked,
    Show,
    FailedShow,
    RewardReceived,
}
