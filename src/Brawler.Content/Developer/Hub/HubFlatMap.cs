/*
 * Builds the hub's district window and a map window holding three hidden maps, then returns the
 * action that opens the district choice. Build renders one film of the rider and passes its
 * texture to every map's marker, so a single model serves them all. AddMap lays out places from
 * StagePlace and joins neighbours with paths. The results go to the ride controller and the page
 * by district index, so the arrays must keep the same order. The film's camera runs only while the
 * map window is enabled.
 */
using Brawler.Content.WorldMap;

namespace Brawler.Content.Developer.Hub;

/// <summary>
/// The flat district maps: a window of district buttons, and for each district a paper map of ten curved paths with a stage
/// button on each, over which Vud rides his scooter, filmed by a camera of his own.
/// </summary>
public static class HubFlatMap
{
    private const int Paths = 10;
    private const float MarkerSize = 150;
    private static readonly Vector3 Offstage = new(0, 0, -2000);
    private static readonly string[] Districts = [DistrictData.Canal, DistrictData.RedLight, DistrictData.Darad];
    /// <summary>
    /// Paired with Districts by index. A further district needs a colour here, or AddMap would
    /// index past the end, and it needs its own marker and path fields in the ride controller
    /// below.
    /// </summary>
    private static readonly uint[] Papers = [0xff6a8fd8, 0xffd86a9a, 0xffd8a05a];

    public static Action Build(Canvas canvas)
    {
        SceneObject select = AddDistrictSelect(canvas);
        var (window, panel, _) = HubScene.AddWindow(canvas, "win_FlatMap", "District map", 1180, 560);
        // Made before the maps, because each marker takes this texture when it is created.
        Texture film = AddModel(window);
        SceneObject[] maps = new SceneObject[Districts.Length];
        UiRect[] markers = new UiRect[Districts.Length];
        List<UIMapCurvePathCtrl>[] paths = new List<UIMapCurvePathCtrl>[Districts.Length];
        for (int world = 0; world < Districts.Length; world++)
        {
            (maps[world], markers[world], paths[world]) = AddMap(panel, world, film);
        }

        Button back = panel.AddButton(Tone.Hot, 24).Named("btn_Back").At(Align.BottomLeft, 40, 22, 180, 60);
        back.Caption().Text = "Back";
        Button bend = panel.AddButton(Tone.Quiet, 24).Named("btn_Bend").At(Align.BottomRight, -40, 22, 220, 60);
        bend.Caption().Text = "Bend the paths";
        Button controls = panel.AddButton(Tone.Quiet, 24).Named("btn_Controls").At(Align.BottomRight, -280, 22, 260, 60);
        controls.Caption().Text = "Control points";
        canvas.Owner.Add(new WorldMapRodaAnimationCtrl
        {
            rodaOnMap_World1 = markers[0],
            rodaOnMap_World2 = markers[1],
            rodaOnMap_World3 = markers[2],
            World1Path = paths[0],
            World2Path = paths[1],
            World3Path = paths[2],
        });
        var page = canvas.Owner.Add(new FlatMapPage { win_FlatMap = window, _maps = maps, btn_Back = back, btn_Bend = bend, btn_Controls = controls });
        foreach (var (world, list) in paths.Index())
        {
            foreach (var (index, path) in list.Index())
            {
                // Each pass of the loop has its own index, so every handler keeps its own number;
                // stages are passed on counted from 1. The button is found among the path's
                // children, where AddMap put it.
                path.GetInChildren<Button>()!.Clicked += () => page.ClickStage(index + 1);
            }
        }

        // Nothing opens during Build itself. The caller runs this, which activates the window
        // before asking the UIStageSelect on it to show.
        return () =>
        {
            select.SetActive(true);
            UIStageSelect.Instance.UIActive(true);
        };
    }

    /// <summary>
    /// Where stage <paramref name="index"/> (from 0) of a district lies on its map: a road that winds right, back left
    /// and right again, a little differently in each district.
    /// </summary>
    public static Vector2 StagePlace(int world, int index)
    {
        // Shifts a place by at most 18 up or down. For world 0 and index 0 it is 18 * sin(2),
        // about 16, which puts the first stage near (-380, 134).
        float wobble = 18 * MathF.Sin((index + 1) * (world + 2));
        // Arms are tried in order, so "< 7" only meets 4 to 6. The x values run -380, -100, 180,
        // turn at 430, go back 180, -100, -380, turn at -450, then -200, 100, 400. Index 10 is the
        // road's end, not a stage.
        return index switch
        {
            < 3 => new(-380 + 280 * index, 118 + wobble),
            3 => new(430, 52),
            < 7 => new(180 - 280 * (index - 4), -6 + wobble),
            7 => new(-450, -86),
            _ => new(-200 + 300 * (index - 8), -128 + wobble),
        };
    }

    private static SceneObject AddDistrictSelect(Canvas canvas)
    {
        var (window, panel, _) = HubScene.AddWindow(canvas, "win_StageSelect", "Districts", 820, 360);
        StackLayout row = panel.AddRow(spacing: 20).At(0, -20, 760, 90);
        Button[] worlds = [.. Districts.Select((name, index) =>
        {
            Button button = row.AddButton(Tone.Action, 24).Named($"btn_World{index + 1}").Sized(240, 84);
            button.Caption().Text = name;
            return button;
        })];
        // The buttons keep the order of Districts, so a button's index is its district's index.
        window.Add(new UIStageSelect { win_StageSelect = window, btn_World = worlds });
        return window;
    }

    private static (SceneObject Map, UiRect Marker, List<UIMapCurvePathCtrl> Paths) AddMap(Image panel, int world, Texture film)
    {
        Image paper = panel.AddImage(Skins.Paper).Named($"Map_World{world + 1}").Tinted(Papers[world]).At(0, 6, 1100, 380);
        // The maps are all built up front and start hidden; FlatMapPage receives them as a list.
        paper.Owner.SetActive(false);
        SceneObject road = paper.AddGroup("Road");
        List<UIMapCurvePathCtrl> paths = [];
        UiRect[] places = new UiRect[Paths + 1];
        // Runs one past the last path, because ten paths need eleven places. They are made in a
        // loop of their own since path i already refers to place i + 1.
        for (int i = 0; i <= Paths; i++)
        {
            string name = i < Paths ? $"btn_MapPath_{i}" : "End";
            places[i] = UiRect.Of(road.AddGroup(name).At(StagePlace(world, i).X, StagePlace(world, i).Y, 0, 0).Owner);
        }

        for (int i = 0; i < Paths; i++)
        {
            // A child of the path's start, so the path component added below shares an object with
            // the button's parent.
            Button stage = places[i].Owner.AddRoundButton(Icons.Star, Skins.DiscOf(Tone.Action)).Named("btn_Stage").Sized(62, 62);
            stage.Face().AddTitle(26, $"{i + 1}").At(0, -2, 56, 40);
            paths.Add(places[i].Owner.Add(new UIMapCurvePathCtrl
            {
                StartPoint = places[i],
                EndPoint = places[i + 1],
                anchorPoint = Marker("CurveAnchor", 40, Tone.Hot),
                controlPoint = Marker("CurveControl", 30, Tone.Go),
            }));
        }

        // The last place only ends path 9: it carries a trophy and has neither a button nor a
        // path.
        places[Paths].Owner.AddIcon(Icons.Trophy).Sized(70, 70);
        UiRect marker = UiRect.Of(road.AddGroup($"Roda_World{world + 1}").At(0, 0, MarkerSize, MarkerSize).Owner);
        // The point that rides along the road lies 42 per cent up the picture: 63 of 150 units, 12
        // below the middle.
        marker.Pivot = new Vector2(0.5f, 0.42f);
        marker.Owner.AddImage(Skins.DiscOf(Tone.Go)).At(Align.Bottom, 0, 52, 70, 24).Tinted(Hue.Ink, 0.35f);
        marker.Owner.AddGroup("Film").Fills().Add(new RawImage { Texture = film });
        marker.Owner.SetActive(false);
        return (paper.Owner, marker, paths);
    }

    /// <summary>A disc to drag a path's curve by, a little above the stage buttons.</summary>
    private static Template Marker(string name, float size, Tone tone) => new(name, marker =>
    {
        // The faint outer disc takes the pointer, so the rim can be grabbed as well as the smaller
        // disc drawn inside it.
        marker.AddImage(Skins.DiscOf(tone)).Fills().Tinted(Hue.Ink, 0.25f).CatchesPointer = true;
        marker.AddImage(Skins.DiscOf(tone)).Fills(5, 5, 5, 5);
        // With both anchors at the parent's centre, SizeDelta is the disc's actual size and its
        // position is an offset from that centre.
        UiRect rect = UiRect.Of(marker);
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot, rect.SizeDelta) = (new(0.5f), new(0.5f), new(0.5f), new(size));
        marker.Add<CurvePointControl>();
    });

    /// <summary>Vud on his scooter, out of sight, and the camera whose picture rides on the markers while the map shows.</summary>
    private static Texture AddModel(SceneObject window)
    {
        // The camera below draws only this layer, so anything added to the room must be on it to
        // appear in the film.
        var room = new SceneObject("ModelRoot") { Layer = Layers.Named("FittingRoom") };
        room.Transform.Position = Offstage;
        var rider = new SceneObject("Player_ph4", room);
        rider.Transform.LocalRotation = Rotations.Euler(0, -120, 0);
        HeroModel.Build(rider).Graphics.Add(new Animator { Graph = MapGraphs.Rider });
        Props.Scooter(rider).Add(new Animator { Graph = MapGraphs.Scooter });
        var film = Texture.Film("MapModel", 300, 300);
        // The clear background leaves the film transparent around the rider, so the map shows
        // through behind him.
        Camera camera = new SceneObject("MapModelCamera", room).Add(new Camera
        {
            FieldOfView = 30,
            Clear = CameraClear.Color,
            Background = Color.Clear,
            CullingMask = 1 << room.Layer,
            TargetTexture = film,
        });
        // From 26 units away and 9 up, a tilt of 12 degrees drops about 5.5, so the view centres
        // some 3.5 above the rider's feet.
        camera.Transform.SetLocal(new Vector3(-26, 9, 0), Rotations.Euler(12, 90, 0), Vector3.One);
        // Switched off before the component below is added; the other way round, this would undo
        // an OnEnable that had already run.
        camera.Owner.SetActive(false);
        window.Add(new FilmsWhileShown(camera.Owner));
        return film;
    }

    /// <summary>
    /// Sits on the window and ties the camera to it, so the film stops however the window comes to
    /// be disabled.
    /// </summary>
    private sealed class FilmsWhileShown(SceneObject camera) : Component
    {
        protected override void OnEnable() => camera.SetActive(true);

        protected override void OnDisable() => camera.SetActive(false);
    }
}
