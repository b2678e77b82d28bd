/*
 * Create spawns the template and sets its text; from then on the message runs itself. Each update
 * adds game time to one timer, from which both the height and the alpha are worked out, until the
 * timer passes its end and the owner is destroyed.
 */
namespace Brawler.Game.Presentation;

/// <summary>A text in the world that rises, fades and removes itself.</summary>
public sealed class FadingMessageBehaviour : SpriteBehaviour
{
    public const string TemplatePath = "FadingMessage";

    internal float movementDistance = 1;

    /// <summary>Seconds before it begins to fade.</summary>
    internal float fadeHold = 0.5f;
    internal float time = 3;

    private float timer;
    private Vector3 startingPosition;

    public float Progress => timer / time;

    /// <summary>
    /// Negative during the hold, so the caller clamps it at 0. With a hold of 0.5 and a time of 3,
    /// a timer of 1.75 gives 0.5.
    /// </summary>
    public float FadeProgress => (timer - fadeHold) / (time - fadeHold);

    private Label Text => field ??= GetInChildren<Label>()!;

    public static FadingMessageBehaviour Create(Vector3 position, string message)
    {
        var made = Assets.Require<Template>(TemplatePath).Spawn(position, Quaternion.Identity).Require<FadingMessageBehaviour>();
        made.Text.Text = message;
        return made;
    }

    protected override void OnStart() => startingPosition = Transform.Position;

    protected override void OnUpdate()
    {
        timer += Time.Delta;
        if (Progress > 1)
        {
            Enabled = false;
            Owner.Destroy();
            return;
        }

        Transform.Position = startingPosition + Vector3.UnitY * Progress * movementDistance;
        Text.Alpha = 1 - Math.Max(0, FadeProgress);
    }
}
