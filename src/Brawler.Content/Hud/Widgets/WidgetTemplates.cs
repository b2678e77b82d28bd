namespace Brawler.Content.Hud;

/// <summary>The widgets that the patterns' proxies create. Each says what it wants in a picture and in a word or two.</summary>
public static class WidgetTemplates
{
    public static Template Rhythm { get; } = new("RhythmButton", widget =>
    {
        Image ring = widget.Sized(0, 0).AddDisc(WidgetArt.Ring, 340).Tinted(Hue.Turquoise);
        SceneObject disc = widget.AddGroup("Disc").Sized(0, 0);
        (Image face, Image fist) = AddFistButton(disc, 140, Hue.Pink);
        widget.Add(new RhythmButton
        {
            mainStateMachine = widget.Add<RhythmStateMachine>(),
            _button = AddTouchArea(widget, 200),
            _buttonImage = face,
            _outerCircle = new() { _image = ring, _goalSize = new(132) },
            _innerCircle = new()
            {
                _image = face,
                _timingLockImage = fist,
                _rootRect = UiRect.Of(disc),
                _successGlowImage = disc.AddGlow(Hue.Gold, 300),
                _failedGlowImage = disc.AddGlow(Hue.Crimson, 300),
            },
            _goGreatLabel = AddVerdict(widget).Owner,
            _goPerfectLabel = AddVerdict(widget).Says("Str_InLevel_01").Owner,
        });
    });

    public static Template Frantic { get; } = new("FranticTapButton", widget =>
    {
        SceneObject root = widget.Sized(0, 0).AddGroup("Root").Sized(0, 0);
        SceneObject body = root.AddGroup("Body").Sized(0, 0).PopsIn(from: 1.6f);
        Image darts = body.AddDisc(WidgetArt.DartRing, 400).Tinted(Hue.Turquoise);
        body.AddDisc(WidgetArt.Dial, 220);
        Image gauge = body.AddGauge(WidgetArt.Band, 220).Tinted(Hue.Gold);
        SceneObject kicked = body.AddGroup("Kicked").Sized(0, 0);
        (Image face, _) = AddFistButton(kicked.AddGroup().Pulses(0.04f, 0.2f), 168, Hue.Gold);
        AddAdvice(body, "Str_Hud_Mash", -132);

        SceneObject labels = widget.AddGroup("Labels");
        widget.Add(new FranticTapButton
        {
            mainStateMachine = widget.Add(new FranticStateMachine { _kicked = kicked.Transform }),
            _filledImage = gauge,
            _button = AddTouchArea(widget, 340),
            _outerCircle = new() { _image = darts, _goalSize = new(250), _rootRect = darts.Rect, _successGlowImage = root.AddGlow(Hue.Gold, 460) },
            _innerCircle = new() { _image = face, _failGoalColor = Hue.Of(Hue.Crimson), _rootRect = UiRect.Of(root) },
            _xbox_ButtonLabel = kicked.AddDisc(PadGlyphs.X, 140).Pulses(0.06f, 0.2f).Hidden().Owner,
            _goNiceLabel = AddVerdict(labels).Named("Text Good").Golden().Owner,
            _goFailLabel = AddMiss(labels),
        });
    });

    public static Template Swipe { get; } = new("PreciseSwipeArea", widget =>
    {
        Image area = widget.Sized(0, 0).AddImage().Sized(420, 260).Tinted(Hue.White, 0);
        SceneObject root = widget.AddGroup("Root").Sized(0, 0);
        SceneObject body = root.AddGroup("Body").Sized(0, 0).PopsIn(from: 1.6f);
        body.AddDisc(WidgetArt.Dial, 236);
        Image countDown = body.AddGauge(WidgetArt.Band, 236).Tinted(Hue.Turquoise);
        countDown.Moves(_ => countDown.Color = Hue.Of(countDown.FillAmount > 0.33f ? Hue.Turquoise : Hue.Coral));

        SceneObject pointer = body.AddGroup("Pointer").Sized(0, 0);
        Image arrow = AddLungingArrow(pointer);
        SceneObject pad = body.AddGroup("Pad").Sized(0, 0).Hidden();
        SceneObject padPointer = pad.AddGroup("Pointer").Sized(0, 0);
        AddLungingArrow(padPointer);
        AddAdvice(body, "Str_Hud_Swipe", -136).PointerOnly();
        AddAdvice(pad, "Str_Hud_Push", -136).AddImage(PadGlyphs.Stick).At(Align.Left, -44, 2, 84, 84);

        widget.Add(new PreciseSwipeArea
        {
            swipeStateMachine = widget.Add(new SwipeStateMachine { _perfectLabel = AddVerdict(widget).Golden().Says("Str_InLevel_01").Owner }),
            _rtSwipeArea = area.Rect,
            _swipeImageRect = area,
            _swipeObject = new()
            {
                _rt = UiRect.Of(pointer),
                _rootRect = UiRect.Of(root),
                _countDownImage = countDown,
                _successfulDuration = 0.14f,
                _successGlowImage = widget.AddGlow(Hue.Gold, 480),
                _failedGlowImage = widget.AddGlow(Hue.Crimson, 480),
                _glowArrowFrameImage = pointer.AddDisc(WidgetArt.ArrowFrame, 220).Tinted(Hue.White, 0),
            },
            _arrowImage = arrow,
            _controller_ButtonLabel = pad,
            _controller_Arrow = UiRect.Of(padPointer),
            _goNiceLabel = AddVerdict(widget).Shaded(Hue.White, Hue.Turquoise).Owner,
            _goFailLabel = AddMiss(widget),
        });
    });

    public static Template Train { get; } = new("UITrain", widget =>
    {
        SceneObject body = widget.Sized(0, 0).AddGroup("Body").Sized(0, 0).PopsIn(from: 2);
        body.AddDisc(HudArt.Blaze, 132).Spins(-240);
        AddFistButton(body, 96, Hue.Pink);
        Button button = AddTouchArea(widget, 170);
        button.Owner.Add<UIImageInfo>();
        widget.Add(new UITrain { _button = button });
    });

    public static Template Station { get; } = new("RailRoadButton", widget =>
    {
        Image ring = widget.Sized(0, 0).AddDisc(WidgetArt.Ring, 104).Tinted(Hue.Gold);
        Image button = widget.AddDisc(WidgetArt.Station, 124).PopsIn();
        SceneObject prompt = widget.AddGroup("Pad").At(0, -92, 64, 64).Hidden();

        // The prompt is a lamp behind the button's picture, which would turn muddy if it were tinted itself.
        Image lamp = prompt.AddDisc(Skins.Dot, 66);
        prompt.AddDisc(PadGlyphs.X, 62);
        lamp.Moves(_ => prompt.Transform.LocalScale = new(lamp.Color == Color.White ? 0.8f : 1.25f));

        Image burst = widget.AddDisc(WidgetArt.Burst, 200).Hidden();
        burst.Moves(seconds => (burst.Transform.LocalScale, burst.Alpha) = (new(0.5f + 3 * seconds), Scalar.Clamp01(2 - 8 * seconds)));
        widget.Add(new RailRoadButton
        {
            mainStateMachine = widget.Add<StationStateMachine>(),
            _xbox_ButtonLabel = lamp,
            _hooked = new()
            {
                _buttonImage = button,
                _ringImage = ring,
                _deactiveButtonColor = Hue.Of(Hue.Lilac),
                _activateButtonColor = Hue.Of(Hue.Gold),
                _successButtonColor = Hue.Of(Hue.Lime),
                _failButtonColor = Hue.Of(Hue.Crimson),
                _successEffectObjects = [burst.Owner, AddVerdict(widget, 36).Golden().Owner],
                _failEffectObjects = [AddMiss(widget)],
            },
        });
    });

    public static Template Line { get; } = new("Line", line =>
        line.Sized(0, 0).Add(new SimpleAnimStraightLine { _customTexture = WidgetArt.Rail, _width = 22, _seqments = 1 }));

    /// <summary>A round button with a fist on it. Returns its coloured face and the fist.</summary>
    internal static (Image Face, Image Fist) AddFistButton(SceneObject parent, float size, uint hue)
    {
        parent.AddDisc(WidgetArt.Rim, size);
        return (parent.AddDisc(WidgetArt.Disc, size).Tinted(hue), parent.AddDisc(Icons.Fist, size * 0.58f));
    }

    /// <summary>The word or two that say what to do.</summary>
    internal static SceneObject AddAdvice(SceneObject parent, string id, float y, float width = 230)
    {
        Image ribbon = parent.AddImage(Skins.SlabOf(Tone.Hot)).Named("Advice").At(0, y, width, 54).Tilted(3);
        ribbon.AddTitle(28).Says(id).Fills(22, 5, 22, 10);
        return ribbon.Owner;
    }

    private static Image AddLungingArrow(SceneObject pointer)
    {
        Image arrow = pointer.AddDisc(WidgetArt.Arrow, 220);
        return arrow.Moves(seconds => arrow.Rect.AnchoredPosition = new(44 * Ease.OutCubic.Apply(seconds * 2.5f % 1) - 22, 0));
    }

    /// <summary>Larger than the picture, because the player is in a hurry.</summary>
    private static Button AddTouchArea(SceneObject widget, float size) => widget.AddGroup("Touch").Sized(size, size).Add<Button>().OffThePad();

    private static Label AddVerdict(SceneObject parent, float size = 52)
    {
        Label verdict = parent.AddTitle(size).At(0, size + 10, 420, 80).Tilted(6).Hidden();
        verdict.Owner.Add<LingeringLabel>();
        return verdict;
    }

    private static SceneObject AddMiss(SceneObject parent) => AddVerdict(parent).Shaded(Hue.Coral, Hue.Crimson).Says("Str_Hud_Miss").Owner;
}
