using Brawler.Playtest.Playing;

namespace Brawler.Playtest.Developer;

/// <summary>
/// The animation viewer: Q, A and Z wind up the small, medium and large enemy, who comes to A, and W, S and X their special
/// attacks; 1, 2 and 3 execute them and they stand again; Space sends the one at A back; Tab rotates the three over their
/// places; 4 sets the hero's hit points to 10; J and K start and stop the theme; the arrows move the attack's progress;
/// 0 has the big enemy hop on and on; C, D, B, E, N, R, P, I, Period, L, O, T, Y, Comma, 5, F, V and M, the column's buttons and the audio
/// panel are in the other file. Each is judged by the enemies' poses and places, the hero's hit points, the theme's playback and the hero's animator.
/// </summary>
internal sealed partial class ViewerStep : DeveloperStep
{
    private const string PlaceA = "E_PostionA_locator";

    private static readonly (Key Key, string Enemy)[] WindUps =
    [
        (Key.Q, TestAnimationStrategy.SmallName),
        (Key.A, TestAnimationStrategy.MediumName),
        (Key.Z, TestAnimationStrategy.LargeName),
    ];

    private static readonly (Key Key, string Enemy)[] Specials =
    [
        (Key.W, TestAnimationStrategy.SmallName),
        (Key.S, TestAnimationStrategy.MediumName),
        (Key.X, TestAnimationStrategy.LargeName),
    ];

    public override string Name => "viewer";

    public override void Run(Playthrough game)
    {
        OpenFromHub(game, SceneNames.AnimationViewer);
        game.Wait(1);
        string[] names = [.. WindUps.Select(entry => entry.Enemy)];
        string poses = string.Join(", ", names.Select(name => $"{name} {Pose(name)}"));
        if (!Check("one enemy of each size waits", names.All(name => Pose(name) == "Waiting"), poses))
        {
            return;
        }

        game.Shot("viewer");
        foreach ((Key key, string enemy) in WindUps)
        {
            WindUp(game, key, enemy);
        }

        HeroHitPoints(game);
        Execute(game, Key.Digit1, TestAnimationStrategy.SmallName);
        Execute(game, Key.Digit2, TestAnimationStrategy.MediumName);
        SendBack(game, names);
        Execute(game, Key.Digit3, TestAnimationStrategy.LargeName, dies: false);
        Rotate(game, names);

        // What costs the hero nothing first; the bag heals him for the bomb, and the rushes succeed by the panel's switch.
        Looks(game);
        HeroStates(game);
        Treasure(game);
        Train(game);
        TrainByItsOwnAid(game);
        LoneRhythm(game);
        Whirl(game);
        Perfect(game);
        Blinded(game);
        ColumnButton(game);
        AudioPanel(game);
        Bag(game);
        Bomb(game);
        AutoSuccess(game, true);
        Rush(game);
        AutoSuccess(game, false);
        Ordered(game);
        foreach ((Key key, string enemy) in Specials)
        {
            Special(game, key, enemy);
        }

        Theme(game);
        Progress(game);
        Hops(game);
        Leave(game);
    }

    /// <summary>Last, as the big enemy hops on until the scene ends.</summary>
    private void Hops(Playthrough game)
    {
        EnemyCtrlPhase4? big = Enemy(TestAnimationStrategy.LargeName);
        game.TryWaitUntil(() => Pose(TestAnimationStrategy.LargeName) == "Waiting", 10);
        string before = $"{Pose(TestAnimationStrategy.LargeName)} on {Place(TestAnimationStrategy.LargeName)}";
        game.Press(Key.Digit0);
        int hops = 0;
        bool was = false;
        List<string> poses = [];
        game.TryWaitUntil(() =>
        {
            bool now = big?.IsTransiting == true;
            hops += now && !was ? 1 : 0;
            was = now;
            if (poses.LastOrDefault() != Pose(TestAnimationStrategy.LargeName))
            {
                poses.Add(Pose(TestAnimationStrategy.LargeName));
            }

            return false;
        }, 8);
        Check("0 has the big enemy hop on and on", hops >= 2, $"from {before}, {hops} hops in 8 s: {string.Join(" > ", poses.Take(8))}");
        game.Shot("viewer-hops");
    }

    /// <summary>Holding the right arrow for 101 frames brings the progress from 0 to 1; the left arrow takes it back.</summary>
    private void Progress(Playthrough game)
    {
        static float Read() => PlayerCtrlPhase4.Instance.AM.GetFloat(TestAnimationStrategy.AttackProgress);
        float start = Read();
        game.Hold(Key.Right);
        game.Step(49);
        game.Hold(Key.Right, down: false);
        float half = Read();
        game.Hold(Key.Right);
        game.Step(99);
        game.Hold(Key.Right, down: false);
        float full = Read();
        game.Hold(Key.Left);
        game.Step(199);
        game.Hold(Key.Left, down: false);
        float back = Read();
        Check("the arrows move the attack's progress", start == 0 && half is > 0.45f and < 0.55f && full == 1 && back == 0,
            $"on the hero: {start}, {half:0.00} after half a second of the right arrow, {full} after more, {back} after the left");
    }

    private void Theme(Playthrough game)
    {
        static PlaybackState? Theme() => SonelAudioManager.Get().GetLoopSound(TestAnimationStrategy.ThemeLoop)?.State;
        PlaybackState? before = Theme();
        game.Press(Key.J);
        game.Step(2);
        PlaybackState? started = Theme();
        game.Press(Key.K);
        game.Step(2);
        PlaybackState? stopped = Theme();
        Check("J starts the theme and K stops it", started == PlaybackState.Playing && stopped is not PlaybackState.Playing,
            $"{TestAnimationStrategy.ThemeLoop}: {before?.ToString() ?? "none"}, then {started}, then {stopped}");
    }

    private void Special(Playthrough game, Key key, string enemy)
    {
        game.WaitUntil(() => Pose(enemy) == "Waiting", 10, $"{enemy} to wait");
        game.Press(key);
        List<string> poses = [];
        game.TryWaitUntil(() =>
        {
            if (poses.LastOrDefault() != Pose(enemy))
            {
                poses.Add(Pose(enemy));
            }

            return false;
        }, 4);
        Check($"{key} has {enemy} wind up his special attack", poses.Any(pose => pose.StartsWith("Special", StringComparison.Ordinal)), string.Join(" > ", poses));
    }

    private void SendBack(Playthrough game, string[] names)
    {
        string? atA = names.FirstOrDefault(name => Enemy(name)?.Transform.Parent?.Owner.Name == PlaceA);
        if (!Check("someone stands at A to send back", atA is not null, string.Join(", ", names.Select(Place))))
        {
            return;
        }

        game.Press(Key.Space);
        bool back = game.TryWaitUntil(() => Place(atA!).StartsWith("E_PostionB", StringComparison.Ordinal), 5);
        Check("Space sends the enemy at A back to B", back, $"{atA} stands on {Place(atA!)} in \"{Pose(atA!)}\"");
    }

    private void HeroHitPoints(Playthrough game)
    {
        HPCtrl health = PlayerCtrlPhase4.Instance.RodaHPCtrl;
        float before = health.NowHP;
        game.Press(Key.Digit4);
        game.Step();
        string bar = $"from {before:0.#} to {health.NowHP:0.#}";
        Check("4 sets the hero's hit points to 10", before is > 0 and not TestAnimationStrategy.TestHeroHP
            && health.NowHP == TestAnimationStrategy.TestHeroHP, bar);
    }

    private static string Place(string name) => Enemy(name)?.Transform.Parent?.Owner.Name ?? "nothing";

    private void WindUp(Playthrough game, Key key, string enemy)
    {
        string? before = Enemy(enemy)?.Transform.Parent?.Owner.Name;
        game.Press(key);
        bool windsUp = game.TryWaitUntil(() => Pose(enemy).StartsWith("WindUp", StringComparison.Ordinal), 1);
        string pose = Pose(enemy);
        bool atA = windsUp && game.TryWaitUntil(() => Enemy(enemy)?.Transform.Parent?.Owner.Name == PlaceA, 5);
        Check($"{key} winds up {enemy} and brings him to A", atA,
            $"his pose went to \"{pose}\", and he stands on {Enemy(enemy)?.Transform.Parent?.Owner.Name} (from {before})");
        game.Shot($"viewer-{key}");
    }

    /// <summary>Executes an enemy: the small and medium die and come back; the large, in his armour, survives it.</summary>
    private void Execute(Playthrough game, Key key, string enemy, bool dies = true)
    {
        game.WaitUntil(() => Pose(enemy) == "Waiting", 10, $"{enemy} to wait");
        game.Press(key);
        List<string> poses = [];
        bool executed = game.TryWaitUntil(() => Pose(enemy).StartsWith("GetExecutionHit", StringComparison.Ordinal), 2);
        game.Shot($"viewer-execution-{key}");
        bool back = executed && game.TryWaitUntil(() =>
        {
            if (poses.LastOrDefault() != Pose(enemy))
            {
                poses.Add(Pose(enemy));
            }

            return Pose(enemy) == "Waiting" && Enemy(enemy) is { IsDead: false };
        }, 15);
        bool fell = poses.Any(pose => pose.EndsWith("_Death", StringComparison.Ordinal));
        Check($"{key} executes {enemy}, and he {(dies ? "comes back" : "stands again")}", back && fell == dies,
            $"{string.Join(" > ", poses)}, dead {Enemy(enemy)?.IsDead}");
    }

    private void Rotate(Playthrough game, string[] names)
    {
        string?[] places = [.. names.Select(name => Enemy(name)?.Transform.Parent?.Owner.Name)];
        game.Press(Key.Tab);
        game.Step(2);
        string?[] after = [.. names.Select(name => Enemy(name)?.Transform.Parent?.Owner.Name)];
        string?[] expected = [places[1], places[2], places[0]];
        Check("Tab rotates the places", after.SequenceEqual(expected) && !places.SequenceEqual(after),
            $"from {string.Join(", ", places)} to {string.Join(", ", after)}");
        game.Wait(1);
        game.Shot("viewer-rotated");
    }

    private static EnemyCtrlPhase4? Enemy(string name) => World.Find(name)?.Get<EnemyCtrlPhase4>();

    private static string Pose(string name) => Enemy(name)?.AM.CurrentState().Name ?? "missing";
}
