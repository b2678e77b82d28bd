namespace Brawler.Content.Effects;

/// <summary>
/// The strokes that effects are drawn with. Impacts run in real time and are at full size on their first frame, so that they are
/// seen to burst during the hit stop.
/// </summary>
internal static class Emitters
{
    public static readonly Color Cream = Color.Hex(0xfff4dc);
    public static readonly Color Gold = Color.Hex(0xffd23a);
    public static readonly Color Orange = Color.Hex(0xff8a2a);
    public static readonly Color Scarlet = Color.Hex(0xff4058);
    public static readonly Color Pink = Color.Hex(0xff7ac8);
    public static readonly Color Violet = Color.Hex(0xb46cff);
    public static readonly Color Ice = Color.Hex(0x9fe0ff);
    public static readonly Color Teal = Color.Hex(0x35f0d8);
    public static readonly Color Lime = Color.Hex(0x8cf04a);

    public static readonly Curve Pop = Curve.Linear((0, 0.85f), (0.2f, 1.1f), (0.6f, 0.9f), (1, 0.1f));
    public static readonly Curve Swell = Curve.Linear((0, 0.2f), (0.2f, 1), (0.65f, 0.85f), (1, 0));
    public static readonly Curve Shrink = Curve.Linear((0, 1), (0.6f, 0.8f), (1, 0));
    public static readonly Curve Expand = new Curve().Add(0, 0.35f).Add(1, 1, Ease.OutCubic);
    public static readonly Curve FadeAway = Curve.Linear((0, 1), (0.35f, 0.9f), (1, 0));

    /// <summary>The first system is the template's root, which takes a caller's tint and rotation; later ones draw over it.</summary>
    public static Template Effect(string name, Func<ParticleSystem[]> systems) => new(name, root => Fill(root, systems()));

    /// <summary>An effect that is drawn over the figures, so that the limb which carries it does not hide it.</summary>
    public static Template EffectOnTop(string name, Func<ParticleSystem[]> systems) => new(name, root =>
    {
        root.Layer = Layers.Named(TopCameraManager.TopLayer);
        Fill(root, systems());
    });

    public static ParticleSystem Fill(SceneObject root, params ParticleSystem[] systems)
    {
        for (int i = 0; i < systems.Length; i++)
        {
            systems[i].SortOrder = i;
            (i == 0 ? root : new SceneObject(systems[i].Sprite!.Name, root) { Layer = root.Layer }).Add(systems[i]);
        }

        return systems[0];
    }

    /// <summary>One big drawing that snaps open and shut.</summary>
    public static ParticleSystem Flash(Sprite sprite, float size, float seconds, Color? color = null) => new()
    {
        Sprite = sprite,
        Burst = 1,
        Unscaled = true,
        FollowsEmitter = true,
        StartSize = size,
        Lifetime = seconds,
        StartColor = color ?? Color.White,
        StartRotation = (0f, 360f),
        SizeOverLife = Pop,
    };

    /// <summary>A shock wave.</summary>
    public static ParticleSystem Wave(float size, float seconds, Color color, ParticleFacing facing = ParticleFacing.Camera) => new()
    {
        Sprite = SparkArt.Ring,
        Hollow = SparkArt.RingClear,
        Burst = 1,
        Unscaled = true,
        Facing = facing,
        StartSize = size,
        Lifetime = seconds,
        StartColor = color,
        SizeOverLife = Expand,
        AlphaOverLife = FadeAway,
    };

    /// <summary>A breath of light behind a blast. It adds light, so it is kept off sparks that land on a figure.</summary>
    public static ParticleSystem Halo(float size, Color color, float strength = 0.3f) => new()
    {
        Sprite = SparkArt.Glow,
        Burst = 1,
        Unscaled = true,
        Additive = true,
        StartSize = size,
        Lifetime = 0.2f,
        StartColor = color.WithAlpha(strength),
        AlphaOverLife = FadeAway,
    };

    /// <summary>Streaks that fly out to about <paramref name="reach"/>.</summary>
    public static ParticleSystem Rays(int count, float reach, Color color) => new()
    {
        Sprite = SparkArt.Ray,
        Burst = count,
        Unscaled = true,
        Shape = EmitterShape.ScreenRing,
        EvenlySpaced = true,
        Facing = ParticleFacing.Velocity,
        Radius = reach * 0.5f,
        StartSpeed = (reach * 3, reach * 8),
        Drag = 9,
        Stretch = 0.05f,
        StartSize = reach * 0.13f,
        Lifetime = (0.16f, 0.28f),
        StartColor = color,
        SizeOverLife = Shrink,
    };

    /// <summary>Little drawings thrown out, spinning, to fall.</summary>
    public static ParticleSystem Confetti(Sprite sprite, int count, float size, float speed, params Color[] colors) => new()
    {
        Sprite = sprite,
        Burst = count,
        Unscaled = true,
        Shape = EmitterShape.ScreenRing,
        Radius = size,
        StartSpeed = (speed * 0.55f, speed),
        Drag = 4,
        Acceleration = new Vector3(0, -speed * 0.9f, 0),
        StartSize = (size * 0.65f, size),
        Lifetime = (0.35f, 0.6f),
        Spin = (-400f, 400f),
        Palette = colors,
        SizeOverLife = Shrink,
    };

    /// <summary>Dust or smoke that billows out and dwindles.</summary>
    public static ParticleSystem Puffs(int count, float size, float speed, EmitterShape shape, params Color[] colors) => new()
    {
        Sprite = SparkArt.Puff,
        Burst = count,
        Shape = shape,
        Radius = size * 0.35f,
        StartSpeed = (speed * 0.5f, speed),
        Drag = 5,
        Acceleration = new Vector3(0, 9, 0),
        StartSize = (size * 0.6f, size),
        Lifetime = (0.35f, 0.65f),
        StartRotation = (-30f, 30f),
        Spin = (-40f, 40f),
        Palette = colors,
        SizeOverLife = Swell,
    };

    /// <summary>Drawings that keep drifting upwards for as long as the effect is shown.</summary>
    public static ParticleSystem Rising(
        Sprite sprite, float rate, float size, float radius, Color color, EmitterShape shape = EmitterShape.Sphere) => new()
        {
            Sprite = sprite,
            Loops = true,
            Duration = 1,
            Rate = rate,
            Shape = shape,
            Radius = radius,
            StartSpeed = (0.3f, 1.2f),
            Acceleration = new Vector3(0, 8, 0),
            StartSize = (size * 0.65f, size),
            Lifetime = (0.6f, 0.9f),
            StartRotation = (-15f, 15f),
            StartColor = color,
            SizeOverLife = Swell,
        };

    /// <summary>Adjusts a stroke.</summary>
    public static ParticleSystem With(this ParticleSystem system, Action<ParticleSystem> change)
    {
        change(system);
        return system;
    }
}
