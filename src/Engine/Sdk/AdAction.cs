/*
 * Ad event outcomes, which PlayAnalytics logs by member name; zero is Undefined.
 */
namespace Ringside.Engine.Sdk;

public enum AdAction
{
    Undefined,
    Clicked,
    Show,
    FailedShow,
    RewardReceived,
}
