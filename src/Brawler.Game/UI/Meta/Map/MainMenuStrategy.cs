/*
 * Picks the world map's music. Entering resets the district to DEFAULT and subscribes to the
 * shop's events, and leaving stops the themes and unsubscribes, so the handlers live only as long
 * as the strategy is active. The district handlers record a state and SwitchTheme plays what
 * belongs to it, while the shop's handlers leave that state untouched.
 */
namespace Brawler.Game.UI.Meta;

/// <summary>The strategy of the world map. It swaps the music while the shop is open.</summary>
public sealed class MainMenuStrategy : BaseStrategy
{
    private eUIDistrictState _currentUIDistrictState;

    /// <summary>Whose theme <see cref="SwitchTheme"/> plays.</summary>
    public enum eUIDistrictState
    {
        DEFAULT,
        CANAL,
        REDLIGHT,
        DARAD,
    }

    public override eStrategy StrategyEnumId => eStrategy.MAIN_MENU;

    private static WorldProgressionManager Themes => WorldProgressionManager.Get();

    public override void OnEnter()
    {
        base.OnEnter();
        _currentUIDistrictState = eUIDistrictState.DEFAULT;
        UIShop.EnterShopUIEvents += EnterShopUIHandler;
        UIShop.ExitShopUIEvents += ExitShopUIHandler;
    }

    public override void OnExit()
    {
        base.OnExit();
        Themes.StopAllTheme();
        // The events are static, so a handler left subscribed would keep this strategy alive and
        // answering the shop.
        UIShop.EnterShopUIEvents -= EnterShopUIHandler;
        UIShop.ExitShopUIEvents -= ExitShopUIHandler;
    }

    public void EnterShopUIHandler() => Themes.SwitchToStoreTheme();

    public void ExitShopUIHandler() => WorldMapSonelMusicCtrl.Get()?.StartPlayBGM();

    /// <summary>Plays the theme of district 0, 1 or 2; any other index replays the current theme.</summary>
    public void EnterDistrictMapHandler(int index)
    {
        if (index is >= 0 and <= 2)
        {
            // Relies on the districts following CANAL in the enum in index order: 1 gives
            // REDLIGHT, 2 gives DARAD.
            _currentUIDistrictState = eUIDistrictState.CANAL + index;
        }

        SwitchTheme();
    }

    public void ExitDistrictMapHandler()
    {
        _currentUIDistrictState = eUIDistrictState.DEFAULT;
        SwitchTheme();
    }

    public void SwitchTheme()
    {
        Action play = _currentUIDistrictState switch
        {
            eUIDistrictState.CANAL => Themes.SwitchToCanalDistrictTheme,
            eUIDistrictState.REDLIGHT => Themes.SwitchToRedLightDistrictTheme,
            eUIDistrictState.DARAD => Themes.SwitchToDaradDistrictTheme,
            _ => Themes.SwitchToDistrictSelectTheme,
        };
        play();
    }
}
