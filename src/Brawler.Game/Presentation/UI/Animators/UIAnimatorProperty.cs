/*
 * Adapts single aspects of UI elements to one read, write and blend contract, so that the fade-in
 * and state animators can share them. An animator's entry calls GetTargetState to capture a look,
 * and Lerp followed by SetTargetState to show one. The concrete classes hold no state, the values
 * and targets being passed in, so a shared Instance can serve many entries.
 */
namespace Brawler.Game.Presentation;

/// <summary>Something about a UI element that the UI animators can blend.</summary>
public abstract class UIAnimatorProperty<TTarget, TProperty>
{
    public abstract TProperty GetTargetState(TTarget target);

    public abstract void SetTargetState(TTarget target, TProperty value);

    /// <summary>
    /// Progress may pass 1: the state animator divides its timer by the length without a limit, so
    /// 0.12 s of a 0.1 s blend arrives as 1.2.
    /// </summary>
    public abstract TProperty Lerp(TProperty from, TProperty to, float progress);
}

/// <summary>Whether an object is shown. It switches just past half way.</summary>
public sealed class UIAnimatorToggleProperty : UIAnimatorProperty<SceneObject, bool>
{
    public static readonly UIAnimatorToggleProperty Instance = new();

    public override bool GetTargetState(SceneObject target) => target.ActiveSelf;

    public override void SetTargetState(SceneObject target, bool value) => target.SetActive(value);

    /// <summary>
    /// A progress of exactly 0.5 still gives the first value; 0.51 gives the second.
    /// </summary>
    public override bool Lerp(bool from, bool to, float progress) => progress > 0.5f ? to : from;
}

/// <summary>A pair of numbers of a rectangle.</summary>
public abstract class UIAnimatorRectProperty : UIAnimatorProperty<UiRect, Vector2>
{
    /// <summary>
    /// The clamp makes a last step that overshoots end on the target value: from 0 to 10, a
    /// progress of 1.2 gives 10, not 12.
    /// </summary>
    public override Vector2 Lerp(Vector2 from, Vector2 to, float progress) => Vector2.Lerp(from, to, MathLib.Clamp01(progress));
}

/// <summary>A rectangle's scale.</summary>
public sealed class UIAnimatorScaleProperty : UIAnimatorRectProperty
{
    public static readonly UIAnimatorScaleProperty Instance = new();

    public override Vector2 GetTargetState(UiRect target) => target.Transform.LocalScale.XY();

    /// <summary>
    /// Only x and y survive a read and write: a scale of (2, 3, 5) is read as (2, 3) and written
    /// back as (2, 3, 1).
    /// </summary>
    public override void SetTargetState(UiRect target, Vector2 value) => target.Transform.LocalScale = value.WithZ(1);
}

/// <summary>A rectangle's anchored position.</summary>
public sealed class UIAnimatorAnchorProperty : UIAnimatorRectProperty
{
    public static readonly UIAnimatorAnchorProperty Instance = new();

    public override Vector2 GetTargetState(UiRect target) => target.AnchoredPosition;

    public override void SetTargetState(UiRect target, Vector2 value) => target.AnchoredPosition = value;
}

/// <summary>A rectangle's size beyond its anchors.</summary>
public sealed class UIAnimatorSizeDeltaProperty : UIAnimatorRectProperty
{
    public static readonly UIAnimatorSizeDeltaProperty Instance = new();

    public override Vector2 GetTargetState(UiRect target) => target.SizeDelta;

    public override void SetTargetState(UiRect target, Vector2 value) => target.SizeDelta = value;
}

/// <summary>A graphic's colour.</summary>
public sealed class UIAnimatorColorProperty : UIAnimatorProperty<Graphic, Color>
{
    public static readonly UIAnimatorColorProperty Instance = new();

    public override Color GetTargetState(Graphic target) => target.Color;

    public override void SetTargetState(Graphic target, Color value) => target.Color = value;

    public override Color Lerp(Color from, Color to, float progress) => MathLib.Lerp(from, to, progress);
}

/// <summary>A group's opacity.</summary>
public sealed class UIAnimatorCanvasAlphaProperty : UIAnimatorProperty<CanvasGroup, float>
{
    public static readonly UIAnimatorCanvasAlphaProperty Instance = new();

    public override float GetTargetState(CanvasGroup target) => target.Alpha;

    public override void SetTargetState(CanvasGroup target, float value) => target.Alpha = value;

    public override float Lerp(float from, float to, float progress) => MathLib.Lerp(from, to, progress);
}
