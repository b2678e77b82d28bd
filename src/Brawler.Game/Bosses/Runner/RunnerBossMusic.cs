namespace Brawler.Game.Bosses.Runner;

/// <summary>The runner boss's music: each phase plays the boss's theme, in its own section.</summary>
internal static class RunnerBossMusic
{
    public const string Section = "Boss_Stage_Section";
    public const float Lost = 5;

    /// <summary>The theme and the boss's ambience, at a section of the theme.</summary>
    public static void Play(float section)
    {
        string music = SoundNames.SecondBossFightParams.MainMusicEvent;
        Sound.PlayLoopSound(music);
        Sound.SetMainlyBossMusic(music);
        Sound.SetParameterOnMainBossMusic(Section, section);
        Sound.PlayLoopSound(SoundNames.SecondBossFightParams.BossAmbienceEvent);
    }

    /// <summary>The hero has fallen: the theme goes on in its losing section.</summary>
    public static void PlayLost()
    {
        string music = SoundNames.SecondBossFightParams.MainMusicEvent;
        Sound.PlayLoopSound(music);
        Sound.SetParameterOnMainBossMusic(Section, Lost);
    }
}
