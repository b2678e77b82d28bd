namespace Brawler.Game.Legacy;

/// <summary>
/// Stations of which one is live at a time, since their keys clash: Tab moves on to the next. The live one's name and keys are
/// shown; the others are switched off, so that a station's components first wake when it is reached.
/// </summary>
public sealed class YardStations : Component
{
    internal Station[] _stations = [];
    internal Label _title = null!;
    internal Label _keys = null!;

    public static YardStations? Instance { get; private set; }

    /// <summary>The live station's name.</summary>
    public string Current => _stations.Length == 0 ? "" : _stations[Index].Name;

    public int Index { get; private set; }

    public void Show(int index)
    {
        Index = ((index % _stations.Length) + _stations.Length) % _stations.Length;
        for (int i = 0; i < _stations.Length; i++)
        {
            _stations[i].Root.SetActive(i == Index);
        }

        _title.Text = $"{Index + 1}/{_stations.Length}  {Current}";
        _keys.Text = _stations[Index].Keys + "   Tab: next station   Backspace: hub";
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
        if (_stations.Length > 0 && RawInput.Key(Key.Tab).WasPressed)
        {
            Show(Index + 1);
        }
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }

    /// <summary>A station: what is switched on while it is live, and the keys it answers.</summary>
    public sealed record Station(string Name, SceneObject Root, string Keys);
}
