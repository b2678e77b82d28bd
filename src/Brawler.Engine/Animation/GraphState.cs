using Hash = Brawler.Engine.Maths.NameHash;

namespace Brawler.Engine.Animation;

/// <summary>A state of a graph: what it plays, what runs on it, and the ways out of it.</summary>
public sealed class GraphState
{
    private readonly int blendParameter;
    private readonly (float At, AnimationClip Clip)[] clips;

    internal GraphState(GraphLayer layer, string name, int blendParameter, (float At, AnimationClip Clip)[] clips)
    {
        (Layer, Name, this.blendParameter, this.clips) = (layer, name, blendParameter, clips);
        (NameHash, PathHash) = (Hash.Of(name), Hash.Of($"{layer.Name}.{name}"));
    }

    /// <summary>The layer that it belongs to.</summary>
    public GraphLayer Layer { get; }

    /// <summary>What <see cref="Animator.Play(string, int, float)"/> knows it by.</summary>
    public string Name { get; }

    /// <summary>Its clip, or the clips that it blends.</summary>
    public IEnumerable<AnimationClip> Clips => clips.Select(entry => entry.Clip);

    /// <summary>Its own ways out, in order of precedence. They wait for the fade into the state to end.</summary>
    public IReadOnlyList<Transition> Transitions => Exits;

    /// <summary>Code enters it by name, so it needs no transition into it.</summary>
    public bool IsPlayedByName { get; private set; }

    /// <summary>It is meant to have no way out of its own.</summary>
    public bool IsFinal { get; private set; }

    /// <summary>A word that code asks about, shared by states of one kind, such as "Attack"; empty if none.</summary>
    public string Tag { get; private set; } = "";

    internal int TagHash { get; private set; }

    internal int NameHash { get; }

    internal int PathHash { get; }

    internal float Speed { get; private set; } = 1;

    internal int SpeedParameter { get; private set; }

    internal List<Transition> Exits { get; } = [];

    internal List<Func<StateBehaviour>> Behaviours { get; } = [];

    /// <summary>The parameters that its blend, its speed and its clips read or drive.</summary>
    internal IEnumerable<int> Parameters =>
        clips.SelectMany(entry => entry.Clip.DrivenSoFar).Append(blendParameter).Append(SpeedParameter);

    /// <summary>Appends a behaviour; each animator makes its own.</summary>
    public GraphState With(Func<StateBehaviour> make)
    {
        Behaviours.Add(make);
        return this;
    }

    /// <summary>Plays it at a speed, times a parameter if one is named.</summary>
    public GraphState AtSpeed(float speed = 1, string parameter = "")
    {
        (Speed, SpeedParameter) = (speed, Hash.Of(parameter));
        return this;
    }

    /// <summary>Sets <see cref="IsPlayedByName"/>, for the content check.</summary>
    public GraphState PlayedByName()
    {
        IsPlayedByName = true;
        return this;
    }

    /// <summary>Sets <see cref="Tag"/>.</summary>
    public GraphState Tagged(string tag)
    {
        (Tag, TagHash) = (tag, Hash.Of(tag));
        return this;
    }

    /// <summary>Sets <see cref="IsFinal"/>, for the content check.</summary>
    public GraphState Final()
    {
        IsFinal = true;
        return this;
    }

    /// <summary>Adds a way out, with a cross-fade of so many seconds.</summary>
    public Transition To(GraphState target, float fade = 0)
    {
        Exits.Add(new Transition(target, fade));
        return Exits[^1];
    }

    /// <summary>The two clips that play at the animator's parameters, and the second one's share.</summary>
    internal (AnimationClip First, AnimationClip Second, float Share) Mix(Animator animator)
    {
        float value = clips.Length > 1 ? animator.GetFloat(blendParameter) : 0;
        for (int i = 1; i < clips.Length; i++)
        {
            if (value < clips[i].At)
            {
                return (clips[i - 1].Clip, clips[i].Clip, Scalar.InverseLerp(clips[i - 1].At, clips[i].At, value));
            }
        }

        return (clips[^1].Clip, clips[^1].Clip, 0);
    }
}
