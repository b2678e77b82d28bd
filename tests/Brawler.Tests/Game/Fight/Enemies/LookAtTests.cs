namespace Brawler.Tests.Game.Fight.Enemies;

public class LookAtTests
{
    /// <summary>
    /// The enemies waiting at the back turn their heads to Vud while he is busy, and look where their idle has them look once he
    /// stands idle. Their chests, which the gaze leaves alone, give the animated line of sight: within the frames after a run of
    /// blows the head of each must aim nearer to his chest than it, by well more than any idle's own tilt of the head while he rests.
    /// </summary>
    [Theory]
    [InlineData(eEnemyType.SMALL)]
    [InlineData(eEnemyType.MEDIUM)]
    [InlineData(eEnemyType.LARGE)]
    public void Waiting_enemies_watch_Vud_only_while_he_is_busy(eEnemyType size) => Fresh.Run(() =>
    {
        using var street = new Street();
        street.Start(new Matchup(Thug.Plain(size: size).Harmless(), Count: 3) { Tune = Street.Calm });
        street.Game.WaitUntil(() => Street.IsHeroAtRest, 5);
        street.Game.Wait(2);
        float[] resting = Gains(street, 10);
        for (int blow = 0; blow < 8; blow++)
        {
            street.Game.WaitUntil(() => Sight.Opponent is not null, 5);
            street.Punch();
        }

        Assert.False(Street.Vud.IsInState<Idle>());
        float[] busy = Gains(street, 15);
        Assert.True(busy.Length == 2 && busy.Min() > resting.Max() + 5,
            $"at best {string.Join(", ", busy.Select(gain => $"{gain:0.0}°"))} nearer while he punched, {resting.Max():0.0}° while he stood");
    });

    /// <summary>For each waiting enemy, the most degrees, over the next frames, by which its head aims nearer Vud's chest than its chest does.</summary>
    private static float[] Gains(Street street, int frames)
    {
        EnemyCtrlPhase4[] waiting = [.. Sight.Enemies.Where(enemy => enemy.AM.CurrentState().Name == "Waiting")];
        float[] best = [.. waiting.Select(_ => float.MinValue)];
        for (int frame = 0; frame < frames; frame++)
        {
            street.Game.Step();
            Vector3 target = Street.Vud.AM.Transform.Find("Vud_WorldJoint/spine1_loResSpine1")!.Position;
            foreach (var (index, enemy) in waiting.Index())
            {
                string hips = enemy.EnemyType switch { eEnemyType.SMALL => "Sml", eEnemyType.LARGE => "Lrg", _ => "Med" };
                Transform chest = enemy.AM.Transform.Find($"{hips}_WorldJoint/spine1_loResSpine1")!;
                Transform head = chest.Find("Neck")!;
                best[index] = MathF.Max(best[index], Off(chest.Forward, target - chest.Position) - Off(head.Forward, target - head.Position));
            }
        }

        return best;
    }

    private static float Off(Vector3 a, Vector3 b) => MathF.Acos(Math.Clamp(Vector3.Dot(a.Normalized(), b.Normalized()), -1, 1)) * Scalar.RadToDeg;
}
