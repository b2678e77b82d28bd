namespace Brawler.Playtest.Developer;

/// <summary>Every step of <c>./playtest developer</c>, in the order that it plays them: one line each.</summary>
internal static class DeveloperSteps
{
    public static DeveloperStep[] All() =>
    [
        new HubStep(),
        new PrototypeStep(),

        // Before the panel, whose infinite hit points stay saved: this one loses a fight on purpose.
        new Boss3StagesStep(),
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
        new RideStep(),
        new ActionStep(),
        new TutorialStep(),
        new DoubleTapStep(),
        new BenchStep(),
        new NewGameStep(),
    ];
}
