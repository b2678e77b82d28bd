/*
 * Connects a button's Feedback event to a one-shot sound. OnCreate subscribes PlayClickSound to
 * the Button on the same object, and OnDestroy removes it again. Each click looks up the event
 * name anew, from the audio description for a listed type or from the component's own name, and
 * hands it to SonelAudioManager.
 */
namespace Brawler.Game.Presentation;

/// <summary>Gives the button on its object a click sound.</summary>
public sealed class UIClickSound : Component
{
    /// <summary>
    /// Used for NONE and for a type that the switch below does not list. Left empty, it draws no
    /// missing-sound warning from the manager.
    /// </summary>
    internal string _SonelEvent = "";
    internal eUISoundType _SonelType;

    private Button? _button;

    public void PlayClickSound() => SonelAudioManager.Get().PlayOneShot(GetEventByUISoundType());

    public string GetEventByUISoundType()
    {
        var names = SonelAudioManager.GetDefaultDesc().GenericUserInterfaceSonelParams;
        return _SonelType switch
        {
            eUISoundType.SHOP_BUY_ITEM => names.BuyItemEvent,
            eUISoundType.SHOP_EQUIP_ITEM => names.EquipItemEvent,
            eUISoundType.ENTER_BUTTON_IN_CHALLENGE => names.EnterButtonInChallengeEvent,
            eUISoundType.STAGE_INFO_STAR_TAB => names.StageInfoStarTabButtonEvent,
            eUISoundType.STAGE_INFO_CHECK_TAB => names.StageInfoCheckTabButtonEvent,
            eUISoundType.STAGE_INFO_ENTER => names.StageInfoEnterButtonEvent,
            eUISoundType.STAGE_INFO_CANCEL => names.StageInfoCancelButtonEvent,
            eUISoundType.DIALOGUE_CONTINUE => names.DialogueContinueButtonEvent,
            eUISoundType.GENERIC_BUTTON_CLICK => names.GeneralButtonClickEvent,
            eUISoundType.GENERIC_BUTTON_X_CLICK => names.GeneralXButtonClickEvent,
            eUISoundType.GENERIC_NUMBER_ON_MAP_CLICK => names.GenericNumberOnMapButtonEvent,
            _ => _SonelEvent,
        };
    }

    protected override void OnCreate()
    {
        // Without a button both the subscription here and the removal in OnDestroy are skipped, as
        // the field stays null.
        _button = Get<Button>();
        _button?.Feedback += PlayClickSound;
    }

    protected override void OnDestroy() => _button?.Feedback -= PlayClickSound;
}

/// <summary>The kinds of button that have a sound in the audio description.</summary>
public enum eUISoundType
{
    NONE = 0,
    SHOP_BUY_ITEM = 1001,
    SHOP_EQUIP_ITEM = 1002,
    ENTER_BUTTON_IN_CHALLENGE = 2001,
    STAGE_INFO_STAR_TAB = 2101,
    STAGE_INFO_CHECK_TAB = 2102,
    STAGE_INFO_ENTER = 2103,
    STAGE_INFO_CANCEL = 2104,
    DIALOGUE_CONTINUE = 2201,
    GENERIC_BUTTON_CLICK = 9001,
    GENERIC_BUTTON_X_CLICK = 9002,
    GENERIC_NUMBER_ON_MAP_CLICK = 9003,
}
