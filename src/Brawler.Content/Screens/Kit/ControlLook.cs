/*
 * Reads the control's state in each late update and writes it to the body's scale, the halo's
 * colour and the face's tint and sprite. Enabling it resets the swelling and starts a short
 * silence, so a control that appears under the pointer makes no sound.
 */
namespace Brawler.Content.Screens;

/// <summary>Makes a control swell under the pointer, sink when pressed, glow with the pad's focus and grey out.</summary>
public sealed class ControlLook(Selectable control, SceneObject body, Image halo, Image face, Sprite? heldFace) : Component
{
    public const string HoverSound = "ui.hover";

    /// <summary>How many units a highlighted control grows, and a pressed one shrinks, along its longer side.</summary>
    private const float Swell = 12;
    private const float Rate = 24;

    private static readonly Color Pressed = new(0.82f, 0.78f, 0.86f);
    private static readonly Color Disabled = new(0.5f, 0.46f, 0.6f);

    /// <summary>
    /// Taken at construction, so the face needs its sprite by then.
    /// </summary>
    private readonly Sprite? usualFace = face.Sprite;
    private float swelling;
    private bool wasLit;
    private float shownAt;

    public Image Face => face;

    protected override void OnEnable() => (swelling, halo.Alpha, shownAt) = (0, 0, Time.UnscaledNow);

    protected override void OnLateUpdate()
    {
        ControlState state = control.State;
        bool isLit = state == ControlState.Highlighted || (control.HasFocus && state != ControlState.Disabled);
        if (isLit && !wasLit && Time.UnscaledNow - shownAt > 0.2f)
        {
            Ui.Audio.PlayOneShot(HoverSound);
        }

        // A press keeps this set, so returning to highlighted does not sound again.
        wasLit = isLit || (wasLit && state == ControlState.Pressed);
        bool sinks = state == ControlState.Pressed && !control.IsHeld;
        // Closes the same share of the gap per second at any frame rate: about a third per frame
        // at 60.
        swelling = float.Lerp(swelling, sinks ? -1 : isLit ? 1 : 0, 1 - MathF.Exp(-Rate * Time.UnscaledDelta));
        Vector2 size = face.Rect.Size;
        body.Transform.LocalScale = new(1 + swelling * Swell / MathF.Max(100, MathF.Max(size.X, size.Y)));
        halo.Color =
            Color.Lerp(Color.White, Hue.Of(Hue.Turquoise), control.HasFocus ? 0.5f + 0.5f * MathF.Sin(Time.UnscaledNow * 7) : 0)
            .WithAlpha(isLit ? 1 : 0);
        face.Color = (state == ControlState.Disabled ? Disabled : sinks ? Pressed : Color.White).WithAlpha(face.Alpha);
        // A face given some other sprite is left alone.
        if (heldFace is not null && (face.Sprite == usualFace || face.Sprite == heldFace))
        {
            face.Sprite = control.IsHeld ? heldFace : usualFace;
        }
    }
}
