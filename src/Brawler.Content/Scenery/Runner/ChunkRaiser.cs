/*
 * Raises a chunk in two stages: the meshes first, then the objects that show them. Raise takes the
 * chunk's Assembly from a cache, or builds it there and then, and hands Template a callback; when
 * that runs, Build lays the floor, hangs the town's slices and turns each piece into objects by
 * its type. Positions are local to the root, with Z along the road. The meshes in an Assembly are
 * shared between copies, so none may be altered for the sake of one copy. They are shown mirrored
 * through Show, while colliders and locators are placed in plain, unmirrored coordinates.
 */
namespace Brawler.Content.Scenery.Runner;

/// <summary>
/// Turns a <see cref="Chunk"/> into the objects that a run's rules meet: ride surfaces on "Terrain", tagged "Platform", each
/// with its <see cref="PlatformInfo"/>; obstacles, seeds and the end point as triggers on layer 2, which rays miss; home
/// buttons beside the road. The town round it is drawn in slices a tenth of the chunk long, so that the camera's view leaves
/// most of them out.
/// </summary>
internal static class ChunkRaiser
{
    /// <summary>The length of one slice of the town, and of one tile of the street.</summary>
    public const float Slice = 50;

    /// <summary>
    /// Radius of an ordinary seed's trigger. The scales below go on the child that shows the seed,
    /// so they do not stretch this radius.
    /// </summary>
    private const float SeedRadius = 1.6f;
    private const float SeedScale = 2.2f;
    private const float BigSeedScale = 3.4f;
    private const float ButtonSide = 15;
    private const float ButtonHeight = 13;

    /// <summary>
    /// Flips X only. What a mason draws at x = -9, such as a bar's posts, therefore stands at x = 9
    /// in the scene, the same side as ButtonSide.
    /// </summary>
    private static readonly Vector3 Mirror = new(-1, 1, 1);
    private static readonly Material Built = new("Scenery", Shader.Scenery);
    /// <summary>
    /// Read and written only under its own lock. Entries are not removed, so a chunk's meshes stay
    /// referenced once it has been raised.
    /// </summary>
    private static readonly Dictionary<Chunk, Assembly> Assemblies = [];

    /// <summary>
    /// The assembly is fetched before the template is made, so the callback only places objects and
    /// builds none of the Assembly's meshes.
    /// </summary>
    public static Template Raise(Chunk chunk)
    {
        Assembly assembly = Of(chunk);
        return new Template(chunk.Name, root => Build(root, chunk, assembly));
    }

    private static Assembly Of(Chunk chunk)
    {
        // Held while the assembly is built, so two threads that ask for the same chunk cannot both
        // build it. A thread that wants another chunk waits too.
        lock (Assemblies)
        {
            if (!Assemblies.TryGetValue(chunk, out Assembly? assembly))
            {
                // Stored only after the constructor returns: if building throws, no entry is left
                // behind and the next call tries again.
                Assemblies[chunk] = assembly = new Assembly(chunk);
            }

            return assembly;
        }
    }

    private static void Build(SceneObject root, Chunk chunk, Assembly assembly)
    {
        int terrain = Layers.Named(RunnerNames.TerrainLayer);
        assembly.Floor.Lay(new SceneObject("Street", root));
        var town = new SceneObject("Town", root);
        foreach (var (mesh, offset) in assembly.Slices)
        {
            Show(mesh.Name, mesh, town, offset);
        }

        // Empty unless the chunk has houses across the street.
        foreach (var (mesh, offset) in assembly.Across)
        {
            Show(mesh.Name, mesh, town, offset);
        }

        int index = 0;
        foreach (Piece piece in chunk.Pieces)
        {
            // Counts pieces of all types, not each type apart, so the numbers in object names do
            // not repeat within a chunk: a hurdle that is third in the list is "Hurdle 3", even if
            // it is the first hurdle.
            index++;
            switch (piece)
            {
                case Hazard hazard:
                    AddHazard(root, hazard, assembly.Props[hazard.Kind], index);
                    break;
                case Deck deck:
                    // The mesh is found by the deck itself, so the pieces listed here must match
                    // those the Assembly's constructor went through; a deck it did not see would
                    // throw.
                    AddDeck(root, deck, assembly.Decks[deck], terrain, index);
                    break;
                case Seeds seeds:
                    AddSeeds(root, seeds);
                    break;
                case Button button:
                    AddButton(root, button, assembly);
                    break;
                case Finish finish:
                    AddFinish(root, finish, assembly.FinishMesh);
                    break;
                case Ambush ambush:
                    Scenes.BonusRun.RoadsideAttacker.Template.Spawn(root).Transform.LocalPosition =
                        new Vector3(Scenes.BonusRun.RoadsideAttacker.Aside, 0, ambush.At);
                    break;
            }
        }
    }

    /// <summary>
    /// Places one obstacle with its middle at hazard.At: the box is centred on the holder's Z,
    /// unlike a deck's, which starts there.
    /// </summary>
    private static void AddHazard(SceneObject root, Hazard hazard, Mesh look, int index)
    {
        var obstacle = new SceneObject($"{hazard.Kind} {index}", root) { Layer = Layers.IgnoreRays };
        obstacle.Transform.LocalPosition = Vector3.UnitZ * hazard.At;
        float length = Hazard.LengthOf(hazard.Kind);
        // The trigger's lowest and highest points, from which its size and centre follow. A
        // hurdle's 0 to 4 gives a height of 4 centred at 2; a bar's 5 to 19 gives 14 centred at
        // 12, starting half a unit below the board that is drawn.
        var (bottom, top) = hazard.Kind switch
        {
            HazardKind.Hurdle => (0f, 4f),
            HazardKind.Heavy => (0f, 6f),
            _ => (RoadProps.BarBottom - 0.5f, RoadProps.BarTop),
        };
        obstacle.Add(new BoxCollider
        {
            IsTrigger = true,
            Size = new Vector3(RoadProps.HazardWidth, top - bottom, length),
            Center = new Vector3(0, (top + bottom) / 2, 0),
        });
        // The kinds share the seed amount of 1. Only a bar sets the slide flag, and only a heavy
        // obstacle has a hit point amount above zero.
        obstacle.Add(new HurtObstacle
        {
            _slideAvoidDamage = hazard.Kind == HazardKind.Bar,
            _decreaseSeedAmount = 1,
            _decreaseHpAmount = hazard.Kind == HazardKind.Heavy ? HeavyDamage : 0,
            _sonelBreakEvent = Sound.RunnerSounds.ObstacleBreak,
        });
        Show("Look", look, obstacle, Vector3.Zero);
    }

    /// <summary>What a heavy obstacle takes from the hero's hundred hit points.</summary>
    internal const int HeavyDamage = 20;

    /// <summary>
    /// Places a deck from its near end: the holder stands at deck.From, and both the mesh and the
    /// collider run from there along +Z for the deck's length.
    /// </summary>
    private static void AddDeck(SceneObject root, Deck deck, Mesh look, int terrain, int index)
    {
        // A wire's surface belongs to an object whose name begins with "wire", which makes it a wire whatever it says.
        string name = deck.Kind switch
        {
            DeckKind.Wire => $"wire {index}",
            DeckKind.Sewage => $"Sewage {index}",
            DeckKind.Bridge => $"Bridge {index}",
            _ => $"Gallery {index}",
        };
        var holder = new SceneObject(name, root);
        holder.Transform.LocalPosition = Vector3.UnitZ * deck.From;
        Show("Look", look, holder, Vector3.Zero);

        float length = deck.To - deck.From;
        // Thickness is measured downwards from deck.Height, so changing it never moves the surface
        // that is ridden on. A bridge from 100 to 160 at height 20 gets a box centred at y = 19.25
        // and z = 30 within its holder, with its top still at 20.
        var (width, thickness) = deck.Kind switch
        {
            DeckKind.Wire => (2f, 0.6f),
            DeckKind.Sewage => (RoadProps.DeckWidth, 0.3f),
            _ => (RoadProps.DeckWidth, 1.5f),
        };
        var surface = new SceneObject("Surface", holder) { Layer = terrain, Tag = RunnerNames.PlatformTag };
        surface.Add(new BoxCollider
        {
            Size = new Vector3(width, thickness, length),
            Center = new Vector3(0, deck.Height - thickness / 2, length / 2),
        });
        // A wire gets DEFAULT here, as a gallery does; its holder's name is what tells it apart.
        surface.Add(new PlatformInfo
        {
            PermeableFromBelow = deck.IsPermeable,
            PlatformType = deck.Kind switch
            {
                DeckKind.Sewage => ePlatformType.SEWAGE_SURFACE,
                DeckKind.Bridge => ePlatformType.BRIDGE,
                _ => ePlatformType.DEFAULT,
            },
        });
    }

    private static void AddSeeds(SceneObject root, Seeds seeds)
    {
        foreach (Vector3 point in seeds.Points)
        {
            var seed = new SceneObject(seeds.Worth > 1 ? "Big seed" : "Seed", root) { Layer = Layers.IgnoreRays };
            seed.Transform.LocalPosition = point;
            // A seed worth more than one gets a radius of 1.6 × 1.4 = 2.24.
            seed.Add(new SphereCollider { IsTrigger = true, Radius = seeds.Worth > 1 ? SeedRadius * 1.4f : SeedRadius });
            seed.Add(new CollectibleSeed { _rewardCount = seeds.Worth });
            SceneObject look = Characters.Props.Show("Look", Characters.Props.Seed, seed);
            look.Transform.LocalScale = Vector3.One * (seeds.Worth > 1 ? BigSeedScale : SeedScale);
            // The phase comes from the place along the road, so seeds in a row are staggered: two
            // that lie 4 apart differ by 28. Seeds at the same Z share a phase.
            look.Add(new Turntable { DegreesPerSecond = 160, Phase = point.Z * 7 });
        }
    }

    private static void AddButton(SceneObject root, Button button, Assembly assembly)
    {
        var holder = new SceneObject("HomeButton", root);
        holder.Transform.LocalPosition = new Vector3(ButtonSide, 0, button.At);
        Show("Post", assembly.ButtonPost, holder, Vector3.Zero);
        var goal = new SceneObject("Home", holder).Transform;
        // Takes the holder's own offset off again, so that the goal lies at x =
        // Townscape.FrontLine under the root. Moving the holder by anything but ButtonSide would
        // shift the goal with it.
        goal.LocalPosition = new Vector3(Townscape.FrontLine - ButtonSide, 0, 0);

        // Taps are found by a ray of their own layer, so that seeds and obstacles in front never catch them.
        var plane = new SceneObject("TapPlane", holder) { Layer = Layers.Named(TapLayer) };
        (plane.Transform.LocalPosition, plane.Transform.LocalRotation) = (Vector3.UnitY * ButtonHeight, Rotations.Euler(0, -90, 0));
        // Thin along its own Z; the plane's quarter turn points that axis across the road, so the
        // 7 by 7 face is seen from the side.
        plane.Add(new BoxCollider { Size = new Vector3(7, 7, 0.6f) });
        // The sign is already drawn facing across the road, so this turn cancels the plane's.
        // Change one and the other must follow.
        Show("Sign", assembly.ButtonSign, plane, Vector3.Zero).Transform.LocalRotation = Rotations.Euler(0, 90, 0);
        // Added last, since it is given the plane, its detector and the goal, which must exist by
        // then.
        holder.Add(new CitizenHomeButton
        {
            _tapPlaneButton = plane.Transform,
            _tapDetector = plane.Add(new SingleTapDetector()),
            _goalLocator = goal,
        });
    }

    /// <summary>The layer of the home buttons' tap planes.</summary>
    internal const string TapLayer = "TapPlane";

    private static void AddFinish(SceneObject root, Finish finish, Mesh look)
    {
        var end = new SceneObject(RunnerNames.EndPointCollider, root) { Layer = Layers.IgnoreRays };
        end.Transform.LocalPosition = Vector3.UnitZ * finish.At;
        // Centred 30 up, so that the trigger's 60 of height begins at the road.
        end.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(20, 60, 2), Center = Vector3.UnitY * 30 });

        // Beside the trigger, not under it: the run switches the trigger off as he crosses, and he cheers in front of the line.
        Show("Finish line", look, root, Vector3.UnitZ * finish.At);
    }

    /// <summary>Shows a mesh drawn in the mirror image, as the town's masons draw.</summary>
    private static SceneObject Show(string name, Mesh mesh, SceneObject parent, Vector3 offset)
    {
        // Offset and mirror go on a new child, so the parent and its colliders stay unscaled. The
        // child is returned for callers that turn it further.
        var shown = new SceneObject(name, parent);
        (shown.Transform.LocalPosition, shown.Transform.LocalScale) = (offset, Mirror);
        shown.Add(new MeshRenderer { Mesh = mesh, SharedMaterial = Built });
        return shown;
    }

    /// <summary>The meshes of one chunk, made once and shared by every copy of it.</summary>
    private sealed class Assembly
    {
        public Assembly(Chunk chunk)
        {
            Townscape town = chunk.Town;
            Floor = StreetFloor.Of(town);
            // Rounds down, so the chunk's length must be a whole number of slices or its end gets
            // no houses. A half length of 250 gives 10 slices, starting at -250, -200 and so on up
            // to 200.
            int slices = (int)(2 * Chunk.HalfLength / Slice);
            for (int slice = 0; slice < slices; slice++)
            {
                float from = -Chunk.HalfLength + slice * Slice;
                // The number handed to Houses, which shifts with the slice and the chunk's name: a
                // name of five letters gives 5, 8, 11. The houses across take one more.
                int first = slice * 3 + chunk.Name.Length;
                bool across = chunk.HasHousesAcross;
                Slices.Add((Mason.Build($"{chunk.Name} town {slice}", mason =>
                {
                    // Each slice has dice of its own, seeded by name, so its draws do not depend
                    // on other slices. The calls below share them in turn, so reordering the calls
                    // can change what is drawn.
                    var dice = new Rng(NameHash.Of($"{chunk.Name} {slice}"));
                    // Moves the slice to the mesh's origin, and the offset stored with the mesh
                    // puts it back. With from at -200, a house at z = -180 is drawn at 20 and
                    // shown at -180 again.
                    Mason here = mason.At(0, 0, -from);
                    town.Houses(here, dice, from, from + Slice, first);
                    town.FarSide(here, dice, from, from + Slice);
                    if (!across)
                    {
                        town.NearSide(here, dice, from, from + Slice);
                    }
                }, castsShadow: false), Vector3.UnitZ * from));
                if (across)
                {
                    // The near side is a far side of its own, with other houses, turned about to face the road from across it; still
                    // drawn in the mirror, so that its signs read.
                    Across.Add((Mason.Build($"{chunk.Name} town across {slice}", mason =>
                    {
                        var dice = new Rng(NameHash.Of($"{chunk.Name} across {slice}"));
                        // The half turn negates Z, and adding from + Slice brings the result back
                        // into 0 to 50. With from at -200, what stood at z = -180 is drawn at 30,
                        // so the row also runs the other way along the road.
                        Mason here = mason.At(0, 0, from + Slice, yaw: 180);
                        town.Houses(here, dice, from, from + Slice, first + 1);
                        town.FarSide(here, dice, from, from + Slice);
                    }, castsShadow: false), Vector3.UnitZ * from));
                }
            }

            // Covers each declared kind, whether or not the chunk uses it, so Build's lookup finds
            // a mesh for any of them. The cost is small, as PropMesh shares them across chunks of
            // the same town.
            foreach (HazardKind kind in Enum.GetValues<HazardKind>())
            {
                Props[kind] = PropMesh(town, kind);
            }

            foreach (Deck deck in chunk.Pieces.OfType<Deck>())
            {
                float length = deck.To - deck.From;
                // Names the mesh and also seeds its dice, so changing this text changes the look
                // of decks that draw from them.
                string name = $"{chunk.Name} {deck.Kind} at {deck.From}";
                Decks[deck] = Mason.Build(name, mason =>
                {
                    var dice = new Rng(NameHash.Of(name));
                    switch (deck.Kind)
                    {
                        case DeckKind.Sewage:
                            // Takes no height: the slop is drawn at Chunk.SewageTop, while the
                            // collider's top is at deck.Height. The two meet only if the deck's
                            // height equals that constant.
                            RoadProps.Sewage(mason, dice, length);
                            break;
                        case DeckKind.Wire:
                            RoadProps.Wire(mason, town, length, deck.Height);
                            break;
                        case DeckKind.Bridge:
                            RoadProps.Bridge(mason, town, length, deck.Height);
                            break;
                        default:
                            RoadProps.Platform(mason, town, dice, length, deck.Height);
                            break;
                    }
                }, castsShadow: deck.Kind != DeckKind.Sewage);
            }

            (ButtonPost, ButtonSign, FinishMesh) = Shared(town);
        }

        public StreetFloor Floor { get; }

        public List<(Mesh Mesh, Vector3 Offset)> Slices { get; } = [];

        /// <summary>The near side's slices, when houses stand across the street.</summary>
        public List<(Mesh Mesh, Vector3 Offset)> Across { get; } = [];

        public Dictionary<HazardKind, Mesh> Props { get; } = [];

        public Dictionary<Deck, Mesh> Decks { get; } = [];

        public Mesh ButtonPost { get; }

        public Mesh ButtonSign { get; }

        public Mesh FinishMesh { get; }

        /// <summary>
        /// Shared by all chunks of a town, since these meshes depend on the town and the kind
        /// alone. Decks are kept per chunk because their length and height vary.
        /// </summary>
        private static readonly Dictionary<(Townscape, HazardKind), Mesh> SharedProps = [];
        private static readonly Dictionary<Townscape, (Mesh, Mesh, Mesh)> SharedSigns = [];

        private static Mesh PropMesh(Townscape town, HazardKind kind)
        {
            // Taken while the lock on Assemblies is already held, because the constructor runs
            // inside Of. Code under this lock must not wait for another thread that needs
            // Assemblies, or both would hang.
            lock (SharedProps)
            {
                if (!SharedProps.TryGetValue((town, kind), out Mesh? mesh))
                {
                    SharedProps[(town, kind)] = mesh = Mason.Build($"{town.Name} {kind}", mason =>
                    {
                        switch (kind)
                        {
                            case HazardKind.Hurdle:
                                RoadProps.Hurdle(mason, town);
                                break;
                            case HazardKind.Heavy:
                                RoadProps.Heavy(mason, town);
                                break;
                            // Any other kind is drawn as a bar, matching the fallback that sizes
                            // the trigger in AddHazard.
                            default:
                                RoadProps.Bar(mason, town);
                                break;
                        }
                    });
                }

                return mesh;
            }
        }

        private static (Mesh, Mesh, Mesh) Shared(Townscape town)
        {
            lock (SharedSigns)
            {
                if (!SharedSigns.TryGetValue(town, out var meshes))
                {
                    // Post, sign, finish: the constructor unpacks them by position. All three are
                    // of one type, so the compiler would not notice a swap.
                    SharedSigns[town] = meshes = (
                        Mason.Build($"{town.Name} button post", mason => RoadProps.ButtonPost(mason, town)),
                        Mason.Build($"{town.Name} button sign", mason => RoadProps.ButtonSign(mason, town), castsShadow: false),
                        Mason.Build($"{town.Name} finish", mason => RoadProps.Finish(mason, town)));
                }

                return meshes;
            }
        }
    }
}
