/*
 * Progression outcomes, logged by member name as "status"; Undefined is the default value.
 */
namespace Ringside.Services;

public enum ProgressionStatus
{
    Undefined,
    Start,
    Complete,
    Fail,
}
