/*
 * Registers a Draw callback with a DebugLines component when created. Draw then reads the
 * character's animator and current goal afresh at each call, so it follows changes without
 * subscribing to events.
 */
namespace Brawler.Game.Animation;

/// <summary>Shows a developer which way a character's body faces, and where its next warp will take it.</summary>
public sealed class CharacterAnimationStateInfoGizmos : Component
{
    internal Color _drawColor = Color.Yellow;
    internal Transform? _startTransform = null;
    internal CharacterAnimationStateInfo? _charAnimInfo;

    protected override void OnCreate()
    {
        // A reference that is already assigned wins over the search through the children.
        _charAnimInfo ??= GetInChildren<CharacterAnimationStateInfo>();
        Owner.Add(new DebugLines(Draw));
    }

    private void Draw(DebugLines lines)
    {
        if (_charAnimInfo?.Animator?.Transform is not { } body)
        {
            return;
        }

        Vector3 feet = Arcwell_Assistant.Bend(body.Position);
        lines.Line(feet, feet + body.Right * 3, Color.Red);
        lines.Line(feet, feet + body.Up * 1.5f, Color.Green);
        lines.Line(feet, feet + body.Forward * 3, Color.Blue);
        // The warp line needs both a living start transform and a goal; the three axes are drawn
        // without them.
        if (_startTransform.IsAlive() && _charAnimInfo.CurrentGoal is { } goal)
        {
            lines.Line(_startTransform.Position, goal.Position, _drawColor);
        }
    }
}
