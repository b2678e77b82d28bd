namespace Brawler.Content.Posing;

/// <summary>
/// A body that is not a fighter, such as a ball, a car or a boss's tail: rigid parts and jointed chains under the object
/// that carries the animator. Clips pose it by the parts' paths (<see cref="PathOf"/>), as they pose the entry scooter, and
/// once <see cref="Finish"/> has run, the rig lookup knows every part by its name. A figure's bones can carry them too: name a
/// bone with <see cref="Name"/> and hang a chain from it, and the figure's own lookup learns the new parts.
/// </summary>
public sealed class PropRig(SceneObject graphics)
{
    private readonly Dictionary<string, Transform> parts = [];

    /// <summary>The object that carries the animator and the rig lookup.</summary>
    public SceneObject Graphics => graphics;

    /// <summary>Every part and chain link by its name in the rig.</summary>
    public IReadOnlyDictionary<string, Transform> Parts => parts;

    public Transform this[string name] => parts[name];

    /// <summary>Adds a rigid part, at a place under another part or, without one, under <see cref="Graphics"/>.</summary>
    public Transform Part(string name, Vector3 at, string? under = null)
    {
        Transform part = new SceneObject(name, under is null ? graphics : parts[under]).Transform;
        part.LocalPosition = at;
        return parts[name] = part;
    }

    /// <summary>Names a transform that is already there, such as a figure's bone, so that parts can hang from it.</summary>
    public Transform Name(string name, Transform existing) => parts[name] = existing;

    /// <summary>
    /// Adds a chain of <paramref name="links"/> joints that starts at <paramref name="start"/> and, held straight, reaches
    /// <paramref name="reach"/> further on, where its tip lies. The tip has the chain's name, the joints before it that
    /// name and their number from 1 at the root.
    /// </summary>
    public PropChain Chain(string name, Vector3 start, Vector3 reach, int links, string? under = null)
    {
        string[] names = [.. Enumerable.Range(1, links).Select(i => $"{name}{i}"), name];
        Part(names[0], start, under);
        for (int i = 1; i < names.Length; i++)
        {
            Part(names[i], reach / links, names[i - 1]);
        }

        return new PropChain([.. names.Select(PathOf)], reach.Length());
    }

    /// <summary>The path of a part from <see cref="Graphics"/>, for clip tracks.</summary>
    public string PathOf(string name)
    {
        List<string> path = [];
        for (Transform? at = parts[name]; at is not null && at != graphics.Transform; at = at.Parent)
        {
            path.Insert(0, at.Owner.Name);
        }

        return string.Join('/', path);
    }

    /// <summary>Gives <see cref="Graphics"/> the rig lookup, or adds to the one it has, so that it finds every part by its name.</summary>
    public RigDictionary Finish()
    {
        RigDictionary lookup = graphics.Get<RigDictionary>() ?? graphics.Add<RigDictionary>();
        lookup._rigMapping = [.. lookup._rigMapping, .. parts.Select(part => new RigMappingStructure(part.Key, part.Value))];
        return lookup;
    }
}

/// <summary>The joints of one chain, root first and tip last, by their paths from the animator's object.</summary>
/// <param name="Reach">How far the tip lies from the root, held straight.</param>
public sealed record PropChain(string[] Paths, float Reach)
{
    /// <summary>
    /// Swings the chain about the up axis: its root turns by <paramref name="yaw"/> degrees, and every joint after it
    /// bends <paramref name="lag"/> degrees the other way, so that the tip trails like a whip and, at a lag of 0, stands
    /// straight out at the chain's full reach.
    /// </summary>
    public AnimationClip Sweep(AnimationClip clip, Func<float, float> yaw, Func<float, float>? lag = null)
    {
        clip.Turn(Paths[0], time => Rotations.Euler(0, yaw(time), 0));
        foreach (string joint in Paths[1..^1])
        {
            clip.Turn(joint, time => Rotations.Euler(0, -(lag?.Invoke(time) ?? 0), 0));
        }

        return clip;
    }
}
