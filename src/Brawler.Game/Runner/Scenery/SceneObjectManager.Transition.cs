/*
 * Builds the ride from a fight into a run as children of one locator, with positions worked out in
 * that locator's space from where the hero stands at the call. DoTransitionProcess clears the
 * previous layout first, then places triggers from templates and citizens and cages from the
 * object pool. The ground comes from the same chunk list and anchor as the run's streaming, so
 * moving a plane here also decides where the next streamed chunk begins.
 */
namespace Brawler.Game.Presentation;

// The layout of the fight-to-run ride.
public sealed partial class SceneObjectManager
{
    private const float PlaneDrop = 0.01f;

    public SpawningTransitionSceneObjects TransitionLayout => _spawningTransitionObjects;

    public SceneObject? TransitionSpawningLocator => _transitionSpawningLocator.OrNull();

    public int CageCount
    {
        get => debugCitizenCount;
        set => debugCitizenCount = value;
    }

    /// <summary>Lays out the ride ahead of the hero: the unlock trigger, a row of caged citizens, and the two hand-over triggers.</summary>
    public void DoTransitionProcess()
    {
        CameraCtrl.Get().SetRootToTransitionLocator(true);
        if (_currentScenes.Count == 0)
        {
            SpawnAndAttachSceneObject(_customSceneObjData.DefaultBattlePlane);
        }

        if (SceneMenuMgr.Instance.ProgressPrototype)
        {
            // This overwrites the stored count, so later rides have no cages either until
            // CageCount is set again.
            debugCitizenCount = 0;
        }

        _transitionSpawningLocator = _transitionSpawningLocator.OrNull() ?? new SceneObject("_transitionSpawningLocator");
        // Must come before any placing, since it destroys every child of the locator.
        CleanTransitionSpawningObjects();
        Transform locator = _transitionSpawningLocator.Transform;
        Vector3 hero = locator.InverseTransformPoint(PlayerCtrlPhase4.Instance.Transform.Position);
        SpawningTransitionSceneObjects layout = _spawningTransitionObjects;
        Place(layout.TriggerPlayerDoUnlockAnim, "TriggerPlayerDoUnlockAnim", locator, hero);

        Vector3 step = Vector3.Zero;
        // Cage i stands i spacings past the first. After the loop, step is the full count of
        // spacings, so with 20 cages the last stands at 19 and the hand-over triggers are measured
        // from 20.
        for (int cage = 0; cage < debugCitizenCount; cage++)
        {
            eObjetPoolType citizen = Rng.Play.Range(0, 2) == 0 ? eObjetPoolType.CITIZEN_ADULT_TRANSITION : eObjetPoolType.CITIZEN_BABY_TRANSITION;
            Vector3 at = hero + layout.SpawnFirstCageLocalPosition + step;
            PlaceFromPool(citizen, locator, at);
            PlaceFromPool(eObjetPoolType.CAGE_TRANSITION, locator, at);
            step += CHUNK_SPAWN_DIRECTION * layout.DistanceBetweenEachCage;
        }

        if (debugCitizenCount > layout.SpawnPlaneAfterHowManyCitizen && SpawnAndAttachSceneObject(_customSceneObjData.EmptyPlane) is { } plane)
        {
            Vector3 before = plane.Transform.LocalPosition;
            // The new plane is already at index 0, so index 1 is the chunk before it. With 20
            // cages, a threshold of 15 and a spacing of 10, the plane lands 50 along +Z from that
            // chunk.
            Vector3 previous = _currentScenes.Count > 1 ? _currentScenes[1].Transform.LocalPosition : before;
            plane.Transform.LocalPosition = previous
                + CHUNK_SPAWN_DIRECTION * ((debugCitizenCount - layout.SpawnPlaneAfterHowManyCitizen) * layout.DistanceBetweenEachCage);
            if (_boundAnchor is { } anchor)
            {
                // The spawn moved the anchor for the plane's first position; the same shift keeps
                // the next chunk joined to its end.
                anchor.LocalPosition += plane.Transform.LocalPosition - before;
            }

            // Lowered after the anchor has moved, so following chunks don't inherit the drop.
            plane.Transform.LocalPosition -= new Vector3(0, PlaneDrop, 0);
        }

        Place(layout.TriggerDoUnlockToRunnerAnim, "TriggerDoUnlockToRunnerAnim", locator, hero + step);
        Place(layout.TriggerSwitchToRunnerStrategy, "TriggerSwitchToRunnerStrategy", locator, hero + step);
    }

    /// <summary>Destroys everything of the ride's layout; the locator stays for the next ride.</summary>
    public void CleanTransitionSpawningObjects()
    {
        // Loops over a copy, because destroying a child can change the list being walked.
        foreach (Transform child in _transitionSpawningLocator.OrNull()?.Transform.Children.ToList() ?? [])
        {
            child.Owner.Destroy();
        }
    }

    private static void Place(CustomPrefabLocalPosition entry, string name, Transform locator, Vector3 origin)
    {
        if (entry.Prefab is not { } template)
        {
            Log.Error($"The ride's layout has no template for {name}.");
            return;
        }

        SceneObject trigger = template.Spawn(locator);
        trigger.Name = name;
        trigger.Transform.LocalPosition = origin + entry.LocalPosition;
    }

    private static void PlaceFromPool(eObjetPoolType type, Transform locator, Vector3 local)
    {
        // When the pool yields nothing the piece is skipped, and its place in the row stays empty.
        if (ObjectPoolManager.Get().GetObjectForType(type, false) is { } piece)
        {
            piece.Transform.SetParent(locator, keepWorld: true);
            piece.Transform.LocalPosition = local;
        }
    }
}
