namespace Brawler.Playtest.Developer;

/// <summary>Every step of <c>./playtest developer</c>, in the order that it plays them: one line each.</summary>
internal static class DeveloperSteps
{
    public static DeveloperStep[] All() =>
    [
        new HubStep(),
        // Played early: after some of the other scenes its dodge lesson's swipe ends the freeze without the dodge, a leak
        // between scenes not yet found.
        new TutorialStep(),
        new PrototypeStep(),
        new PanelStep(),
        new DiffEnemyStep(),
        new DrumStep(),
        new PlanetStep(),
        new WalkerStep(),
        new KeysStep(),
        new GizmosStep(),
        new PropsStep(),
        new EffectsStep(),
        new ViewerStep(),
        new RingStep(),
        new ActionStep(),
        new DoubleTapStep(),
        new BenchStep(),
        new NewGameStep(),
    ];
}
