namespace Brawler.Content.Scenes;

/// <summary>The fountain of seeds that rewards an execution or a won rush.</summary>
public static class SeedBurst
{
    public static readonly Template Template = new("SeedBurst", root =>
    {
        // The fight places a burst ten units to the side of whoever pays it.
        var spout = new SceneObject("Spout", root);
        spout.Transform.LocalPosition = new Vector3(-10, 0, 0);
        Emitters.Fill(spout, Emitters.Confetti(Icons.Seed, 10, 1.7f, 26, Color.White).With(seeds => seeds.Lifetime = (0.7f, 1.1f)));
    });
}
