namespace Brawler.Content.Story;

/// <summary>The cutscenes, and the places in which they are set.</summary>
public static class StoryScenes
{
    internal static readonly (string Background, string Sky) Cafe = ("BG_HomeCafe", "Sky_Canal_1");
    internal static readonly (string Background, string Sky) WreckedCafe = ("BG_HomeCafe_Broken", "Sky_Canal_1");
    internal static readonly (string Background, string Sky) NeonAvenue = ("BG_RedLight_1", "Sky_RedLight_1");
    internal static readonly (string Background, string Sky) NoodleStreet = ("BG_Darad_1", "Sky_Darad_1");

    public static void Register()
    {
        Register(SceneNames.Prologue, Prologue.Shots, () => Townsfolk.Citizens);
        Register(SceneNames.BeforeTutorial, TheRaid.Shots, () => [.. Raiders(), .. Townsfolk.Citizens]);
        Register(SceneNames.AfterTutorial, ThePartingGift.Shots, Raiders);
        Register(SceneNames.Ending, TheHomecoming.Shots, () => [.. Beaten(), .. Townsfolk.Citizens], NoodleStreet, SceneNames.EndCredits);
    }

    /// <summary>
    /// A story opens at the cafe unless it says where. Loading waits for that shot alone: the rest is built while it plays.
    /// </summary>
    /// <param name="next">The scene that follows it whoever loaded it; when none, the one that they named.</param>
    private static void Register(
        string scene, Action<Screenplay>[] shots, Func<Outfit[]> openingCast, (string Background, string Sky)? opening = null,
        string next = "") =>
        SceneLoader.Register(scene, () => Screenplay.Build(scene, shots, next), () =>
        {
            (string background, string sky) = opening ?? Cafe;
            StageScenery.Prepare(background, sky);
            HeroModel.Quiff.Prepare();
            Array.ForEach([HeroModel.Outfit, Townsfolk.Grandpa, .. openingCast()], outfit => outfit.Prepare());
        });

    private static Outfit[] Beaten() =>
    [
        Gangs.OutfitOf(eCostumeType.DARAD, Physique.Large),
        Gangs.OutfitOf(eCostumeType.SPECIAL, Physique.Medium),
    ];

    private static Outfit[] Raiders() =>
    [
        Gangs.OutfitOf(eCostumeType.SPECIAL, Physique.Medium),
        Gangs.OutfitOf(eCostumeType.CANAL, Physique.Large),
        Gangs.OutfitOf(eCostumeType.CANAL, Physique.Small),
    ];
}
