/*
 * Progression stages that PlayAnalytics logs by member name; zero is Undefined.
 */
namespace Ringside.Engine.Sdk;

public enum ProgressionStatus
{
    Undefined,
    Start,
    Complete,
    Fail,
}
