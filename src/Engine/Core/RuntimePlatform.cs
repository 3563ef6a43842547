/*
 * Names five player platforms, valued 0 to 4 by declaration order.
 */
namespace Ringside.Engine.Core;

public enum RuntimePlatform
{
    LinuxPlayer,
    WindowsPlayer,
    OSXPlayer,
    Android,
    IPhonePlayer,
}
