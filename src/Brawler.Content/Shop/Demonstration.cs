/*
 * Sets up a small filmed stage under a given root and hangs flat pictures in front of its camera.
 * The constructor makes the camera, the staging, the backdrop and a looping cutscene from the
 * stage's shot, and callers then write actors and effects on to Stage. Sign hangs a picture in
 * view coordinates, and Gestures uses it for a hand and a ripple. Gestures registers one callback
 * on the stage's clock, which asks FingerAt where the hand is, so the strokes must be in order of
 * time and there must be at least one.
 */
using Brawler.Content.Story;
using SkiaSharp;
using static Brawler.Content.Screens.Brush;

namespace Brawler.Content.Shop;

/// <summary>The little stage on which a move is acted out, and the finger that shows how to ask for it.</summary>
internal sealed class Demonstration
{
    // Signs float between the camera and the actors, on a plane where the picture is about 13 by 7 units.
    private const float SignDistance = 13;
    /// <summary>
    /// The backdrop goes down to -10, and Gestures puts the ripple one above this and the hand two
    /// above, so the hand covers its own ripple.
    /// </summary>
    private const int SignOrder = 20;
    private const float Lingering = 0.25f;

    private static readonly Painting Finger = Icons.Icon("Finger", canvas => canvas.Sticker(
        Outline("M-13,-23 Q-8,-31 -3,-23 V-7 Q2,-11 6,-5 Q11,-8 14,-2 Q21,-3 21,5 V15 Q20,27 8,27 H-3 Q-9,27 -23,7 Q-22,-1 -13,7Z"),
        Hue.White, Hue.Sand, 3), fineness: 2.5f);

    private static readonly Painting Ripple = Icons.Icon("Ripple", canvas => canvas.Stroke(Circle(0, 0, 25), Hue.Turquoise, 5, 2));

    /// <summary>
    /// Painted from back to front: sky, houses, then the ground over their feet.
    /// </summary>
    private static readonly Painting Yard = new("Yard", 640, 340, canvas =>
    {
        canvas.DrawPaint(Fade(0, 230, 0xff6a48a8, 0xffe8708c, 0xffffc078));
        for (int house = 0; house < 12; house++)
        {
            // Houses are 57 wide and 56 apart, so they overlap by one and leave no gap. The
            // remainder scatters the roofs without chance: house 2 gets 105 + 74 % 55 = 124.
            var (x, top) = (house * 56 - 10, 105 + house * 37 % 55);
            SKPath gable = Polygon([new(x, 240), new(x, top), new(x + 28, top - 26), new(x + 57, top), new(x + 57, 240)]);
            canvas.DrawPath(gable, Fill(house % 2 == 0 ? 0xff96508c : 0xff844a8e));
            // Panes go two to a row, with rows 30 apart, until one would start at 200 or lower. A
            // top of 105 gives rows at 113, 143 and 173, so six panes.
            for (int pane = 0; top + 8 + pane / 2 * 30 < 200; pane++)
            {
                // A fixed pattern, so the yard looks the same each time it is painted. In house 0,
                // panes 0 and 5 are lit.
                bool isLit = (house * 5 + pane * 3) % 7 < 2;
                canvas.DrawRect(x + 12 + pane % 2 * 21, top + 8 + pane / 2 * 30, 12, 18, Fill(isLit ? 0xffe8a070 : 0xff70407c));
            }
        }

        canvas.DrawRect(SKRect.Create(0, 226, 640, 114), Fade(226, 340, 0xff7a5490, 0xff54386e));
        canvas.DrawOval(320, 292, 300, 44, Fill(0x50ffc8a0, blur: 8));
    });

    public Demonstration(SceneObject root, float seconds)
    {
        // The mask is worked out once from the root's layer, so the root must have its layer
        // before this runs.
        Camera camera = new SceneObject("Camera", root).Add(new Camera
        {
            FieldOfView = 30,
            Clear = CameraClear.Color,
            CullingMask = 1 << root.Layer,
            Atmosphere = new Atmosphere { HasFloor = true },
        });
        Stage = new Staging(root.Name, seconds, root, camera);
        Vector3 eye = new(-25, 8, 4);
        // Both ends of the shot have the same eye and target, so the view stands still.
        Stage.Film((eye, new(0, 4.9f, 4)), (eye, new(0, 4.9f, 4)));

        // Made as a sign and then pushed back from 13 to 60. A view of 13 by 7 at 13 grows to
        // about 60 by 32 there, which 63 by 33.5 just overfills.
        SpriteRenderer backdrop = Sign(Yard, 0);
        (backdrop.Transform.LocalPosition, backdrop.Size, backdrop.SortOrder) = (new(0, 0, 60), new(63, 33.5f), -10);
        root.Add(new Cutscene { Shots = [Stage.Shot], Loops = true });
    }

    public Staging Stage { get; }

    /// <summary>A picture in front of the actors, placed from the middle of the view.</summary>
    public SpriteRenderer Sign(Sprite sprite, float size, Vector2 place = default)
    {
        // The sign is a child of the camera, so its place is measured from the middle of the view
        // and not in the world.
        SpriteRenderer sign = new SceneObject(sprite.Name, Stage.Camera)
            .Add(new SpriteRenderer { Sprite = sprite, Size = new(size), SortOrder = SignOrder });
        sign.Transform.LocalPosition = place.WithZ(SignDistance);
        return sign;
    }

    /// <summary>Shows a finger that does these strokes and is lifted in between; with a pad, the button's glyph instead.</summary>
    public Demonstration Gestures(Sprite? padGlyph, params Stroke[] strokes)
    {
        bool onPad = padGlyph is not null && Ui.HasPad;
        SpriteRenderer ripple = Sign(Ripple, 1.5f);
        SpriteRenderer hand = onPad ? Sign(padGlyph!, 1.3f) : Sign(Finger, 1.9f);
        (ripple.SortOrder, hand.SortOrder) = (SignOrder + 1, SignOrder + 2);
        // The offset from the fingertip to the middle of the picture, since the tip is at the
        // drawing's upper left. A button glyph has no tip and is centred on the spot.
        Vector2 grip = onPad ? Vector2.Zero : new(0.24f, -0.75f);
        Stage.Track(time =>
        {
            var (tip, pressed) = FingerAt(strokes, time);
            // A lifted hand moves a little aside and is drawn larger, as if nearer to the viewer.
            hand.Transform.LocalPosition = (tip + grip + (pressed ? Vector2.Zero : new(0.15f, -0.2f))).WithZ(SignDistance);
            hand.Transform.LocalScale = new Vector3(pressed ? 0.9f : 1.05f);
            ripple.Transform.LocalPosition = tip.WithZ(SignDistance);
            // Throbs between 1.0 and 1.3 times its size.
            ripple.Transform.LocalScale = new Vector3(1.15f + 0.15f * MathF.Sin(time * 18));
            (ripple.Enabled, hand.Enabled) = (pressed, time < strokes[^1].Up + Lingering);
        });
        return this;
    }

    /// <summary>
    /// The first stroke not yet lifted decides. Before it goes down, the finger glides over from
    /// where the last stroke ended: lifted at 1 and due down at 2, it is halfway at 1.5. The moment
    /// of Up itself already counts as lifted.
    /// </summary>
    private static (Vector2 Tip, bool Pressed) FingerAt(Stroke[] strokes, float time)
    {
        // Starting at the first stroke's own From keeps the finger still until that stroke begins.
        var (lifted, place) = (0f, strokes[0].From);
        foreach (Stroke stroke in strokes)
        {
            if (time < stroke.Up)
            {
                return time < stroke.Down
                    ? (Vector2.Lerp(place, stroke.From, Ease.InOutSine.Apply(Scalar.InverseLerp(lifted, stroke.Down, time))), false)
                    : (stroke.At(time), true);
            }

            (lifted, place) = (stroke.Up, stroke.To);
        }

        return (place, false);
    }

    /// <summary>A finger put down at one time and place and lifted at another.</summary>
    public sealed record Stroke(float Down, float Up, Vector2 From, Vector2 To)
    {
        private static readonly Vector2 Corner = new(4.7f, -1.2f);

        /// <summary>
        /// The time is when the finger lifts; it went down 0.14 seconds earlier.
        /// </summary>
        public static Stroke Tap(float time) => Hold(time - 0.14f, time);

        public static Stroke Hold(float down, float up) => new(down, up, Corner, Corner);

        public Vector2 At(float time) => Vector2.Lerp(From, To, Ease.InOutSine.Apply(Scalar.InverseLerp(Down, Up, time)));
    }
}
