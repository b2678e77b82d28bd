namespace Brawler.Game.Animation;

/// <summary>Passes the first boss's throw on to whatever the scene has wired to it.</summary>
public sealed class DelegateAnimationEventHandler : Component
{
    internal Action? _throwCitizenOut { get; set; }

    [ClipEventHandler]
    public void Boss001_ThrowCitizenOut() => _throwCitizenOut?.Invoke();
}
