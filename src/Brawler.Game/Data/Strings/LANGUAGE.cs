namespace Brawler.Game.Data;

/// <summary>The languages, in the order of the string tables' columns. The value is what is saved.</summary>
public enum LANGUAGE
{
    ENG = 0,
    TRADITIONAL_CHINESE = 1,
    SIMPLIFIED_CHINESE = 2,
    FRENCH = 3,
    GERMAN = 4,
    ITALIAN = 5,
    POLISH = 6,
    PORTUGESE_BR = 7,
    RUSSIAN = 8,
    SPANISH = 9,
    JAPANESE = 10,
    KOREAN = 11,
}
