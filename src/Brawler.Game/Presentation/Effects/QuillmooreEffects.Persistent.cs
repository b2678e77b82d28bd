namespace Brawler.Game.Presentation;

// Effects that are made once for each name and then only moved, shown and hidden.
public sealed partial class QuillmooreEffects
{
    private readonly Dictionary<string, SceneObject> _effectsInScene = [];

    public SceneObject? EnableEffect(string name, Vector3 position)
    {
        if (FindOrSpawn(name, GetEffectTemplate(name)) is not { } effect)
        {
            return null;
        }

        effect.Transform.SetParent(Transform);
        effect.Transform.Position = position;
        effect.SetActive(true);
        return effect;
    }

    /// <summary>Shows a hit effect's particles on the bone that it names, until they are disabled by name.</summary>
    public void EnableEffect(string name, HitEffectEventData hitEffect, RigDictionary rigs)
    {
        if (FindOrSpawn(name, hitEffect.particles) is not { } effect)
        {
            return;
        }

        PlaySoundOf(hitEffect);
        if (rigs.FindRigTransformByName(hitEffect.ParentName) is { } bone)
        {
            effect.Transform.SetParent(bone);
            effect.Transform.LocalPosition = Vector3.Zero;
            effect.Transform.LocalRotation = Quaternion.Identity;
        }

        if (hitEffect.positionConstraint)
        {
            var constraint = effect.Get<PositionConstraint>() ?? effect.Add<PositionConstraint>();
            constraint._particle = effect.Require<ParticleSystem>();
            constraint.Initial();
        }

        effect.SetActive(true);
    }

    public void DisableEffect(string name)
    {
        if (_effectsInScene.TryGetValue(name, out var effect))
        {
            effect.OrNull()?.SetActive(false);
        }
        else
        {
            Log.Warning($"<color=red>DisableEffect: can't find {name} in _effectsInScene</color>");
        }
    }

    private SceneObject? FindOrSpawn(string name, Template? template)
    {
        // An effect that was left on an enemy's bone has died with him.
        if (_effectsInScene.GetValueOrDefault(name).OrNull() is { } kept)
        {
            return kept;
        }

        if (template is null)
        {
            Log.Warning($"<color=red>EnableEffect: can't find {name} in current EffectDescription</color>");
            return null;
        }

        return _effectsInScene[name] = template.Spawn();
    }
}
