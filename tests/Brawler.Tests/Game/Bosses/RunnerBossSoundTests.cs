/*
 * Plays boss 2's stage and mini-boss 2's to a win with the perfect player, gathering after each
 * step the names of the sounds then playing. A case passes when each expected name was heard at
 * least once, in any order.
 */
using Brawler.Content.Sound;
using Brawler.Playtest.Players;

namespace Brawler.Tests.Game.Bosses;

/// <summary>What a player hears of boss 2 and mini-boss 2, played to the end.</summary>
public sealed class RunnerBossSoundTests
{
    [Theory]
    [InlineData("2-10", new[] { MusicEvents.SecondBossTheme, "ambience.red_light", RunnerSounds.BallRoll, Sfx.WindUp, Sfx.BombBlast, "car.small.engine_idle" })]
    [InlineData("2-MiniBoss", new[] { MusicEvents.SecondBossTheme, "ambience.red_light", "car.small.engine_idle" })]
    public void The_boss_stages_play_their_theme_and_their_riders_sounds(string stage, string[] heard) => Fresh.Run(() =>
    {
        using var game = new Playthrough();
        var names = SonelAudioManager.GetDefaultDesc().EventPairs.ToDictionary(pair => pair.Content, pair => pair.Name);
        var seen = new HashSet<string>();
        // Subscribed before the stage opens, so its first sounds count. A path with no entry in
        // the map is kept as it is.
        game.Stepped += () => seen.UnionWith(AudioSystem.Playing
            .Select(sound => AudioSystem.AllEvents.First(pair => pair.Value == sound.Event).Key)
            .Select(path => names.GetValueOrDefault(path, path)));
        game.OpenStage(stage);
        Assert.Equal(Outcome.Won, StageRun.Play(game, Player.Of(PlayerKind.Perfect, game)));
        Assert.All(heard, name => Assert.Contains(name, seen));
    });
}
