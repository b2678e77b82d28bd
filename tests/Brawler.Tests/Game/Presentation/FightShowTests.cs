/*
 * Plays whole stages through raw input and checks what the player would see and hear: music
 * sections, damage numbers, volume, black-outs, scenery, costume and screen shape. Each test opens
 * a stage on a Playthrough, then either lets a Player of some skill act through StageRun or clicks
 * by hand. Checks that must hold throughout a fight hang on game.Stepped, gather their worst or
 * first case, and are asserted once the fight is over.
 */
using System.Threading;
using Brawler.Playtest.Players;
using Brawler.Playtest.Playing;
using Brawler.Tests.Game.UI;

namespace Brawler.Tests.Game.Presentation;

/// <summary>What is seen and heard in real fights, played by raw input.</summary>
public class FightShowTests
{
    /// <summary>
    /// Section and IsTense read the live parameters of the fight music, so they show what the music
    /// was told, not what is heard.
    /// </summary>
    private static float Section => SonelAudioManager.Get().GetParameterOnMainCoreFightMusic("Intensity");

    private static bool IsTense => SonelAudioManager.Get().GetParameterOnMainCoreFightMusic("SpecialTIA") == 1;

    private static bool ShowsScenery => SceneObjectManager.Get()!.Owner.IsActive;

    /// <summary>
    /// The sections are listed in order of first appearance: perfect play adds 5 last, idling from
    /// the start adds 3, and giving up once section 2 is reached adds 4.
    /// </summary>
    [Theory]
    [InlineData(true, false, new float[] { 0, 1, 2, 5 })]
    [InlineData(false, false, new float[] { 0, 1, 3 })]
    [InlineData(true, true, new float[] { 0, 1, 2, 4 })]
    public void TheMusicFollowsTheFight(bool fights, bool givesUpWhenLate, float[] expected) => Fresh.Run(() =>
    {
        using var game = new Playthrough();
        game.OpenStage("3-9");
        // The section before the first step is recorded by hand, because Stepped reports only what
        // comes after it.
        List<float> sections = [Section];
        game.Stepped += () => sections.Add(Section);
        var player = Player.Of(fights ? PlayerKind.Perfect : PlayerKind.Idle, game);
        game.Stepped += player.Watch;
        while (givesUpWhenLate && Section < 2)
        {
            player.Act();
        }

        // Watch was attached for the loop above; it is detached before StageRun takes over the
        // play, whichever player that is.
        game.Stepped -= player.Watch;
        StageRun.Play(game, givesUpWhenLate ? Player.Of(PlayerKind.Idle, game) : player);
        Assert.Equal(expected, sections.Distinct());
    });

    /// <summary>The flying damage numbers of a chain keep clear of one another while they can be read.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheDamageNumbersOfAChainStandApart(bool perfect) => Fresh.Run(() =>
    {
        using var game = new Playthrough();
        game.OpenStage("1-2");
        float nearest = float.MaxValue;
        int together = 0;
        game.Stepped += () =>
        {
            foreach (EnemyCtrlPhase4 enemy in Sight.Enemies)
            {
                // An enemy whose health bar is missing or destroyed shows no numbers and is passed
                // over.
                if (enemy.UIHPBarObj.OrNull() is not { } bar)
                {
                    continue;
                }

                // Only numbers that can be read count: some text, at least half opaque and at
                // least 0.6 of full size. Faded or shrunken ones may overlap.
                List<Vector2> shown = [.. bar.Transform.Children
                    .Select(child => child.Owner.Find("lab_Damage_outline")?.Get<Label>())
                    .Where(label => label is { Text.Length: > 0, Color.A: >= 0.5f } && label.Transform.LocalScale.X >= 0.6f)
                    .Select(label => UiRect.Of(label!.Owner).AnchoredPosition)];
                for (int i = 0; i < shown.Count; i++)
                {
                    // Starting at i + 1 takes each pair once and never a number with itself: three
                    // numbers make three pairs. Pairs are formed within one enemy's bar only.
                    for (int j = i + 1; j < shown.Count; j++)
                    {
                        together++;
                        nearest = MathF.Min(nearest, Vector2.Distance(shown[i], shown[j]));
                    }
                }
            }
        };

        Assert.Equal(Outcome.Won, StageRun.Play(game, Player.Of(perfect ? PlayerKind.Perfect : PlayerKind.Average, game)));
        // Without any pair nearest would stay at float.MaxValue and pass the distance check, so at
        // least one pair is required first.
        Assert.True(together > 0, "no two numbers were ever shown at once");
        Assert.True(nearest >= 20, $"two numbers stood {nearest:0.#} apart, of {together} pairs");
    });

    [Theory]
    [InlineData(0f)]
    [InlineData(1f)]
    public void BothSlidersAtZeroSilenceAWholeFight(float volume) => Fresh.Run(() =>
    {
        using var mixer = AudioSystem.OpenMixer();
        using var game = new Playthrough();
        game.OpenStage("1-4");
        SonelAudioManager.Get().SetMusicVolume(volume);
        SonelAudioManager.Get().SetSfxVolume(volume);
        // Holds the samples of one frame on all channels; 48000 samples a second at 30 frames with
        // two channels, for example, would make 3200 floats.
        var frame = new float[Mixer.SampleRate / Time.TargetFrameRate * Mixer.Channels];
        float loudest = 0;
        game.Stepped += () =>
        {
            // Decoding runs at its own pace, so the step waits until it is ahead; otherwise the
            // buffer could be read before the sound is ready. The minute is real time, not game
            // time.
            Assert.True(SpinWait.SpinUntil(() => mixer.IsDecoderAhead, TimeSpan.FromMinutes(1)));
            mixer.Read(frame);
            loudest = Math.Max(loudest, frame.Max(Math.Abs));
        };

        Assert.Equal(Outcome.Won, StageRun.Play(game, Player.Of(PlayerKind.Perfect, game)));
        // At volume 0 the range is 0 to 0, so a single sample that is not zero fails; at volume 1
        // the peak has to lie between 0.1 and 1.
        Assert.InRange(loudest, volume == 0 ? 0 : 0.1f, volume);
    });

    [Fact]
    public void ARetryAfterADefeatCountsDownIntoTheFightSection() => Fresh.Run(() =>
    {
        using var game = new Playthrough();
        game.OpenStage("1-4");
        Assert.Equal(Outcome.Lost, StageRun.Play(game, Player.Of(PlayerKind.Idle, game)));
        // An idle player's defeat leaves the music in section 3, so the later 1 shows that the
        // retry moved it back.
        Assert.Equal(3, Section);

        game.Choose(UIFighterResult.Instance.btn_Retry);
        game.WaitUntil(() => UIFighterEntryPanel.Get()._countDownAnimator.Owner.IsActive, 30);
        game.WaitUntil(() => Sight.Hero.IsInState<Idle>(), 4);
        Assert.Equal(1, Section);
        var music = AudioSystem.GetChannel(SonelAudioManager.MusicChannel);
        // The section is only a parameter and could be right with the music stopped, so a sound on
        // the music channel must also be playing.
        Assert.Contains(AudioSystem.Playing, sound => sound.Event.Channel == music && sound.State == PlaybackState.Playing);
    });

    [Fact]
    public void TheRideIsBlackButForTheHeroUntilATap() => Fresh.Run(() =>
    {
        using var game = new Playthrough();
        game.OpenStage("1-4");
        var blocker = BlackBlockerEffect.Get();
        // The hero's layer joins the clone camera's mask only during the ride, so it is checked to
        // be absent first.
        Assert.False(Layers.Includes(blocker.CloneCamera.CullingMask, Sight.Hero.Owner.Layer));
        game.Wait(3);
        // The mask must equal these two layers exactly; any further layer would show through the
        // black.
        Assert.Equal(1 << Layers.UI | 1 << Sight.Hero.Owner.Layer, blocker.CloneCamera.CullingMask);
        Assert.Equal((1, true), (blocker.Alpha, blocker._quadBlocker.IsActive));

        game.Click(Sight.OpenGround);
        game.Wait(0.25f);
        Assert.False(blocker._quadBlocker.IsActive);
        Assert.False(Camera.Main!.Orthographic);
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASpecialAttackTakesTheSceneryAndTheMusicAndGivesThemBack(bool answered) => Fresh.Run(() =>
    {
        using var game = new Playthrough();
        game.OpenStage("1-5");
        var player = Player.Of(answered ? PlayerKind.Perfect : PlayerKind.Idle, game);
        bool wasTenseWithoutScenery = false;
        // The flag latches: once tense music and hidden scenery have met in one step, it stays
        // true after both are given back.
        game.Stepped += () => wasTenseWithoutScenery |= IsTense && !ShowsScenery;
        // Play goes on until that moment has been seen and the pattern is over, or for 120 s at
        // most. Unscaled time keeps slowed or stopped game time from stretching the limit.
        for (float end = Time.UnscaledNow + 120; Time.UnscaledNow < end && !(wasTenseWithoutScenery && !Sight.IsInPattern);)
        {
            player.Act();
        }

        // The loop can also end on its time limit, so this tells a seen special attack from a
        // fight that never showed one.
        Assert.True(wasTenseWithoutScenery);
        game.WaitUntil(() => !IsTense && ShowsScenery, 2);
        game.WaitUntil(() => CameraPanningInBattle.Get().Enabled && CameraCtrl.Get().AnimCameraLocker is null, 3);
    });

    [Fact]
    public void AMultiAttackDarkensTheCorners() => Fresh.Run(() =>
    {
        using var game = new Playthrough();
        game.OpenStage("1-4");
        game.Wait(3);
        game.Click(Sight.OpenGround);
        var corners = BlackCornerEffect.Instance!._cornerGuiTexture;
        game.WaitUntil(() => corners.Enabled, 90);
        // At the moment the texture is switched on it is already mostly dark, and it has 0.14 s
        // left to reach full strength.
        Assert.InRange(corners.Alpha, 0.8f, 0.9f);
        game.Wait(0.14f);
        Assert.Equal(1, corners.Alpha);
    });

    [Fact]
    public void ABoughtShirtSurvivesAHurtAndAReset() => Fresh.Run(() =>
    {
        using var game = new Playthrough();
        // The shirt is equipped through the saved preference, in a callback handed to OpenStage.
        game.OpenStage("1-4", () => Preferences.SetString(SaveKeys.Equipped((int)ItemType.SHIRT), "SHIRT_010"));
        game.Wait(3);
        game.Click(Sight.OpenGround);
        game.WaitUntil(() => Sight.Hero.IsInState<VudGetHurt>());
        game.Wait(0.5f);
        // The reset comes after a real hurt, when the effect has touched the body material; it
        // must not bring back another shirt's texture.
        Sight.Hero.AM.Require<MaterialEffects>().GetMaterialEffect("Hurt").ResetMaterial();

        // The expected texture is looked up through the item's own data, and Same demands that
        // very object on the body mesh.
        var shirt = Assets.Require<Texture>("Item/" + ItemDataMgr.Instance.dic_ItemData["SHIRT_010"].Customization);
        Assert.Same(shirt, Sight.Hero.CostumeCtrl.GetCurrentCostume()!.GetMeshes(eBitCostumePart.BODY)[0].Material.Texture);
    });

    /// <summary>
    /// The two stages differ in background and in whether Grandpa's locator is active, yet the same
    /// ambience loop has to play in both.
    /// </summary>
    [Theory]
    [InlineData("1-1", "BG_HomeCafe", true)]
    [InlineData("1-2", "BG_HomeCafe_Broken", false)]
    public void TheCafeSoundsTheSameWholeOrBroken(string stage, string background, bool hasGrandpa) => Fresh.Run(() =>
    {
        using var game = new Playthrough();
        game.OpenStage(stage);
        game.Wait(1);
        Assert.NotNull(World.Find(background));
        Assert.Equal(hasGrandpa, LocatorManager.Get().Owner.Find("Grandpa_Locator")!.IsActive);
        Assert.Equal(PlaybackState.Playing, SonelAudioManager.Get().GetLoopSound("ambience.cafe")?.State);
    });

    [Fact]
    public void AFourByThreeScreenShowsAWiderViewInABandWithTheEchoUnderTheFinger() => Fresh.Run(() =>
    {
        // The screen takes its 4:3 shape before the game is built, so the view is laid out for it
        // from the start.
        Screen.Resize(1024, 768);
        using var game = new Playthrough();
        game.OpenStage("1-4");
        game.Wait(3);
        game.Click(new Vector2(700, 150));
        // The band covers 0.7 of the height, from 0.15 up to 0.85. On 768 pixels it begins at
        // 115.2, so the click at Y 150 falls inside it.
        Assert.Equal((45, new Rect(0, 0.15f, 1, 0.7f)), (Camera.Main!.FieldOfView, Camera.Main.Viewport));

        var echo = QuillmooreUIParticleManager.Get()._ssCanvasParticles.TapEcho.Transform.Position;
        // The echo lives in world space, so its position is turned back into screen pixels before
        // it is compared with the click.
        Assert.Equal(0, Vector2.Distance(new Vector2(700, 150), QuillmooreUIManager.Get().WorldToScreenPoint(echo).XY()), 0.1f);
    });
}
