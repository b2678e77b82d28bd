namespace Brawler.Game.Animation;

public partial class BaseAnimationEventHandler
{
    /// <summary>
    /// From the middle of the hero's head to the middle of the spark of a blow on him, in world units: far enough that the
    /// spark's white heart, even a heavy blow's, lies clear of his face.
    /// </summary>
    private const float StruckReach = 2.6f;

    [ClipEventHandler]
    public virtual void HitEffect(ClipEvent e) => PlayOnceEffect(e);

    /// <summary>A particle at one of this character's bones, from a hit-effect asset or else by name.</summary>
    [ClipEventHandler]
    public void PlayOnceEffect(ClipEvent e)
    {
        if (Get<RigDictionary>() is not { } rigs)
        {
            return;
        }

        if (e.Asset is HitEffectEventData asset)
        {
            PlayOnceEffect(asset, rigs);
            return;
        }

        var json = ClipArguments.Of(e);
        if ((json.Text("rigName"), json.Text("effectName")) is (string rigName, string effectName) && FindBone(rigs, rigName) is { } bone)
        {
            QuillmooreEffects.Get().EnableOnceParticle(effectName, bone.Position, json.Number("rotation"));
        }
    }

    /// <summary>An effect that lasts until the next state is entered.</summary>
    [ClipEventHandler]
    public void EnableSingletonEffect(ClipEvent e)
    {
        if (e.Asset is not HitEffectEventData asset || Get<RigDictionary>() is not { } rigs)
        {
            return;
        }

        if (asset.MustHasEnemyInA
            && GameplayStrategy.Get().GetCurrentStrategy().StrategyEnumId is eStrategy.PROTOTYPE_PHASE_4 or eStrategy.TEST_ANIMATION
            && !PrototypePhase4Manager.Instance.CurrentEnemyInA.IsAlive())
        {
            return;
        }

        QuillmooreEffects.Get().EnableEffect(asset.Name, asset, rigs);
        StateChangeCallbackManager.Get().Register(_animator, () => QuillmooreEffects.Get().DisableEffect(asset.Name));
    }

    /// <summary>A particle on the hero, whoever's clip it is.</summary>
    [ClipEventHandler]
    public void OnVudHit(ClipEvent e)
    {
        var (template, rigName, asChild, onTop) = e.Asset switch
        {
            OnVudHitEventData hit => (
                hit.particles, SceneLoader.ActiveScene == "CoreMechanicPhase4_testRunnerBoss" ? "RightFoot" : "Head", false, hit.drawOnTop),
            HitEffectEventData hit => (hit.particles, hit.ParentName, hit.setParent, hit.drawOnTop),
            _ => (null, "", false, false),
        };

        if (template is not null && PlayerCtrlPhase4.Instance.OrNull()?.AM.Get<RigDictionary>()?.FindRigTransformByName(rigName) is { } bone)
        {
            if (e.Asset is OnVudHitEventData)
            {
                QuillmooreEffects.Get().EnableOnceParticle(template, BesideTheFace(bone.Position, bone), 0, onTop: onTop);
            }
            else
            {
                Spawn(template, bone, asChild, rotation: 0, onTop);
            }
        }
    }

    /// <summary>
    /// Where the spark of a blow on the hero bursts: out from the middle of his head towards whoever struck, past his face,
    /// which it would otherwise cover, since it is drawn over everything. In his own clips, that is where he faces.
    /// </summary>
    private Vector3 BesideTheFace(Vector3 head, Transform bone) =>
        BesideTheFace(head, bone.IsUnder(Transform) ? Transform.Forward : Transform.Position - head, StruckReach);

    /// <summary>
    /// A point <paramref name="reach"/> out from the middle of a head towards <paramref name="towards"/>, clear of the face. Only
    /// the picture matters, so the way out is laid across the camera's view: a striker almost behind the head, or almost before
    /// it, would otherwise set the spark straight over the face.
    /// </summary>
    protected static Vector3 BesideTheFace(Vector3 head, Vector3 towards, float reach)
    {
        towards = towards.WithY(0);
        if (Camera.Main is { } camera)
        {
            Vector3 look = camera.Transform.Forward;
            towards -= look * Vector3.Dot(towards, look);
        }

        return head + (towards.LengthSquared() > 1e-4f ? Vector3.Normalize(towards) : Vector3.UnitY) * reach;
    }

    [ClipEventHandler]
    public void OnRodaHit(ClipEvent e) => OnVudHit(e);

    [ClipEventHandler]
    public void SpawnGameObject(ClipEvent e)
    {
        if (!EventPreProcess(SpawnGameObject, e))
        {
            return;
        }

        var json = ClipArguments.Of(e);
        if (Get<RigDictionary>() is not { } rigs)
        {
            Log.Warning(Name + " doesn't have a RigDictionary");
        }
        else if ((json.Text("rigName"), json.Text("prefabName")) is (string rigName, string pool))
        {
            Transform? bone = FindBone(rigs, rigName);
            if (ObjectPoolManager.Get().GetObjectForType(pool, onlyPooled: false)?.Transform is { } spawned)
            {
                spawned.SetParent(bone);
                spawned.SetLocal(Vector3.Zero, Quaternion.Identity, spawned.LocalScale);
            }
        }
    }

    [ClipEventHandler]
    public void PlayMaterialEffect(ClipEvent e)
    {
        var json = ClipArguments.Of(e);
        if (json.Text("name") is not { } name)
        {
            Log.Warning("PlayMaterialEffect: json doesn't have 'name' field.");
        }
        else if (Get<MaterialEffects>()?.GetMaterialEffect(name) is { } effect)
        {
            effect.PlaySimpleForward();
            if (json.Flag("autoRemove") == true)
            {
                StateChangeCallbackManager.Get().Register(_animator, effect.ResetMaterial);
            }
        }
    }

    private static void Spawn(Template? template, Transform bone, bool asChild, float rotation, bool onTop) => _ = asChild
        ? QuillmooreEffects.Get().EnableOnceParticle(template, bone, rotation, onTop: onTop)
        : QuillmooreEffects.Get().EnableOnceParticle(template, bone.Position, rotation, onTop: onTop);

    private void PlayOnceEffect(HitEffectEventData asset, RigDictionary rigs)
    {
        var (template, rigName) = SceneMenuMgr.Instance.TestBlockingState && asset.blockedParticles is not null
            ? (asset.blockedParticles, asset.BlockedParentName)
            : (asset.particles, asset.ParentName);
        if (ChainAtBonus is not null)
        {
            template = QuillmooreParameter.Instance.UsingParam.AttackBonusSystemParameter.BonusParticlePrefab;
        }

        if (asset.sonelOneShot.Length > 0)
        {
            SonelAudioManager.Get().PlayOneShot(asset.sonelOneShot);
        }

        if (FindBone(rigs, rigName) is { } bone)
        {
            Spawn(template, bone, asset.setParent, asset.rotation, asset.drawOnTop);
        }
    }

    private Transform? FindBone(RigDictionary rigs, string rigName)
    {
        Transform? bone = rigs.FindRigTransformByName(rigName);
        if (bone is null)
        {
            Log.Warning($"{Name} doesn't have a rig named: {rigName}");
        }

        return bone;
    }
}
