/*
 * Polls the animators on each update and runs a callback once the watched layer is out of the
 * named state. IsEnable has to come first, because it builds the scene-crossing host that
 * AddNextTransitionStartEvent uses without a null check. Each added record stays in one list until
 * its callback has run or its animator is gone.
 */
namespace Brawler.Game.Core;

/// <summary>Fires a callback once an animator layer is no longer in a named state. Lives for the whole run.</summary>
public sealed class QuillmooreUtility : Component
{
    private readonly List<AnimatorCallbackStructure> _transitionStartPairList = [];
    private readonly List<AnimatorCallbackStructure> _deleteList = [];

    public static QuillmooreUtility? Instance { get; private set; }

    /// <summary>Creates the utility on first use.</summary>
    public static bool IsEnable()
    {
        if (!Instance.IsAlive())
        {
            Log.Info("QuillmooreUtility.Initial");
            var host = new SceneObject("[Quillmoore Utility]");
            host.KeepAcrossScenes();
            Instance = host.Add<QuillmooreUtility>();
        }

        return Instance.Enabled;
    }

    public static void AddNextTransitionStartEvent(Animator animator, int layerIndex, string stateName, Action callback) =>
        Instance!._transitionStartPairList.Add(new AnimatorCallbackStructure(animator, layerIndex, stateName, callback));

    protected override void OnUpdate()
    {
        _deleteList.Clear();
        // The count is taken before the loop, so a record added by a callback is first looked at
        // on the next update.
        int count = _transitionStartPairList.Count;
        for (int i = 0; i < count; i++)
        {
            AnimatorCallbackStructure record = _transitionStartPairList[i];
            if (!record.animator.IsAlive())
            {
                // A dead animator's record is dropped without running its callback. Removal waits
                // until the loop is over, so the indexes stay valid.
                _deleteList.Add(record);
            }
            else if (record.HasLeftState())
            {
                record.callback();
                _deleteList.Add(record);
            }
        }

        foreach (AnimatorCallbackStructure record in _deleteList)
        {
            _transitionStartPairList.Remove(record);
        }
    }

    private sealed class AnimatorCallbackStructure(Animator animator, int layerIndex, string stateName, Action callback)
    {
        public readonly Animator animator = animator;
        public readonly Action callback = callback;

        /// <summary>Made during a cross-fade, which may be the one that leads into the named state.</summary>
        private bool isBornedInTransitionFlag = animator.IsInTransition(layerIndex);

        public bool HasLeftState()
        {
            // The flag can only go from true to false. A record made in a cross-fade waits for
            // that fade to end, while a later fade does not hold it back.
            isBornedInTransitionFlag &= animator.IsInTransition(layerIndex);
            StateInfo state = animator.CurrentState(layerIndex);
            int hash = NameHash.Of(stateName);
            // Both hashes are compared, so stateName may be the short name or the full path.
            return !isBornedInTransitionFlag && state.NameHash != hash && state.PathHash != hash;
        }
    }
}
