namespace Brawler.Game.UI.Flow;

/// <summary>Applies the saved resolution and quality at boot, and brings in the prologue over the splash screen.</summary>
/// <remarks>The display's mode is never changed: a resolution only caps the size of the 3D picture.</remarks>
public sealed class QualitySelector : Component
{
    private const float PrologueDelay = 1.25f;
    private const int MediumMegabytes = 1536;
    private const int BestMegabytes = 3200;

    // The first fraction that divides both sides exactly is used, so that the picture keeps its shape.
    private static readonly (int Times, int Over)[] OneThird = [(1, 2), (5, 11), (4, 7), (2, 5), (1, 3)];
    private static readonly (int Times, int Over)[] TwoThirds = [(2, 3), (7, 11), (3, 5), (5, 7)];

    internal Canvas? _canvas;

    public static void ChangeOneThirdResolution() => ChangeResolution(OneThird);

    public static void ChangeTwoThirdsResolution() => ChangeResolution(TwoThirds);

    public static void ChangeThreeThirdsResolution() => ChangeResolution([]);

    /// <summary>
    /// Applies a choice as it is saved, from 1 for the lightest to 3 for the best; an unknown one changes nothing.
    /// </summary>
    public static void ApplyResolution(int choice)
    {
        Action? change = choice switch
        {
            1 => ChangeOneThirdResolution,
            0 or 2 => ChangeTwoThirdsResolution,
            3 => ChangeThreeThirdsResolution,
            _ => null,
        };
        change?.Invoke();
    }

    /// <inheritdoc cref="ApplyResolution"/>
    public static void ApplyQuality(int choice)
    {
        if (choice is >= 1 and <= 3)
        {
            Quality.Level = 3 - choice;
        }
    }

    public static void CheckResolution() => ApplyResolution(BrambixSave.GetInt(SaveKeys.Resolution));

    public static void CheckQualities()
    {
        if (BrambixSave.GetInt(SaveKeys.Quality) == 0)
        {
            InitialQualities();
        }

        ApplyQuality(BrambixSave.GetInt(SaveKeys.Quality));
    }

    /// <summary>The command-line argument that follows the one equal to <paramref name="name"/>; none when that is absent or last.</summary>
    public static string? GetArgument(string name)
    {
        IReadOnlyList<string> arguments = Application.Arguments;
        for (int i = 0; i < arguments.Count - 1; i++)
        {
            if (arguments[i] == name)
            {
                return arguments[i + 1];
            }
        }

        return null;
    }

    protected override void OnCreate()
    {
        UIIAPatterns.Get().Initial();
        CheckResolution();
        CheckQualities();
    }

    protected override void OnStart() => Invoke(LoadPrologue, PrologueDelay);

    /// <summary>Chooses by memory, except where the processor does the drawing: only the lightest level is playable there.</summary>
    private static void InitialQualities()
    {
        int memory = Quality.IsSoftwareRenderer ? 0 : Application.MemoryMegabytes;
        BrambixSave.SetInt(SaveKeys.Quality, memory < MediumMegabytes ? 1 : memory < BestMegabytes ? 2 : 3);
    }

    /// <summary>
    /// The choice, 1 to 3, whose cap on the present display comes nearest to the cap in force, for the settings to show
    /// chosen: the saved one where it is in force, and one still where nothing was saved yet or the display has changed.
    /// </summary>
    public static int ResolutionChoiceInForce()
    {
        var (width, height) = Screen.Display;
        var (capWidth, capHeight) = Quality.ResolutionCap;
        long inForce = (long)Math.Min(capWidth, width) * Math.Min(capHeight, height);
        int saved = BrambixSave.GetInt(SaveKeys.Resolution);

        // Two choices may come to the same cap on a display that few fractions divide: the saved one is then the one shown.
        int[] choices = saved is >= 1 and <= 3 ? [saved, 1, 2, 3] : [1, 2, 3];
        return choices.MinBy(choice => Math.Abs(Area(CapFor(Fractions(choice))) - inForce));

        static long Area((int Width, int Height) cap) => (long)cap.Width * cap.Height;
    }

    private static (int Times, int Over)[] Fractions(int choice) => choice switch
    {
        1 => OneThird,
        2 => TwoThirds,
        _ => [],
    };

    private static (int Width, int Height) CapFor((int Times, int Over)[] fractions)
    {
        var (width, height) = Screen.Display;
        var (times, over) =
            fractions.FirstOrDefault(fraction => width % fraction.Over == 0 && height % fraction.Over == 0, (Times: 1, Over: 1));
        return (width / over * times, height / over * times);
    }

    private static void ChangeResolution((int Times, int Over)[] fractions)
    {
        Quality.ResolutionCap = CapFor(fractions);
        Log.Info($"ChangeResolution: {Quality.ResolutionCap.Width}x{Quality.ResolutionCap.Height}");
    }

    private void LoadPrologue() => StartRoutine(HideCanvasAfterPrologueLoads());

    private IEnumerator<Wait> HideCanvasAfterPrologueLoads()
    {
        var load = SceneLoader.LoadAsync(SceneNames.Prologue, additive: true);
        while (!load.IsDone)
        {
            yield return Wait.Frame;
        }

        _canvas?.Owner.SetActive(false);
    }
}
