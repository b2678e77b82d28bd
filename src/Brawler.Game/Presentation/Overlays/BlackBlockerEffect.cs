/*
 * Puts a black quad just in front of the covered camera and fades it through the material's alpha,
 * while the clone camera follows that camera each frame. Call Get, then Initial to pick the main
 * camera and reset, and optionally SetCamera before Activate or FadeIn. FadeOut ends in Deactive,
 * which switches the root and quad off. Without a root, activating and fading do nothing.
 */
namespace Brawler.Game.Presentation;

/// <summary>Blacks out the scene. A second camera draws chosen layers, such as the hero's, over the black.</summary>
public sealed class BlackBlockerEffect : Component
{
    public const string TemplatePath = "Effects/BlackBlocker";

    private const float QuadGap = 0.1f;
    private const float QuadScale = 5;

    private static readonly MaterialProperty AlphaProperty = "_Alpha";
    private static BlackBlockerEffect? ms_Instance;

    internal SceneObject? _root;
    internal Camera _cloneCamera = null!;
    internal SceneObject _quadBlocker = null!;

    private Camera? _mainCamera;
    private Tween? _tween;

    public Camera CloneCamera => _cloneCamera;

    /// <summary>From 0, clear, to 1, black. It keeps its value between uses.</summary>
    public float Alpha => QuadMaterial.GetFloat(AlphaProperty);

    private Material QuadMaterial => _quadBlocker.Require<MeshRenderer>().Material;

    /// <summary>The scene's blocker, made if need be. Call <see cref="Initial"/> next.</summary>
    public static BlackBlockerEffect Get() => ms_Instance = ms_Instance.OrNull()
        ?? World.FindAny<BlackBlockerEffect>()
        ?? Assets.Require<Template>(TemplatePath).Spawn().Require<BlackBlockerEffect>();

    public void Initial()
    {
        _mainCamera = Camera.Main;
        _tween?.Kill();
        Deactive();
    }

    public void Activate()
    {
        if (_root is null || !_mainCamera.IsAlive())
        {
            return;
        }

        _root.SetActive(true);
        _quadBlocker.SetActive(true);
        _quadBlocker.Transform.SetParent(_mainCamera.Transform);
        // The quad must lie beyond the near plane or it would be clipped: a near distance of 0.3
        // puts it at 0.4.
        _quadBlocker.Transform.SetLocal(new Vector3(0, 0, _mainCamera.Near + QuadGap), Quaternion.Identity, new Vector3(QuadScale));
    }

    public void Deactive()
    {
        if (_root is not null)
        {
            _root.SetActive(false);
            _quadBlocker.SetActive(false);
            // Activate made the quad a child of the covered camera; this takes it back, so that it
            // no longer depends on that camera.
            _quadBlocker.Transform.SetParent(Transform);
        }
    }

    public void SetAlpha(float alpha)
    {
        if (_root is not null)
        {
            QuadMaterial.SetFloat(AlphaProperty, Scalar.Clamp01(alpha));
        }
    }

    public void FadeIn(float targetAipha, float duration)
    {
        Activate();
        FadeTo(targetAipha, duration);
    }

    /// <summary>
    /// Switching off waits for the fade to end. With no root there is no tween, and Deactive is not
    /// called.
    /// </summary>
    public void FadeOut(float duration) => FadeTo(0, duration)?.OnComplete(Deactive);

    /// <summary>Shows the object's whole layer over the black, from now on.</summary>
    public void SetVisible(SceneObject go) => _cloneCamera.CullingMask |= 1 << go.Layer;

    /// <summary>Covers another camera, until the next <see cref="Initial"/>.</summary>
    public void SetCamera(Camera camera) => _mainCamera = camera;

    protected override void OnCreate()
    {
        if (ms_Instance.IsAlive() && ms_Instance != this)
        {
            Destroy();
            return;
        }

        ms_Instance = this;
    }

    /// <summary>
    /// Runs late so that the clone copies the camera after the frame's ordinary updates have moved
    /// it.
    /// </summary>
    protected override void OnLateUpdate()
    {
        if (_root is not null && _mainCamera.IsAlive())
        {
            _cloneCamera.Follow(_mainCamera);
        }
    }

    private Tween? FadeTo(float alpha, float duration)
    {
        // Two live tweens would both write the alpha. The new one starts from the present value,
        // so a fade cut off at 0.4 goes on from 0.4.
        _tween?.Kill();
        return _tween = _root is null ? null : Tween.Value(Alpha, alpha, duration, SetAlpha).OwnedBy(this);
    }
}
