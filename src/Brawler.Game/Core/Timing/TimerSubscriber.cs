namespace Brawler.Game.Core;

/// <summary>One registration with the <see cref="Timer"/>.</summary>
public sealed class TimerSubscriber(object? objId, float period, Action completeCallback, int repeat, bool ignoreTimeScale)
{
    public const int Forever = -1;

    /// <summary>The key of a keyed registration, compared by identity.</summary>
    public readonly object? objId = objId;

    public readonly float period = period;
    public readonly Action completeCallback = completeCallback;

    /// <summary>How often to fire: <see cref="Forever"/>, or that many times and at least once.</summary>
    public readonly int repeat = repeat;

    public readonly bool ignoreTimeScale = ignoreTimeScale;
    public float accuTime;
    public int accuRepeatTimes;
}
