/*
 * Builds the list of object pools for enemy fights: the thrown bomb, a juggled bottle, board
 * splinters and a dropped weapon for each of three sizes. The effects made here build a small
 * hierarchy, describe its motion as functions of time in an AnimationClip, and pass a graph to
 * Animate, which adds the Animator and the receiver of the clip's events. Clips find their objects
 * by name, so a track and its object must keep the same name. Splinters and dropped weapons start
 * at once through PlayOnce, while the juggled bottle waits for a trigger.
 */
using Cue = Brawler.Game.Fight.Enemies.EquipmentsAniEventRecevier;

namespace Brawler.Content.Enemies;

/// <summary>The pooled things that enemies throw, juggle and lose.</summary>
public static class EnemyPools
{
    private const float DropSeconds = 1.3f;

    /// <summary>
    /// A fresh array with fresh pool entries is made on every read, so keep the result rather than
    /// reading it repeatedly.
    /// </summary>
    public static ObjectPoolPrefabInfo[] All =>
    [
        Pool(eObjetPoolType.CORE_COMBAT_PROJECTILE, ThrownThings.Bomb),
        Pool(eObjetPoolType.ANI_SML_TIA_DUMMY_BOTTLES, new("JuggledBottle", JuggledBottle)),
        Pool(eObjetPoolType.MED_TIA_BROKEN_BOARD_DEBRIS_ANIM_EFFECT, new("Splinters", Splinters)),
        Dropped(eObjetPoolType.SML_BLOCKING_DUMMY_WEAPONS, "Sml", group =>
            Props.Show("Bottle", Weapons.MeshOf(eEnemyEquipmentType.SMALL_BROKEN_CHAMPANE_BOTTLE), group)),
        Dropped(eObjetPoolType.MED_BLOCKING_DUMMY_WEAPONS, "Med", group => Weapons.Dropped(group, Physique.Medium)),
        Dropped(eObjetPoolType.LRG_BLOCKING_DUMMY_WEAPONS, "Lrg", group => Weapons.Dropped(group, Physique.Large)),
    ];

    private static ObjectPoolPrefabInfo Pool(eObjetPoolType type, Template template) =>
        new() { ObjectType = type, Prefab = template, AmountToBuffer = 1 };

    /// <summary>A weapon knocked out of the hand of the enemy at A: it spins up, lands behind him and shrinks away.</summary>
    private static ObjectPoolPrefabInfo Dropped(eObjetPoolType type, string size, Action<SceneObject> fill)
    {
        string group = $"{size}_DummyWeapon_Ani_grp";
        // The weapon rises from 5 to 11, lands at 0.6 after 0.7 s, hops to 1.8 and settles at 0.94
        // s. Flown divides by the same 0.94, so the slide and the spin end with the last bounce;
        // change the two together.
        Curve height = new Curve().Add(0, 5).Add(0.3f, 11, Ease.OutQuad).Add(0.7f, 0.6f, Ease.InQuad).Add(0.82f, 1.8f, Ease.OutQuad).Add(0.94f, 0.6f, Ease.InQuad);
        // The bounds of the scale's InverseLerp are reversed on purpose: it gives 1 at 1.1 s, 0.5
        // at 1.2 s and 0 at 1.3 s, when PlayOnce ends the object.
        AnimationClip fall = new AnimationClip("Drop", DropSeconds)
            .Move(group, time => new Vector3(5 * Flown(time), height.Evaluate(time), 2 - 10 * Flown(time)))
            .Turn(group, time => Rotations.Euler(-810 * Flown(time), 30, 0))
            .Scale(group, time => new Vector3(Scalar.InverseLerp(DropSeconds, DropSeconds - 0.2f, time)));
        return Pool(type, new($"Dropped{size}", root =>
        {
            // The object must be called by the group name that the clip's three tracks use, or the
            // weapon would not move.
            fill(new SceneObject(group, root));
            PlayOnce(root, fall);
        }));

        static float Flown(float time) => Ease.OutSine.Apply(time / 0.94f);
    }

    private static void Splinters(SceneObject root)
    {
        const int Count = 7;
        const float Seconds = 0.6f;
        var burst = new AnimationClip("Burst", Seconds);
        for (int i = 0; i < Count; i++)
        {
            string chip = Props.Show($"Splinter{i}", Weapons.WoodChip, root).Name;
            // The chips leave in an even ring, 360/7 or about 51 degrees apart, with upward speeds
            // of 8, 11 and 14 in turn so that they don't rise as one.
            Vector3 velocity = Rotations.Euler(0, 360f * i / Count, 0).Rotate(new Vector3(0, 8 + 3 * (i % 3), 10));
            // Plain ballistics: velocity times t, less half of gravity times t squared. The
            // velocity is declared inside the loop, so each chip's functions capture their own.
            burst.Move(chip, time => velocity * time - Vector3.UnitY * (RigidBody.Gravity * time * time / 2))
                .Turn(chip, time => Rotations.AngleAxis(900 * time, velocity))
                .Scale(chip, time => new Vector3(Scalar.InverseLerp(Seconds, Seconds - 0.2f, time)));
        }

        PlayOnce(root, burst);
    }

    /// <summary>The bottle that a small enemy flips into the air before he grapples, while his own is hidden.</summary>
    private static void JuggledBottle(SceneObject root)
    {
        const float Toss = 0.08f;
        const float Catch = 0.52f;
        var pivot = new SceneObject("Bottles", root);
        root.Add(new BottleWeaponCtrl { _completeBottle = Hidden("Complete"), _brokenBottle = Hidden("Broken") });

        // Flight runs from 0 at 0.08 s to 1 at 0.52 s. Halfway, at 0.3 s, the bottle is 18 × 0.5 ×
        // 0.5 = 4.5 above its start of 4.6, so it peaks at 9.1. The cues share Toss and Catch with
        // the motion, so the swap with the bottle in his hand stays in step with the flight.
        AnimationClip flip = new AnimationClip("Flip", EnemyMoves.GrappleIntroSeconds)
            .Move("Bottles", time => new Vector3(1.5f, 4.6f + 18 * Flight(time) * (1 - Flight(time)), 1 - 2 * Flight(time)))
            .Turn("Bottles", time => Rotations.Euler(-760 * Flight(time), 0, 0))
            .Event(Toss, nameof(Cue.DeactiveOwnerHandEquipments)).Event(Toss, nameof(Cue.ActiveCompleteBottle))
            .Event(Catch, nameof(Cue.ActiveOwnerOwnerHandEquipments)).Event(EnemyMoves.GrappleIntroSeconds, nameof(Cue.DeadShow));
        var graph = new AnimationGraph("JuggledBottle");
        // Nothing moves until OnIntro is set, so whoever takes the bottle from its pool has to
        // start it.
        graph.Base.Add("Waiting").To(graph.Base.Add("Intro", flip).With(() => new CommonAnimationState()).Final()).When("OnIntro");
        Animate(root, graph);

        MeshRenderer Hidden(string name)
        {
            // Both bottles hang from the pivot that the clip moves, so whichever is shown follows
            // the same path.
            SceneObject bottle = Props.Show(name, Weapons.MeshOf(eEnemyEquipmentType.SMALL_COMPLETE_BEER_BOTTLE), pivot);
            bottle.SetActive(false);
            return bottle.Require<MeshRenderer>();
        }

        static float Flight(float time) => Scalar.InverseLerp(Toss, Catch, time);
    }

    private static void PlayOnce(SceneObject root, AnimationClip clip)
    {
        var graph = new AnimationGraph(clip.Name);
        // DestroySelf fires at the clip's full length, so the effect ends itself without its
        // spawner keeping count.
        graph.Base.Add(clip.Name, clip.Event(clip.Length, nameof(Cue.DestroySelf))).Final();
        Animate(root, graph);
    }

    private static void Animate(SceneObject root, AnimationGraph graph)
    {
        root.Add(new Animator { Graph = graph });
        root.Add<CharacterAnimationStateInfo>();
        // The clips' events name methods of this component, so it has to be on the same root as
        // the Animator.
        root.Add<Cue>();
    }
}
