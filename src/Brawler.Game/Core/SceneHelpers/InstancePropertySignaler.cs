/*
 * A static event through which changes are announced across the scene; listeners run at once,
 * inside SignalPropertyChanged, before it returns.
 */
namespace Brawler.Game.Core;

public delegate void InstancePropertyDelegate(SceneEntity subject, string propertyName);

/// <summary>Tells anyone who cares that a property of something in the scene has changed.</summary>
public static class InstancePropertySignaler
{
    /// <summary>
    /// Being static, it keeps each listener's object reachable until that listener is unregistered
    /// or all are cleared.
    /// </summary>
    public static event InstancePropertyDelegate? PropertyChanged;

    public static void RegisterPropertyChangedListener(InstancePropertyDelegate callback) => PropertyChanged += callback;

    public static void UnregisterPropertyChangedListener(InstancePropertyDelegate callback) => PropertyChanged -= callback;

    public static void ClearPropertyListeners() => PropertyChanged = null;

    public static void SignalPropertyChanged(SceneEntity subject, string propertyName) => PropertyChanged?.Invoke(subject, propertyName);
}
