namespace Brawler.Content.Hud;

/// <summary>What the widgets take from a fight's object pool.</summary>
public static class WidgetPools
{
    public static ObjectPoolPrefabInfo HintIcons => new()
    {
        ObjectType = eObjetPoolType.TIA_TUTORIAL_ICON,
        AmountToBuffer = 5,
        Prefab = new Template("TIA Tutorial Icon", icon => icon.Sized(0, 0).Add(new TIATutorialIconCtrl
        {
            _touchHintAnimator = Gestures.AddHand(icon, "Hand").Hidden(),
            _joyconHintAnimator = Gestures.AddMotionPrompt(icon),
            _controllerHintAnimator = Gestures.AddPadPrompt(icon, "Pad Prompt"),
        })),
    };
}
