/*
 * Blends the clips of all playing layers into one pose per frame. Pose opens every known bone,
 * resets the driven parameters, gathers each layer's clips by weight, and writes the bones at the
 * end. Show does the same for a single clip at full weight, without layers. Both reach their
 * targets through Bind, which looks up a clip's tracks once and gives clips that move the same
 * transform one shared BoneBlend.
 */
namespace Brawler.Engine.Animation;

/// <summary>
/// Turns an animator's playing clips into transforms, properties and parameters. It starts from rest every frame, even
/// at speed 0, so that what a late hook does to a bone never builds up.
/// </summary>
internal sealed class Poser(Animator animator)
{
    private readonly Dictionary<Transform, BoneBlend> bones = [];
    private readonly Dictionary<AnimationClip, Binding> bindings = [];
    /// <summary>
    /// Parameters that some clip has driven so far. Pose puts them back to their defaults each
    /// frame, so that the sums in Gather start afresh.
    /// </summary>
    private readonly HashSet<int> drivenParameters = [];

    public void Hold() => ForEachBone(static bone => bone.Hold());

    public void Show(AnimationClip clip, float seconds)
    {
        ForEachBone(static bone => bone.Begin());
        Gather(clip, seconds, 1, layer: null);
        SetProperties(clip, seconds);
        ForEachBone(static bone => bone.EndLayer());
        ForEachBone(static bone => bone.Write());
    }

    public void Pose(List<LayerPlayer> layers)
    {
        ForEachBone(static bone => bone.Begin());
        foreach (int parameter in drivenParameters)
        {
            animator.SetFloat(parameter, animator.DefaultOf(parameter));
        }

        foreach (LayerPlayer player in layers)
        {
            if (player is { HasBegun: true, Weight: > 0 })
            {
                Gather(player);
            }
        }

        ForEachBone(static bone => bone.Write());
    }

    /// <summary>
    /// Searches the hierarchy directly and leaves the bindings alone. The search runs when the
    /// result is enumerated.
    /// </summary>
    public IEnumerable<string> FindMissing(AnimationClip clip) =>
        clip.Bones.Where(track => animator.Transform.Find(track.Path) is null).Select(track => track.Path)
            .Concat(clip.Properties.Where(track => Target(track) is null).Select(track => track.Path))
            .Select(path => $"nothing to move at \"{path}\"");

    private void Gather(LayerPlayer player)
    {
        float share = player.FadeShare;
        if (player.FadesFromHeldPose)
        {
            // The held pose stands in for the current state's clips, so these add neither bones
            // nor parameters during such a fade.
            foreach (BoneBlend bone in bones.Values)
            {
                bone.GatherHeld(1 - share);
            }
        }
        else
        {
            Gather(player.Current, (1 - share) * player.Weight, player.Layer);
        }

        Gather(player.Next, share * player.Weight, player.Layer);
        if (!player.Layer.IsAdditive)
        {
            ForEachBone(static bone => bone.EndLayer());
        }

        // Properties are not blended: the clip that leads sets them alone, and the lead passes to
        // the next state when the fade is half done.
        Playhead leader = share < 0.5f ? player.Current : player.Next;
        if (leader.Lead is { } clip)
        {
            SetProperties(clip, clip.SecondsAt(leader.Time));
        }
    }

    private void Gather(in Playhead playhead, float weight, GraphLayer layer)
    {
        if (playhead.State is { } state)
        {
            var (first, second, share) = state.Mix(animator);
            Gather(first, first.SecondsAt(playhead.Time), weight * (1 - share), layer);
            Gather(second, second.SecondsAt(playhead.Time), weight * share, layer);
        }
    }

    private void Gather(AnimationClip clip, float seconds, float weight, GraphLayer? layer)
    {
        // Skips clips without a share before they are bound, such as the second clip of a state
        // that plays just one.
        if (weight <= 0)
        {
            return;
        }

        foreach (var (track, bone) in Bind(clip).Bones)
        {
            // A layer without a mask moves all bones, since null does not equal false. The mask
            // does not apply to parameters.
            if (layer?.Mask?.Invoke(track.Path) == false)
            {
                continue;
            }

            if (layer is { IsAdditive: true })
            {
                bone.AddOffset(track, seconds, weight);
            }
            else
            {
                bone.Gather(track, seconds, weight);
            }
        }

        foreach (var (parameter, value) in clip.Parameters)
        {
            float rest = animator.DefaultOf(parameter);
            // Adds each clip's weighted distance from the default. With a default of 1, a clip at
            // 3 weighing 0.25 and one at 5 weighing 0.75 give 1 + 0.5 + 3 = 4.5. A parameter
            // driven for the first time starts from its default, because Pose has not reset it
            // yet.
            float sum = drivenParameters.Add(parameter) ? rest : animator.GetFloat(parameter);
            animator.SetFloat(parameter, sum + (value(seconds) - rest) * weight);
        }
    }

    private void SetProperties(AnimationClip clip, float seconds)
    {
        foreach (var (track, component) in Bind(clip).Properties)
        {
            track.Apply(component, seconds);
        }
    }

    private void ForEachBone(Action<BoneBlend> action)
    {
        foreach (BoneBlend bone in bones.Values)
        {
            action(bone);
        }
    }

    private Component? Target(AnimationClip.PropertyTrack track) => animator.Transform.Find(track.Path) is { } found ? track.Find(found) : null;

    private Binding Bind(AnimationClip clip)
    {
        if (bindings.TryGetValue(clip, out Binding? binding))
        {
            return binding;
        }

        // Tracks whose target is not found are left out, and the result is kept, so a transform
        // added later under that path is not picked up by this clip.
        binding = bindings[clip] = new Binding([], []);
        foreach (AnimationClip.BoneTrack track in clip.Bones)
        {
            if (animator.Transform.Find(track.Path) is { } target)
            {
                binding.Bones.Add((track, bones.GetValueOrDefault(target) ?? (bones[target] = new BoneBlend(target))));
            }
        }

        foreach (AnimationClip.PropertyTrack track in clip.Properties)
        {
            if (Target(track) is { } component)
            {
                binding.Properties.Add((track, component));
            }
        }

        return binding;
    }

    private sealed record Binding(
        List<(AnimationClip.BoneTrack Track, BoneBlend Bone)> Bones,
        List<(AnimationClip.PropertyTrack Track, Component Component)> Properties);
}
