namespace Brawler.Game.Input;

/// <summary>A shared place to hear taps on objects. The detectors raise their own events, so this one stays silent.</summary>
public sealed class SingleTapDetectorManager : Component
{
    public Action<PokrinFinger>? SingleTapEvent;

    private static SingleTapDetectorManager? ms_Instance;

    public static SingleTapDetectorManager Get() =>
        ms_Instance ??= InputHost.Named(QuillmooreDefine.SINGLETON_NAME).Add<SingleTapDetectorManager>();

    public void Initial()
    {
    }

    protected override void OnDestroy() => ms_Instance = null;
}
