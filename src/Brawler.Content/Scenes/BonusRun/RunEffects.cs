namespace Brawler.Content.Scenes.BonusRun;

/// <summary>What a run shows of seeds that it takes away.</summary>
public static class RunEffects
{
    /// <summary>The seeds that spill from him when he is hurt; the run fires a burst of them and returns them to their pool.</summary>
    public static ObjectPoolPrefabInfo LostSeeds => new()
    {
        ObjectType = eObjetPoolType.MINUS_SEED_PARTICLES,
        Prefab = new Template("MinusSeedParticles", root =>
        {
            Emitters.Fill(root, Emitters.Confetti(Icons.Seed, 0, 1.5f, 22, Color.Hex(0xc8b89a)).With(seeds => seeds.Lifetime = (0.5f, 0.8f)));
            root.Add(new ParticleSystemCtrl { _autoDestory = false });
            root.Add<MinusOneSeedAmount>();
        }),
        AmountToBuffer = 2,
    };
}
