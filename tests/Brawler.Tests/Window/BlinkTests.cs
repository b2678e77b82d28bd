using Brawler.Desktop.Hosting;
using Brawler.Playtest.Players;

namespace Brawler.Tests.Window;

/// <summary>How Vud shows a blow that lands on him, in the real window.</summary>
[Collection(Display.Collection)]
public class BlinkTests
{
    private const int Hits = 2;

    /// <summary>
    /// Mini-boss 1 hits an idle Vud: the frame of each blow draws him taking it, and his spell of invincibility after it blinks
    /// him off and on in spells that the eye can follow, never a frame here and a frame gone. VUD_BLINK_FRAMES names a folder
    /// to keep the frames of the first blow in.
    /// </summary>
    [WindowFact]
    public void TheFrameOfABlowShowsVudAndHisBlinkIsSteady() => Fresh.Run(() =>
    {
        string? folder = Environment.GetEnvironmentVariable("VUD_BLINK_FRAMES");
        var host = new GameHost();
        using var game = new Playthrough { RunFrame = () => host.RunFrame(1f / Time.TargetFrameRate) };
        try
        {
            // Entered from the map, as a player does: the loading page stays until the stage is drawn whole.
            var map = new Navigator(game);
            new SceneObject(nameof(GlobalManager)).Add<GlobalManager>();
            map.OpenMap(progress: StagePlace.Parse("1-MiniBoss").Index);
            map.Enter("1-MiniBoss");
            game.StepUntil(() => SceneLoader.ActiveScene == SceneNames.MiniBoss1 && !host.HeldTheWorldBack, "the stage to show");
            Player idle = Player.Of(PlayerKind.Idle, game);
            List<string> faults = [];
            List<bool> spell = [];
            int frame = 0, hits = 0, hitFrame = -1;
            float lastHp = -1;
            game.Stepped += Look;
            float start = Time.UnscaledNow;
            while (hits < Hits && Time.UnscaledNow - start < 120)
            {
                idle.Act();
            }

            game.WaitUntil(() => !PlayerCtrlPhase4.Instance.IsInvincible, 10);
            game.Stepped -= Look;
            Assert.Equal(Hits, hits);
            Assert.Empty(faults);
            Assert.Empty(game.Errors);

            void Look()
            {
                frame++;
                if (SceneLoader.ActiveScene != SceneNames.MiniBoss1 || PlayerCtrlPhase4.Instance is not { } hero)
                {
                    return;
                }

                // What stands now is what this frame drew.
                bool shown = hero.CostumeCtrl.GetCurrentCostume()!.GetMeshes(eBitCostumePart.ALL).All(mesh => mesh.Owner.IsActive);
                float hp = hero.RodaHPCtrl.NowHP;
                if (lastHp >= 0 && hp < lastHp)
                {
                    (hits, hitFrame) = (hits + 1, frame);
                    if (folder is not null && hits == 1)
                    {
                        File.WriteAllText(Path.Combine(folder, "blow.txt"), $"The first blow lands in frame {frame}.\n");
                    }
                    Judge(spell);
                    spell.Clear();
                    if (!shown)
                    {
                        faults.Add($"blow {hits} at {Time.UnscaledNow:0.00} s drew no Vud");
                    }
                }

                lastHp = hp;
                if (hero.IsInvincible)
                {
                    spell.Add(shown);
                }
                else if (spell.Count > 0)
                {
                    Judge(spell);
                    spell.Clear();
                }

                // The last frames of the first bomb's fall, and the first of the blow.
                bool isFalling = hits == 0 && Sight.Arena?.Projectiles.Any(thing => thing.IsBomb && thing.Share > 0.8f) == true;
                if (folder is not null && (isFalling || hits == 1 && frame - hitFrame < 8))
                {
                    host.SaveNextFrame(Path.Combine(folder, $"frame-{frame + 1:00000}.png"));
                }
            }

            void Judge(List<bool> frames)
            {
                // The last run may be cut short by the spell's end.
                var runs = new List<int>();
                for (int i = 0; i < frames.Count; i++)
                {
                    if (i == 0 || frames[i] != frames[i - 1])
                    {
                        runs.Add(0);
                    }

                    runs[^1]++;
                }

                if (frames.Count > 0 && !frames.Contains(false))
                {
                    faults.Add($"a spell of {frames.Count} invincible frames never blinked");
                }

                if (runs.SkipLast(1).Any(run => run < 2))
                {
                    faults.Add($"a spell of invincibility blinked in runs of {string.Join(", ", runs)} frames");
                }
            }
        }
        finally
        {
            host.Dispose();
        }
    });
}
