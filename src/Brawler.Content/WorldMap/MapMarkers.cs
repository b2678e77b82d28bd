/*
 * Builds the signs of the map: a place object at each spot, a camera-facing mount on it, and world
 * canvases under the mount. Mounts hold offset, facing and size, and animators go on children of
 * theirs, because the graphs overwrite an object's own position, turn or scale. The stage buttons
 * also carry a callback that keeps their pointer and stars in step with progress and with the
 * hero.
 */
namespace Brawler.Content.WorldMap;

/// <summary>The signs that stand in the town and face the camera: stage buttons, padlocks, and the icons over special stages.</summary>
public static class MapMarkers
{
    /// <summary>A sign's units come out as large as a screen canvas's in the middle of the view.</summary>
    private const float SignScale = MapCamera.ViewWidth * MapLayout.Scale / 1280;

    private const float BonusLockSize = 0.62f;

    /// <summary>
    /// A boss stage gets a hot, wider button with a caption of its own and a floating skull; "Mini"
    /// in its number picks the other caption and a smaller skull.
    /// </summary>
    public static Button AddStage(SceneEntity parent, GameStage stage, Vector2 spot)
    {
        string number = stage.Stage.StageNumber;
        bool isBoss = MapPlace.IsBoss(number);
        SceneObject place = AddPlace(parent, number, spot);
        Button button = AddButton(place, isBoss ? Tone.Hot : Tone.Action, isBoss ? 132 : 92);
        button.Caption().Text = number;
        if (isBoss)
        {
            button.Says(number.Contains("Mini") ? "Str_StageInfo_04" : "Str_StageInfo_05");
            SceneObject icons = AddMount(place, "Floating Icon", new Vector3(0, 8, 0), number.Contains("Mini") ? 0.8f : 1);
            AsSign(new SceneObject("Skull", AddFloater(icons, "world_map_boss", MapGraphs.BossIcon))).AddIcon(MapArt.Skull)
                .Sized(92, 92);
        }

        SceneObject stars = button.AddGroup("grp_FlagBottom").AddGroup("grp_StarIcon");
        for (int n = 1; n <= SavedProgress.StarsPerStage; n++)
        {
            // The places -27, 0 and 27 are centred for three stars. A filled star lies over each
            // empty one and is a little larger, so it covers it when shown.
            stars.AddIcon(Icons.NoStar).At(Align.Bottom, (n - 2) * 27, n == 2 ? -26 : -22, 34, 34);
            stars.AddIcon(Icons.Star).Named("pic_StarFilled" + n).At(Align.Bottom, (n - 2) * 27, n == 2 ? -28 : -24, 38, 38);
        }

        SceneObject pointer = button.AddGroup("Pointer").Sized(56, 56);
        pointer.AddGroup().Bobs(7, 0.8f).AddIcon(MapArt.Pointer).Fills().PopsIn();
        return button.Moves(_ =>
        {
            // A stage is held only when it can be chosen and is the next in the progression.
            button.IsHeld = button.Interactable && IsFrontier(stage);
            bool isTaken = MapRodaRunningCtrl.Instance?.currentRodaStageString == number;
            // The pointer needs a hero who exists and stands still; with no instance yet, the
            // pattern fails and it stays hidden. On a boss stage it also goes once he stands
            // there.
            pointer.SetActive(button.IsHeld && MapRodaRunningCtrl.Instance is { IsRunning: false } && !(isBoss && isTaken));
            // It moves up from 108 to 180 to clear the skull or the hero.
            UiRect.Of(pointer).AnchoredPosition = new Vector2(0, isBoss || isTaken ? 180 : 108);
            stars.SetActive(button.Interactable);
        });
    }

    public static Button AddBonusRun(SceneEntity parent, GameStage root, Vector2 spot)
    {
        SceneObject place = AddPlace(parent, MapPlace.BonusOf(root.Stage.StageNumber), spot);
        SceneObject icons = AddMount(place, "Floating Icon", new Vector3(0, 7, 0), BonusLockSize);
        // The animator sits on the padlock and not on its mount, whose facing and scale the lock's
        // clips would overwrite.
        AddPadlock(icons).Add(new Animator { Graph = MapGraphs.Lock });
        SceneObject seed = Props.Show("Seed", Props.Seed, AddFloater(icons, "world_map_seedMesh", MapGraphs.Seed));
        seed.Transform.LocalScale = new Vector3(60);
        // The seed spins on its own object while the floater above it rises and falls, so neither
        // motion overwrites the other.
        seed.Moves(time => seed.Transform.LocalRotation = Rotations.Euler(0, time * 90, 15));
        return AddButton(place, Tone.Good, 124).Says("Str_StageInfo_Bonus");
    }

    /// <summary>The padlock on a district's gate.</summary>
    public static SceneObject AddGateLock(SceneEntity parent, Vector3 position)
    {
        var gateLock = new SceneObject("Lock", AddMount(parent, "Gate", position));
        gateLock.Add(new Animator { Graph = MapGraphs.Lock });
        AddPadlock(gateLock);
        return gateLock;
    }

    /// <summary>
    /// A progression past the last stage finds no entry, so then no button counts as the frontier.
    /// </summary>
    private static bool IsFrontier(GameStage stage) =>
        StageDataMgr.Instance.LstGameStage.ElementAtOrDefault(StageDataMgr.Instance.WorldProgression) == stage;

    private static SceneObject AddPlace(SceneEntity parent, string name, Vector2 spot)
    {
        var place = new SceneObject(name, parent);
        place.Transform.LocalPosition = spot.InWorld();
        return place;
    }

    /// <summary>
    /// The hover clips set the local position outright, so the floater is a separate child and the
    /// mount keeps its offset.
    /// </summary>
    private static SceneObject AddFloater(SceneObject icons, string name, AnimationGraph graph)
    {
        var floater = new SceneObject(name, icons);
        floater.Add(new Animator { Graph = graph });
        return floater;
    }

    /// <summary>What hangs under it faces the camera, and is measured in canvas units.</summary>
    private static SceneObject AddMount(SceneEntity parent, string name, Vector3 offset, float size = 1)
    {
        var mount = new SceneObject(name, parent);
        mount.Transform.SetLocal(offset, MapCamera.Facing, new Vector3(SignScale * size));
        return mount;
    }

    private static SceneObject AsSign(SceneObject sign) =>
        sign.Add(new Canvas { IsInWorld = true, ScaleFactor = Math.Max(1.25f, Canvas.DesignScale) }).Owner;

    /// <summary>A plate at the front of the pad. The pad behind it takes clicks too.</summary>
    private static Button AddButton(SceneObject place, Tone tone, float width)
    {
        Button button = AsSign(AddMount(place, "Sign", new Vector3(0, 7.5f, -18))).AddButton(tone, 24).Named("btn_" + place.Name)
            .Sized(width, 44);
        button.Caption().Fills(12, 2, 12, 7);
        // Tinted to nothing, the image is not seen, yet it blocks and so catches the pointer for
        // the button it belongs to.
        button.AddImage().Named("Pad").At(Align.Top, 0, 70, 96, 80).Tinted(Hue.White, 0).Blocking();
        return button;
    }

    private static SceneObject AddPadlock(SceneEntity parent)
    {
        SceneObject padlock = AsSign(new SceneObject("world_map_lock", parent));
        padlock.AddImage(MapArt.Padlock);
        padlock.AddIcon(Icons.Star).At(-27, -24, 46, 46);
        // The title gets no text here, only its name and its place beside the star.
        padlock.AddTitle(36).Named("Lettrix").At(21, -23, 56, 50);
        return padlock;
    }
}
