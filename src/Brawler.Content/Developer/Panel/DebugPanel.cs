namespace Brawler.Content.Developer.Panel;

/// <summary>
/// The developer's panel over a stage: a hidden switch in the bottom right corner, and the widgets that three quick clicks on it
/// show. Everything, the switch too, lies under one root that hides itself unless the developer asked for the panel.
/// </summary>
public static class DebugPanel
{
    /// <summary>Between the windows and the pause menu.</summary>
    public const int SortOrder = CanvasOrder.Windows + 10;

    public const string RootName = "DebugPanelRoot";
    public const string SwitchName = "btn_ToggleDebugPanel";

    /// <summary>How high the switch's middle stands above the bottom of a wide screen, clear of the KO button.</summary>
    public const float SwitchHeight = 218;

    private const float ColumnWidth = 318;
    private const float RowHeight = 30;

    /// <summary>How far the right column moves left on 4:3, to clear the switch lifted there: its width and a margin.</summary>
    private const float AsideOfSwitch = 110;

    public static void Register() => Assets.Register(RuntimeReplacedObjects.DESC_PATH, () => new RuntimeReplacedObjects
    {
        _backgroundSceneObjects = [.. Places.All.Select(place => place.Template)],
        _skyboxMaterials = [.. Skies.All],
        _loopMusics = [.. ((string[])["canal_main", "redlight_main", "darad_main"]).Select(SoundFiles.Music)],
    });

    /// <summary>Adds the panel to the scene being built.</summary>
    public static void Build()
    {
        Canvas canvas = Pieces.NewCanvas("DebugPanel", SortOrder);
        SceneObject root = canvas.AddGroup(RootName);
        root.Add<DebugActiveDebugPanel>();

        Image switchArea = BuildSwitch(root);

        // The widgets keep to the picture's band, as the HUD does on screens narrower than it.
        SceneObject frame = root.AddGroup("Frame").Band(Align.Centre, 0, Canvas.DesignSize.Y);
        BuildTimeLine(frame);
        SceneObject left = BuildLeftColumn(frame, out SceneObject areas);
        areas.Require<DebugButtonColliderBoxAlphaToggle>()._images = [switchArea];
        (SceneObject right, SceneObject fps, DebugDetailedControllPopUIToggle opener) = BuildRightColumn(frame);
        opener._targetRT = DebugDetailPage.Build(frame);
        root.Add(new DebugPanelLayout
        {
            _lowered = [UiRect.Of(left), UiRect.Of(right), UiRect.Of(fps), opener._targetRT],
            _aside = [(UiRect.Of(right), AsideOfSwitch), (UiRect.Of(fps), AsideOfSwitch), (opener._targetRT, AsideOfSwitch / 2)],
        });
        BuildToolTip(root);
    }

    /// <summary>A clear square that catches clicks, above the KO button.</summary>
    private static Image BuildSwitch(SceneObject root)
    {
        Image area = root.AddImage(Skins.Plain).Named(SwitchName).Tinted(Hue.Turquoise, 0).Blocking().At(Align.BottomRight, -12, SwitchHeight - 50, 100, 100);
        area.Owner.Add(new Button { Navigable = false });
        area.Owner.Add<ToggleDebugPanelButton>();
        return area;
    }

    /// <summary>Returns the column, and the touch-area toggle, which is given the switch's picture.</summary>
    private static SceneObject BuildLeftColumn(SceneObject root, out SceneObject areas)
    {
        SceneObject column = Column(root, "grp_TimeAndPlay", Align.TopLeft, 12, -132, 520);
        SceneObject buttons = GroupRow(column, "grp_TimeButtons");
        SmallButton(buttons, "btn_DebugPause", "Pause", 96).At(Align.Left, 6, 0, 96, 26).Owner.Add<TogglePauseGameButton>();
        SmallButton(buttons, "btn_DebugNextFrame", "Next frame", 132).At(Align.Left, 108, 0, 132, 26).Owner.Add<NextFrameButton>();

        SceneObject scale = Row(column, "grp_TimeScale");
        Toggle overrides = AddToggle(scale, "tgl_TimeScale").At(Align.Left, 0, 0, RowHeight, RowHeight);
        Label caption = Text(scale).At(Align.Left, RowHeight + 6, 0, 150, RowHeight);
        Slider slider = scale.AddSlider().Named("sld_TimeScale").At(Align.Right, -16, 0, 100, 24);
        scale.Add(new DebugTimeScaleSlider { _scaleSlider = slider, _toggle = overrides, _label = caption });

        ToggleRow<DebugWeakEnemyToggle>(column, "Weak enemies");
        ToggleRow<DebugInfiniteHPToggle>(column, "Infinite hit points");
        ToggleRow<DebugMinimizeCostOfKOToggle>(column, "Cheap KO");
        ToggleRow<DebugAutoAttackToggle>(column, "Auto attack");
        ToggleRow<DebugAutoCounterToggle>(column, "Auto counter");
        areas = ToggleRow<DebugButtonColliderBoxAlphaToggle>(column, "Show the switch's area").Owner;
        ToggleRow<DebugInfinityTimeInRunnerToggle>(column, "Runner: endless time");
        ToggleRow<Temp_DebugFarCameraLocatorToggle>(column, "Runner: far camera");
        ToggleRow<DebugDownwardInRunnerToggle>(column, "Runner: drop through").Owner.Add<DebugPanelGroup>();
        ToggleRow<DebugSwipeToCounterToggle>(column, "Swipe to counter").Owner.Add<DebugPanelGroup>();
        ToggleRow<DebugSetDefaultMethod>(column, "Motion: default method").Owner.Add<DebugPanelGroup>();
        ToggleRow<DebugSetMotionMoveLock>(column, "Motion: move lock").Owner.Add<DebugPanelGroup>();
        ToggleRow<DebugSetPrimaryHand>(column, "Motion: right hand").Owner.Add<DebugPanelGroup>();

        SceneObject crowd = GroupRow(column, "grp_Crowd");
        SmallButton(crowd, "btn_SpawnCrowd", "Crowd manager", 160).At(Align.Left, 6, 0, 160, 26).Owner.Add<DebugTestSpawnCrowdEnemies>();
        return column;
    }

    /// <summary>
    /// Returns the column, the frame-rate read-out beside it, and the detailed page's opener, which is given the page once it is
    /// built over the rest. The column ends well above the switch, which it would otherwise cover.
    /// </summary>
    private static (SceneObject Column, SceneObject Fps, DebugDetailedControllPopUIToggle Opener) BuildRightColumn(SceneObject root)
    {
        SceneObject column = Column(root, "grp_ShowAndSound", Align.TopRight, -12, -86, 360);
        SceneObject looks = GroupRow(column, "grp_Looks");
        HalfToggle<DebugImageEffectsToggle>(looks, "Bloom, depth", 0, on: true);
        HalfToggle<DebugMaterialEffectsToggle>(looks, "Materials", 1, on: true);
        SceneObject more = GroupRow(column, "grp_MoreLooks");
        HalfToggle<DebugAntialiasToggle>(more, "Smooth edges", 0);
        HalfToggle<DebugSceneObjectsToggle>(more, "Scenery", 1, on: true);

        ToggleRow<DebugShowFPSToggle>(column, "Show FPS");

        // Its own band, as it stays after the panel closes while it is on.
        Toggle watch = ToggleRow<DebugPlayingTime>(column, "Stopwatch");
        Label time = Text(watch, "0.00s").Named("lab_Stopwatch").At(Align.Right, -10, 0, 110, RowHeight);
        time.Align = Align.Right;
        watch.Require<DebugPlayingTime>()._timeLabel = time;

        // Beside the column rather than in it, as it may stay after the panel closes.
        Image backing = root.AddImage(Skins.DarkSlab).Named("grp_Fps").At(Align.TopRight, -12 - ColumnWidth - 10, -86, 132, 40);
        Label reading = backing.AddTitle(20, "-- FPS").Named("lab_Fps").Fills(16, 4, 16, 7);
        backing.Owner.Add(new DebugFPSInfo { _label = reading });

        SceneObject device = Row(column, "grp_Device", RowHeight * 2);
        Button info = SmallButton(device, "btn_DeviceInfo", "Device", 86).At(Align.TopLeft, 6, -2, 86, 26);
        var memory = new DebugMemoryInfoPanel
        {
            _totalMemoryLabel = Text(device, "Total: -").At(Align.TopLeft, 100, 0, 100, RowHeight),
            _processorCountLabel = Text(device, "CPU Count: -").At(Align.TopLeft, 204, 0, 110, RowHeight),
            _processorFrequencyLabel = Text(device, "CPU Freq.: -").At(Align.TopLeft, 8, -RowHeight, 120, RowHeight),
            _graphicsShaderLevelLabel = Text(device, "Graphic: -").At(Align.TopLeft, 128, -RowHeight, 186, RowHeight),
        };
        device.Add(memory);
        info.Clicked += memory.UpdateMemoryInfo;

        VolumeRow<DebugMusicVolumeSlider>(column, "sld_Music");
        VolumeRow<DebugSFXVolumeSlider>(column, "sld_Sfx");

        SceneObject leave = GroupRow(column, "grp_Leave");
        SmallButton(leave, "btn_DebugReload", "Reload", 96).At(Align.Left, 6, 0, 96, 26).Owner.Add<DebugReloadCurrentScene>();
        SmallButton(leave, "btn_DebugMap", "Map", 96).At(Align.Left, 108, 0, 96, 26).Owner.Add<DebugBackToLevelSelect>();
        SmallButton(leave, "btn_DebugMenu", "Menu", 96).At(Align.Left, 210, 0, 96, 26).Owner.Add<DebugBackToMenuButton>();

        SceneObject sizes = GroupRow(column, "grp_Resolution");
        var resolution = sizes.Add<DebugChangeResolutionButtons>();
        SmallButton(sizes, "btn_OneThird", "1/3", 60).At(Align.Left, 6, 0, 60, 26).Clicked += resolution.ChangeOneThirdResolution;
        SmallButton(sizes, "btn_TwoThirds", "2/3", 60).At(Align.Left, 70, 0, 60, 26).Clicked += resolution.ChangeTwoThirdsResolution;
        SmallButton(sizes, "btn_Full", "Full", 60).At(Align.Left, 134, 0, 60, 26).Clicked += resolution.ChangeThreeThirdsResolution;
        DebugDetailedControllPopUIToggle opener = DebugDetailPage.AddOpener(sizes);

        WorldBendRows(column);
        return (column, backing.Owner, opener);
    }

    /// <summary>The axis along the bottom, with the chain's count-down beside it; notes come only where the feature is on.</summary>
    private static void BuildTimeLine(SceneObject root)
    {
        SceneObject axis = root.AddGroup("grp_TimeLine").At(Align.Bottom, 0, 22, 606, 40);
        axis.AddImage(Skins.Plain).Named("Axis").Tinted(Hue.Ink, 0.55f).At(0, 0, 606, 6);
        UiRect Marker(string name, float x, uint hue) => axis.AddImage(Skins.Plain).Named(name).Tinted(hue).At(x, 0, 6, 24).Rect;
        UiRect left = Marker("LeftEnd", -300, Hue.Lilac);
        UiRect centre = Marker("Now", 0, Hue.Gold);
        UiRect right = Marker("RightEnd", 300, Hue.Lilac);
        SceneObject labels = axis.AddGroup("Labels");
        axis.Add(new DebugTimeLinePanel
        {
            customLabelTemplate = NoteTemplate,
            leftEndTransform = left,
            centerTransform = centre,
            rightEndTransform = right,
            spawnParent = UiRect.Of(labels),
        });

        // Beside the axis, not in it: a widget inside another is made only once that one shows.
        SceneObject chain = root.AddImage(Skins.DarkSlab).Named("grp_ChainTimeOut").At(Align.Bottom, 360, 22, 96, 40).Owner;
        Label timeOut = chain.AddTitle(22, "0.00").Tinted(Hue.Turquoise).Fills(14, 4, 14, 7);
        chain.Add(new DebugChainTimeOutLabel { _timeOutLabel = timeOut });
    }

    private static void BuildToolTip(SceneObject root)
    {
        SceneObject tip = root.AddImage(Skins.Well).Named("ToolTip").At(0, 0, 320, 60).Owner;
        tip.Add(new DebugToolTip { _text = Text(tip).Fills(10, 4, 10, 4) });
    }

    /// <summary>One note of the time line.</summary>
    private static Template NoteTemplate { get; } = new("DebugCustomLabel", note =>
    {
        UiRect.Of(note).SizeDelta = new Vector2(120, 34);
        Image back = note.AddImage(Skins.Plain).Named("BG").Tinted(Hue.Night, 0.85f).At(0, 0, 120, 34);
        Label text = back.Owner.AddText(16).Named("Text").At(0, 0, 120, 34);
        text.Wraps = false;
        note.Add(new Button { Navigable = false });
        note.Add(new DebugCustomLabel { _bgRT = back.Rect, _labelRT = UiRect.Of(text.Owner), _stretchBG = back, _label = text });
    });

    private static SceneObject Column(SceneObject root, string name, Align corner, float x, float y, float height)
    {
        SceneObject column = root.AddGroup(name).At(corner, x, y, ColumnWidth, height);
        column.Add(new StackLayout { IsVertical = true, Spacing = 2, Align = Align.Top });
        return column;
    }

    /// <summary>A dark band of the column: the look of every widget.</summary>
    private static SceneObject Row(SceneObject column, string name, float height = RowHeight) =>
        column.AddImage(Skins.Plain).Named(name).Tinted(Hue.Night, 0.8f).Sized(ColumnWidth, height).Owner;

    /// <summary>A band of controls that are widgets of their own, or none: it shows and hides with the panel.</summary>
    private static SceneObject GroupRow(SceneObject column, string name)
    {
        SceneObject row = Row(column, name);
        row.Add<DebugPanelGroup>();
        return row;
    }

    internal static Label Text(SceneEntity parent, string text = "", float size = 19)
    {
        Label label = parent.AddText(size, text).Inked().Wrapping(false);
        label.Align = Align.Left;
        return label;
    }

    internal static Button SmallButton(SceneEntity parent, string name, string caption, float width)
    {
        Button button = parent.AddButton(Tone.Quiet, 17).Named(name).Sized(width, 26).OffThePad();
        button.Caption().Text = caption;
        return button;
    }

    /// <summary>A tick box that works as a toggle.</summary>
    private static Toggle AddToggle(SceneEntity parent, string name, bool on = false)
    {
        var toggle = new SceneObject(name, parent).Sized(RowHeight, RowHeight).Add(new Toggle { Navigable = false, IsOn = on });
        Tick(toggle, toggle.Owner);
        return toggle;
    }

    private static void Tick(Toggle toggle, SceneObject box)
    {
        SceneObject mark = box.AddGroup("Box").At(Align.Left, 4, 0, RowHeight - 4, RowHeight - 4).Owner;
        mark.AddIcon(Icons.TickBox).Fills();
        toggle.Mark = mark.AddIcon(Icons.Tick).Named("Tick").Fills().Owner;
    }

    /// <summary>A band that is one toggle, clicked anywhere, with the widget <typeparamref name="T"/> on it.</summary>
    private static Toggle ToggleRow<T>(SceneObject column, string caption, bool on = false)
        where T : Component, new()
    {
        SceneObject row = Row(column, "tgl_" + typeof(T).Name);
        var toggle = row.Add(new Toggle { Navigable = false, IsOn = on });
        Tick(toggle, row);
        Text(row, caption).Named("Caption").At(Align.Left, RowHeight + 8, 0, ColumnWidth - RowHeight - 16, RowHeight);
        row.Add<T>();
        return toggle;
    }

    /// <summary>A channel's level: its reading on the left, its slider on the right.</summary>
    private static void VolumeRow<T>(SceneObject column, string name)
        where T : DebugVolumeSlider, new()
    {
        SceneObject row = Row(column, "grp_" + typeof(T).Name);
        Label caption = Text(row).At(Align.Left, 8, 0, 150, RowHeight);
        Slider slider = row.AddSlider().Named(name).At(Align.Right, -14, 0, 140, 24);
        row.Add(new T { _valueSlider = slider, _label = caption });
    }

    /// <summary>A toggle on one half of a band, whose widget is <typeparamref name="T"/>.</summary>
    private static Toggle HalfToggle<T>(SceneObject band, string caption, int half, bool on = false)
        where T : Component, new()
    {
        const float Width = ColumnWidth / 2;
        var toggle = new SceneObject("tgl_" + typeof(T).Name, band).At(Align.Left, half * Width, 0, Width, RowHeight)
            .Add(new Toggle { Navigable = false, IsOn = on });
        Tick(toggle, toggle.Owner);
        if (caption.Length > 0)
        {
            Text(toggle, caption).Named("Caption").At(Align.Left, RowHeight + 6, 0, Width - RowHeight - 10, RowHeight);
        }

        toggle.Owner.Add<T>();
        return toggle;
    }

    private static void WorldBendRows(SceneObject column)
    {
        SceneObject group = Row(column, "grp_WorldBend", RowHeight * 3);
        Toggle enable = AddToggle(group, "tgl_WorldBend").At(Align.TopLeft, 4, 0, RowHeight, RowHeight);
        Text(group, "Bent world").At(Align.TopLeft, RowHeight + 10, 0, 200, RowHeight);
        (Slider Slider, Label Label) Pair(string prefix, float x, float y)
        {
            Label label = Text(group, prefix, 17).At(Align.TopLeft, x, y, 88, RowHeight);
            Slider slider = group.AddSlider().At(Align.TopLeft, x + 112, y - 5, 36, 20);
            return (slider, label);
        }

        var xBend = Pair("X bend ", 8, -RowHeight);
        var zBend = Pair("Z bend ", 164, -RowHeight);
        var xBias = Pair("X bias ", 8, -2 * RowHeight);
        var zBias = Pair("Z bias ", 164, -2 * RowHeight);
        group.Add(new DebugWorldBendSliders
        {
            _enableToggle = enable,
            _xBendSlider = xBend.Slider,
            _xBendLabel = xBend.Label,
            _zBendSlider = zBend.Slider,
            _zBendLabel = zBend.Label,
            _xBiasSlider = xBias.Slider,
            _xBiasLabel = xBias.Label,
            _zBiasSlider = zBias.Slider,
            _zBiasLabel = zBias.Label,
        });
    }
}
