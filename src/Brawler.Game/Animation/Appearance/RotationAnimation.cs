/*
 * Adds a small turn about one local axis at each fixed step, reversing direction whenever the
 * scaled time passes a whole number.
 */
namespace Brawler.Game.Animation;

/// <summary>Rocks its object to and fro about one of its own axes.</summary>
public sealed class RotationAnimation : Component
{
    internal Curve rotationCurve = Curve.Constant(1);
    internal RotationVectorEnum RotationVector = RotationVectorEnum.Z;
    internal float speed = 0.25f;
    internal float intensity = 2;
    internal float timeOffset = 0;

    public enum RotationVectorEnum
    {
        X,
        Y,
        Z,
    }

    protected override void OnFixedUpdate()
    {
        float t = (Time.Now + timeOffset) * speed;
        Vector3 angles = default;
        // With the default speed of 0.25, time 0 to 4 turns by -2 a step and 4 to 8 by +2.
        angles[(int)RotationVector] = (MathF.Floor(t) % 2 == 0 ? -intensity : intensity) * rotationCurve.Evaluate(t);
        // Normalizing stops rounding errors from building up over many steps.
        Transform.LocalRotation = Quaternion.Normalize(Transform.LocalRotation * Rotations.Euler(angles));
    }
}
