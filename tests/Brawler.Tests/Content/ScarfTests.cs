using Brawler.Content;
using Brawler.Content.Characters;
using Brawler.Content.Hero;
using Brawler.Content.Posing;

namespace Brawler.Tests.Content;

public class ScarfTests
{
    /// <summary>Of the radius that the scarf keeps from the middle of his head, the part that is his skull and face.</summary>
    private const float Skull = 0.8f;

    /// <summary>
    /// Every move of his, played one after another at the fight's frame rate and turning him about between them, so that the
    /// scarf lags as it does in a fight: no link of it passes through his face. Unguarded, a lagging link crossed his nose and
    /// mouth 65 times in these moves; pushed straight out of the head, once, in a body blow.
    /// </summary>
    [Fact]
    public void TheScarfNeverPassesThroughHisFace() => Fresh.Run(() =>
    {
        GameContent.Register();
        HeroGraph.Build();
        Choreography[] moves = [.. FigureClip.Repertoire.Where(move => move.Body == Physique.Hero).OrderBy(move => move.Name)];
        Assert.True(moves.Length > 20);
        FigureModel hero = World.Build(() => HeroModel.Build(new SceneObject("Vud")));
        ClothChain scarf = hero.Graphics.Require<ClothChain>();
        scarf.Enabled = true; // a look, which a game without a window leaves off
        List<string> through = [];
        foreach (var (index, move) in moves.Index())
        {
            // He turns on the spot to the enemy on his other side, as he does between blows in a fight.
            scarf.Transform.Root.LocalRotation = Rotations.Euler(0, index % 2 * 180, 0);
            for (float time = 0; time <= move.Seconds; time += 1 / 30f)
            {
                hero.Show(move, time);
                GameLoop.Step(1 / 30f);
                if (ThroughTheFace(scarf) is { } link)
                {
                    through.Add(FormattableString.Invariant($"{move.Name} at {time:0.00} s, link {link}"));
                }
            }
        }

        Assert.True(through.Count == 0, $"{through.Count} times, first {string.Join("; ", through.Take(5))}");
    });

    private static int? ThroughTheFace(ClothChain scarf)
    {
        ClothCollider skull = scarf.Colliders[0];
        Transform head = skull.Bone;
        float within = skull.Radius * head.WorldScale.Y * Skull;
        for (int i = 0; i < scarf.Links.Length; i++)
        {
            Vector3 root = scarf.Links[i].Position, tip = i + 1 < scarf.Links.Length ? scarf.Links[i + 1].Position : scarf.Points[^1];
            Vector3 link = tip - root;
            float along = Scalar.Clamp01(Vector3.Dot(head.Position - root, link) / link.LengthSquared());
            Vector3 away = root + link * along - head.Position;
            if (along > 0 && away.Length() < within && Vector3.Dot(away, head.Forward) > 0)
            {
                return i;
            }
        }

        return null;
    }
}
