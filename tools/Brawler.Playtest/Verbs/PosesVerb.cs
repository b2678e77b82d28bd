/*
 * Sets up a game that takes pictures into the given folder, then runs the chosen families of
 * drawings, or all when none is named. `Families` pairs each name with an action, and nothing is
 * drawn until the command calls it. The verdict depends on the game's errors alone; how the art
 * looks is left to the viewer.
 */
using Brawler.Content.Graphs;
using System.CommandLine;
using Brawler.Content.Enemies;
using Brawler.Content.Hero;
using Brawler.Content.Posing;
using Brawler.Content.Screens;
using Brawler.Playtest.Playing;
using Brawler.Playtest.Sheets;

namespace Brawler.Playtest.Verbs;

/// <summary>Draws the art, for a person to judge: the cast, the items, the backgrounds, every clip and the cutscenes.</summary>
internal static class PosesVerb
{
    /// <summary>
    /// One `--only` may take several names, as in `--only cast gear`. The names are matched against
    /// those in `Families`, so a new family must be added to this description as well.
    /// </summary>
    private static readonly Option<string[]> Only = new("--only")
    {
        Description = "Some of: cast, gear, faces, items, icons, poses, rigs, clips, backgrounds, story, shop, moves, chunks, tips.",
        AllowMultipleArgumentsPerToken = true,
    };

    public static Command Command()
    {
        var command = new Command("poses", "Draw sheets of the cast, the items, the backgrounds, the clips and the cutscenes.")
        {
            Verb.Folder, Verb.Quality, Only,
        };
        command.SetAction(arguments =>
        {
            string folder = Directory.CreateDirectory(arguments.GetRequiredValue(Verb.Folder)).FullName;
            using var game = new Playthrough(shotFolder: folder);
            MenuScenes.AddServices();
            game.Step();
            Quality.Level = arguments.GetValue(Verb.Quality);

            string[] chosen = arguments.GetValue(Only) ?? [];
            foreach (var (_, draw) in Families(game, folder).Where(family => chosen.Length == 0 || chosen.Contains(family.Name)))
            {
                draw();
            }

            // Counts the PNG files lying directly in the folder, so pictures left there by an
            // earlier run are included.
            return Verb.Finish(new { pictures = Directory.GetFiles(folder, "*.png").Length, errors = game.Errors.Count },
                game.Errors.Count == 0);
        });
        return command;
    }

    /// <summary>
    /// The `!` on `Photographer` relies on the caller having given the `Playthrough` a shot folder.
    /// </summary>
    private static (string Name, Action Draw)[] Families(Playthrough game, string folder)
    {
        var cast = new CastSheets(game.Photographer!, folder);
        var pictures = new PictureSheets(game.Photographer!, folder);
        var boards = new Storyboards(game);
        var rigs = new RigSheets(game.Photographer!, folder);
        var chunks = new ChunkSheets(game.Photographer!, folder);
        return
        [
            ("cast", cast.Cast), ("gear", cast.Gear), ("faces", cast.Faces), ("items", cast.Items), ("icons", pictures.Icons),
            ("poses", cast.Stock), ("rigs", rigs.Rigs),
            ("clips", () => cast.Strips(FightMoves())), ("backgrounds", pictures.Backgrounds),
            ("story", boards.Story), ("shop", boards.Shop), ("moves", boards.Moves), ("chunks", chunks.Chunks),
            ("tips", pictures.Tips),
        ];
    }

    /// <summary>
    /// Called from inside the "clips" action, so the graphs are built here only when that family is
    /// drawn. The results of the calls are dropped, and `FigureClip.Repertoire` is read and copied
    /// last, once they have all run.
    /// </summary>
    private static Choreography[] FightMoves()
    {
        HeroGraph.Build();
        RunnerGraph.Hero();
        CitizenGraph.Build();
        // Three sizes, each unarmed and armed, make six enemy graphs.
        foreach (eEnemyType size in (eEnemyType[])[eEnemyType.SMALL, eEnemyType.MEDIUM, eEnemyType.LARGE])
        {
            EnemyGraphs.Of(size, armed: false);
            EnemyGraphs.Of(size, armed: true);
        }

        return [.. FigureClip.Repertoire];
    }
}
