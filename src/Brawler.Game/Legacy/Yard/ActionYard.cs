using System.Globalization;

namespace Brawler.Game.Legacy;

/// <summary>
/// The yard's early action fight: it gives the random attacks their enemies, dodges when the player asks, lands the
/// enemies' blows on the player and his on the enemy nearest him, and turns him to that enemy. S slows every figure with a
/// blur; an enemy beaten stands again at once. A line shows what the fight counts.
/// </summary>
public sealed class ActionYard : Component
{
    public const float BlowDamage = 10;
    public const float SlowMoDelay = 0.15f;
    public const float SlowMoSeconds = 1.5f;

    internal PlayerManager _player = null!;
    internal EnemyManager[] _enemies = [];
    internal EnemyAttackManager _attacks = null!;
    internal Label? _status;

    private string lastState = "";

    public int HitsHigh { get; private set; }

    public int KnockDowns { get; private set; }

    public int Defeats { get; private set; }

    /// <summary>Blows whose swing the player's clips marked.</summary>
    public int Swooshes { get; private set; }

    /// <summary>The enemy that the player's blows land on.</summary>
    public EnemyManager? Target { get; private set; }

    protected override void OnStart()
    {
        _attacks.AvailableEnemies = [.. _enemies];
        if (_player.ActionControl is { } control)
        {
            control.onDodgeKeyInput += control.SetPlayerDodge;
            control.onGotHitHigh += () => HitsHigh++;
            control.onKnockedDown += () => KnockDowns++;
        }

        _player.ActionEvents?.willHit += (_, _) => LandOnEnemy();
        _player.AnimatorEvents?.AddEventListener("Swoosh", (_, _) => Swooshes++);
        if (_player.Get<AnimatorStateManager>() is { } states)
        {
            states.onTransitionStarted += (_, _, next) => lastState = next.Name;
        }

        foreach (EnemyManager enemy in _enemies)
        {
            enemy.ActionEvents?.willHit += (_, _) => _player.ActionControl?.SetPlayerHit(enemy.TargetTransform);
            if (enemy.Health is { } health)
            {
                health.OnDeadCallback = _ =>
                {
                    Defeats++;
                    health.DebugRevive();
                };
            }
        }
    }

    protected override void OnUpdate()
    {
        Target = Nearest();
        _player.ActionAnimator?.Target = Target?.TargetTransform;
        if (RawInput.Key(Key.S).WasPressed)
        {
            AnimatorEffectManager.SlowMoEffect([.. _enemies.Select(enemy => enemy.Animator).Append(_player.Animator).OfType<Animator>()],
                SlowMoDelay, SlowMoSeconds);
        }

        if (RawInput.Key(Key.B).WasPressed)
        {
            _player.ActionControl?.DebugTempSlowEffect();
        }

        if (_status is not null)
        {
            string thugs = string.Join("   ", _enemies.Select(enemy => string.Create(CultureInfo.InvariantCulture, $"{enemy.Name}: {enemy.Health?.Value ?? 0:0}")));
            _status.Text = string.Create(CultureInfo.InvariantCulture,
                $"Hits taken: {_player.ActionControl?.GotHitCounter ?? 0}   Knock-downs: {KnockDowns}   {thugs}   Beaten: {Defeats}   Swings: {Swooshes}   Last: {lastState}");
        }
    }

    private void LandOnEnemy()
    {
        if (Target is { } enemy)
        {
            enemy.ActionControl?.SetEnemyHit();
            enemy.Health?.ChangeHealth(-BlowDamage);
        }
    }

    private EnemyManager? Nearest()
    {
        Vector3 at = _player.Animator?.Transform.Position ?? Transform.Position;
        return _enemies.Where(enemy => enemy.TargetTransform is not null)
            .OrderBy(enemy => Vector3.DistanceSquared(enemy.TargetTransform!.Position, at)).FirstOrDefault();
    }
}
