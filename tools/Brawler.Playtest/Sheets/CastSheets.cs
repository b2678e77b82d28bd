/*
 * Draws contact sheets of the game's figures, gear, faces, items, poses and moves, and saves them
 * as pictures in the given folder. Each public method stands alone: it makes its own sheet, asks
 * it for a labelled cell per figure, builds a model on that cell, poses it and hands the sheet to
 * Save, which has the photographer write it. Stock and Strips split their subjects over numbered
 * sheets, while the others save one under a fixed name. Nothing drawn is kept between calls, so
 * they can run in any order.
 */
using System.Reflection;
using Brawler.Content.Characters;
using Brawler.Content.Posing;
using Brawler.Desktop;

namespace Brawler.Playtest.Sheets;

/// <summary>Sheets of the figures, what they wear and carry, and how they move.</summary>
internal sealed class CastSheets(Photographer photographer, string folder)
{
    private const float ThreeQuarters = -62;
    /// <summary>
    /// Both the number of times that MomentsOf picks and the layout of the strips' sheet, so each
    /// move fills its share evenly. It must stay above 1, because the even choice divides by one
    /// less.
    /// </summary>
    private const int FramesInStrip = 8;
    private const int StripsInSheet = 9;

    private static readonly Physique[] Sizes = [Physique.Small, Physique.Medium, Physique.Large];

    public void Cast()
    {
        var sheet = new ContactSheet(8, new(9.5f, 12), 24);
        foreach (eCostumeType costume in Gangs.Costumes)
        {
            foreach (Physique body in Sizes)
            {
                EnemyModel.Build(sheet.Cell($"{costume} {body.Name}", -115), Gangs.OutfitOf(costume, body))
                    .Strike(Poses.Stand.Face(Mood.Scowl));
            }
        }

        HeroModel.Build(sheet.Cell("Vud", ThreeQuarters)).Strike(Poses.Akimbo.Face(Mood.Cocky));
        Extras.Grandpa(sheet.Cell("Grandpa", -110));
        EnemyModel.Build(sheet.Cell("Dummy", -115), Townsfolk.Dummy).Strike(Poses.Brawl);
        for (int look = 0; look < Townsfolk.Citizens.Length; look++)
        {
            Extras.Citizen(sheet.Cell("Citizen", -100), look).Strike(Poses.Wave);
        }

        // The scooter and its rider are built on the same cell, so that he appears on it rather
        // than beside it.
        SceneObject ride = sheet.Cell("Scooter", -15);
        Props.Scooter(ride);
        HeroModel.Build(ride).Strike(Poses.Ride);
        SceneObject props = sheet.Cell("Props", -90);
        foreach (var (index, mesh) in new[] { Props.GoodieBag, Props.Bomb, Props.Seed, Props.Brick }.Index())
        {
            // Lays the four props out two by two: indexes 0 to 3 land at (-2, 2), (2, 2), (-2, 6)
            // and (2, 6).
            Props.Show(mesh.Name, mesh, props).Transform.LocalPosition = new(index % 2 * 4 - 2, 2 + index / 2 * 4, 0);
        }

        Save(sheet, "cast");
    }

    public void Gear()
    {
        var sheet = new ContactSheet(9, new(10.5f, 12), 20);
        foreach (Physique body in Sizes)
        {
            for (int stage = 1; stage <= Armour.Stages; stage++)
            {
                // Only a street fight's enemies, built by their kind, carry the armour stages.
                FigureModel enemy = EnemyModel.Build(sheet.Cell($"Armour {stage}", -125), KindOf(body)).Strike(Poses.Brawl);
                enemy.Meshes.Find($"CANAL/Armor{stage}")!.Require<Renderer>().Enabled = true;
            }
        }

        foreach (eEnemyEquipmentType kind in Weapons.Kinds)
        {
            FigureModel enemy = Enemy(sheet.Cell(kind.ToString(), -165), Weapons.CarrierOf(kind));
            Weapons.Hand(enemy.Strike(enemy.Body == Physique.Large ? Poses.ShieldBlock : Poses.Armed), kind);
        }

        // The retints go on the medium body's mesh, so those named for armour are left out. The
        // mesh's path also names the costume that Enemy dresses its figures in, so the two must
        // change together.
        foreach (Material retint in Retints.All().Where(material => !material.Name.StartsWith("Armor", StringComparison.Ordinal)))
        {
            FigureModel enemy = Enemy(sheet.Cell(retint.Name, -125), Physique.Medium).Strike(Poses.Stand);
            enemy.Meshes.Find("CANAL/Med_Mesh")!.Require<Renderer>().Material = retint;
        }

        Save(sheet, "gear");
    }

    public void Faces()
    {
        Mood[] moods = Enum.GetValues<Mood>();
        var sheet = new ContactSheet(moods.Length, new(6, 11), 30);
        Array.ForEach(moods, mood => HeroModel.Build(sheet.Cell(mood.ToString(), ThreeQuarters)).Strike(Poses.Shrug.Face(mood)));
        Array.ForEach(moods, mood => Enemy(sheet.Cell(mood.ToString(), -115), Physique.Small).Strike(Poses.Shrug.Face(mood)));
        Save(sheet, "faces");
    }

    /// <summary>Every item on Vud, four at a time.</summary>
    public void Items()
    {
        GameTables.LoadItems();
        List<ItemData>[] slots = [.. Enum.GetValues<ItemType>().Select(ItemDataMgr.Instance.GetItemList)];
        var sheet = new ContactSheet(6, new(9, 11.5f), 34);
        // Row n dresses one figure in the nth item of each slot, and a slot that has run out drops
        // away. With slots of 3 and 5 items there are five figures, the last two wearing nothing
        // from the shorter slot.
        for (int row = 0; row < slots.Max(slot => slot.Count); row++)
        {
            ItemData[] items = [.. slots.Where(slot => row < slot.Count).Select(slot => slot[row])];
            // The label takes what follows the first underscore of each Customization, up to the
            // next one, so a name without an underscore throws here.
            SceneObject stand = sheet.Cell(string.Join(" ", items.Select(item => item.Customization.Split('_')[1])), -55);
            HeroModel.Build(stand).Strike(Poses.Guard.LeadHand(0.35f, -0.1f, 0.55f).RearHand(0.5f, -0.3f, 0.3f).Face(Mood.Cocky));
            Array.ForEach(items, new HeroDresser(stand).Wear);
        }

        Save(sheet, "items");
    }

    /// <summary>The stock of poses, on the hero and on a large enemy.</summary>
    public void Stock()
    {
        // Reflection picks up a pose newly added to Poses without a change here, but each public
        // static property there must be a Pose, or the cast below fails.
        PropertyInfo[] poses = typeof(Poses).GetProperties(BindingFlags.Public | BindingFlags.Static);
        foreach (Physique body in (Physique[])[Physique.Hero, Physique.Large])
        {
            // A hundred poses would give three sheets for each body, of 45, 45 and 10.
            foreach (var (page, stock) in poses.Chunk(45).Index())
            {
                var sheet = new ContactSheet(9, new Vector2(11.5f, 12), 17);
                Array.ForEach(stock, pose => Figure(sheet, pose.Name, body).Strike((Pose)pose.GetValue(null)!));
                Save(sheet, $"poses-{body.Name}-{page + 1}");
            }
        }
    }

    /// <summary>A film strip of each move: its keys, or an even choice of them when it has many.</summary>
    public void Strips(IEnumerable<Choreography> moves)
    {
        foreach (IGrouping<Physique, Choreography> actor in moves.GroupBy(move => move.Body))
        {
            foreach (var (page, strips) in actor.Chunk(StripsInSheet).Index())
            {
                var sheet = new ContactSheet(FramesInStrip, new(15, 12.5f), 11);
                foreach (Choreography move in strips)
                {
                    foreach (float time in MomentsOf(move))
                    {
                        FigureModel figure =
                            Figure(sheet, FormattableString.Invariant($"{move.Name} {time:0.00}"), actor.Key).Show(move, time);
                        if (move.Name.Contains("Armed", StringComparison.Ordinal))
                        {
                            // The first weapon kind that this body carries stands for them all; an
                            // armed move of a body that carries none throws.
                            Weapons.Hand(figure, Weapons.Kinds.First(kind => Weapons.CarrierOf(kind) == actor.Key));
                        }
                    }
                }

                Save(sheet, $"clips-{actor.Key.Name}-{page + 1:00}");
            }
        }
    }

    private static IEnumerable<float> MomentsOf(Choreography move)
    {
        // The start and the end are added because a move need not have keys there, and Distinct
        // drops them where it does.
        List<float> times = [.. move.Keys.Select(key => key.Time).Append(0).Append(move.Seconds).Distinct().Order()];
        while (times.Count < FramesInStrip)
        {
            // Halves the gap in which the most happens until there are enough frames. A motionless
            // move of 1 s with no keys between splits at 0.5, 0.25, 0.75, 0.125, 0.375 and 0.625.
            int widest = Enumerable.Range(0, times.Count - 1).MaxBy(i => Change(times[i], times[i + 1]));
            times.Insert(widest + 1, (times[widest] + times[widest + 1]) / 2);
        }

        // Integer division spreads the choice and keeps the first and last times. Of ten times it
        // takes indexes 0, 1, 2, 3, 5, 6, 7 and 9; of exactly eight, all.
        return Enumerable.Range(0, FramesInStrip).Select(frame => times[frame * (times.Count - 1) / (FramesInStrip - 1)]);

        // Adds the turn of each posed bone to the gap's length in seconds, so fast movement draws
        // more frames, while a gap without movement still counts by its length.
        float Change(float from, float to) => to - from + Enum.GetValues<Bone>()[..BoneTree.PosedCount]
            .Sum(bone => Rotations.Angle(move.Rotation(bone, from), move.Rotation(bone, to)));
    }

    /// <summary>A figure turned as it stands in a fight.</summary>
    private static FigureModel Figure(ContactSheet sheet, string label, Physique body) =>
        body == Physique.Hero ? HeroModel.Build(sheet.Cell(label, -12))
        : body == Physique.Elder ? Extras.Grandpa(sheet.Cell(label, -140))
        : body == Physique.Citizen ? Extras.Citizen(sheet.Cell(label, -120), 0)
        : Enemy(sheet.Cell(label, -172), body);

    private static eEnemyType KindOf(Physique body) =>
        body == Physique.Small ? eEnemyType.SMALL : body == Physique.Large ? eEnemyType.LARGE : eEnemyType.MEDIUM;

    private static FigureModel Enemy(SceneObject stand, Physique body) =>
        EnemyModel.Build(stand, Gangs.OutfitOf(eCostumeType.CANAL, body));

    private void Save(ContactSheet sheet, string name) => sheet.Save(photographer, Path.Combine(folder, name + ".png"));
}
