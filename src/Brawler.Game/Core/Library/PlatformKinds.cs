namespace Brawler.Game.Core;

/// <summary>What a build can be made for.</summary>
public enum Platform
{
    Desktop,
    iOS,
    Android,
    Web,
    XBox,
    PS3,
    Wii,
}

/// <summary>The kinds of machine.</summary>
public enum DeviceCategory
{
    Unknown,
    Desktop,
    Handheld,
    Tablet,
    Console,
}

/// <summary>Generations of phone processor.</summary>
public enum iProcessor
{
    A1,
    A2,
    A3,
    A4LowMem,
    A4HighMem,
    A5,
    A5X,
    Unknown,
}

/// <summary>Models of phone and tablet.</summary>
public enum iPhoneGeneration
{
    iPhone,
    iPhone3G,
    iPhone3GS,
    iPodTouch1Gen,
    iPodTouch2Gen,
    iPodTouch3Gen,
    iPad1Gen,
    iPhone4,
    iPodTouch4Gen,
    iPad2Gen,
    iPad3Gen,
    iPhone5,
    iPhone4S,
    iPodTouch5Gen,
    iPadMini1Gen,
    iPad4Gen,
    iPhone5C,
    iPhone5S,
    iPadAir1,
    iPadMini2Gen,
    iPhone6,
    iPhone6Plus,
    iPadMini3Gen,
    iPadAir2,
    iPhoneUnknown,
    iPadUnknown,
    iPodTouchUnknown,
    Unknown,
}
