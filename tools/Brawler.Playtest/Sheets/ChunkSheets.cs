using Brawler.Content.Characters;
using Brawler.Content.Posing;
using Brawler.Content.Scenery;
using Brawler.Content.Scenery.Runner;
using Brawler.Desktop;

namespace Brawler.Playtest.Sheets;

/// <summary>Each bonus-run chunk seen as a run sees it, from beside the road, with Vud on his scooter for scale.</summary>
internal sealed class ChunkSheets(Photographer photographer, string folder)
{
    /// <summary>Where along a chunk the pictures are taken.</summary>
    private static readonly float[] Stops = [-190, -100, 0, 90, 180];

    private static readonly Dictionary<string, string> SkyOf = new()
    {
        ["World001"] = "Sky_Canal_1",
        ["World002"] = "Sky_RedLight_1",
        ["World003"] = "Sky_Darad_1",
    };

    public void Chunks()
    {
        Screen.Resize(1024, 768);
        foreach (RunnerWorld world in RunnerWorlds.All)
        {
            foreach (Chunk chunk in world.Chunks)
            {
                var root = new SceneObject(chunk.Name);
                SceneObject laid = chunk.Template.Spawn(root);
                laid.Transform.LocalPosition = Vector3.UnitY * 0.55f;

                // A finish's roadside thug is a fighter whose logic needs a run around it: here he only stands for his picture.
                laid.GetAllInChildren<CharacterStateMachine>().ForEach(logic => logic.Enabled = false);
                laid.GetAllInChildren<EnemyCtrlPhase4>().ForEach(enemy => enemy.Enabled = false);
                Camera camera = new SceneObject("Camera", root) { Tag = Camera.MainTag }
                    .Add(new Camera { FieldOfView = 35, LensShift = new(0, -0.2f), Sky = Skies.Named(SkyOf[world.WorldID]) });
                var rider = new SceneObject("Vud", root);
                HeroModel.Build(rider).Strike(Poses.Ride);
                Props.Scooter(rider);
                foreach (float stop in Stops)
                {
                    rider.Transform.LocalPosition = new Vector3(0, 0.55f, stop);
                    camera.Transform.SetLocal(new Vector3(-72, 24.55f, stop + 18), Rotations.Euler(0, 90, 0), Vector3.One);
                    GameLoop.Step(1 / 30f);
                    photographer.Save(Path.Combine(folder, $"chunk-{chunk.Name}-{stop + 250:000}.png"));
                }

                root.DestroyNow();
            }
        }
    }
}
