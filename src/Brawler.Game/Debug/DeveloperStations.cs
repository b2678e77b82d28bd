namespace Brawler.Game.Debug;

/// <summary>
/// The stations of the developer bench and the yard, of which one is live at a time, since their keys clash: Tab moves on. A
/// station's commands, the ones an editor would run from a component's menu, stand as buttons and on F5 upwards in their
/// order; the legend says which is which.
/// </summary>
public sealed class DeveloperStations : Component
{
    /// <summary>The keys that run a station's first commands, in order.</summary>
    public static readonly Key[] CommandKeys = [Key.F5, Key.F6, Key.F7, Key.F8, Key.F9];

    internal Station[] _stations = [];
    internal Label _title = null!;
    internal Label _keys = null!;
    internal Button[] _commandButtons = [];

    /// <summary>The frame rate the scene runs at; a station may change it while it is live.</summary>
    internal int _frameRate = 30;

    public static DeveloperStations? Instance { get; private set; }

    public int Index { get; private set; }

    /// <summary>The live station's name.</summary>
    public string Current => _stations.Length == 0 ? "" : _stations[Index].Name;

    public void Show(int index)
    {
        Index = ((index % _stations.Length) + _stations.Length) % _stations.Length;
        Time.TargetFrameRate = _frameRate;
        for (int i = 0; i < _stations.Length; i++)
        {
            _stations[i].Root.SetActive(i == Index);
            Array.ForEach(_stations[i].Also, also => also.SetActive(i == Index));
        }

        Station station = _stations[Index];
        _title.Text = $"{Index + 1}/{_stations.Length}  {station.Name}";
        _keys.Text = Legend(station);
        for (int i = 0; i < _commandButtons.Length; i++)
        {
            Button button = _commandButtons[i];
            button.Owner.SetActive(i < station.Commands.Length);
            button.ClearListeners();
            if (i < station.Commands.Length)
            {
                Command command = station.Commands[i];
                button.GetInChildren<Label>()!.Text = i < CommandKeys.Length ? $"{CommandKeys[i]}  {command.Name}" : command.Name;
                button.Clicked += command.Run;
            }
        }
    }

    /// <summary>What the legend says of a station: its keys, then each command on its key.</summary>
    public static string Legend(Station station)
    {
        IEnumerable<string> commands = station.Commands.Take(CommandKeys.Length).Select((command, i) => $"{CommandKeys[i]}: {command.Name}");
        return string.Join("   ", new[] { station.Keys }.Concat(commands).Append("Tab: next station   Backspace: hub").Where(part => part.Length > 0));
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        if (_stations.Length > 0)
        {
            Show(0);
        }
    }

    protected override void OnUpdate()
    {
        if (_stations.Length == 0)
        {
            return;
        }

        if (RawInput.Key(Key.Tab).WasPressed)
        {
            Show(Index + 1);
            return;
        }

        Command[] commands = _stations[Index].Commands;
        for (int i = 0; i < Math.Min(commands.Length, CommandKeys.Length); i++)
        {
            if (RawInput.Key(CommandKeys[i]).WasPressed)
            {
                commands[i].Run();
            }
        }
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }

    /// <summary>A station: what is switched on while it is live, the keys it answers and its commands in order.</summary>
    public sealed record Station(string Name, SceneObject Root, string Keys, params Command[] Commands)
    {
        /// <summary>What may leave the root, as a ragdoll does, and is still the station's.</summary>
        public SceneObject[] Also { get; init; } = [];
    }

    /// <summary>A command of a station's component, as an editor would run it.</summary>
    public sealed record Command(string Name, Action Run);
}
