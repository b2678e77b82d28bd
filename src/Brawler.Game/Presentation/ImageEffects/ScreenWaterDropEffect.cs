/*
 * Feeds the drop shader its texture, its settings and a running clock each time the base class
 * prepares the material. OnStart publishes this instance's settings to the static values, and
 * OnUpdate copies those back.
 */
namespace Brawler.Game.Presentation;

/// <summary>Drops run down the lens. All instances follow the shared values, which the last one started has set.</summary>
public sealed class ScreenWaterDropEffect() : ShaderScreenEffect(nameof(ScreenWaterDropEffect))
{
    public const string TexturePath = "Texture/ScreenWaterDrop";

    private const float ClockPeriod = 100;

    public static float ChangeDistortion { get; set; }

    public static float ChangeSizeX { get; set; }

    public static float ChangeSizeY { get; set; }

    public static float ChangeDropSpeed { get; set; }

    public Texture? ScreenWaterDropTex { get; set; }

    public float TimeX { get; set; } = 1;

    public float Distortion { get; set; } = 8;

    public float SizeX { get; set; } = 1;

    public float SizeY { get; set; } = 0.5f;

    public float DropSpeed { get; set; } = 3.6f;

    protected override void SetParameters(Material material, int width, int height)
    {
        // The clock moves once for each preparation and restarts at 0 rather than pass 100: 99.99
        // plus 0.02 gives 0.
        TimeX = TimeX + Time.Delta > ClockPeriod ? 0 : TimeX + Time.Delta;
        material
            .SetFloat("_CurTime", TimeX)
            .SetFloat("_Distortion", Distortion)
            .SetFloat("_SizeX", SizeX)
            .SetFloat("_SizeY", SizeY)
            .SetFloat("_DropSpeed", DropSpeed)
            .SetTexture("_ScreenWaterDropTex", ScreenWaterDropTex);
    }

    protected override void OnStart()
    {
        (ChangeDistortion, ChangeSizeX, ChangeSizeY, ChangeDropSpeed) = (Distortion, SizeX, SizeY, DropSpeed);
        // A texture assigned before the start is kept; the default is loaded only when there is
        // none.
        ScreenWaterDropTex ??= Assets.Load<Texture>(TexturePath);
        base.OnStart();
    }

    /// <summary>
    /// Overwrites the instance's own settings, so a change made after the start lasts only if it
    /// goes to the static values.
    /// </summary>
    protected override void OnUpdate() =>
        (Distortion, SizeX, SizeY, DropSpeed) = (ChangeDistortion, ChangeSizeX, ChangeSizeY, ChangeDropSpeed);
}
