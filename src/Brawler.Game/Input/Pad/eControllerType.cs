namespace Brawler.Game.Input;

/// <summary>The kinds of pad that have a driver.</summary>
public enum eControllerType
{
    NONE = 0,
    XBOX_360 = 1000,
    SWITCH_PRO = 2000,
    SWITCH_JOYCON = 3000,
}
