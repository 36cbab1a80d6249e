/*
 * Gives each platform its own bit, so values can be combined.
 */
namespace Corvel.Collections;

[Flags]
public enum PlatformEnumFlags
{
    Windows = 1,
    OSX = 2,
    Linux = 4,
    iOS = 8,
    Android = 16,
    WebGL = 32,
    Windows10 = 64,
    Amazon = 128,
}
