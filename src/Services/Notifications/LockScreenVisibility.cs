/*
 * Lock-screen visibility levels with explicit numbers; an unset value is Private (0), not Secret.
 */
namespace Ringside.Services;

public enum LockScreenVisibility
{
    Secret = -1,
    Private = 0,
    Public = 1,
}
