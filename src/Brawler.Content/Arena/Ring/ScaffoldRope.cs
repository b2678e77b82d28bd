using Brawler.Game.Bosses.Ring;

namespace Brawler.Content.Arena.Ring;

/// <summary>
/// A waiting citizen's rope, which runs from his hands up to the near edge of the scaffold wherever it hangs, so that it is
/// plain where a rescued citizen will climb. Its look is a rod of <see cref="Length"/> along its local +Y.
/// </summary>
internal sealed class ScaffoldRope : Component
{
    /// <summary>How long the rope's look is before it is stretched.</summary>
    public const float Length = 40;

    /// <summary>Where on the scaffold's seats the rope is tied, from their middle.</summary>
    private const float Reach = 30;

    protected override void OnUpdate()
    {
        if (RotateSceneManager.Existing?.ScaffoldObjectMgr is not { } scaffold)
        {
            return;
        }

        Vector3 from = Transform.Position;
        Vector3 seats = scaffold._slotsRoot.Position;
        Vector3 outwards = (from - seats) with { Y = 0 };
        Vector3 to = seats + (outwards.LengthSquared() > 1 ? Vector3.Normalize(outwards) * Reach : Vector3.Zero);
        Vector3 along = to - from;
        float length = along.Length();
        if (length < 1)
        {
            return;
        }

        Vector3 direction = along / length;
        Vector3 axis = Vector3.Cross(Vector3.UnitY, direction);
        Transform.Rotation = axis.LengthSquared() < 1e-6f
            ? Quaternion.Identity
            : Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), MathF.Acos(Math.Clamp(direction.Y, -1, 1)));
        Transform.LocalScale = new Vector3(1, length / Length, 1);
    }
}
