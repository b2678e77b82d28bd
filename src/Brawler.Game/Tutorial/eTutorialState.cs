namespace Brawler.Game.Tutorial;

/// <summary>The steps of the earlier, state-driven tutorial. Ordinary play, the tutorial stages included, is <see cref="NONE"/>.</summary>
public enum eTutorialState
{
    NONE,
    CLICK_PLAY,
    REGULAR_ATK,
    TIME_ATK,
    COUNTER,
    COUNTER_AND_ATK,
    RUNNER_TEMP,
    SHOP,
    CLICK_PLAY_Round2,
    BUILD_COMBO,
    DRAG_ICON,
    EXECUTION,
    SPECIAL_ATK,
    SUPER_COUNTER_MED,
    SUPER_COUNTER_SML,
    SUPER_COUNTER_LRG,
    RUNNER_TEMP_2,
}
