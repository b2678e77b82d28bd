namespace Brawler.Game.Presentation;

/// <summary>Spawns the scene's particle effects: once-only ones, which it destroys when they finish, and persistent ones.</summary>
public sealed partial class QuillmooreEffects : Component
{
    /// <summary>Given as a rotation, leaves the template's own.</summary>
    public const float NoRotation = float.MinValue;

    /// <summary>From this many frames after the spawner started, particles destroyed elsewhere are dropped before each sweep.</summary>
    public const int ClearNullFrames = 60;

    private readonly List<SceneObject> _oneLifeParticles = [];
    private readonly List<SceneObject> _deleteList = [];

    /// <summary>Frames since the spawner started; it is never reset.</summary>
    private int _accuClearNullFrames;

    public static QuillmooreEffects Instance { get; private set; } = null!;

    public static QuillmooreEffects Get() => Instance;

    public Template? GetEffectTemplate(string name) => EffectDescription.Get().GetTemplate(name);

    public Template? GetDebuffEffectTemplate(eDebuffType debuff) => EffectDescription.Get().GetDebuffEffectTemplate(debuff);

    public HitEffectEventData? GetHitEffectEventData(string name) => EffectDescription.Get().GetHitEffectEventData(name);

    public SceneObject? EnableOnceParticle(string name, Vector3 position, float? rotation = null, Color? color = null,
        bool onTop = false) =>
        EnableOnceParticle(GetEffectTemplate(name), position, rotation, color, onTop);

    /// <summary>Plays particles once at a place. No rotation (degrees) and no or a clear colour leave the template's.</summary>
    public SceneObject? EnableOnceParticle(
        Template? template, Vector3 position, float? rotation = null, Color? color = null, bool onTop = false)
    {
        var effect = SpawnOnce(template, Transform, rotation, color, onTop);
        effect?.Transform.Position = position;
        return effect;
    }

    /// <summary>Plays particles once, carried along by a transform.</summary>
    public SceneObject? EnableOnceParticle(
        Template? template, Transform parent, float? rotation = null, Color? color = null, bool onTop = false)
    {
        var effect = SpawnOnce(template, parent, rotation, color, onTop);
        effect?.Transform.LocalPosition = Vector3.Zero;
        effect?.Transform.LocalRotation = Quaternion.Identity;
        effect?.Transform.LocalScale = Vector3.One;
        return effect;
    }

    /// <summary>Plays a hit effect's sound, and its particles at the bone that it names.</summary>
    public SceneObject? EnableOnceParticle(HitEffectEventData hitEffect, RigDictionary rigs)
    {
        PlaySoundOf(hitEffect);
        if (rigs.FindRigTransformByName(hitEffect.ParentName) is not { } bone)
        {
            Log.Info($"{rigs.Name} doesn't have a rig named: {hitEffect.ParentName}");
            return null;
        }

        return EnableOnceParticle(hitEffect.particles, bone.Position, hitEffect.rotation, null, hitEffect.drawOnTop);
    }

    protected override void OnCreate() => Instance = Instance.OrNull() ?? this;

    /// <summary>
    /// Destroys the once-only particles that have finished, walking them in the order they came. An entry destroyed elsewhere
    /// ends the walk for that frame; from the sixtieth frame on such entries are dropped first, so none can hold the others up.
    /// </summary>
    protected override void OnUpdate()
    {
        _deleteList.Clear();
        _accuClearNullFrames++;
        if (_accuClearNullFrames >= ClearNullFrames)
        {
            _oneLifeParticles.RemoveAll(static effect => !effect.IsAlive());
        }

        foreach (SceneObject effect in _oneLifeParticles)
        {
            if (!effect.IsAlive())
            {
                break;
            }

            if (effect.GetInChildren<ParticleSystem>() is not { IsRunning: true })
            {
                _deleteList.Add(effect);
            }
        }

        foreach (SceneObject effect in _deleteList)
        {
            _oneLifeParticles.Remove(effect);
            effect.Destroy();
        }
    }

    protected override void OnDestroy() => Instance = null!;

    private static void PlaySoundOf(HitEffectEventData hitEffect)
    {
        if (hitEffect.sonelOneShot.Length > 0)
        {
            SonelAudioManager.Get().PlayOneShot(hitEffect.sonelOneShot);
        }
    }

    private SceneObject? SpawnOnce(Template? template, Transform parent, float? rotation, Color? color, bool onTop)
    {
        if (template is null)
        {
            Log.Warning("<color=red>EnableOnceParticle: can't find the effect in current EffectDescription</color>");
            return null;
        }

        var effect = template.Spawn(parent);
        var system = effect.GetInChildren<ParticleSystem>();
        if (rotation is { } degrees and not NoRotation)
        {
            system?.StartRotation = degrees;
        }

        if (color is { } tint && tint != default)
        {
            system?.StartColor = tint;
        }

        if (onTop)
        {
            effect.SetLayerDeep(Layers.Named(TopCameraManager.TopLayer));
        }

        effect.SetActive(true);
        _oneLifeParticles.Add(effect);
        return effect;
    }
}
