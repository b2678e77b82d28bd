namespace Brawler.Engine.Rendering;

public sealed partial class ParticleSystem
{
    /// <summary>How long it emits, or how long one loop lasts.</summary>
    public float Duration { get; set; } = 0.1f;

    /// <summary>Whether it emits until stopped.</summary>
    public bool Loops { get; set; }

    /// <summary>Seconds from playing to emitting.</summary>
    public float Delay { get; set; }

    /// <summary>Whether it starts afresh each time it is shown.</summary>
    public bool PlaysOnEnable { get; set; } = true;

    /// <summary>Whether it runs in real time, through pauses and hit stops.</summary>
    public bool Unscaled { get; set; }

    /// <summary>Whether particles move with the emitter after their birth.</summary>
    public bool FollowsEmitter { get; set; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    /// <summary>Particles at once, at the start of each loop.</summary>
    public int Burst { get; set; }

    /// <summary>Where they are born.</summary>
    public EmitterShape Shape { get; set; }

    /// <summary>The size of the round shapes.</summary>
    public float Radius { get; set; }

    /// <summary>How far from the axis a particle may set off, in degrees.</summary>
    public float ConeAngle { get; set; } = 25;

    /// <summary>The size of <see cref="EmitterShape.Box"/>.</summary>
    public Vector3 BoxSize { get; set; } = Vector3.One;

    /// <summary>Whether a burst is spaced evenly round a ring.</summary>
    public bool EvenlySpaced { get; set; }

    /// <summary>The figure for <see cref="EmitterShape.SkinnedMesh"/>.</summary>
    public SkinnedMeshRenderer? EmitFrom { get; set; }

    /// <summary>In seconds.</summary>
    public Spread Lifetime { get; set; } = 0.5f;

    /// <summary>In units a second.</summary>
    public Spread StartSpeed { get; set; }

    /// <summary>A flat particle's height, or a mesh particle's scale.</summary>
    public Spread StartSize { get; set; } = 1;

    /// <summary>In degrees.</summary>
    public Spread StartRotation { get; set; }

    /// <summary>In degrees a second.</summary>
    public Spread Spin { get; set; }

    /// <summary>Multiplies the picture.</summary>
    public Color StartColor { get; set; } = Color.White;

    /// <summary>If there are any, each particle is also multiplied by one of these.</summary>
    public Color[] Palette { get; set; } = [];

    /// <summary>What the colour has been multiplied by at the end of a life.</summary>
    public Color EndTint { get; set; } = Color.White;

    /// <summary>Multiplies the size, over a life from 0 to 1.</summary>
    public Curve? SizeOverLife { get; set; }

    /// <summary>Multiplies the alpha, over a life from 0 to 1.</summary>
    public Curve? AlphaOverLife { get; set; }

    /// <summary>In units a second squared: gravity, or a wind.</summary>
    public Vector3 Acceleration { get; set; }

    /// <summary>The speed falls by a factor of e in 1 / drag seconds.</summary>
    public float Drag { get; set; }

    /// <summary>Degrees a second round the emitter's Y axis, for particles that follow it.</summary>
    public float Orbit { get; set; }

    /// <summary>If set, particles bounce on the floor at height 0 and keep this share of their speed.</summary>
    public float? Bounce { get; set; }

    /// <summary>The picture of a flat particle; a soft disc if none.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Whether flat particles add light.</summary>
    public bool Additive { get; set; }

    /// <summary>
    /// If set, the share of a flat particle's half-size round its middle that its picture leaves clear, as a ring's does: the
    /// particle is drawn as a band round that middle, so that a wave spread past the screen's edges costs its band alone.
    /// </summary>
    public float? Hollow { get; set; }

    /// <summary>How flat particles are turned.</summary>
    public ParticleFacing Facing { get; set; }

    /// <summary>Length added to a particle that faces its velocity, as seconds of its flight.</summary>
    public float Stretch { get; set; }

    /// <summary>If set, each particle is this mesh, tumbling, in the renderer's material.</summary>
    public Mesh? Mesh { get; set; }
}
