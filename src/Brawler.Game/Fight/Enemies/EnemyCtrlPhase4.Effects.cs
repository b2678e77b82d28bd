using static Brawler.Game.Fight.Enemies.EnemyContext;

namespace Brawler.Game.Fight.Enemies;

// Auras, outlines and flashes on the enemy's costume.
public partial class EnemyCtrlPhase4
{
    /// <summary>The aura of an enemy that passes on a status effect.</summary>
    internal HitEffectEventData? _statusEffectData;

    /// <summary>The aura of a jailer.</summary>
    internal HitEffectEventData? _specialEffectData;

    private readonly List<ClipBoundEffect> _clipBoundEffects = [];
    private SceneObject? _goStatusEffect;
    private SceneObject? _goSpecialEffect;

    public void DoStatusEnemyEffect()
    {
        _goStatusEffect = SpawnAura(_statusEffectData, bindChildren: true);
        var tint = MaterialEffect(QuillmooreDefine.ME_STATUS_EFFECT_ENEMY);
        tint.ResetMaterial();
        tint.SetProgressValue(0);
        tint.PlayYoyo(1, -1);
    }

    public void TempSpecialLrgGuyEffect() => _goSpecialEffect = SpawnAura(_specialEffectData, bindChildren: false);

    /// <summary>Runs a material effect down from 1 to 0 in step with the current clip, until the animator moves on.</summary>
    public void PlayNormalizedTimeEffect(string effectName, float customScaleTime, float offsetTime) =>
        _clipBoundEffects.Add(new ClipBoundEffect(this, MaterialEffect(effectName), customScaleTime, offsetTime));

    /// <returns>False when there is no effect to update.</returns>
    public bool UpdateNormalizedTimeEffect(MaterialEffect? effect, float offsetTime, float scaleTime)
    {
        effect?.SetProgressValue(Scalar.Clamp01(1 - AM.GetFloat(HashIDs.NormalizedTime) * scaleTime + offsetTime));
        return effect is not null;
    }

    public void StopNormalizedTimeEffect()
    {
        while (_clipBoundEffects.Count > 0)
        {
            _clipBoundEffects[0].Stop();
        }
    }

    /// <summary>The flash that confirms the player's input on this enemy.</summary>
    public void SuccessfulTapEffect()
    {
        var flash = MaterialEffect(QuillmooreDefine.ME_SUCCESS);
        flash.SetProgressValue(1);
        flash.PlaySimpleBackwards(completeCallback: flash.ResetMaterial);
    }

    public void ClearHurtingEffect()
    {
        var hurt = MaterialEffect(QuillmooreDefine.ME_HURT);
        hurt.SetProgressValue(0);
        hurt.ResetMaterial();
    }

    public void UpdateHurtingEffect() =>
        MaterialEffect(QuillmooreDefine.ME_HURT).SetProgressValue(Scalar.Clamp01(1 - EnemyHPCtrl.NowHP / EnemyHPCtrl.MaxHP));

    public void DisableTrailEffect() => RigDictionary.FindRigTransformByName("TrailEffect")?.Owner.SetActive(false);

    public MaterialEffect MaterialEffect(string name) => AM.Owner.Require<MaterialEffects>().GetMaterialEffect(name);

    private SceneObject? SpawnAura(HitEffectEventData? data, bool bindChildren)
    {
        if (data?.particles is not { } template || RigDictionary.FindRigTransformByName(data.ParentName) is not { } bone)
        {
            return null;
        }
        var aura = template.Spawn(bone);
        Seat(aura.Transform, bone);

        var body = CostumeRenderers(eBitCostumePart.BODY).OfType<SkinnedMeshRenderer>().FirstOrDefault();
        EmitFromBody(aura);
        if (bindChildren)
        {
            foreach (var child in aura.Transform.Children)
            {
                EmitFromBody(child.Owner);
            }
        }
        return aura;

        void EmitFromBody(SceneObject emitter)
        {
            if (emitter.Get<ParticleSystem>() is { Shape: EmitterShape.SkinnedMesh } particles)
            {
                particles.EmitFrom = body;
            }
        }
    }

    /// <summary>A material effect that follows the clip playing now and ends with it.</summary>
    private sealed class ClipBoundEffect
    {
        private readonly EnemyCtrlPhase4 _enemy;
        private readonly MaterialEffect _effect;
        private readonly float _scale;
        private readonly float _offset;

        public ClipBoundEffect(EnemyCtrlPhase4 enemy, MaterialEffect effect, float scale, float offset)
        {
            (_enemy, _effect, _scale, _offset) = (enemy, effect, scale, offset);
            this.SetDelayCall(0, Update, -1);
            StateChangeCallbackManager.Get().Register(enemy.AM, Stop);
        }

        public void Stop()
        {
            if (!_enemy._clipBoundEffects.Remove(this))
            {
                return;
            }
            StateChangeCallbackManager.Instance.OrNull()?.Unregister(_enemy.AM, Stop);
            this.RemoveDelayCall(Update);
            _effect.ResetMaterial();
        }

        private void Update()
        {
            // The timer still runs a call that was due in the very sweep that stopped it.
            if (_enemy._clipBoundEffects.Contains(this))
            {
                _enemy.UpdateNormalizedTimeEffect(_effect, _offset, _scale);
            }
        }
    }
}
