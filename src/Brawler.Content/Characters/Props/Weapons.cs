using static Brawler.Game.Data.eEnemyEquipmentType;

namespace Brawler.Content.Characters;

/// <summary>The enemies' weapons as meshes and objects, each sized for the hand of the enemy who carries it.</summary>
public static class Weapons
{
    // Seen from the side, a shield that faced straight ahead would be a line.
    private const float ShieldCheat = 42;

    public static readonly Mesh SteelChip = Maquette.Cast("Chip", 1.3f, WeaponSculpts.Chip);

    private static readonly Dictionary<eEnemyEquipmentType, Mesh> Meshes = Cast(
    [
        (SMALL_COMPLETE_CHAMPANE_BOTTLE, () => WeaponSculpts.Bottle(champagne: true, broken: false)),
        (SMALL_BROKEN_CHAMPANE_BOTTLE, () => WeaponSculpts.Bottle(champagne: true, broken: true)),
        (SMALL_COMPLETE_BEER_BOTTLE, () => WeaponSculpts.Bottle(champagne: false, broken: false)),
        (SMALL_BROKEN_BEER_BOTTLE, () => WeaponSculpts.Bottle(champagne: false, broken: true)),
        (MEDIUM_BOARD, () => WeaponSculpts.Board(0)),
        (MEDIUM_BROKEN_BOARD, () => WeaponSculpts.Board(1)),
        (MEDIUM_PAN, () => WeaponSculpts.Pan(0)),
        (MEDIUM_BROKEN_PAN, () => WeaponSculpts.Pan(1)),
        (MEDIUM_DESTROYED_PAN, () => WeaponSculpts.Pan(2)),
        (MEDIUM_BAT, WeaponSculpts.Bat),
        (LARGE_GARBAGE_CAN_LID, WeaponSculpts.Lid),
        (LARGE_SEWER_COVER, () => WeaponSculpts.SewerCover(0)),
        (LARGE_BROKEN_SEWER_COVER, () => WeaponSculpts.SewerCover(1)),
        (LARGE_RIOT_SHIELD, () => WeaponSculpts.RiotShield(0)),
        (LARGE_BROKEN_RIOT_SHIELD, () => WeaponSculpts.RiotShield(1)),
        (LARGE_HEAVY_BROKEN_RIOT_SHIELD, () => WeaponSculpts.RiotShield(2)),
    ]);

    public static IEnumerable<eEnemyEquipmentType> Kinds => Meshes.Keys;

    /// <summary>A splinter of a board, for debris.</summary>
    public static Mesh WoodChip { get; } = Maquette.Cast("Splinter", 1.2f, WeaponSculpts.WoodChip);

    /// <summary>The bottles under the names by which the game asks for them.</summary>
    public static (string Name, Mesh Mesh)[] NamedBottles =>
    [
        ("Beer_Bottle", MeshOf(SMALL_COMPLETE_BEER_BOTTLE)),
        ("Beer_Broken_Bottle", MeshOf(SMALL_BROKEN_BEER_BOTTLE)),
        ("Champagne_Bottle", MeshOf(SMALL_COMPLETE_CHAMPANE_BOTTLE)),
        ("Champagne_Broken_Bottle", MeshOf(SMALL_BROKEN_CHAMPANE_BOTTLE)),
    ];

    /// <summary>
    /// Its grip is the origin. Shields face +Z; the others point up. It is drawn with <see cref="Paints.Plain"/>.
    /// </summary>
    public static Mesh MeshOf(eEnemyEquipmentType kind) => Meshes[kind];

    /// <summary>Puts every weapon of his size into an enemy's hand, all hidden. Their parent is the rig's "Hand".</summary>
    public static (eEnemyEquipmentType Kind, SceneObject Weapon)[] Arm(FigureModel enemy)
    {
        (eEnemyEquipmentType Kind, SceneObject Weapon)[] weapons =
            [.. Kinds.Where(kind => CarrierOf(kind) == enemy.Body).Select(kind => (kind, Hand(enemy, kind)))];
        Array.ForEach(weapons, held => held.Weapon.SetActive(false));
        return weapons;
    }

    /// <summary>
    /// Puts one weapon into an enemy's hand. A shield has hidden "chip" children, to be copied when it is struck.
    /// </summary>
    public static SceneObject Hand(FigureModel enemy, eEnemyEquipmentType kind)
    {
        SceneObject weapon = Props.Show(kind.ToString(), MeshOf(kind), enemy.Sockets["Hand"]);
        weapon.Add<SocketOccupant>();
        if (CarrierOf(kind) == Physique.Large)
        {
            weapon.Transform.LocalRotation = Rotations.Euler(0, ShieldCheat, 0);
            for (int i = 0; i < 5; i++)
            {
                SceneObject chip = Props.Show($"chip{i + 1}", SteelChip, weapon);
                chip.Transform.LocalRotation = Rotations.Euler(0, 0, i * 72);
                chip.Transform.LocalPosition = chip.Transform.LocalRotation.Rotate(new Vector3(0, 1.4f, 1));
                chip.SetActive(false);
            }
        }

        return weapon;
    }

    /// <summary>
    /// Builds, under a group, the three weapons that an enemy of this size can drop, in their most battered state.
    /// </summary>
    public static void Dropped(SceneObject group, Physique body)
    {
        (eWeaponType Weapon, eEnemyEquipmentType Kind)[] wrecks =
        [
            (eWeaponType.BAT, MEDIUM_BAT), (eWeaponType.BOARD, MEDIUM_BROKEN_BOARD), (eWeaponType.PAN, MEDIUM_DESTROYED_PAN),
            (eWeaponType.GARBAGE_CAN_LID, LARGE_GARBAGE_CAN_LID), (eWeaponType.SEWER_COVER, LARGE_BROKEN_SEWER_COVER),
            (eWeaponType.RIOT_SHIELD, LARGE_HEAVY_BROKEN_RIOT_SHIELD),
        ];
        foreach (var (weapon, kind) in wrecks.Where(wreck => CarrierOf(wreck.Kind) == body))
        {
            Props.Show(EnemyDataMgr.Instance.GetDummyWeaponObjName(weapon), MeshOf(kind), group);
        }
    }

    public static Physique CarrierOf(eEnemyEquipmentType kind) =>
        kind < MEDIUM_DEFAULT ? Physique.Small : kind < LARGE_DEFAULT ? Physique.Medium : Physique.Large;

    private static Dictionary<eEnemyEquipmentType, Mesh> Cast((eEnemyEquipmentType Kind, Func<Sculpture[]> Sculpt)[] weapons) =>
        weapons.ToDictionary(
            weapon => weapon.Kind,
            weapon => Maquette.Cast(weapon.Kind.ToString(), CarrierOf(weapon.Kind).Hand * Physique.Unit, weapon.Sculpt));
}
