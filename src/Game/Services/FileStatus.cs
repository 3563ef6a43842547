/*
 * Numbers download outcomes explicitly; Download is 0, hence the enum's default.
 */
namespace Ringside.Game.Services;

/// <summary>How a download ended.</summary>
public enum FileStatus
{
    Fail = -1,
    Download = 0,
    Success = 1,
    TimeOut = 2,
    NoInternet = 3,
    NotFound = 4,
    Exception = 5,
}
