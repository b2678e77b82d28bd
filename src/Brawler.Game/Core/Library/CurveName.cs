/*
 * Each member's number is the index of its function in the table of TweenCurves, so a member
 * added, removed or moved here needs the same change there.
 */
namespace Brawler.Game.Core;

/// <summary>The curves of <see cref="TweenCurves"/>.</summary>
public enum CurveName
{
    Step,
    Linear,
    SineEaseIn,
    SineEaseOut,
    SineEaseInOut,
    QuadraticEaseIn,
    QuadraticEaseOut,
    QuadraticEaseInOut,
    CubicEaseIn,
    CubicEaseOut,
    CubicEaseInOut,
    QuatricEaseIn,
    QuatricEaseOut,
    QuatricEaseInOut,
    QuinticEaseIn,
    QuinticEaseOut,
    QuinticEaseInOut,
    BounceEaseIn,
    BounceEaseOut,
    BounceEaseInOut,
    ElasticEaseIn,
    ElasticEaseOut,
    ElasticEaseInOut,
}
