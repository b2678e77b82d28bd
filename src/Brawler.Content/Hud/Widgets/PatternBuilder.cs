namespace Brawler.Content.Hud;

/// <summary>Lays out the steps of one pattern. Places are canvas units from the middle of the screen.</summary>
internal sealed class PatternBuilder
{
    private const float RailSeconds = 0.25f;

    private readonly SceneObject root;
    private readonly UIIAWidgetPattern pattern;

    private PatternBuilder(SceneObject root)
    {
        this.root = root.Fills();
        pattern = root.Add<UIIAWidgetPattern>();

        // Catches stray taps, which would otherwise start attacks.
        root.AddImage().Named("Backing").Fills().Tinted(Hue.White, 0).Blocking();
    }

    public static CustomPatternDescription Pattern(string name, Action<PatternBuilder> steps) =>
        new(name, new Template(name, root => steps(new PatternBuilder(root))));

    public PatternBuilder Swipe(ePreciseSwipeType way, Vector2 place, float seconds, float after = 0) => Step(
        new ProxyPreciseSwipeArea { _prefab = WidgetTemplates.Swipe, SwipeType = way, _preFailDuration = seconds, _useWholeScreenArea = true },
        place,
        after);

    public PatternBuilder Frantic(int taps, Vector2 place, float seconds) => Step(
        new ProxyFranticTapButton
        {
            _prefab = WidgetTemplates.Frantic,
            _requiredClickTimes = taps,
            PreFailDuration = seconds,
            FailDuration = seconds,
            _increaseProgressPerClick = 0.9f / taps,
            _decreaseTugOfWarValueEachFrame = 0.007f,
            _tugOfWarParams = new() { Enable = true, Latency = 0 },
        },
        place);

    /// <summary>A pad cannot answer this one, so no pattern that must be won may hold it.</summary>
    public PatternBuilder Rhythm(Vector2 place, float after = 0) => Step(
        new ProxyRhythmButton { _prefab = WidgetTemplates.Rhythm, _preClickableDuration = 0.7f, _preFailDuration = 0.9f, _toleratedEarlyClickTime = 0.2f },
        place,
        after);

    /// <summary>A button that presses itself, to show how a rhythm goes.</summary>
    public PatternBuilder Mimic(Vector2 place, float seconds)
    {
        var mimic = new MimicRhythmButton();
        Step(mimic, place);
        WidgetTemplates.AddFistButton(mimic.Owner.PopsIn(), 110, Hue.Turquoise);
        mimic.Moves(shown =>
        {
            if (shown >= seconds && !mimic.HasEnded)
            {
                mimic.DoSuccessProcess();
            }
        });
        return this;
    }

    public PatternBuilder Line(Vector2 from, Vector2 to, float after = 0) => Step(
        new ProxySimpleAnimStraightLine
        {
            _prefab = WidgetTemplates.Line,
            _animFadeInDuration = RailSeconds,
            _rtStart = UiRect.Of(Spot("From", from)),
            _rtEnd = UiRect.Of(Spot("To", to)),
        },
        Vector2.Zero,
        after);

    /// <summary>A train that starts at the first point and has a numbered station at each of the others.</summary>
    public void Train(float speed, params Vector2[] route)
    {
        pattern._useSimultaneousPattern = true;
        for (int leg = 1; leg < route.Length; leg++)
        {
            Line(route[leg - 1], route[leg], after: 0.08f * (leg - 1));
        }

        ProxyRailRoadButton[] stations = [.. route.Skip(1).Select((place, index) => Station(place, index + 1))];
        Step(new ProxyUITrain { _prefab = WidgetTemplates.Train, _speed = speed, _proxyStations = stations }, route[0]);
        WidgetTemplates.AddAdvice(root, "Str_Hud_Train", 0, 480).At(-320, -250, 480, 54).PointerOnly();
        WidgetTemplates.AddAdvice(root, "Str_Hud_TrainPad", 0, 480).At(-320, -250, 480, 54).PadOnly();
    }

    private ProxyRailRoadButton Station(Vector2 place, int number)
    {
        var station = new ProxyRailRoadButton { _prefab = WidgetTemplates.Station, Duration = 1 };
        Step(station, place);

        // The number is no step: it reports no outcome, so the pattern would wait for it for ever.
        SceneObject spot = Spot("Number", place);
        var label = spot.Add(new NumericalOrderLabel { _label = spot.AddTitle(36).Sized(60, 60), _number = number });
        station.OnStartRunningEvents += _ => label.StartRunning();
        return station;
    }

    private PatternBuilder Step(BaseIAWidget widget, Vector2 place, float after = 0)
    {
        Spot(widget.GetType().Name, place).Add(widget);
        pattern._sequenceWidgets = [.. pattern._sequenceWidgets, new(widget, after)];
        return this;
    }

    private SceneObject Spot(string name, Vector2 place) => root.AddGroup(name).At(place.X, place.Y, 0, 0);
}
