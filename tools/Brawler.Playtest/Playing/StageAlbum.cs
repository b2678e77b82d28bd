namespace Brawler.Playtest.Playing;

/// <summary>A telling moment of a stage, pictured <paramref name="After"/> seconds after it first <paramref name="Begins"/>.</summary>
internal sealed record Moment(string Name, float After, Func<bool> Begins);

/// <summary>Takes a picture of the first time that each telling moment of a stage, as its kind names them, comes about.</summary>
internal sealed class StageAlbum
{
    private readonly Playthrough game;
    private readonly string prefix;
    private readonly Dictionary<string, float> due = [];
    private readonly StageKind kind;
    private readonly List<Moment> moments;

    public StageAlbum(Playthrough game, StageKind kind, string prefix)
    {
        (this.game, this.kind, this.prefix, moments) = (game, kind, prefix, [.. kind.Moments]);
        game.Stepped += Watch;
    }

    /// <summary>Waits for the pictures of what has already begun.</summary>
    public void Finish()
    {
        game.WaitUntil(() => due.Count == 0);
        game.Stepped -= Watch;
    }

    private void Watch()
    {
        foreach (var moment in moments.Where(moment => kind.Scenes.Contains(SceneLoader.ActiveScene) && moment.Begins()).ToList())
        {
            moments.Remove(moment);
            due[moment.Name] = Time.UnscaledNow + moment.After;
        }

        foreach (string name in due.Keys.Where(name => due[name] <= Time.UnscaledNow).ToList())
        {
            due.Remove(name);
            game.Shot($"{prefix}-{name}");
        }
    }
}
