namespace Brawler.Content.Scenery;

/// <summary>A background to fight in front of. Only the place last asked for keeps its meshes and pictures in memory.</summary>
public sealed class Place(string id, Action<StageSet> layOut)
{
    private static (Place? Place, StageSet Set) latest;

    public string Id => id;

    public Template Template => new(id, root => Set.Raise(root));

    private StageSet Set
    {
        get
        {
            if (latest.Place != this)
            {
                latest = (this, new StageSet());
                layOut(latest.Set);
            }

            return latest.Set;
        }
    }

    /// <summary>Starts building on other threads.</summary>
    public void Prepare() => Set.Prepare();
}
