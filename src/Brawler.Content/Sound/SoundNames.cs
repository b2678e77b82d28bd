/*
 * Fills the game's parameter objects, one for each kind of fight or screen, with the names of the
 * events to play. SoundBank.Describe calls these methods and puts the results in the audio
 * description, beside the events themselves. The link between the two is the string alone, so the
 * compiler does not notice a misspelt or renamed event. Where a constant exists it is used; a
 * literal must be changed here and in the list that registers it. Several purposes may share one
 * event, and then a change to that event is heard in all of them.
 */
namespace Brawler.Content.Sound;

/// <summary>The logical name of each sound that the game's code asks for by purpose.</summary>
internal static class SoundNames
{
    /// <summary>Boss 1 and mini-boss 1, on the plane arena.</summary>
    public static FirstBossFightSonelParams FirstBoss() => new()
    {
        MainMusicEvent = MusicEvents.BossTheme,
        BossAmbienceEvent = "ambience.canal",
        MiniBossAmbienceEvent = "ambience.canal",
        // The warning is played as a loop and never stopped, so it is a sound that ends by itself.
        LightedHintSquareEvent = Sfx.WindUp,
        BombsFlyingOnTopEvent = Sfx.BombFuse,
        BombsBounceEvent = Sfx.BodyLand,
        BombsExplosionEvent = Sfx.BombBlast,
        CitizenProjectileHitGroundEvent = Sfx.BodyFall,
    };

    /// <summary>Boss 2 and mini-boss 2, on the run.</summary>
    public static SecondBossFightSonelParams SecondBoss() => new()
    {
        MainMusicEvent = MusicEvents.SecondBossTheme,
        BossAmbienceEvent = "ambience.red_light",
        BridgeCrashEvent = Sfx.BreakWood,
        DaradBrambixBallLoopEvent = RunnerSounds.BallRoll,
        DaradBrambixBallExplodeEvent = Sfx.BombBlast,
        LightedHintEvent = Sfx.WindUp,
        TubeGetHitLoopEvent = RunnerSounds.TubeHit,
        BombFlyingLoopEvent = EffectEvents.BombFlyingLoop,
        BombExplodeEvent = Sfx.BombBlast,
        VudKickCitizenAwayEvent = Sfx.SwingKick,
    };

    /// <summary>
    /// The darad district has two street themes: its later stages take "fight.darad.last_stand",
    /// which MusicEvents builds from the "summit" files at tempo 160 instead of 140. All four
    /// themes follow the "Intensity" parameter from 0 to 5 and start at 1, so a replacement needs
    /// the same sections. "ui.seed" is also the interface's plus-one and the run's seed counter, so
    /// changing that event reaches beyond the goodie bag.
    /// </summary>
    public static CoreCombatSonelParams Fight() => new()
    {
        CanalMusicEvent = "fight.canal.street_theme",
        RedLightMusicEvent = "fight.red_light.street_theme",
        DaradEarlyStagesMusicEvent = "fight.darad.street_theme",
        DaradLaterStagesMusicEvent = "fight.darad.last_stand",
        DizzyStarsAppearEvent = "cue.dizzy",
        KoButtonLightUpEvent = "ko.ready",
        KoButtonMoveEvent = "ko.lift",
        KoButtonReturnEvent = "ko.return",
        GoodieBagAppearEvent = "bag.appear",
        GoodieBagCollectEvent = "bag.collect",
        GoodieBagPlusOneParticleEvent = "ui.seed",
        MovementWooshEvent = Sfx.SwingHeavy,
        ReachComboTierEvent = "cue.chain",
        CitizenEvent = "citizen.loop",
        EntryPlayerTapScreenEvent = "scooter.horn",
        EntryCountOneEvent = Sfx.CountOne,
        EntryCountTwoEvent = Sfx.CountTwo,
        EntryCountThreeEvent = Sfx.CountThree,
        EntryCountFightEvent = Sfx.CountFight,
        ExitKOAfterLargeLettersEvent = "ko.bell",
        OneBonusCheckedResultEvent = "results.check1",
        TwoBonusCheckedResultEvent = "results.check2",
        ThreeBonusCheckedResultEvent = "results.check3",
        OneStarGameResultEvent = "results.star1",
        TwoStarGameResultEvent = "results.star2",
        ThreeStarGameResultEvent = "results.star3",
        ExitContinueButtonEvent = "ui.confirm",
    };

    /// <summary>
    /// The theme has no constant, unlike those of the first two bosses, so this literal must match
    /// the one in MusicEvents.All. That event follows "Boss_Stage_Section", not the street themes'
    /// "Intensity". Boss and mini-boss share one ambience. The cage borrows general effects: one
    /// for each size of hit, then breaking metal as it starts to fall and a landing body as it
    /// comes down.
    /// </summary>
    public static ThirdBossFightSonelParams ThirdBoss() => new()
    {
        MainMusicEvent = "boss.darad.cage_wall",
        BossAmbienceEvent = "ambience.darad",
        MiniBossAmbienceEvent = "ambience.darad",
        BottomWarningUIEvent = EffectEvents.LowScreenWarning,
        DaradHitOneCageEvent = Sfx.BreakWood,
        DaradHitThreeCageEvent = Sfx.BodySlam,
        CageStartToFallEvent = Sfx.BreakMetal,
        CageLandsFallEvent = Sfx.BodyLand,
    };

    /// <summary>
    /// Buttons share a few sounds by meaning: "ui.click" to go on, "ui.back" to close or cancel,
    /// "ui.confirm" to enter. A click sounds the same in and out of the tutorial because both
    /// purposes name one event. The shop asks for two events at once by purpose, its music on the
    /// music channel and the cafe's ambience on the effects channel. The last six go by the enemy's
    /// size and by success or failure.
    /// </summary>
    public static GenericUserInterfaceSonelParams Interface() => new()
    {
        AttackPerfectEvent = "widget.perfect",
        GeneralPlusOneEvent = "ui.seed",
        GeneralBarCounterEvent = "results.counter",
        GeneralButtonClickEvent = "ui.click",
        GeneralButtonClickInTutorialEvent = "ui.click",
        GeneralXButtonClickEvent = "ui.back",
        GeneralExitButtonClickEvent = "ui.back",
        EnterButtonInChallengeEvent = "ui.confirm",
        YellowLoadingScreenMusic = "music.loading",
        StoryboardMusic = "music.story",
        GenericNumberOnMapButtonEvent = "ui.stage",
        StageInfoStarTabButtonEvent = "ui.tab",
        StageInfoCheckTabButtonEvent = "ui.tab",
        StageInfoEnterButtonEvent = "ui.confirm",
        StageInfoCancelButtonEvent = "ui.back",
        DialoguePopUpEvent = "ui.popup",
        DialogueContinueButtonEvent = "ui.click",
        StoreMusicEvent = "music.shop",
        StoreAmbienceEvent = "ambience.cafe",
        BuyItemEvent = "ui.buy",
        EquipItemEvent = "ui.equip",
        SwipeEvent = "widget.swipe",
        TimedTapEvent = "widget.tap",
        FranticTapEvent = "widget.frantic",
        LargeEnemySuccessNotifyEvent = "widget.win_large",
        LargeEnemyFailNotifyEvent = "widget.fail_large",
        MediumEnemySuccessNotifyEvent = "widget.win_medium",
        MediumEnemyFailNotifyEvent = "widget.fail_medium",
        SmallEnemySuccessNotifyEvent = "widget.win_small",
        SmallEnemyFailNotifyEvent = "widget.fail_small",
    };
}
