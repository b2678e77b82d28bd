/*
 * Sculpts the armour that enemies wear over their costumes, as one skinned mesh per stage.
 * StagesOf casts the stages of a physique when first asked and keeps them, so enemies of that
 * build share meshes. Pieces decides what a stage holds and leaves the shapes to Pauldron, Guard
 * and Garments.
 */
using static Brawler.Content.Sculpting.Shapes;

namespace Brawler.Content.Characters;

/// <summary>Armour is the only bright steel in the street, so a player knows it at a glance. Each stage adds to the last.</summary>
public static class Armour
{
    public const int Stages = 3;

    private static readonly Dictionary<Physique, Mesh[]> Made = [];

    /// <summary>
    /// One shared instance: recolouring it changes every renderer that uses it.
    /// </summary>
    public static Material Standard { get; } = Material("Armor", 0xffffff);

    public static Material Material(string name, int sheen) => new(name, Shader.Figure) { Color = Color.Hex(sheen) };

    /// <summary>The skinned mesh of each stage, from the first.</summary>
    public static Mesh[] StagesOf(Physique body) => Made.TryGetValue(body, out Mesh[]? known)
        ? known
        : Made[body] = [.. Enumerable.Range(1, Stages)
            .Select(stage => Maquette.Cast($"{body.Name} armour {stage}", Physique.Unit, () => [.. Pieces(body, stage)]))];

    /// <summary>Only on a large enemy does armour turn blows, so he wears a stage more than the others.</summary>
    private static IEnumerable<Sculpture> Pieces(Physique body, int stage)
    {
        // Weight runs from 1 to 3, or 2 to 4 on a large enemy. He thus has both pauldrons at stage
        // 1, the plate at stage 2 and guards at stage 3, while others get the plate at stage 3.
        // Spikes go by stage, not weight.
        int weight = body == Physique.Large ? stage + 1 : stage;
        foreach (BodySide side in weight == 1 ? [BodySide.Right] : BodySide.Both)
        {
            yield return Pauldron(body, side, spiked: stage > 1);
            if (weight == 4)
            {
                yield return Guard(side.Forearm, body.AlongArm(side, 0.6f), body.AlongArm(side, 0.88f), body.Limb * 1.3f);
                yield return Guard(side.Shin, body.AlongLeg(side, 0.52f), body.AlongLeg(side, 0.8f), body.Limb * 1.6f);
            }
        }

        if (weight >= 3)
        {
            // The plate ends at 0.36 of the spine, which leaves a gold hem up to 0.44.
            Sculpture plate = Garments.Top(body, Paints.Steel, padding: 0.14f)
                .Carve(Below(body.Spine(0.36f).Y))
                .Paint(Paints.Gold, Below(body.Spine(0.44f).Y))
                .Paint(Paints.Gold, Above(body.Spine(0.97f).Y));
            yield return plate;
            yield return Garments.Studs(body, plate, Paints.Gold, body.Chest * 0.26f, (0, 0.66f));
            yield return Garments.Studs(body, plate, Paints.Gold, 0.17f, (0.55f, 0.54f), (-0.55f, 0.54f), (0.55f, 0.8f),
                (-0.55f, 0.8f));
        }
    }

    private static Sculpture Pauldron(Physique body, BodySide side, bool spiked)
    {
        Vector3 centre = body.AlongArm(side, 0.04f);
        Vector3 up = side.Of(0.45f, 0.9f, 0);
        float radius = body.Limb * 1.35f + 0.3f;
        // Only the ball's upper part is kept, with a gold rim along the cut; without a spike the
        // cone is a blunt stub.
        return new Sculpture(Paints.Steel, side.Arm) { Finest = 0.17f }
            .Add(Ball(centre, radius).Within(Behind(centre - up * 0.2f, -up)))
            .Add(Cone(centre + up * radius * 0.9f, radius * 0.28f, centre + up * radius * (spiked ? 1.6f : 1),
                spiked ? 0.07f : 0.16f))
            .Paint(Paints.Gold, Behind(centre + up * 0.08f, up));
    }

    /// <summary>
    /// The sleeve is cut flat at its start, and the first 22 percent of its length is gold.
    /// </summary>
    private static Sculpture Guard(Bone bone, Vector3 from, Vector3 to, float radius) => new Sculpture(Paints.Steel, bone)
        .Add(Sleeve(from, radius, to, radius * 0.9f).Within(Behind(from, from - to)))
        .Paint(Paints.Gold, Behind(Vector3.Lerp(from, to, 0.22f), to - from));
}
