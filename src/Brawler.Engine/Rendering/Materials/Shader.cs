namespace Brawler.Engine.Rendering;

/// <summary>A way of drawing a mesh, and the properties that its materials have. The host supplies the program.</summary>
public sealed class Shader
{
    /// <summary>Queues below this are opaque.</summary>
    public const int TranslucentQueue = 3000;

    /// <summary>Queues from this on are drawn after particles, lines and sprites.</summary>
    public const int CoverQueue = 4000;

    private static readonly List<Shader> All = [];
    private static readonly Vector4 White = Vector4.One;
    private static readonly Vector4 Nothing = Vector4.Zero;

    private Shader(string name, int queue, string? texture, params (MaterialProperty, Vector4)[] values)
    {
        (Name, Queue, Values) = (name, queue, values);
        TextureProperty = texture is null ? default : (MaterialProperty)texture;
        All.Add(this);
    }

    /// <summary>
    /// Toon shading with an ink line. "_Color" multiplies; "_AdditiveColor" adds; "_FlashColor" covers and "_RimColor" lights
    /// the edge, each as far as its alpha says; "_SelfFogStrength" sinks the figure into "_SelfFogColor".
    /// </summary>
    public static Shader Figure { get; } = new(
        "Figure", 1900, "_DiffuseTexture",
        ("_Color", White), ("_AdditiveColor", Nothing), ("_FlashColor", new(1, 1, 1, 0)), ("_RimColor", new(1, 1, 1, 0)),
        ("_SelfFogColor", new(0.25f, 0.15f, 0.4f, 1)), ("_SelfFogStrength", Nothing), ("_RedTint", White), ("_GreenTint", White),
        ("_InkColor", new(0.1f, 0.05f, 0.15f, 1)), ("_InkWidth", new(0.1f)), ("_Opacity", White));

    /// <summary>Buildings and props: lit and hazed by the <see cref="Atmosphere"/>, inked at their creases.</summary>
    public static Shader Scenery { get; } = new("Scenery", 2000, null, ("_Color", White), ("_Opacity", White));

    /// <summary>A painted floor, which takes shadows and haze but no light.</summary>
    public static Shader Ground { get; } = new("Ground", 2100, "_MainTex", ("_Color", White));

    /// <summary>A level, rippling mirror of "_Color" at its object's height.</summary>
    public static Shader Water { get; } = new("Water", 2200, null, ("_Color", new(0.18f, 0.44f, 0.7f, 1)));

    /// <summary>An extra pass: a line of "_Color", "_Width" units wide, round the outside of a figure.</summary>
    public static Shader OuterOutline { get; } = new("OuterOutline", 3000, null, ("_Color", White), ("_Width", new(0.3f)));

    /// <summary>An extra pass: "_Color" spreads in from a figure's edge, from none at "_Width" 0 to all of it at 1.</summary>
    public static Shader InnerOutline { get; } = new("InnerOutline", 3010, null, ("_Color", White), ("_Width", new(0.4f)));

    /// <summary>Picture times vertex colour, "_Color", "_TintColor" and "_Opacity", blended and seen from both sides.</summary>
    public static Shader Unlit { get; } =
        new("Unlit", 3100, "_MainTex", ("_Color", White), ("_TintColor", White), ("_Opacity", White));

    /// <summary>Like <see cref="Unlit"/>, but it adds light. It also serves as an extra pass.</summary>
    public static Shader Additive { get; } =
        new("Additive", 3200, "_MainTex", ("_Color", White), ("_TintColor", White), ("_Opacity", White));

    /// <summary>
    /// Coloured lines in the world, as the flat art of <see cref="CameraView.Quads"/> is drawn: each corner's colour blended over
    /// what is there, seen from both sides, hidden behind opaque meshes but writing no depth, unhazed and bent with the world.
    /// </summary>
    public static Shader ColoredLines { get; } = new("Lines/Colored Blended", TranslucentQueue, null);

    /// <summary>Covers all that its camera draws with "_Color", as far as "_Alpha" says.</summary>
    public static Shader Blackout { get; } = new("Blackout", CoverQueue, null, ("_Color", new(0, 0, 0, 1)), ("_Alpha", White));

    /// <summary>A <see cref="ScreenEffect"/> that darkens the picture.</summary>
    public static Shader BackgroundAlpha { get; } = Effect("CameraBackgroundAlpha", null, "_Alpha");

    /// <summary>A <see cref="ScreenEffect"/> of large pixels.</summary>
    public static Shader Pixelate { get; } = Effect("PixelEffect", null, "_Params");

    /// <summary>A <see cref="ScreenEffect"/> that streaks the picture away from a point.</summary>
    public static Shader RadialBlur { get; } =
        Effect("RadialMotionBlurEffects", null, "_IterationNumber", "_Value", "_Value2", "_Value3", "_ScreenResolution");

    /// <summary>A <see cref="ScreenEffect"/> of drops that run down the lens.</summary>
    public static Shader WaterDrops { get; } =
        Effect("ScreenWaterDropEffect", "_ScreenWaterDropTex", "_CurTime", "_Distortion", "_SizeX", "_SizeY", "_DropSpeed");

    /// <summary>What <see cref="Find"/> knows it by.</summary>
    public string Name { get; }

    /// <summary>Lower queues are drawn first.</summary>
    public int Queue { get; }

    /// <summary>The one picture that the shader reads; the default value if it reads none.</summary>
    public MaterialProperty TextureProperty { get; }

    /// <summary>The numbers and colours that the shader reads, with their defaults.</summary>
    public IReadOnlyList<(MaterialProperty Property, Vector4 Default)> Values { get; }

    /// <summary>The shader of that name, if there is one.</summary>
    public static Shader? Find(string name) => All.Find(shader => shader.Name == name);

    private static Shader Effect(string name, string? texture, params string[] values) =>
        new("Hidden/Custom/Effect/" + name, CoverQueue, texture, [.. values.Select(value => ((MaterialProperty)value, Nothing))]);
}
