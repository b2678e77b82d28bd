namespace Brawler.Content.Story;

/// <summary>
/// Builds a cutscene's scene: its camera, its places, its letterbox and captions, and the shots that are added to it.
/// </summary>
public sealed class Screenplay
{
    private const float BarHeight = 92;
    private const float DipSeconds = 0.25f;

    private readonly SceneObject root;
    private readonly Cutscene cutscene = new();
    private readonly Camera camera;
    private readonly Dictionary<string, SceneObject> places = [];
    private readonly Image curtain;
    private readonly Image lowerBar;

    private Screenplay(string name)
    {
        root = new SceneObject(name);
        camera = new SceneObject("Camera", root) { Tag = Camera.MainTag }
            .Add(new Camera { FieldOfView = 36, Depth = 10, LensShift = new(0, -0.07f) });
        Canvas canvas = Pieces.NewCanvas("Captions", CanvasOrder.Pages, root);
        curtain = canvas.AddImage().Named("Curtain").Fills().Tinted(Hue.Ink);
        Image upperBar = canvas.AddImage().Band(Align.Top, 0, BarHeight * 0.6f).Tinted(Hue.Ink);
        upperBar.AddText(18).Says(RawInput.Pads.Count > 0 ? "Str_Story_Skip_Con" : "Str_Story_Skip").Tinted(Hue.Lilac)
            .Aligned(Align.Right).Fills(24, 0, 24, 0);
        lowerBar = canvas.AddImage().Band(Align.Bottom, 0, BarHeight).Tinted(Hue.Ink);
    }

    /// <summary>Builds the scene from its shots, each of which adds itself to the play, in order.</summary>
    /// <param name="next">The scene that always follows it; when empty, whoever loaded it says.</param>
    public static void Build(string scene, Action<Screenplay>[] shots, string next = "")
    {
        MenuScenes.AddServices();
        var play = new Screenplay(scene);
        Array.ForEach(shots, shot => shot(play));
        play.root.Add(play.cutscene);
        play.root.Add(new KinovoObject { _cutScene = play.cutscene, _loadScene = next });
    }

    /// <summary>
    /// Adds a shot in a background of the stage table's. It dips through black unless it is a plain cut; a story always
    /// opens out of black and closes into it.
    /// </summary>
    public Staging Shot(float seconds, (string Background, string Sky) place, bool fadesIn = false, bool fadesOut = false)
    {
        fadesIn |= cutscene.Shots.Count == 0;
        var stage = new Staging($"{root.Name} {cutscene.Shots.Count + 1}", seconds, root, camera);
        stage.Shot.Set.SetActive(false);
        cutscene.Shots.Add(stage.Shot);

        BackgroundDescription scenery = BackgroundDescription.Get();
        SceneObject shown = places.GetValueOrDefault(place.Background)
            ?? (places[place.Background] = scenery.GetBackgroundTemplate(place.Background)!.Spawn(root));
        Sky? sky = scenery.GetSkybox(place.Sky);
        sky?.Panorama.Prepare();
        return stage.Track(time =>
        {
            foreach (SceneObject background in places.Values)
            {
                background.SetActive(background == shown);
            }

            camera.Sky = sky;
            bool closes = fadesOut || cutscene.Shots[^1] == stage.Shot;
            float dark = MathF.Max(fadesIn ? 1 - time / DipSeconds : 0, closes ? 1 - (seconds - time) / DipSeconds : 0);
            curtain.Tinted(Hue.Ink, Scalar.Clamp01(dark));
        });
    }

    /// <summary>Captions the latest shot between two times, under a speaker's name if it is not the narrator's line.</summary>
    public void Say(float from, float until, string line, string? speaker = null)
    {
        SceneObject caption = lowerBar.AddGroup(line).Hidden();
        caption.AddText(27).Says(line).Fills(60, 10, 60, 10).PopsIn(from: 0.94f);
        if (speaker is not null)
        {
            Image tag = caption.AddImage(Skins.SlabOf(speaker is Speakers.Vud or Speakers.Grandpa ? Tone.Action : Tone.Hot));
            tag.At(Align.Top, -400, 38, 230, 54).SlidesIn(-60, 0).AddTitle(26).Says(speaker).Fills(22, 3, 22, 9);
        }

        CutsceneShot shot = cutscene.Shots[^1];
        shot.Cues.Add((from, () => caption.SetActive(true)));
        shot.Cues.Add((MathF.Min(until, shot.Seconds - 0.001f), () => caption.SetActive(false)));
    }

    /// <summary>Whites the latest shot out between two times; with the times reversed, it clears from white.</summary>
    public void Flash(float clear, float white) => cutscene.Shots[^1].Tracks.Add(time =>
    {
        if (Scalar.InverseLerp(clear, white, time) is > 0 and var share)
        {
            curtain.Tinted(Hue.Cream, share);
        }
    });
}

/// <summary>The strings that name who is speaking.</summary>
public static class Speakers
{
    public const string Vud = "Str_Story_Vud";
    public const string Grandpa = "Str_Story_Grandpa";
    public const string Jailer = "Str_Story_Jailer";
    public const string Heavy = "Str_BUNNY";
}
