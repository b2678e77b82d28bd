namespace Brawler.Game.Debug;

/// <summary>Stands in for the inspector beside the ring test: keypad plus and minus widen and narrow the outer circle by 1.</summary>
public sealed class BattleRingTuner : Component
{
    public const float Step = 1;
    private const float Narrowest = 1;

    internal BattleRingTest? _ring;

    protected override void OnUpdate()
    {
        if (_ring is not { } ring)
        {
            return;
        }

        if (RawInput.Key(Key.KeypadPlus).WasPressed)
        {
            ring.OuterRadius += Step;
        }

        if (RawInput.Key(Key.KeypadMinus).WasPressed)
        {
            ring.OuterRadius = MathF.Max(Narrowest, ring.OuterRadius - Step);
        }
    }
}
