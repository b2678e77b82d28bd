using System.Runtime.InteropServices;

namespace Brawler.Engine.Rendering;

/// <summary>
/// Emits, moves and draws particles. Playing, stopping and <see cref="IsRunning"/> take in the systems on child objects.
/// Nothing is emitted before the late hook, so a colour or rotation set just after spawning reaches the first burst.
/// </summary>
public sealed partial class ParticleSystem : Renderer
{
    private readonly List<Particle> particles = [];
    private bool emitting;
    private bool burstDue;
    private float clock;
    private float owed;

    /// <summary>Whether it or a shown system beneath it is still to emit, or has particles left.</summary>
    public bool IsRunning => Any(Transform, static system => system.emitting || system.particles.Count > 0);

    /// <summary>The particles of this system alone.</summary>
    public int Count => particles.Count;

    /// <summary>After the late hooks that move things.</summary>
    protected override int Order => 1000;

    /// <summary>Starts emitting from the beginning, unless it is emitting already.</summary>
    public void Play() => Any(Transform, static system => system.Begin());

    /// <summary>Stops emitting. The particles live out their lives.</summary>
    public void Stop() => Any(Transform, static system => system.emitting = false);

    /// <summary>Removes the particles at once.</summary>
    public void Clear() => Any(Transform, static system => system.RemoveParticles());

    /// <summary>Emits particles from this system now.</summary>
    public void Emit(int count)
    {
        for (int i = 0; i < count; i++)
        {
            particles.Add(Spawn(EvenlySpaced ? (float)i / count : Rng.Cosmetic.Value));
        }
    }

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        base.OnEnable();
        Mesh?.Prepare();
        if (PlaysOnEnable)
        {
            Begin();
        }
    }

    /// <inheritdoc/>
    protected override void OnDisable()
    {
        base.OnDisable();
        emitting = false;
        particles.Clear();
    }

    /// <inheritdoc/>
    protected override void OnLateUpdate()
    {
        float step = Unscaled ? Time.UnscaledDelta : Time.Delta;
        Move(step);
        if (emitting)
        {
            EmitDue(step);
        }
    }

    /// <summary>Visits the systems at and beneath a transform until one answers true.</summary>
    private static bool Any(Transform root, Func<ParticleSystem, bool> visit)
    {
        bool found = root.Get<ParticleSystem>() is { } system && visit(system);
        for (int i = 0; i < root.Children.Count && !found; i++)
        {
            found = root.Children[i].Owner.ActiveSelf && Any(root.Children[i], visit);
        }

        return found;
    }

    private bool Begin()
    {
        if (!emitting)
        {
            (emitting, burstDue, clock, owed) = (true, true, -Delay, 0);
        }

        return false;
    }

    private bool RemoveParticles()
    {
        particles.Clear();
        return false;
    }

    private void EmitDue(float step)
    {
        clock += step;
        if (clock < 0)
        {
            return;
        }

        owed += Rate * step;
        Emit(burstDue ? Burst : 0);
        Emit((int)owed);
        owed %= 1;
        burstDue = clock >= Duration;
        if (burstDue)
        {
            (emitting, clock) = (Loops, 0);
        }
    }

    private void Move(float step)
    {
        float keep = MathF.Exp(-Drag * step);
        Quaternion orbit = Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(Orbit * step));
        foreach (ref Particle particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Life += step / particle.Seconds;
            particle.Velocity = particle.Velocity * keep + Acceleration * step;
            particle.Position = Vector3.Transform(particle.Position + particle.Velocity * step, orbit);
            particle.Rotation += particle.Spin * step;
            if (Bounce is { } bounce && particle.Position.Y < 0 && particle.Velocity.Y < 0)
            {
                particle.Position.Y = 0;
                particle.Velocity *= new Vector3(bounce, -bounce, bounce);
            }
        }

        particles.RemoveAll(static particle => particle.Life >= 1);
    }

    private struct Particle
    {
        public Vector3 Position;
        public Vector3 Velocity;
        public Vector3 Axis;
        public Color Color;
        public float Life;
        public float Seconds;
        public float Size;
        public float Rotation;
        public float Spin;
    }
}
