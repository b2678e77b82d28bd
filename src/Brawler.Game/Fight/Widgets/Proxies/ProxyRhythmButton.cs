/*
 * Copies the timings and attack type of a step into the spawned RhythmButton, then initialises it.
 */
namespace Brawler.Game.Fight.Widgets;

/// <summary>A step that is one tap at the right moment.</summary>
public sealed class ProxyRhythmButton : BaseProxyIAWidget
{
    internal float _preFailDuration = 0;
    internal float _preClickableDuration = 0;
    internal float _toleratedEarlyClickTime = 0;

    public int AttackType { get; set; }

    public override void InitialGameObject(SceneObject created)
    {
        base.InitialGameObject(created);
        if (CreatedAs<RhythmButton>() is { } button)
        {
            button.PreClickableDuration = _preClickableDuration;
            button.ToleratedEarlyClickTime = _toleratedEarlyClickTime;
            // Worn items lengthen just the closing phase: at a stretch of 1.2, one second becomes
            // 1.2, while the approach and the early tolerance stay as set.
            button.PreFailDuration = _preFailDuration * ItemStretch;
            button.AttackType = AttackType;
            button.Initial();
        }
    }
}
