namespace Brawler.Playtest.Playing;

/// <summary>A telling moment of a stage, pictured <paramref name="After"/> seconds after it first <paramref name="Begins"/>.</summary>
internal sealed record Moment(string Name, float After, Func<bool> Begins);

/// <summary>
/// Takes a picture of the first time that each telling moment of a stage, as its kind names them, comes about. With VUD_FILM set
/// to a moment's name and a number of seconds (such as "arena-mini-boss-beaten:3"), it also takes a picture of every frame for that
/// long from the moment's start, so that a fault which lasts a few frames can be looked at frame by frame; "@36.5:2" films from
/// that many seconds into the run.
/// </summary>
internal sealed class StageAlbum
{
    private readonly Playthrough game;
    private readonly string prefix;
    private readonly Dictionary<string, float> due = [];
    private readonly StageKind kind;
    private readonly List<Moment> moments;
    private readonly (string Name, float Seconds)? film = Film(Environment.GetEnvironmentVariable("VUD_FILM"));
    private float filmEnds = float.NaN;
    private int filmFrame;

    public StageAlbum(Playthrough game, StageKind kind, string prefix)
    {
        (this.game, this.kind, this.prefix, moments) = (game, kind, prefix, [.. kind.Moments]);
        game.Stepped += Watch;
    }

    /// <summary>Waits for the pictures of what has already begun.</summary>
    public void Finish()
    {
        game.WaitUntil(() => due.Count == 0 && !(Time.UnscaledNow < filmEnds));
        game.Stepped -= Watch;
    }

    private static (string, float)? Film(string? order) =>
        order?.Split(':') is [var name, var seconds] && float.TryParse(seconds, System.Globalization.CultureInfo.InvariantCulture, out float length)
            ? (name, length) : null;

    private void Watch()
    {
        foreach (var moment in moments.Where(moment => kind.Scenes.Contains(SceneLoader.ActiveScene) && moment.Begins()).ToList())
        {
            moments.Remove(moment);
            due[moment.Name] = Time.UnscaledNow + moment.After;
            if (film is { } wanted && wanted.Name == moment.Name)
            {
                filmEnds = Time.UnscaledNow + wanted.Seconds;
            }
        }

        foreach (string name in due.Keys.Where(name => due[name] <= Time.UnscaledNow).ToList())
        {
            due.Remove(name);
            game.Shot($"{prefix}-{name}");
        }

        if (film is { Name: ['@', ..] } at && float.IsNaN(filmEnds)
            && float.Parse(at.Name[1..], System.Globalization.CultureInfo.InvariantCulture) <= Time.UnscaledNow)
        {
            filmEnds = Time.UnscaledNow + at.Seconds;
        }

        if (Time.UnscaledNow < filmEnds)
        {
            game.Shot($"{prefix}-{film!.Value.Name}-{filmFrame++:000}-{Time.UnscaledNow:0.000}");
        }
    }
}
