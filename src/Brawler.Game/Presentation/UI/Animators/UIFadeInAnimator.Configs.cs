/*
 * Defines the entries that UIFadeInAnimator blends, each a target path with a start and an end
 * value. The animator passes its own object and a progress to Lerp, which finds the target, blends
 * the two values and writes the result. The SetCurrentAs methods go the other way and store the
 * target's present value. The sealed classes only bind a target type to its property.
 */
namespace Brawler.Game.Presentation;

public sealed partial class UIFadeInAnimator
{
    /// <summary>One thing that changes as the object comes in.</summary>
    public abstract class FadeInConfig(Type targetType) : UIAnimatorConfig(targetType)
    {
        public abstract void Lerp(SceneObject parent, float progress);

        public abstract void SetCurrentAsStart(SceneObject parent);

        public abstract void SetCurrentAsEnd(SceneObject parent);
    }

    /// <summary>A property's first and last value.</summary>
    public abstract class GenericFadeInConfig<TTarget, TProperty>(UIAnimatorProperty<TTarget, TProperty> property)
        : FadeInConfig(typeof(TTarget))
        where TProperty : struct
    {
        internal TProperty startState;
        internal TProperty endState;

        /// <summary>How the value is read from and written to a target.</summary>
        public UIAnimatorProperty<TTarget, TProperty> Property => property;

        public override void Lerp(SceneObject parent, float progress)
        {
            // An entry without a target is passed over, so the entries after it still run.
            if (GetTarget(parent) is TTarget target)
            {
                property.SetTargetState(target, property.Lerp(startState, endState, progress));
            }
        }

        /// <summary>
        /// Read gives null when there is no target, and the stored value then stays as it was.
        /// </summary>
        public override void SetCurrentAsStart(SceneObject parent) => startState = Read(parent) ?? startState;

        public override void SetCurrentAsEnd(SceneObject parent) => endState = Read(parent) ?? endState;

        /// <summary>
        /// The struct constraint makes this a Nullable, so a real false or zero stays distinct from
        /// a missing target.
        /// </summary>
        private TProperty? Read(SceneObject parent) => GetTarget(parent) is TTarget target ? property.GetTargetState(target) : null;
    }

    /// <summary>Shows and hides an object.</summary>
    public sealed class ToggleConfig() : GenericFadeInConfig<SceneObject, bool>(UIAnimatorToggleProperty.Instance);

    /// <summary>Scales a rectangle.</summary>
    public sealed class ScaleConfig() : GenericFadeInConfig<UiRect, Vector2>(UIAnimatorScaleProperty.Instance);

    /// <summary>Moves a rectangle.</summary>
    public sealed class AnchorConfig() : GenericFadeInConfig<UiRect, Vector2>(UIAnimatorAnchorProperty.Instance);

    /// <summary>Resizes a rectangle.</summary>
    public sealed class SizeDeltaConfig() : GenericFadeInConfig<UiRect, Vector2>(UIAnimatorSizeDeltaProperty.Instance);

    /// <summary>Colours a graphic.</summary>
    public sealed class ColorConfig() : GenericFadeInConfig<Graphic, Color>(UIAnimatorColorProperty.Instance);

    /// <summary>Fades a group.</summary>
    public sealed class CanvasAlphaConfig() : GenericFadeInConfig<CanvasGroup, float>(UIAnimatorCanvasAlphaProperty.Instance);
}
