namespace Brawler.Tests.Engine;

public class RenderingTests
{
    [Fact]
    public void EachRendererColoursACopyOfItsMaterialUnderTheSameName() => Fresh.Run(() =>
    {
        var template = new Material("Skin", Shader.Unlit);
        MeshRenderer first = new SceneObject().Add(new MeshRenderer { SharedMaterial = template });
        MeshRenderer second = new SceneObject().Add(new MeshRenderer { SharedMaterial = template });
        first.Material.Color = new Color(1, 0, 0, 1);
        Assert.Equal(("Skin", Color.White, Color.White), (first.Material.Name, template.Color, second.Material.Color));
    });

    [Fact]
    public void AParticleSystemRunsFromItsActivationBeforeItsFirstParticle() => Fresh.Run(() =>
    {
        var sparks = new SceneObject().Add(new ParticleSystem { Delay = 0.5f, Burst = 3 });
        Frames.Run();
        Assert.Equal((true, 0), (sparks.IsRunning, sparks.Count));
        Frames.Run(16);
        Assert.Equal(3, sparks.Count);
    });
}
