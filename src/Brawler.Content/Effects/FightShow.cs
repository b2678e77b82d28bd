/*
 * Supplies a fight's shared sights and sounds in two steps. Register hands Assets factories under
 * fixed paths for the effect table, two prefabs and the water-drop texture. Build puts the live
 * objects in the scene: the effects service, the sound components and the screen overlays.
 * Describe bridges to Particles and HitEffects, whose templates become entries in the table.
 */
namespace Brawler.Content.Effects;

/// <summary>The services that make a fight seen and heard, and the effects that they look up by name.</summary>
public static class FightShow
{
    /// <summary>Over the top camera's sparks, under the UI camera's.</summary>
    private const float BlackOutDepth = 110;

    public static void Register()
    {
        Assets.Register(EffectDescription.DESC_PATH, Describe);
        Assets.Register(BlackBlockerEffect.TemplatePath, () => new Template("BlackBlocker", BuildBlackOut));
        Assets.Register(FadingMessageBehaviour.TemplatePath, () => new Template("FadingMessage", BuildFadingMessage));
        Assets.Register(ScreenWaterDropEffect.TexturePath, OverlayArt.WaterDrops);
    }

    public static void Build()
    {
        new SceneObject("Effects").Add<QuillmooreEffects>();

        var sound = new SceneObject("Sound");
        sound.Add<SoundContainer>();
        sound.Add<DynamicFighterSonelHandler>();
        SoundBank.AddClipPlayer(sound);

        var overlays = new SceneObject("Overlays");
        SpeedLines.Build(overlays);
        BuildCorners(new SceneObject("BlackCorners", overlays));
    }

    private static EffectDescription Describe()
    {
        // Entries are keyed by the template's own name, so changing the string in Particles
        // changes the lookup key here. The three smash hints bring the list to ten.
        Template[] named =
            [Particles.Hit, Particles.BagHit, Particles.BlockedHit, Particles.Healing, Particles.Explosion, Particles.BombHit, Particles.Dust, .. Particles.SmashHints];
        return new EffectDescription
        {
            _effects = [.. named.Select(template => new CustomEffectDescription(template.Name, template))],
            _debuffEffects = Particles.DebuffMarks,
            _hitEffects = [new(QuillmooreDefine.HE_SPECIAL_ENEMY_ESCAPE_SMOKE_PUFF, HitEffects.Escape)],
        };
    }

    private static void BuildCorners(SceneObject host)
    {
        // The negative order puts the vignette beneath canvases whose order is zero or more.
        host.Add(new Canvas { SortOrder = -10 });
        var corners = new SceneObject("Corners", host).Add(new RawImage { Texture = OverlayArt.Vignette });
        corners.Rect.Stretch();
        host.Add(new BlackCornerEffect { _cornerGuiTexture = corners });
    }

    private static void BuildBlackOut(SceneObject host)
    {
        // The quad is a sibling of Root, not its child, so hiding Root alone leaves the quad
        // showing.
        var content = new SceneObject("Root", host);
        var quad = new SceneObject("Quad", host);
        quad.Add(new MeshRenderer { Mesh = Mesh.Quad, SharedMaterial = new Material("BlackOut", Shader.Blackout) });
        host.Add(new BlackBlockerEffect
        {
            _root = content,
            _quadBlocker = quad,
            _cloneCamera = new SceneObject("CloneCamera", content)
                .Add(new Camera { Clear = CameraClear.Depth, CullingMask = 0, Depth = BlackOutDepth }),
        });
    }

    private static void BuildFadingMessage(SceneObject host)
    {
        host.Add(new Canvas { IsInWorld = true });
        // Shrinks label units to world units: text 100 units wide spans 5.
        host.Transform.LocalScale = new Vector3(0.05f);
        new SceneObject("Text", host).Add<Label>();
        host.Add<FadingMessageBehaviour>();
    }
}
