/*
 * Defines the entries that UIStateAnimator blends, each a target path with one value for each of
 * the four states. LerpToState finds the target, blends the stored values of two states and writes
 * the result, while SetCurrentAsState stores the target's present value for one state. Both reach
 * the values through Slot, the one place that maps a state to its field.
 */
namespace Brawler.Game.Presentation;

public sealed partial class UIStateAnimator
{
    /// <summary>One thing that changes with the control's state.</summary>
    public abstract class StateConfig(Type targetType) : UIAnimatorConfig(targetType)
    {
        /// <summary>
        /// From and to may be the same state: SwitchToState relies on that, as blending a value
        /// with itself gives the value.
        /// </summary>
        public abstract void LerpToState(SceneObject parent, State from, State to, float progress);

        public abstract void SetCurrentAsState(SceneObject parent, State state);

        /// <summary>Shows the state's value at once.</summary>
        public void SwitchToState(SceneObject parent, State state) => LerpToState(parent, state, state, 0);
    }

    /// <summary>A property's value in each of the four states.</summary>
    public abstract class GenericStateConfig<TTarget, TProperty>(UIAnimatorProperty<TTarget, TProperty> property)
        : StateConfig(typeof(TTarget))
        where TProperty : struct
    {
        internal TProperty normalState;
        internal TProperty highlightedState;
        internal TProperty pressedState;
        internal TProperty disabledState;

        /// <summary>How the value is read from and written to a target.</summary>
        public UIAnimatorProperty<TTarget, TProperty> Property => property;

        public TProperty GetValue(State state) => Slot(state);

        public override void LerpToState(SceneObject parent, State from, State to, float progress)
        {
            if (GetTarget(parent) is TTarget target)
            {
                // Both ends are stored values, not what the target shows now, so a blend that
                // begins during another starts from the full value of its from state.
                property.SetTargetState(target, property.Lerp(GetValue(from), GetValue(to), progress));
            }
        }

        public override void SetCurrentAsState(SceneObject parent, State state)
        {
            // The check keeps an undefined state from being stored, since Slot would send it to
            // disabledState; reading through GetValue has no such check and returns the disabled
            // value.
            if (Enum.IsDefined(state) && GetTarget(parent) is TTarget target)
            {
                Slot(state) = property.GetTargetState(target);
            }
        }

        /// <summary>
        /// Returning a reference lets one switch serve both reading and assignment; GetValue copies
        /// the value out, so its callers cannot change the field.
        /// </summary>
        private ref TProperty Slot(State state)
        {
            switch (state)
            {
                case State.Normal:
                    return ref normalState;
                case State.Highlighted:
                    return ref highlightedState;
                case State.Pressed:
                    return ref pressedState;
                default:
                    return ref disabledState;
            }
        }
    }

    /// <summary>Shows and hides an object.</summary>
    public sealed class ToggleConfig() : GenericStateConfig<SceneObject, bool>(UIAnimatorToggleProperty.Instance);

    /// <summary>Scales a rectangle.</summary>
    public sealed class ScaleConfig() : GenericStateConfig<UiRect, Vector2>(UIAnimatorScaleProperty.Instance);

    /// <summary>Moves a rectangle.</summary>
    public sealed class AnchorConfig() : GenericStateConfig<UiRect, Vector2>(UIAnimatorAnchorProperty.Instance);

    /// <summary>Resizes a rectangle.</summary>
    public sealed class SizeDeltaConfig() : GenericStateConfig<UiRect, Vector2>(UIAnimatorSizeDeltaProperty.Instance);

    /// <summary>Colours a graphic.</summary>
    public sealed class ColorConfig() : GenericStateConfig<Graphic, Color>(UIAnimatorColorProperty.Instance);

    /// <summary>Fades a group.</summary>
    public sealed class CanvasAlphaConfig() : GenericStateConfig<CanvasGroup, float>(UIAnimatorCanvasAlphaProperty.Instance);
}
