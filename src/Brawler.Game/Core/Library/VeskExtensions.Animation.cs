namespace Brawler.Game.Core;

// Playing clips by name.
public static partial class VeskExtensions
{
    /// <summary>Drops every clip of the player.</summary>
    public static void Clear(ClipPlayer animation) => animation.Clear();

    /// <summary>Holds the state of that name, or with none named the first state, where it is.</summary>
    public static void Pause(this ClipPlayer animation, string? clipName) => Find(animation, clipName).Pause();

    public static void Pause(this ClipPlayer.ClipState? state)
    {
        if (state is not null)
        {
            (state.Speed, state.Weight) = (0, 0);
        }
    }

    /// <summary>Plays the state of that name, or with none named the first state, again at that speed.</summary>
    public static void Unpause(this ClipPlayer animation, string? clipName, float speed = 1) => Find(animation, clipName).Unpause(speed);

    public static void Unpause(this ClipPlayer.ClipState? state, float speed = 1)
    {
        if (state is not null)
        {
            (state.Speed, state.Weight, state.Enabled) = (speed, 1, true);
        }
    }

    /// <summary>Adds a clip under its own name on a layer; a clip of that name already there is left as it is, layer and all.</summary>
    public static void AddClipAndSetLayer(this ClipPlayer animation, AnimationClip aClip, int layer)
    {
        if (animation.AddClip(aClip, aClip.Name) is { } added)
        {
            added.Layer = layer;
        }
    }

    private static ClipPlayer.ClipState? Find(ClipPlayer animation, string? clipName) =>
        clipName is null ? animation.States.FirstOrDefault() : animation[clipName];
}
