/*
 * Drives the planet station and judges it by positions measured from the ball's centre. Visit
 * first confirms the radius of 30 that the later distance checks take as given, then holds the
 * arrow keys, reads how far the walker went and how high the camera hangs, and last clicks the
 * mapping button. The crate's scale has to be read before that click, since the check compares it
 * with the scale afterwards.
 */
using Brawler.Playtest.Playing;

namespace Brawler.Playtest.Developer;

/// <summary>The planet: the arrows walk Vud over the ball, the camera stays 10 above the ground, and the button maps the crates on.</summary>
internal sealed class PlanetStep : YardStep
{
    public override string Name => "planet";

    protected override string Station => "Planet";

    protected override void Visit(Playthrough game)
    {
        Transform walker = World.Find("PlanetWalker")!.Transform;
        Transform planet = World.Find("world_plane")!.Transform;
        PlanetInfo info = planet.Owner.Require<PlanetInfo>();
        Check("the planet measures its radius", MathF.Abs(info.Radius - 30) < 0.1f, FormattableString.Invariant($"radius {info.Radius:0.##}"));
        Vector3 start = walker.Position - planet.Position;
        game.Hold(Key.Up, true);
        game.Wait(2);
        game.Hold(Key.Right, true);
        game.Wait(1.5f);
        game.Hold(Key.Up, false);
        game.Hold(Key.Right, false);
        Vector3 now = walker.Position - planet.Position;
        // The angle between the two directions from the centre: a dot product of 0.5 would give
        // 60°. Rounding can push the dot of two unit vectors just past 1, where Acos returns NaN,
        // so it is clamped first.
        float walked = float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector3.Dot(Vector3.Normalize(start), Vector3.Normalize(now)), -1, 1)));
        float fromCentre = now.Length();
        Check("the arrows walk him over the ball", walked > 5 && MathF.Abs(fromCentre - 30) < 0.5f,
            FormattableString.Invariant($"{walked:0.#}° round the ball, {fromCentre:0.##} from its middle"));
        float height = CameraOnRoundWorld.Instance!.HeightOverGround;
        Check("the camera is 10 above the ground", MathF.Abs(height - 10) < 0.05f, FormattableString.Invariant($"{height:0.###} above"));
        game.Shot("planet");

        SceneObject crate = World.Find("PlaneCrate0")!;
        Vector3 size = crate.Transform.WorldScale;
        game.Click(World.Find("btn_DoMapping")!);
        Vector3 mapped = crate.Transform.WorldScale;
        Check("the mapped crates keep their size", Vector3.Distance(size, mapped) < 0.01f,
            FormattableString.Invariant($"scale {size.X:0.##} before, {mapped.X:0.##} after"));
        float onBall = Vector3.Distance(crate.Transform.Position, planet.Position);
        // The crate must hang two levels below the ball, with an object in between, and its centre
        // must lie on the surface.
        Check("the button maps the crates onto the ball", crate.Transform.Parent?.Parent == planet && MathF.Abs(onBall - 30) < 0.1f,
            FormattableString.Invariant($"the first crate is under {crate.Transform.Parent?.Name}, {onBall:0.##} from the middle"));
        game.Wait(0.5f);
        game.Shot("planet-mapped");
    }
}
