namespace Brawler.Game.Core;

/// <summary>Small operations that the whole game uses.</summary>
public static partial class QuillmooreExtensions
{
    /// <summary>Schedules a call with the <see cref="Timer"/>. The same callback, if it is already waiting, starts again.</summary>
    public static void SetDelayCall(this object obj, float duration, Action callback, int repeatTimes = 0,
        bool ignoreTimeScale = false) =>
        Timer.Register(duration, callback, repeatTimes, ignoreTimeScale);

    public static bool HasDelayCall(this object obj, Action callback) => Timer.HasRegister(callback);

    public static float GetDelayCallPeriodTime(this object obj, Action callback) => Timer.GetPeriodTime(callback);

    public static float GetDelayCallAccuTime(this object obj, Action callback) => Timer.GetAccuTime(callback);

    public static void RemoveDelayCall(this object obj, Action callback) => Timer.Unregister(callback);

    public static void TryInvoke(this Action? action) => action?.Invoke();

    public static void TryInvoke<T1>(this Action<T1>? action, T1 object1) => action?.Invoke(object1);

    /// <summary>A tween of no length. Given a delay and a callback, it is a delayed call on the tween clock.</summary>
    public static Tween CreateDummyTween() => Tween.Wait(0);

    public static void AddNextTransitionStartEvent(this Animator animator, int layerIndex, string stateName, Action callback)
    {
        if (QuillmooreUtility.IsEnable())
        {
            QuillmooreUtility.AddNextTransitionStartEvent(animator, layerIndex, stateName, callback);
        }
    }
}
