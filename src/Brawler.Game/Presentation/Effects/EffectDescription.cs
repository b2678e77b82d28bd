namespace Brawler.Game.Presentation;

/// <summary>The particle templates and hit effects that gameplay asks for by name. The first entry of a name wins.</summary>
public sealed class EffectDescription
{
    public const string DESC_PATH = "Descriptions/ParticleEffectDescription";

    private static EffectDescription? ms_Instance;

    internal CustomEffectDescription[] _effects = [];
    internal DebuffEffectsDescription[] _debuffEffects = [];
    internal HitEffectEventDataDescription[] _hitEffects = [];

    public bool IsInitialized { get; private set; }

    public static EffectDescription Get() => (ms_Instance ??= Assets.Load<EffectDescription>(DESC_PATH)) ?? new();

    public void Initial() => IsInitialized = true;

    public Template? GetTemplate(string name) => Array.Find(_effects, entry => entry.Name == name)?.Template;

    public Template? GetDebuffEffectTemplate(eDebuffType debuff) =>
        Array.Find(_debuffEffects, entry => entry.DebuffType == debuff)?.Template;

    public HitEffectEventData? GetHitEffectEventData(string name) =>
        Array.Find(_hitEffects, entry => entry.Name == name)?.HitEffectData;
}

/// <summary>A particle template with its name.</summary>
public sealed record CustomEffectDescription(string Name, Template Template);

/// <summary>The mark shown over the hero's head for a debuff.</summary>
public sealed record DebuffEffectsDescription(eDebuffType DebuffType, Template Template);

/// <summary>A hit effect with its name.</summary>
public sealed record HitEffectEventDataDescription(string Name, HitEffectEventData HitEffectData);
